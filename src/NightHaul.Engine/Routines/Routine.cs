using System.Collections;

namespace NightHaul.Engine;

/// <summary>
/// A running iterator owned by a component. It ends when its body finishes, when it is stopped, or when its
/// owner's object is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private Wait? wait;
    private Routine? awaited;
    private WaitStart waitStart;
    private long lastAdvancedFrame = -1;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component Owner { get; }

    /// <summary>The routine has ended, by finishing or being stopped.</summary>
    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        stack.Clear();
        wait = null;
        awaited = null;
    }

    internal RoutinePhase Phase => wait?.Phase ?? RoutinePhase.Frame;

    internal bool IsReady(RoutinePhase phase)
    {
        if (IsDone || Phase != phase)
            return false;
        if (phase == RoutinePhase.Frame && lastAdvancedFrame == Time.FrameCount)
            return false;
        if (awaited is not null)
            return awaited.IsDone;
        return wait is null || wait.IsOver(waitStart);
    }

    /// <summary>Runs the body until its next wait; exceptions end the routine and are logged.</summary>
    internal void Advance()
    {
        lastAdvancedFrame = Time.FrameCount;
        wait = null;
        awaited = null;
        try
        {
            while (stack.Count > 0 && !IsDone)
            {
                var top = stack.Peek();
                if (!top.MoveNext())
                {
                    // The body may have stopped its own routine, which already emptied the stack.
                    if (!IsDone)
                        stack.Pop();
                    continue;
                }
                switch (top.Current)
                {
                    case null:
                        return;
                    case IEnumerator nested:
                        stack.Push(nested);
                        continue;
                    case Routine other when other.IsDone:
                        continue;
                    case Routine other:
                        awaited = other;
                        return;
                    case Wait w:
                        wait = w;
                        waitStart = new WaitStart(Time.Elapsed, Time.RealElapsed, Time.FrameCount);
                        return;
                    default:
                        Log.Error($"A routine of {Owner} yielded {top.Current.GetType().Name}, which is not a wait");
                        return;
                }
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, $"a routine of {Owner.GetType().Name} on {Owner.Object.Path}");
            Stop();
        }
        if (stack.Count == 0)
            IsDone = true;
    }
}
