/*
 * Checks that the music repeats without a gap or click and stays below the effects. The first test
 * renders each track and measures its length in bars, its level and the step from its last frame
 * to its first. The second puts one note across the end of a short Loop and follows it round to
 * the start. Stereo samples are interleaved, so frame n of a channel is at 2 * n + channel.
 */
using NightHaul.Content.Sounds;
using Xunit.Abstractions;

namespace NightHaul.Content.Tests.Sounds;

public sealed class MusicTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(MusicTrack.Hideout, 90)]
    [InlineData(MusicTrack.Heist, 128)]
    public async Task A_loop_is_whole_bars_long_unclipped_under_the_effects_and_has_no_click_at_the_seam(MusicTrack track, int tempo)
    {
        var bank = new SoundBank();
        var clip = await bank.PrepareMusic(track);
        var samples = clip.Samples;
        // Four beats to a bar: 128000 frames at tempo 90 and 90000 at 128. Both are whole, so the
        // exact comparison below is sound.
        double bars = clip.Frames / (48000 * 60.0 / tempo * 4);
        float loudness = Loudness.Decibels(Leveller.ShortTerm(samples, 2));

        Assert.Same(clip, bank.Music(track));
        Assert.Equal((2, 48000), (clip.Channels, clip.SampleRate));
        Assert.Equal(Math.Round(bars), bars);
        Assert.InRange(bars, 8, 16);
        Assert.True(Loudness.Peak(samples) < 0.99f);
        // At least 2 dB under the effects' target, so that effects stand out over the music.
        Assert.InRange(loudness, -30f, Leveller.EffectTarget - 2f);
        output.WriteLine(
            $"{track}: {clip.Length:0.00} s, {bars} bars, peak {Loudness.Decibels(Loudness.Peak(samples)):0.0} dB, RMS {Loudness.Decibels(Loudness.Rms(samples)):0.0} dB, loud {loudness:0.0} dB"
        );
        for (int channel = 0; channel < 2; channel++)
        {
            // The first frame against the last, which are neighbours when the loop repeats.
            float seam = MathF.Abs(samples[channel] - samples[samples.Length - 2 + channel]);
            output.WriteLine($"  channel {channel}: seam step {seam:0.00000}, typical step {TypicalJump(samples, channel):0.00000}");
            Assert.True(seam <= TypicalJump(samples, channel), $"channel {channel} jumps {seam} at the seam");
        }
    }

    [Fact]
    public void A_note_that_rings_past_the_end_carries_on_at_the_start()
    {
        var loop = new Loop(120, bars: 1);
        var note = Synth.Tone(Waveform.Sine, 1f, 100f);
        // Beats count from 0: beat 3 starts at 1.5 s, frame 72000 of 96000.
        loop.Put(note, beat: 3, gain: 1f);

        var stereo = loop.Render();

        // A bar at 120 is two seconds: the note starts half a second before the end, and its second half is the
        // first half-second of the loop, at the same gain as its first half.
        const int into = 1100;
        // The gain is measured, not assumed, as a channel need not carry the full 1. At 480
        // samples a period, offset 1100 is well away from a zero crossing, so the division holds.
        float gain = stereo[2 * (72000 + into)] / note[into];
        // Frame 72000 + 24000 + 1100 = 97100 wraps to 1100.
        Assert.Equal(note[24000 + into] * gain, stereo[2 * into], 4);
        // Frame 30000 lies after the wrapped tail, which ends at 24000, and before the note at
        // 72000.
        Assert.Equal(0f, stereo[2 * 30000]);
        // At 97 a beat would last about 29690.7 frames, not a whole number.
        Assert.Throws<ArgumentException>(() => new Loop(97, bars: 1));
    }

    /// <summary>The 99th percentile of the sample-to-sample steps within the loop.</summary>
    private static float TypicalJump(ReadOnlySpan<float> stereo, int channel)
    {
        var jumps = new float[stereo.Length / 2 - 1];
        for (int i = 0; i < jumps.Length; i++)
            jumps[i] = MathF.Abs(stereo[2 * (i + 1) + channel] - stereo[2 * i + channel]);
        Array.Sort(jumps);
        // Taking the maximum would let one click inside the loop excuse another at the seam. Of
        // 1000 steps this picks index 990.
        return jumps[(int)(jumps.Length * 0.99)];
    }
}
