/*
 * Runs the playtest tool's commands in process and checks their exit codes and JSON. The parsing
 * tests call PlaytestCli.Parse directly, while the others go through ToolRun with a function that
 * makes the game: the real content, or a small fixture whose faults are known. Commands that draw
 * get a FakeWindow, which steps the world at a fixed rate, so times and pictures can be predicted.
 * Across the commands, exit code 1 goes with a problem or failure and 0 with a clean run.
 */
using NightHaul.Content;
using NightHaul.Playtest.Cli;

namespace NightHaul.Playtest.Tests;

public sealed class PlaytestCliTests
{
    [Fact]
    public void Options_default_to_seed_one_at_sixty_frames_with_no_flags()
    {
        var (options, errors) = PlaytestCli.Parse("check");
        Assert.Empty(errors);
        Assert.Equal((1, 60, null, null, null), (options!.Seed, options.Fps, options.Level, options.Zones, options.Film));
        Assert.Empty(options.Flags);
    }

    [Fact]
    public void Flags_repeat_and_a_later_value_of_the_same_flag_wins()
    {
        // noAlarm is given as true and later as False. The last one wins and the value's case
        // doesn't matter, so the dictionary ends with noAlarm false and pvp false.
        var (options, errors) = PlaytestCli.Parse(
            "check",
            "--seed",
            "42",
            "--fps",
            "30",
            "--flag",
            "noAlarm=true",
            "--flag",
            "pvp=false",
            "--flag",
            "noAlarm=False",
            "--level",
            "3",
            "--zones",
            "2",
            "--film",
            "out"
        );
        Assert.Empty(errors);
        Assert.Equal(42, options!.Seed);
        Assert.Equal(30, options.Fps);
        Assert.Equal(new Dictionary<string, bool> { ["noAlarm"] = false, ["pvp"] = false }, options.Flags);
        Assert.Equal((3, 2, "out"), (options.Level, options.Zones, options.Film));
    }

    [Fact]
    public void Forced_flags_reach_the_game_as_a_delivered_remote_configuration_each_in_its_own_record()
    {
        using var profile = Hosting.ThrowAwayProfile.Create();
        // The flags are given by bare name, without saying which record each belongs to. Loading
        // the file back shows that pvp landed in IterationThree and newEnemySystem in EnemyTypes.
        profile.SwitchFlags(new Dictionary<string, bool> { ["pvp"] = true, ["newEnemySystem"] = false });
        var config = Game.RemoteConfig.Load(Path.Combine(profile.Directory, Game.RemoteConfig.FileName));
        Assert.True(config.GetItemOrDefault<Game.IterationThree>().pvp);
        Assert.False(config.GetItemOrDefault<Game.EnemyTypes>().newEnemySystem);
    }

    /// <summary>
    /// The flag rows lack a value, have one that is not true or false, lack a name, and use a name
    /// that isn't known, since noAlarms differs from the accepted noAlarm by one letter. The others
    /// are a frame rate of 9, a seed that is no number and a negative zone count.
    /// </summary>
    [Theory]
    [InlineData("--flag", "noAlarm")]
    [InlineData("--flag", "noAlarm=yes")]
    [InlineData("--flag", "=true")]
    [InlineData("--flag", "noAlarms=true")]
    [InlineData("--fps", "9")]
    [InlineData("--seed", "many")]
    [InlineData("--zones", "-1")]
    public void Malformed_options_are_refused(string option, string value)
    {
        var (options, errors) = PlaytestCli.Parse("check", option, value);
        // One bad option is enough to get null instead of options, so a caller must look at the
        // errors before using them.
        Assert.Null(options);
        Assert.NotEmpty(errors);
    }

    [Fact]
    public void Check_finds_no_problem_in_the_game()
    {
        var run = ToolRun.Of(GameContent.Setup, "check");
        Assert.Equal(["levels", "problems"], run.Fields);
        // Every scene, and each level of every side mode.
        int levels =
            GameContent.Catalog().Count
            + Content.Scenes.VaultMaps.All.Count
            + Content.Scenes.LaserLevels.All.Count
            + Content.Scenes.Assassination.AssassinationPlans.All.Count
            + Content.Scenes.GangWar.GangArenaPlans.All.Count;
        // The expected number is added up from the content tables, so a new level raises it
        // without an edit here. A new side mode needs its own term in the sum.
        Assert.Equal(levels, run.Json.GetProperty("levels").GetInt32());
        Assert.Equal(0, run.Json.GetProperty("problems").GetArrayLength());
        Assert.Equal(0, run.ExitCode);
    }

    [Fact]
    [ExpectsLoggedErrors]
    public void Check_names_the_scene_seed_and_time_of_an_error_and_of_a_broken_mesh()
    {
        var run = ToolRun.Of(Fixtures.BrokenGame, "check", "--seed", "7");
        var problems = run.Json.GetProperty("problems").EnumerateArray().Select(p => p.GetString()!).ToList();

        Assert.Equal(1, run.ExitCode);
        // Both scenes are counted, so the exception in the first one doesn't keep the check from
        // going on to the second.
        Assert.Equal(2, run.Json.GetProperty("levels").GetInt32());
        Assert.Contains(problems, p => p.StartsWith("Failing: ") && p.Contains("seed 7") && p.Contains("broke at the start"));
        Assert.Contains(problems, p => p.StartsWith("Failing: ") && p.Contains("no camera draws into the window"));
        // The mesh has three positions, so valid indices run from 0 to 2 and the 3 in its index
        // list points outside. It also has two normals where three are needed, which is reported
        // as a separate problem.
        Assert.Contains(problems, p => p.StartsWith("Torn: ") && p.Contains("mesh 'torn'") && p.Contains("outside its 3 vertices"));
        Assert.Contains(problems, p => p.StartsWith("Torn: ") && p.Contains("2 normals for 3 vertices"));
        // The second scene does have a camera, so the camera problem must stay with the scene that
        // lacks one.
        Assert.DoesNotContain(problems, p => p.StartsWith("Torn: ") && p.Contains("camera"));
    }

    [Theory]
    [InlineData("play chess", "there is no scenario 'chess'")]
    public void Play_reports_a_game_it_cannot_play_as_lost(string args, string reason)
    {
        // The row's text is split at spaces, so the tool receives play, chess, --seed and 5 as
        // separate arguments.
        var run = ToolRun.Of(GameContent.Setup, [.. args.Split(' '), "--seed", "5"]);
        Assert.Equal(1, run.ExitCode);
        Assert.Equal(["won", "gameSeconds", "attempts", "helpersLost", "deaths", "errors", "failure"], run.Fields);
        Assert.False(run.Json.GetProperty("won").GetBoolean());
        var failure = run.Json.GetProperty("failure");
        Assert.Contains(reason, failure.GetProperty("reason").GetString());
        Assert.Equal(5, failure.GetProperty("seed").GetInt32());
        // The failure names a scene and a time even though no game was played, so a reader of the
        // JSON can count on both fields being present.
        Assert.True(failure.TryGetProperty("scene", out _) && failure.TryGetProperty("gameSeconds", out _));
    }

    [Fact]
    public void Monkey_taps_through_its_minutes_and_then_needs_a_mission_finished()
    {
        // The two rooms have no mission, so the bot that follows the monkey cannot finish one.
        var run = ToolRun.Of(Fixtures.TwoRooms, "monkey", "--minutes", "0.5");

        Assert.Equal(1, run.ExitCode);
        Assert.Equal(["taps", "restarts", "scenes", "errors", "failure"], run.Fields);
        // Half a minute is 30 seconds of play, and the range of 10 to 60 taps leaves room for the
        // random pace.
        Assert.InRange(run.Json.GetProperty("taps").GetInt32(), 10, 60);
        Assert.True(run.Json.GetProperty("restarts").GetInt32() >= 1);
        Assert.StartsWith("after the monkey", run.Json.GetProperty("failure").GetProperty("reason").GetString());
    }

    [Fact]
    public void Shots_saves_one_picture_of_every_scene_two_game_seconds_after_it_opens()
    {
        var window = new FakeWindow();
        string directory = Path.Combine(Path.GetTempPath(), $"shots-{Guid.NewGuid():N}");
        try
        {
            var run = ToolRun.Of(Fixtures.TwoRooms, window, "shots", directory, "--fps", "30");

            Assert.Equal(0, run.ExitCode);
            // Comparing the raw text also shows that a successful run adds no failure field.
            Assert.Equal("""{"shots":2}""", run.Json.GetRawText());
            // The number is the place in the run and not the build index: the second room has
            // index 3 in the catalog but its file starts with 01. The name is put in lower case,
            // the space becomes a hyphen and the exclamation mark is dropped.
            Assert.Equal(["00-first.png", "01-second-room.png"], window.Pictures.Select(p => Path.GetFileName(p.path)));
            Assert.Equal(["First", "Second room!"], window.Pictures.Select(p => p.scene));
            Assert.Equal(2.0, window.Pictures[0].gameSeconds, 3);
            // Game time runs on across the scene change, so the gap between the pictures is
            // measured. At 30 frames a second the extra 0.1 s allows three frames for the change.
            Assert.InRange(window.Pictures[1].gameSeconds - window.Pictures[0].gameSeconds, 2.0, 2.1);
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void Shots_only_pictures_the_scenes_named_and_fails_when_none_is()
    {
        string directory = Path.Combine(Path.GetTempPath(), $"shots-{Guid.NewGuid():N}");
        try
        {
            var window = new FakeWindow();
            // SECOND finds "Second room!", so part of a name is enough and case is ignored.
            var run = ToolRun.Of(Fixtures.TwoRooms, window, "shots", directory, "--only", "SECOND");
            Assert.Equal(0, run.ExitCode);
            Assert.Equal(["Second room!"], window.Pictures.Select(p => p.scene));

            var none = ToolRun.Of(Fixtures.TwoRooms, new FakeWindow(), "shots", directory, "--only", "cellar");
            // A filter that matches nothing counts as a failure, so a mistyped name can't pass for
            // a successful run.
            Assert.Equal(1, none.ExitCode);
            Assert.Equal(0, none.Json.GetProperty("shots").GetInt32());
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void Shots_fails_when_the_window_does()
    {
        // The window closes after one frame, a sixtieth of a second, long before the two seconds
        // at which a picture is due. So nothing is saved, and the failure names the scene that was
        // still open.
        var run = ToolRun.Of(Fixtures.TwoRooms, new FakeWindow(exitCode: 1, maxFrames: 1), "shots", Path.GetTempPath());

        Assert.Equal(1, run.ExitCode);
        Assert.Equal(0, run.Json.GetProperty("shots").GetInt32());
        Assert.Equal("First", run.Json.GetProperty("failure").GetProperty("scene").GetString());
    }

    [Fact]
    public void Bench_measures_a_drawn_frame_at_every_quality_level_when_there_is_a_window()
    {
        var run = ToolRun.Of(GameContent.Setup, new FakeWindow(), "bench");
        // Here frameMs is an array with one entry for each quality level, eight in all.
        Assert.Equal(8, run.Json.GetProperty("frameMs").GetArrayLength());
    }

    [Fact]
    [ExpectsLoggedErrors]
    public void Bench_fails_on_an_error_logged_in_the_window_and_names_where_and_when()
    {
        var run = ToolRun.Of(Fixtures.TwoRooms, new FakeWindow(failsToDrawFrame: 30), "bench", "--seed", "5");
        var failure = run.Json.GetProperty("failure");

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("lost the context", failure.GetProperty("reason").GetString());
        Assert.Equal(5, failure.GetProperty("seed").GetInt32());
        Assert.Equal("First", failure.GetProperty("scene").GetString());
        // Frames count from 0, so the error is logged after the 31st step. At 60 frames a second
        // that is about 0.517 s, which agrees with 0.5 when rounded to one decimal.
        Assert.Equal(0.5, failure.GetProperty("gameSeconds").GetDouble(), 1);
    }

    [Fact]
    public void Bench_reports_every_field_even_those_it_cannot_measure_yet()
    {
        var run = ToolRun.Of(GameContent.Setup, "bench");
        Assert.Equal(0, run.ExitCode);
        Assert.Equal(
            [
                "simMs",
                "simP99Ms",
                "simMs4x",
                "allocBytesPerFrame",
                "frameMs",
                "startMs",
                "sceneChangeMs",
                "peakMb",
                "growthMb",
                "lateGrowthMb",
            ],
            run.Fields
        );
        // GetDouble throws on anything but a number, so these six must really be measured. The
        // other four are only required to be present when there is no window.
        foreach (string measured in new[] { "simMs", "simP99Ms", "simMs4x", "startMs", "sceneChangeMs", "peakMb" })
            Assert.True(run.Json.GetProperty(measured).GetDouble() >= 0, measured);
    }

    [Fact]
    public void Open_refuses_a_scene_the_game_does_not_have()
    {
        var run = ToolRun.Of(GameContent.Setup, "open", "vault");
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("there is no scene 'vault'", run.Json.GetProperty("failure").GetProperty("reason").GetString());
    }

    [Fact]
    public void A_command_runs_on_a_profile_folder_of_its_own_that_is_gone_afterwards()
    {
        // The game's factory runs while the command does, so it can note the data folder in force
        // at that moment. The first value is kept if the factory is called again.
        string? seen = null;
        GameSetup Game()
        {
            seen ??= Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            return GameContent.Setup();
        }
        string? before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");

        ToolRun.Of(Game, "check");

        Assert.NotNull(seen);
        Assert.NotEqual(before, seen);
        Assert.False(Directory.Exists(seen));
        // The variable belongs to the whole process, so the command must put back the earlier
        // value, or leave it unset if it was unset before.
        Assert.Equal(before, Environment.GetEnvironmentVariable("XDG_DATA_HOME"));
    }
}
