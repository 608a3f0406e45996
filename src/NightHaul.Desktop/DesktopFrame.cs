namespace NightHaul.Desktop;

/// <summary>The frame just drawn, as a caller of the host may use it.</summary>
public abstract class DesktopFrame
{
    /// <summary>Writes what the window shows now to a PNG file.</summary>
    public abstract void SaveScreenshot(string path);

    /// <summary>Real milliseconds the last frame took, whole.</summary>
    public abstract double FrameMilliseconds { get; }
}
