/*
 * Checks the effect bank and the leveller behind it: speed, loudness, clean edges, lookup and
 * playback style. The long test makes all effects under a stopwatch, writes them to a temporary
 * folder and reads them back, collecting two loudness figures per kind. Those are compared only
 * after the loop, because evenness is a property of the whole set. The other tests use a bank or a
 * synthetic tone directly.
 */
using System.Diagnostics;
using NightHaul.Content.Sounds;
using Xunit.Abstractions;

namespace NightHaul.Content.Tests.Sounds;

public sealed class EffectBankTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_kind_is_made_in_time_and_played_back_from_disk_is_audible_unclipped_and_level_with_the_rest()
    {
        var bank = new SoundBank();
        string folder = Directory.CreateTempSubdirectory("sounds").FullName;
        var loudness = new Dictionary<string, float>();
        var plain = new Dictionary<string, float>();
        try
        {
            var clock = Stopwatch.StartNew();
            // ToList forces the lazy Select to run here; without it the effects would be made
            // after the clock is read.
            var clips = SoundKinds.Names.Select(bank.Effect).ToList();
            // Start-up has two seconds for everything; the effects must be a small part of it.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(1), $"making every effect took {clock.Elapsed.TotalMilliseconds:0} ms");
            foreach (var clip in clips)
                WavFile.Write(Path.Combine(folder, clip.Name + ".wav"), clip);

            output.WriteLine($"{"kind", -20} {"length", 7} {"peak dB", 8} {"RMS dB", 7} {"loud dB", 8} {"50 ms dB", 8}");
            foreach (string kind in SoundKinds.Names)
            {
                var clip = WavFile.Read(Path.Combine(folder, kind + ".wav"));
                // Peak and edges are judged on the bank's own samples, loudness on those that have
                // been through the file.
                var samples = bank.Effect(kind).Samples;
                float peak = Loudness.Peak(samples);
                // The 1 is the channel count; the music test passes 2 for stereo.
                float loud = Loudness.Decibels(Leveller.ShortTerm(clip.Samples, 1));
                loudness[kind] = loud;
                plain[kind] = Loudness.Decibels(LoudestWindow(clip.Samples));
                output.WriteLine(
                    $"{kind, -20} {clip.Length, 7:0.00} {Loudness.Decibels(peak), 8:0.0} {Loudness.Decibels(Loudness.Rms(clip.Samples)), 7:0.0} {loud, 8:0.0} {plain[kind], 8:0.0}"
                );

                Assert.Equal((1, 48000), (clip.Channels, clip.SampleRate));
                Assert.True(float.IsFinite(peak) && peak < 0.99f, $"{kind} peaks at {peak}");
                // -30 dB is an amplitude of about 0.03 of full scale.
                Assert.True(loud > -30f, $"{kind} is nearly silent: {loud:0.0} dB");
                // A jump from or to silence is heard as a click, so both ends must lie near zero.
                Assert.True(MathF.Abs(samples[0]) < 0.01f && MathF.Abs(samples[^1]) < 0.01f, $"{kind} starts or ends on a step");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        // Loudest minus quietest: -16.0 and -17.5 dB pass, -16.0 and -18.5 do not.
        Assert.True(loudness.Values.Max() - loudness.Values.Min() < 2f, $"loudness spreads over {Spread(loudness)}");
        // A plain measure, blind to how the bank weighs bass, must still find them within a few dB of each other.
        Assert.True(plain.Values.Max() - plain.Values.Min() < 6f, $"the loudest 50 ms spread over {Spread(plain)}");
    }

    private static string Spread(Dictionary<string, float> levels) =>
        $"{levels.MinBy(l => l.Value).Key} {levels.Values.Min():0.0} dB to {levels.MaxBy(l => l.Value).Key} {levels.Values.Max():0.0} dB";

    /// <summary>The root mean square of the loudest 50 ms, without any weighting.</summary>
    private static float LoudestWindow(ReadOnlySpan<float> samples)
    {
        // 2400 samples are 50 ms at 48 kHz. A shorter clip is measured whole, as one window.
        int window = Math.Min(samples.Length, 2400);
        float loudest = 0;
        // The window moves by 240 samples, 5 ms, and up to 239 samples at the end may go
        // unmeasured: with 3000 samples the last window ends at 2880.
        for (int start = 0; start + window <= samples.Length; start += 240)
            loudest = MathF.Max(loudest, Loudness.Rms(samples.Slice(start, window)));
        return loudest;
    }

    [Fact]
    public async Task A_kind_is_made_once_and_found_by_name_or_value()
    {
        var bank = new SoundBank();
        // Asked for before PrepareEffects, so the later Same check proves that preparing keeps a
        // clip already made.
        var shot = bank.Effect("Shoot");
        await bank.PrepareEffects();

        Assert.Equal(25, SoundKinds.Names.Distinct().Count());
        // The rules play a kind by its value and the bank answers by name: both lists must agree place by place.
        Assert.Equal(Enum.GetNames<NightHaul.Game.SoundController.SoundType>(), SoundKinds.Names);
        Assert.Same(shot, bank.Effect("Shoot"));
        Assert.Same(bank.Effect("GuardShoot"), bank.Effect(23));
        Assert.Equal("BulletRicochetMetal", bank.Effect(24).Name);
        Assert.Throws<ArgumentException>(() => bank.Effect("Gunshot"));
        // 24 is the last valid value, so 25 is the first one past the end. Throws wants this exact
        // exception type, not its base.
        Assert.Throws<ArgumentOutOfRangeException>(() => bank.Effect(25));
        // Names are case-sensitive: "Shoot" is known, "shoot" is not.
        Assert.Throws<ArgumentException>(() => SoundBank.Style("shoot"));
    }

    [Fact]
    public void Every_kind_has_a_playable_style()
    {
        foreach (string kind in SoundKinds.Names)
        {
            var style = SoundBank.Style(kind);
            Assert.InRange(style.Volume, 0.1f, 1f);
            // The strict order keeps the random range from being empty. The limits are one octave
            // down and one up.
            Assert.True(0.5f < style.MinPitch && style.MinPitch < style.MaxPitch && style.MaxPitch < 2f, kind);
            // An empty list passes: a kind need not name fixed pitches.
            Assert.All(style.PossiblePitches, p => Assert.InRange(p, 0.5f, 2f));
        }
    }

    [Fact]
    public void A_spike_over_a_quiet_tone_is_rounded_under_the_ceiling_and_the_tone_still_reaches_the_target()
    {
        var sound = Synth.Tone(Waveform.Sine, 0.5f, 440f, amplitude: 0.01f);
        // The spike is 100 times the tone, 40 dB above it. Gain limited by that peak would leave
        // the tone nearly silent, so the spike itself has to be brought down.
        sound[1000] = 1f;

        // Works in place: the same array is measured below.
        Leveller.Finish(sound);

        Assert.True(Loudness.Peak(sound) < Leveller.Ceiling);
        Assert.Equal(Leveller.EffectTarget, Loudness.Decibels(Leveller.ShortTerm(sound, 1)), 0.5f);
    }
}
