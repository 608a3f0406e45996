/*
 * Plays the assassination mission headless and checks how it can end: a win by opening its safes,
 * a loss by the alarm, and a death with its one revive. Each test goes through Open, which sets
 * the saved keys, gives the mission half a second to start and turns the player's shooting off.
 * The test then drives the mission directly, by opening safes, tripping an alarm or hurting the
 * robber, and lets host time pass so that the results settle. They are read from the manager's
 * fields, the saved keys and the "game_finished" reports. The run holds the world, so it is
 * disposed when the test ends.
 */
using NightHaul.Content.Scenes.Assassination;
using NightHaul.Content.Tests.GangWar;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Assassination;

public class AssassinationSceneTests
{
    /// <summary>The mission on a floor, with the explanation already seen and the robber holding his fire.</summary>
    private static (MissionHost run, HeadlessHost host, AssassinationManager mission) Open(int floor = 0, Action? before = null)
    {
        // The keys are set in the call-back, with the caller's own step last so that it can add to
        // them or override them.
        var run = new MissionHost(
            AssassinationScene.BuildIndex,
            () =>
            {
                AssassinationKeys.AssassinationFirstTime.Set(1);
                CombatKeys.Tutorial.Set(1);
                AssassinationKeys.AssassinationMap.Set(floor);
                // This key runs one ahead of the floor index and does not wrap with it: floor 4
                // stores 5 here, and a win makes it 6 while AssassinationMap goes back to 0.
                AssassinationKeys.AssassinationMap_FAKE.Set(floor + 1);
                // A known balance lets the tests read the banked take as whatever stands above
                // 100.
                SavedKeys.Money.Set(100d);
                SavedKeys.StartingMoney.Set(1000d);
                before?.Invoke();
            }
        );
        run.Host.RunFor(0.5);
        // With his gun off, guards found dead after a win were not shot by him. The instance is
        // there because the mission has already run for half a second.
        PlayerShooting.instance!.Enabled = false;
        return (run, run.Host, Engine.Scenes.FindComponent<AssassinationManager>()!);
    }

    private static List<Safe> Safes() => [.. Engine.Scenes.FindComponents<Safe>()];

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 0)]
    public void Opening_every_safe_wins_banks_the_take_and_moves_to_the_next_floor(int floor, int next)
    {
        // Floor 0 leads on to floor 1, and floor 4 wraps round to floor 0. The report counts from
        // one, so floor 4 is expected as AssassinationLevel_005.
        var (run, host, mission) = Open(floor);
        using var _ = run;
        var safes = Safes();
        Assert.Equal(safes.Count, mission.numOfSafes);
        Assert.Equal("0/" + safes.Count, mission.progressText!.text);

        foreach (var safe in safes)
            safe.OpenSafe();
        // The money is checked within this second, before the wait of WinSeconds, after which the
        // saved floor, the report and the end screen are checked.
        host.RunFor(1);
        Assert.True(mission.ended);
        double take = mission.moneyExported;
        Assert.True(take > 0);
        Assert.Equal(100d + take, SavedKeys.Money.Get());

        host.RunFor(AssassinationManager.WinSeconds);
        Assert.Equal(next, AssassinationKeys.AssassinationMap.Get());
        Assert.Equal(floor + 2, AssassinationKeys.AssassinationMap_FAKE.Get());
        Assert.Equal(1, HeistKeys.LevelJustCompleted.Get());
        var report = Assert.Single(run.Reports("game_finished"));
        Assert.Contains($"AssassinationLevel_{floor + 1:000}", report.ToString());
        Assert.True(mission.endScreen!.ActiveSelf);
        // Passing true takes in inactive guards too, so a hidden one left alive would fail here.
        Assert.All(Engine.Scenes.FindComponents<GuardMovement>(true), g => Assert.True(g.dead));

        mission.EndLevel();
        // The condition keeps the host running while the mission is still the active scene, up to
        // the limit of 5.
        host.Run(_ => Engine.Scenes.ActiveIndex == AssassinationScene.BuildIndex, 5);
        Assert.Equal(0, Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void The_alarm_after_two_safes_loses_once_and_keeps_the_take_banked()
    {
        // Floor 1 has three safes, as the report shows below: a score of 2 with 1 objective left.
        var (run, host, mission) = Open(1);
        using var _ = run;
        var safes = Safes();
        safes[0].OpenSafe();
        safes[1].OpenSafe();
        host.RunFor(0.5);
        // Read before the alarm, so the money check at the end also proves that the third safe
        // added nothing.
        double take = mission.moneyExported;

        Engine.Scenes.FindComponents<AlarmTrip>()[0].tripped.Invoke();
        // Whatever happens after the alarm changes nothing: the third safe, a death.
        safes[2].OpenSafe();
        mission.GameOver();
        host.RunFor(3);

        Assert.True(mission.ended);
        Assert.True(mission.completeLevelUI!.ActiveSelf);
        Assert.Equal(2, mission.safesCleared);
        Assert.Equal(100d + take, SavedKeys.Money.Get());
        // A loss leaves both floor keys as Open set them, so the same floor is played again.
        Assert.Equal(1, AssassinationKeys.AssassinationMap.Get());
        Assert.Equal(2, AssassinationKeys.AssassinationMap_FAKE.Get());
        var report = Assert.Single(run.Reports("game_finished")).ToString();
        Assert.Contains("\"status\":false", report);
        Assert.Contains("\"score\":2", report);
        Assert.Contains("\"objectivesLeft\":1", report);
        Assert.Contains("Death", report);
    }

    [Fact]
    public void A_death_offers_one_revive_that_a_ticket_pays_and_a_second_death_loses()
    {
        // One SkipIts is held, enough to pay for the revive; the count must be 0 afterwards.
        var (run, host, mission) = Open(before: () => HeistKeys.SkipIts.Set(1));
        using var _ = run;
        var robber = mission.pController!;

        robber.TakeDamageBullet(1000f);
        host.RunFor(0.5);
        Assert.True(mission.ReviveWindowOpen);
        Assert.True(mission.reviveAdWindow!.ActiveSelf);
        mission.ReviveWithAdClicked();
        host.RunFor(0.5);

        Assert.False(mission.ended);
        Assert.True(mission.alreadyRevived);
        Assert.False(robber.dead);
        Assert.Equal(0, HeistKeys.SkipIts.Get());
        Assert.False(mission.reviveAdWindow.ActiveSelf);

        // Past the revived robber's moment of grace, the next death is the last.
        host.RunFor(2.5);
        robber.TakeDamageBullet(1000f);
        host.RunFor(0.5);
        // The revive is used up, so this death ends the mission without opening the window again.
        Assert.False(mission.ReviveWindowOpen);
        Assert.True(mission.ended);
        Assert.Contains("Death", Assert.Single(run.Reports("game_finished")).ToString());
    }

    [Fact]
    public void An_alarm_inside_the_revive_window_ends_the_run_once()
    {
        var (run, host, mission) = Open();
        using var _ = run;
        mission.pController!.TakeDamageBullet(1000f);
        host.RunFor(1);
        Assert.True(mission.ReviveWindowOpen);

        Engine.Scenes.FindComponents<AlarmTrip>()[0].tripped.Invoke();
        // Runs past the moment the window would have timed out, so a second loss from the timeout
        // would show up as a second report.
        host.RunFor(SideModeManager.ReviveSeconds + 1);

        Assert.True(mission.ended);
        Assert.False(mission.ReviveWindowOpen);
        Assert.False(mission.reviveAdWindow!.ActiveSelf);
        Assert.Single(run.Reports("game_finished"));
        Assert.Equal(0, AssassinationKeys.AssassinationMap.Get());
    }

    [Fact]
    public void A_revive_window_left_to_run_out_loses_the_run()
    {
        var (run, host, mission) = Open();
        using var _ = run;
        mission.pController!.TakeDamageBullet(1000f);
        // Nobody answers the window; the extra second carries the run past its time limit.
        host.RunFor(SideModeManager.ReviveSeconds + 1);

        Assert.True(mission.ended);
        Assert.Contains("\"status\":false", Assert.Single(run.Reports("game_finished")).ToString());
    }
}
