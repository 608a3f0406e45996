using System.Numerics;

namespace NightHaul.Engine;

/// <summary>A ball joint with twist and swing limits, as ragdoll limbs use (data only).</summary>
public sealed class CharacterJoint : Joint
{
    /// <summary>The axis of swing, in local space; <see cref="Joint.axis"/> is the twist axis.</summary>
    public Vector3 swingAxis = Vector3.UnitY;

    public SoftJointLimit lowTwistLimit;
    public SoftJointLimit highTwistLimit;
    public SoftJointLimit swing1Limit;
    public SoftJointLimit swing2Limit;
    public SoftJointLimitSpring twistLimitSpring;
    public SoftJointLimitSpring swingLimitSpring;
}
