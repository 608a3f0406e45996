using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Desktop;

/// <summary>The six planes of what a view-projection sees, for skipping boxes wholly outside it.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left,
        right,
        bottom,
        top,
        near,
        far;

    public Frustum(in Matrix4x4 m)
    {
        // Row-vector matrices: clip = v · M, so each clip coordinate is v dotted with a column.
        Vector4 c1 = new(m.M11, m.M21, m.M31, m.M41);
        Vector4 c2 = new(m.M12, m.M22, m.M32, m.M42);
        Vector4 c3 = new(m.M13, m.M23, m.M33, m.M43);
        Vector4 c4 = new(m.M14, m.M24, m.M34, m.M44);
        left = c4 + c1;
        right = c4 - c1;
        bottom = c4 + c2;
        top = c4 - c2;
        near = c3;
        far = c4 - c3;
    }

    public bool Sees(Bounds box) =>
        Inside(left, box) && Inside(right, box) && Inside(bottom, box) && Inside(top, box) && Inside(near, box) && Inside(far, box);

    private static bool Inside(Vector4 plane, Bounds box)
    {
        // The corner furthest along the plane's normal decides.
        Vector3 p = new(plane.X >= 0 ? box.Max.X : box.Min.X, plane.Y >= 0 ? box.Max.Y : box.Min.Y, plane.Z >= 0 ? box.Max.Z : box.Min.Z);
        return plane.X * p.X + plane.Y * p.Y + plane.Z * p.Z + plane.W >= 0f;
    }
}
