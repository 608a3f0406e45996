namespace NightHaul.Engine;

/// <summary>What the player hears as a whole: the master volume, and a pause of every sound.</summary>
public static class AudioListener
{
    private static float volume = 1f;

    static AudioListener() =>
        ProcessState.OnReset(() =>
        {
            volume = 1f;
            Paused = false;
        });

    /// <summary>The master volume, 0 (silent) to 1.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>While paused no source advances or sounds, music included; each keeps its place.</summary>
    public static bool Paused { get; set; }
}
