/*
 * Tests the sound controller: effect playback, throttles, progressive pitch, music and filter
 * sweeps. An effect request returns the index of the source it used, or -1 when refused, and tests
 * use that index to inspect the source's pitch. Throttles, pitch resets and sweeps depend on
 * elapsed time, so stepping frames between calls is part of each scenario. The controller is given
 * its effects before it enters the world.
 */
namespace NightHaul.Game.Tests.Foundation;

public class SoundTests
{
    private static readonly AudioClip Beep = AudioClip.FromSamples("beep", new float[48000]);

    /// <summary>
    /// Steps one frame so the controller has started before a test asks it to play anything.
    /// </summary>
    private static SoundController Service(params SoundController.SoundEffect[] effects)
    {
        var sound = GameWorld.With(new SoundController { soundEffects = effects });
        World.Current.StepFrames(1);
        return sound;
    }

    private static SoundController.SoundEffect Effect(SoundController.SoundType type) => new() { soundType = type, clip = Beep };

    [Fact]
    public void Muted_effects_answer_zero_and_throttles_refuse_a_second_shot()
    {
        var sound = Service(Effect(SoundController.SoundType.Shoot), Effect(SoundController.SoundType.GiveOrder));
        Assert.Same(sound, GlobalRef.soundController);

        // The first shot takes source 0 and an immediate repeat is refused. Four frames later the
        // throttle has lifted and the next free source, 1, is used.
        Assert.Equal(0, sound.PlaySoundEffect(SoundController.SoundType.Shoot));
        Assert.Equal(-1, sound.PlaySoundEffect(SoundController.SoundType.Shoot));
        World.Current.StepFrames(4);
        Assert.Equal(1, sound.PlaySoundEffect(SoundController.SoundType.Shoot));
        Assert.Equal(2, sound.PlaySoundEffect(SoundController.SoundType.GiveOrder, pitch: 1.3f));
        Assert.Equal(1.3f, sound._effectSources[2].pitch);
        // No effect was registered for this type, so nothing plays.
        Assert.Equal(-1, sound.PlaySoundEffect(SoundController.SoundType.Hit));

        SavedKeys.UsingSound.Set(0);
        // With sound switched off the answer is 0, not -1. Since 0 is also a valid source index,
        // the result alone does not prove that something played.
        Assert.Equal(0, sound.PlaySoundEffect(SoundController.SoundType.GiveOrder));
    }

    [Fact]
    public void A_full_pool_plays_nothing_but_still_arms_the_throttle()
    {
        var sound = Service(Effect(SoundController.SoundType.Shoot), Effect(SoundController.SoundType.Hit));
        // No frame passes between these calls, so each one occupies another source until none is
        // free.
        for (int i = 0; i < SoundController.PoolSize; i++)
            Assert.Equal(i, sound.PlaySoundEffect(SoundController.SoundType.Hit));

        Assert.Equal(-1, sound.PlaySoundEffect(SoundController.SoundType.Shoot));
        // The throttle is set even though the shot found no source, so a shot right after it is
        // held back too.
        Assert.False(sound.canPlayGunshot);
    }

    [Fact]
    public void Progressive_pitch_climbs_starts_over_after_a_pause_and_advances_through_a_cooldown()
    {
        var rising = Effect(SoundController.SoundType.Pickup);
        (rising.startPitch, rising.pitchDelta, rising.pitchResetAfterSecond) = (1f, 0.1f, 2f);
        var cooled = Effect(SoundController.SoundType.Loot);
        (cooled.useSoundCooldown, cooled.cooldownAfterSoundPlayedInSeconds, cooled.startPitch, cooled.pitchDelta) = (true, 1f, 1f, 0.5f);
        var sound = Service(rising, cooled);

        float[] pitches =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(_ => sound._effectSources[sound.PlaySoundEffect(SoundController.SoundType.Pickup, proggresivePitch: true)].pitch),
        ];
        // Each play adds the delta of 0.1; the tolerance absorbs float rounding.
        Assert.Equal([1f, 1.1f, 1.2f], pitches, (a, b) => MathF.Abs(a - b) < 1e-5f);
        // These frames outlast the reset time of 2 seconds, so the pitch starts again at 1.
        World.Current.StepFrames(125);
        Assert.Equal(1f, sound._effectSources[sound.PlaySoundEffect(SoundController.SoundType.Pickup, proggresivePitch: true)].pitch);

        Assert.True(sound.PlaySoundEffect(SoundController.SoundType.Loot, proggresivePitch: true) >= 0);
        Assert.Equal(-1, sound.PlaySoundEffect(SoundController.SoundType.Loot, proggresivePitch: true));
        // The refused second call still advances the pitch: 1 + 0.5 for the played one and + 0.5
        // for the refused one gives 2.
        Assert.Equal(2f, cooled.currPitch);
    }

    [Fact]
    public void One_music_clip_loops_and_turns_auto_next_off_with_a_warning()
    {
        // The warning count is shared across tests, so the difference is compared rather than the
        // total.
        int warnings = Log.WarningCount;
        var sound = GameWorld.With(
            new SoundController
            {
                musicClips = [Beep],
                autoNext = true,
                autoPlay = true,
            }
        );
        World.Current.StepFrames(1);

        Assert.Equal(warnings + 1, Log.WarningCount);
        // With a single clip there is no next one, so the controller drops autoNext and loops the
        // clip instead.
        Assert.False(sound.autoNext);
        Assert.True(sound._musicSource!.loop);
        Assert.True(sound._musicSource.IsPlaying);
    }

    /// <summary>
    /// The sweep towards on settles near 300 for the low pass and near 2000 for the high pass, with
    /// 12 either way allowed.
    /// </summary>
    [Theory]
    [InlineData(SoundController.MusicFilter.LowPass, 300f)]
    [InlineData(SoundController.MusicFilter.HighPass, 2000f)]
    public void A_filter_sweep_off_never_sounds_an_idle_filter_and_a_sweep_on_keeps_it(SoundController.MusicFilter mode, float onCutoff)
    {
        var sound = GameWorld.With(new SoundController { musicFilter = SoundController.MusicFilter.Both });
        var world = World.Current;
        world.StepFrames(1);
        AudioFilter filter = mode == SoundController.MusicFilter.LowPass ? sound._lowPassFilter! : sound._highPassFilter!;

        sound.SwitchMusicFilter(false, mode);
        // Checks every frame, because a filter that was never on must not be enabled even briefly
        // by a sweep towards off.
        for (int frame = 0; frame < 180; frame++)
        {
            Assert.False(filter.Enabled);
            world.StepFrames(1);
        }

        sound.SwitchMusicFilter(true, mode);
        world.StepFrames(180);
        Assert.True(filter.Enabled);
        Assert.InRange(filter.cutoffFrequency, onCutoff - 12f, onCutoff + 12f);

        sound.SwitchMusicFilter(false, mode);
        world.StepFrames(1);
        // An active filter stays enabled while it sweeps out and is disabled only when the sweep
        // is complete, avoiding an abrupt jump in the music.
        Assert.True(filter.Enabled);
        world.StepFrames(180);
        Assert.False(filter.Enabled);
    }
}
