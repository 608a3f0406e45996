namespace NightHaul.Engine;

/// <summary>One limit of a character joint, in degrees, with how it gives.</summary>
public struct SoftJointLimit
{
    public float limit;
    public float bounciness;
    public float contactDistance;
}
