using System.Runtime.CompilerServices;

namespace NightHaul.Content.Sounds;

/// <summary>
/// Brings every sound to one loudness. Loudness here is the loudest 100 ms of the sound weighed roughly as the ear
/// hears it (rumble below 40 Hz left out, the presence range above 1.5 kHz lifted by 4 dB), so a click, a shot and a
/// siren come out equally present, while a soft ceiling rounds off the few peaks that would come near full scale.
/// </summary>
internal static class Leveller
{
    /// <summary>The common loudness of the effects, in dB below full scale.</summary>
    public const float EffectTarget = -17f;

    /// <summary>Music sits under the effects.</summary>
    public const float MusicTarget = -21f;

    /// <summary>No sample goes beyond this.</summary>
    public const float Ceiling = 0.85f;

    private const float Knee = 0.55f;
    private const float Window = 0.1f;

    /// <summary>Levels an effect and gives it clean ends.</summary>
    public static float[] Finish(float[] samples)
    {
        Filter.Apply(samples, Pass.High, 25f);
        Shape.Edges(samples);
        return Level(samples, EffectTarget, channels: 1);
    }

    /// <summary>
    /// Scales to the target and rounds the peaks. Rounding takes a little loudness, so a sound that was rounded is
    /// measured again and lifted; one that was not is exactly on target after one measurement.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Level(float[] samples, float targetDb, int channels)
    {
        float target = MathF.Pow(10f, targetDb / 20f);
        for (int pass = 0; pass < 3; pass++)
        {
            float loudness = ShortTerm(samples, channels);
            if (loudness <= 0)
                break;
            float gain = target / loudness;
            if (MathF.Abs(gain - 1f) < 0.005f)
                break;
            bool rounded = false;
            for (int i = 0; i < samples.Length; i++)
            {
                float x = samples[i] * gain;
                rounded |= MathF.Abs(x) > Knee;
                samples[i] = Round(x);
            }
            if (!rounded)
                break;
        }
        return samples;
    }

    /// <summary>The loudest 100 ms (the whole sound when shorter) as a root mean square, weighed as the ear hears.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float ShortTerm(ReadOnlySpan<float> samples, int channels)
    {
        int frames = samples.Length / channels;
        var weighted = new float[frames];
        for (int i = 0; i < frames; i++)
        for (int c = 0; c < channels; c++)
            weighted[i] += samples[i * channels + c] / channels;
        Filter.Apply(weighted, Pass.High, 40f);
        var presence = (float[])weighted.Clone();
        Filter.Apply(presence, Pass.High, 1500f);
        for (int i = 0; i < frames; i++)
            weighted[i] += 0.58f * presence[i];
        int window = Math.Min(frames, Osc.Frames(Window));
        if (window == 0)
            return 0;
        double sum = 0,
            loudest = 0;
        for (int i = 0; i < frames; i++)
        {
            sum += (double)weighted[i] * weighted[i];
            if (i >= window)
                sum -= (double)weighted[i - window] * weighted[i - window];
            if (i >= window - 1)
                loudest = Math.Max(loudest, sum);
        }
        return (float)Math.Sqrt(Math.Max(0, loudest) / window);
    }

    /// <summary>Unchanged below the knee; above it bends smoothly towards the ceiling and never reaches it.</summary>
    private static float Round(float x)
    {
        float size = MathF.Abs(x);
        if (size <= Knee)
            return x;
        float room = Ceiling - Knee;
        return MathF.CopySign(Knee + room * MathF.Tanh((size - Knee) / room), x);
    }
}
