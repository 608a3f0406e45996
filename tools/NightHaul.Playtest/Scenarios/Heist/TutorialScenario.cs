/*
 * Drives the tutorial heist by handing Lesson.Next to Playthrough.Run, where true means keep
 * playing and false means the run is over. Lesson waits for the tutorial scene, then lets one
 * HeistPlayer act until it stops, and leaves Won, Deaths and Why behind for Play to turn into the
 * report.
 */
using NightHaul.Content.Scenes;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Playtest.Bot;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Scenarios.Heist;

/// <summary>
/// A new player's first minutes: the game opens on an empty profile, which leads into the tutorial heist; the bot
/// plays it as any heist and wins once it is back in the hideout with the tutorial done.
/// </summary>
internal sealed class TutorialScenario : IScenario
{
    private const double MaxSeconds = 240;

    public string Name => "tutorial";

    public PlayReport Play(PlaytestContext playtest)
    {
        var run = new Lesson(playtest);
        var played = Playthrough.Run(playtest, run.Next, MaxSeconds);
        var report = new PlayReport(run.Won, played.GameSeconds, [1], 0, run.Deaths, played.Errors);
        // A playthrough that did not succeed outranks the lesson's own verdict, so Won is forced
        // to false even if the lesson had set it.
        if (!played.Succeeded)
            return report with { Won = false, Failure = playtest.Fail(played) };
        if (!run.Won)
            return report with { Failure = playtest.Fail(run.Why, played.Scene, played.GameSeconds) };
        return report;
    }

    private sealed class Lesson(PlaytestContext playtest)
    {
        private Hand? hand;
        private HeistPlayer? player;
        /// <summary>
        /// Starts below any real index so that step 0 is also reported as a change.
        /// </summary>
        private int step = -1;

        public bool Won { get; private set; }
        public int Deaths => player?.Deaths ?? 0;
        public string Why { get; private set; } = "the tutorial never opened";

        public bool Next(World world)
        {
            hand ??= new Hand(world);
            if (world.IsSceneChangePending)
                return true;
            int scene = world.ActiveScene.BuildIndex;
            if (player is null)
            {
                // Other scenes are tolerated only until 20 game seconds have elapsed and only
                // before the player exists; afterwards scene changes are left to HeistPlayer.
                if (scene != SceneIndex.Tutorial)
                    return Time.Elapsed < 20 || Stop("the game did not lead into the tutorial");
                playtest.Progress("play: the first run led into the tutorial");
                player = new HeistPlayer(hand);
            }
            if (Fight.FindLevelManager() is { } level && level.tutorialIndex != step)
            {
                step = level.tutorialIndex;
                playtest.Progress($"play: tutorial step {step}");
            }
            // True once every two seconds, when the halved time passes a whole number: from 3.99
            // to 4.01 it goes from 1 to 2.
            if (
                Environment.GetEnvironmentVariable("HEIST_DEBUG") is not null
                && (int)(Time.Elapsed / 2) != (int)((Time.Elapsed - Time.Delta) / 2)
            )
                playtest.Progress($"DEBUG {Time.Elapsed:0} {player.Doing} {HeistPlayer.Situation()}");
            if (player.Next(world))
                return true;
            Won = CombatKeys.Tutorial.Get() == 1 && scene == SceneIndex.Hideout;
            // False either way: a win short-circuits before Stop, so Why is only overwritten on a
            // loss.
            return !Won && Stop($"the tutorial ended in scene {scene} without being done ({player.Doing})");
        }

        private bool Stop(string why)
        {
            Why = why;
            return false;
        }
    }
}
