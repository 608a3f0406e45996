namespace NightHaul.Engine;

/// <summary>
/// Building blocks for making the game's sounds in code: oscillators with pitch sweeps, filters, mixing and gain.
/// Everything works on mono float arrays at a given sample rate (48000 unless said otherwise); shape the result with
/// an <see cref="Envelope"/> and make it a clip with <see cref="AudioClip.FromSamples"/>.
/// </summary>
public static class Synth
{
    public const int DefaultSampleRate = 48000;

    /// <summary>A steady tone. Noise draws from a generator seeded with seed, so the same call gives the same sound.</summary>
    public static float[] Tone(
        Waveform wave,
        float seconds,
        float frequency,
        float amplitude = 1f,
        int sampleRate = DefaultSampleRate,
        int seed = 1
    ) => Sweep(wave, seconds, frequency, frequency, amplitude, sampleRate, seed);

    /// <summary>A tone whose pitch glides from one frequency to another, evenly in octaves (as the ear hears it).</summary>
    public static float[] Sweep(
        Waveform wave,
        float seconds,
        float startFrequency,
        float endFrequency,
        float amplitude = 1f,
        int sampleRate = DefaultSampleRate,
        int seed = 1
    )
    {
        var samples = new float[Math.Max(0, (int)MathF.Round(seconds * sampleRate))];
        var rng = new Rng(seed);
        double phase = 0;
        double ratio = startFrequency > 0 && endFrequency > 0 ? endFrequency / (double)startFrequency : 1;
        for (int i = 0; i < samples.Length; i++)
        {
            double progress = samples.Length > 1 ? (double)i / (samples.Length - 1) : 0;
            double frequency =
                ratio == 1 ? startFrequency + (endFrequency - startFrequency) * progress : startFrequency * Math.Pow(ratio, progress);
            samples[i] = amplitude * Oscillate(wave, (float)phase, rng);
            phase += frequency / sampleRate;
            phase -= Math.Floor(phase);
        }
        return samples;
    }

    /// <summary>One value of a waveform at a phase in [0, 1).</summary>
    public static float Oscillate(Waveform wave, float phase, Rng rng) =>
        wave switch
        {
            Waveform.Sine => MathF.Sin(2f * MathF.PI * phase),
            Waveform.Square => phase < 0.5f ? 1f : -1f,
            Waveform.Saw => 2f * phase - 1f,
            Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
            _ => rng.NextUInt() / (float)uint.MaxValue * 2f - 1f,
        };

    public static float[] Silence(float seconds, int sampleRate = DefaultSampleRate) =>
        new float[Math.Max(0, (int)MathF.Round(seconds * sampleRate))];

    /// <summary>Adds a sound into another, scaled by gain and starting offsetSeconds in; what does not fit is dropped.</summary>
    public static void MixInto(
        Span<float> target,
        ReadOnlySpan<float> source,
        float gain = 1f,
        float offsetSeconds = 0f,
        int sampleRate = DefaultSampleRate
    )
    {
        int offset = Math.Max(0, (int)MathF.Round(offsetSeconds * sampleRate));
        int count = Math.Min(source.Length, target.Length - offset);
        for (int i = 0; i < count; i++)
            target[offset + i] += source[i] * gain;
    }

    /// <summary>The sum of several sounds, as long as the longest.</summary>
    public static float[] Mix(params float[][] layers)
    {
        var sum = new float[layers.Length == 0 ? 0 : layers.Max(l => l.Length)];
        foreach (var layer in layers)
            MixInto(sum, layer);
        return sum;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Scales the sound so that its loudest sample reaches peak; silence stays silent.</summary>
    public static void Normalize(Span<float> samples, float peak = 0.9f)
    {
        float loudest = Loudness.Peak(samples);
        if (loudest > 0)
            Scale(samples, peak / loudest);
    }

    /// <summary>Keeps what lies below the cutoff; a resonance above 0.71 lifts the cutoff frequency itself.</summary>
    public static void LowPass(Span<float> samples, float cutoff, float resonance = 0.7071f, int sampleRate = DefaultSampleRate) =>
        Biquad.LowPass(cutoff, resonance, sampleRate).Process(samples);

    /// <summary>Keeps what lies above the cutoff.</summary>
    public static void HighPass(Span<float> samples, float cutoff, float resonance = 0.7071f, int sampleRate = DefaultSampleRate) =>
        Biquad.HighPass(cutoff, resonance, sampleRate).Process(samples);
}
