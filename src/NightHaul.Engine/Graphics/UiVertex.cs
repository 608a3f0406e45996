using System.Numerics;

namespace NightHaul.Engine;

/// <summary>One corner of an interface triangle, in window pixels from the top-left corner.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);
