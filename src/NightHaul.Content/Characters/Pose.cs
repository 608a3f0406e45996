using System.Numerics;

namespace NightHaul.Content.Characters;

/// <summary>
/// Joint turns for one moment of a motion, as Euler angles in degrees (pitch, yaw, roll) relative to the rest pose,
/// plus a shift of the hips. A joint that is not named stays at rest. With arms hanging at rest, a pitch of −90
/// raises an arm straight forward; a positive roll swings the right arm out and a negative roll the left.
/// </summary>
public sealed record Pose(string Name, IReadOnlyDictionary<Joint, Vector3> Turns, Vector3 HipsShift = default)
{
    public Vector3 Turn(Joint joint) => Turns.TryGetValue(joint, out var turn) ? turn : Vector3.Zero;

    /// <summary>A pose whose turns are the two poses' mixed by t, for a frame between two keys.</summary>
    public static Pose Blend(Pose a, Pose b, float t)
    {
        var turns = new Dictionary<Joint, Vector3>();
        foreach (var joint in a.Turns.Keys.Union(b.Turns.Keys))
            turns[joint] = Vector3.Lerp(a.Turn(joint), b.Turn(joint), t);
        return new Pose($"{a.Name}~{b.Name}", turns, Vector3.Lerp(a.HipsShift, b.HipsShift, t));
    }

    /// <summary>The same pose with left and right swapped, for the other foot of a stride.</summary>
    public Pose Mirrored(string name)
    {
        var turns = new Dictionary<Joint, Vector3>();
        foreach (var (joint, turn) in Turns)
            turns[Mirror(joint)] = new Vector3(turn.X, -turn.Y, -turn.Z);
        return new Pose(name, turns, HipsShift with { X = -HipsShift.X });
    }

    private static Joint Mirror(Joint joint) =>
        joint switch
        {
            Joint.UpperArmL => Joint.UpperArmR,
            Joint.LowerArmL => Joint.LowerArmR,
            Joint.HandL => Joint.HandR,
            Joint.UpperArmR => Joint.UpperArmL,
            Joint.LowerArmR => Joint.LowerArmL,
            Joint.HandR => Joint.HandL,
            Joint.UpperLegL => Joint.UpperLegR,
            Joint.LowerLegL => Joint.LowerLegR,
            Joint.FootL => Joint.FootR,
            Joint.UpperLegR => Joint.UpperLegL,
            Joint.LowerLegR => Joint.LowerLegL,
            Joint.FootR => Joint.FootL,
            _ => joint,
        };
}
