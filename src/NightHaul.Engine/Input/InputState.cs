using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// What the player does this frame. A host queues what happened between frames; the world takes it in at the
/// start of a frame. Pointer happenings are kept in order, so a press and release within one frame is still a tap.
/// </summary>
public sealed class InputState
{
    private readonly Queue<PointerEvent> queuedPointers = new();
    private readonly Queue<(Key key, bool down)> queuedKeys = new();
    private readonly List<PointerEvent> framePointers = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> wentDown = [];
    private readonly HashSet<Key> wentUp = [];
    private readonly Dictionary<int, Vector2> pointersHeld = [];
    private readonly System.Text.StringBuilder queuedText = new();
    private float queuedWheel;
    private bool releaseAll;

    /// <summary>The drawable size of the window (or the virtual screen) in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(540, 960);

    /// <summary>This frame's pointer happenings, in the order they came.</summary>
    public IReadOnlyList<PointerEvent> PointerEvents => framePointers;

    /// <summary>Pointers held down after this frame's happenings, by id.</summary>
    public IReadOnlyDictionary<int, Vector2> HeldPointers => pointersHeld;

    /// <summary>Where the primary pointer (the lowest id held, or the last seen) is.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld => pointersHeld.Count > 0;

    public bool PointerWentDown { get; private set; }

    public bool PointerWentUp { get; private set; }

    /// <summary>Text typed this frame.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Wheel movement this frame; positive scrolls up.</summary>
    public float Wheel { get; private set; }

    /// <summary>Which pointer ids fell on a control this frame, so world input can ignore them.</summary>
    public HashSet<int> PointersOverUi { get; } = [];

    public void QueuePointer(PointerEvent e)
    {
        lock (queuedPointers)
            queuedPointers.Enqueue(e);
    }

    public void QueueKey(Key key, bool down)
    {
        lock (queuedKeys)
            queuedKeys.Enqueue((key, down));
    }

    public void QueueText(string text)
    {
        lock (queuedText)
            queuedText.Append(text);
    }

    public void QueueWheel(float delta)
    {
        lock (queuedText)
            queuedWheel += delta;
    }

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WentDown(Key key) => wentDown.Contains(key);

    public bool WentUp(Key key) => wentUp.Contains(key);

    /// <summary>
    /// Forgets everything held, as when the window loses focus: at the start of the next frame, after what is
    /// already queued, every pointer still down is cancelled (ending without a tap) and every key still held lifts.
    /// </summary>
    public void ReleaseAll() => Volatile.Write(ref releaseAll, true);

    internal void BeginFrame()
    {
        framePointers.Clear();
        wentDown.Clear();
        wentUp.Clear();
        PointerWentDown = false;
        PointerWentUp = false;
        lock (queuedPointers)
            while (queuedPointers.TryDequeue(out var e))
                Apply(e);
        lock (queuedKeys)
            while (queuedKeys.TryDequeue(out var k))
                ApplyKey(k.key, k.down);
        if (Interlocked.Exchange(ref releaseAll, false))
        {
            foreach (var (id, position) in pointersHeld.ToArray())
                Apply(new PointerEvent(id, PointerPhase.Cancel, position));
            foreach (var key in held.ToArray())
                ApplyKey(key, false);
        }
        lock (queuedText)
        {
            Text = queuedText.ToString();
            queuedText.Clear();
            Wheel = queuedWheel;
            queuedWheel = 0;
        }
    }

    internal void EndFrame() => PointersOverUi.Clear();

    private void Apply(PointerEvent e)
    {
        framePointers.Add(e);
        switch (e.Phase)
        {
            case PointerPhase.Down:
                pointersHeld[e.Id] = e.Position;
                PointerWentDown = true;
                break;
            case PointerPhase.Move:
                if (pointersHeld.ContainsKey(e.Id))
                    pointersHeld[e.Id] = e.Position;
                break;
            case PointerPhase.Up:
            case PointerPhase.Cancel:
                pointersHeld.Remove(e.Id);
                PointerWentUp = true;
                break;
        }
        PointerPosition = pointersHeld.Count > 0 ? pointersHeld[pointersHeld.Keys.Min()] : e.Position;
    }

    private void ApplyKey(Key key, bool down)
    {
        if (down)
        {
            if (held.Add(key))
                wentDown.Add(key);
        }
        else if (held.Remove(key))
            wentUp.Add(key);
    }
}
