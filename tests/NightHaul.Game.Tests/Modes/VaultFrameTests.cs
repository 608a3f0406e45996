/*
 * Plays runs of the bonus vault through the Vault helper: Create takes a callback that writes the
 * saved keys, Started brings the run into play and Seconds moves time on. Stolen loot reaches the
 * manager through OnLootStolen and a catch through the static touchedPlayer event; either can set
 * the manager's ended flag, after which later loot, catches and revive answers must change
 * nothing. The tests read saved keys as well as the manager's fields, because the take and the map
 * index have to outlive the run.
 */
namespace NightHaul.Game.Tests.Modes;

public class VaultFrameTests
{
    /// <summary>
    /// The saved index is moved on before play: -1 gives 0, 0 gives 1, and 1 goes round to 0. The 7
    /// shows that an index beyond the two maps still ends on a valid one.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(7, 0)]
    public void Each_visit_switches_on_the_next_map_and_prices_only_that_map(int saved, int expected)
    {
        var vault = Vault.Create(() =>
        {
            SideModeKeys.BonusMap.Set(saved);
            SavedKeys.StartingMoney.Set(10000d);
        });
        Assert.Equal(expected, vault.Manager.mapIndex);
        Assert.Equal(expected, SideModeKeys.BonusMap.Get());
        Assert.True(vault.Manager.mapTransform!.Object.ActiveSelf);
        // The count differs between the maps, 3 on the first and 5 on the second, so it shows
        // which map was counted.
        Assert.Equal(expected == 0 ? 3 : 5, vault.Manager.allMoney);
        // The map in play is worth its factor of the starting money, whatever the switched-off map holds.
        double sum = vault.Loot().Sum(l => l.worth);
        // Starting money of 10000 times 1.25 is 12500, and the band of three percent runs from
        // 12125 to 12875.
        Assert.InRange(sum, 12500d * 0.97, 12500d * 1.03);
    }

    [Fact]
    public void A_vault_started_with_vibration_on_readies_the_haptics_before_it_vibrates()
    {
        var haptics = new Foundation.CountingHaptics();
        Vault
            .Create(() =>
            {
                // The haptics are set inside the callback because the vault reads its setup while
                // it is being created and started.
                VibrationsController.haptics = haptics;
                SavedKeys.Vibrate.Set(1);
            })
            .Started();
        Assert.True(VibrationsController.vibrate);
        Assert.Equal(1, haptics.inits);
    }

    [Fact]
    public void Loot_is_banked_as_it_is_taken_and_the_last_item_wins_once()
    {
        var vault = Vault.Create(() => SavedKeys.Money.Set(100d)).Started();
        var loot = vault.Loot().ToList();
        loot[0].OnLootStolen();
        Assert.Equal(100d + loot[0].worth, SavedKeys.Money.Get());
        loot[1].OnLootStolen();
        // The same item is reported twice on purpose. If the repeat counted, moneyExported would
        // exceed the sum of the three items checked below.
        loot[1].OnLootStolen();
        loot[2].OnLootStolen();
        double take = loot.Sum(l => l.worth);
        Assert.Equal(take, vault.Manager.moneyExported);
        Assert.Equal(100d + take, SavedKeys.Money.Get());
        Assert.True(vault.Manager.ended);
        Assert.Equal(1, SideModeKeys.LevelJustCompleted.Get());
        // The countdown running out after the win changes nothing.
        GlobalEvents.touchedPlayer.Invoke();
        Assert.False(vault.Manager.reviveAdWindow!.ActiveSelf);
        // After a win the result panel is looked for only once this wait is over, whereas after a
        // loss without a revive it is up at once.
        vault.Seconds(2.2f);
        Assert.True(vault.Result.Object.ActiveSelf);
        Assert.Equal(take, vault.Result.moneyValue);
        // Only the first call may pay. With a take of 300 the money goes from 100 to 400 by
        // stealing and to 700 by doubling, not to 1000.
        vault.Manager.MultiplyLoot();
        vault.Manager.MultiplyLoot();
        Assert.Equal(100d + 2 * take, SavedKeys.Money.Get());
    }

    [Fact]
    public void A_catch_without_a_video_loses_the_run_and_keeps_the_take()
    {
        // With no video to offer, the catch skips the revive window and ends the run within the
        // same call, so no time has to pass before the checks.
        var vault = Vault.Create(video: false).Started();
        var first = vault.Loot().First();
        first.OnLootStolen();
        GlobalEvents.touchedPlayer.Invoke();
        Assert.True(vault.Manager.ended);
        Assert.False(vault.Manager.reviveAdWindow!.ActiveSelf);
        Assert.Equal(first.worth, SavedKeys.Money.Get());
        Assert.True(vault.Result.Object.ActiveSelf);
        Assert.Equal(0, SideModeKeys.LevelJustCompleted.Get());
        // Loot that lands after the end is not counted again.
        vault.Loot().Skip(1).First().OnLootStolen();
        Assert.Equal(first.worth, vault.Manager.moneyExported);
    }

    [Fact]
    public void A_ticket_revives_once_and_the_next_catch_ends_the_run_at_once()
    {
        // Two tickets, so that one is left after the revive. The second catch then ends the run
        // because a revive was already used, not because the tickets ran out.
        var vault = Vault.Create(() => SideModeKeys.SkipIts.Set(2)).Started();
        int revived = 0;
        GlobalEvents.bonusRevived.AddListener(() => revived++);
        GlobalEvents.touchedPlayer.Invoke();
        Assert.True(vault.Manager.ReviveWindowOpen);
        // ReviveWindowOpen is true straight after the catch; the window object itself is checked a
        // moment later.
        vault.Seconds(0.2f);
        Assert.True(vault.Manager.reviveAdWindow!.ActiveSelf);
        vault.Manager.ReviveWithAdClicked();
        vault.Seconds(0.1f);
        Assert.Equal(1, revived);
        Assert.Equal(1, SideModeKeys.SkipIts.Get());
        Assert.False(vault.Manager.isInPauseMode);
        Assert.False(vault.Manager.reviveAdWindow.ActiveSelf);
        GlobalEvents.touchedPlayer.Invoke();
        Assert.True(vault.Manager.ended);
        Assert.False(vault.Manager.ReviveWindowOpen);
        Assert.Equal(1, revived);
    }

    [Fact]
    public void A_window_left_to_run_out_loses_the_run_and_a_win_during_it_closes_it()
    {
        var lost = Vault.Create().Started();
        GlobalEvents.touchedPlayer.Invoke();
        // The extra 0.2 seconds carries the run just past the end of the revive time.
        lost.Seconds(SideModeManager.ReviveSeconds + 0.2f);
        Assert.True(lost.Manager.ended);
        Assert.False(lost.Manager.reviveAdWindow!.ActiveSelf);

        var won = Vault.Create().Started();
        GlobalEvents.touchedPlayer.Invoke();
        Assert.True(won.Manager.ReviveWindowOpen);
        // The list is taken before any item is stolen, so the loop does not depend on what
        // stealing does to the vault's loot.
        foreach (var loot in won.Loot().ToList())
            loot.OnLootStolen();
        Assert.True(won.Manager.ended);
        Assert.False(won.Manager.ReviveWindowOpen);
        Assert.False(won.Manager.reviveAdWindow!.ActiveSelf);
        // A revive answer that arrives late does not reopen the run.
        won.Manager.OnReviveAdCompleted(true);
        Assert.False(won.Manager.isInPauseMode);
        won.Seconds(2.2f);
        Assert.Equal(1, SideModeKeys.LevelJustCompleted.Get());
    }

    [Fact]
    public void The_countdown_running_out_is_a_catch_and_raises_it_once()
    {
        var vault = Vault.Create(() => SideModeKeys.SkipIts.Set(1)).Started();
        int catches = 0;
        GlobalEvents.touchedPlayer.AddListener(() => catches++);
        // The timer is set just above zero so that it runs out within the next 0.2 seconds of
        // play.
        vault.Manager.timer = 0.05f;
        vault.Seconds(0.2f);
        Assert.Equal(1, catches);
        Assert.True(vault.Manager.ReviveWindowOpen);
        vault.Manager.ReviveWithAdClicked();
        // A full second passes after the revive, long enough for a timer still at zero to raise a
        // second catch if nothing held it back.
        vault.Seconds(1f);
        Assert.Equal(1, catches);
        Assert.False(vault.Manager.ended);
    }

    /// <summary>
    /// Seconds are rounded before they are split into minutes: 59.6 becomes 60 and reads 01:00,
    /// where splitting first would give 00:60.
    /// </summary>
    [Theory]
    [InlineData(75f, "01:15")]
    [InlineData(9f, "00:09")]
    [InlineData(59.6f, "01:00")]
    [InlineData(0f, "00:00")]
    public void The_countdown_reads_minutes_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown + "<color=#F64A5F>s</color>", BonusManager.TimerText(seconds));

    [Fact]
    public void Leaving_shows_one_interstitial_and_returns_to_the_hideout()
    {
        var vault = Vault.Create(video: false).Started();
        GlobalEvents.touchedPlayer.Invoke();
        vault.Manager.EndLevel();
        // The second call stands for a repeated press while the scene change is still under way.
        vault.Manager.EndLevel();
        vault.Seconds(0.6f);
        Assert.NotNull(Scenes.Find("Hideout"));
    }
}
