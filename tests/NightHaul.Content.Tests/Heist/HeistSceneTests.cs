/*
 * Plays whole heists through RealHeist and checks what the player sees against what is saved. A
 * test usually delivers valuables or forces the timer, stands the robber in the zone, and polls
 * with Until for the next button or window. The take gathers in Squad.moneyExported and reaches
 * SavedKeys.Money when the heist ends, so balances are read before and after that point. Flags and
 * saved keys that the scene needs from the start go in through the profile callback.
 */
using NightHaul.Content.Scenes;
using NightHaul.Content.Scenes.Heist;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Heist;

/// <summary>Heists played in the real scenes: their buttons, windows and saved keys as a player meets them.</summary>
public class HeistSceneTests
{
    /// <summary>
    /// Kills the final enemies present right now, with one point more than their health. Later
    /// arrivals are missed, so callers repeat it while they wait.
    /// </summary>
    private static void KillFinalEnemies()
    {
        foreach (var enemy in Engine.Scenes.FindComponents<EnemyHealth>().Where(e => e.finalEnemy && !e.dead))
            enemy.TakeDamage(enemy.health + 1f, false);
    }

    [Fact]
    public void The_heist_adds_the_saved_building_and_places_the_crew_at_its_markers()
    {
        using var heist = new RealHeist(map: 1);
        var level = heist.Level;
        Assert.Equal(SceneIndex.FirstBuilding + 1, level.mapIndex);
        // The level object is named "Building " followed by the name in the plan, so the range
        // cuts off that prefix.
        Assert.Equal(HeistBuildings.Plan(1).Name, Engine.Scenes.FindWithTag(Tags.Level)!.Name["Building ".Length..]);
        Assert.Equal(3, heist.Squad.companions.Count);
        Assert.True(level.startCountdown);
        // The drop-off, and the zone and leave point with it, stand on the building's marker.
        var marker = Engine.Scenes.FindWithTag(Tags.Level)!.Transform.GetChild(0).GetChild(1).Position;
        Assert.Equal(marker, level.steal!.Position);
        Assert.Equal(marker.X, level.exportScript!.Transform.Position.X, 3);
        Assert.True(Engine.Scenes.FindComponents<Valuable>().All(v => v.uiHolder is not null));
        heist.AssertNoError();
    }

    [Fact]
    public void A_full_escape_fights_the_final_battle_shows_the_completed_building_and_leads_home_with_the_next_map()
    {
        using var heist = new RealHeist();
        var level = heist.Level;
        // The balance is read before anything is delivered, so the final comparison covers the
        // whole take.
        double before = SavedKeys.Money.Get();
        // Handing over every valuable is what starts the final battle.
        heist.Deliver([.. Enumerable.Range(0, level.paintingCount)]);
        Assert.True(level.finalBattle);
        Assert.True(heist.Shown("Final battle bar") || level.finalEnemiesBarAnim!.GetBool("Show"));
        heist.StandInZone();
        heist.Until(() => level.finalEnemyCount > 0, 5);
        // The final enemies come a few tenths of a second apart: each is shot as it arrives.
        Assert.True(
            heist.Until(
                () =>
                {
                    // The condition acts as well as checks: on each poll it shoots whoever has
                    // arrived, then looks for the result window.
                    KillFinalEnemies();
                    return heist.Result.Object.ActiveInHierarchy;
                },
                12
            )
        );
        Assert.True(heist.Result.completedGameObj!.ActiveSelf);
        Assert.True(heist.Result.mapAndSafe!.ActiveSelf);
        Assert.Same(level.mapIcons[0], heist.Result.mapImage!.sprite);
        // A cleared building moves the saved map from 0 to 1 and sets the attempts back to 0.
        Assert.Equal(1, HeistKeys.Map.Get());
        Assert.Equal(1, SavedKeys.Map_Fake.Get());
        Assert.Equal(0, SavedKeys.Attempt.Get());
        Assert.Equal(1, HeistKeys.LevelJustCompleted.Get());
        Assert.Equal(level.paintingCount, HeistKeys.CurrentStolen.Get());
        Assert.Equal(before + heist.Squad.moneyExported, SavedKeys.Money.Get());
        // Single also proves that the end of the heist was reported exactly once.
        var finished = RealHeist.Reports("game_finished").Single();
        Assert.True(finished.GetProperty("status").GetBoolean());
        Assert.Contains("LevelCleared", finished.GetProperty("gameEndReason").GetRawText());

        heist.Seconds(1);
        Assert.True(heist.Tap(HeistScene.ContinueButtonName));
        Assert.True(heist.Until(() => Engine.Scenes.ActiveIndex == SceneIndex.Hideout, 3));
        heist.AssertNoError();
    }

    [Fact]
    public void After_the_alarm_the_escape_button_ends_a_partial_heist_that_keeps_the_crew_and_raises_the_difficulty()
    {
        using var heist = new RealHeist();
        var level = heist.Level;
        heist.Deliver(0);
        // With 0.05 seconds left, the alarm goes off within the 0.2 seconds that follow.
        level.timer = 0.05f;
        heist.Seconds(0.2);
        Assert.True(level.gameOver);
        Assert.True(heist.Shown("heist_alarm_locked") || level.locked!.GetBool("Show"));
        Assert.True(Engine.Scenes.FindComponents<Valuable>().All(v => v.unavailable || v.exported));
        heist.StandInZone();
        // Tap tells whether the button could be pressed, so polling it presses the button as soon
        // as it can be reached.
        Assert.True(heist.Until(() => heist.Tap(HeistScene.EscapeButtonName), 5));

        Assert.True(heist.Until(() => heist.Result.Object.ActiveInHierarchy, 5));
        Assert.True(heist.Result.escapedGameObj!.ActiveSelf);
        // One valuable was delivered, so the window counts 1 out of the building's total.
        Assert.Equal("1/" + level.paintingCount, heist.Result.lootTakenText!.text);
        // An escape without the full haul leaves the map at 0, while the difficulty level and the
        // alarm upgrade each rise to 1.
        Assert.Equal(0, HeistKeys.Map.Get());
        Assert.Equal(1, CombatKeys.Level.Get());
        Assert.Equal(level.paintingCount, HeistKeys.ValuablesMax.Get());
        Assert.Equal(1, HeistKeys.AlarmUpgrade.Get());
        var finished = RealHeist.Reports("game_finished").Single();
        Assert.False(finished.GetProperty("status").GetBoolean());
        Assert.Contains("Alarm", finished.GetProperty("gameEndReason").GetRawText());
        heist.AssertNoError();
    }

    [Fact]
    public void Declining_the_revive_ends_in_the_failed_result_which_still_banks_the_take()
    {
        using var heist = new RealHeist();
        var level = heist.Level;
        heist.Deliver(0);
        double take = heist.Squad.moneyExported;
        // Read after the delivery and before the fall: the delivered take is not in the balance
        // yet, and the failed result has to add it.
        double before = SavedKeys.Money.Get();
        level.FailLevel();
        heist.Seconds(0.5);
        Assert.True(level.reviveAdWindow!.ActiveInHierarchy);
        Assert.True(heist.Tap(HeistScene.SkipReviveButtonName));

        Assert.True(heist.Until(() => heist.Result.Object.ActiveInHierarchy, 5));
        Assert.True(heist.Result.failedGameObj!.ActiveSelf);
        Assert.False(heist.Result.mapAndSafe!.ActiveSelf);
        Assert.Equal(85, CombatKeys.LoseFactor.Get());
        Assert.Equal(before + take, SavedKeys.Money.Get());
        Assert.Contains("Death", RealHeist.Reports("game_finished").Single().GetProperty("gameEndReason").GetRawText());
        heist.AssertNoError();
    }

    [Fact]
    public void A_skip_ticket_revives_the_robber_once_with_ten_more_seconds_and_the_heist_goes_on()
    {
        // The single ticket pays for the revive, so the count must drop from 1 to 0.
        using var heist = new RealHeist(profile: () => HeistKeys.SkipIts.Set(1));
        var level = heist.Level;
        level.timer = 3f;
        level.FailLevel();
        heist.Seconds(0.5);
        Assert.True(level.skipItIcon!.ActiveSelf);
        Assert.True(heist.Tap(HeistScene.ReviveButtonName));
        heist.Seconds(0.5);

        Assert.False(level.escaped);
        Assert.False(level.reviveAdWindow!.ActiveInHierarchy);
        Assert.Equal(0, HeistKeys.SkipIts.Get());
        // The 3 seconds left plus 10 make 13, and the range allows for up to one second lost
        // during the two short waits.
        Assert.InRange(level.timer, 12f, 13f);
        Assert.Empty(RealHeist.Reports("game_finished"));

        // A second fall in the same heist has no window: the heist ends.
        level.FailLevel();
        Assert.True(heist.Until(() => heist.Result.Object.ActiveInHierarchy, 5));
        Assert.True(heist.Result.failedGameObj!.ActiveSelf);
        heist.AssertNoError();
    }

    [Fact]
    public void The_extend_time_offer_beside_the_escape_button_unlocks_the_valuables_for_fifteen_seconds()
    {
        using var heist = new RealHeist(map: 3, profile: () => IterationTwo.config.ingameRV = true);
        var level = heist.Level;
        // The flag is set before the scene is built and once more here, so it holds for code that
        // reads it at either moment.
        IterationTwo.config.ingameRV = true;
        level.timer = 0.05f;
        heist.StandInZone();
        Assert.True(heist.Until(() => heist.Tap(HeistScene.ExtendTimeButtonName), 5));
        // The sponsor break runs on real time, then pays out.
        Assert.True(heist.Until(() => !level.gameOver, 10));

        // The clock is already running again when the poll notices the change, hence the tolerance
        // of half a second.
        Assert.Equal(15f, level.timer, 0.5f);
        // The alarm had made the valuables unavailable; at least one that was not yet delivered
        // can be taken again.
        Assert.Contains(Engine.Scenes.FindComponents<Valuable>(), v => !v.unavailable && !v.exported);
        Assert.False(level.lightAnim!.Enabled);
        Assert.Contains(RealHeist.Reports("rewarded_shown"), r => r.GetProperty("placement").GetString() == "ExtendTime");
        heist.AssertNoError();
    }

    [Fact]
    public void Doubling_on_the_result_window_banks_the_take_once_more_and_a_second_press_does_nothing()
    {
        // Two tickets are given so that a second press could be paid for; the one left at the end
        // proves that it was not charged.
        using var heist = new RealHeist(profile: () => HeistKeys.SkipIts.Set(2));
        var level = heist.Level;
        heist.Deliver(0);
        level.timer = 0.05f;
        heist.StandInZone();
        Assert.True(heist.Until(() => heist.Tap(HeistScene.EscapeButtonName), 5));
        Assert.True(heist.Until(() => heist.Result.Object.ActiveInHierarchy, 5));
        heist.Seconds(1);
        // The result window is already up, so this balance includes the take once and doubling
        // must add it a second time.
        double banked = SavedKeys.Money.Get();
        double take = heist.Squad.moneyExported;

        Assert.True(heist.Tap(HeistScene.DoubleButtonName));
        Assert.True(heist.Result.money2x!.ActiveSelf);
        Assert.Equal(banked + take, SavedKeys.Money.Get());
        Assert.Equal(1, HeistKeys.SkipIts.Get());
        Assert.False(heist.Tap(HeistScene.DoubleButtonName));
        // Calls the handler directly, past the button that no longer takes a tap, to show that the
        // handler itself refuses a second payment.
        heist.Result.PlayDoubleLootRV();
        Assert.Equal(banked + take, SavedKeys.Money.Get());
        Assert.Equal(1, HeistKeys.SkipIts.Get());
        heist.AssertNoError();
    }

    [Fact]
    public void A_statue_waits_for_two_helpers_walks_with_the_robber_and_is_credited_once_it_reaches_the_truck()
    {
        // Picks the first building whose plan has a statue for two carriers, so the test does not
        // depend on a fixed map number.
        int map = Enumerable
            .Range(0, HeistBuildings.Count)
            .First(m => HeistBuildings.Plan(m).Cells().Any(c => c.entry.Kind == Content.Levels.CellKind.Statue && c.entry.Carry == 2));
        using var heist = new RealHeist(map, helpers: 2);
        var level = heist.Level;
        // The two waits below may last 60 seconds together, so the timer is set well above that to
        // keep the alarm out of the test.
        level.timer = 120f;
        var statue = Engine.Scenes.FindComponents<Statue>().First(s => s.carryAmount == 2);
        Assert.Equal(2, statue.companionPositions.Count);
        double before = heist.Squad.moneyExported;
        // Places the robber beyond the first handle, as far from it as the handle is from the
        // statue: with the statue at 0 and the handle at 1, he stands at 2. That leaves the handle
        // itself free for a helper.
        heist.Stand(statue.companionPositions[0].Position + (statue.companionPositions[0].Position - statue.Transform.Position));

        Assert.True(heist.Until(() => statue.Filled(), 20), "two helpers took hold");
        // The tag picks out the helpers, since the robber does not carry the statue as they do.
        Assert.All(
            heist.Squad.allCompanions.Where(c => c.Tag == Tags.Companion),
            c => Assert.True(c.GetComponent<CompanionMovement>()!.carryingStatue)
        );
        // The statue walks with the robber, so sending him to the zone brings it to the truck.
        heist.StandInZone();
        Assert.True(heist.Until(() => statue.freed, 40), "the statue reached the truck");

        Assert.Equal(1, level.imagesStolen);
        // The statue's worth is credited once, on top of whatever the crew had before.
        Assert.Equal(before + statue.worth, heist.Squad.moneyExported);
        Assert.True(HeistKeys.ValuablesStolen.Get()[statue.index]);
        heist.Seconds(0.5);
        Assert.False(statue.Object.ActiveSelf);
        // Both helpers must still be in the crew after letting go of the statue.
        Assert.Equal(2, heist.Squad.companions.Count);
        heist.AssertNoError();
    }

    [Fact]
    public void With_extra_rewards_a_cleared_building_leads_to_the_haul_count_which_pays_gems_past_its_target()
    {
        using var heist = new RealHeist(profile: () =>
        {
            // The saved count starts just short of its target, so the valuables of this one
            // building carry it past.
            HeistKeys.AllStolen.Set(498);
            IterationThree.config.extraRewards = true;
        });
        IterationThree.config.extraRewards = true;
        var level = heist.Level;
        heist.Deliver([.. Enumerable.Range(0, level.paintingCount)]);
        heist.StandInZone();
        heist.Until(() => level.finalEnemyCount > 0, 5);
        Assert.True(
            heist.Until(
                () =>
                {
                    KillFinalEnemies();
                    return heist.Result.Object.ActiveInHierarchy;
                },
                12
            )
        );
        heist.Seconds(1);
        Assert.True(heist.Tap(HeistScene.ContinueButtonName));
        Assert.True(heist.Until(() => Engine.Scenes.ActiveIndex == SceneIndex.ExtraRewards, 3));
        heist.Seconds(0.2);

        // The new count, the next target of 1000 and the 150 gems are saved soon after the scene
        // opens, before the reward is shown, so they do not depend on the player's taps.
        Assert.Equal(498 + level.paintingCount, HeistKeys.AllStolen.Get());
        Assert.Equal(1000, HeistKeys.TargetStolen.Get());
        Assert.Equal(150, HeistKeys.Gems.Get());
        Assert.True(heist.Until(() => Engine.Scenes.Find("Gem reward") is { ActiveInHierarchy: true }, 8));
        // The order matters here: the reward appears while the next button is still hidden, and
        // the button is looked for after a pause and a tap on the screen.
        Assert.False(heist.Shown(ExtraRewardsScene.NextButtonName));
        heist.Seconds(2.2);
        heist.TapScreen();
        Assert.True(heist.Until(() => heist.Tap(ExtraRewardsScene.NextButtonName), 3));
        Assert.True(heist.Until(() => Engine.Scenes.ActiveIndex == SceneIndex.Hideout, 3));
        heist.AssertNoError();
    }
}
