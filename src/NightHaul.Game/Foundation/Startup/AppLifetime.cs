namespace NightHaul.Game;

/// <summary>
/// What the game knows of the program that runs it. The desktop program says that it shows a window, which lets
/// the game hand links to the operating system, and raises <see cref="Quitting"/> as it ends. Headless runs do
/// neither.
/// </summary>
public static class AppLifetime
{
    /// <summary>Raised once as the program ends, after the last frame; its listeners are forgotten with the process state.</summary>
    public static event Action? Quitting;

    static AppLifetime() => ProcessState.OnReset(() => Quitting = null);

    /// <summary>Set by the desktop program before it runs the game; it describes the process, so a reset keeps it.</summary>
    public static bool InWindow { get; set; }

    /// <summary>Tells every listener that the program is ending; each hears of it once.</summary>
    public static void RaiseQuitting()
    {
        var listeners = Quitting;
        Quitting = null;
        listeners?.Invoke();
    }
}
