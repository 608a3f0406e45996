using System.Runtime.CompilerServices;
using NightHaul.Engine;

namespace NightHaul.Content.Sounds;

/// <summary>
/// Band-limited oscillators. The engine's plain square and saw fold their upper harmonics back as a hiss above a few
/// hundred hertz; the edges here are smoothed (poly-BLEP), so bright tones stay clean at any pitch.
/// Every sound is made once, so the sample loops of this folder would spend their whole life as unoptimised
/// first-tier code: they are compiled optimised from the start.
/// </summary>
internal static class Osc
{
    public const int Rate = 48000;

    public static int Frames(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));

    /// <summary>A tone whose frequency is asked for at each moment (seconds in), so glides and vibrato come free.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(Wave wave, float seconds, Func<float, float> frequencyAt, float pulseWidth = 0.5f)
    {
        var samples = new float[Frames(seconds)];
        double phase = 0;
        var step = new Ramp(frequencyAt);
        for (int i = 0; i < samples.Length; i++)
        {
            double dt = Math.Clamp(step.At(i) / Rate, 0, 0.45);
            samples[i] = Sample(wave, phase, dt, pulseWidth);
            phase += dt;
            if (phase >= 1)
                phase -= 1;
        }
        return samples;
    }

    public static float[] Render(Wave wave, float seconds, float frequency) => Render(wave, seconds, _ => frequency);

    private static float Sample(Wave wave, double phase, double dt, float pulseWidth = 0.5f) =>
        wave switch
        {
            Wave.Sine => MathF.Sin(2f * MathF.PI * (float)phase),
            Wave.Triangle => 1f - 4f * MathF.Abs((float)phase - 0.5f),
            Wave.Saw => (float)(2 * phase - 1 - Blep(phase, dt)),
            _ => (float)(
                (phase < pulseWidth ? 1 : -1) + Blep(phase, dt) - Blep(phase < pulseWidth ? phase - pulseWidth + 1 : phase - pulseWidth, dt)
            ),
        };

    /// <summary>Inharmonic partials, each with its own decay: bells, coins and struck metal.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Partials(float seconds, float fundamental, ReadOnlySpan<Partial> partials)
    {
        var samples = new float[Frames(seconds)];
        foreach (var p in partials)
        {
            double step = fundamental * p.Ratio / Rate;
            if (step >= 0.45)
                continue;
            float fall = MathF.Exp(-1f / (p.Decay * Rate));
            float level = p.Amplitude;
            double phase = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] += level * MathF.Sin(2f * MathF.PI * (float)phase);
                level *= fall;
                phase += step;
                if (phase >= 1)
                    phase -= 1;
            }
        }
        return samples;
    }

    /// <summary>White noise from its own seeded generator, so every build of a sound is the same.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Noise(float seconds, int seed)
    {
        var rng = new Rng(seed);
        var samples = new float[Frames(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = rng.Value * 2f - 1f;
        return samples;
    }

    private static double Blep(double t, double dt)
    {
        if (dt <= 0)
            return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
