namespace NightHaul.Desktop;

/// <summary>The frame just drawn, as a caller of the host may use it.</summary>
public abstract class DesktopFrame
{
    /// <summary>Writes what the window shows now to a PNG file.</summary>
    public abstract void SaveScreenshot(string path);

    /// <summary>Real milliseconds the last frame took, whole.</summary>
    public abstract double FrameMilliseconds { get; }

    /// <summary>Draw calls the last frame sent, interface included.</summary>
    public virtual int DrawCalls => 0;

    /// <summary>Triangles the last frame sent, in every pass.</summary>
    public virtual long Triangles => 0;
}
