using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A link between this object's body and another, kept as authored data. Nothing simulates joints: the tools that
/// set up ragdolls read and copy them.
/// </summary>
public abstract class Joint : Component
{
    /// <summary>The body at the other end; null links to the world.</summary>
    public Rigidbody? connectedBody;

    /// <summary>The pivot in this object's local space.</summary>
    public Vector3 anchor;

    /// <summary>The pivot in the connected body's local space.</summary>
    public Vector3 connectedAnchor;

    /// <summary>The main axis of the joint, in local space.</summary>
    public Vector3 axis = Vector3.UnitX;

    public float breakForce = float.PositiveInfinity;
    public float breakTorque = float.PositiveInfinity;
    public bool enablePreprocessing = true;
}
