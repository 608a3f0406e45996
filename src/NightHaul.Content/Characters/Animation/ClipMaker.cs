using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// Turns key poses into clips. Every dressed person has the same bone tree below its root, so a clip is made once
/// and shared by all of them. Joints are keyed as Euler turns, which blend and layer cleanly, and the hips also by
/// position, for the bob of a stride and the drop of a fall.
/// </summary>
public static class ClipMaker
{
    /// <summary>Every joint that animation moves; the grip and muzzle ride along with the hand.</summary>
    public static IReadOnlyList<Joint> Body { get; } = [.. Enum.GetValues<Joint>().Where(j => j is not (Joint.Grip or Joint.Muzzle))];

    /// <summary>The spine and all above it: what an upper-body layer moves.</summary>
    public static IReadOnlyList<Joint> Upper { get; } = [.. Body.Where(IsUpper)];

    /// <summary>The mask of an upper-body layer: the spine's subtree.</summary>
    public static AvatarMask UpperMask { get; } = new(PathOf(Joint.Spine));

    public static bool IsUpper(Joint joint) =>
        joint != Joint.Hips
        && joint is not (Joint.UpperLegL or Joint.LowerLegL or Joint.FootL or Joint.UpperLegR or Joint.LowerLegR or Joint.FootR);

    /// <summary>A bone's path below the person's root object, as the dresser builds it.</summary>
    public static string PathOf(Joint joint)
    {
        var names = new Stack<string>();
        for (Joint? j = joint; j is { } at; j = Rig.Parent(at))
            names.Push(at.ToString());
        return "Body/" + string.Join('/', names);
    }

    /// <summary>
    /// A looping clip through the poses, evenly spaced; the first pose closes the loop again, and the tangents run
    /// across the seam, so the motion never stops at the loop's end.
    /// </summary>
    public static AnimationClip Loop(string name, float seconds, IReadOnlyList<Pose> poses, IReadOnlyList<Joint>? joints = null)
    {
        var clip = new AnimationClip(name) { Loop = true, Length = seconds };
        int n = poses.Count;
        float step = seconds / n;
        foreach (var joint in joints ?? Body)
        {
            string path = PathOf(joint);
            Vector3[] turns = [.. poses.Select(p => p.Turn(joint))];
            SetVector(clip, path, AnimatedProperty.EulerX, AnimatedProperty.EulerY, AnimatedProperty.EulerZ, CyclicKeys(turns, step));
            if (joint == Joint.Hips)
            {
                Vector3[] places = [.. poses.Select(p => Rig.LocalRest(Joint.Hips) + p.HipsShift)];
                SetVector(
                    clip,
                    path,
                    AnimatedProperty.PositionX,
                    AnimatedProperty.PositionY,
                    AnimatedProperty.PositionZ,
                    CyclicKeys(places, step)
                );
            }
        }
        return clip;
    }

    /// <summary>A clip played once through poses at the given times, easing out of the first and into the last.</summary>
    public static AnimationClip Once(string name, IReadOnlyList<(float time, Pose pose)> keys, IReadOnlyList<Joint>? joints = null)
    {
        var clip = new AnimationClip(name);
        foreach (var joint in joints ?? Body)
        {
            string path = PathOf(joint);
            clip.SetEuler(path, [.. keys.Select(k => (k.time, k.pose.Turn(joint)))]);
            if (joint == Joint.Hips)
                clip.SetPosition(path, [.. keys.Select(k => (k.time, Rig.LocalRest(Joint.Hips) + k.pose.HipsShift))]);
        }
        clip.Length = keys[^1].time;
        return clip;
    }

    /// <summary>A still clip of one pose, for a held stance.</summary>
    public static AnimationClip Hold(string name, Pose pose, IReadOnlyList<Joint>? joints = null) => Loop(name, 1f, [pose], joints);

    /// <summary>Keys over one loop plus the closing key, each slope taken from its neighbours across the seam.</summary>
    private static (float time, Vector3 value, Vector3 slope)[] CyclicKeys(Vector3[] values, float step)
    {
        int n = values.Length;
        var keys = new (float, Vector3, Vector3)[n + 1];
        for (int i = 0; i <= n; i++)
        {
            Vector3 before = values[(i - 1 + n) % n],
                after = values[(i + 1) % n];
            keys[i] = (i * step, values[i % n], n > 1 ? (after - before) / (2f * step) : Vector3.Zero);
        }
        return keys;
    }

    private static void SetVector(
        AnimationClip clip,
        string path,
        string x,
        string y,
        string z,
        (float time, Vector3 value, Vector3 slope)[] keys
    )
    {
        clip.SetCurve(path, x, new AnimationCurve([.. keys.Select(k => new Keyframe(k.time, k.value.X, k.slope.X, k.slope.X))]));
        clip.SetCurve(path, y, new AnimationCurve([.. keys.Select(k => new Keyframe(k.time, k.value.Y, k.slope.Y, k.slope.Y))]));
        clip.SetCurve(path, z, new AnimationCurve([.. keys.Select(k => new Keyframe(k.time, k.value.Z, k.slope.Z, k.slope.Z))]));
    }
}
