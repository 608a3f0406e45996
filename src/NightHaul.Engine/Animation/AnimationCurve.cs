namespace NightHaul.Engine;

/// <summary>
/// A value over time, through keys joined by cubic Hermite segments. Tweens read it with a time fraction, clips with
/// seconds. The result is not clamped, so a curve may overshoot its keys.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] keys;

    // Key times and, per segment, the cubic's coefficients in the segment's local time: sampling many characters a
    // frame is then a search and three multiply-adds.
    private float[] times = [];
    private float[] cubics = [];

    public AnimationCurve(params Keyframe[] keys)
    {
        this.keys = [.. keys];
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
        Prepare();
    }

    /// <summary>What the curve does before its first key.</summary>
    public CurveWrap PreWrap { get; set; }

    /// <summary>What the curve does after its last key.</summary>
    public CurveWrap PostWrap { get; set; }

    public IReadOnlyList<Keyframe> Keys => keys;

    public float StartTime => keys.Length == 0 ? 0f : keys[0].Time;

    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    /// <summary>Inserts a key, keeping the keys in time order; a key at the same time is replaced.</summary>
    public void AddKey(Keyframe key)
    {
        int index = Array.FindIndex(keys, k => k.Time >= key.Time);
        if (index >= 0 && keys[index].Time == key.Time)
        {
            keys[index] = key;
            return;
        }
        var list = new List<Keyframe>(keys);
        list.Insert(index < 0 ? list.Count : index, key);
        keys = [.. list];
        Prepare();
    }

    private void Prepare()
    {
        times = [.. keys.Select(k => k.Time)];
        cubics = new float[Math.Max(0, keys.Length - 1) * 4];
        for (int i = 0; i + 1 < keys.Length; i++)
        {
            Keyframe a = keys[i],
                b = keys[i + 1];
            float dt = b.Time - a.Time;
            int c = i * 4;
            cubics[c] = a.Value;
            if (dt <= 0f || float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
                continue;
            // Hermite basis multiplied out, with the tangents scaled to the segment's length.
            float m0 = a.OutTangent * dt,
                m1 = b.InTangent * dt,
                d = b.Value - a.Value;
            cubics[c + 1] = m0;
            cubics[c + 2] = 3f * d - 2f * m0 - m1;
            cubics[c + 3] = -2f * d + m0 + m1;
        }
    }

    /// <summary>A curve that is value everywhere.</summary>
    public static AnimationCurve Constant(float value) => new(new Keyframe(0f, value));

    /// <summary>A straight line from (startTime, startValue) to (endTime, endValue), flat outside.</summary>
    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        float slope = endTime == startTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new(new Keyframe(startTime, startValue, 0f, slope), new Keyframe(endTime, endValue, slope, 0f));
    }

    /// <summary>Starts and ends flat: the usual ease in and out.</summary>
    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    /// <summary>Holds each value until the next key.</summary>
    public static AnimationCurve Steps(params (float time, float value)[] points) =>
        new([.. points.Select(p => new Keyframe(p.time, p.value, float.PositiveInfinity, float.PositiveInfinity))]);

    /// <summary>Passes through every point with smooth tangents (flat at the ends).</summary>
    public static AnimationCurve Smooth(params (float time, float value)[] points)
    {
        var sorted = points.OrderBy(p => p.time).ToArray();
        var result = new Keyframe[sorted.Length];
        for (int i = 0; i < sorted.Length; i++)
        {
            float slope = 0f;
            if (i > 0 && i < sorted.Length - 1)
            {
                float span = sorted[i + 1].time - sorted[i - 1].time;
                slope = span > 0f ? (sorted[i + 1].value - sorted[i - 1].value) / span : 0f;
            }
            result[i] = new Keyframe(sorted[i].time, sorted[i].value, slope, slope);
        }
        return new AnimationCurve(result);
    }

    public float Evaluate(float time)
    {
        var k = keys;
        if (k.Length == 0)
            return 0f;
        if (k.Length == 1)
            return k[0].Value;
        float start = k[0].Time,
            end = k[^1].Time;
        if (time < start)
            time = Wrap(time, start, end, PreWrap);
        else if (time > end)
            time = Wrap(time, start, end, PostWrap);
        if (time <= start)
            return k[0].Value;
        if (time >= end)
            return k[^1].Value;
        int segment = FindSegment(times, time) - 1;
        float t0 = times[segment];
        float span = times[segment + 1] - t0;
        float t = span > 0f ? (time - t0) / span : 0f;
        int c = segment * 4;
        return cubics[c] + t * (cubics[c + 1] + t * (cubics[c + 2] + t * cubics[c + 3]));
    }

    private static float Wrap(float time, float start, float end, CurveWrap mode)
    {
        float span = end - start;
        if (span <= 0f)
            return start;
        return mode switch
        {
            CurveWrap.Loop => start + MathX.Repeat(time - start, span),
            CurveWrap.PingPong => start + MathX.PingPong(time - start, span),
            _ => time,
        };
    }

    /// <summary>The index of the first key after time; keys[0].Time &lt; time &lt; keys[^1].Time.</summary>
    private static int FindSegment(float[] k, float time)
    {
        int lo = 0,
            hi = k.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (k[mid] <= time)
                lo = mid;
            else
                hi = mid;
        }
        return hi;
    }
}
