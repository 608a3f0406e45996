namespace NightHaul.Engine;

/// <summary>Lets two bodies turn about one axis (data only).</summary>
public sealed class HingeJoint : Joint
{
    public bool useLimits;
    public JointLimits limits;
}
