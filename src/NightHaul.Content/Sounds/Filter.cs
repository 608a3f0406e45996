using System.Runtime.CompilerServices;

namespace NightHaul.Content.Sounds;

/// <summary>
/// A state-variable filter in trapezoidal form. Unlike a biquad whose coefficients are swapped, it stays stable and
/// quiet while its cutoff moves every sample, which the sweeps of whooshes, engines and explosions need.
/// </summary>
internal static class Filter
{
    /// <summary>Filters in place with a cutoff asked for at each moment (seconds in); q near 0.7 is flat, higher rings.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Sweep(Span<float> samples, Pass pass, Func<float, float> cutoffAt, float q = 0.7071f)
    {
        float k = 1f / q;
        float ic1 = 0,
            ic2 = 0;
        float g = 0,
            a1 = 0,
            a2 = 0,
            a3 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // The cutoff changes slowly against the sample rate, so recomputing it every few samples is inaudible.
            if ((i & 15) == 0)
            {
                float cutoff = Math.Clamp(cutoffAt((float)i / Osc.Rate), 10f, 0.45f * Osc.Rate);
                g = MathF.Tan(MathF.PI * cutoff / Osc.Rate);
                a1 = 1f / (1f + g * (g + k));
                a2 = g * a1;
                a3 = g * a2;
            }
            float v0 = samples[i];
            float v3 = v0 - ic2;
            float v1 = a1 * ic1 + a2 * v3;
            float v2 = ic2 + a2 * ic1 + a3 * v3;
            ic1 = 2f * v1 - ic1;
            ic2 = 2f * v2 - ic2;
            samples[i] = pass switch
            {
                Pass.Low => v2,
                Pass.Band => v1 * k,
                _ => v0 - k * v1 - v2,
            };
        }
    }

    public static void Apply(Span<float> samples, Pass pass, float cutoff, float q = 0.7071f) => Sweep(samples, pass, _ => cutoff, q);

    /// <summary>A cutoff that glides from one frequency to another, even in octaves, over the given seconds.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        t => from * MathF.Pow(to / from, Math.Clamp(t / seconds, 0f, 1f));
}
