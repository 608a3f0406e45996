using System.Numerics;

namespace NightHaul.Engine;

internal static partial class Geometry
{
    private const float Touch = 1e-4f;

    /// <summary>
    /// The first fraction of the move a → a + delta at which a touches b, with the normal there (from b toward a).
    /// Shapes that overlap at the start meet at fraction 0, so a move of length zero is an overlap test. The move
    /// advances by the gap where that is safe and never by more than a fraction of a's thinnest size, so a thin
    /// wall cannot be stepped over.
    /// </summary>
    public static bool Sweep(in WorldShape a, Vector3 delta, in WorldShape b, out float fraction, out Vector3 normal)
    {
        fraction = 0f;
        if (a.Kind == ShapeKind.Cone || b.Kind == ShapeKind.Cone)
        {
            normal = Vector3.Zero;
            return Overlaps(a.Translated(delta), b) || Overlaps(a, b);
        }
        float gap = Separation(a, b, out normal);
        if (gap <= 0f)
            return true;
        float length = delta.Length();
        if (length < Tiny)
            return false;
        float longest = a.MinExtent * 0.4f / length;
        float t = 0f;
        for (int i = 0; i < 1024 && t < 1f; i++)
        {
            float next = MathF.Min(1f, t + MathF.Min(MathF.Max(gap / length, longest * 0.25f), longest));
            gap = Separation(a.Translated(delta * next), b, out var n);
            if (gap <= Touch)
            {
                fraction = Refine(a, delta, b, t, next, ref n);
                normal = n;
                return true;
            }
            t = next;
        }
        return false;
    }

    /// <summary>Halves the bracket [free, touching] down to the moment of contact.</summary>
    private static float Refine(in WorldShape a, Vector3 delta, in WorldShape b, float free, float touching, ref Vector3 normal)
    {
        for (int i = 0; i < 14; i++)
        {
            float mid = (free + touching) * 0.5f;
            if (Separation(a.Translated(delta * mid), b, out var n) <= Touch)
            {
                touching = mid;
                normal = n;
            }
            else
                free = mid;
        }
        return touching;
    }
}
