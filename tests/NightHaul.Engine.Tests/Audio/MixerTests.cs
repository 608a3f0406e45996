/*
 * Checks the sound that the mixer delivers, by rendering it and measuring the samples. Speaker
 * starts a source and Listen plays the part of the audio device, pulling interleaved stereo
 * buffers while stepping the world between them. The tests then measure pitch, peak or RMS level
 * to judge resampling, volume, limiting and filters. The last test reads from a real second thread
 * instead, and also checks that reading and updating allocate nothing.
 */
namespace NightHaul.Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// Sources loop by default so that a test can listen longer than its clip lasts; the set-up can
    /// turn this off before Play.
    /// </summary>
    private static AudioSource Speaker(World world, AudioClip clip, Action<AudioSource>? setUp = null)
    {
        var source = world.Spawn(new SceneObject(clip.Name)).Add(new AudioSource { clip = clip, loop = true });
        setUp?.Invoke(source);
        source.Play();
        return source;
    }

    /// <summary>
    /// The tone lasts one second, so a whole-numbered frequency completes whole cycles and loops
    /// without a jump at the seam.
    /// </summary>
    private static AudioClip Sine(float frequency, int sampleRate = 48000, float amplitude = 1f) =>
        AudioClip.FromSamples($"sine {frequency}", Synth.Tone(Waveform.Sine, 1f, frequency, amplitude, sampleRate), 1, sampleRate);

    /// <summary>Reads the mix the way a device would, in 10 ms buffers, stepping a frame of the world about every 17 ms.</summary>
    private static float[] Listen(World world, float seconds, Action? eachFrame = null)
    {
        world.Step(1f / 60f);
        // Two floats per sample frame, left then right: at 48000 Hz, 960 floats are 480 frames or
        // 10 ms.
        var mix = new float[2 * (int)(seconds * world.Audio.SampleRate)];
        for (int at = 0; at < mix.Length; at += 960)
        {
            world.Audio.Read(mix.AsSpan(at, Math.Min(960, mix.Length - at)));
            // The world steps after every second buffer, so each 1/60 s frame goes with 20 ms of
            // sound. The callback runs first, and its changes are heard from the next buffer on.
            if (at / 960 % 2 == 1)
            {
                eachFrame?.Invoke();
                world.Step(1f / 60f);
            }
        }
        return mix;
    }

    /// <summary>
    /// The pitch heard is 1000 Hz times the source's pitch, whatever the clip's own rate: 22050 Hz
    /// at pitch 0.5 still gives 500 Hz.
    /// </summary>
    [Theory]
    [InlineData(48000, 1f, 1000f)]
    [InlineData(24000, 1f, 1000f)]
    [InlineData(48000, 2f, 2000f)]
    [InlineData(22050, 0.5f, 500f)]
    [InlineData(44100, 1.5f, 1500f)]
    public void ClipsAreResampledByTheirRateAndPitch(int clipRate, float pitch, float heard)
    {
        var world = TestWorld.Create();
        Speaker(world, Sine(1000f, clipRate), s => s.pitch = pitch);
        Assert.Equal(heard, Signal.Frequency(Signal.Left(Listen(world, 0.5f))), heard * 0.02f);
    }

    [Theory]
    [InlineData(0.5f, false, 1f, false, 0.5f)]
    [InlineData(0.5f, true, 1f, false, 0f)]
    [InlineData(0.5f, false, 0.5f, false, 0.25f)]
    [InlineData(1f, false, 1f, true, 0f)]
    public void VolumeMuteAndTheListenerScaleTheMix(float volume, bool mute, float master, bool paused, float peak)
    {
        var world = TestWorld.Create();
        // The clip peaks at 0.5 and the volume is doubled, so the expected peak is simply volume ×
        // master: 0.5 × 0.5 = 0.25.
        Speaker(world, Sine(440f, amplitude: 0.5f), s => (s.volume, s.mute) = (volume * 2, mute));
        AudioListener.Volume = master;
        AudioListener.Paused = paused;
        var mix = Listen(world, 0.2f);
        // Only the second half is measured, so a change of level at the very start does not count.
        Assert.Equal(peak, Loudness.Peak(mix.AsSpan(mix.Length / 2)), 0.01f);
    }

    [Fact]
    public void StoppedGameTimeSilencesEffectsButNotMusic()
    {
        var world = TestWorld.Create();
        Speaker(world, Sine(440f));
        Time.Scale = 0f;
        Assert.Equal(0f, Loudness.Peak(Listen(world, 0.1f)));
        // The first, full-scale source is still playing in the same world, so a peak of 0.5 also
        // shows that it has stayed silent.
        Speaker(world, Sine(440f, amplitude: 0.5f), s => s.ignoreTimeScale = true);
        Assert.Equal(0.5f, Loudness.Peak(Listen(world, 0.1f)), 0.01f);
    }

    [Fact]
    public void ManyLoudSourcesAreLimitedBelowFullScaleAndAQuietOneIsLeftAlone()
    {
        var world = TestWorld.Create();
        var square = AudioClip.FromSamples("square", Synth.Tone(Waveform.Square, 1f, 110f));
        // Forty full-scale squares add up to far more than 1; the mix has to stay below full scale
        // yet still be loud.
        for (int i = 0; i < 40; i++)
            Speaker(world, square);
        var loud = Listen(world, 0.3f);
        Assert.InRange(Loudness.Peak(loud), 0.7f, 0.9999f);

        // A world of its own keeps the loud mix from influencing the quiet one.
        var quiet = TestWorld.Create();
        var sine = Synth.Tone(Waveform.Sine, 1f, 1000f, 0.7f);
        Speaker(quiet, AudioClip.FromSamples("quiet", sine));
        var mix = Signal.Left(Listen(quiet, 0.2f));
        // The device begins a voice where it was put, with its attack intact.
        for (int i = 0; i < 4800; i++)
            Assert.Equal(sine[i], mix[i], 1e-6f);
    }

    /// <summary>
    /// Each row puts the tone far on one side of the cutoff. The bound of 0.03 asks for more than a
    /// first-order slope, which would still pass about 300 / 5000 = 0.06.
    /// </summary>
    [Theory]
    [InlineData(true, 300f, 5000f, 0f, 0.03f)]
    [InlineData(true, 10000f, 100f, 0.95f, 1.05f)]
    [InlineData(false, 2000f, 100f, 0f, 0.03f)]
    [InlineData(false, 10f, 5000f, 0.95f, 1.05f)]
    public void FiltersOnTheSourcesObjectShapeItsSound(bool lowPass, float cutoff, float tone, float min, float max)
    {
        var world = TestWorld.Create();
        var source = Speaker(world, Sine(tone, amplitude: 0.5f));
        AudioFilter filter = lowPass ? new LowPassFilter() : new HighPassFilter();
        filter.cutoffFrequency = cutoff;
        filter.resonance = 0.7071f;
        source.Object.Add(filter);
        var mix = Listen(world, 0.5f);
        // A sine with a peak of 0.5 has an RMS of 0.5 / √2 ≈ 0.3536, so the quotient is the
        // filter's gain.
        Assert.InRange(Loudness.Rms(mix.AsSpan(mix.Length / 2)) / 0.3536f, min, max);

        filter.Enabled = false;
        var plain = Listen(world, 0.2f);
        Assert.Equal(1f, Loudness.Rms(plain.AsSpan(plain.Length / 2)) / 0.3536f, 0.02f);
    }

    [Fact]
    public void ASweepMovedEveryFrameChangesTheSoundSmoothly()
    {
        var world = TestWorld.Create();
        var noise = AudioClip.FromSamples("noise", Synth.Tone(Waveform.Noise, 1f, 0f, 0.5f));
        var filter = Speaker(world, noise).Object.Add(new LowPassFilter { cutoffFrequency = 10000f, resonance = 2f });
        float velocity = 0;
        // 1.5 s is 150 buffers, so the callback runs 75 times and glides the cutoff down over 1.25
        // s of game time.
        var mix = Listen(
            world,
            1.5f,
            () => filter.cutoffFrequency = MathX.SmoothDamp(filter.cutoffFrequency, 300f, ref velocity, 0.3f, 1f / 60f)
        );
        Assert.True(filter.cutoffFrequency < 400f);
        // A filter made unstable by its moving cutoff would show up as huge or non-finite samples.
        Assert.All(mix, s => Assert.True(float.IsFinite(s) && MathF.Abs(s) < 1f));
        // 9600 floats are the first 0.1 s; the same length at the end has lost most of the noise's
        // upper band.
        float early = Loudness.Rms(mix.AsSpan(0, 9600));
        float late = Loudness.Rms(mix.AsSpan(mix.Length - 9600));
        Assert.True(late < early * 0.4f, $"{late} vs {early}");
    }

    [Fact]
    public void ReadingNeverAllocatesAndIsSafeBesideTheFrames()
    {
        var world = TestWorld.Create();
        var clip = AudioClip.FromSamples("tick", Synth.Tone(Waveform.Saw, 0.05f, 300f, 0.2f));
        var sources = Enumerable.Range(0, 30).Select(_ => Speaker(world, clip, s => s.loop = false)).ToList();
        sources[0].Object.Add(new LowPassFilter());
        sources[1].Object.Add(new HighPassFilter());
        var buffer = new float[960];
        // One read before counting keeps one-time start-up allocations out of the measurement.
        world.Audio.Read(buffer);
        // The counter covers the current thread only, so the reads and updates measured here have
        // to run on this one.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            world.Audio.Read(buffer);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            world.Audio.Update(1f / 60f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        bool done = false;
        float worst = 0;
        int reads = 0;
        var device = new Thread(() =>
        {
            var own = new float[512];
            while (!Volatile.Read(ref done))
            {
                world.Audio.Read(own);
                // A non-finite peak is recorded as 2, which is bound to fail the range check at
                // the end.
                worst = MathF.Max(worst, float.IsFinite(Loudness.Peak(own)) ? Loudness.Peak(own) : 2f);
                Interlocked.Increment(ref reads);
            }
        });
        device.Start();
        for (int frame = 0; frame < 300; frame++)
        {
            // Each source fires on every seventh frame, which starts four or five new shots per
            // frame while the other thread is mixing.
            foreach (var source in sources.Where((_, i) => (i + frame) % 7 == 0))
                source.PlayOneShot(clip);
            world.Step(1f / 60f);
            // On a busy machine the device thread may not be scheduled at all during the frames; let it read now and then.
            int seen = Volatile.Read(ref reads);
            // The wait gives up after a second and the test carries on, so a starved device thread
            // slows it but cannot hang it here.
            SpinWait.SpinUntil(() => Volatile.Read(ref reads) > seen, TimeSpan.FromSeconds(1));
        }
        Volatile.Write(ref done, true);
        // The thread must have ended before worst is read, because that variable is written
        // without any lock.
        device.Join();
        // The lower bound proves that the device thread really heard something.
        Assert.InRange(worst, 0.01f, 0.9999f);
    }
}
