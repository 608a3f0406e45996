/*
 * Checks the playback state of an AudioSource: when it counts as playing, where its time stands,
 * and how pitch, time scale, pausing and dormancy affect both. Playing starts a half-second clip
 * in a new world and steps one frame, after which the tests advance frame by frame and read the
 * source back. Time.Scale is static, so a change to it reaches the whole world and not one source.
 */
namespace NightHaul.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    private const float Frame = 1f / 60f;

    private static readonly AudioClip HalfSecond = AudioClip.FromSamples("half", Synth.Tone(Waveform.Sine, 0.5f, 440f));

    /// <summary>
    /// The set-up runs before Play, so pitch, looping and the like are in force from the start of
    /// the sound.
    /// </summary>
    private static (World world, AudioSource source) Playing(Action<AudioSource>? setUp = null)
    {
        var world = TestWorld.Create();
        var source = world.Spawn(new SceneObject("speaker")).Add(new AudioSource { clip = HalfSecond });
        setUp?.Invoke(source);
        source.Play();
        // The frame that starts a sound does not count towards it: its time had passed before the call.
        world.Step(Frame);
        return (world, source);
    }

    /// <summary>
    /// The end comes after 0.5 / (pitch × time scale) seconds, and the time scale drops out when
    /// the source ignores it: 0.5 / (1 × 0.5) = 1 s, or 0.5 s when ignored.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 0.5f)]
    [InlineData(2f, 1f, false, 0.25f)]
    [InlineData(0.5f, 1f, false, 1f)]
    [InlineData(1f, 0.5f, false, 1f)]
    [InlineData(1f, 0.5f, true, 0.5f)]
    public void ANonLoopingClipStopsAtItsEndInTheSourcesTime(float pitch, float timeScale, bool ignoreTimeScale, float ends)
    {
        var (world, source) = Playing(s =>
        {
            s.pitch = pitch;
            s.ignoreTimeScale = ignoreTimeScale;
        });
        Time.Scale = timeScale;

        // This stops shortly before the end, and the three frames that follow cross it, so the end
        // is pinned to within a few frames.
        world.StepFrames((int)MathF.Floor(ends / Frame) - 2);
        Assert.True(source.IsPlaying);
        world.StepFrames(3);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void ALoopingClipWrapsAndGameTimeStoppedHoldsItButNotMusic()
    {
        var (world, effect) = Playing(s => s.loop = true);
        var music = effect
            .Object.AddChild("music")
            .Add(
                new AudioSource
                {
                    clip = HalfSecond,
                    loop = true,
                    ignoreTimeScale = true,
                }
            );
        music.Play();

        world.StepFrames(42);
        Assert.True(effect.IsPlaying);
        // 42 frames are 0.7 s, which wraps once around the 0.5 s clip and leaves 0.2 s.
        Assert.Equal(0.2f, effect.Time, 0.01f);

        // The music began after the effect, so its time is compared with its own earlier value.
        // Six frames then add 0.1 s without reaching the loop point.
        float musicBefore = music.Time;
        Time.Scale = 0f;
        world.StepFrames(6);
        Assert.Equal(0.2f, effect.Time, 0.01f);
        Assert.Equal(musicBefore + 0.1f, music.Time, 0.01f);
    }

    [Fact]
    public void PauseHoldsThePlaceStopGoesBackAndJumpsWork()
    {
        var (world, source) = Playing();
        world.StepFrames(12);
        source.Pause();
        Assert.False(source.IsPlaying);
        // A full second, twice the clip's length, so a pause that let time run on would be
        // noticed.
        world.StepFrames(60);
        source.UnPause();
        Assert.True(source.IsPlaying);
        Assert.Equal(0.2f, source.Time, 0.01f);

        source.Time = 0.45f;
        // 0.45 s plus five frames is about 0.53 s, past the end of the clip.
        world.StepFrames(5);
        Assert.False(source.IsPlaying);

        source.Time = 0.3f;
        source.Play();
        // A place set while stopped is where Play begins. The starting frame does not count, so
        // seven frames add six: 0.3 + 0.1 = 0.4 s.
        world.StepFrames(7);
        Assert.Equal(0.4f, source.Time, 0.01f);
        source.Stop();
        Assert.Equal((false, 0f), (source.IsPlaying, source.Time));
    }

    [Fact]
    public void AOneShotPlaysOverTheClipAndCountsAsPlaying()
    {
        var world = TestWorld.Create();
        var shot = AudioClip.FromSamples("shot", Synth.Tone(Waveform.Noise, 0.1f, 0f));
        var source = world.Spawn(new SceneObject("speaker")).Add(new AudioSource());
        source.PlayOneShot(shot, 0.5f);
        source.PlayOneShot(shot);
        Assert.True(source.IsPlaying);
        Assert.Null(source.clip);
        // Each call gets a voice of its own, so the second shot does not cut off the first, and
        // neither takes over the clip property.
        Assert.Equal(2, world.Audio.AudibleVoices);
        // The shot lasts six frames; two more allow for the starting frame and rounding.
        world.StepFrames(8);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, world.Audio.AudibleVoices);
    }

    [Fact]
    public void ASourceThatGoesDormantStopsAndOnePlayingOnAwakeStartsWhenLive()
    {
        var world = TestWorld.Create();
        var holder = new SceneObject("holder");
        // Made dormant before the spawn, so playOnAwake has to wait until the object goes live.
        holder.SetActive(false);
        var source = holder.Add(new AudioSource { clip = HalfSecond, playOnAwake = true });
        world.Spawn(holder);
        Assert.False(source.IsPlaying);

        holder.SetActive(true);
        // No step comes between, so activation itself must start the sound, just as deactivation
        // below must end it and free its voice.
        Assert.True(source.IsPlaying);
        holder.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, world.Audio.AudibleVoices);
    }
}
