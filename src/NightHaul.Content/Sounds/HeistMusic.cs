namespace NightHaul.Content.Sounds;

/// <summary>
/// The heist loop: 16 bars at 128 beats a minute in A minor, tense and driving. A plucked eighth-note bass, a busy
/// kit, a dark pad and a sly pulse tune; the second eight bars add a ticking arpeggio and open hats.
/// </summary>
internal static class HeistMusic
{
    private const int Tempo = 128;

    /// <summary>A minor, A minor, F, G, A minor, A minor, F, E: the E major at the end pulls back to the start.</summary>
    private static readonly int[] Roots = [45, 45, 41, 43, 45, 45, 41, 40];

    private static readonly int[][] Chords =
    [
        [57, 60, 64],
        [57, 60, 64],
        [53, 57, 60],
        [55, 59, 62],
        [57, 60, 64],
        [57, 60, 64],
        [53, 57, 60],
        [56, 59, 64],
    ];

    private static readonly Step[][] Tune =
    [
        [new(0, 69, 0.5), new(0.5, 72, 0.5), new(1, 76, 0.75), new(2, 74, 0.5), new(2.5, 72, 0.5), new(3, 71, 1)],
        [new(0, 69, 1.5), new(2, 64, 0.5), new(2.5, 67, 0.5), new(3, 69, 1)],
        [new(0, 72, 0.5), new(0.5, 69, 0.5), new(1, 77, 1), new(2, 76, 0.5), new(2.5, 74, 0.5), new(3, 72, 1)],
        [new(0, 71, 1.5), new(2, 74, 1), new(3, 67, 1)],
        [new(0, 69, 0.5), new(0.5, 72, 0.5), new(1, 76, 0.75), new(2, 74, 0.5), new(2.5, 72, 0.5), new(3, 71, 1)],
        [new(0, 69, 0.5), new(0.5, 72, 0.5), new(1, 76, 1), new(2, 81, 2)],
        [new(0, 77, 0.5), new(0.5, 76, 0.5), new(1, 74, 0.5), new(1.5, 72, 0.5), new(2, 69, 1), new(3, 72, 1)],
        [new(0, 71, 2), new(2, 68, 1), new(3, 64, 1)],
    ];

    public static float[] Build()
    {
        var loop = new Loop(Tempo, bars: 16);
        float beat = loop.Beat;
        for (int bar = 0; bar < loop.Bars; bar++)
        {
            int at = bar * loop.BeatsPerBar;
            int chord = bar % Roots.Length;
            bool second = bar >= Roots.Length;
            loop.Put(Band.Pad(4 * beat + 0.5f, 700f, [.. Chords[chord].Select(n => Layers.Note(n - 12))]), at, 0.35f);
            Bass(loop, at, Roots[chord], beat);
            Drums(loop, at, bar, second);
            foreach (var step in Tune[chord])
                loop.Put(Band.Lead(Layers.Note(step.Pitch), (float)step.Length * beat * 0.9f), at + step.Beat, 0.32f, 0.15f);
            if (second)
                Arpeggio(loop, at, Chords[chord], beat);
        }
        return loop.Render();
    }

    /// <summary>Eighths on the root, jumping the octave on the off-beats that push.</summary>
    private static void Bass(Loop loop, int at, int root, float beat)
    {
        for (int eighth = 0; eighth < 8; eighth++)
        {
            int note = root - 12 + (eighth is 3 or 7 ? 12 : 0);
            loop.Put(Band.PluckBass(Layers.Note(note), 0.45f * beat), at + eighth * 0.5, eighth % 2 == 0 ? 0.55f : 0.42f);
        }
    }

    private static void Drums(Loop loop, int at, int bar, bool second)
    {
        foreach (double kick in (double[])[0, 0.75, 2, 2.5])
            loop.Put(Band.Kick(1.1f), at + kick, kick == 0 ? 0.8f : 0.6f);
        loop.Put(Band.Snare(41), at + 1, 0.5f, -0.05f);
        loop.Put(Band.Snare(42), at + 3, 0.5f, -0.05f);
        // A fill into every fourth bar's turn.
        if (bar % 4 == 3)
            foreach (double ghost in (double[])[3.5, 3.75])
                loop.Put(Band.Snare(43, 0.06f), at + ghost, 0.3f, -0.05f);
        for (int sixteenth = 0; sixteenth < 16; sixteenth++)
        {
            bool accent = sixteenth % 4 == 2;
            bool open = second && accent;
            loop.Put(
                Band.Hat(51 + sixteenth % 4, open ? 0.09f : 0.018f),
                at + sixteenth * 0.25,
                open ? 0.13f
                    : accent ? 0.14f
                    : 0.08f,
                0.35f
            );
        }
    }

    private static void Arpeggio(Loop loop, int at, int[] chord, float beat)
    {
        for (int sixteenth = 0; sixteenth < 16; sixteenth++)
        {
            int note = chord[sixteenth % chord.Length] + (sixteenth / 8) * 12;
            loop.Put(Band.Blip(Layers.Note(note), 0.3f * beat), at + sixteenth * 0.25, 0.12f, -0.4f);
        }
    }
}
