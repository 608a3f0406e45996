using System.Numerics;

namespace NightHaul.Engine;

/// <summary>A box of the given size around its centre, turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;
}
