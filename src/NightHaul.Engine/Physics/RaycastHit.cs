using System.Numerics;

namespace NightHaul.Engine;

/// <summary>Where a ray or a sweep first met a collider.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Transform Transform => Collider.Transform;

    /// <summary>The body that moves the collider; null for a collider without one.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
