namespace NightHaul.Engine.Tests.Audio;

/// <summary>Measurements on rendered sound that the tests share.</summary>
internal static class Signal
{
    /// <summary>The pitch of a tone, from how often it rises through zero.</summary>
    public static float Frequency(ReadOnlySpan<float> mono, int sampleRate = 48000)
    {
        int rises = 0;
        for (int i = 1; i < mono.Length; i++)
            rises += mono[i - 1] < 0 && mono[i] >= 0 ? 1 : 0;
        return rises * sampleRate / (float)mono.Length;
    }

    public static float[] Left(float[] stereo) => [.. stereo.Where((_, i) => i % 2 == 0)];
}
