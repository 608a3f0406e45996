namespace NightHaul.Engine;

public enum BlendTreeType
{
    /// <summary>Children on a line by threshold; the two either side of the parameter share the weight.</summary>
    Simple1D,

    /// <summary>Children at points of a plane (such as forward and side speed), weighted by gradient bands.</summary>
    Freeform2D,
}
