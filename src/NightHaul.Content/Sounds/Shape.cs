using System.Runtime.CompilerServices;
using NightHaul.Engine;

namespace NightHaul.Content.Sounds;

/// <summary>Amplitude shapes for the sounds, in place on mono samples.</summary>
internal static class Shape
{
    /// <summary>
    /// A linear rise over attack seconds, then an exponential fall with the given time constant; the last few
    /// milliseconds close to nothing, so a layer cut off in its tail does not tick.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Strike(float[] samples, float attack, float decay, float delay = 0f)
    {
        float fall = MathF.Exp(-1f / (decay * Osc.Rate));
        float level = 1f;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / Osc.Rate - delay;
            if (t < 0)
                samples[i] = 0;
            else if (t < attack)
                samples[i] *= t / attack;
            else
            {
                samples[i] *= level;
                level *= fall;
            }
        }
        return Edges(samples, 0f, 0.003f);
    }

    /// <summary>Any shape of loudness over time (seconds in, 0..1 out).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] By(float[] samples, Func<float, float> levelAt)
    {
        var level = new Ramp(levelAt);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= level.At(i);
        return samples;
    }

    /// <summary>Short fades at both ends, so a sound never starts or stops on a step.</summary>
    public static float[] Edges(float[] samples, float fadeIn = 0.001f, float fadeOut = 0.005f)
    {
        int inFrames = Math.Min(samples.Length / 2, Osc.Frames(fadeIn));
        int outFrames = Math.Min(samples.Length / 2, Osc.Frames(fadeOut));
        for (int i = 0; i < inFrames; i++)
            samples[i] *= (float)i / inFrames;
        for (int i = 0; i < outFrames; i++)
            samples[samples.Length - 1 - i] *= (float)i / outFrames;
        return samples;
    }

    /// <summary>Adds a layer into a sound at an offset in seconds, scaled by gain.</summary>
    public static float[] Add(float[] target, float[] layer, float gain = 1f, float at = 0f)
    {
        Synth.MixInto(target, layer, gain, at, Osc.Rate);
        return target;
    }
}
