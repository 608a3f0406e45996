namespace NightHaul.Engine;

/// <summary>One filter on both channels of a voice, following its settings as they change.</summary>
internal struct StereoFilter
{
    private Biquad left;
    private Biquad right;
    private FilterSetting applied;

    /// <summary>Recomputes the response when the settings moved; a filter switched on starts from silence so it does not click.</summary>
    public void Follow(in FilterSetting setting, bool lowPass, int sampleRate)
    {
        if (setting.On && (!applied.On || applied.Cutoff != setting.Cutoff || applied.Resonance != setting.Resonance))
        {
            if (!applied.On)
            {
                left.Clear();
                right.Clear();
            }
            left.Set(lowPass, setting.Cutoff, setting.Resonance, sampleRate);
            right.Set(lowPass, setting.Cutoff, setting.Resonance, sampleRate);
        }
        applied = setting;
    }

    public void Process(ref float leftSample, ref float rightSample)
    {
        leftSample = left.Process(leftSample);
        rightSample = right.Process(rightSample);
    }
}
