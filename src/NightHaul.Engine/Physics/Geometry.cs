using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Narrow-phase geometry. The central measure is <see cref="Separation"/>: the gap between two shapes when they are
/// apart, minus the depth of overlap when they are not, with the direction that parts them.
/// </summary>
internal static partial class Geometry
{
    private const float Tiny = 1e-6f;

    /// <summary>
    /// Gap between a and b (negative: overlap depth). The normal points from b toward a: moving a along it by the
    /// overlap depth parts them. For two boxes the gap is a lower bound, which is what sweeps need.
    /// </summary>
    public static float Separation(in WorldShape a, in WorldShape b, out Vector3 normal)
    {
        if (a.IsRound && b.IsRound)
            return RoundRound(a, b, out normal);
        if (a.IsRound && b.Kind == ShapeKind.Box)
            return RoundBox(a, b, out normal);
        if (a.Kind == ShapeKind.Box && b.IsRound)
        {
            float s = RoundBox(b, a, out normal);
            normal = -normal;
            return s;
        }
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box)
            return BoxBox(a, b, out normal);
        normal = Vector3.UnitY;
        return float.MaxValue;
    }

    /// <summary>Whether two shapes touch or overlap; cones see other shapes but never each other.</summary>
    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        if (a.Kind == ShapeKind.Cone)
            return ConeOverlaps(a, b);
        if (b.Kind == ShapeKind.Cone)
            return ConeOverlaps(b, a);
        return Separation(a, b, out _) <= 0f;
    }

    /// <summary>The point of the shape nearest to p (p itself when inside).</summary>
    public static Vector3 ClosestPoint(in WorldShape s, Vector3 p)
    {
        switch (s.Kind)
        {
            case ShapeKind.Box:
                return BoxClosest(s, p);
            case ShapeKind.Cone:
                return ConeContains(s, p, 0f) ? p : s.Center;
            default:
                Vector3 core = SegmentClosest(s.A, s.B, p);
                Vector3 d = p - core;
                float length = d.Length();
                return length <= s.Radius ? p : core + d * (s.Radius / length);
        }
    }

    public static Vector3 SegmentClosest(Vector3 a, Vector3 b, Vector3 p)
    {
        Vector3 ab = b - a;
        float lengthSquared = ab.LengthSquared();
        if (lengthSquared < Tiny)
            return a;
        return a + ab * Math.Clamp(Vector3.Dot(p - a, ab) / lengthSquared, 0f, 1f);
    }

    public static Vector3 BoxClosest(in WorldShape box, Vector3 p)
    {
        Vector3 d = p - box.Center;
        return box.Center
            + box.AxisX * Math.Clamp(Vector3.Dot(d, box.AxisX), -box.Half.X, box.Half.X)
            + box.AxisY * Math.Clamp(Vector3.Dot(d, box.AxisY), -box.Half.Y, box.Half.Y)
            + box.AxisZ * Math.Clamp(Vector3.Dot(d, box.AxisZ), -box.Half.Z, box.Half.Z);
    }

    /// <summary>Closest points of two segments.</summary>
    public static void SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        Vector3 d1 = q1 - p1,
            d2 = q2 - p2,
            r = p1 - p2;
        float a = Vector3.Dot(d1, d1),
            e = Vector3.Dot(d2, d2),
            f = Vector3.Dot(d2, r);
        float s,
            t;
        if (a <= Tiny && e <= Tiny)
        {
            s = t = 0f;
        }
        else if (a <= Tiny)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Tiny)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denominator = a * e - b * b;
                s = denominator > Tiny ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    private static float RoundRound(in WorldShape a, in WorldShape b, out Vector3 normal)
    {
        SegmentSegment(a.A, a.B, b.A, b.B, out var p, out var q);
        Vector3 d = p - q;
        float distance = d.Length();
        if (distance > Tiny)
            normal = d / distance;
        else
        {
            // Cores cross: part them sideways, as upright people are parted.
            Vector3 side = (a.Center - b.Center).Flat();
            normal = side.LengthSquared() > Tiny ? Vector3.Normalize(side) : Vector3.UnitX;
        }
        return distance - a.Radius - b.Radius;
    }

    private static float RoundBox(in WorldShape round, in WorldShape box, out Vector3 normal)
    {
        Vector3 p = SegmentClosest(round.A, round.B, box.Center);
        Vector3 q = BoxClosest(box, p);
        if (round.A != round.B)
        {
            // Alternating projection between two convex sets settles on their closest points.
            for (int i = 0; i < 4; i++)
            {
                p = SegmentClosest(round.A, round.B, q);
                q = BoxClosest(box, p);
            }
        }
        Vector3 d = p - q;
        float distance = d.Length();
        if (distance > 1e-5f)
        {
            normal = d / distance;
            return distance - round.Radius;
        }
        return -SegmentInBoxDepth(round, box, out normal);
    }

    /// <summary>The core has reached the box: leave through the face that needs the least travel.</summary>
    private static float SegmentInBoxDepth(in WorldShape round, in WorldShape box, out Vector3 normal)
    {
        float best = float.MaxValue;
        normal = Vector3.UnitY;
        for (int i = 0; i < 3; i++)
        {
            Vector3 axis = Axis(box, i);
            float half = Component(box.Half, i);
            float sa = Vector3.Dot(round.A - box.Center, axis),
                sb = Vector3.Dot(round.B - box.Center, axis);
            float up = half + round.Radius - MathF.Min(sa, sb);
            float down = half + round.Radius + MathF.Max(sa, sb);
            if (up < best)
            {
                best = up;
                normal = axis;
            }
            if (down < best)
            {
                best = down;
                normal = -axis;
            }
        }
        return best;
    }

    private static float BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal)
    {
        Vector3 t = a.Center - b.Center;
        float best = float.NegativeInfinity;
        float bestScore = float.NegativeInfinity;
        normal = Vector3.UnitY;
        for (int i = 0; i < 15; i++)
        {
            Vector3 axis;
            bool edge = i >= 6;
            if (i < 3)
                axis = Axis(a, i);
            else if (i < 6)
                axis = Axis(b, i - 3);
            else
            {
                axis = Vector3.Cross(Axis(a, (i - 6) / 3), Axis(b, (i - 6) % 3));
                float lengthSquared = axis.LengthSquared();
                if (lengthSquared < 1e-6f)
                    continue;
                axis /= MathF.Sqrt(lengthSquared);
            }
            float along = Vector3.Dot(t, axis);
            float s = MathF.Abs(along) - Project(a, axis) - Project(b, axis);
            // Face axes give steadier rest contacts; an edge axis wins only when clearly better.
            float score = edge ? s - 0.005f : s;
            if (score > bestScore)
            {
                bestScore = score;
                best = s;
                normal = along < 0f ? -axis : axis;
            }
        }
        return best;
    }

    private static float Project(in WorldShape box, Vector3 axis) =>
        box.Half.X * MathF.Abs(Vector3.Dot(box.AxisX, axis))
        + box.Half.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis))
        + box.Half.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));

    public static Vector3 Axis(in WorldShape box, int i) =>
        i switch
        {
            0 => box.AxisX,
            1 => box.AxisY,
            _ => box.AxisZ,
        };

    private static float Component(Vector3 v, int i) =>
        i switch
        {
            0 => v.X,
            1 => v.Y,
            _ => v.Z,
        };
}
