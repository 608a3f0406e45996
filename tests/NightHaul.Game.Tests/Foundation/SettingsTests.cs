/*
 * Covers settings and the components that act on them: vibration, audio, adaptive quality, the
 * connection gate and camera culling. State lives in saved keys and static services, so each test
 * creates a world first and replaces haptics or connectivity afterwards. Time is advanced by
 * stepping frames, with explicit frame lengths where the frame rate is what matters. The gate
 * tests also watch the global time scale, which a sponsor break shares.
 */
namespace NightHaul.Game.Tests.Foundation;

/// <summary>Haptics that count what the game asks of them.</summary>
internal sealed class CountingHaptics : IHaptics
{
    public readonly List<int> vibrations = [];
    public int inits;

    public void Init() => inits++;

    public void Vibrate(int milliseconds) => vibrations.Add(milliseconds);

    /// <summary>
    /// Records -1, which no real duration uses, so a peek can be told from a timed vibration.
    /// </summary>
    public void VibratePeek() => vibrations.Add(-1);
}

public class SettingsTests
{
    /// <summary>
    /// Puts the setter and the panel on one object and steps a frame so that both have started.
    /// </summary>
    private static SettingsController Panel()
    {
        var o = new SceneObject("settings");
        o.Add(new SettingsSetter());
        var panel = o.Add(new SettingsController());
        GameWorld.Create(() => [o]).StepFrames(1);
        return panel;
    }

    [Fact]
    public void A_fresh_install_shows_vibration_on_but_vibrates_only_once_it_is_written()
    {
        var panel = Panel();
        var haptics = new CountingHaptics();
        VibrationsController.haptics = haptics;
        // With nothing saved, the panel shows vibration on while the controller still reads it as
        // off. The two differ until the key is written.
        Assert.True(panel.vibrate);
        Assert.False(VibrationsController.vibrate);

        // The first click writes 0 and the second writes 1, and from then on the controller
        // vibrates.
        panel.ClickVibrate();
        Assert.Equal(0, SavedKeys.Vibrate.Get());
        panel.ClickVibrate();
        Assert.Equal(1, SavedKeys.Vibrate.Get());
        VibrationsController.VibrateTiny();
        VibrationsController.VibrateMedium();
        VibrationsController.VibrateSoft();
        Assert.Equal([15, 100, 25], haptics.vibrations);

        panel.ClickAudio();
        Assert.Equal((0, 0f), (SavedKeys.Audio.Get(), AudioListener.Volume));
    }

    [Fact]
    public void Settings_are_kept_over_a_restart()
    {
        string folder = GameWorld.ProfileFolder();
        GameWorld.Create();
        Profile.Open(folder);
        var o = new SceneObject("settings");
        o.Add(new SettingsSetter());
        var panel = o.Add(new SettingsController());
        Scenes.Spawn(o);
        World.Current.StepFrames(1);
        panel.ClickAudio();
        // Two clicks end where they began, but leave the key written, which vibration needs to be
        // active after the restart.
        panel.ClickVibrate();
        panel.ClickVibrate();
        World.Current.StepFrames(1);

        GameWorld.Restart(folder);
        // Only the setter is spawned, without a panel, so the saved values must be applied by the
        // setter itself.
        GameWorld.WithOnCurrentProfile(new SettingsSetter());
        World.Current.StepFrames(1);

        Assert.Equal(0f, AudioListener.Volume);
        Assert.True(VibrationsController.vibrate);
        Profile.Current.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Slow_frames_step_quality_down_to_the_cheapest_and_a_rise_after_a_fall_ends_it()
    {
        // A window of 10 frames instead of the default lets the quality react quickly.
        var quality = GameWorld.With(new DynamicQualitySettings { frameRange = 10 });
        var world = World.Current;
        world.StepFrames(1);
        // Frames of 1/50 second count as slow: one step down by about 6 seconds, and by 40 seconds
        // the value has reached 7 and is saved.
        world.StepUntil(() => Time.Elapsed >= 6.05, 10f, 1f / 50f);
        Assert.Equal(1, quality.currentQuality);
        world.StepUntil(() => Time.Elapsed >= 40, 40f, 1f / 50f);
        Assert.Equal(7, quality.currentQuality);
        Assert.Equal(7, SavedKeys.Quality.Get());

        // Higher numbers are cheaper. Fast frames first win back level 6, then slow ones push it
        // down to 7 again, and that reversal switches checking off so the level cannot swing back
        // and forth.
        world.StepUntil(() => quality.currentQuality == 6, 10f, 1f / 100f);
        world.StepUntil(() => quality.currentQuality == 7, 10f, 1f / 30f);
        Assert.False(quality.check);
        // Five seconds of fast frames would normally raise the quality; it stays at 7 because
        // checking has ended.
        world.StepFrames(500, 1f / 100f);
        Assert.Equal(7, quality.currentQuality);
    }

    /// <summary>
    /// The session and attempt are saved before the gate is spawned, since it reads them when it
    /// starts. The panel begins inactive, so a visible panel later must be the gate's doing.
    /// </summary>
    private static NoInternetController Gate(string previous, int attempt = 2)
    {
        GameWorld.Create();
        SavedKeys.PreviousSession.Set(previous);
        SavedKeys.Attempt.Set(attempt);
        var panel = new SceneObject("No Internet");
        panel.SetActive(false);
        var gate = GameWorld.WithOnCurrentProfile(new NoInternetController { panel = panel });
        Scenes.Spawn(panel);
        World.Current.StepFrames(1);
        return gate;
    }

    /// <summary>
    /// The attempt is 2 here. A previous session of 1;0 differs from it and counts as progress,
    /// while 2;0 does not; text that cannot be parsed is treated like an empty session.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("2;0", false)]
    [InlineData("1;0", true)]
    [InlineData("garbage", false)]
    [InlineData("1;x", false)]
    public void The_gate_checks_only_after_progress_and_a_malformed_session_counts_as_empty(string previous, bool checks)
    {
        var gate = Gate(previous);
        // The pattern is false for a missing routine as well as a finished one, so it is true just
        // while checking is under way.
        Assert.Equal(checks, gate.checkRoutine is { IsDone: false });
        // Whatever was stored before, the current session replaces it.
        Assert.Equal("2;0", SavedKeys.PreviousSession.Get());
    }

    [Fact]
    public void The_gate_freezes_without_a_connection_and_lifts_only_its_own_freeze()
    {
        var gate = Gate("1;0");
        bool online = false;
        Connectivity.IsReachable = () => online;
        // Long enough for the periodic check to notice the lost connection, show the panel and
        // stop time.
        World.Current.StepFrames(150);
        Assert.True(gate.panel.ActiveSelf);
        Assert.Equal(0f, Time.Scale);

        online = true;
        World.Current.StepFrames(90);
        Assert.False(gate.panel.ActiveSelf);
        Assert.Equal(1f, Time.Scale);

        // Something else pauses the game: the gate, finding a connection, leaves that pause alone.
        Time.Scale = 0f;
        World.Current.StepFrames(150);
        Assert.Equal(0f, Time.Scale);
    }

    [Fact]
    public void The_gate_and_a_sponsor_break_hold_their_pauses_together()
    {
        var gate = Gate("1;0");
        GameWorld.InitialisePublisher();
        bool online = true;
        Connectivity.IsReachable = () => online;
        var world = World.Current;
        List<bool> answers = [];
        // The rewarded break stops time by itself, before the gate has any reason to.
        ZorvikBrix.ShowRewardedVideo(answers.Add, "Revive");
        Assert.Equal(0f, Time.Scale);

        // The connection drops while the break holds time at 0: the gate still claims a freeze of its own.
        online = false;
        world.StepFrames(150);
        Assert.True(gate.panel.ActiveSelf);
        Assert.True(world.StepUntil(() => answers.Count == 1, 5f));
        // The break has ended and given its answer, but time stays stopped because the gate still
        // holds its own pause.
        Assert.Equal(0f, Time.Scale);
        world.StepFrames(60);
        Assert.Equal(0f, Time.Scale);

        online = true;
        world.StepFrames(90);
        Assert.False(gate.panel.ActiveSelf);
        // Time runs again only after both holders have let go.
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_culling_component_gives_the_camera_its_layer_distances()
    {
        var camera = new SceneObject("camera").Add(new Camera());
        var edit = new EditLayerCullingDistance { mainCam = camera };
        var holder = new SceneObject("culling");
        holder.Add(edit);
        GameWorld.Create(() => [camera.Object, holder]).StepFrames(1);
        Assert.Equal(32, camera.layerCullDistances.Length);
        // Layers 0 to 14 get 56.7 and layers 15 to 31 get 0, filling all 32 entries.
        Assert.All(camera.layerCullDistances[..15], d => Assert.Equal(56.7f, d));
        Assert.All(camera.layerCullDistances[15..], d => Assert.Equal(0f, d));
    }
}
