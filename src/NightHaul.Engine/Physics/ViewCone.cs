using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A sight volume: everything within range of the object's origin (moved by <see cref="Collider.center"/>) and
/// within the half-angle of its forward axis. Always a trigger; it blocks nothing, rays pass through it, and two
/// cones never report each other.
/// </summary>
public sealed class ViewCone : Collider
{
    /// <summary>Degrees between the forward axis and the edge of the cone.</summary>
    public float halfAngle = 30f;

    /// <summary>How far it sees, in world units.</summary>
    public float range = 6f;

    public ViewCone() => isTrigger = true;

    internal override bool IsTriggerShape => true;

    internal override Vector4 ShapeParams => new(halfAngle, range, 0f, 0f);

    internal override WorldShape Place(Transform transform)
    {
        float angle = Math.Clamp(halfAngle, 0f, 180f) * MathX.Deg2Rad;
        return new WorldShape
        {
            Kind = ShapeKind.Cone,
            Center = PlacedCenter(transform, center),
            AxisZ = transform.Forward,
            Radius = MathF.Max(0f, range),
            ConeCos = MathF.Cos(angle),
            ConeSin = MathF.Sin(angle),
        };
    }
}
