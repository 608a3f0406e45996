namespace NightHaul.Game;

/// <summary>A timed boost kept as its moment of activation: it runs for 300 s of wall-clock time, across restarts.</summary>
public static class BoostTimer
{
    public const int Seconds = 300;

    public static DateTimeOffset Now => World.Current.Clock.GetUtcNow();

    /// <summary>Whole seconds since the boost began.</summary>
    public static int Elapsed(DateTimeOffset since) => (int)Math.Floor((Now - since).TotalSeconds);

    /// <summary>The start of a running boost; an expired one's key is cleared.</summary>
    public static bool TryGetRunning(PrefDateKey key, out DateTimeOffset since)
    {
        if (!key.TryGet(out since))
            return false;
        if (Elapsed(since) > Seconds)
        {
            key.Clear();
            return false;
        }
        return true;
    }

    public static bool IsRunning(PrefDateKey key) => TryGetRunning(key, out _);
}
