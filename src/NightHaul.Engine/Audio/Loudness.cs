namespace NightHaul.Engine;

/// <summary>Measurements for checking that sounds are neither harsh nor clipping.</summary>
public static class Loudness
{
    /// <summary>The largest absolute sample; above 1 a sound clips.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float s in samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>Root mean square, the usual measure of how loud a sound is on average.</summary>
    public static float Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
            return 0;
        double sum = 0;
        foreach (float s in samples)
            sum += (double)s * s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>A level in decibels relative to full scale; silence is negative infinity.</summary>
    public static float Decibels(float level) => level > 0 ? 20f * MathF.Log10(level) : float.NegativeInfinity;
}
