/*
 * Checks who gets shot at, what a hit costs and which enemies a level puts on the field. Each test
 * builds an Arena, spawns the extra objects it needs, steps the world so they can start, and then
 * reads health, targets or counters. Whether a helper is free or busy is decided by its place in
 * arena.Squad.companions, so two tests remove one from that list to send it on an errand. The
 * newEnemies switch selects between the older enemies and the agents.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Combat;

public class ShotTests
{
    /// <summary>
    /// Spawns a tagged enemy with 100 health. The health is set only after four frames, so nothing
    /// written during start-up can replace the number the tests compare with.
    /// </summary>
    private static EnemyHealth Target(Arena arena, Vector3 at)
    {
        var o = arena.World.Spawn(new SceneObject("target") { Tag = Tags.Enemy });
        o.Transform.Position = at;
        var h = o.Add(new EnemyHealth());
        arena.World.StepFrames(4);
        h.SetHealthNew(100f);
        return h;
    }

    [Fact]
    public void The_robber_fires_at_a_target_on_its_left_at_any_angle_but_on_its_right_only_within_twenty_degrees()
    {
        var arena = new Arena(newEnemies: false);
        // 0.52 radians is about 30 degrees to the right of straight ahead (+Z), outside the twenty
        // allowed on that side.
        var right = Target(arena, new Vector3(MathF.Sin(0.52f), 0, MathF.Cos(0.52f)) * 5f);
        arena.Robber.aiming = true;
        arena.Robber.enemyTarget = right.Transform;
        // A full second without a shot rules out a mere delay; the target on the left is hit
        // within two frames.
        arena.Seconds(1f);
        Assert.Equal(100f, right.health);

        var left = Target(arena, new Vector3(-5, 0, 0));
        arena.Robber.enemyTarget = left.Transform;
        arena.World.StepFrames(2);
        Assert.True(left.health < 100f);
        arena.NoErrors();
    }

    [Fact]
    public void An_agent_bullet_takes_a_fixed_fifth_from_a_free_helper_and_nothing_from_one_on_an_errand()
    {
        var arena = new Arena();
        var free = arena.Helper(new Vector3(4, 0, 0), health: 2f);
        var busy = arena.Helper(new Vector3(-4, 0, 0), health: 2f);
        // Set on both helpers, so it cannot explain the different outcome; the squad list below
        // does.
        free.playerDead = busy.playerDead = true;
        arena.Squad.companions.Remove(busy.Object);
        arena.World.StepFrames(2);
        // Each bullet starts three units in front of its helper, one unit up, and flies back along
        // Z towards it.
        foreach (var (target, from) in new[] { (free, new Vector3(4, 1, 3)), (busy, new Vector3(-4, 1, 3)) })
        {
            var bullet = BulletDeluxPool.instance!.Get();
            // The trigger collider and the kinematic body let the bullet take part in contacts
            // without being pushed or pulled down.
            bullet.Object.Add(new SphereCollider { isTrigger = true, radius = 0.2f });
            bullet.Object.Add(new Rigidbody { isKinematic = true, useGravity = false });
            bullet.Init(50f, 10f, from, -Vector3.UnitZ);
        }
        arena.Seconds(1f);
        // 2 - 0.2 = 1.8, a loss far smaller than either number handed to Init.
        Assert.Equal(1.8f, free.GetComponent<CompanionHealth>()!.health, 4);
        Assert.Equal(2f, busy.GetComponent<CompanionHealth>()!.health);
        arena.NoErrors();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Placed_enemies_are_replaced_by_agents_only_with_the_newer_system_and_with_the_health_the_level_gives_them(bool newEnemies)
    {
        var arena = new Arena(newEnemies: newEnemies);
        arena.World.Spawn(new SceneObject("Level Manager")).Add(new LevelManager());
        var level = new SceneObject("Level") { Tag = Tags.Level };
        var placed = level.AddChild("Level Enemies").AddChild("shielded");
        placed.Transform.Position = new Vector3(3, 0, 8);
        placed.AddChild("model");
        placed.Add(new EnemyTypeHolderDELUX { spawnType = EnemyDelux.EnemyTypeDelux.MeleeTier0 });
        var health = placed.Add(new EnemyHealth());
        arena.World.Spawn(level);
        // Borrows the arena's pool, so the replacer has agents to draw for this melee kind.
        var replacer = arena
            .World.Spawn(new SceneObject("replacer"))
            .Add(new LegacyEnemyReplacerDELUX { melee_t0Pool = arena.Replacer.melee_t0Pool });
        // The level's strength pass comes a few frames in; the agent waits for it rather than taking the placeholder.
        arena.World.StepFrames(6);
        health.SetHealthNew(40f);
        arena.World.StepFrames(3);
        // A replaced enemy is switched off and one agent is listed; otherwise it stays active and
        // the list is empty, which is why the health check below is conditional.
        Assert.Equal(!newEnemies, placed.ActiveSelf);
        Assert.Equal(newEnemies ? 1 : 0, replacer.enemiesDelux.Count);
        if (newEnemies)
            Assert.Equal(40f, replacer.enemiesDelux[0].healthBar!.maxBarValue);
        arena.NoErrors();
    }

    [Fact]
    public void Level_waves_count_ranged_kinds_without_spawning_them_and_repeat_the_last()
    {
        var arena = new Arena();
        var front = arena.World.Spawn(new SceneObject("front"));
        front.Transform.Position = new Vector3(0, 0, 20);
        var spawner = arena
            .World.Spawn(new SceneObject("spawner"))
            .Add(new EnemySpawner { frontSpawners = [front.Transform], cManager = arena.Squad });
        // Turns pairs of kind and count into a wave template, to keep the set-up below readable.
        WaveItemTemplate Wave(params (EnemyDelux.EnemyTypeDelux kind, int count)[] items) =>
            new() { waveEnemyItems = [.. items.Select(i => new WaveEnemyItem { typeOfEnemy = i.kind, count = i.count })] };
        var waves = arena
            .World.Spawn(new SceneObject("waves"))
            .Add(
                new LevelWaveManagerDELUX
                {
                    EnemySpawner = spawner,
                    currLevelWave = new()
                    {
                        waves =
                        [
                            new() { waveToSpawn = Wave((EnemyDelux.EnemyTypeDelux.RangedSMGTier0, 2)) },
                            new() { waveToSpawn = Wave((EnemyDelux.EnemyTypeDelux.RangedPistolTier0, 1)) },
                        ],
                    },
                }
            );
        arena.World.StepFrames(1);
        var seen = new List<(int spawned, int index)>();
        // Three calls against two waves. The first counts the 2 of wave 0 and moves the index to
        // 1; the second counts the 1 of wave 1, where the index stops; the third repeats that last
        // wave.
        for (int k = 0; k < 3; k++)
        {
            waves.OnAllWaveEnemiesKilled();
            arena.World.StepFrames(3);
            seen.Add((waves.spawnedEnemies, waves.currWaveIndex));
        }
        Assert.Equal([(2, 1), (1, 1), (1, 1)], seen);
        arena.NoErrors();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_older_gunner_never_targets_a_helper_carrying_loot(bool inPlace)
    {
        var arena = new Arena(newEnemies: false);
        var carrier = arena.Helper(new Vector3(2, 0, 4));
        // Leaving the squad list is what makes this helper a loot carrier to the gunner.
        arena.Squad.companions.Remove(carrier.Object);
        var gunner = arena.World.Spawn(new SceneObject("gunner")).Add(new EnemyShooting { isInPlace = inPlace });
        arena.World.StepFrames(1);
        gunner.enemies.Add(carrier.Transform);
        // The carrier is the only candidate in the list, so skipping it must give null rather than
        // the nearest entry.
        Assert.Null(gunner.FindClosest());
        // The robber is taken either way: as a candidate, or by a placed gunner as its fallback.
        gunner.enemies.Add(arena.Robber.Transform);
        Assert.Same(arena.Robber.Transform, gunner.FindClosest());
        arena.NoErrors();
    }
}
