using System.Numerics;

namespace NightHaul.Engine;

public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The pointer was taken away (the window lost focus): it ends without a tap.</summary>
    Cancel,
}

/// <summary>One pointer happening, in window pixels from the top-left corner. The mouse is pointer 0.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position);
