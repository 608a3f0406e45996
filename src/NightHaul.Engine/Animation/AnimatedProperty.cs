namespace NightHaul.Engine;

/// <summary>
/// Property names that clips bind on the transform and the object itself. A rotation is keyed either as the four
/// quaternion components or as three Euler angles in degrees (the better choice where clips are blended or added).
/// </summary>
public static class AnimatedProperty
{
    public const string PositionX = "LocalPosition.X";
    public const string PositionY = "LocalPosition.Y";
    public const string PositionZ = "LocalPosition.Z";
    public const string RotationX = "LocalRotation.X";
    public const string RotationY = "LocalRotation.Y";
    public const string RotationZ = "LocalRotation.Z";
    public const string RotationW = "LocalRotation.W";
    public const string EulerX = "LocalEulerAngles.X";
    public const string EulerY = "LocalEulerAngles.Y";
    public const string EulerZ = "LocalEulerAngles.Z";
    public const string ScaleX = "LocalScale.X";
    public const string ScaleY = "LocalScale.Y";
    public const string ScaleZ = "LocalScale.Z";

    /// <summary>The object's active flag: above 0.5 is active.</summary>
    public const string Active = "Active";

    private static readonly string[] transformNames =
    [
        PositionX,
        PositionY,
        PositionZ,
        RotationX,
        RotationY,
        RotationZ,
        RotationW,
        EulerX,
        EulerY,
        EulerZ,
        ScaleX,
        ScaleY,
        ScaleZ,
    ];

    /// <summary>The slot of a transform property (0-2 position, 3-6 rotation, 7-9 Euler, 10-12 scale), or -1.</summary>
    internal static int TransformSlot(string property) => Array.IndexOf(transformNames, property);

    internal const int TransformSlots = 13;
}
