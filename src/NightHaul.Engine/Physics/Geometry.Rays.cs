/*
 * Finds where a ray first enters a sphere, capsule or box. Raycast picks the routine by shape kind
 * and applies the distance limit afterwards; a capsule is solved as a cylinder side plus two
 * spheres. The routines share one rule: a start inside the shape is a miss. They take distances
 * straight from the direction, so it must have unit length.
 */
using System.Numerics;

namespace NightHaul.Engine;

internal static partial class Geometry
{
    /// <summary>
    /// Where a ray (unit direction) enters the shape within maxDistance. A ray that starts inside a shape does not
    /// hit it, so a shooter's ray from its own origin passes its own body; cones are never hit.
    /// </summary>
    public static bool Raycast(
        in WorldShape s,
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        out float distance,
        out Vector3 normal
    )
    {
        distance = 0f;
        normal = Vector3.Zero;
        bool hit = s.Kind switch
        {
            ShapeKind.Sphere => RaySphere(s.Center, s.Radius, origin, direction, out distance, out normal),
            ShapeKind.Capsule => RayCapsule(s, origin, direction, out distance, out normal),
            ShapeKind.Box => RayBox(s, origin, direction, out distance, out normal),
            _ => false,
        };
        // A hit beyond maxDistance returns false with distance and normal already filled in, so
        // read them only on true.
        return hit && distance <= maxDistance;
    }

    private static bool RaySphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        Vector3 m = origin - center;
        float b = Vector3.Dot(m, direction);
        float c = Vector3.Dot(m, m) - radius * radius;
        // Here c <= 0 means the origin is inside or on the sphere, and b > 0 that the ray heads
        // away from its centre.
        if (c <= 0f || b > 0f)
            return false;
        float discriminant = b * b - c;
        if (discriminant < 0f)
            return false;
        // The smaller root is the entry point. For radius 1 and a centre 5 ahead, b = -5, c = 24
        // and the discriminant is 1, so the distance is 4.
        distance = -b - MathF.Sqrt(discriminant);
        normal = Vector3.Normalize(origin + direction * distance - center);
        return true;
    }

    private static bool RayCapsule(in WorldShape s, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // Starts at the largest value so that the first cap hit counts as nearer.
        distance = float.MaxValue;
        normal = Vector3.Zero;
        // Tested against the whole capsule up front, because the side and cap tests below each
        // know only their own part.
        if (Vector3.DistanceSquared(SegmentClosest(s.A, s.B, origin), origin) <= s.Radius * s.Radius)
            return false;
        bool found = false;
        Vector3 ab = s.B - s.A;
        float length = ab.Length();
        if (length > Tiny)
        {
            Vector3 u = ab / length;
            Vector3 m = origin - s.A;
            // Removing the parts along the core turns the side test into a ray against a circle.
            Vector3 dp = direction - u * Vector3.Dot(direction, u);
            Vector3 mp = m - u * Vector3.Dot(m, u);
            float a = Vector3.Dot(dp, dp);
            float b = Vector3.Dot(mp, dp);
            float c = Vector3.Dot(mp, mp) - s.Radius * s.Radius;
            float discriminant = b * b - a * c;
            // A ray parallel to the core has a near zero and can enter only through a cap.
            if (a > Tiny && discriminant >= 0f)
            {
                float t = (-b - MathF.Sqrt(discriminant)) / a;
                float h = Vector3.Dot(m + direction * t, u);
                // The cylinder is endless in the formula, so h keeps only hits between the core's
                // ends.
                if (t >= 0f && h >= 0f && h <= length)
                {
                    found = true;
                    distance = t;
                    normal = Vector3.Normalize(mp + dp * t);
                }
            }
        }
        // Each end is a full sphere, but its half within the cylinder is never entered before the
        // side, so the smallest distance is the true entry.
        foreach (var end in (ReadOnlySpan<Vector3>)[s.A, s.B])
        {
            if (RaySphere(end, s.Radius, origin, direction, out float t, out var n) && t < distance)
            {
                found = true;
                distance = t;
                normal = n;
            }
        }
        return found;
    }

    /// <summary>
    /// Slab test: the ray is inside the box while it is between all three pairs of faces, from the
    /// latest entry to the earliest exit.
    /// </summary>
    private static bool RayBox(in WorldShape s, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        float enter = float.NegativeInfinity,
            exit = float.PositiveInfinity;
        bool inside = true;
        for (int i = 0; i < 3; i++)
        {
            Vector3 axis = Axis(s, i);
            float half = Component(s.Half, i);
            float o = Vector3.Dot(origin - s.Center, axis);
            float d = Vector3.Dot(direction, axis);
            inside &= MathF.Abs(o) <= half;
            // A ray parallel to this pair of faces either misses outright or is not limited by it,
            // and dividing by d is avoided.
            if (MathF.Abs(d) < Tiny)
            {
                if (MathF.Abs(o) > half)
                    return false;
                continue;
            }
            float t1 = (-half - o) / d,
                t2 = (half - o) / d;
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            // The last slab entered gives the face that is hit, whose normal opposes the ray. With
            // half 1, o = -5 and d = 1, it enters at 4 and leaves at 6.
            if (t1 > enter)
            {
                enter = t1;
                normal = d > 0f ? -axis : axis;
            }
            exit = MathF.Min(exit, t2);
        }
        // An entry after the exit is a miss, and a negative entry means the box lies behind the
        // origin.
        if (inside || enter > exit || enter < 0f)
            return false;
        distance = enter;
        return true;
    }
}
