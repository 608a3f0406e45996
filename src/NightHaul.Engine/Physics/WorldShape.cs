using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A collider's shape placed in the world. Spheres and capsules are a core segment (a point for a sphere) grown by
/// a radius; a box is a centre, three unit axes and half extents; a cone is an apex, a unit axis, a range and a
/// half-angle.
/// </summary>
internal struct WorldShape
{
    public ShapeKind Kind;

    /// <summary>Sphere, capsule and box centre; the apex of a cone.</summary>
    public Vector3 Center;

    /// <summary>Ends of the core segment of a sphere or capsule.</summary>
    public Vector3 A,
        B;

    /// <summary>Radius of a sphere or capsule; range of a cone.</summary>
    public float Radius;

    /// <summary>Box axes; for a cone only <see cref="AxisZ"/>, its direction.</summary>
    public Vector3 AxisX,
        AxisY,
        AxisZ;

    public Vector3 Half;

    /// <summary>Cosine and sine of a cone's half-angle.</summary>
    public float ConeCos,
        ConeSin;

    public readonly bool IsRound => Kind is ShapeKind.Sphere or ShapeKind.Capsule;

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new()
        {
            Kind = ShapeKind.Sphere,
            Center = center,
            A = center,
            B = center,
            Radius = radius,
        };

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half) =>
        new()
        {
            Kind = ShapeKind.Box,
            Center = center,
            A = center,
            B = center,
            AxisX = Vector3.Transform(Vector3.UnitX, rotation),
            AxisY = Vector3.Transform(Vector3.UnitY, rotation),
            AxisZ = Vector3.Transform(Vector3.UnitZ, rotation),
            Half = Vector3.Abs(half),
        };

    public readonly WorldShape Translated(Vector3 offset)
    {
        var moved = this;
        moved.Center += offset;
        moved.A += offset;
        moved.B += offset;
        return moved;
    }

    /// <summary>Half the thinnest size: a sweep that samples closer than this cannot step over the shape's path.</summary>
    public readonly float MinExtent =>
        Kind switch
        {
            ShapeKind.Box => MathF.Max(MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)), 0.01f),
            ShapeKind.Cone => MathF.Max(Radius * ConeSin, 0.05f),
            _ => MathF.Max(Radius, 0.01f),
        };

    public readonly Bounds Bounds
    {
        get
        {
            switch (Kind)
            {
                case ShapeKind.Box:
                    Vector3 e = Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z;
                    return new Bounds(Center - e, Center + e);
                case ShapeKind.Cone:
                    return ConeBounds();
                default:
                    var r = new Vector3(Radius);
                    return new Bounds(Vector3.Min(A, B) - r, Vector3.Max(A, B) + r);
            }
        }
    }

    private readonly Bounds ConeBounds()
    {
        // The sector's cap is a sphere patch: bound the apex, the tip of the axis and the rim circle.
        Vector3 tip = Center + AxisZ * Radius;
        Vector3 rimCenter = Center + AxisZ * (Radius * ConeCos);
        float rim = Radius * ConeSin;
        Vector3 z = AxisZ;
        var extent = new Vector3(
            rim * MathF.Sqrt(MathF.Max(0f, 1f - z.X * z.X)),
            rim * MathF.Sqrt(MathF.Max(0f, 1f - z.Y * z.Y)),
            rim * MathF.Sqrt(MathF.Max(0f, 1f - z.Z * z.Z))
        );
        if (ConeCos < 0f)
            return new Bounds(Center - new Vector3(Radius), Center + new Vector3(Radius));
        var bounds = new Bounds(Vector3.Min(Center, tip), Vector3.Max(Center, tip));
        return bounds.Encapsulate(new Bounds(rimCenter - extent, rimCenter + extent));
    }
}
