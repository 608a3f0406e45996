namespace NightHaul.Content.Sounds;

/// <summary>The crew's voices and the world around them: greetings, orders, the siren and the truck.</summary>
internal static class CrewSounds
{
    /// <summary>A helper taking an order: a quick cheerful "okay".</summary>
    public static float[] GiveOrder()
    {
        const float length = 0.32f;
        var voice = Layers.Voice(length, t => t < 0.12f ? 210f : 250f - 60f * (t - 0.12f), Vowel.O, Vowel.E, 0.13f, 0.26f, 701);
        Shape.By(voice, t => Gate(t, 0.01f, 0.095f) + Gate(t - 0.125f, 0.01f, length - 0.125f));
        var k = Layers.Burst(0.03f, 702, Pass.Band, 2500f, 1.5f, 0.001f, 0.008f);
        return Shape.Add(voice, k, 0.25f, 0.105f);
    }

    /// <summary>A helper joining: a rising, friendly "hello".</summary>
    public static float[] Hello()
    {
        const float length = 0.46f;
        var voice = Layers.Voice(
            length,
            t => 230f + 70f * MathF.Sin(MathF.PI * MathF.Min(1f, t / 0.3f)),
            Vowel.E,
            Vowel.O,
            0.12f,
            0.3f,
            1501
        );
        Shape.By(voice, t => Gate(t - 0.03f, 0.015f, length - 0.03f) * (1f - 0.5f * MathF.Exp(-MathF.Pow((t - 0.15f) / 0.02f, 2f))));
        var h = Layers.Burst(0.05f, 1502, Pass.Band, 1800f, 0.8f, 0.01f, 0.02f);
        return Shape.Add(voice, h, 0.2f);
    }

    /// <summary>The robber leaving a cleared building: a falling "bye".</summary>
    public static float[] Bye()
    {
        const float length = 0.42f;
        var voice = Layers.Voice(length, t => 255f - 160f * t, Vowel.A, Vowel.I, 0.08f, 0.32f, 1601);
        Shape.By(voice, t => Gate(t - 0.015f, 0.01f, length - 0.015f));
        return Shape.Add(voice, Layers.Thump(140f, 100f, 0.04f, 0.01f), 0.3f);
    }

    /// <summary>The alarm: a two-tone siren, high and low, four times over.</summary>
    public static float[] Alarm()
    {
        const float half = 0.33f;
        const float length = 8 * half;
        var siren = Osc.Render(
            Wave.Pulse,
            length,
            t =>
            {
                // The tones meet in a 15 ms glide, so the change is a swoop rather than a step.
                float x = t % (2 * half);
                float high = Math.Clamp(x / 0.015f, 0f, 1f) - Math.Clamp((x - half) / 0.015f, 0f, 1f);
                return 660f + (880f - 660f) * high;
            },
            0.4f
        );
        Filter.Apply(siren, Pass.Low, 2400f);
        Filter.Apply(siren, Pass.High, 300f);
        return Shape.By(siren, t => MathF.Min(1f, t / 0.02f) * MathF.Min(1f, (length - t) / 0.15f));
    }

    /// <summary>The truck pulling away: the engine catches, revs up and fades down the street.</summary>
    public static float[] DriveAway()
    {
        const float length = 2.4f;
        float Rpm(float t) => t < 0.35f ? 38f : 38f + 55f * (1f - MathF.Exp(-(t - 0.35f) / 0.6f)) - 12f * MathF.Max(0f, t - 1.4f);
        var engine = Osc.Render(Wave.Pulse, length, t => Rpm(t) * (1f + 0.03f * MathF.Sin(2f * MathF.PI * 9f * t)), 0.3f);
        Filter.Sweep(engine, Pass.Low, t => 300f + 8f * Rpm(t));
        var rumble = Osc.Noise(length, 1201);
        Filter.Apply(rumble, Pass.Low, 250f);
        Shape.Add(engine, rumble, 0.8f);
        return Shape.By(engine, t => MathF.Min(1f, t / 0.08f) * (t < 1.1f ? 1f : MathF.Exp(-(t - 1.1f) / 0.45f)));
    }

    /// <summary>1 inside [0, end] with ramps at both ends, else 0: a voiced stretch of a word.</summary>
    private static float Gate(float t, float ramp, float end) =>
        t < 0 || t > end ? 0f : MathF.Min(1f, MathF.Min(t / ramp, (end - t) / ramp));
}
