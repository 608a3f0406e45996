using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Playtest.Bot;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;
using NightHaul.Playtest.Scenarios;

namespace NightHaul.Playtest.Commands;

/// <summary>
/// Random taps and drags for a stretch of game time, on one profile, with the game started afresh at random frames
/// as if it had been killed there. It fails on a logged error, on a balance that turns negative or non-finite, and
/// when the campaign's bot cannot afterwards finish a mission from the state the monkey left behind. With
/// <c>--zones N</c> the campaign's bot first plays N zones, so that the monkey finds a grown-up game: a crew, open
/// stations, the town map and the side missions, rather than the tutorial.
/// </summary>
internal static class MonkeyCommand
{
    /// <summary>The longest stretch between two restarts, in game seconds; each stretch is a random part of it.</summary>
    private const double LongestStretch = 90;

    /// <summary>The share of stretches in which the campaign's bot leads the robber from the hideout to a mission.</summary>
    private const double GuidedShare = 1.0 / 3;

    public static int Run(PlaytestContext playtest, double minutes)
    {
        var random = new Rng(playtest.Options.Seed ^ 0x4d6f6e6b);
        var scenes = new HashSet<int>();
        if (playtest.Options.Zones is > 0)
        {
            var start = new Scenarios.Campaign.CampaignScenario(Scenarios.Heist.HeistScenario.MaxAttempts).Play(playtest);
            if (!start.Won)
                return playtest.Finish(
                    new MonkeyReport(0, 0, 0, start.Errors, Failed(start.Failure, "before the monkey, the campaign's bot stopped")),
                    false
                );
        }
        double budget = minutes * 60;
        double played = 0;
        int taps = 0;
        int restarts = 0;
        while (played < budget - 1e-9)
        {
            double stretch = Math.Min(budget - played, LongestStretch * (0.15 + 0.85 * random.Value));
            var outcome = Stretch(playtest, random, stretch, scenes);
            taps += outcome.Taps;
            played += outcome.Seconds;
            if (outcome.Failure is { } failure)
                return playtest.Finish(new MonkeyReport(taps, restarts, scenes.Count, outcome.Errors, failure), false);
            restarts++;
            playtest.Progress($"monkey: {played:0} of {budget:0} s, {taps} taps, restart {restarts}, scenes {string.Join(",", scenes)}");
        }

        // What the monkey bought, opened and left half done must still let a player finish a mission.
        var mission = new Scenarios.Campaign.CampaignScenario(Scenarios.Heist.HeistScenario.MaxAttempts, zones: 1).Play(playtest);
        var report = new MonkeyReport(taps, restarts, scenes.Count, mission.Errors);
        if (!mission.Won)
            return playtest.Finish(
                report with
                {
                    Failure = Failed(mission.Failure, "after the monkey, the bot could not finish a mission"),
                },
                false
            );
        return playtest.Finish(report, true);
    }

    private static Failure? Failed(Failure? failure, string what) =>
        failure is null ? null : failure with { Reason = $"{what}: {failure.Reason}" };

    /// <summary>One run of the game from its first scene, on the profile that the earlier runs left.</summary>
    private static StretchOutcome Stretch(PlaytestContext playtest, Rng random, double seconds, HashSet<int> scenes)
    {
        using var host = playtest.Headless();
        var monkey = new Monkey(host.World, random);
        // Now and then the campaign's bot walks the robber from the hideout into a mission and the monkey takes
        // over there: random taps would seldom find their way through the truck and the map on their own.
        var guide = random.Value < GuidedShare ? new Scenarios.Campaign.HideoutPlayer(new Hand(host.World)) : null;
        // Frames, not the game clock, measure the stretch: a paused game stops the clock but not the monkey.
        long frames = (long)Math.Ceiling(seconds * host.Fps);
        string? broken = null;
        for (long frame = 0; frame < frames && !host.Failed && broken is null; frame++)
        {
            if (!host.World.IsSceneChangePending && host.World.ActiveScene is { } scene)
                scenes.Add(scene.BuildIndex);
            if (guide is not null && !host.World.IsSceneChangePending && !guide.Next(host.World))
                guide = null;
            if (guide is null)
                monkey.Act(host.FrameSeconds);
            host.Step();
            if (frame % host.Fps == 0)
                broken = BrokenBalance();
        }
        double played = host.Frames / (double)host.Fps;
        Failure? failure =
            host.Failed ? playtest.Fail(host.Result())
            : broken is not null ? playtest.Fail(broken, host.SceneName, Time.Elapsed)
            : null;
        return new(monkey.Taps, played, host.ErrorCount, failure);
    }

    /// <summary>What is wrong with the player's balances, or null when each is a finite number of at least 0.</summary>
    internal static string? BrokenBalance()
    {
        (string Name, double Value)[] balances = [("money", Wallet.Money), ("gems", Wallet.Gems), ("tickets", Wallet.SkipIts)];
        foreach (var (name, value) in balances)
            if (!double.IsFinite(value) || value < 0)
                return $"the {name} balance is {value}";
        return null;
    }

    private sealed record StretchOutcome(int Taps, double Seconds, int Errors, Failure? Failure);

    /// <summary>
    /// The random player: now and then a tap anywhere, a tap on something that would take it, or a drag that
    /// swings the joystick about for a while.
    /// </summary>
    private sealed class Monkey(World world, Rng random)
    {
        private readonly Finger finger = new(world.Input);
        private double wait;
        private double dragLeft;
        private System.Numerics.Vector2 dragTo;

        public int Taps => finger.Taps;

        public void Act(float frameSeconds)
        {
            var screen = world.Input.ScreenSize;
            if (dragLeft > 0)
            {
                dragLeft -= frameSeconds;
                if (random.Value < 0.05)
                    dragTo = Anywhere(screen);
                finger.MoveTo(System.Numerics.Vector2.Lerp(finger.Position, dragTo, 0.2f));
                if (dragLeft <= 0)
                    finger.Lift();
                return;
            }
            wait -= frameSeconds;
            if (wait > 0)
                return;
            wait = 0.1 + random.Value * 0.9;
            double roll = random.Value;
            if (roll < 0.5 && Reachable() is { } target)
                finger.Tap(target);
            else if (roll < 0.8)
                finger.Tap(Anywhere(screen));
            else
            {
                finger.Press(Anywhere(screen));
                dragTo = Anywhere(screen);
                dragLeft = 0.3 + random.Value * 2.5;
            }
        }

        private System.Numerics.Vector2 Anywhere(System.Numerics.Vector2 screen) => new(random.Value * screen.X, random.Value * screen.Y);

        /// <summary>The centre of a random control on screen that a touch there would reach.</summary>
        private System.Numerics.Vector2? Reachable()
        {
            var controls = new List<System.Numerics.Vector2>();
            foreach (var obj in Scenes.AllObjects())
                if (
                    obj.GetComponent<Selectable>() is { IsInteractable: true }
                    && obj.GetComponent<UiRect>() is { } rect
                    && Hand.Reachable(world, rect) is { } area
                )
                    controls.Add(area.Center);
            return controls.Count == 0 ? null : random.Pick(controls);
        }
    }
}
