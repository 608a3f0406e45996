using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Moves its object and the colliders on it and below it by velocity and gravity, and stops against solid
/// colliders: it slides along what it meets, and moves in small enough slices that it never passes through a wall.
/// A body at rest on something goes to sleep and wakes when it is pushed, given a velocity or loses its support.
/// </summary>
public sealed class Rigidbody : Component
{
    public Vector3 velocity;

    /// <summary>Radians per second about world axes.</summary>
    public Vector3 angularVelocity;

    public float mass = 1f;

    /// <summary>Linear damping per second; 0 keeps velocity as it is.</summary>
    public float drag;

    public float angularDrag = 0.05f;

    /// <summary>Radians per second that the body never turns faster than.</summary>
    public float maxAngularVelocity = 7f;

    public bool useGravity = true;

    /// <summary>Moved only by the rules (position set directly); pushes others, is not pushed.</summary>
    public bool isKinematic;

    public RigidbodyConstraints constraints;

    private PhysicsWorld? physics;

    internal Vector3 PendingForce;
    internal Vector3 PendingTorque;
    internal Vector3? PendingPosition;
    internal Quaternion? PendingRotation;
    internal bool Sleeping;
    internal bool Held;
    internal float RestTime;
    internal bool Grounded;
    internal bool Flat;
    internal Vector3 GroundNormal;
    internal int Index = -1;
    internal readonly List<Collider> Colliders = [];

    /// <summary>The body's colliders and what they rested on when it fell asleep, with the shape serial of each then.</summary>
    internal readonly List<(Collider collider, int serial)> Supports = [];

    /// <summary>Where the body is; setting it puts the body there at once and wakes it.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set
        {
            Transform.Position = value;
            WakeUp();
        }
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            WakeUp();
        }
    }

    public bool IsSleeping => Sleeping;

    /// <summary>Stops the body where it is, supported or not, until it is pushed, moved or given a velocity.</summary>
    public void Sleep()
    {
        FallAsleep();
        Held = true;
    }

    /// <summary>Sleeps because it came to rest; it wakes as well when what it rests on goes or moves.</summary>
    internal void FallAsleep()
    {
        Sleeping = true;
        velocity = Vector3.Zero;
        angularVelocity = Vector3.Zero;
        PendingForce = Vector3.Zero;
        PendingTorque = Vector3.Zero;
    }

    public void WakeUp()
    {
        Sleeping = false;
        Held = false;
        RestTime = 0f;
        Supports.Clear();
    }

    /// <summary>
    /// Moves to a position in the next physics step: a kinematic body goes there; a dynamic one travels there,
    /// stopping against what is in the way.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        PendingPosition = position;
        WakeUp();
    }

    public void MoveRotation(Quaternion rotation)
    {
        PendingRotation = rotation;
        WakeUp();
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic)
            return;
        switch (mode)
        {
            case ForceMode.Force:
                PendingForce += force / SafeMass;
                break;
            case ForceMode.Acceleration:
                PendingForce += force;
                break;
            case ForceMode.Impulse:
                velocity += force / SafeMass;
                break;
            case ForceMode.VelocityChange:
                velocity += force;
                break;
        }
        WakeUp();
    }

    /// <summary>Turns the body; the amount is read as in <see cref="AddForce"/>, with the body's inertia for its mass.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic)
            return;
        float inertia = mode is ForceMode.Force or ForceMode.Impulse ? Inertia : 1f;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
            PendingTorque += torque / inertia;
        else
            angularVelocity += torque / inertia;
        WakeUp();
    }

    internal float SafeMass => mass > 1e-4f ? mass : 1e-4f;

    /// <summary>One moment of inertia for all axes, from the size of the first collider.</summary>
    internal float Inertia
    {
        get
        {
            float k =
                Colliders.Count == 0
                    ? 0.1f
                    : Colliders[0] switch
                    {
                        BoxCollider box => box.size.LengthSquared() / 18f,
                        SphereCollider sphere => 0.4f * sphere.radius * sphere.radius,
                        CapsuleCollider capsule => 0.4f * capsule.radius * capsule.radius + capsule.height * capsule.height / 12f,
                        _ => 0.1f,
                    };
            return SafeMass * MathF.Max(k, 1e-3f);
        }
    }

    /// <summary>Whether the rules asked for anything since the body fell asleep.</summary>
    internal bool AskedToMove =>
        velocity != Vector3.Zero
        || angularVelocity != Vector3.Zero
        || PendingForce != Vector3.Zero
        || PendingTorque != Vector3.Zero
        || PendingPosition is not null
        || PendingRotation is not null;

    protected override void OnEnable()
    {
        physics = Object.World?.Physics;
        physics?.Register(this);
    }

    protected override void OnDisable()
    {
        var leaving = physics;
        physics = null;
        leaving?.Unregister(this);
    }

    internal void Forget() => physics = null;
}
