namespace NightHaul.Engine;

/// <summary>Lets the sound below the cutoff through: lowered, it muffles, as if heard through a wall.</summary>
public sealed class LowPassFilter : AudioFilter
{
    public LowPassFilter() => cutoffFrequency = 5000f;

    internal override bool IsLowPass => true;
}
