namespace NightHaul.Content.Sounds;

/// <summary>
/// A curve over time read sample by sample, asked for only every few samples and drawn straight in between. Pitch,
/// loudness and brightness change slowly against the sample rate, so this is inaudible, and it spares the curve's
/// code being run 48000 times a second.
/// </summary>
internal struct Ramp(Func<float, float> curve)
{
    private const int Stride = 16;

    private int from = -Stride;
    private float start,
        slope;

    /// <summary>The curve at sample index i; indices must come in order.</summary>
    public float At(int i)
    {
        if (i >= from + Stride)
        {
            from = i;
            start = curve((float)i / Osc.Rate);
            slope = (curve((float)(i + Stride) / Osc.Rate) - start) / Stride;
        }
        return start + slope * (i - from);
    }
}
