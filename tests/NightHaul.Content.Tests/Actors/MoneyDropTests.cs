using System.Numerics;
using NightHaul.Content.Scenes;
using NightHaul.Content.Tests.Foundation;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Actors;

/// <summary>The cash an older enemy of the building throws down when stolen valuables stay stolen between attempts.</summary>
public sealed class MoneyDropTests : IDisposable
{
    /// <summary>The heist banks what it paid; a later test that keeps the open profile must not start with it.</summary>
    public void Dispose() => Profile.Open(Room.ProfileFolder());

    [Fact]
    public void A_building_enemy_killed_throws_cash_that_lands_pays_the_crew_and_flies_into_the_robber()
    {
        var setup = GameContent.Setup();
        using var host = new HeadlessHost(
            setup with
            {
                FirstScene = SceneIndex.Heist,
                Prepare = world =>
                {
                    setup.Prepare?.Invoke(world);
                    Profile.Open(Room.ProfileFolder());
                    // The heist opened on its own has no remote values: the flags are forced as the hideout would set them.
                    IterationThree.config.levelDoesNotReset = true;
                    EnemyTypes.config.newEnemySystem = false;
                    CombatKeys.Tutorial.Set(1);
                    SavedKeys.Attempt.Set(1);
                },
            }
        );
        host.RunFor(3);
        var squad = Engine.Scenes.FindWithTag(Tags.CompanionsManager)!.GetComponent<CompanionsManager>()!;
        var level = Engine.Scenes.Find(LevelManager.ObjectName)!.GetComponent<LevelManager>()!;
        var enemies = Engine.Scenes.FindComponents<EnemyHealth>().Where(e => e.isInLevelEnemy).ToList();
        Assert.NotEmpty(enemies);
        Assert.All(enemies, e => Assert.False(e.money!.ActiveSelf));
        var enemy = enemies[0];
        var money = enemy.money!;
        var loot = money.GetComponent<Loot>()!;
        double worth = money.GetComponent<ValuablesPrice>()!.worth;
        Assert.True(worth >= 50d);
        double paid = squad.moneyExported;
        int stolen = level.imagesStolen;

        enemy.TakeDamage(enemy.health + 1f, false);
        host.Step();
        host.Step();
        Assert.True(money.ActiveInHierarchy);
        Assert.Null(money.Transform.Parent);
        Assert.True(loot.isShootingOut);
        Assert.False(loot.canBePicked);
        // Halfway through its leap it is above both where it left and where it lands.
        host.RunFor(loot.flyingTime / 2f - 2f / 60f);
        Assert.True(money.Transform.Position.Y > Math.Max(loot.startPos.Y, loot.endPos.Y));

        host.RunFor(loot.flyingTime / 2f + 0.05f);
        Assert.True(loot.picked);
        Assert.Equal(paid + worth, squad.moneyExported);
        Assert.Equal(stolen, level.imagesStolen);
        var robber = Engine.Scenes.FindWithTag(Tags.Player)!.Transform;
        Assert.True(host.Run(_ => money.ActiveSelf, 3).Succeeded);
        Assert.False(money.ActiveSelf);
        Assert.True(Vector3.Distance(money.Transform.Position, robber.Position + Vector3.UnitY * 0.5f) < 0.5f);
        var run = host.Result();
        Assert.True(run.Succeeded, run.Describe());
    }
}
