/*
 * Plays heists from start to finish through Site, which hands out the level, the squad, the
 * robber, the drop-off zone and the result screen. Saved keys that the level reads while starting
 * are set in the callback given to the constructor. A test then walks the robber, or calls the
 * level directly, steps until a condition holds within a time limit, and reads the saved keys and
 * the reports sent. Steal is the shared path for a painting that is really carried out, and
 * NoErrors closes nearly every run.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Heist;

public class HeistTests
{
    [Theory]
    [InlineData(59.6f, "01:00")]
    [InlineData(75f, "01:15")]
    [InlineData(9.4f, "00:09")]
    [InlineData(599.5f, "10:00")]
    [InlineData(0f, "00:00")]
    public void The_countdown_rounds_before_it_splits(float seconds, string shown)
    {
        // The whole time is rounded first and then split: 59.6 becomes 60 and shows 01:00, where
        // rounding after the split would show 00:60. With no prefix or ending given, the text ends
        // in Countdown.RedSeconds.
        Assert.Equal(shown + Countdown.RedSeconds, Countdown.Format(seconds));
        Assert.Equal("T " + shown + "!", Countdown.Format(seconds, "T ", "!"));
    }

    [Fact]
    public void A_heist_started_with_vibration_on_readies_the_haptics_before_it_vibrates()
    {
        var haptics = new Foundation.CountingHaptics();
        var site = new Site(before: () =>
        {
            // The counter must be in place before the level starts, because the single init is
            // counted as soon as the constructor returns.
            VibrationsController.haptics = haptics;
            SavedKeys.Vibrate.Set(1);
        });
        Assert.True(VibrationsController.vibrate);
        Assert.Equal(1, haptics.inits);
        site.NoErrors();
    }

    /// <summary>The robber stands by painting i until a helper carries it, then walks it into the zone.</summary>
    private static void Steal(Site site, int i)
    {
        // Two units away is inside the four within which the gauge fills, so standing here is
        // enough to have the painting taken.
        site.Walk(site.ValuableAt(i) + new Vector3(0, 0, -2));
        Assert.True(
            site.Until(() => site.Squad.allCompanions.Any(h => h.GetComponent<CompanionMovement>() is { carryingPainting: true }), 8f)
        );
        // The count is read before the walk to the zone and compared with itself, so the helper
        // also works when something was stolen earlier.
        int before = site.Level.imagesStolen;
        site.Walk(Site.DropOff);
        Assert.True(site.Until(() => site.Level.imagesStolen > before, 15f), "the painting was never delivered");
    }

    [Fact]
    public void A_full_escape_completes_the_building_banks_the_money_and_reports_the_zone()
    {
        var site = new Site();
        // Starting the heist has already counted this attempt; completing the building sets the
        // count back to 0 further down.
        Assert.Equal(1, SavedKeys.Attempt.Get());
        Assert.Equal("Level_001", Site.Reports("game_started").Last().GetProperty("level").GetString());
        var clock = new SceneObject("Clock").Add(new Text());
        Scenes.Spawn(clock.Object);
        site.Level.timerText = clock;
        Steal(site, 0);
        // The plan has one painting, so delivering it leaves nothing to steal and opens the final
        // battle, during which the clock reads zero.
        Assert.True(site.Level.finalBattle);
        site.Seconds(0.1f);
        Assert.Equal("00:00", clock.text);
        // Raising the event ends the battle without any fighting.
        GlobalEvents.onFinalEnemyKilled.Invoke();
        Assert.True(site.Until(() => site.Result.Object.ActiveSelf, 3f));

        Assert.Equal(500d, SavedKeys.Money.Get());
        Assert.Equal(500d, SavedKeys.StartingMoney.Get());
        Assert.Equal(1, HeistKeys.Map.Get());
        Assert.Equal(1, SavedKeys.Map_Fake.Get());
        Assert.Equal(0, SavedKeys.Attempt.Get());
        Assert.Equal(1, HeistKeys.CurrentStolen.Get());
        Assert.Equal(1, HeistKeys.LevelJustCompleted.Get());
        Assert.False(HeistKeys.ValuablesStolen.Exists);
        // Single also fails on a second report, so this checks that the heist is reported finished
        // just once.
        var finished = Site.Reports("game_finished").Single();
        Assert.True(finished.GetProperty("status").GetBoolean());
        Assert.Contains("LevelCleared", finished.GetProperty("gameEndReason").GetRawText());
        Assert.Equal(0, finished.GetProperty("objectivesLeft").GetInt32());
        Assert.Contains(Site.Reports("custom"), r => r.GetProperty("name").GetString() == "ZoneComplete_0");
        Assert.True(site.Level.levelCompleted);
        Assert.Equal("map 0", site.Result.mapImage!.sprite!.Texture.Name);
        // The saved map has moved on to 1, yet the level still holds the index of the building
        // just played, and the result picture must match that one.
        Assert.Equal(0, site.Level.mapIndex);
        site.NoErrors();
    }

    [Fact]
    public void A_partial_escape_after_the_alarm_raises_the_difficulty_and_keeps_the_building()
    {
        // A retry, so the first heist's guidance does not hold the unloading back.
        var site = new Site(new Site.Plan(Valuables: [1, 1]), () => SavedKeys.Attempt.Set(1));
        Steal(site, 0);
        // One of the two paintings is out when the shortened clock runs down, which makes the
        // escape a partial one.
        site.Level.timer = 0.5f;
        Assert.True(site.Until(() => site.Level.gameOver, 5f));
        Assert.Equal(1, HeistKeys.AlarmUpgrade.Get());
        Assert.True(site.Zone.over);
        site.Level.Escape();
        // The second call must change nothing: money stays at 500 instead of 1000, and a single
        // report is sent.
        site.Level.Escape();
        Assert.True(site.Until(() => site.Result.Object.ActiveSelf, 3f));

        Assert.Equal(500d, SavedKeys.Money.Get());
        Assert.Equal(1, CombatKeys.Level.Get());
        Assert.Equal(2, HeistKeys.ValuablesMax.Get());
        Assert.Equal(0, HeistKeys.Map.Get());
        Assert.Equal(2, SavedKeys.Attempt.Get());
        // The stolen flags are kept per valuable, so the first is gone and the second is still
        // there for the next attempt. Compare the full escape, which removes the key.
        Assert.Equal([true, false], HeistKeys.ValuablesStolen.Get());
        var finished = Site.Reports("game_finished").Single();
        Assert.False(finished.GetProperty("status").GetBoolean());
        Assert.Contains("Alarm", finished.GetProperty("gameEndReason").GetRawText());
        Assert.Equal(1, finished.GetProperty("objectivesLeft").GetInt32());
        Assert.True(site.Result.escapedGameObj is null || site.Result.escapedGameObj.ActiveSelf);
        site.NoErrors();
    }

    [Fact]
    public void Death_without_a_revive_ends_in_defeat_and_still_pays()
    {
        var site = new Site();
        Steal(site, 0);
        site.Level.FailLevel();
        Assert.True(site.Level.reviveAdActive);
        // Nobody takes up the offer to revive, so it lapses within the six seconds and the defeat
        // screen follows.
        Assert.True(site.Until(() => site.Result.Object.ActiveSelf, 6f));

        Assert.Equal(85, CombatKeys.LoseFactor.Get());
        Assert.Equal(500d, SavedKeys.Money.Get());
        var finished = Site.Reports("game_finished").Single();
        Assert.Contains("Death", finished.GetProperty("gameEndReason").GetRawText());
        // The heist is already over, so an escape now must neither send a second report nor pay
        // again.
        site.Level.Escape();
        site.Seconds(1f);
        Assert.Single(Site.Reports("game_finished"));
        Assert.Equal(500d, SavedKeys.Money.Get());
        site.NoErrors();
    }

    [Fact]
    public void A_revive_with_a_skip_ticket_brings_the_robber_back_with_ten_more_seconds()
    {
        var site = new Site(before: () => HeistKeys.SkipIts.Set(1));
        site.Seconds(3f);
        // The revive adds ten seconds to these 3, and a tenth of a second runs off before the
        // check, giving about 12.9.
        site.Level.timer = 3f;
        site.Level.FailLevel();
        site.Level.PlayReviveAd();
        site.Seconds(0.1f);

        Assert.False(site.Level.escaped);
        Assert.True(site.Level.alreadyRevived);
        Assert.InRange(site.Level.timer, 12.5f, 13f);
        Assert.Equal(0, HeistKeys.SkipIts.Get());
        Assert.Empty(Site.Reports("game_finished"));
        site.Level.FailLevel();
        // The second death is counted at once, without waiting for an answer to the offer.
        Assert.Equal(2, site.Level.watchedReviveAd);
        site.NoErrors();
    }

    [Fact]
    public void Extended_time_unlocks_the_valuables_and_silences_the_alarm()
    {
        var site = new Site();
        site.Level.timer = 0.1f;
        Assert.True(site.Until(() => site.Level.gameOver, 5f));
        Assert.All(site.Level.valuables, v => Assert.True(v!.unavailable));
        site.Level.ExtendTime();
        // ExtendTime leaves exactly 15 on the clock, read here before any frame passes; one second
        // later about 14 remain, which shows that the countdown is running again.
        Assert.Equal(15f, site.Level.timer);
        Assert.False(site.Level.gameOver);
        Assert.False(site.Level.alarmPlaying);
        Assert.All(site.Level.valuables, v => Assert.False(v!.unavailable));
        site.Seconds(1f);
        Assert.InRange(site.Level.timer, 13.9f, 14.1f);
        site.NoErrors();
    }

    [Fact]
    public void A_statue_is_carried_by_its_holders_and_credited_at_the_truck()
    {
        // A number above one in the plan makes that valuable a statue, and Filled turns true once
        // its holders have taken their places. Both helpers are needed for this one.
        var site = new Site(new Site.Plan(Helpers: 2, Valuables: [2, 1]), () => SavedKeys.Attempt.Set(1));
        var statue = site.Level.valuablesObject[0]!.GetComponent<Statue>()!;
        site.Walk(site.ValuableAt(0) + new Vector3(0, 0, -2));
        Assert.True(site.Until(statue.Filled, 10f), "the holders never took the statue");
        site.Walk(Site.DropOff);
        Assert.True(site.Until(() => statue.freed, 20f), "the statue never reached the truck");
        Assert.Equal(1, site.Level.imagesStolen);
        Assert.Equal(800d, site.Squad.moneyExported);
        // The statue is marked freed before it is hidden, so a few frames must pass before its
        // object is seen to be inactive.
        site.Seconds(0.1f);
        Assert.False(statue.Object.ActiveSelf);
        Assert.All(site.Squad.allCompanions, h => Assert.False(h.GetComponent<CompanionMovement>() is { carryingStatue: true }));
        site.NoErrors();
    }

    [Fact]
    public void A_held_statue_wanders_round_the_robber_without_its_holders_ever_standing_on_him()
    {
        var site = new Site(new Site.Plan(Helpers: 3, Valuables: [3]), () => SavedKeys.Attempt.Set(1));
        var statue = site.Level.valuablesObject[0]!.GetComponent<Statue>()!;
        site.Walk(site.ValuableAt(0) + new Vector3(0, 0, -2));
        Assert.True(site.Until(statue.Filled, 10f), "the holders never took the statue");
        // Taken once the statue is held. Walking him to this same point on every frame keeps him
        // still while the statue moves round him.
        var standing = site.Robber.Position;
        float nearest = float.MaxValue;
        // Long enough for the statue to pick several places round him.
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            site.Walk(standing);
            site.World.StepFrames(1);
            if (statue.movement is { move: true })
                foreach (var holder in statue.Holders())
                    nearest = MathF.Min(nearest, (holder.Transform.Position - standing).Flat().Length());
        }
        // Two bodies of this radius touch when their centres are twice the radius apart, so a
        // smaller distance would mean a holder overlapping the robber.
        Assert.True(nearest >= 2 * StatueMovement.BodyRadius, $"a holder came within {nearest:0.00} of the robber");
        site.NoErrors();
    }

    [Fact]
    public void Doubled_money_is_banked_once()
    {
        // Two tickets are given so that the second press could still pay for itself; one ticket
        // left and 1000 instead of 1500 or more show that it did nothing.
        var site = new Site(before: () => HeistKeys.SkipIts.Set(2));
        Steal(site, 0);
        GlobalEvents.onFinalEnemyKilled.Invoke();
        Assert.True(site.Until(() => site.Result.Object.ActiveSelf, 3f));
        site.Result.PlayDoubleLootRV();
        site.Result.PlayDoubleLootRV();
        Assert.Equal(1000d, SavedKeys.Money.Get());
        Assert.Equal(1, HeistKeys.SkipIts.Get());
        Assert.True(site.Result.doubleActivated);
        site.NoErrors();
    }

    [Fact]
    public void The_tutorial_lesson_runs_its_steps_and_its_escape_pays_the_starting_money()
    {
        var site = new Site(new Site.Plan(Tutorial: true));
        Assert.Null(Scenes.Find("Building 0"));
        Assert.Equal("Tutorial", Site.Reports("game_started").Single().GetProperty("level").GetString());
        var level = site.Level;
        // The lesson's steps are called in the order a player meets them, and together they bring
        // the index to 3.
        level.CompleteMovementTutorial();
        level.PickedPaintingTutorial();
        level.StolePaintingTutorial();
        Assert.Equal(3, level.tutorialIndex);
        // Three fallen enemies are not enough; the fourth, after the loop, opens the last theft.
        for (int i = 0; i < 3; i++)
            GlobalEvents.removeEnemy.Invoke(site.Robber);
        Assert.Equal(3, level.tutorialIndex);
        GlobalEvents.removeEnemy.Invoke(site.Robber);
        Assert.True(level.lastSteal);
        level.PickedPaintingTutorial();
        level.StolePaintingTutorial();
        Assert.Equal(5, level.tutorialIndex);
        Assert.True(level.canEscapeTutorial);
        Assert.Equal(1, CombatKeys.Tutorial.Get());
        // The way out is open at once, but canExport follows only after a short delay.
        site.Seconds(1f);
        Assert.True(level.canExport);

        level.Escape();
        Assert.Equal(500d, SavedKeys.Money.Get());
        Assert.Equal(0, SavedKeys.Attempt.Get());
        Assert.Equal("Tutorial", Site.Reports("game_finished").Single().GetProperty("level").GetString());
        // The lesson goes on to the hideout by itself; nothing here presses continue on a result
        // screen.
        Assert.True(site.Until(() => Scenes.Find("Hideout") is not null, 2f));
        site.NoErrors();
    }

    [Fact]
    public void The_game_started_report_waits_for_the_publisher_and_is_sent_once()
    {
        var site = new Site(new Site.Plan(PublisherReady: false));
        Assert.Empty(Site.Reports("game_started"));
        Assert.True(site.Until(() => GameData.zorvikInitilized, 2f));
        site.Seconds(0.5f);
        // Half a second has passed since the publisher became ready, enough for a repeated report
        // to show up and make Single fail.
        var started = Site.Reports("game_started").Single();
        Assert.Equal("Level_001", started.GetProperty("levelDefinitionID").GetString());
        Assert.Equal(1, started.GetProperty("ordinal").GetInt32());
        Assert.Equal(0, started.GetProperty("loop").GetInt32());
        site.NoErrors();
    }
}
