/*
 * Reduces a collider to a flat outline plus a height span, which NavGrid.Build rasterises into
 * cells. Of reads the collider's transform once, so a footprint does not follow later moves, and
 * the constructor derives the bounding box from whichever form it is given. Build compares Bottom
 * and Top with the ground to choose between floor and blockage, scans the cells around Min and
 * Max, and tests each centre with Distance: at most zero for floor, below the clearance for a
 * block.
 */
using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// The shadow of a collider on the ground plane, with the heights it spans: a convex polygon for a box, or a
/// segment with a radius for a sphere or a capsule.
/// </summary>
internal readonly struct NavFootprint
{
    /// <summary>
    /// Null selects the round form (a, b, radius); otherwise at least three corners in
    /// counter-clockwise order, which the inside test in Distance relies on.
    /// </summary>
    private readonly Vector2[]? hull;
    private readonly Vector2 a;
    private readonly Vector2 b;
    private readonly float radius;

    private NavFootprint(Vector2[]? hull, Vector2 a, Vector2 b, float radius, float bottom, float top)
    {
        this.hull = hull;
        this.a = a;
        this.b = b;
        this.radius = radius;
        Bottom = bottom;
        Top = top;
        if (hull is null)
        {
            Min = Vector2.Min(a, b) - new Vector2(radius);
            Max = Vector2.Max(a, b) + new Vector2(radius);
        }
        else
        {
            // Seeded from a real corner, since starting at zero would stretch the box to the world
            // origin.
            Min = Max = hull[0];
            foreach (var p in hull)
            {
                Min = Vector2.Min(Min, p);
                Max = Vector2.Max(Max, p);
            }
        }
    }

    public float Bottom { get; }

    /// <summary>Stands in the way however low it is: never taken for floor.</summary>
    public bool Obstacle { get; init; }

    public float Top { get; }

    /// <summary>Corner of the ground-plane box around the footprint with the smallest x and z.</summary>
    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>The footprint of a collider as it stands now, or null for a shape that has no extent.</summary>
    public static NavFootprint? Of(Collider collider)
    {
        var transform = collider.Transform;
        switch (collider)
        {
            case BoxCollider box:
                return OfBox(transform.LocalToWorld, box.center, box.size);
            case SphereCollider sphere:
            {
                Vector3 c = transform.TransformPoint(sphere.center);
                Vector3 s = Abs(transform.LossyScale);
                // The largest axis wins, so radius 0.5 under scale (1, 2, 1) becomes 1.
                float r = sphere.radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
                return r > 0f ? new NavFootprint(null, c.XZ(), c.XZ(), r, c.Y - r, c.Y + r) : null;
            }
            case CapsuleCollider capsule:
            {
                Vector3 c = transform.TransformPoint(capsule.center);
                Vector3 s = Abs(transform.LossyScale);
                float r = capsule.radius * MathF.Max(s.X, s.Z);
                // Half the full height, caps included, and never below the radius. Height 2 and
                // radius 0.5 at unit scale put the segment's ends 0.5 from the centre; a height
                // under twice the radius leaves a sphere.
                float half = MathF.Max(capsule.height * s.Y * 0.5f, r);
                Vector3 axis = transform.TransformDirection(Vector3.UnitY).Normalized() * (half - r);
                Vector3 p = c - axis,
                    q = c + axis;
                return r > 0f ? new NavFootprint(null, p.XZ(), q.XZ(), r, MathF.Min(p.Y, q.Y) - r, MathF.Max(p.Y, q.Y) + r) : null;
            }
            default:
                return null;
        }
    }

    private static NavFootprint? OfBox(Matrix4x4 toWorld, Vector3 center, Vector3 size)
    {
        Span<Vector2> ground = stackalloc Vector2[8];
        float bottom = float.MaxValue,
            top = float.MinValue;
        Vector3 half = size * 0.5f;
        // The bits of i pick the signs: 5 (binary 101) is +X, -Y, +Z.
        for (int i = 0; i < 8; i++)
        {
            Vector3 corner =
                center + new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            Vector3 world = Vector3.Transform(corner, toWorld);
            ground[i] = world.XZ();
            bottom = MathF.Min(bottom, world.Y);
            top = MathF.Max(top, world.Y);
        }
        var hull = ConvexHull(ground);
        // An upright box without thickness projects to a line and yields null, while one without
        // height keeps its outline, with Bottom equal to Top.
        return hull.Length >= 3 ? new NavFootprint(hull, default, default, 0f, bottom, top) : null;
    }

    /// <summary>Signed distance from a ground point to the footprint: negative or zero inside.</summary>
    public float Distance(Vector2 p)
    {
        if (hull is null)
            return DistanceToSegment(p, a, b) - radius;
        bool inside = true;
        float nearest = float.MaxValue;
        for (int i = 0; i < hull.Length; i++)
        {
            Vector2 u = hull[i],
                v = hull[(i + 1) % hull.Length];
            // Negative means p lies to the right of this edge, hence outside; a point on the edge
            // still counts as inside.
            if (Cross(v - u, p - u) < 0f)
                inside = false;
            nearest = MathF.Min(nearest, DistanceToSegment(p, u, v));
        }
        return inside ? -nearest : nearest;
    }

    private static float DistanceToSegment(Vector2 p, Vector2 u, Vector2 v)
    {
        Vector2 d = v - u;
        float lengthSquared = d.LengthSquared();
        // An upright capsule or a sphere has a segment of zero length, where the division would
        // give NaN.
        float t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - u, d) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.Distance(p, u + d * t);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector3 Abs(Vector3 v) => Vector3.Abs(v);

    /// <summary>Counter-clockwise hull (monotone chain); collinear points are dropped.</summary>
    private static Vector2[] ConvexHull(Span<Vector2> points)
    {
        // The chain needs this order; it rearranges the caller's span in place.
        points.Sort(static (p, q) => p.X != q.X ? p.X.CompareTo(q.X) : p.Y.CompareTo(q.Y));
        Span<Vector2> hull = stackalloc Vector2[points.Length * 2];
        int k = 0;
        for (int i = 0; i < points.Length; i++)
        {
            // Pops until the last turn is strictly to the left, which also removes the duplicates
            // of an upright box, whose eight corners fall on four points.
            while (k >= 2 && Cross(hull[k - 1] - hull[k - 2], points[i] - hull[k - 2]) <= 1e-9f)
                k--;
            hull[k++] = points[i];
        }
        // The bound lower keeps this return pass from popping the finished lower chain.
        for (int i = points.Length - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(hull[k - 1] - hull[k - 2], points[i] - hull[k - 2]) <= 1e-9f)
                k--;
            hull[k++] = points[i];
        }
        // The return pass ends on the starting point again, so the last entry is dropped: a square
        // leaves k at 5 and yields 4 corners.
        return hull[..Math.Max(0, k - 1)].ToArray();
    }
}
