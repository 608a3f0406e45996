using System.Numerics;

namespace NightHaul.Game;

/// <summary>The arc of a thrown or dropped item.</summary>
public static class MathParabola
{
    /// <summary>The point at t (0 start, 1 end) of an arc lifted by <paramref name="height"/> at its middle.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t)
    {
        var point = Vector3.Lerp(start, end, MathX.Clamp01(t));
        point.Y += height * 4 * t - height * 4 * t * t;
        return point;
    }
}
