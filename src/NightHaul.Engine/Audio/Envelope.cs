namespace NightHaul.Engine;

/// <summary>
/// An attack-decay-sustain-release envelope in seconds, with the sustain as a level 0..1. The release is the end of
/// the sound: the level falls to 0 over the last <see cref="Release"/> seconds of whatever it shapes.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A short click-free envelope for percussive sounds.</summary>
    public static Envelope Pluck => new(0.002f, 0.08f, 0.3f, 0.1f);

    /// <summary>The level at time t of a sound that lasts duration seconds.</summary>
    public float Level(float t, float duration)
    {
        if (t < 0 || t >= duration)
            return 0f;
        float level =
            t < Attack ? t / Attack
            : t < Attack + Decay ? 1f + (Sustain - 1f) * (t - Attack) / Decay
            : Sustain;
        float left = duration - t;
        return left < Release ? level * left / Release : level;
    }

    /// <summary>Multiplies mono samples by the envelope.</summary>
    public void Apply(Span<float> samples, int sampleRate = 48000)
    {
        float duration = (float)samples.Length / sampleRate;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Level((float)i / sampleRate, duration);
    }
}
