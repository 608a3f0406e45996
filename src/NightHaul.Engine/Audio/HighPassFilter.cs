namespace NightHaul.Engine;

/// <summary>Lets the sound above the cutoff through: raised, it thins the sound out, as if from a small radio.</summary>
public sealed class HighPassFilter : AudioFilter
{
    public HighPassFilter() => cutoffFrequency = 10f;

    internal override bool IsLowPass => false;
}
