namespace NightHaul.Content.Sounds;

/// <summary>The building blocks the effects are assembled from: struck tones, thumps, bursts of noise and whooshes.</summary>
internal static class Layers
{
    /// <summary>A note's frequency from its number on the piano-roll scale (69 is A at 440 Hz).</summary>
    public static float Note(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>A small bright bell, as of a coin or a chime; partials nearly in tune so chords stay sweet.</summary>
    public static float[] Bell(float frequency, float seconds, float decay) =>
        Shape.Edges(
            Osc.Partials(
                seconds,
                frequency,
                [new(1f, 1f, decay), new(2.005f, 0.45f, decay * 0.6f), new(3.01f, 0.2f, decay * 0.35f), new(4.23f, 0.12f, decay * 0.2f)]
            ),
            0.0025f
        );

    /// <summary>A soft wooden bar: the fundamental rings, the fourth partial gives the knock and dies at once.</summary>
    public static float[] Mallet(float frequency, float seconds, float decay) =>
        Shape.Edges(
            Osc.Partials(seconds, frequency, [new(1f, 1f, decay), new(3.98f, 0.35f, decay * 0.12f), new(9.8f, 0.08f, 0.008f)]),
            0.002f
        );

    /// <summary>A deep body blow: a sine falling in pitch, the weight of shots, hits and landings.</summary>
    public static float[] Thump(float from, float to, float seconds, float decay) =>
        Shape.Strike(Osc.Render(Wave.Sine, seconds, t => to + (from - to) * MathF.Exp(-t / (decay * 0.6f))), 0.001f, decay);

    /// <summary>Filtered noise that strikes and dies away.</summary>
    public static float[] Burst(float seconds, int seed, Pass pass, float cutoff, float q, float attack, float decay)
    {
        var noise = Osc.Noise(seconds, seed);
        Filter.Apply(noise, pass, cutoff, q);
        return Shape.Strike(noise, attack, decay);
    }

    /// <summary>Air moving past: band-passed noise whose centre and loudness swell and fade together.</summary>
    public static float[] Whoosh(float seconds, int seed, float from, float peak, float to, float q = 1.5f)
    {
        var noise = Osc.Noise(seconds, seed);
        Filter.Sweep(
            noise,
            Pass.Band,
            t =>
            {
                float x = t / seconds;
                return x < 0.5f ? from * MathF.Pow(peak / from, x * 2f) : peak * MathF.Pow(to / peak, x * 2f - 1f);
            },
            q
        );
        return Shape.By(noise, t => MathF.Pow(MathF.Max(0f, MathF.Sin(MathF.PI * Math.Clamp(t / seconds, 0f, 1f))), 1.5f));
    }

    /// <summary>
    /// Brassy notes struck together: band-limited saws with a late vibrato, whose brightness opens with the attack and
    /// settles. A chord shares one filter, as the notes of a section share one swell.
    /// </summary>
    public static float[] Brass(float seconds, params float[] frequencies)
    {
        var section = new float[Osc.Frames(seconds)];
        foreach (float frequency in frequencies)
            Shape.Add(
                section,
                Osc.Render(Wave.Saw, seconds, t => frequency * (1f + 0.006f * MathF.Sin(2f * MathF.PI * 5.5f * t) * Math.Min(1f, t * 3f)))
            );
        Filter.Sweep(section, Pass.Low, t => 600f + 2600f * MathF.Min(1f, t / 0.05f) * MathF.Exp(-t * 1.5f));
        return Shape.By(section, t => MathF.Min(1f, t / 0.02f) * MathF.Max(0f, MathF.Min(1f, (seconds - t) / 0.12f)));
    }

    /// <summary>A cartoon voice: a buzzing source through three resonances that glide from one vowel to the next.</summary>
    public static float[] Voice(float seconds, Func<float, float> pitchAt, Vowel from, Vowel to, float glideStart, float glideEnd, int seed)
    {
        var source = Osc.Render(Wave.Saw, seconds, t => pitchAt(t) * (1f + 0.01f * MathF.Sin(2f * MathF.PI * 6f * t)));
        // A real throat rolls its upper harmonics off; without this the voice buzzes.
        Filter.Apply(source, Pass.Low, 3200f);
        Shape.Add(source, Burst(seconds, seed, Pass.High, 1500f, 0.7f, 0.005f, seconds), 0.04f);
        var voice = new float[source.Length];
        float Mix(float t)
        {
            float x = Math.Clamp((t - glideStart) / Math.Max(0.001f, glideEnd - glideStart), 0f, 1f);
            return x * x * (3f - 2f * x);
        }
        (Func<Vowel, float> Pick, float Gain, float Q)[] formants = [(v => v.F1, 1f, 6f), (v => v.F2, 0.7f, 9f), (v => v.F3, 0.35f, 12f)];
        foreach (var (pick, gain, q) in formants)
        {
            var band = (float[])source.Clone();
            Filter.Sweep(band, Pass.Band, t => pick(from) + (pick(to) - pick(from)) * Mix(t), q);
            Shape.Add(voice, band, gain);
        }
        return voice;
    }
}
