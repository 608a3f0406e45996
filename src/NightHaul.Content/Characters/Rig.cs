using System.Numerics;

namespace NightHaul.Content.Characters;

/// <summary>
/// The skeleton every person shares, at rest: standing, arms hanging, facing +z, feet on y = 0. The character's
/// right side is +x. Sizes follow a toy figure 2.8 tall: short legs, and a head two fifths of its height.
/// </summary>
public static class Rig
{
    public const float Height = 2.8f;

    /// <summary>How far a character's origin stands above the floor: models are built with their feet this far down.</summary>
    public const float OriginHeight = 0.5f;

    public const float ShoulderX = 0.44f;
    public const float UpperArm = 0.38f;
    public const float LowerArm = 0.32f;
    public const float HipX = 0.2f;
    public const float UpperLeg = 0.3f;
    public const float LowerLeg = 0.28f;
    public const float HandRadius = 0.14f;

    /// <summary>From the wrist joint to the middle of the hand, where a gun's grip sits.</summary>
    public static readonly Vector3 Palm = new(0f, -HandRadius * 0.6f, 0f);

    public static int Count { get; } = Enum.GetValues<Joint>().Length;

    public static Joint? Parent(Joint joint) =>
        joint switch
        {
            Joint.Hips => null,
            Joint.Spine => Joint.Hips,
            Joint.Chest => Joint.Spine,
            Joint.Neck => Joint.Chest,
            Joint.Head => Joint.Neck,
            Joint.UpperArmL or Joint.UpperArmR => Joint.Chest,
            Joint.LowerArmL => Joint.UpperArmL,
            Joint.HandL => Joint.LowerArmL,
            Joint.LowerArmR => Joint.UpperArmR,
            Joint.HandR => Joint.LowerArmR,
            Joint.UpperLegL or Joint.UpperLegR => Joint.Hips,
            Joint.LowerLegL => Joint.UpperLegL,
            Joint.FootL => Joint.LowerLegL,
            Joint.LowerLegR => Joint.UpperLegR,
            Joint.FootR => Joint.LowerLegR,
            Joint.Grip => Joint.HandR,
            Joint.Muzzle => Joint.Grip,
            _ => throw new ArgumentOutOfRangeException(nameof(joint)),
        };

    /// <summary>The joint's rest position relative to its parent (to the feet for the hips).</summary>
    public static Vector3 LocalRest(Joint joint) =>
        joint switch
        {
            Joint.Hips => new(0f, 0.78f, 0f),
            Joint.Spine => new(0f, 0.22f, 0f),
            Joint.Chest => new(0f, 0.3f, 0f),
            Joint.Neck => new(0f, 0.36f, 0f),
            Joint.Head => new(0f, 0.08f, 0f),
            Joint.UpperArmL => new(-ShoulderX, 0.22f, 0f),
            Joint.UpperArmR => new(ShoulderX, 0.22f, 0f),
            Joint.LowerArmL or Joint.LowerArmR => new(0f, -UpperArm, 0f),
            Joint.HandL or Joint.HandR => new(0f, -LowerArm, 0f),
            Joint.UpperLegL => new(-HipX, -0.04f, 0f),
            Joint.UpperLegR => new(HipX, -0.04f, 0f),
            Joint.LowerLegL or Joint.LowerLegR => new(0f, -UpperLeg, 0f),
            Joint.FootL or Joint.FootR => new(0f, -LowerLeg, 0f),
            Joint.Grip => Palm + new Vector3(0f, 0f, 0.02f),
            Joint.Muzzle => new(0f, 0f, 0.5f),
            _ => throw new ArgumentOutOfRangeException(nameof(joint)),
        };

    /// <summary>
    /// The joint's rest turn relative to its parent. Only the grip turns: a gun's forward (+z) runs along the fingers,
    /// so a gun points where the forearm points.
    /// </summary>
    public static Quaternion LocalRestRotation(Joint joint) =>
        joint == Joint.Grip ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f) : Quaternion.Identity;

    /// <summary>The joint's rest frame with the feet on y = 0.</summary>
    public static Matrix4x4 RestMatrix(Joint joint)
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(LocalRestRotation(joint)) * Matrix4x4.CreateTranslation(LocalRest(joint));
        return Parent(joint) is { } parent ? local * RestMatrix(parent) : local;
    }

    /// <summary>The joint's rest position with the feet on y = 0.</summary>
    public static Vector3 Rest(Joint joint) => RestMatrix(joint).Translation;

    /// <summary>Bind poses for a mesh built at rest with its feet on y = 0.</summary>
    public static Matrix4x4[] BindPoses() =>
        [.. Enum.GetValues<Joint>().Select(j => Matrix4x4.Invert(RestMatrix(j), out var bind) ? bind : Matrix4x4.Identity)];
}
