namespace NightHaul.Game;

/// <summary>Turns the begin and end of the first finger on the screen into the bus's input events.</summary>
public sealed class PlayerInput : Component
{
    protected override void OnFrame()
    {
        var input = World.Current.Input;
        int first = FirstPointer(input);
        if (first < 0)
            return;
        foreach (var e in input.PointerEvents)
        {
            if (e.Id != first)
                continue;
            if (e.Phase == PointerPhase.Down)
                GlobalEvents.onInputDown.Invoke();
            else if (e.Phase == PointerPhase.Up)
                GlobalEvents.onInputUp.Invoke();
        }
    }

    /// <summary>The touch at index 0: the lowest pointer id seen this frame or held; -1 when there is no touch.</summary>
    private static int FirstPointer(InputState input)
    {
        int first = int.MaxValue;
        foreach (var id in input.HeldPointers.Keys)
            first = Math.Min(first, id);
        foreach (var e in input.PointerEvents)
            first = Math.Min(first, e.Id);
        return first == int.MaxValue ? -1 : first;
    }
}
