/*
 * Plays the laser vault and the bonus vault in a headless host and checks the saved money, the
 * level keys and the analytics lines they leave. A VaultRun takes a callback that writes saved
 * keys before the scene opens; the test then moves the robber with Stand, lets frames pass with
 * Wait and presses buttons with Tap. Engine, the saved keys and GlobalEvents are static, so the
 * tests read and raise them directly. Most waits are one of the game's own durations plus a
 * margin, so moving a check across a Wait changes which stage of the run it sees.
 */
using System.Numerics;
using NightHaul.Content.Scenes;
using NightHaul.Content.Scenes.SideModes;
using NightHaul.Content.Screens;
using NightHaul.Game;

namespace NightHaul.Content.Tests.SideModes;

/// <summary>The two vaults played through their real scenes: wins, catches with and without a revive, what is saved and reported.</summary>
public sealed class VaultPlayTests
{
    /// <summary>
    /// The laser vault also holds a video safe, hence the flag. Single throws unless exactly one
    /// safe carries it.
    /// </summary>
    private static Vector3 SafeOf() => Engine.Scenes.FindComponents<Safe>().Single(s => s.isTheOnlySafe).Transform.Position;

    /// <summary>
    /// The beam with the lowest Z, whatever order the scene lists its components in.
    /// </summary>
    private static LaserDetector FirstBeam() => Engine.Scenes.FindComponents<LaserDetector>().OrderBy(b => b.Transform.Position.Z).First();

    [Fact]
    public void A_laser_win_banks_the_safe_moves_the_level_on_and_reports_it_once()
    {
        using var run = new VaultRun(
            LaserVaultScene.BuildIndex,
            () =>
            {
                // The last level is saved, so the win must wrap the index to 0. The second key is
                // a separate count that does not wrap: 5 becomes 6.
                SideModeKeys.LaserLevel.Set(LaserLevels.All.Count - 1);
                SideModeKeys.LaserLevel_FAKE.Set(5);
                SavedKeys.StartingMoney.Set(10000d);
                // A balance above zero shows that the take is added to it and does not replace it.
                SavedKeys.Money.Set(200d);
            }
        );
        run.Stand(SafeOf());
        // The safe pays as soon as it opens, so the money is checked here, before the win has
        // come.
        run.Wait(0.2f);
        double take = run.Manager.moneyExported;
        // About half of the 10000 starting money, within 100 either way.
        Assert.InRange(take, 4900d, 5100d);
        Assert.Equal(200d + take, SavedKeys.Money.Get());
        // The win follows the opening by SafeWinSeconds; only then are the level keys moved on.
        run.Wait(BonusManager.SafeWinSeconds + 0.2f);
        Assert.True(run.Manager.endScreen!.ActiveSelf);
        Assert.Equal(0, SideModeKeys.LaserLevel.Get());
        Assert.Equal(6, SideModeKeys.LaserLevel_FAKE.Get());
        Assert.Equal(1, SideModeKeys.LevelJustCompleted.Get());
        var finished = Assert.Single(VaultRun.Reports("game_finished"));
        // The report carries the unwrapped count as it stood before the win, 5 and not 6, padded
        // to three digits.
        Assert.Equal("LaserLevel_005", finished.GetProperty("level").GetString());
        Assert.True(finished.GetProperty("status").GetBoolean());
        run.Tap(MissionResult.ContinueName);
        run.Wait(1f);
        Assert.Equal(SceneIndex.Hideout, Engine.Scenes.ActiveIndex);
        run.AssertNoError();
    }

    [Fact]
    public void The_video_safe_offers_itself_while_the_robber_stands_at_it_and_pays_half_the_starting_money_once_watched()
    {
        using var run = new VaultRun(LaserVaultScene.BuildIndex, () => SavedKeys.StartingMoney.Set(10000d));
        var safe = Engine.Scenes.FindComponents<Safe>().Single(s => s.isRVSafe);
        var offer = Engine.Scenes.FindComponent<SafeOfferBinder>()!;
        Assert.False(offer.shows.GetBool("Show"));
        run.Stand(safe.Transform.Position);
        run.Wait(0.2f);
        Assert.True(offer.shows.GetBool("Show"));
        Assert.True(offer.ready.ActiveSelf);
        // Half of the 10000 starting money.
        Assert.Equal(5000f, safe.rewardMoneyVal);
        Assert.Equal(CalcUtils.FormatNumber(5000d), offer.amount.text);
        run.Tap(SideModeScreen.OpenSafeButton);
        // The reward comes only after the sponsor break has played out, so the wait covers the
        // break and a little more.
        run.Wait(SponsorBreak.DefaultSeconds + 0.5f);
        Assert.True(safe.rewardGranted);
        Assert.False(safe.effects!.ActiveSelf);
        Assert.False(offer.shows.GetBool("Show"));
        Assert.Equal(5000d, SavedKeys.Money.Get());
        // It is not the safe that wins the level, and it pays only once.
        safe.OpenSafeClicked();
        // Long enough for a second break to pay and for a win to follow, so that either mistake
        // would show in the next two checks.
        run.Wait(SponsorBreak.DefaultSeconds + BonusManager.SafeWinSeconds);
        Assert.False(run.Manager.ended);
        Assert.Equal(5000d, SavedKeys.Money.Get());
        run.AssertNoError();
    }

    [Fact]
    public void The_take_home_offer_after_a_win_banks_the_take_once_more_once_and_goes_home()
    {
        using var run = new VaultRun(
            LaserVaultScene.BuildIndex,
            () =>
            {
                SavedKeys.StartingMoney.Set(10000d);
                SavedKeys.Money.Set(200d);
            }
        );
        run.Stand(SafeOf());
        // One wait covers both the opening and the win, so the take is already banked when the
        // offer is read.
        run.Wait(BonusManager.SafeWinSeconds + 0.5f);
        double take = run.Manager.moneyExported;
        Assert.Equal(200d + take, SavedKeys.Money.Get());
        var offer = run.Manager.doubleMoneyAtEnd!;
        Assert.True(offer.doubleMoneyEndButton!.ActiveSelf);
        Assert.True(offer.doubleMoneyEnd_Loaded!.ActiveSelf);
        // The offer shows the doubled sum, though accepting it adds just one more take to the
        // balance.
        Assert.Equal(CalcUtils.FormatNumber(take * 2), offer.doubleMoneyEndText!.text);
        run.Tap(MissionResult.TakeHomeName);
        // Pressed again while its video runs, and the result's own doubling, withdrawn, pressed anyway: neither pays.
        run.Manager.DoubleMoneyGameOver();
        // Fetched while the vault is still open, because the offer leads to the hideout.
        var result = run.Manager.endScreen!.GetComponent<GameOverManager>()!;
        Assert.False(result.multiply!.ActiveSelf);
        result.PlayDoubleLootRV();
        run.Wait(SponsorBreak.DefaultSeconds + 0.2f);
        // With a take of 5000 this is 200 + 5000 from the win + 5000 from the offer = 10200. A
        // second payment would give 15200.
        Assert.Equal(200d + 2 * take, SavedKeys.Money.Get());
        Assert.Equal(CalcUtils.FormatNumber(take * 2), offer.endMoneyText!.text);
        // No button is pressed here: the offer itself leads home. The balance is read again to
        // show that leaving banks nothing more.
        run.Wait(1f);
        Assert.Equal(SceneIndex.Hideout, Engine.Scenes.ActiveIndex);
        Assert.Equal(200d + 2 * take, SavedKeys.Money.Get());
        run.AssertNoError();
    }

    [Fact]
    public void A_beam_between_the_safe_opening_and_the_win_leaves_one_win_banked_and_reported_once()
    {
        using var run = new VaultRun(LaserVaultScene.BuildIndex, () => SavedKeys.StartingMoney.Set(10000d));
        run.Stand(SafeOf());
        run.Wait(0.2f);
        // Read after the safe has paid and before the win, so any later payment would make the
        // last comparison fail.
        double banked = SavedKeys.Money.Get();
        // A beam touches the robber in the moment between the safe and the win: its revive window opens, and the win closes it.
        GlobalEvents.touchedPlayer.Invoke();
        run.Host.Step();
        Assert.True(run.Manager.reviveAdWindow!.ActiveSelf);
        // The win is still due from the opening of the safe; the open revive window must not hold
        // it back.
        run.Wait(BonusManager.SafeWinSeconds);
        Assert.False(run.Manager.reviveAdWindow.ActiveSelf);
        Assert.True(run.Manager.endScreen!.GetComponent<GameOverManager>()!.completedGameObj!.ActiveSelf);
        // Outlasts the revive countdown: had the window only been hidden, its end could still turn
        // the win into a loss or report a second time.
        run.Wait(SideModeManager.ReviveSeconds);
        var finished = Assert.Single(VaultRun.Reports("game_finished"));
        Assert.True(finished.GetProperty("status").GetBoolean());
        Assert.Equal(banked, SavedKeys.Money.Get());
        Assert.Equal(1, SideModeKeys.LaserLevel.Get());
        run.AssertNoError();
    }

    [Fact]
    public void A_beam_catch_revived_with_a_ticket_leaves_that_beam_dark_and_the_run_goes_on_to_the_win()
    {
        // One ticket, so the revive is paid for without a sponsor break and the count must fall
        // from 1 to 0.
        using var run = new VaultRun(LaserVaultScene.BuildIndex, () => SideModeKeys.SkipIts.Set(1));
        var beam = FirstBeam();
        // Two units aside along X keeps him on the beam's line but away from its source.
        run.Stand(beam.Transform.Position + new Vector3(2f, 0, 0));
        // The frame of the catch is not fixed, so it is polled. The limit of 300 frames turns a
        // beam that misses him into a failed check instead of an endless loop.
        for (int i = 0; i < 300 && !run.Manager.isInPauseMode; i++)
            run.Host.Step();
        Assert.True(run.Manager.reviveAdWindow!.ActiveSelf);
        Assert.False(run.Manager.pController!.canMove);
        run.Tap(SideModeScreen.ReviveButton);
        // Far shorter than a sponsor break, so the revive can only have come from the ticket.
        run.Wait(0.2f);
        Assert.False(run.Manager.isInPauseMode);
        Assert.True(run.Manager.pController.canMove);
        Assert.Equal(0, SideModeKeys.SkipIts.Get());
        Assert.False(beam.isActive);
        // The robber still stands in the beam's line; three seconds give it time to come back on
        // if the revive had only paused it.
        run.Wait(3f);
        Assert.Equal(0f, beam.dist);
        run.Stand(SafeOf());
        run.Wait(BonusManager.SafeWinSeconds + 0.3f);
        Assert.Equal(1, SideModeKeys.LaserLevel.Get());
        run.AssertNoError();
    }

    [Fact]
    public void A_vault_catch_refused_loses_the_run_and_banks_what_was_taken()
    {
        using var run = new VaultRun(BonusVaultScene.BuildIndex, () => SavedKeys.StartingMoney.Set(1000d));
        // Child 1 of the map holds the loot, and its first child is the item taken here.
        var first = run.Manager.mapTransform!.GetChild(1).GetChild(0).GetComponent<BonusLoot>()!;
        // Called directly, without walking to the item, so the expected take is exactly this
        // item's worth.
        first.OnLootStolen();
        GlobalEvents.touchedPlayer.Invoke();
        run.Host.Step();
        Assert.True(run.Manager.reviveAdWindow!.ActiveSelf);
        run.Tap(SideModeScreen.NoThanksButton);
        run.Wait(0.2f);
        Assert.True(run.Manager.ended);
        // What was taken is kept even on a loss; the profile began with no money.
        Assert.Equal(first.worth, SavedKeys.Money.Get());
        Assert.True(run.Manager.endScreen!.ActiveSelf);
        var result = run.Manager.endScreen.GetComponent<GameOverManager>()!;
        Assert.True(result.failedGameObj!.ActiveSelf);
        Assert.Equal(0, SideModeKeys.LevelJustCompleted.Get());
        // The bonus vault reports nothing.
        Assert.Empty(VaultRun.Reports("game_finished"));
        // Doubling at once on the result window stands: nothing saves an older balance over it later.
        run.Tap(MissionResult.DoubleName);
        // The break, then time for any late save to run. An item worth 100 must leave 200, not
        // fall back to 100.
        run.Wait(SponsorBreak.DefaultSeconds + 2.5f);
        Assert.Equal(2 * first.worth, SavedKeys.Money.Get());
        // Once doubled, the take-home offer is withdrawn and pays nothing more.
        Assert.False(run.Manager.doubleMoneyAtEnd!.doubleMoneyEndButton!.ActiveSelf);
        run.Manager.DoubleMoneyGameOver();
        run.Wait(SponsorBreak.DefaultSeconds + 1f);
        Assert.Equal(2 * first.worth, SavedKeys.Money.Get());
        run.AssertNoError();
    }

    [Fact]
    public void A_guards_catch_revived_by_video_drops_that_guard_and_the_others_walk_on()
    {
        using var run = new VaultRun(BonusVaultScene.BuildIndex);
        var guards = Engine.Scenes.FindComponents<GuardMovement>();
        var catcher = guards[0];
        var eyes = catcher.viewCone!.Transform;
        // Two units ahead of the view cone, in the direction it faces. Stand keeps the robber at
        // his own height, so only X and Z count.
        run.Stand(eyes.Position + eyes.Forward * 2f);
        for (int i = 0; i < 120 && !run.Manager.isInPauseMode; i++)
            run.Host.Step();
        // Every guard is told of the catch, but only the one that made it carries this flag, and
        // the revive needs it to know whom to remove.
        Assert.True(catcher.isTriggeredHitBonus);
        Assert.All(guards, g => Assert.True(g.playerCaught));
        run.Tap(SideModeScreen.ReviveButton);
        // The sponsor break plays, then the revive.
        run.Wait(SponsorBreak.DefaultSeconds + 0.5f);
        Assert.False(run.Manager.isInPauseMode);
        Assert.True(catcher.dead);
        // The catch flag must be cleared on the others too, not just the catcher removed.
        Assert.All(guards.Skip(1), g => Assert.False(g.dead || g.playerCaught));
        run.AssertNoError();
    }

    [Fact]
    public void Taking_every_item_of_a_map_wins_and_the_next_visit_opens_the_next_map()
    {
        // The key names the map before the one to open, so the last index leads round to map 0.
        // After the win it holds 0, the map just played.
        using var run = new VaultRun(BonusVaultScene.BuildIndex, () => SideModeKeys.BonusMap.Set(VaultMaps.All.Count - 1));
        Assert.Equal(0, run.Manager.mapIndex);
        var loot = run.Manager.mapTransform!.GetChild(1).Object.GetComponentsInChildren<BonusLoot>();
        loot[0].OnLootStolen();
        run.Wait(0.1f);
        // The progress bar's fill shows what has been taken.
        var bar = run.Manager.progressBar!;
        Assert.True(bar.fillRect!.Object.ActiveInHierarchy);
        // One item on the scale from 0 to loot.Count, carried over to the scale from ProgressFloor
        // to 1. The bar therefore starts at the floor and not at empty.
        Assert.Equal(IntervalShift.Shift(1, 0, loot.Count, BonusManager.ProgressFloor, 1f), bar.NormalizedValue, 0.001f);
        foreach (var item in loot.Skip(1))
            item.OnLootStolen();
        // No safe is involved: the last item taken starts the win, and the wait spans the delay
        // before its result window.
        run.Wait(2.3f);
        var result = run.Manager.endScreen!.GetComponent<GameOverManager>()!;
        Assert.True(result.completedGameObj!.ActiveSelf);
        Assert.Equal(run.Manager.moneyExported, SavedKeys.Money.Get());
        Assert.Equal(1, SideModeKeys.LevelJustCompleted.Get());
        Assert.Equal(0, SideModeKeys.BonusMap.Get());
        run.AssertNoError();
    }
}
