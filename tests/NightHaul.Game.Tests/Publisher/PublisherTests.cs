/*
 * Exercises the local services behind the static ZorvikBrix entry point: start-up, analytics,
 * sponsor breaks, interstitials, privacy and remote configuration. Tests that go through
 * ZorvikBrix build a GameWorld first, then either step frames until the services are ready or call
 * InitialisePublisher to have them ready at once. Reported events are written as lines of JSON in
 * the profile's data directory, and AnalyticsLines reads them back for checking.
 */
using System.Text.Json;

namespace NightHaul.Game.Tests.Publisher;

public class PublisherTests
{
    /// <summary>
    /// The cast reaches members of the local implementation, such as GamesPlayed and CurrentBreak,
    /// and throws if another implementation is in place.
    /// </summary>
    private static LocalPublisherServices Services => (LocalPublisherServices)ZorvikBrix.Services;

    /// <summary>
    /// Gives one JSON text for each reported event, in the order written. A file that does not
    /// exist yet counts as no events.
    /// </summary>
    private static string[] AnalyticsLines()
    {
        string path = Path.Combine(Profile.DataDirectory, AnalyticsLog.FileName);
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    [Fact]
    public void Initialisation_finishes_a_moment_after_start_and_late_subscribers_are_called_at_once()
    {
        var world = GameWorld.Create();
        int calls = 0;
        ZorvikBrix.SubscribeOnInitFinishedEvent(_ => calls++);
        // Two frames are too few for initialisation to finish, which proves that the callback is
        // delayed and not made inside the subscription.
        world.StepFrames(2);
        Assert.Equal(0, calls);
        Assert.True(world.StepUntil(() => calls == 1, 1f));

        ZorvikBrix.SubscribeOnInitFinishedEvent(_ => calls++);
        ZorvikBrix.SubscribeOnInitFinishedEvent(_ => calls++);
        // One call from the early subscriber and two from the late ones, which are answered inside
        // the subscription since no frame is stepped in between.
        Assert.Equal(3, calls);
    }

    [Fact]
    public void An_early_start_report_is_noted_and_still_sent_with_the_record_defaults()
    {
        GameWorld.Create();
        // No frame has run, so this report comes before initialisation. Level and loop are left
        // unset to show their defaults, an empty level and loop 1.
        ZorvikBrix.OnGameStarted(new GameStartedParameters { progression = ProgressionType.Main });
        ZorvikBrix.OnGameFinished(
            new GameFinishedParameters
            {
                level = "Heist 3",
                status = true,
                gameEndReason = GameEndReasonType.LevelCleared,
            }
        );

        var events = AnalyticsLines().Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // The log entry about the early call comes first, and each breadcrumb goes out just before
        // the event it belongs to.
        Assert.Equal(
            ["log", "breadcrumb", "game_started", "breadcrumb", "game_finished"],
            events.Select(e => e.GetProperty("event").GetString())
        );
        Assert.Contains("too early", events[0].GetProperty("message").GetString());
        var started = events[2];
        Assert.Equal(
            ("", 1, "Main"),
            (
                started.GetProperty("level").GetString(),
                started.GetProperty("loop").GetInt32(),
                started.GetProperty("progression").GetString()
            )
        );
        Assert.Equal("level", events[4].GetProperty("levelDefinitionID").GetString());
        // Each breadcrumb names its moment and carries the run's level.
        Assert.Equal(
            [("level start", ""), ("level end", "Heist 3")],
            new[] { events[1], events[3] }.Select(e => (e.GetProperty("what").GetString(), e.GetProperty("level").GetString()))
        );
        Assert.Equal(1, Services.GamesPlayed);
    }

    [Fact]
    public void The_analytics_file_is_capped_by_keeping_one_older_file()
    {
        string folder = GameWorld.ProfileFolder();
        // Twenty entries overflow a 400-byte file, so the full file has to move to OlderPath. Each
        // of the two stays within the cap, which limits the pair to 800 bytes.
        var log = new AnalyticsLog(Path.Combine(folder, AnalyticsLog.FileName), capBytes: 400);
        for (int i = 0; i < 20; i++)
            log.Append(DateTimeOffset.UnixEpoch, "custom", new Dictionary<string, object?> { ["n"] = i });
        Assert.InRange(new FileInfo(log.Path).Length, 1, 400);
        Assert.InRange(new FileInfo(log.OlderPath).Length, 1, 400);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_sponsor_break_pauses_play_for_three_real_seconds_and_answers_true()
    {
        var world = GameWorld.Create();
        GameWorld.InitialisePublisher();
        bool? answer = null;
        Assert.True(ZorvikBrix.IsRewardedVideoAvailable(true));
        ZorvikBrix.ShowRewardedVideo(watched => answer = watched, "Revive");
        // Game time stands still during the break, so its three seconds must be counted in real
        // time or it would never end.
        Assert.Equal(0f, Time.Scale);
        Assert.False(ZorvikBrix.IsRewardedVideoAvailable(true));

        // At 60 frames a second, 170 frames are about 2.83 seconds, just short of the end; the 15
        // after them bring it to about 3.08.
        world.StepFrames(170);
        Assert.Null(answer);
        world.StepFrames(15);
        Assert.True(answer);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_sponsor_break_closed_early_answers_false_once()
    {
        var world = GameWorld.Create();
        GameWorld.InitialisePublisher();
        List<bool> answers = [];
        ZorvikBrix.ShowRewardedVideo(answers.Add, "DoubleMoney");
        world.StepFrames(30);
        Services.CurrentBreak!.CloseEarly();
        // Five more seconds run past the point where the break would have ended by itself, so a
        // second answer would show up in the list.
        world.StepFrames(300);
        Assert.Equal([false], answers);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void An_interstitial_completes_at_once_and_privacy_names_the_profile_folder()
    {
        GameWorld.Create();
        int done = 0;
        ZorvikBrix.ShowInterstitial(_ => done++, false, "LevelWin");
        Assert.Equal(1, done);

        Localization.SetLanguage("EN");
        Assert.Contains(Profile.DataDirectory, PrivacyNotice.Text);
        Assert.Contains(AnalyticsLog.FileName, PrivacyNotice.Text);
        bool closed = false;
        ZorvikBrix.ShowGDPRSettings(() => closed = true);
        Assert.True(closed);
    }

    /// <summary>
    /// A value of the wrong type, an unknown field, an unknown record, broken JSON and a root that
    /// is not an object cost one warning each. The third case has two of these and so expects 2.
    /// None of them may log an error.
    /// </summary>
    [Theory]
    [InlineData("""{"IterationThree": {"pvp": true}}""", true, 0)]
    [InlineData("""{"IterationThree": {"pvp": "yes"}}""", false, 1)]
    [InlineData("""{"IterationThree": {"pvpp": true}, "Nope": {}}""", false, 2)]
    [InlineData("""{"IterationThree": """, false, 1)]
    [InlineData("""[1, 2]""", false, 1)]
    public void Remote_configuration_applies_what_it_can_and_warns_about_the_rest(string json, bool pvp, int warnings)
    {
        GameWorld.Create();
        int before = Log.WarningCount;
        int errors = Log.ErrorCount;
        var three = RemoteConfig.Parse(json).GetItemOrDefault<IterationThree>();
        Assert.Equal(pvp, three.pvp);
        // None of the inputs names archeTypes, so it must keep its default of true even when its
        // record is only partly applied.
        Assert.True(three.archeTypes);
        Assert.Equal(warnings, Log.WarningCount - before);
        Assert.Equal(errors, Log.ErrorCount);
    }

    [Fact]
    public void Without_a_file_every_record_has_its_defaults()
    {
        GameWorld.Create();
        GameWorld.InitialisePublisher();
        Assert.True(ZorvikBrix.GetItemOrDefault<EnemyTypes>().newEnemySystem);
        // Each request builds a new record, so a change made to one cannot leak into the next.
        Assert.NotSame(ZorvikBrix.GetItemOrDefault<IterationTwo>(), ZorvikBrix.GetItemOrDefault<IterationTwo>());
    }
}
