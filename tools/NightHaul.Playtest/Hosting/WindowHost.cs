using NightHaul.Desktop;
using NightHaul.Engine;

namespace NightHaul.Playtest.Hosting;

/// <summary>Opens a window, runs the game in it until the window closes and returns the exit code, as the desktop host does.</summary>
internal delegate int WindowHost(GameSetup setup, DesktopOptions options);
