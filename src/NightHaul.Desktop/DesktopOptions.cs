using NightHaul.Engine;

namespace NightHaul.Desktop;

/// <summary>How the desktop host opens its window and paces its frames.</summary>
public sealed class DesktopOptions
{
    /// <summary>The drawable size to open with; by default portrait, as tall as fits up to 960.</summary>
    public int? Width { get; init; }

    public int? Height { get; init; }

    /// <summary>Simulate frames of exactly 1/fps seconds instead of real time (playtest films and shots).</summary>
    public int? FixedFps { get; init; }

    /// <summary>Called after every drawn frame; return false to close the window.</summary>
    public Func<World, DesktopFrame, bool>? AfterFrame { get; init; }
}
