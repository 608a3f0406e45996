using System.Numerics;
using NightHaul.Content.Characters;
using NightHaul.Engine;
using Joint = NightHaul.Content.Characters.Joint;

namespace NightHaul.Content.Scenes;

/// <summary>An idle-to-run animator for a dressed person, made from the rig's key poses and driven by "Speed" (0 to 1).</summary>
public static class Locomotion
{
    private const float StrideSeconds = 0.6f;
    private const float BreathSeconds = 2.4f;

    public static Animator For(CharacterRig rig)
    {
        var idle = Clip(rig, "Idle", BreathSeconds, [Poses.Idle, Breathe(Poses.Idle), Poses.Idle]);
        Pose[] stride = [.. Poses.Run, Poses.Run[0]];
        var run = Clip(rig, "Run", StrideSeconds, stride);
        var controller = new AnimatorController().AddFloat("Speed");
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("Move", new BlendTree("Speed").Add(idle, 0f).Add(run, 1f));
        return rig.Object.Add(new Animator { controller = controller });
    }

    /// <summary>A looping clip through the poses, evenly spaced, the last key at the clip's end.</summary>
    private static AnimationClip Clip(CharacterRig rig, string name, float seconds, IReadOnlyList<Pose> keys)
    {
        var clip = new AnimationClip(name) { Loop = true };
        float step = seconds / (keys.Count - 1);
        foreach (Joint joint in Enum.GetValues<Joint>())
        {
            if (joint is Joint.Grip or Joint.Muzzle)
                continue;
            string path = PathOf(rig.Bone(joint), rig.Transform);
            clip.SetEuler(path, [.. keys.Select((pose, i) => (i * step, pose.Turn(joint)))]);
            if (joint == Joint.Hips)
                clip.SetPosition(path, [.. keys.Select((pose, i) => (i * step, Rig.LocalRest(Joint.Hips) + pose.HipsShift))]);
        }
        return clip;
    }

    /// <summary>The idle pose with the chest lifted and the head a touch higher: the middle of a breath.</summary>
    private static Pose Breathe(Pose pose)
    {
        var turns = pose.Turns.ToDictionary();
        turns[Joint.Chest] = pose.Turn(Joint.Chest) + new Vector3(-3, 0, 0);
        turns[Joint.Head] = pose.Turn(Joint.Head) + new Vector3(-2, 0, 0);
        return pose with { Name = pose.Name + " breath", Turns = turns, HipsShift = pose.HipsShift + new Vector3(0, 0.02f, 0) };
    }

    private static string PathOf(Transform bone, Transform root)
    {
        var names = new Stack<string>();
        for (Transform? t = bone; t is not null && t != root; t = t.Parent)
            names.Push(t.Name);
        return string.Join('/', names);
    }
}
