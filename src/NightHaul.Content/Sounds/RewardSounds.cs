namespace NightHaul.Content.Sounds;

/// <summary>The sounds of gain: coins, loot, purchases, cards and the fanfare of a won vault.</summary>
internal static class RewardSounds
{
    /// <summary>A coin picked up: two quick bright notes, a fourth apart.</summary>
    public static float[] Pickup()
    {
        var coin = Layers.Bell(Layers.Note(83), 0.4f, 0.06f);
        return Shape.Add(coin, Layers.Bell(Layers.Note(88), 0.33f, 0.12f), 1f, 0.07f);
    }

    /// <summary>A valuable stolen: a rising run of chimes over a sparkle.</summary>
    public static float[] Loot()
    {
        var run = new float[Osc.Frames(0.75f)];
        int[] notes = [84, 88, 91, 96];
        for (int i = 0; i < notes.Length; i++)
            Shape.Add(run, Layers.Bell(Layers.Note(notes[i]), 0.75f - 0.05f * i, 0.09f + 0.06f * i), 0.8f, 0.05f * i);
        var sparkle = Layers.Burst(0.75f, 601, Pass.High, 7000f, 0.7f, 0.12f, 0.15f);
        return Shape.Add(run, sparkle, 0.15f);
    }

    /// <summary>A purchase: the drawer of a till, a latch, then its bell.</summary>
    public static float[] Buy()
    {
        var till = Layers.Burst(0.7f, 901, Pass.Band, 3000f, 3f, 0.0005f, 0.008f);
        Shape.Add(till, Layers.Whoosh(0.07f, 902, 500f, 900f, 600f, 2f), 0.5f, 0.015f);
        Shape.Add(till, Layers.Burst(0.05f, 903, Pass.Band, 2400f, 4f, 0.0005f, 0.006f), 0.9f, 0.06f);
        Shape.Add(till, Layers.Bell(Layers.Note(88), 0.6f, 0.25f), 0.7f, 0.085f);
        return Shape.Add(till, Layers.Bell(Layers.Note(92), 0.6f, 0.22f), 0.55f, 0.085f);
    }

    /// <summary>Something unlocked: the click and clack of a latch, then a rising pair of soft notes.</summary>
    public static float[] Unlock()
    {
        var latch = Layers.Burst(0.55f, 1001, Pass.Band, 2600f, 4f, 0.0005f, 0.007f);
        Shape.Add(latch, Layers.Burst(0.1f, 1002, Pass.Band, 1700f, 3f, 0.0005f, 0.012f), 1.2f, 0.07f);
        Shape.Add(latch, Layers.Thump(160f, 90f, 0.1f, 0.02f), 0.6f, 0.07f);
        Shape.Add(latch, Layers.Mallet(Layers.Note(81), 0.4f, 0.15f), 0.7f, 0.14f);
        return Shape.Add(latch, Layers.Mallet(Layers.Note(88), 0.35f, 0.18f), 0.7f, 0.2f);
    }

    /// <summary>A new card: a rising shimmer that lands on a bright open chord.</summary>
    public static float[] CardReceived()
    {
        var rise = Osc.Noise(0.9f, 2001);
        Filter.Sweep(rise, Pass.Band, Filter.Glide(700f, 6000f, 0.25f), 2f);
        Shape.By(rise, t => t < 0.25f ? t / 0.25f : MathF.Exp(-(t - 0.25f) / 0.05f));
        Shape.Add(rise, Layers.Bell(Layers.Note(84), 0.65f, 0.3f), 0.7f, 0.25f);
        Shape.Add(rise, Layers.Bell(Layers.Note(91), 0.65f, 0.25f), 0.5f, 0.25f);
        return Shape.Add(rise, Layers.Burst(0.6f, 2002, Pass.High, 6500f, 0.7f, 0.05f, 0.12f), 0.12f, 0.25f);
    }

    /// <summary>A vault won: a quick brass pick-up into a held major chord.</summary>
    public static float[] BonusVictory()
    {
        var fanfare = new float[Osc.Frames(1.7f)];
        int[] pickup = [67, 72, 76];
        for (int i = 0; i < pickup.Length; i++)
            Shape.Add(fanfare, Layers.Brass(0.13f, Layers.Note(pickup[i])), 0.5f, 0.12f * i);
        return Shape.Add(fanfare, Layers.Brass(1.3f, Layers.Note(72), Layers.Note(76), Layers.Note(79), Layers.Note(84)), 0.3f, 0.36f);
    }
}
