using NightHaul.Content.Scenes;
using NightHaul.Content.Scenes.Assassination;
using NightHaul.Content.Scenes.GangWar;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Assassination;

/// <summary>The authored levels of both missions, built as the loader builds them.</summary>
public class MissionLevelTests
{
    private static HeadlessHost Host() => new(GameContent.Setup() with { FirstScene = SceneIndex.First });

    [Fact]
    public void Every_floor_builds_with_its_safes_under_Safes_its_sensors_and_more_guards_than_the_last()
    {
        using var host = Host();
        int guardsBefore = 0;
        float sightBefore = 0f;
        for (int i = 0; i < AssassinationPlans.All.Count; i++)
        {
            var floor = RaidFloor.Template(i).Build();
            var safes = floor.Transform.Find(AssassinationManager.SafesName)!;
            Assert.True(safes.ChildCount >= 3, $"floor {i} has {safes.ChildCount} safes");
            Assert.All(floor.GetComponentsInChildren<Safe>(true), s => Assert.Equal(safes, s.Transform.Parent));
            int guards = floor.GetComponentsInChildren<GuardMovement>(true).Count;
            Assert.True(guards > guardsBefore, $"floor {i} has {guards} guards");
            guardsBefore = guards;
            // Each floor's guards see further than the last floor's, so the robber must come closer behind their backs.
            float sight = floor
                .GetComponentsInChildren<GuardMovement>(true)
                .Min(g => g.GetComponentInChildren<Content.Scenes.SideModes.ConeFan>(true)!.range);
            Assert.True(sight > sightBefore, $"floor {i} guards see {sight}");
            sightBefore = sight;
            Assert.NotEmpty(floor.GetComponentsInChildren<AlarmTrip>(true));
            // The start marker is the third child of the root's first child, the loot all under its second child.
            Assert.Equal("Robber", floor.Transform.GetChild(0).GetChild(2).Object.Name);
            Assert.All(
                floor.Transform.GetChild(1).Object.GetComponentsInChildren<BonusLoot>(true),
                l => Assert.Equal(floor.Transform.GetChild(1), l.Transform.Parent)
            );
        }
    }

    [Fact]
    public void Every_arena_keeps_only_its_boss_behind_the_gate_and_he_drops_nothing()
    {
        using var host = Host();
        int gangBefore = 0;
        float bossBefore = 0f;
        for (int i = 0; i < GangArenaPlans.All.Count; i++)
        {
            var arena = GangArena.Template(i).Build();
            float gate = arena.Transform.Find(GangArena.BossDoors)!.Position.Z;
            var enemies = arena.GetComponentsInChildren<EnemyHealth>(true);
            var boss = Assert.Single(enemies, e => e.GetComponent<EnemyMovement>()!.isBoss);
            Assert.True(boss.Transform.Position.Z > gate);
            Assert.Null(boss.money);
            var gang = enemies.Where(e => e != boss).ToList();
            Assert.All(gang, e => Assert.True(e.Transform.Position.Z < gate && e.money is not null));
            Assert.True(gang.Count > gangBefore, $"arena {i} has {gang.Count} gang members");
            gangBefore = gang.Count;
            // The boss stands up to the crew's fire longer in each war, and longer than any of his men.
            Assert.True(boss.secondsToKill > bossBefore && gang.All(e => e.secondsToKill < boss.secondsToKill));
            bossBefore = boss.secondsToKill;
            Assert.Empty(arena.GetComponentsInChildren<LegacyEnemyReplacerDELUX>(true));
        }
    }
}
