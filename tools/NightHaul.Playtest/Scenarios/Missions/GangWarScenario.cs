using System.Numerics;
using NightHaul.Content.Scenes.GangWar;
using NightHaul.Content.Scenes.SideModes;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Playtest.Bot;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Scenarios.Missions;

/// <summary>
/// The gang war on each arena in turn (or the one <c>--level</c> names): the bot walks the robber at the nearest
/// gang member he can reach until the gate opens, then into the boss's room, and leaves the result window for the
/// hideout.
/// </summary>
internal sealed class GangWarScenario : IScenario
{
    private const double MaxSecondsPerWar = 240;

    public string Name => "gangwar";

    public PlayReport Play(PlaytestContext playtest)
    {
        var levels = playtest.Options.Level is { } one ? [one] : Enumerable.Range(0, GangArenaPlans.All.Count).ToArray();
        double seconds = 0;
        int errors = 0;
        foreach (int level in levels)
        {
            var bot = new Fighter();
            var run = Playthrough.Run(playtest, bot.Next, MaxSecondsPerWar, GangWarScene.BuildIndex, () => Prepare(level));
            seconds += run.GameSeconds;
            errors += run.Errors;
            if (!run.Succeeded || !bot.Home)
            {
                string reason = run.Reason ?? $"arena {level}: {bot.Why}";
                return new PlayReport(false, seconds, [.. levels.Select(_ => 1)], 0, 0, errors, playtest.Fail(reason, run.Scene, seconds));
            }
            playtest.Progress($"play: gang war on arena {level} won in {run.GameSeconds:0} s");
        }
        return new PlayReport(true, seconds, [.. levels.Select(_ => 1)], 0, 0, errors);
    }

    /// <summary>A profile that fits the arena: the war of that number, with a crew of three hired.</summary>
    internal static void Prepare(int level)
    {
        GangWarKeys.GangWarLevel.Set(level);
        HideoutKeys.Gangwar_FAKE.Set(level + 1);
        string hired = CardSlots.Join(Enumerable.Range(0, CardSlots.Count).Select(i => i < 3 ? "1" : "0"));
        CombatKeys.HelperAvailable.Set(hired);
        CombatKeys.HelperLevels.Set(hired);
        SavedKeys.Helpers.Set(3);
        CombatKeys.Tutorial.Set(1);
    }

    /// <summary>What the bot sees each frame and where its finger goes.</summary>
    internal sealed class Fighter
    {
        private Hand? hand;
        private double stuck;
        private Vector3 lastSpot;

        public bool Home { get; private set; }
        public string Why { get; private set; } = "the war never ended";

        public bool Next(World world)
        {
            hand ??= new Hand(world);
            if (Engine.Scenes.ActiveIndex != GangWarScene.BuildIndex)
            {
                Home = Engine.Scenes.ActiveIndex == 0;
                return false;
            }
            if (GlobalRef.gangWarManager is not { } war || GlobalRef.gameController is not { levelLoaded: true })
                return true;
            if (war.ended)
            {
                hand.Release();
                hand.Tap(MissionResult.ContinueName);
                return true;
            }
            var robber = Engine.Scenes.FindWithTag(Tags.Player)?.Transform;
            if (robber is null)
                return Stop("there is no robber");
            var target = Target(war, robber.Position);
            if (target is null)
                return true;
            // Close enough to shoot and in sight: stand and let the guns work.
            // Standing off while the shots do no harm, a player walks in closer until they do.
            float health = Health(target.Value);
            if (target != aimedAt || health < aimedHealth)
                (aimedAt, aimedHealth, standing) = (target, health, 0);
            bool hitting = standing < NoHarmSeconds;
            if (hitting && Vector3.Distance(target.Value, robber.Position) < OlderEnemyActorReach && InSight(robber.Position, target.Value))
            {
                standing += Time.Delta;
                hand.Release();
            }
            else
                hand.WalkTo(robber, target.Value, within: 1.5f);
            return Unstuck(robber.Position, target.Value);
        }

        /// <summary>Seconds of standing off without harming the target after which the bot closes in.</summary>
        private const double NoHarmSeconds = 3;

        private Vector3? aimedAt;
        private float aimedHealth;
        private double standing;

        private static float Health(Vector3 at) =>
            Engine.Scenes.FindComponents<EnemyHealth>().FirstOrDefault(e => Vector3.Distance(e.Transform.Position, at) < 0.01f)?.GetHealth()
            ?? 0f;

        /// <summary>Where the robber opens fire from: a little inside his gun's reach.</summary>
        private const float OlderEnemyActorReach = 8f;

        /// <summary>The nearest gang member still up; the boss only once the gate is open.</summary>
        private static Vector3? Target(GangWarManager war, Vector3 from)
        {
            bool gateOpen = war.gateAnim is { Enabled: true };
            return Engine
                .Scenes.FindComponents<EnemyHealth>()
                .Where(e => !e.dead && (gateOpen || e.enemy is not { isBoss: true }))
                .Select(e => (Vector3?)e.Transform.Position)
                .OrderBy(p => Vector3.Distance(p!.Value, from))
                .FirstOrDefault();
        }

        private static bool InSight(Vector3 eye, Vector3 to)
        {
            var start = eye with { Y = 0.5f };
            var way = to with { Y = 0.5f } - start;
            return !Physics.Raycast(start, Vector3.Normalize(way), out _, way.Length(), Content.GameLayers.WallsOnly);
        }

        /// <summary>Fails a war in which the robber has stood still, far from any fight, for a long while.</summary>
        private bool Unstuck(Vector3 here, Vector3 target)
        {
            stuck = Vector3.Distance(here, lastSpot) < 0.05f ? stuck + Time.Delta : 0;
            lastSpot = here;
            if (stuck < 60)
                return true;
            return Stop(
                $"the robber stood still for a minute at {here}, after the enemy at {target} with {Health(target):0.#} hit points left, in sight {InSight(here, target)}"
            );
        }

        private bool Stop(string why)
        {
            Why = why;
            return false;
        }
    }
}
