namespace NightHaul.Engine;

/// <summary>What the main thread tells the audio thread about one slot, once a frame. Null <see cref="Clip"/>: silent.</summary>
internal struct VoiceParams
{
    public AudioClip? Clip;
    public long Serial;

    /// <summary>Where to begin, in clip frames, when <see cref="Serial"/> is new.</summary>
    public double StartFrame;

    /// <summary>Clip frames per output frame: pitch and the ratio of sample rates; 0 holds the voice silent in place.</summary>
    public float Step;

    public float Gain;
    public bool Loop;
    public FilterSetting Low;
    public FilterSetting High;
}
