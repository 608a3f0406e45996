using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Named curves over time, bound by path and property, with events at times. A clip is shared: animators keep their
/// own playback and bindings, so one clip serves every character that plays it.
/// </summary>
public sealed class AnimationClip(string name) : Motion
{
    private readonly List<ClipCurve> curves = [];
    private readonly List<AnimationEvent> events = [];
    private float length;

    public string Name { get; } = name;

    /// <summary>Seconds of one play; at least the time of the last key or event.</summary>
    public float Length
    {
        get => length;
        set => length = MathF.Max(0f, value);
    }

    public bool Loop { get; set; }

    public IReadOnlyList<ClipCurve> Curves => curves;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    internal override IEnumerable<AnimationClip> Clips => [this];

    /// <summary>Binds a curve; a second curve for the same path and property replaces the first.</summary>
    public AnimationClip SetCurve(string path, string property, AnimationCurve curve)
    {
        curves.RemoveAll(c => c.Path == path && c.Property == property);
        curves.Add(new ClipCurve(path, property, curve));
        length = MathF.Max(length, curve.EndTime);
        return this;
    }

    public AnimationClip AddEvent(float time, string operation, object? argument = null)
    {
        var e = new AnimationEvent(MathF.Max(0f, time), operation, argument);
        int index = events.FindIndex(x => x.Time > e.Time);
        events.Insert(index < 0 ? events.Count : index, e);
        length = MathF.Max(length, e.Time);
        return this;
    }

    /// <summary>Keys the local position through the points with smooth tangents.</summary>
    public AnimationClip SetPosition(string path, params (float time, Vector3 value)[] keys) =>
        SetVector(path, keys, AnimatedProperty.PositionX, AnimatedProperty.PositionY, AnimatedProperty.PositionZ);

    /// <summary>Keys the local rotation as Euler angles in degrees through the points with smooth tangents.</summary>
    public AnimationClip SetEuler(string path, params (float time, Vector3 value)[] keys) =>
        SetVector(path, keys, AnimatedProperty.EulerX, AnimatedProperty.EulerY, AnimatedProperty.EulerZ);

    /// <summary>Keys the local scale through the points with smooth tangents.</summary>
    public AnimationClip SetScale(string path, params (float time, Vector3 value)[] keys) =>
        SetVector(path, keys, AnimatedProperty.ScaleX, AnimatedProperty.ScaleY, AnimatedProperty.ScaleZ);

    private AnimationClip SetVector(string path, (float time, Vector3 value)[] keys, string x, string y, string z)
    {
        SetCurve(path, x, AnimationCurve.Smooth([.. keys.Select(k => (k.time, k.value.X))]));
        SetCurve(path, y, AnimationCurve.Smooth([.. keys.Select(k => (k.time, k.value.Y))]));
        return SetCurve(path, z, AnimationCurve.Smooth([.. keys.Select(k => (k.time, k.value.Z))]));
    }

    public override string ToString() => $"AnimationClip({Name})";
}
