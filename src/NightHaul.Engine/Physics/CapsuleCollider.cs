/*
 * Reduces the authored sizes to a world-space segment and radius under the object's transform.
 */
using System.Numerics;

namespace NightHaul.Engine;

/// <summary>An upright capsule (along local y) of total height and radius around its centre.</summary>
public sealed class CapsuleCollider : Collider
{
    public float radius = 0.5f;
    public float height = 2f;

    internal override Vector4 ShapeParams => new(radius, height, 0f, 0f);

    internal override WorldShape Place(Transform transform)
    {
        Vector3 scale = transform.LossyScale;
        // The larger sideways scale wins, so the cross-section stays round.
        float r = radius * MaxAbs(scale.X, scale.Z);
        // Half the segment, caps excluded: height 2, radius 0.5 at unit scale gives 0.5; a height
        // under 2r gives 0, a sphere.
        float half = MathF.Max(0f, height * 0.5f * MathF.Abs(scale.Y) - r);
        Vector3 c = PlacedCenter(transform, center);
        Vector3 up = transform.Up * half;
        return new WorldShape
        {
            Kind = ShapeKind.Capsule,
            Center = c,
            A = c - up,
            B = c + up,
            Radius = r,
        };
    }
}
