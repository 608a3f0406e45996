namespace NightHaul.Game;

/// <summary>Gives the in-process publisher services their frames, in real time so they run while the game is paused.</summary>
internal sealed class PublisherRunner : Component
{
    public required LocalPublisherServices services;

    private double age;

    protected override void OnFrame()
    {
        age += Time.UnscaledDelta;
        services.Tick(Time.UnscaledDelta, age);
    }
}
