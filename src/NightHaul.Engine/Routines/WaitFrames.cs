namespace NightHaul.Engine;

/// <summary>Waits a number of frames; one frame is the same as yielding null.</summary>
public sealed class WaitFrames(int frames) : Wait
{
    public int Frames { get; } = frames;

    internal override bool IsOver(in WaitStart start) => Time.FrameCount - start.Frame >= Frames;
}
