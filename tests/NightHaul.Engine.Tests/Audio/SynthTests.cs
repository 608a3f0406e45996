/*
 * Checks the sample generators and the helpers around them: tones, noise, sweeps, envelopes,
 * mixing and WAV files. Most tests render a buffer at the default 48000 Hz and measure it with
 * Signal and Loudness, so sample positions are seconds × 48000. The expected levels follow from
 * the shape of each wave.
 */
namespace NightHaul.Engine.Tests.Audio;

public sealed class SynthTests
{
    /// <summary>
    /// The RMS values are for a peak of 1: 1/√2 for a sine, 1 for a square, 1/√3 for saw and
    /// triangle. The test scales them by its amplitude of 0.5.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 0.7071f)]
    [InlineData(Waveform.Square, 1f)]
    [InlineData(Waveform.Saw, 0.5774f)]
    [InlineData(Waveform.Triangle, 0.5774f)]
    public void OscillatorsHaveTheirPitchAndLevel(Waveform wave, float rms)
    {
        var tone = Synth.Tone(wave, 1f, 441f, 0.5f);
        Assert.Equal(48000, tone.Length);
        Assert.Equal(441f, Signal.Frequency(tone), 2f);
        Assert.Equal(0.5f, Loudness.Peak(tone), 0.01f);
        Assert.Equal(0.5f * rms, Loudness.Rms(tone), 0.005f);
    }

    [Fact]
    public void NoiseIsFullBandAndTheSameForTheSameSeed()
    {
        var noise = Synth.Tone(Waveform.Noise, 0.5f, 0f, seed: 7);
        Assert.Equal(noise, Synth.Tone(Waveform.Noise, 0.5f, 0f, seed: 7));
        Assert.NotEqual(noise, Synth.Tone(Waveform.Noise, 0.5f, 0f, seed: 8));
        Assert.InRange(Loudness.Peak(noise), 0.95f, 1f);
        // Values spread evenly between −1 and 1 have an RMS of 1/√3 ≈ 0.577.
        Assert.Equal(0.577f, Loudness.Rms(noise), 0.02f);
    }

    [Fact]
    public void ASweepGlidesFromOnePitchToTheOther()
    {
        var sweep = Synth.Sweep(Waveform.Sine, 1f, 2000f, 250f);
        // The pitch already falls during the 50 ms window, from 2000 to about 1800 Hz, hence the
        // wide tolerance.
        Assert.Equal(2000f, Signal.Frequency(sweep.AsSpan(0, 2400)), 150f);
        // Halfway through time is halfway in octaves: 2000 / 2^1.5.
        Assert.Equal(707f, Signal.Frequency(sweep.AsSpan(22800, 2400)), 60f);
        Assert.Equal(250f, Signal.Frequency(sweep.AsSpan(45600)), 40f);
    }

    /// <summary>
    /// Release is counted back from the end of the duration: it runs from 0.8 to 1 s, so 0.9 is
    /// half of the sustain level. At 0.2 the decay from 1 to 0.5 is half done, giving 0.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.2f, 0.75f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.9f, 0.25f)]
    [InlineData(1f, 0f)]
    public void AnEnvelopeRisesDecaysHoldsAndReleases(float t, float level)
    {
        var envelope = new Envelope(Attack: 0.1f, Decay: 0.2f, Sustain: 0.5f, Release: 0.2f);
        Assert.Equal(level, envelope.Level(t, duration: 1f), 0.001f);
        var shaped = Synth.Tone(Waveform.Square, 1f, 50f);
        envelope.Apply(shaped);
        // A full-scale square has a magnitude of 1 throughout, so the shaped sample shows the
        // envelope itself. At t = 1 the index would be one past the end and is held to the last
        // sample.
        Assert.Equal(level, MathF.Abs(shaped[Math.Min((int)(t * 48000), 47999)]), 0.001f);
    }

    [Fact]
    public void LayersMixAtTheirOffsetsAndNormalise()
    {
        var click = Synth.Tone(Waveform.Square, 0.01f, 1000f, 0.5f);
        var body = Synth.Silence(0.1f);
        // The click starts at sample 4560 and would run to 5040, but the body has only 4800, so
        // its tail must be dropped. Its peak becomes 0.5 × 2 = 1.
        Synth.MixInto(body, click, gain: 2f, offsetSeconds: 0.095f);
        Assert.Equal(0f, Loudness.Peak(body.AsSpan(0, 4560)));
        Assert.Equal(1f, Loudness.Peak(body.AsSpan(4560)));

        var both = Synth.Mix(click, body);
        // The mix is as long as its longest layer, not its first.
        Assert.Equal(body.Length, both.Length);
        Assert.Equal(0.5f, both[0]);
        Synth.Normalize(both, 0.8f);
        Assert.Equal(0.8f, Loudness.Peak(both), 1e-6f);
        // 20 × log10(0.8) ≈ −1.938 dB.
        Assert.Equal(-1.938f, Loudness.Decibels(0.8f), 0.001f);
    }

    [Fact]
    public void AClipSurvivesAWavFile()
    {
        // The random part keeps test runs at the same time from sharing a file.
        string path = Path.Combine(Path.GetTempPath(), $"nighthaul-{Guid.NewGuid():N}.wav");
        try
        {
            // The right channel is the left one inverted and halved, so swapped or merged channels
            // would be noticed.
            var stereo = Synth.Tone(Waveform.Triangle, 0.2f, 330f, 0.9f).SelectMany(s => new[] { s, -s / 2 }).ToArray();
            var clip = AudioClip.FromSamples("alarm", stereo, channels: 2, sampleRate: 44100);
            WavFile.Write(path, clip);
            var read = WavFile.Read(path);
            // The name read back comes from the file and not from the clip, which was called
            // "alarm"; the rest of it is random, so only nine letters are compared.
            Assert.Equal((2, 44100, clip.Frames, "nighthaul"), (read.Channels, read.SampleRate, read.Frames, read.Name[..9]));
            for (int i = 0; i < stereo.Length; i++)
                Assert.Equal(stereo[i], read.Samples[i], 1f / 32767f);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
