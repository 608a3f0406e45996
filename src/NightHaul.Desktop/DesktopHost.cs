using NightHaul.Engine;

namespace NightHaul.Desktop;

/// <summary>Runs a game in a native window until the window closes.</summary>
public static class DesktopHost
{
    /// <summary>Opens the window, runs the game and returns the process exit code (1 when no window can be had).</summary>
    public static int Run(GameSetup setup, DesktopOptions? options = null)
    {
        Log.Error($"{setup.Title}: no window is available in this build");
        return 1;
    }
}
