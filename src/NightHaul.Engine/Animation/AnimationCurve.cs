namespace NightHaul.Engine;

/// <summary>
/// A value over time, through keys joined by cubic Hermite segments. Tweens read it with a time fraction, clips with
/// seconds. The result is not clamped, so a curve may overshoot its keys.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        this.keys = [.. keys];
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public CurveWrap preWrap = CurveWrap.Clamp;
    public CurveWrap postWrap = CurveWrap.Clamp;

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
            time = Wrap(time, start, end, preWrap);
        else if (time > end)
            time = Wrap(time, start, end, postWrap);
        if (time <= start)
            return k[0].Value;
        if (time >= end)
            return k[^1].Value;
        int hi = FindSegment(k, time);
        return Hermite(k[hi - 1], k[hi], time);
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
    private static int FindSegment(Keyframe[] k, float time)
    {
        int lo = 0,
            hi = k.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (k[mid].Time <= time)
                lo = mid;
            else
                hi = mid;
        }
        return hi;
    }

    private static float Hermite(in Keyframe a, in Keyframe b, float time)
    {
        float dt = b.Time - a.Time;
        if (dt <= 0f || float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
            return a.Value;
        float t = (time - a.Time) / dt;
        float t2 = t * t,
            t3 = t2 * t;
        float h00 = 2f * t3 - 3f * t2 + 1f;
        float h10 = t3 - 2f * t2 + t;
        float h01 = -2f * t3 + 3f * t2;
        float h11 = t3 - t2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }
}
