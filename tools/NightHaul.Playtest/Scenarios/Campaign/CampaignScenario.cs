using NightHaul.Content.Scenes;
using NightHaul.Content.Scenes.SideModes;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Playtest.Bot;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;
using NightHaul.Playtest.Scenarios.Heist;
using NightHaul.Playtest.Scenarios.Missions;
using NightHaul.Playtest.Scenarios.Vault;

namespace NightHaul.Playtest.Scenarios.Campaign;

/// <summary>
/// The game from an empty profile: the tutorial, then visit after visit to the hideout (safes, hires, upgrades, the
/// town map) and the mission it leads to, until <c>--zones N</c> zones (buildings) are cleared (1 by default). Each heist
/// is played by the heist's own player, each side mission and gang war by its mode's bot; the first zone must be
/// cleared within <see cref="FirstZoneAttempts"/> attempts, every
/// other within <see cref="HeistScenario.MaxAttempts"/>, and an attempt that outlasts
/// <see cref="HeistScenario.SecondsPerAttempt"/> fails the run at once, naming what the robber was doing.
/// </summary>
/// <param name="firstZoneAttempts">
/// Attempts the first building may take; by default <see cref="FirstZoneAttempts"/>, so that a new player is not stuck
/// at the start. A player coming from elsewhere (the monkey's leavings) gets as many as any other building.
/// </param>
/// <param name="zones">Zones to clear; by default those of <c>--zones</c>.</param>
internal sealed class CampaignScenario(int firstZoneAttempts = CampaignScenario.FirstZoneAttempts, int? zones = null) : IScenario
{
    /// <summary>Attempts the first building may take from an empty profile.</summary>
    public const int FirstZoneAttempts = 3;

    private const double SecondsPerZone = HeistScenario.SecondsPerAttempt * HeistScenario.MaxAttempts;

    public string Name => "campaign";

    public PlayReport Play(PlaytestContext playtest)
    {
        int toClear = Math.Max(1, zones ?? playtest.Options.Zones ?? 1);
        var run = new Career(playtest, toClear, firstZoneAttempts);
        double budget = SecondsPerZone * toClear + 240;
        double seconds = 0;
        int errors = 0;
        PlaythroughResult played;
        while (true)
        {
            played = Playthrough.Run(playtest, run.Next, budget - seconds);
            seconds += played.GameSeconds;
            errors += played.Errors;
            if (!played.Succeeded || run.Quitting is not { } quit)
                break;
            // The player quits and starts the game again: it reads only what reached the disk.
            Profile.Open(Profile.DataDirectory);
            if (!run.StartAgain(quit))
                break;
        }
        var report = new PlayReport(run.Won, seconds, [.. run.Attempts], run.HelpersLost, run.Deaths, errors);
        if (!played.Succeeded)
            return report with { Won = false, Failure = playtest.Fail(played) };
        if (!run.Won)
            return report with { Failure = playtest.Fail(run.Why, played.Scene, seconds) };
        return report;
    }

    /// <summary>The moments at which the player quits the game once each, and starts it again.</summary>
    private enum Quit
    {
        /// <summary>In the hideout, just after the first thing he bought.</summary>
        AfterPurchase,

        /// <summary>While the cards of his first safe are being dealt.</summary>
        DuringSafe,

        /// <summary>In the second zone's heist, once something is in the truck.</summary>
        InHeist,
    }

    /// <summary>The whole career, frame by frame: whichever of the hideout or a heist is on screen is played.</summary>
    private sealed class Career(PlaytestContext playtest, int zones, int firstZoneAttempts)
    {
        private Hand? hand;
        private HeistPlayer? heist;
        private HideoutPlayer? hideout;
        private int attempt;
        private double inAttempt;
        private int heistScene;
        private readonly HashSet<Quit> quits = [];
        private SavedState? visitStart;
        private SavedState? heistStart;
        private SavedState? atQuit;
        private double inSafe;
        private double lastHaulTap = double.NegativeInfinity;
        private (Func<World, bool> next, Func<string> outcome)? mode;
        private int modeScene;
        private bool modeDone;

        /// <summary>How often each side mission on the map has been set out on, so that one lost twice is left be.</summary>
        private readonly Dictionary<string, int> sideTries = [];

        public bool Won { get; private set; }

        /// <summary>Set when the player has just quit the game, to start it again.</summary>
        public Quit? Quitting { get; private set; }
        public List<int> Attempts { get; } = [];
        public int Deaths { get; private set; }
        public int HelpersLost { get; private set; }
        public string Why { get; private set; } = "the career ran out of game time";

        /// <summary>
        /// After the game has been started again: what it found must be what the player had when he quit, but for a
        /// heist under way, which starts again without its take, and a safe, whose opening counts whole or not at all.
        /// </summary>
        public bool StartAgain(Quit quit)
        {
            Quitting = null;
            var found = SavedState.Read();
            playtest.Progress($"play: quit {quit} and started again, finding {found}");
            bool sound = quit switch
            {
                Quit.InHeist => found == heistStart,
                Quit.DuringSafe => found.IsWholeOpening(visitStart!),
                _ => found == atQuit,
            };
            if (!sound)
                return Stop(
                    $"after quitting {quit} the game found {found}, but the player had {(quit == Quit.InHeist ? heistStart : quit == Quit.DuringSafe ? visitStart : atQuit)}"
                );
            // The game starts anew: a new world, and players that know nothing of the last one.
            hand = null;
            hideout = null;
            if (heist is not null && quit == Quit.InHeist)
                attempt--;
            heist = null;
            return true;
        }

        private bool QuitNow(Quit quit)
        {
            quits.Add(quit);
            atQuit = SavedState.Read();
            Quitting = quit;
            playtest.Progress($"play: quitting {quit}, having {atQuit}");
            return false;
        }

        public bool Next(World world)
        {
            hand ??= new Hand(world);
            if (world.IsSceneChangePending)
                return true;
            int scene = world.ActiveScene.BuildIndex;
            if ((int)(Time.Elapsed / 10) != (int)((Time.Elapsed - Time.Delta) / 10))
                playtest.Progress(
                    $"play: {Time.Elapsed:0} s in scene {scene}: {heist?.Doing ?? hideout?.Doing} at {Scenes.FindWithTag(Tags.Player)?.Transform.Position} move {HideoutLinks.PlayerCanMove} {(heist is null ? "" : HeistPlayer.Situation())} timer {Fight.FindLevelManager()?.timer:0} hit {Chain(world.Ui.HitTest(world.Input.ScreenSize * new System.Numerics.Vector2(0.5f, 0.78f))?.Object)}"
                );
            // A heist ends by leaving its scene: its player learns so on the first frame of the next one.
            if (heist is not null && !InHeist(world, heistScene))
                return false;
            if (heist is not null)
                return true;
            if (scene == SceneIndex.Hideout)
                return InHideout(world);
            if (mode is not null || IsSideMode(scene))
                return InSideMode(world, scene);
            if (scene is SceneIndex.Tutorial or SceneIndex.Heist)
            {
                if (hideout is not null)
                    playtest.Progress(
                        $"play: left the hideout after {hideout.SafesOpened} safes, having bought {(hideout.Purchases.Count == 0 ? "nothing" : string.Join(", ", hideout.Purchases))}"
                    );
                hideout = null;
                heistScene = scene;
                return InHeist(world, scene);
            }
            if (scene == SceneIndex.ExtraRewards)
                return HaulCount();
            return Stop($"the career reached scene {scene}, which the bot does not play");
        }

        /// <summary>The haul count after a cleared building: the player watches it climb, then taps on home.</summary>
        private bool HaulCount()
        {
            if (Time.Elapsed - lastHaulTap > 1 && hand!.Tap(Content.Scenes.Heist.ExtraRewardsScene.NextButtonName))
                lastHaulTap = Time.Elapsed;
            return true;
        }

        private static bool IsSideMode(int scene) =>
            scene is SceneIndex.BonusVault or SceneIndex.Lasers or SceneIndex.Assassination or SceneIndex.GangWar;

        /// <summary>The bot that plays a side mission's scene, and how its mission went once it is done.</summary>
        private static (Func<World, bool> next, Func<string> outcome) SideMode(int scene)
        {
            switch (scene)
            {
                case SceneIndex.BonusVault:
                case SceneIndex.Lasers:
                    SideModeBot vault = scene == SceneIndex.Lasers ? new LaserBot() : new VaultBot(1);
                    return (vault.Next, () => vault.Won == true ? "won" : $"lost ({vault.Why})");
                case SceneIndex.Assassination:
                    var raider = new AssassinationScenario.Raider(1);
                    return (raider.Next, () => raider.Won == true ? "won" : $"lost ({raider.Why})");
                default:
                    // A war won counts on the map, and opens the next town.
                    var fighter = new GangWarScenario.Fighter();
                    int wars = HideoutKeys.Gangwar_FAKE.Get();
                    return (fighter.Next, () => HideoutKeys.Gangwar_FAKE.Get() > wars ? "won" : $"lost ({fighter.Why})");
            }
        }

        /// <summary>
        /// A side mission taken from the map, played by its mode's bot; once that is done, won or lost, the result
        /// window is left for the hideout.
        /// </summary>
        private bool InSideMode(World world, int scene)
        {
            if (mode is null)
            {
                mode = SideMode(scene);
                modeScene = scene;
                modeDone = false;
                inAttempt = 0;
                if (hideout is not null)
                    playtest.Progress(
                        $"play: left the hideout after {hideout.SafesOpened} safes, having bought {(hideout.Purchases.Count == 0 ? "nothing" : string.Join(", ", hideout.Purchases))}"
                    );
                hideout = null;
                playtest.Progress($"play: side mission in scene {scene}");
            }
            if (scene != modeScene)
            {
                // Its bot learns on this frame that the mission's scene has been left.
                if (!modeDone)
                    mode!.Value.next(world);
                playtest.Progress($"play: side mission in scene {modeScene} {mode!.Value.outcome()}");
                mode = null;
                return scene == SceneIndex.Hideout ? InHideout(world) : Next(world);
            }
            inAttempt += Time.Delta;
            if (inAttempt > HeistScenario.SecondsPerAttempt)
                return Stop($"the side mission in scene {scene} did not end: {mode!.Value.outcome()}");
            if (!modeDone)
                modeDone = !mode!.Value.next(world);
            else if ((int)(inAttempt * 2) != (int)((inAttempt - Time.Delta) * 2))
                hand!.Tap(MissionResult.ContinueName);
            return true;
        }

        private bool InHideout(World world)
        {
            if (hideout is null)
            {
                visitStart = SavedState.Read();
                inSafe = 0;
                hideout = new HideoutPlayer(hand!, sideTries);
                playtest.Progress(
                    $"play: hideout, money {Wallet.Money:0}, gems {Wallet.Gems}, crew {FirstSlots(SavedKeys.Available("helper").Get())} levels {FirstSlots(SavedKeys.Levels("helper").Get())}"
                );
            }
            hideout.Next(world);
            if (!quits.Contains(Quit.AfterPurchase) && hideout.Purchases.Count > 0 && hideout.SinceTouch > 1)
                return QuitNow(Quit.AfterPurchase);
            inSafe = Scenes.FindComponent<LootPackOpeningPanel>() is { IsOpen: true } ? inSafe + Time.Delta : 0;
            if (!quits.Contains(Quit.DuringSafe) && inSafe > 1)
                return QuitNow(Quit.DuringSafe);
            return true;
        }

        private bool InHeist(World world, int scene)
        {
            if (heist is null)
            {
                heist = new HeistPlayer(hand!);
                if (scene == SceneIndex.Heist)
                    attempt++;
                inAttempt = 0;
                heistStart = SavedState.Read();
                playtest.Progress(
                    scene == SceneIndex.Tutorial ? "play: the tutorial" : $"play: zone {Attempts.Count + 1}, attempt {attempt}"
                );
            }
            inAttempt += Time.Delta;
            if (inAttempt > HeistScenario.SecondsPerAttempt && world.ActiveScene.BuildIndex == scene)
                return Stop($"zone {Attempts.Count + 1}, attempt {attempt} did not end ({heist.Doing}; {HeistPlayer.Situation()})");
            if (
                !quits.Contains(Quit.InHeist)
                && scene == SceneIndex.Heist
                && Attempts.Count == 1
                && Fight.FindLevelManager() is { imagesStolen: > 0 }
            )
                return QuitNow(Quit.InHeist);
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
            int allowed = heistStart?.Zone == 0 ? firstZoneAttempts : HeistScenario.MaxAttempts;
            return attempt < allowed || Stop($"zone {Attempts.Count + 1} was not cleared in {attempt} attempts");
        }

        private static string Chain(SceneObject? o)
        {
            var names = new List<string>();
            for (var t = o?.Transform; t is not null && names.Count < 5; t = t.Parent)
                names.Add(t.Object.Name);
            return string.Join("<", names);
        }

        private static string FirstSlots(string slots) => slots.Length <= 12 ? slots : slots[..12];

        private bool Stop(string why)
        {
            Why = why;
            return false;
        }
    }
}
