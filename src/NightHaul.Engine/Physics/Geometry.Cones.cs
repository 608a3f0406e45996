/*
 * Tests whether shapes reach into a view cone. ConeOverlaps reduces the other shape to a few
 * points or spheres, and ConeContains judges each by its distance and its angle from the axis. The
 * answer is sampled, not exact.
 */
using System.Numerics;

namespace NightHaul.Engine;

internal static partial class Geometry
{
    /// <summary>
    /// Counts intervals, not points: the loops run from 0 to 4 inclusive, so both ends are tested.
    /// </summary>
    private const int ConeSamples = 4;

    /// <summary>
    /// Whether a shape reaches into a view cone (a spherical sector). Round shapes are tested as a few spheres
    /// along their core; boxes by their points nearest to the cone's axis.
    /// </summary>
    public static bool ConeOverlaps(in WorldShape cone, in WorldShape other)
    {
        switch (other.Kind)
        {
            case ShapeKind.Cone:
                return false;
            case ShapeKind.Box:
                if (BoxContains(other, cone.Center) || ConeContains(cone, other.Center, 0f))
                    return true;
                for (int k = 0; k <= ConeSamples; k++)
                {
                    // With a radius of 8 the axis points lie 0, 2, 4, 6 and 8 from the apex.
                    Vector3 onAxis = cone.Center + cone.AxisZ * (cone.Radius * k / ConeSamples);
                    if (ConeContains(cone, BoxClosest(other, onAxis), 0f))
                        return true;
                }
                return false;
            default:
                // Equal core ends mean a sphere, for which one test is enough.
                int samples = other.A == other.B ? 0 : ConeSamples;
                for (int k = 0; k <= samples; k++)
                {
                    Vector3 p = samples == 0 ? other.A : Vector3.Lerp(other.A, other.B, (float)k / samples);
                    if (ConeContains(cone, p, other.Radius))
                        return true;
                }
                // The even samples can all miss a narrow cone that passes between them, so the
                // core point nearest the axis is tried last.
                SegmentSegment(other.A, other.B, cone.Center, cone.Center + cone.AxisZ * cone.Radius, out var near, out _);
                return ConeContains(cone, near, other.Radius);
        }
    }

    /// <summary>Whether a sphere of the given radius around p reaches into the cone.</summary>
    public static bool ConeContains(in WorldShape cone, Vector3 p, float radius)
    {
        Vector3 v = p - cone.Center;
        float distance = v.Length();
        if (distance <= radius)
            return true;
        if (distance - radius > cone.Radius)
            return false;
        // Atan2 needs no normalised v and stays accurate near zero, where an arccosine would not.
        float angle = MathF.Atan2(Vector3.Cross(v, cone.AxisZ).Length(), Vector3.Dot(v, cone.AxisZ));
        float half = MathF.Atan2(cone.ConeSin, cone.ConeCos);
        // Seen from the apex a sphere widens the cone by asin(radius / distance): radius 1 at
        // distance 2 adds 30 degrees. The first return has already ruled out a zero distance.
        return angle <= half + MathF.Asin(MathF.Min(1f, radius / distance));
    }

    public static bool BoxContains(in WorldShape box, Vector3 p)
    {
        Vector3 d = p - box.Center;
        return MathF.Abs(Vector3.Dot(d, box.AxisX)) <= box.Half.X
            && MathF.Abs(Vector3.Dot(d, box.AxisY)) <= box.Half.Y
            && MathF.Abs(Vector3.Dot(d, box.AxisZ)) <= box.Half.Z;
    }
}
