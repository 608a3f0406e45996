using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Does one thing at a steady rate, the first time on its first frame.</summary>
internal abstract class Metronome : Component
{
    /// <summary>Seconds between beats.</summary>
    public float every = 0.15f;

    private float wait;

    protected abstract void Beat();

    protected override void OnFrame()
    {
        wait -= Time.Delta;
        if (wait > 0f)
            return;
        wait += every;
        Beat();
    }
}
