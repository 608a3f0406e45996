/*
 * Turns a frame's pointer events, wheel and typing into calls on the controls they concern.
 * ProcessInput takes the events in order, and Press hit-tests the position and picks a press
 * handler and a drag handler. Both stay with the pointer until it ends, so Move and Release look
 * it up by id instead of searching again. Held pointers live in one dictionary, and those that
 * ended this frame wait in a list until they are reported as over the interface.
 */
using System.Numerics;

namespace NightHaul.Engine;

public sealed partial class UiSystem
{
    /// <summary>How far a pointer moves, in pixels, before a press on one control turns into a drag of another.</summary>
    public const float DragThreshold = 12f;

    /// <summary>
    /// Holds an id from a press that hit an element until its release, its cancel or another press
    /// with the same id.
    /// </summary>
    private readonly Dictionary<int, UiPointer> pointers = [];
    private readonly List<int> finished = [];

    /// <summary>The text field that typing goes to, if any.</summary>
    public TextField? Focused { get; private set; }

    /// <summary>The pointers held down now that are dragging or pressing something of the interface.</summary>
    public IReadOnlyDictionary<int, UiPointer> Pointers => pointers;

    /// <summary>Hands this frame's pointer happenings, in order, to the controls under them, then the wheel and typing.</summary>
    internal void ProcessInput()
    {
        var input = World.Input;
        var events = input.PointerEvents;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Phase)
            {
                case PointerPhase.Down:
                    Press(e.Id, e.Position);
                    break;
                case PointerPhase.Move:
                    Move(e.Id, e.Position);
                    break;
                case PointerPhase.Up:
                    Release(e.Id, e.Position, click: true);
                    break;
                case PointerPhase.Cancel:
                    Release(e.Id, e.Position, click: false);
                    break;
            }
        }
        // Runs after the events, so a press of this frame already counts. A released pointer has
        // left the dictionary by now, so its id comes from the finished list; otherwise its last
        // frame would pass for one off the interface.
        foreach (var (id, pointer) in pointers)
            if (pointer.OverInterface)
                input.PointersOverUi.Add(id);
        foreach (int id in finished)
            input.PointersOverUi.Add(id);
        finished.Clear();
        if (input.Wheel != 0 && HitTest(input.PointerPosition) is { } under)
            Find<IScrollHandler>(under)?.OnScroll(input.Wheel);
        if (Focused is { } field)
        {
            if (!field.IsActiveAndEnabled)
                Focused = null;
            else
                field.TakeTyping(input);
        }
    }

    internal void Focus(TextField? field)
    {
        // Focused changes before EndEdit runs, so a handler that calls Focus(null) while focus is
        // being cleared returns here instead of ending the edit twice.
        if (Focused == field)
            return;
        var previous = Focused;
        Focused = field;
        previous?.EndEdit();
    }

    private void Press(int id, Vector2 position)
    {
        // A second press with an id still held ends the first one without a click, so the old
        // handlers get their closing calls before the entry is replaced.
        if (pointers.Remove(id, out var stale))
            EndPointer(stale, position, click: false);
        var hit = HitTest(position);
        // Comes before the return for a miss, so a press on empty space ends editing too.
        if (Focused is { } field && (hit is null || !hit.Transform.IsChildOf(field.Transform)))
            Focus(null);
        if (hit is null)
            return;
        var pointer = new UiPointer
        {
            Id = id,
            Position = position,
            PressPosition = position,
            PressedOn = hit,
        };
        pointer.PressHandler = FindHandler<IPointerHandler>(hit);
        pointer.DragHandler = FindHandler<IDragHandler>(hit);
        // A joystick still gets its calls, but its pointer is not reported as over the interface.
        // A hit with no handler at all, such as a plain panel, is reported.
        pointer.OverInterface = pointer.PressHandler is not FloatingJoystick && pointer.DragHandler is not FloatingJoystick;
        pointers[id] = pointer;
        Call(pointer.PressHandler, h => ((IPointerHandler)h).OnPointerDown(pointer));
    }

    private void Move(int id, Vector2 position)
    {
        if (!pointers.TryGetValue(id, out var pointer))
            return;
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        if (pointer.DragHandler is not { } drag)
            return;
        if (!pointer.Dragging)
        {
            bool sameControl = drag == pointer.PressHandler;
            // Measured from the press, so slow moves add up: from (100, 100), a move to (108, 108)
            // is 11.3 pixels and waits, while (109, 109) is 12.7 and starts the drag. A control
            // that handles both press and drag starts at the first move.
            if (!sameControl && Vector2.Distance(position, pointer.PressPosition) < DragThreshold)
                return;
            pointer.Dragging = true;
            if (!sameControl && pointer.PressHandler is { } press && !pointer.PressCancelled)
            {
                // Makes EndPointer skip the press handler later, which gets its OnPointerUp now
                // and no click.
                pointer.PressCancelled = true;
                Call(press, h => ((IPointerHandler)h).OnPointerUp(pointer));
            }
            Call(drag, h => ((IDragHandler)h).OnBeginDrag(pointer));
        }
        Call(drag, h => ((IDragHandler)h).OnDrag(pointer));
    }

    private void Release(int id, Vector2 position, bool click)
    {
        if (!pointers.Remove(id, out var pointer))
            return;
        EndPointer(pointer, position, click);
        if (pointer.OverInterface)
            finished.Add(id);
    }

    private void EndPointer(UiPointer pointer, Vector2 position, bool click)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        if (pointer.Dragging && pointer.DragHandler is { } drag)
            Call(drag, h => ((IDragHandler)h).OnEndDrag(pointer));
        if (pointer.PressHandler is not { } press || pointer.PressCancelled)
            return;
        Call(press, h => ((IPointerHandler)h).OnPointerUp(pointer));
        // A click needs the release to resolve to the same handler as the press, tested after
        // OnPointerUp, so a control disabled by that call gets none. A control that was both
        // pressed and dragged can still click.
        if (click && HitTest(position) is { } hit && FindHandler<IPointerHandler>(hit) == press)
            Call(press, h => ((IPointerHandler)h).OnPointerClick(pointer));
    }

    /// <summary>The nearest live component of a kind on the element or above it.</summary>
    private static Component? FindHandler<T>(UiRect hit)
        where T : class
    {
        for (Transform? t = hit.Transform; t is not null; t = t.Parent)
        {
            var components = t.Object.Components;
            // Disabled components are passed over, so the search goes on to the parents.
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled)
                    return components[i];
        }
        return null;
    }

    private static T? Find<T>(UiRect hit)
        where T : class => FindHandler<T>(hit) as T;

    private static void Call(Component? handler, Action<Component> call)
    {
        if (handler is null || !handler.IsActiveAndEnabled)
            return;
        World.Guard(handler, "pointer", call);
    }
}
