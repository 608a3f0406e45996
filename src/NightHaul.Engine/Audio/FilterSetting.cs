/*
 * Copies a filter component's values by value, so mixing never reads the live component.
 */
namespace NightHaul.Engine;

/// <summary>A filter's settings as published to the audio thread.</summary>
internal struct FilterSetting
{
    public bool On;
    public float Cutoff;
    public float Resonance;

    /// <summary>
    /// A null or inactive filter yields default, whose false On makes MixVoice skip that filter.
    /// </summary>
    public static FilterSetting Of(AudioFilter? filter) =>
        filter is { IsActiveAndEnabled: true }
            ? new FilterSetting
            {
                On = true,
                Cutoff = filter.cutoffFrequency,
                Resonance = filter.resonance,
            }
            : default;
}
