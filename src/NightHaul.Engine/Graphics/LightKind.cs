namespace NightHaul.Engine;

public enum LightKind
{
    /// <summary>Like the sun or the moon: parallel rays along the transform's forward.</summary>
    Directional,

    /// <summary>Spreads from a point and fades out at its range.</summary>
    Point,
}
