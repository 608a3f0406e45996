using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A solid contact between two colliders, as seen from one of them. The normal points from the other collider toward
/// the one that receives the report.
/// </summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal)
{
    public Transform Transform => Other.Transform;

    public Rigidbody? Rigidbody => Other.AttachedRigidbody;
}
