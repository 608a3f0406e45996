using System.Collections;

namespace NightHaul.Engine;

/// <summary>
/// A running iterator owned by a component. It ends when its body finishes, when it is stopped, or when its
/// owner's object is deactivated or destroyed. Once another routine awaits it, the rest of its body runs on that
/// waiter instead: it then ends with the waiter, no longer with its own owner, and is done when that rest is.
/// </summary>
public sealed class Routine
{
    /// <summary>Bodies from the outermost to the one running; the bottom body of a taken-over routine names it.</summary>
    private readonly List<Frame> frames = [];
    private Wait? wait;
    private Routine? awaited;
    private WaitStart waitStart;
    private long lastAdvancedFrame = -1;
    private bool advancing;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        frames.Add(new Frame(body, null));
    }

    public Component Owner { get; }

    /// <summary>The routine has ended, by finishing or being stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The routine whose stack now runs this one's body, once another routine awaits it.</summary>
    internal Routine? Host { get; private set; }

    public void Stop()
    {
        if (Host is { } host)
            host.Cut(this);
        else
            Cut(null);
    }

    internal RoutinePhase Phase => wait?.Phase ?? RoutinePhase.Frame;

    internal bool IsReady(RoutinePhase phase)
    {
        if (IsDone || Host is not null || Phase != phase)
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
        advancing = true;
        try
        {
            while (frames.Count > 0 && !IsDone)
            {
                var top = frames[^1].Body;
                bool more = top.MoveNext();
                // The body may have stopped this routine, or the taken-over one it belongs to.
                if (frames.Count == 0 || frames[^1].Body != top)
                    continue;
                if (!more)
                {
                    Pop();
                    continue;
                }
                switch (top.Current)
                {
                    case null:
                        return;
                    case IEnumerator nested:
                        frames.Add(new Frame(nested, null));
                        continue;
                    case Routine other when other.IsDone:
                        continue;
                    case Routine other when other == this:
                        Log.Error($"A routine of {Owner} waited for itself");
                        Cut(null);
                        return;
                    // One that is running right now (it started this one) can only be waited for.
                    case Routine other when other.Host is null && !other.advancing:
                        TakeOver(other);
                        return;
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
            Cut(null);
        }
        finally
        {
            advancing = false;
        }
        if (frames.Count == 0)
            IsDone = true;
    }

    /// <summary>Moves the other routine's bodies and its current wait onto this stack, so it runs here from now on.</summary>
    private void TakeOver(Routine other)
    {
        for (int i = 0; i < other.frames.Count; i++)
        {
            var frame = i == 0 ? other.frames[i] with { Starts = other } : other.frames[i];
            frame.Starts?.Host = this;
            frames.Add(frame);
        }
        other.frames.Clear();
        other.Host = this;
        wait = other.wait;
        awaited = other.awaited;
        waitStart = other.waitStart;
        other.wait = null;
        other.awaited = null;
    }

    private void Pop()
    {
        var frame = frames[^1];
        frames.RemoveAt(frames.Count - 1);
        frame.Starts?.Finish();
    }

    /// <summary>
    /// Drops the bodies from the given taken-over routine's bottom one up, or all of them when none is given; the
    /// routines they belonged to are done. The wait goes with them, since it always belongs to the top body.
    /// </summary>
    private void Cut(Routine? from)
    {
        int index = from is null ? 0 : frames.FindIndex(f => f.Starts == from);
        if (index < 0)
            return;
        while (frames.Count > index)
            Pop();
        wait = null;
        awaited = null;
        if (from is null)
            IsDone = true;
    }

    private void Finish()
    {
        IsDone = true;
        Host = null;
    }

    private readonly record struct Frame(IEnumerator Body, Routine? Starts);
}
