using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A rectangle of floats. In canvas space x runs right and y up, with (X, Y) the lower-left corner; in window pixels
/// (as <see cref="UiSystem.ScreenRectOf"/> gives them) y runs down and (X, Y) is the top-left corner.
/// </summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    public static RectF FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>A point of the rectangle given as fractions of its size from the lower-left corner.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;
}
