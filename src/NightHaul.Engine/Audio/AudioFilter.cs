namespace NightHaul.Engine;

/// <summary>
/// A filter on the sound of the <see cref="AudioSource"/> on the same object, applied while this component is
/// enabled. Its settings may change every frame, for sweeps; the sound changes smoothly.
/// </summary>
public abstract class AudioFilter : Component
{
    /// <summary>The frequency in hertz where the filter starts to cut, from 10 up to half the sample rate.</summary>
    public float cutoffFrequency;

    /// <summary>How much the filter lifts the cutoff frequency itself (the filter's Q): 1 is a slight bump, higher rings.</summary>
    public float resonance = 1f;

    internal abstract bool IsLowPass { get; }
}
