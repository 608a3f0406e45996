using System.Numerics;

namespace NightHaul.Engine;

/// <summary>Moves its object by velocity and gravity, and stops against solid colliders.</summary>
public sealed class Rigidbody : Component
{
    public Vector3 velocity;
    public Vector3 angularVelocity;
    public float mass = 1f;
    public bool useGravity = true;

    /// <summary>Moved only by the rules (position set directly); pushes others, is not pushed.</summary>
    public bool isKinematic;
}
