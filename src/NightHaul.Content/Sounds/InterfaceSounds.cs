using NightHaul.Engine;

namespace NightHaul.Content.Sounds;

/// <summary>Buttons, windows, maps and offers: short, soft and friendly, so they bear endless repeats.</summary>
internal static class InterfaceSounds
{
    /// <summary>A button pressed: a small wooden tock.</summary>
    public static float[] Click()
    {
        var tock = Shape.Strike(Osc.Render(Wave.Sine, 0.08f, t => 900f + 600f * MathF.Exp(-t / 0.01f)), 0.0008f, 0.014f);
        return Shape.Add(tock, Layers.Burst(0.02f, 1, Pass.Band, 4000f, 2f, 0.0003f, 0.002f), 0.4f);
    }

    /// <summary>A shop window springing open: a lift of air and two rising mallet notes.</summary>
    public static float[] OpenShop()
    {
        var sound = Layers.Whoosh(0.16f, 1301, 500f, 2500f, 2000f, 1.2f);
        Synth.Scale(sound, 0.5f);
        sound = Shape.Add(new float[Osc.Frames(0.55f)], sound);
        Shape.Add(sound, Layers.Mallet(Layers.Note(79), 0.47f, 0.14f), 0.8f, 0.08f);
        return Shape.Add(sound, Layers.Mallet(Layers.Note(86), 0.4f, 0.18f), 0.8f, 0.15f);
    }

    /// <summary>A map unfolded: paper rustling in a few quick flaps.</summary>
    public static float[] OpenMap()
    {
        var paper = new float[Osc.Frames(0.5f)];
        var rng = new Rng(1401);
        for (int flap = 0; flap < 7; flap++)
        {
            float at = flap * 0.05f + rng.Value * 0.02f;
            var rustle = Layers.Burst(0.12f, 1410 + flap, Pass.Band, rng.Range(1800f, 3800f), 0.9f, 0.006f, 0.025f);
            Shape.Add(paper, rustle, 0.5f + 0.5f * rng.Value, at);
        }
        // Paper hisses up to the top of hearing; rounding off the very top keeps it from sounding like static.
        Filter.Apply(paper, Pass.Low, 7000f);
        return Shape.Add(paper, Layers.Thump(110f, 70f, 0.15f, 0.04f), 0.5f, 0.33f);
    }

    /// <summary>An offer popping up: two bubbly bloops, the second higher.</summary>
    public static float[] SpecialPopIn()
    {
        var pops = new float[Osc.Frames(0.32f)];
        Shape.Add(pops, Bloop(260f, 900f));
        return Shape.Add(pops, Bloop(420f, 1400f), 0.8f, 0.09f);
    }

    /// <summary>An offer panel opening: a soft vibraphone ding-dong, falling a third.</summary>
    public static float[] AdPanel()
    {
        var dingDong = new float[Osc.Frames(0.75f)];
        Shape.Add(dingDong, Vibes(Layers.Note(76), 0.7f));
        Shape.Add(dingDong, Vibes(Layers.Note(72), 0.55f), 0.9f, 0.18f);
        return dingDong;
    }

    private static float[] Bloop(float from, float to)
    {
        var bloop = Osc.Render(Wave.Sine, 0.2f, t => from + (to - from) * MathF.Min(1f, t / 0.06f));
        return Shape.Strike(bloop, 0.003f, 0.04f);
    }

    private static float[] Vibes(float frequency, float seconds)
    {
        var bar = Osc.Partials(seconds, frequency, [new(1f, 1f, 0.35f), new(4f, 0.25f, 0.05f)]);
        Shape.By(bar, t => 1f - 0.25f * (0.5f - 0.5f * MathF.Cos(2f * MathF.PI * 6f * t)));
        return Shape.Edges(bar, 0.003f, 0.02f);
    }
}
