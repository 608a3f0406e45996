/*
 * Plays the gang war scene headless, from the crew's entry to the way home. Each test opens a
 * MissionHost, which wipes the saved keys, runs the test's own writes and then builds the scene,
 * so saved values have to be set in the callback given to Open. After some frames the tests read
 * GlobalRef.gangWarManager, which holds the counters, the gate, the crew and the result window.
 * Shooting is switched off where a test must decide by itself who dies and when.
 */
using NightHaul.Content.Scenes.GangWar;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Tests.GangWar;

public class GangWarSceneTests
{
    private static MissionHost Open(Action? before = null) => new(GangWarScene.BuildIndex, before);

    /// <summary>
    /// The pattern also leaves out an EnemyHealth whose enemy is null, so such an object counts
    /// neither as gang nor as boss.
    /// </summary>
    private static List<EnemyHealth> Gang() => [.. Engine.Scenes.FindComponents<EnemyHealth>().Where(e => e.enemy is { isBoss: false })];

    private static EnemyHealth Boss() => Engine.Scenes.FindComponents<EnemyHealth>().Single(e => e.enemy is { isBoss: true });

    private static void Kill(HeadlessHost host, EnemyHealth enemy)
    {
        enemy.TakeDamage(1000f, false);
        // The dropped money lands and pays the crew within a second.
        host.RunFor(1);
    }

    /// <summary>
    /// With nobody hired the counter still reads 1/1, as one helper joins the robber anyway; three
    /// hired read 3/3.
    /// </summary>
    [Theory]
    [InlineData(0, "1/1")]
    [InlineData(3, "3/3")]
    public void The_helpers_counter_shows_the_hired_crew_as_it_stands_in_the_arena(int hired, string shown)
    {
        using var mission = Open(() =>
        {
            if (hired == 0)
                return;
            // One string serves both keys: with three hired, slots 0 to 2 hold "1" and the rest
            // "0", so a hired helper is available and at level 1.
            string slots = CardSlots.Join(Enumerable.Range(0, CardSlots.Count).Select(i => i < hired ? "1" : "0"));
            CombatKeys.HelperAvailable.Set(slots);
            CombatKeys.HelperLevels.Set(slots);
        });
        PlayerShooting.instance!.Enabled = false;
        mission.Host.RunFor(1);
        var war = GlobalRef.gangWarManager!;
        Assert.Equal(shown, war.companionsCounterText!.text);
        // The robber is in allCompanions too, hence one more than the helpers.
        Assert.Equal(war.totalHelepers + 1, war.cm!.allCompanions.Count);
        Assert.True(war.totalHelepers > 0);
    }

    /// <summary>
    /// The last number is the war level saved after the win: 0 moves to 1, 4 goes back to 0, and 9
    /// ends at 1.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(4, false, 0)]
    [InlineData(9, false, 1)]
    public void The_gate_opens_for_the_boss_alone_and_his_death_pays_once_and_moves_the_war_on(int saved, bool fromMap, int next)
    {
        using var mission = Open(() =>
        {
            GangWarKeys.GangWarLevel.Set(saved);
            HideoutKeys.Gangwar_FAKE.Set(7);
            SavedKeys.Money.Set(100d);
            HideoutKeys.Gems.Set(5);
            HideoutKeys.xp.Set(300);
        });
        var host = mission.Host;
        if (fromMap)
        {
            // A map manager in the scene marks the war as entered from the town map. It changes
            // the saved map index, the target level and the XP checked below.
            var map = new SceneObject("Map Manager") { Tag = Tags.MapManager };
            map.Add(new MapManager { gangWarIndex = 1 });
            Engine.Scenes.Spawn(map);
        }
        // The fight is the test's to decide: the robber and his crew hold their fire.
        PlayerShooting.instance!.Enabled = false;
        host.RunFor(1);
        foreach (var gun in Engine.Scenes.FindComponents<CompanionShooting>())
            gun.Enabled = false;
        var war = GlobalRef.gangWarManager!;
        var gang = Gang();
        Assert.Equal(gang.Count, war.totalEnemies);
        Assert.Equal("0/" + gang.Count, war.enemiesKilledText!.text);
        var gate = war.gateAnim!;
        Assert.False(gate.Enabled);

        // All but the last member die first, to show that the gate waits for the whole gang.
        foreach (var member in gang.Take(gang.Count - 1))
            Kill(host, member);
        Assert.False(gate.Enabled);
        Kill(host, gang[^1]);
        Assert.True(gate.Enabled);
        Assert.All(gate.Object.GetComponentsInChildren<Collider>(true), c => Assert.False(c.Enabled));
        Assert.True(war.findTheBossUI!.ActiveSelf);
        Assert.True(war.arrows!.Transform.GetChild(0).Object.ActiveSelf);

        // The take is read before the boss falls, so the later comparison shows that his death
        // adds nothing to it.
        double take = war.cm!.moneyExported;
        Assert.True(take > 0);
        Kill(host, Boss());
        Assert.True(war.ended);
        Assert.Equal(gang.Count + "/" + gang.Count, war.enemiesKilledTextGround!.text);
        Assert.Equal(take, war.cm.moneyExported);
        // The balance was 100 before the scene opened, so exactly one payment of the take is
        // allowed here.
        Assert.Equal(100d + take, SavedKeys.Money.Get());
        Assert.Equal(5 + GangWarManager.WinGems, HideoutKeys.Gems.Get());
        Assert.Equal(next, GangWarKeys.GangWarLevel.Get());
        Assert.Equal(8, HideoutKeys.Gangwar_FAKE.Get());
        Assert.Equal(fromMap ? 1 : 0, HideoutKeys.TownMapIndex.Get());
        Assert.Equal(fromMap ? 3 : 2, HideoutKeys.TargetMapLvl.Get());
        if (fromMap)
            Assert.Contains(HideoutKeys.TargetXP.Get(), new[] { 2300, 2450 });
        var finished = Assert.Single(mission.Reports("game_finished"));
        // The report carries the war number from before the win, 7 padded to three digits, while
        // the saved key has already moved on to 8.
        Assert.Equal("Gangwar_007", finished.GetProperty("level").GetString());

        host.RunFor(GangWarManager.ResultDelay + 0.5);
        Assert.True(war.gameOverWindow!.ActiveSelf);
        Assert.Equal(1, HideoutKeys.LevelJustCompleted.Get());

        // The doubling pays the take and the gems once more, and only once.
        war.gameOverManager!.OnMultiplyCallback(true);
        war.gameOverManager.OnMultiplyCallback(true);
        war.MultiplyLootAndGems();
        Assert.Equal(100d + 2 * take, SavedKeys.Money.Get());
        Assert.Equal(5 + 2 * GangWarManager.WinGems, HideoutKeys.Gems.Get());

        war.EndGame();
        // The condition keeps the run going while the gang war is still the active scene, within
        // the limit given.
        host.Run(_ => Engine.Scenes.ActiveIndex == GangWarScene.BuildIndex, 5);
        Assert.Equal(0, Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void The_crew_fights_at_one_rate_and_a_robber_left_alone_fights_in_rage()
    {
        using var mission = Open();
        var host = mission.Host;
        host.RunFor(1);
        var war = GlobalRef.gangWarManager!;
        var crew = war.cm!.allCompanions;
        var robber = crew[^1];
        // Extra helpers go in at the front so that the robber stays last and the first two entries
        // are helpers.
        while (crew.Count < 3)
            crew.Insert(0, HelperActor.Basic().Spawn(robber.Transform.Position, default));
        var helpers = crew.Take(2).ToList();

        // 6.25 is the damage of 1.25 divided by the fire rate of 0.2.
        Assert.Equal(6.25f, war.CalculateDPS(true), 3);
        Assert.All(
            helpers,
            h =>
            {
                var gun = h.GetComponent<CompanionShooting>()!;
                Assert.Equal((0.2f, 1.25f, 0.2f), (gun.fireRate, gun.damage, gun.fireFactor));
            }
        );
        Assert.Equal((0.2f, 1.25f), (war.playerShooting!.fireRate, war.playerShooting.damage));

        // This is the manager's own list, so the removal changes what CalculateDPS counts. No
        // frame runs before the next checks: the robber's new numbers must be there when the call
        // returns.
        crew.RemoveRange(0, 2);
        Assert.Equal(6.25f / 3f, war.CalculateDPS(false), 3);
        Assert.Equal((0.1f, 5.5f), (war.playerShooting.fireRate, war.playerShooting.damage));
    }
}
