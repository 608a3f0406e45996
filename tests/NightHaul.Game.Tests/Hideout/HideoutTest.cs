namespace NightHaul.Game.Tests.Hideout;

/// <summary>Fails any test of the hideout that logged an error it did not expect, and lets go of its profile.</summary>
public abstract class HideoutTest : IDisposable
{
    private readonly LogWatch log = new();

    public void Dispose()
    {
        string? first = log.FirstError;
        string all = string.Join("\n", log.Errors);
        log.Dispose();
        // The profile a test opened on disk is let go, so the next test starts from a scratch one.
        Profile.Current.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(first is null, all);
    }
}
