namespace NightHaul.Engine;

/// <summary>The spring that pulls a character joint back inside a limit.</summary>
public struct SoftJointLimitSpring
{
    public float spring;
    public float damper;
}
