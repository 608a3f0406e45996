using System.Numerics;

namespace NightHaul.Engine;

/// <summary>One pointer happening, in window pixels from the top-left corner. The mouse is pointer 0.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position);
