using System.Numerics;

namespace NightHaul.Content.Characters;

/// <summary>Poses made from other poses: legs of one with arms of another, a breath, a smaller step.</summary>
public static class PoseMixer
{
    /// <summary>
    /// The legs and hips of one pose under the upper body of another. The lower pose's lean and nod are kept on top,
    /// so a gun held in a run bobs with the body instead of floating level.
    /// </summary>
    public static Pose Compose(Pose lower, Pose upper, string? name = null)
    {
        var turns = new Dictionary<Joint, Vector3>();
        foreach (var joint in ClipMaker.Body)
        {
            Vector3 turn = ClipMaker.IsUpper(joint) ? upper.Turn(joint) : lower.Turn(joint);
            if (joint is Joint.Spine or Joint.Head)
                turn += new Vector3(lower.Turn(joint).X, 0f, 0f);
            if (turn != Vector3.Zero)
                turns[joint] = turn;
        }
        return new Pose(name ?? $"{lower.Name}+{upper.Name}", turns, lower.HipsShift);
    }

    /// <summary>The upper body of a pose as the person holds it while moving, or the pose itself when bare.</summary>
    public static Pose Holding(Pose lower, Hold hold) =>
        hold switch
        {
            Hold.Pistol => Compose(lower, Poses.AimPistol),
            Hold.LongGun => Compose(lower, Poses.Aim),
            Hold.Shield => Compose(lower, Poses.Guard),
            _ => lower,
        };

    /// <summary>The pose with the chest lifted and the head a touch higher: the middle of a breath.</summary>
    public static Pose Breathe(Pose pose)
    {
        var turns = pose.Turns.ToDictionary();
        turns[Joint.Chest] = pose.Turn(Joint.Chest) + new Vector3(-3, 0, 0);
        turns[Joint.Head] = pose.Turn(Joint.Head) + new Vector3(-2, 0, 0);
        return pose with { Name = pose.Name + " breath", Turns = turns, HipsShift = pose.HipsShift + new Vector3(0, 0.015f, 0) };
    }

    /// <summary>Every turn and the hips' shift scaled: a run made into a walk, a swing made into a nudge.</summary>
    public static Pose Scaled(Pose pose, float turns, float shift, string name) =>
        new(name, pose.Turns.ToDictionary(t => t.Key, t => t.Value * turns), pose.HipsShift * shift);

    /// <summary>A pose with some joints turned further, for a variation of a key pose.</summary>
    public static Pose With(Pose pose, string name, params (Joint joint, Vector3 turn)[] extra)
    {
        var turns = pose.Turns.ToDictionary();
        foreach (var (joint, turn) in extra)
            turns[joint] = pose.Turn(joint) + turn;
        return pose with { Name = name, Turns = turns };
    }
}
