using NightHaul.Engine;

namespace NightHaul.Content.Sounds;

/// <summary>Shots, blows, blasts and the metal and ground they strike.</summary>
internal static class CombatSounds
{
    /// <summary>The robber's gun: a tight crack with a short punchy body, light enough to repeat fast.</summary>
    public static float[] Shoot()
    {
        var crack = Osc.Noise(0.3f, 501);
        Filter.Sweep(crack, Pass.Low, Filter.Glide(7000f, 900f, 0.12f));
        Shape.Strike(crack, 0.0005f, 0.035f);
        var body = Layers.Thump(190f, 60f, 0.3f, 0.05f);
        var tail = Layers.Burst(0.3f, 502, Pass.Low, 900f, 0.7f, 0.004f, 0.09f);
        return Shape.Add(Shape.Add(crack, body, 0.9f), tail, 0.35f);
    }

    /// <summary>An enemy's gun: lower, duller and longer than the robber's, with a slap back from the walls.</summary>
    public static float[] GuardShoot()
    {
        var blast = Osc.Noise(0.5f, 2301);
        Filter.Sweep(blast, Pass.Low, Filter.Glide(3500f, 400f, 0.2f));
        Shape.Strike(blast, 0.001f, 0.06f);
        var body = Layers.Thump(120f, 42f, 0.5f, 0.1f);
        var shot = Shape.Add(blast, body, 1.1f);
        var echo = (float[])shot.Clone();
        Filter.Apply(echo, Pass.Low, 1200f);
        return Shape.Add(shot, echo, 0.3f, 0.085f);
    }

    /// <summary>A blow landing on the robber: a padded punch, a sharp slap and a short grunt.</summary>
    public static float[] Hit()
    {
        var body = Layers.Thump(240f, 70f, 0.3f, 0.05f);
        Shape.Add(body, Layers.Burst(0.3f, 401, Pass.Band, 2000f, 1.4f, 0.0005f, 0.018f), 0.9f);
        var grunt = Layers.Voice(0.22f, t => 190f - 200f * t, Vowel.U, Vowel.A, 0.02f, 0.1f, 402);
        Shape.By(grunt, t => MathF.Min(1f, t / 0.01f) * MathF.Exp(-t / 0.05f));
        return Shape.Add(body, Shape.Edges(grunt), 0.8f, 0.03f);
    }

    /// <summary>A grenade going off: a falling roar over a deep drop, with crackle in the tail.</summary>
    public static float[] Explosion()
    {
        const float length = 1.6f;
        var roar = Osc.Noise(length, 2101);
        Filter.Sweep(roar, Pass.Low, Filter.Glide(3000f, 120f, 1.1f));
        Shape.Strike(roar, 0.003f, 0.32f);
        var drop = Layers.Thump(75f, 28f, length, 0.35f);
        var crackle = new float[roar.Length];
        var rng = new Rng(2102);
        for (int pop = 0; pop < 40; pop++)
        {
            float at = 0.05f + rng.Value * rng.Value * 1.1f;
            var grain = Layers.Burst(0.03f, 2110 + pop, Pass.Band, rng.Range(1200f, 3000f), 2f, 0.0005f, 0.006f);
            Shape.Add(crackle, grain, 0.5f * MathF.Exp(-at * 2.2f), at);
        }
        return Shape.Add(Shape.Add(roar, drop, 1.2f), crackle, 0.9f);
    }

    /// <summary>A grenade leaving the hand: one quick swing of air.</summary>
    public static float[] Throw() => Layers.Whoosh(0.35f, 2201, 350f, 1700f, 500f, 1.8f);

    /// <summary>A bullet off a shield: a tick, then a bright whine that falls away and wavers.</summary>
    public static float[] BulletRicochetMetal()
    {
        const float length = 0.55f;
        var tick = Layers.Burst(length, 2401, Pass.High, 3000f, 0.7f, 0.0003f, 0.004f);
        var whine = Osc.Render(
            Wave.Triangle,
            length,
            t => (2300f - 900f * MathF.Min(1f, t / 0.35f)) * (1f + 0.015f * MathF.Sin(2f * MathF.PI * 38f * t))
        );
        Filter.Apply(whine, Pass.Low, 5000f);
        Shape.Strike(whine, 0.006f, 0.13f, 0.006f);
        var ping = Osc.Partials(length, 1850f, [new(1f, 0.5f, 0.08f), new(2.71f, 0.25f, 0.05f)]);
        return Shape.Add(Shape.Add(tick, whine, 0.8f), Shape.Edges(ping, 0.001f), 0.6f);
    }

    /// <summary>Metal struck on metal: inharmonic ringing over a short hard knock.</summary>
    public static float[] Clank()
    {
        var ring = Osc.Partials(
            0.6f,
            410f,
            [new(1f, 1f, 0.22f), new(2.67f, 0.7f, 0.15f), new(4.11f, 0.45f, 0.09f), new(5.93f, 0.3f, 0.06f), new(7.31f, 0.2f, 0.04f)]
        );
        Shape.Edges(ring, 0.001f);
        var knock = Layers.Burst(0.6f, 201, Pass.Band, 2200f, 1.5f, 0.0005f, 0.01f);
        return Shape.Add(ring, knock, 1.4f);
    }

    /// <summary>Something landing on the floor: a dull thud that bounces twice, smaller each time.</summary>
    public static float[] GroundCollide()
    {
        var landing = new float[Osc.Frames(0.36f)];
        foreach (var (at, size) in ((float, float)[])[(0f, 1f), (0.11f, 0.4f), (0.19f, 0.18f)])
        {
            Shape.Add(landing, Layers.Thump(130f, 50f, 0.16f, 0.045f), size, at);
            Shape.Add(landing, Layers.Burst(0.1f, 101, Pass.Low, 700f, 0.7f, 0.002f, 0.025f), 0.8f * size, at);
        }
        return landing;
    }

    /// <summary>The robber going down: a sad muted horn stepping down and sliding away.</summary>
    public static float[] Death()
    {
        float[] steps = [Layers.Note(67), Layers.Note(66), Layers.Note(65)];
        const float step = 0.3f;
        const float length = 3 * step + 1.0f;
        float PitchAt(float t)
        {
            int index = (int)(t / step);
            if (index < steps.Length)
                return steps[index];
            float slide = Math.Clamp((t - 3 * step - 0.25f) / 0.7f, 0f, 1f);
            return Layers.Note(64 - 5 * slide * slide) * (1f + 0.02f * MathF.Sin(2f * MathF.PI * 5f * t));
        }
        var horn = Osc.Render(Wave.Pulse, length, PitchAt, 0.35f);
        Filter.Apply(horn, Pass.Low, 1300f);
        return Shape.By(
            horn,
            t =>
            {
                float within = t < 3 * step ? t % step : t - 3 * step;
                float note =
                    t < 3 * step
                        ? MathF.Min(1f, within / 0.02f) * MathF.Min(1f, (step - within) / 0.04f) * 0.9f
                        : MathF.Min(1f, within / 0.02f);
                return note * MathF.Min(1f, (length - t) / 0.5f);
            }
        );
    }
}
