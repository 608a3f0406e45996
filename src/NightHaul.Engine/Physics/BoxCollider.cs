using System.Numerics;

namespace NightHaul.Engine;

/// <summary>A box of the given size around its centre, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;

    internal override Vector4 ShapeParams => new(size, 0f);

    internal override WorldShape Place(Transform transform) =>
        WorldShape.Box(PlacedCenter(transform, center), transform.Rotation, size * 0.5f * transform.LossyScale);
}
