namespace NightHaul.Engine;

/// <summary>
/// A second-order filter section (transposed direct form II) with low-pass and high-pass responses. A value type
/// kept in place, so that the mixer filters without allocating and a sweep only recomputes five numbers.
/// </summary>
internal struct Biquad
{
    private float b0,
        b1,
        b2,
        a1,
        a2;
    private float z1,
        z2;

    public static Biquad LowPass(float cutoff, float resonance, int sampleRate)
    {
        var filter = default(Biquad);
        filter.Set(lowPass: true, cutoff, resonance, sampleRate);
        return filter;
    }

    public static Biquad HighPass(float cutoff, float resonance, int sampleRate)
    {
        var filter = default(Biquad);
        filter.Set(lowPass: false, cutoff, resonance, sampleRate);
        return filter;
    }

    /// <summary>Changes the response and keeps the state, so a cutoff moved every frame does not click.</summary>
    public void Set(bool lowPass, float cutoff, float resonance, int sampleRate)
    {
        float nyquistSafe = 0.49f * sampleRate;
        float frequency = float.IsFinite(cutoff) ? Math.Clamp(cutoff, 10f, nyquistSafe) : nyquistSafe;
        float q = float.IsFinite(resonance) ? Math.Clamp(resonance, 0.1f, 20f) : 1f;
        float w0 = 2f * MathF.PI * frequency / sampleRate;
        float cos = MathF.Cos(w0);
        float alpha = MathF.Sin(w0) / (2f * q);
        float a0 = 1f + alpha;
        float edge = lowPass ? (1f - cos) / 2f : (1f + cos) / 2f;
        b0 = edge / a0;
        b1 = (lowPass ? 2f * edge : -2f * edge) / a0;
        b2 = edge / a0;
        a1 = -2f * cos / a0;
        a2 = (1f - alpha) / a0;
    }

    public void Clear()
    {
        z1 = 0;
        z2 = 0;
    }

    public float Process(float x)
    {
        float y = b0 * x + z1;
        z1 = b1 * x - a1 * y + z2;
        z2 = b2 * x - a2 * y;
        // A runaway state would silence the voice for good, and one decaying into denormals costs much time.
        if (!float.IsFinite(y))
        {
            Clear();
            return 0f;
        }
        if (MathF.Abs(z1) < 1e-25f && MathF.Abs(z2) < 1e-25f)
            Clear();
        return y;
    }

    public void Process(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Process(samples[i]);
    }
}
