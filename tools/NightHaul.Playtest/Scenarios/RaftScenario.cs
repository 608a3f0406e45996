/*
 * Proves that a bought raft tile survives a restart by playing the raft scene twice. The first run
 * is driven by a small state machine, called between frames, that goes through settling, fighting,
 * buying and saving, and leaves behind the name of the tile it went for. The second run only looks
 * that name up and reads whether the tile is unlocked, so it depends on the first having picked a
 * tile. Both callbacks return true to keep playing and false to end their run, and the report adds
 * up the seconds and errors of the two.
 */
using System.Numerics;
using NightHaul.Content.Scenes;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Playtest.Bot;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Scenarios;

/// <summary>
/// The raft: the bot taps the fight button, lets the robber shoot the piranhas down, walks onto the cheapest tile
/// for sale with the money won, and then starts the game again to find that tile still its own.
/// </summary>
internal sealed class RaftScenario : IScenario
{
    /// <summary>
    /// Handed to each of the two runs separately, not shared between them.
    /// </summary>
    private const double MaxSecondsPerRun = 120;
    private const float SecondsToSettle = 1f;

    public string Name => "raft";

    private enum Step
    {
        Settle,
        Fight,
        Buy,
        Saved,
    }

    public PlayReport Play(PlaytestContext playtest)
    {
        var first = new FirstRun(playtest);
        var played = Playthrough.Run(playtest, first.Next, MaxSecondsPerRun, RaftScene.BuildIndex);
        if (!played.Succeeded || first.Bought is null)
        {
            // The run's own reason comes first; the bot's last step and its note fill in only when
            // the run gave none.
            string reason = played.Reason ?? $"the bot stopped at {first.Stopped} ({first.Why})";
            return new PlayReport(
                false,
                played.GameSeconds,
                [1],
                0,
                0,
                played.Errors,
                playtest.Fail(reason, played.Scene, played.GameSeconds)
            );
        }
        playtest.Progress($"play: bought {first.Bought}; starting again");

        bool kept = false;
        double settled = 0;
        // Lets the scene run for a second before reading the tile once, then ends the run. The
        // time is kept outside the function because it is called anew each frame.
        bool Check(World world)
        {
            settled += Time.Delta;
            if (settled < SecondsToSettle)
                return true;
            // A missing object, a missing component and a locked tile all count as not kept.
            kept = Scenes.Find(first.Bought)?.GetComponent<RaftFloorData>() is { unlocked: true };
            return false;
        }
        var again = Playthrough.Run(playtest, Check, MaxSecondsPerRun, RaftScene.BuildIndex);
        double seconds = played.GameSeconds + again.GameSeconds;
        int errors = played.Errors + again.Errors;
        if (!again.Succeeded || !kept)
        {
            string reason = again.Reason ?? $"{first.Bought} was for sale again after a restart";
            return new PlayReport(false, seconds, [1], 0, 0, errors, playtest.Fail(reason, again.Scene, seconds));
        }
        return new PlayReport(true, seconds, [1], 0, 0, errors);
    }

    /// <summary>The first launch, frame by frame: what the bot sees and where its finger goes.</summary>
    private sealed class FirstRun(PlaytestContext playtest)
    {
        private Step step = Step.Settle;
        /// <summary>
        /// Seconds since the current step began; every time limit below is measured against it.
        /// </summary>
        private double inStep;
        private Hand? hand;
        private Finger? finger;
        private bool tapped;
        private Vector2 stickCentre;
        public string? Bought { get; private set; }
        public Step Stopped => step;
        public string Why { get; private set; } = "";

        public bool Next(World world)
        {
            hand ??= new Hand(world);
            finger ??= hand.Finger;
            inStep += Time.Delta;
            var ui = Scenes.FindComponent<UI_Manager>();
            if (ui is null)
                return Stop("there is no raft screen");
            switch (step)
            {
                case Step.Settle:
                    if (inStep > SecondsToSettle)
                        Go(Step.Fight);
                    return true;
                case Step.Fight:
                    return Fight(world, ui);
                case Step.Buy:
                    return Buy(world, ui);
                // Returning false here is the normal end of the run, so no reason is noted.
                default:
                    // A few frames for the tile's deferred save to reach the file.
                    return inStep < 0.5;
            }
        }

        private bool Fight(World world, UI_Manager ui)
        {
            if (!tapped)
            {
                // A failed tap is tried again each frame until five seconds into the step.
                if (!hand!.Tap(RaftScene.PlayButtonName))
                    return inStep < 5 || Stop("the fight button was never drawn");
                tapped = true;
                playtest.Progress("play: tapped fight");
                return true;
            }
            if (ui.matchStarted)
                return inStep < 90 || Stop("the match did not end");
            // The match flag is also false before the match begins, so a false reading in the
            // step's first two seconds is not taken for the end. With a tap at 0.5 s, a false flag
            // at 0.6 s just waits.
            if (inStep < 2)
                return true;
            playtest.Progress($"play: match won, money {ui.money}");
            Go(Step.Buy);
            return true;
        }

        /// <summary>Walks to the cheapest tile for sale that the money covers, with the joystick, and stands there.</summary>
        private bool Buy(World world, UI_Manager ui)
        {
            var tiles = Scenes.FindComponents<RaftFloorData>();
            var target = tiles.Where(t => !t.unlocked && t.canShow && t.price <= ui.money).OrderBy(t => t.price).FirstOrDefault();
            // Checked before the missing target below: a bought tile is no longer a candidate, and
            // the money left may cover no other, which would otherwise stop the bot just after it
            // succeeded.
            if (Bought is not null && Scenes.Find(Bought)?.GetComponent<RaftFloorData>() is { unlocked: true })
            {
                finger!.Lift();
                playtest.Progress($"play: {Bought} is bought");
                Go(Step.Saved);
                return true;
            }
            if (target is null)
                return Stop($"no tile for sale costs {ui.money} or less");
            // Noted while the tile is still locked, so that a later frame can find it by name and
            // see it unlocked.
            Bought = target.Name;
            var camera = world.Graphics.MainCamera;
            var robber = Scenes.FindWithTag(Tags.Player);
            if (camera is null || robber is null || target.priceHolder is null)
                return Stop("the robber or the camera is missing");
            var from = camera.WorldToScreen(robber.Transform.Position);
            var to = camera.WorldToScreen(target.priceHolder.Transform.Position);
            var way = new Vector2(to.X - from.X, to.Y - from.Y);
            if (!finger!.IsDown)
            {
                // The press only sets the stick's centre, halfway across and four fifths along the
                // screen's height; dragging starts on the next frame.
                stickCentre = world.Input.ScreenSize * new Vector2(0.5f, 0.8f);
                finger.Press(stickCentre);
                return true;
            }
            // Close to the marker the robber stops and waits on it.
            float push = way.Length() < 6f ? 0f : MathF.Min(way.Length() * 3f, 100f);
            // The drag is three times the screen distance, capped at 100: 20 away gives 60, 40
            // gives 100, under 6 gives none. The length test keeps a zero vector from being
            // normalised into NaN.
            finger.MoveTo(stickCentre + (way.Length() > 1e-3f ? Vector2.Normalize(way) * push : Vector2.Zero) + new Vector2(0.01f, 0));
            return inStep < 30 || Stop($"the robber never bought {Bought}");
        }

        private void Go(Step next)
        {
            step = next;
            inStep = 0;
        }

        /// <summary>
        /// Returns false so that a limit can be written as one expression: carry on while time
        /// remains, otherwise note why and end the run.
        /// </summary>
        private bool Stop(string why)
        {
            Why = why;
            return false;
        }
    }
}
