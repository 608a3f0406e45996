namespace NightHaul.Content.Sounds;

/// <summary>
/// The hideout loop: 8 bars at 90 beats a minute in F major, lazy and warm. Electric piano chords, a round bass, a
/// swung brush kit and a mallet tune.
/// </summary>
internal static class HideoutMusic
{
    private const int Tempo = 90;

    /// <summary>F major seventh, D minor seventh, B-flat major seventh, C: one chord a bar, twice round.</summary>
    private static readonly int[][] Chords =
    [
        [57, 60, 64, 65],
        [57, 60, 62, 65],
        [58, 62, 65, 69],
        [55, 58, 60, 64],
    ];

    private static readonly int[] Roots = [41, 38, 34, 36];

    private static readonly Step[][] Tune =
    [
        [new(0, 72, 1), new(1, 69, 0.5), new(1.5, 72, 0.5), new(2, 76, 1.5)],
        [new(0.5, 74, 0.5), new(1, 72, 1), new(2, 69, 2)],
        [new(0, 65, 0.5), new(0.5, 67, 0.5), new(1, 69, 1), new(2, 74, 1), new(3, 72, 1)],
        [new(0, 67, 3)],
        [new(0, 72, 1), new(1, 69, 0.5), new(1.5, 72, 0.5), new(2, 76, 1.5)],
        [new(0.5, 74, 0.5), new(1, 76, 1), new(2, 77, 2)],
        [new(0, 74, 0.5), new(0.5, 72, 0.5), new(1, 69, 1), new(2, 67, 1), new(3, 69, 1)],
        [new(0, 65, 3), new(3.5, 67, 0.5)],
    ];

    public static float[] Build()
    {
        var loop = new Loop(Tempo, bars: Tune.Length);
        float beat = loop.Beat;
        for (int bar = 0; bar < loop.Bars; bar++)
        {
            int at = bar * loop.BeatsPerBar;
            int chord = bar % Chords.Length;
            Comp(loop, at, chord, beat);
            Bass(loop, at, Roots[chord], beat);
            Drums(loop, at, bar);
            foreach (var step in Tune[bar])
                loop.Put(Layers.Mallet(Layers.Note(step.Pitch), (float)step.Length * beat + 0.4f, 0.45f), at + step.Beat, 0.45f, 0.2f);
        }
        return loop.Render();
    }

    /// <summary>Chords on the one and pushed onto the and-of-two, spread a little across the stereo field.</summary>
    private static void Comp(Loop loop, int at, int chord, float beat)
    {
        foreach (var (offset, length, gain) in ((double, float, float)[])[(0, 1.5f, 0.22f), (1.5, 2.5f, 0.16f)])
            for (int v = 0; v < Chords[chord].Length; v++)
                loop.Put(Band.Keys(Layers.Note(Chords[chord][v]), length * beat), at + offset + 0.01 * v, gain, -0.4f + 0.25f * v);
    }

    private static void Bass(Loop loop, int at, int root, float beat)
    {
        foreach (
            var (offset, interval, length) in ((double, int, float)[])[(0, 0, 1.4f), (1.5, 0, 0.45f), (2.5, 7, 0.9f), (3.5, 12, 0.45f)]
        )
            loop.Put(Band.SoftBass(Layers.Note(root + interval), length * beat), at + offset, 0.7f);
    }

    /// <summary>Kick and cross-stick with swung hats; the last bar lifts into the turn with an extra kick.</summary>
    private static void Drums(Loop loop, int at, int bar)
    {
        loop.Put(Band.Kick(), at, 0.8f);
        loop.Put(Band.Kick(), at + 2.5, 0.6f);
        if (bar % 4 == 3)
            loop.Put(Band.Kick(), at + 3.5, 0.5f);
        loop.Put(Band.Rim(), at + 1, 0.45f, -0.1f);
        loop.Put(Band.Rim(), at + 3, 0.45f, -0.1f);
        for (int eighth = 0; eighth < 8; eighth++)
        {
            // Swing: each off-beat comes a sixth of a beat late.
            double time = at + eighth * 0.5 + (eighth % 2 == 1 ? 1.0 / 6 : 0);
            loop.Put(Band.Hat(31 + eighth % 3, 0.02f), time, eighth % 2 == 0 ? 0.18f : 0.11f, 0.35f);
        }
    }
}
