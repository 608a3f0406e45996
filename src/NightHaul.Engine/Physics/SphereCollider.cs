using System.Numerics;

namespace NightHaul.Engine;

/// <summary>A ball around its centre; the largest axis of the object's scale scales it.</summary>
public sealed class SphereCollider : Collider
{
    public float radius = 0.5f;

    internal override Vector4 ShapeParams => new(radius, 0f, 0f, 0f);

    internal override WorldShape Place(Transform transform)
    {
        Vector3 scale = transform.LossyScale;
        float r = radius * MaxAbs(scale.X, MaxAbs(scale.Y, scale.Z));
        return WorldShape.Sphere(PlacedCenter(transform, center), r);
    }
}
