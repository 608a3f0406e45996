/*
 * Runs small one-scene games without a window and checks what the host reports: frames, game time,
 * errors and repeatable random numbers. Game wraps a scene builder into a setup, and FailsAfter
 * supplies a component that throws at a chosen time. Tests that log errors on purpose carry
 * ExpectsLoggedErrors.
 */
namespace NightHaul.Engine.Tests.Host;

public sealed class HeadlessHostTests
{
    [Fact]
    public void Runs_frames_of_one_over_fps_on_the_virtual_screen_until_told_to_stop()
    {
        using var host = new HeadlessHost(Game(() => []), fps: 30);
        // The run goes on while the predicate holds, so it ends after 45 frames, and 45 / 30 gives
        // 1.5 s.
        var run = host.Run(_ => Time.FrameCount < 45);

        Assert.True(run.Succeeded);
        Assert.Equal(45, run.Frames);
        Assert.Equal(1.5, run.GameSeconds, 4);
        Assert.Equal(new System.Numerics.Vector2(540, 960), host.World.Input.ScreenSize);
    }

    /// <summary>
    /// At 60 frames a second, scale 0.5 needs 60 frames of 1/120 s to spend 0.5 s of game time, and
    /// scale 2 needs 15 of 1/30 s. At scale 0 game time never moves, so the run ends after 0.5 s
    /// worth of real frames, which is 30.
    /// </summary>
    [Theory]
    [InlineData(0f, 30, 0.0)]
    [InlineData(0.5f, 60, 0.5)]
    [InlineData(2f, 15, 0.5)]
    public void Running_for_a_while_spends_game_time_or_real_frames_while_the_game_is_paused(float scale, int frames, double gameSeconds)
    {
        using var host = new HeadlessHost(Game(() => []));
        Time.Scale = scale;
        var run = host.RunFor(0.5);

        Assert.True(run.Succeeded);
        Assert.Equal(frames, run.Frames);
        Assert.Equal(gameSeconds, run.GameSeconds, 4);
    }

    [Fact]
    [ExpectsLoggedErrors]
    public void A_logged_error_ends_the_run_and_is_named_with_seed_scene_and_time()
    {
        using var host = new HeadlessHost(Game(() => [Failing(afterSeconds: 0.5f)]), seed: 9);
        var run = host.Run(_ => true, maxGameSeconds: 10);

        Assert.False(run.Succeeded);
        Assert.Equal(1, run.ErrorCount);
        // The predicate would let the run go on to 10 s, so ending here shows that the error
        // stopped it within a few frames.
        Assert.InRange(run.GameSeconds, 0.5, 0.55);
        Assert.Matches(@"^seed 9, scene 'Only', 0\.5\d s of game time: InvalidOperationException .*Failing: gave up$", run.Describe());
    }

    [Fact]
    [ExpectsLoggedErrors]
    public void A_scene_that_cannot_be_built_fails_the_run_before_its_first_frame()
    {
        var run = HeadlessHost.Run(Game(() => throw new InvalidOperationException("no floor")), _ => true, maxGameSeconds: 1);

        Assert.False(run.Succeeded);
        Assert.Equal(0, run.Frames);
        Assert.Contains("no floor", run.FirstError);
    }

    [Fact]
    [ExpectsLoggedErrors]
    public void Errors_logged_before_the_host_was_made_do_not_count_against_it()
    {
        Log.Error("from an earlier run");
        using var host = new HeadlessHost(Game(() => []));
        Assert.True(host.RunFor(0.5).Succeeded);
    }

    [Fact]
    public void The_seed_is_set_after_process_state_is_put_back_so_runs_repeat()
    {
        float Draw()
        {
            // Prepare runs while the host is being constructed, so the draw is taken without
            // running a frame.
            float drawn = 0;
            var setup = Game(() => []) with { Prepare = _ => drawn = Rng.Global.Value };
            using var host = new HeadlessHost(setup, seed: 3);
            return drawn;
        }
        Assert.Equal(Draw(), Draw());
        // Matching a fresh generator shows that nothing drew from the global one between seeding
        // and Prepare.
        Assert.Equal(new Rng(3).Value, Draw());
    }

    private static GameSetup Game(Func<IReadOnlyList<SceneObject>> build) => new("Test", new SceneCatalog().Add(0, "Only", build), 0);

    private static SceneObject Failing(float afterSeconds)
    {
        var obj = new SceneObject("Failing");
        obj.Add(new FailsAfter(afterSeconds));
        return obj;
    }

    private sealed class FailsAfter(float seconds) : Component
    {
        protected override void OnFrame()
        {
            if (Time.Elapsed >= seconds)
                throw new InvalidOperationException("gave up");
        }
    }
}
