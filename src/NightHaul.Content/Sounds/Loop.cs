using System.Runtime.CompilerServices;

namespace NightHaul.Content.Sounds;

/// <summary>
/// A stereo music loop on a beat grid. Its length is a whole number of beats, each a whole number of samples, and
/// whatever rings past the end wraps round onto the start, so the loop plays on forever without a seam.
/// </summary>
internal sealed class Loop
{
    private readonly float[] left;
    private readonly float[] right;

    public Loop(int beatsPerMinute, int bars, int beatsPerBar = 4)
    {
        if (Osc.Rate * 60 % beatsPerMinute != 0)
            throw new ArgumentException("The beat must be a whole number of samples long", nameof(beatsPerMinute));
        FramesPerBeat = Osc.Rate * 60 / beatsPerMinute;
        BeatsPerBar = beatsPerBar;
        Bars = bars;
        left = new float[bars * beatsPerBar * FramesPerBeat];
        right = new float[left.Length];
    }

    public int FramesPerBeat { get; }

    public int BeatsPerBar { get; }

    public int Bars { get; }

    /// <summary>Seconds per beat, for sizing notes.</summary>
    public float Beat => (float)FramesPerBeat / Osc.Rate;

    /// <summary>Places a sound at a beat (counted from the loop's start), panned from -1 (left) to 1 (right).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Put(float[] sound, double beat, float gain, float pan = 0f)
    {
        // Equal-power panning keeps a sound as loud wherever it sits.
        float angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        float toLeft = gain * MathF.Cos(angle) * MathF.Sqrt(2f),
            toRight = gain * MathF.Sin(angle) * MathF.Sqrt(2f);
        int start = (int)Math.Round(beat * FramesPerBeat) % left.Length;
        if (start < 0)
            start += left.Length;
        for (int i = 0, at = start; i < sound.Length; i++)
        {
            left[at] += sound[i] * toLeft;
            right[at] += sound[i] * toRight;
            if (++at == left.Length)
                at = 0;
        }
    }

    /// <summary>The finished loop, interleaved and levelled under the effects.</summary>
    public float[] Render()
    {
        var stereo = new float[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
        {
            stereo[2 * i] = left[i];
            stereo[2 * i + 1] = right[i];
        }
        return Leveller.Level(stereo, Leveller.MusicTarget, channels: 2);
    }
}
