namespace NightHaul.Engine;

/// <summary>When a waiting routine is looked at again.</summary>
public enum RoutinePhase
{
    /// <summary>After the frame's updates.</summary>
    Frame,

    /// <summary>After each physics step.</summary>
    PhysicsStep,

    /// <summary>After layout, before destruction: the frame's last call-backs.</summary>
    EndOfFrame,
}

/// <summary>
/// Something a routine yields to wait on. Yielding null waits one frame; yielding another routine's body runs it
/// inline on the waiter; yielding a <see cref="Routine"/> waits until that routine ends. A wait object may be kept
/// and yielded again: the moment the wait began is kept by the routine, not by the wait.
/// </summary>
public abstract class Wait
{
    internal virtual RoutinePhase Phase => RoutinePhase.Frame;

    /// <summary>Whether the routine may go on, given when its wait began.</summary>
    internal abstract bool IsOver(in WaitStart start);
}

internal readonly record struct WaitStart(double GameTime, double RealTime, long Frame);

/// <summary>Waits a number of game seconds, which stand still at time scale 0.</summary>
public sealed class WaitSeconds(float seconds) : Wait
{
    public float Seconds { get; } = seconds;

    internal override bool IsOver(in WaitStart start) => Time.Elapsed - start.GameTime >= Seconds - 1e-6;
}

/// <summary>Waits a number of real seconds, whatever the time scale.</summary>
public sealed class WaitRealSeconds(float seconds) : Wait
{
    public float Seconds { get; } = seconds;

    internal override bool IsOver(in WaitStart start) => Time.RealElapsed - start.RealTime >= Seconds - 1e-6;
}

/// <summary>Waits a number of frames; one frame is the same as yielding null.</summary>
public sealed class WaitFrames(int frames) : Wait
{
    public int Frames { get; } = frames;

    internal override bool IsOver(in WaitStart start) => Time.FrameCount - start.Frame >= Frames;
}

/// <summary>Waits until the condition holds, testing it once a frame from the next frame on.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    internal override bool IsOver(in WaitStart start) => condition();
}

/// <summary>Waits while the condition holds, testing it once a frame from the next frame on.</summary>
public sealed class WaitWhile(Func<bool> condition) : Wait
{
    internal override bool IsOver(in WaitStart start) => !condition();
}

/// <summary>Goes on at the end of this frame, after layout.</summary>
public sealed class WaitEndOfFrame : Wait
{
    public static readonly WaitEndOfFrame Instance = new();

    internal override RoutinePhase Phase => RoutinePhase.EndOfFrame;

    internal override bool IsOver(in WaitStart start) => true;
}

/// <summary>Goes on after the next physics step.</summary>
public sealed class WaitPhysicsStep : Wait
{
    public static readonly WaitPhysicsStep Instance = new();

    internal override RoutinePhase Phase => RoutinePhase.PhysicsStep;

    internal override bool IsOver(in WaitStart start) => true;
}
