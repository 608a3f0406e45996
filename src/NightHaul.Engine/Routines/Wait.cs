namespace NightHaul.Engine;

/// <summary>
/// Something a routine yields to wait on. Yielding null waits one frame; yielding another routine's body runs it
/// inline on the waiter; yielding a running <see cref="Routine"/> takes it over, so the rest of it runs on the waiter
/// and the waiter goes on when it ends. A wait object may be kept and yielded again: the moment the wait began is
/// kept by the routine, not by the wait.
/// </summary>
public abstract class Wait
{
    internal virtual RoutinePhase Phase => RoutinePhase.Frame;

    /// <summary>Whether the routine may go on, given when its wait began.</summary>
    internal abstract bool IsOver(in WaitStart start);
}
