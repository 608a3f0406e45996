using NightHaul.Content.Scenes;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Playtest.Bot;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;
using NightHaul.Playtest.Scenarios.Heist;

namespace NightHaul.Playtest.Scenarios.Campaign;

/// <summary>
/// The game from an empty profile: the tutorial, then visit after visit to the hideout (safes, hires, upgrades, the
/// town map) and the heist it leads to, until <c>--zones N</c> zones are cleared (1 by default). Each heist is played
/// by the heist's own player; a zone not cleared within <see cref="HeistScenario.MaxAttempts"/> attempts fails.
/// </summary>
internal sealed class CampaignScenario : IScenario
{
    private const double SecondsPerZone = 300 * HeistScenario.MaxAttempts;

    public string Name => "campaign";

    public PlayReport Play(PlaytestContext playtest)
    {
        int zones = Math.Max(1, playtest.Options.Zones ?? 1);
        var run = new Career(playtest, zones);
        var played = Playthrough.Run(playtest, run.Next, SecondsPerZone * zones + 240);
        var report = new PlayReport(run.Won, played.GameSeconds, [.. run.Attempts], run.HelpersLost, run.Deaths, played.Errors);
        if (!played.Succeeded)
            return report with { Won = false, Failure = playtest.Fail(played) };
        if (!run.Won)
            return report with { Failure = playtest.Fail(run.Why, played.Scene, played.GameSeconds) };
        return report;
    }

    /// <summary>The whole career, frame by frame: whichever of the hideout or a heist is on screen is played.</summary>
    private sealed class Career(PlaytestContext playtest, int zones)
    {
        private Hand? hand;
        private HeistPlayer? heist;
        private HideoutPlayer? hideout;
        private int attempt;
        private int heistScene;

        public bool Won { get; private set; }
        public List<int> Attempts { get; } = [];
        public int Deaths { get; private set; }
        public int HelpersLost { get; private set; }
        public string Why { get; private set; } = "the career did not start";

        public bool Next(World world)
        {
            hand ??= new Hand(world);
            if (world.IsSceneChangePending)
                return true;
            int scene = world.ActiveScene.BuildIndex;
            if ((int)(Time.Elapsed / 10) != (int)((Time.Elapsed - Time.Delta) / 10))
                playtest.Progress(
                    $"play: {Time.Elapsed:0} s in scene {scene}: {heist?.Doing ?? hideout?.Doing} at {Scenes.FindWithTag(Tags.Player)?.Transform.Position} move {HideoutLinks.PlayerCanMove} {(heist is null ? "" : HeistPlayer.Situation())} hit {world.Ui.HitTest(world.Input.ScreenSize * new System.Numerics.Vector2(0.5f, 0.78f))?.Object.Name}"
                );
            // A heist ends by leaving its scene: its player learns so on the first frame of the next one.
            if (heist is not null && !InHeist(world, heistScene))
                return false;
            if (heist is not null)
                return true;
            if (scene == SceneIndex.Hideout)
                return InHideout(world);
            if (scene is SceneIndex.Tutorial or SceneIndex.Heist)
            {
                hideout = null;
                heistScene = scene;
                return InHeist(world, scene);
            }
            return Stop($"the career reached scene {scene}, which the bot does not play");
        }

        private bool InHideout(World world)
        {
            if (hideout is null)
            {
                hideout = new HideoutPlayer(hand!);
                playtest.Progress(
                    $"play: hideout, money {Wallet.Money:0}, gems {Wallet.Gems}, crew {FirstSlots(SavedKeys.Available("helper").Get())} levels {FirstSlots(SavedKeys.Levels("helper").Get())}"
                );
            }
            if (hideout.Next(world))
                return true;
            playtest.Progress($"play: left the hideout after {hideout.Purchases} purchases and {hideout.SafesOpened} safes");
            hideout = null;
            return true;
        }

        private bool InHeist(World world, int scene)
        {
            if (heist is null)
            {
                heist = new HeistPlayer(hand!);
                if (scene == SceneIndex.Heist)
                    attempt++;
                playtest.Progress(
                    scene == SceneIndex.Tutorial ? "play: the tutorial" : $"play: zone {Attempts.Count + 1}, attempt {attempt}"
                );
            }
            if (heist.Next(world))
                return true;
            Deaths += heist.Deaths;
            HelpersLost += Math.Max(0, heist.HelpersAtStart - heist.HelpersLeft);
            playtest.Progress($"play: ended {heist.Outcome}");
            bool cleared = scene == SceneIndex.Heist && heist.Outcome == HeistOutcome.Completed;
            heist = null;
            if (scene != SceneIndex.Heist)
                return true;
            if (cleared)
            {
                Attempts.Add(attempt);
                attempt = 0;
                if (Attempts.Count >= zones)
                {
                    Won = true;
                    return false;
                }
            }
            return attempt < HeistScenario.MaxAttempts || Stop($"zone {Attempts.Count + 1} was not cleared in {attempt} attempts");
        }

        private static string FirstSlots(string slots) => slots.Length <= 12 ? slots : slots[..12];

        private bool Stop(string why)
        {
            Why = why;
            return false;
        }
    }
}
