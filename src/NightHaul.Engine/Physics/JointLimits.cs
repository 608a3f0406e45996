namespace NightHaul.Engine;

/// <summary>The angle range of a hinge, in degrees.</summary>
public struct JointLimits
{
    public float min;
    public float max;
    public float bounciness;
}
