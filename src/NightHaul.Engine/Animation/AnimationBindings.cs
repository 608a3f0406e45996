using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// The properties that one animated tree's clips drive, resolved once to channels. A frame samples clips into a
/// layer's accumulators, folds each layer into the result, and writes the result to the objects. Properties that no
/// layer touched this frame are left alone; channels that a blend leaves partly unweighted fill in with the layers
/// below, and under the first layer with the value the property had when it was bound.
/// </summary>
internal sealed class AnimationBindings
{
    private const int NotBound = -1;

    /// <summary>A curve sampled with the other components of its quaternion rather than on its own.</summary>
    private const int Sampled = -2;

    private readonly Transform root;
    private readonly Dictionary<(string path, string property), int> lookup = [];
    private readonly Dictionary<AnimationClip, ClipMap> clipMaps = [];
    private readonly List<Channel> channels = [];
    private readonly List<TransformGroup> groups = [];
    private float[] rest = [];
    private float[] value = [];
    private float[] weight = [];
    private float[] result = [];
    private bool[] touched = [];

    public AnimationBindings(Transform root, IEnumerable<AnimationClip> clips)
    {
        this.root = root;
        foreach (var clip in clips)
            Map(clip);
    }

    public int Count => channels.Count;

    /// <summary>Where each of the clip's curves goes, resolved on first use.</summary>
    private ClipMap Map(AnimationClip clip)
    {
        if (clipMaps.TryGetValue(clip, out var map))
            return map;
        var channelOf = new int[clip.Curves.Count];
        for (int i = 0; i < channelOf.Length; i++)
            channelOf[i] = Resolve(clip.Curves[i]);
        map = new ClipMap(channelOf, QuaternionsOf(channelOf));
        clipMaps[clip] = map;
        Grow();
        return map;
    }

    /// <summary>
    /// Finds the rotations that the clip keys with all four components, and takes those curves out of the plain
    /// channels: they are sampled together so that a blend never mixes a rotation with its own negation.
    /// </summary>
    private int[] QuaternionsOf(int[] channelOf)
    {
        var found = new List<int>();
        Span<int> curve = stackalloc int[4];
        foreach (var group in groups)
        {
            int present = 0;
            for (int c = 0; c < 4; c++)
            {
                curve[c] = Array.IndexOf(channelOf, group.Slots[3 + c]);
                present += curve[c] >= 0 && group.Slots[3 + c] >= 0 ? 1 : 0;
            }
            if (present < 4)
                continue;
            for (int c = 0; c < 4; c++)
            {
                found.Add(curve[c]);
                found.Add(group.Slots[3 + c]);
                channelOf[curve[c]] = Sampled;
            }
        }
        return [.. found];
    }

    private int Resolve(ClipCurve curve)
    {
        if (lookup.TryGetValue((curve.Path, curve.Property), out int existing))
            return existing;
        var target = curve.Path.Length == 0 ? root : root.Find(curve.Path);
        if (target is null)
        {
            Log.Warning($"{root.Object.Path} has no '{curve.Path}' for the animated {curve.Property}");
            lookup[(curve.Path, curve.Property)] = NotBound;
            return NotBound;
        }
        int index = channels.Count;
        int slot = AnimatedProperty.TransformSlot(curve.Property);
        Channel channel;
        if (slot >= 0)
        {
            var group = groups.Find(g => g.Transform == target);
            if (group is null)
                groups.Add(group = new TransformGroup(target));
            group.Slots[slot] = index;
            channel = new Channel(curve.Path, target, ChannelKind.Transform, curve.Property, [], RestOf(target, slot));
        }
        else if (curve.Property == AnimatedProperty.Active)
            channel = new Channel(curve.Path, target, ChannelKind.Active, curve.Property, [], target.Object.ActiveSelf ? 1f : 0f);
        else
        {
            var receivers = target.Object.GetComponents<IAnimatable>().ToArray();
            if (receivers.Length == 0)
                Log.Warning($"Nothing on {target.Object.Path} takes the animated value {curve.Property}");
            float restValue = receivers.Length > 0 ? receivers[0].GetAnimatedValue(curve.Property) : 0f;
            channel = new Channel(curve.Path, target, ChannelKind.Value, curve.Property, receivers, restValue);
        }
        channels.Add(channel);
        lookup[(curve.Path, curve.Property)] = index;
        return index;
    }

    private static float RestOf(Transform t, int slot)
    {
        var q = t.LocalRotation;
        return slot switch
        {
            0 => t.LocalPosition.X,
            1 => t.LocalPosition.Y,
            2 => t.LocalPosition.Z,
            3 => q.X,
            4 => q.Y,
            5 => q.Z,
            6 => q.W,
            7 => MathX.DeltaAngle(0f, t.LocalEulerAngles.X),
            8 => MathX.DeltaAngle(0f, t.LocalEulerAngles.Y),
            9 => MathX.DeltaAngle(0f, t.LocalEulerAngles.Z),
            10 => t.LocalScale.X,
            11 => t.LocalScale.Y,
            _ => t.LocalScale.Z,
        };
    }

    private void Grow()
    {
        int n = channels.Count;
        if (rest.Length == n)
            return;
        rest = [.. channels.Select(c => c.Rest)];
        Array.Resize(ref value, n);
        Array.Resize(ref weight, n);
        Array.Resize(ref result, n);
        Array.Resize(ref touched, n);
    }

    /// <summary>Which channels a layer with this mask may move; null moves all.</summary>
    public bool[]? MaskFor(AvatarMask? mask) => mask is null ? null : [.. channels.Select(c => mask.Covers(c.Path))];

    public void BeginFrame()
    {
        Array.Copy(rest, result, rest.Length);
        Array.Clear(touched);
    }

    public void BeginLayer()
    {
        Array.Clear(value);
        Array.Clear(weight);
    }

    /// <summary>Adds the clip at a time in seconds with a weight; an additive sample adds its change from time 0.</summary>
    public void Sample(AnimationClip clip, float time, float w, bool additive)
    {
        if (w <= 0f)
            return;
        var map = Map(clip);
        var curves = clip.Curves;
        var channelOf = map.Channels;
        for (int i = 0; i < channelOf.Length; i++)
        {
            int ch = channelOf[i];
            if (ch < 0)
                continue;
            var curve = curves[i].Curve;
            float v = curve.Evaluate(time);
            if (additive)
                v -= curve.Evaluate(curve.StartTime);
            value[ch] += v * w;
            weight[ch] += w;
        }
        var q = map.Quaternions;
        for (int r = 0; r < q.Length; r += 8)
            SampleQuaternion(curves, q.AsSpan(r, 8), time, w);
    }

    /// <summary>Adds a keyed rotation on the same side of the four-dimensional sphere as what is already summed.</summary>
    private void SampleQuaternion(IReadOnlyList<ClipCurve> curves, ReadOnlySpan<int> entry, float time, float w)
    {
        Span<float> v = stackalloc float[4];
        float dot = 0f;
        for (int c = 0; c < 4; c++)
        {
            v[c] = curves[entry[2 * c]].Curve.Evaluate(time);
            dot += v[c] * value[entry[2 * c + 1]];
        }
        float sign = dot < 0f ? -w : w;
        for (int c = 0; c < 4; c++)
        {
            int ch = entry[2 * c + 1];
            value[ch] += v[c] * sign;
            weight[ch] += w;
        }
    }

    /// <summary>Folds the layer just sampled into the result.</summary>
    public void EndLayer(float layerWeight, bool additive, bool[]? mask)
    {
        if (layerWeight <= 0f)
            return;
        for (int ch = 0; ch < value.Length; ch++)
        {
            float w = weight[ch];
            if (w <= 0f || (mask is not null && (ch >= mask.Length || !mask[ch])))
                continue;
            if (additive)
                result[ch] += value[ch] * layerWeight;
            else
            {
                // What a fade or a blend leaves unweighted comes from the layers below (the rest pose under the first),
                // so an upper layer fading in from an empty state starts from the pose beneath it.
                float layered = w >= 1f ? value[ch] / w : value[ch] + (1f - w) * result[ch];
                result[ch] += (layered - result[ch]) * MathX.Clamp01(layerWeight);
            }
            touched[ch] = true;
        }
    }

    /// <summary>Writes what the layers touched to the objects, skipping values that did not change.</summary>
    public void Apply()
    {
        foreach (var group in groups)
            ApplyTransform(group);
        for (int ch = 0; ch < channels.Count; ch++)
        {
            if (!touched[ch])
                continue;
            var channel = channels[ch];
            if (channel.Kind == ChannelKind.Active)
            {
                bool active = result[ch] > 0.5f;
                if (channel.Target.Object.ActiveSelf != active && !channel.Target.IsDestroyed)
                    channel.Target.Object.SetActive(active);
            }
            else if (channel.Kind == ChannelKind.Value)
                foreach (var receiver in channel.Receivers)
                    receiver.SetAnimatedValue(channel.Property, result[ch]);
        }
    }

    private void ApplyTransform(TransformGroup group)
    {
        var s = group.Slots;
        var t = group.Transform;
        if (Any(s, 0, 3))
        {
            var old = t.LocalPosition;
            var pos = new Vector3(Live(s[0], old.X), Live(s[1], old.Y), Live(s[2], old.Z));
            if (pos != old)
                t.LocalPosition = pos;
        }
        if (Any(s, 7, 3))
        {
            var q = QuaternionX.Euler(Pick(s[7], 0f), Pick(s[8], 0f), Pick(s[9], 0f));
            if (q != t.LocalRotation)
                t.LocalRotation = q;
        }
        else if (Any(s, 3, 4))
        {
            var old = t.LocalRotation;
            var q = new Quaternion(Pick(s[3], old.X), Pick(s[4], old.Y), Pick(s[5], old.Z), Pick(s[6], old.W));
            if (q.LengthSquared() > 1e-12f && q != old)
                t.LocalRotation = q;
        }
        if (Any(s, 10, 3))
        {
            var old = t.LocalScale;
            var scale = new Vector3(Live(s[10], old.X), Live(s[11], old.Y), Live(s[12], old.Z));
            if (scale != old)
                t.LocalScale = scale;
        }
    }

    private bool Any(int[] slots, int first, int count)
    {
        for (int i = first; i < first + count; i++)
            if (slots[i] >= 0 && touched[slots[i]])
                return true;
        return false;
    }

    /// <summary>The animated value of a slot, the bound rest value where unanimated, or the fallback if never bound.</summary>
    private float Pick(int ch, float fallback) => ch < 0 ? fallback : result[ch];

    /// <summary>The animated value of a slot, or the value as it stands where no layer touched it this frame.</summary>
    private float Live(int ch, float current) => ch >= 0 && touched[ch] ? result[ch] : current;

    private enum ChannelKind
    {
        Transform,
        Active,
        Value,
    }

    private sealed record Channel(string Path, Transform Target, ChannelKind Kind, string Property, IAnimatable[] Receivers, float Rest);

    /// <summary>A clip's curves as channels (or <see cref="Sampled"/>), and its whole quaternions as (curve, channel) × 4.</summary>
    private sealed record ClipMap(int[] Channels, int[] Quaternions);

    private sealed class TransformGroup(Transform transform)
    {
        public Transform Transform { get; } = transform;

        public int[] Slots { get; } = [.. Enumerable.Repeat(NotBound, AnimatedProperty.TransformSlots)];
    }
}
