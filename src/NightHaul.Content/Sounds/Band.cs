using System.Runtime.CompilerServices;

namespace NightHaul.Content.Sounds;

/// <summary>The instruments of the music loops: a drum kit, basses, keys, leads and a pad.</summary>
internal static class Band
{
    public static float[] Kick(float punch = 1f)
    {
        var kick = Layers.Thump(150f * punch, 45f, 0.4f, 0.16f);
        return Shape.Add(kick, Layers.Burst(0.01f, 11, Pass.Low, 3000f, 0.7f, 0.0003f, 0.002f), 0.3f);
    }

    public static float[] Snare(int seed, float decay = 0.11f)
    {
        var snare = Layers.Burst(0.3f, seed, Pass.Band, 3000f, 0.6f, 0.001f, decay);
        return Shape.Add(snare, Layers.Thump(220f, 180f, 0.15f, 0.04f), 0.6f);
    }

    /// <summary>A cross-stick: the soft snare of the calm loop.</summary>
    public static float[] Rim() =>
        Shape.Add(Layers.Burst(0.08f, 21, Pass.Band, 1800f, 3f, 0.0005f, 0.012f), Layers.Mallet(520f, 0.08f, 0.02f), 0.5f);

    /// <summary>A hi-hat: noise above 7 kHz, with the airy top rounded off so sixteenths do not hiss.</summary>
    public static float[] Hat(int seed, float decay = 0.025f)
    {
        var hat = Layers.Burst(Math.Max(0.06f, decay * 6f), seed, Pass.High, 7500f, 0.7f, 0.0005f, decay);
        Filter.Apply(hat, Pass.Low, 13000f);
        return hat;
    }

    /// <summary>A round, warm bass: sine with a touch of triangle, plucked.</summary>
    public static float[] SoftBass(float frequency, float seconds)
    {
        var bass = Osc.Render(Wave.Sine, seconds, frequency);
        Shape.Add(bass, Osc.Render(Wave.Triangle, seconds, frequency * 2f), 0.15f);
        return Held(bass, seconds, 0.005f, 0.06f);
    }

    /// <summary>A driving bass: a saw whose filter snaps shut after each pluck.</summary>
    public static float[] PluckBass(float frequency, float seconds)
    {
        var bass = Osc.Render(Wave.Saw, seconds, frequency);
        Filter.Sweep(bass, Pass.Low, t => 250f + 1400f * MathF.Exp(-t / 0.06f), 1.1f);
        Shape.Add(bass, Osc.Render(Wave.Sine, seconds, frequency), 0.5f);
        return Held(bass, seconds, 0.003f, 0.03f);
    }

    /// <summary>An electric piano: a sine bent by another whose depth dies away, bell-like at first, mellow after.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Keys(float frequency, float seconds)
    {
        var keys = new float[Osc.Frames(seconds)];
        double phase = 0,
            modulator = 0;
        for (int i = 0; i < keys.Length; i++)
        {
            float t = (float)i / Osc.Rate;
            float depth = 0.3f + 1.4f * MathF.Exp(-t / 0.15f);
            keys[i] = MathF.Sin(2f * MathF.PI * (float)phase + depth * MathF.Sin(2f * MathF.PI * (float)modulator)) * MathF.Exp(-t / 0.9f);
            phase = (phase + frequency / Osc.Rate) % 1.0;
            modulator = (modulator + frequency / Osc.Rate) % 1.0;
        }
        return Held(keys, seconds, 0.002f, 0.12f);
    }

    /// <summary>A clean narrow pulse lead for the heist tune.</summary>
    public static float[] Lead(float frequency, float seconds)
    {
        var lead = Osc.Render(
            Wave.Pulse,
            seconds,
            t => frequency * (1f + 0.004f * MathF.Sin(2f * MathF.PI * 5f * t) * MathF.Min(1f, t * 4f)),
            0.3f
        );
        Filter.Sweep(lead, Pass.Low, t => 1200f + 2200f * MathF.Exp(-t / 0.12f));
        return Held(lead, seconds, 0.004f, 0.05f);
    }

    /// <summary>A short ticking pluck for arpeggios.</summary>
    public static float[] Blip(float frequency, float seconds)
    {
        var blip = Osc.Render(Wave.Pulse, seconds, frequency);
        Filter.Sweep(blip, Pass.Low, t => 600f + 3000f * MathF.Exp(-t / 0.03f));
        return Shape.Strike(blip, 0.002f, 0.07f);
    }

    /// <summary>A soft chord of detuned saws, dark and slow to swell.</summary>
    public static float[] Pad(float seconds, float cutoff, params float[] frequencies)
    {
        var pad = new float[Osc.Frames(seconds)];
        foreach (float f in frequencies)
        foreach (float detune in (float[])[0.996f, 1.004f])
            Shape.Add(pad, Osc.Render(Wave.Saw, seconds, f * detune), 0.5f / frequencies.Length);
        Filter.Apply(pad, Pass.Low, cutoff);
        return Held(pad, seconds, 0.35f, 0.6f);
    }

    /// <summary>Rises over attack, holds, and falls to nothing over the last release seconds.</summary>
    private static float[] Held(float[] sound, float seconds, float attack, float release) =>
        Shape.By(sound, t => MathF.Min(1f, t / attack) * Math.Clamp((seconds - t) / release, 0f, 1f));
}
