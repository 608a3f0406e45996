/*
 * Exercises enemies in a stepped fight: pooled agents with a state machine, the older enemies, the
 * wave spawner, damage bars and grenades. A typical test builds an Arena, places its fighters,
 * lets simulated time pass, and then reads health, state or event counts. Events are counted by
 * listeners added after the arena is built and before the action under test. Many tests close with
 * NoErrors, so an error logged along the way fails them even when the asserted values are right.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Combat;

public class AgentTests
{
    private static AgentStateMachine Machine(EnemyDelux agent) => agent._agentStateMachine!;

    [Fact]
    public void An_agent_runs_at_the_robber_strikes_dies_and_fights_again_from_its_pool()
    {
        var arena = new Arena();
        arena.RobberHealth.maxHealth = arena.RobberHealth.health = 5f;
        int kills = 0;
        GlobalEvents.onEnemyKilled.AddListener(() => kills++);
        var agent = arena.Agent(new Vector3(0, 0, 12), health: 3f);
        // From 12 units away at a run speed of 6, about 10 units must be covered, so 8 seconds
        // leaves ample room.
        Assert.True(arena.World.StepUntil(() => Vector3.Distance(agent.Transform.Position, arena.Robber.Transform.Position) < 2f, 8f));
        var running = agent.Object.GetComponentInChildren<IAttackRunningMelee>()!;
        arena.Seconds(0.5f);
        Assert.True(running.attackingAnimationInProgress);
        // The damage moment of the swing is raised by hand, so the hit does not depend on an
        // animation clip. It costs one point, 5 to 4.
        agent.Object.SendMessage("OnMeleeAttackDoDamage");
        Assert.Equal(4f, arena.RobberHealth.health);

        agent.OnTakeDamage(2f, Vector3.UnitZ, false);
        agent.OnTakeDamage(2f, Vector3.UnitZ, false);
        // With 3 health the second hit of 2 already kills. This third one lands on a dead agent
        // and must not raise the kill event again, hence one kill below.
        agent.OnTakeDamage(2f, Vector3.UnitZ, false);
        Assert.Equal(EnemyState.DEAD, Machine(agent).GetCurrStateType());
        Assert.Equal(1, kills);
        // A late animation event must not bring a dead agent back, nor hurt anyone.
        agent.Object.SendMessage("OnMeleeAttackFinishAnimation");
        agent.Object.SendMessage("OnMeleeAttackDoDamage");
        Assert.Equal(EnemyState.DEAD, Machine(agent).GetCurrStateType());
        Assert.Equal(4f, arena.RobberHealth.health);

        // Long enough for the body to be switched off, after which the pool must hand out the same
        // object rather than build another.
        arena.Seconds(5.2f);
        Assert.False(agent.Object.ActiveSelf);
        var again = arena.Agent(new Vector3(0, 0, 12), health: 3f);
        Assert.Same(agent, again);
        // Killed mid-swing in its first life, it still swings in the second.
        Assert.True(arena.World.StepUntil(() => running.attackingAnimationInProgress, 8f));
        again.OnTakeDamage(5f, Vector3.Zero, false);
        Assert.Equal(2, kills);
        arena.NoErrors();
    }

    [Fact]
    public void With_only_a_carrying_helper_in_sight_idle_and_running_hand_over_once_per_frame()
    {
        var arena = new Arena();
        // Puts the robber 46 units from the agent, far beyond its sight distance of 15, so the
        // helper 3 units away is the one crew member near enough to notice.
        arena.Robber.Transform.Position = new Vector3(0, 0, -40);
        var carrier = arena.Helper(new Vector3(0, 0, 3));
        // Taken off the squad's list and marked as carrying, the helper is still on the crew layer
        // the agent looks at, but must not be hurt.
        arena.Squad.companions.Remove(carrier.Object);
        carrier.carryingPainting = true;
        var agent = arena.Agent(new Vector3(0, 0, 6), health: 3f, start: EnemyState.IDLE);
        arena.Seconds(1f);
        Assert.True(agent.Object.ActiveSelf);
        // The helper starts with 2 health, so this holds when none was lost during the second.
        Assert.Equal(3f, carrier.GetComponent<CompanionHealth>()!.health + 1f);
        arena.NoErrors();
    }

    [Fact]
    public void A_shield_takes_the_whole_hit_then_breaks_into_a_charge()
    {
        var arena = new Arena();
        // At 30 units the robber is out of sight, so an idle agent has no cause of its own to
        // charge; the state change below must come from the shield breaking.
        var agent = arena.Agent(new Vector3(0, 0, 30), health: 10f, start: EnemyState.IDLE);
        agent.shieldBar = agent.Object.Add(new BarManager { type = BarManager.BarType.Shield });
        int breaks = 0;
        agent.OnShieldBreakEvent.AddListener(() => breaks++);
        // Initialised a second time because the shield bar was attached after the arena's own Init
        // call, which passed -1 where this passes 1.
        agent.Init(EnemyState.IDLE, 10f, null, 1f);
        // Far more than shield and health together, which shows that the excess is dropped and not
        // carried over to health.
        agent.OnTakeDamage(50f, Vector3.Zero, false);
        Assert.Equal(10f, agent.healthBar!.currBarValue);
        Assert.Equal(1, breaks);
        Assert.Equal(EnemyState.ATTACKING_MELEE_RUNNING, Machine(agent).GetCurrStateType());
        agent.OnTakeDamage(4f, Vector3.Zero, false);
        Assert.Equal(6f, agent.healthBar.currBarValue);
        arena.NoErrors();
    }

    [Theory]
    [InlineData(0.2f, "0.2")]
    [InlineData(1.25f, "1.25")]
    [InlineData(3f, "3")]
    [InlineData(3.3000002f, "3.3")]
    public void A_damage_number_reads_as_a_short_figure(float damage, string shown) =>
        Assert.Equal(shown, DamagePopupPoolable.Figure(damage));

    [Fact]
    public void A_bar_latches_at_zero_and_raises_it_once()
    {
        var bar = GameWorld.With(new BarManager());
        bar.Init(10f);
        int zero = 0;
        bar.OnBarValueReach0Event.AddListener(() => zero++);
        var seen = new List<float>();
        bar.OnBarValueDecreased.AddListener(seen.Add);
        // Four steps of 4 from 10 give 6, 2, then 0 instead of -2. The fourth finds the bar
        // already at zero and must raise neither event.
        for (int k = 0; k < 4; k++)
            bar.DecreaseBarValue(4f, false, true);
        Assert.Equal([6f, 2f, 0f], seen);
        Assert.Equal(1, zero);
        // Setting a value from outside releases the latch, so the bar can be lowered again, 7.5 to
        // 6.5.
        bar.SetCurrBarValueExtern(7.5f);
        bar.DecreaseBarValue(1f, false, false);
        Assert.Equal(6.5f, bar.currBarValue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Wave_enemies_become_agents_only_with_the_newer_system(bool newEnemies)
    {
        var arena = new Arena(newEnemies: newEnemies);
        var spawner = Spawner(arena);
        var result = spawner.SpawnRegularEnemy();
        // Inactive objects are included in the search, since with the newer system the old enemy
        // is still created but must be left switched off.
        var old = Scenes.FindComponents<EnemyMovement>(true).Single();
        Assert.Equal(newEnemies, result is not null);
        Assert.Equal(!newEnemies, old.Object.ActiveSelf);
        if (newEnemies)
            Assert.Equal(EnemyState.ATTACKING_MELEE_RUNNING, Machine(result!.GetComponent<EnemyDelux>()!).GetCurrStateType());
        Assert.Equal(1, spawner.i);
        arena.NoErrors();
    }

    /// <summary>
    /// Builds a spawner whose spawn points all share one spot 20 units ahead of the origin, then
    /// steps a frame so that it is running before a test calls it.
    /// </summary>
    private static EnemySpawner Spawner(Arena arena)
    {
        var front = arena.World.Spawn(new SceneObject("front"));
        front.Transform.Position = new Vector3(0, 0, 20);
        var o = arena.World.Spawn(new SceneObject("Spawner"));
        var spawner = o.Add(
            new EnemySpawner
            {
                regularEnemy = OldTemplate(false),
                swatEnemy = OldTemplate(true),
                frontSpawners = [front.Transform],
                topSpawners = [front.Transform, front.Transform],
                midSpawners = [front.Transform, front.Transform],
                cManager = arena.Squad,
            }
        );
        arena.World.StepFrames(1);
        return spawner;
    }

    private static Template OldTemplate(bool swat) =>
        new(
            "old enemy",
            () =>
            {
                var o = new SceneObject("Old enemy") { Tag = Tags.Enemy };
                o.Add(new NavAgent());
                o.Add(new EnemyMovement { isSwat = swat });
                o.Add(new EnemyHealth());
                return o;
            }
        );

    [Fact]
    public void A_swat_wave_killed_before_its_last_spawn_still_brings_the_next_wave()
    {
        var arena = new Arena(newEnemies: false);
        var spawner = Spawner(arena);
        spawner.SpawnSwatTeam();
        arena.Seconds(2.1f);
        // The two kills are announced through the event alone and no enemy is damaged, so the
        // count below still includes the enemies they refer to.
        GlobalEvents.onSwatEnemyKilled.Invoke();
        GlobalEvents.onSwatEnemyKilled.Invoke();
        arena.Seconds(4f);
        Assert.Equal(5, Scenes.FindComponents<EnemyMovement>(true).Count(e => e.isSwat));
        Assert.Equal(3, spawner.swatIndex);
        arena.NoErrors();
    }

    /// <summary>
    /// With reviving on, three more members add three enemies, 15 to 18. With it off and three
    /// members, mapFake alone moves the total from 7 to 12 to 3, so the size does not simply grow
    /// with it.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true, 15)]
    [InlineData(5, 0, true, 18)]
    [InlineData(3, 0, false, 7)]
    [InlineData(3, 2, false, 12)]
    [InlineData(3, 4, false, 3)]
    public void The_final_battle_is_sized_by_the_crew_and_the_map(int members, int mapFake, bool reviving, int expected) =>
        Assert.Equal(expected, EnemySpawner.FinalEnemyAmount(EnemySpawner.CompanionsToKill(members), mapFake, reviving));

    [Fact]
    public void An_older_enemy_hunts_the_robber_hits_through_the_message_and_dies()
    {
        var arena = new Arena(newEnemies: false);
        arena.RobberHealth.maxHealth = arena.RobberHealth.health = 5f;
        var enemy = arena.OldEnemy(new Vector3(0, 0, 10), health: 3f);
        var skin = new Material("enemy skin");
        enemy.rend = enemy.Object.Add(new MeshRenderer { mesh = new Mesh("body"), material = skin });
        enemy.DissolveIn();
        arena.Seconds(1f);
        // The fade-in ends fully solid, not on the last step's remainder.
        Assert.False(enemy.dissolveIn);
        Assert.Equal(0f, skin.Dissolve);
        Assert.True(arena.World.StepUntil(() => arena.RobberHealth.health < 5f, 10f));
        Assert.Equal(4f, arena.RobberHealth.health);
        // The listener keeps the transform it is given, to prove that the removal names this enemy
        // and not merely that one was raised.
        Transform? removed = null;
        GlobalEvents.removeEnemy.AddListener(t => removed = t);
        enemy.GetComponent<EnemyHealth>()!.TakeDamage(5f, false);
        Assert.True(enemy.dead);
        Assert.Same(enemy.Transform, removed);
        Assert.Equal(Fight.DeadLayer, enemy.Object.Layer);
        arena.Seconds(5.5f);
        // Destroyed, not returned to a pool as the newer agents are; either the component or its
        // object may report it.
        Assert.True(enemy.IsDestroyed || enemy.Object.IsDestroyed);
        arena.NoErrors();
    }

    [Fact]
    public void A_grenade_takes_one_point_from_the_robber_and_its_damage_from_free_helpers_only()
    {
        var arena = new Arena();
        arena.RobberHealth.maxHealth = arena.RobberHealth.health = 5f;
        var free = arena.Helper(new Vector3(1, 0, 0), health: 10f);
        var carrier = arena.Helper(new Vector3(-1, 0, 0), health: 10f);
        carrier.carryingPainting = true;
        // Held in place, so the blast radius alone decides.
        free.playerDead = carrier.playerDead = true;
        arena.World.StepFrames(2);
        var grenade = GrenadeDeluxPool.instance!.Get();
        grenade.explosionTime = 3f;
        grenade.Init(2f, 3f, new Vector3(0, 0, 6), Vector3.Zero);
        // At 1.9 seconds the 3 second fuse is still burning; the next 1.3 bring the total to 3.2,
        // just past it.
        arena.Seconds(1.9f);
        Assert.Equal(5f, arena.RobberHealth.health);
        arena.Seconds(1.3f);
        Assert.Equal(4f, arena.RobberHealth.health);
        Assert.Equal(8f, free.GetComponent<CompanionHealth>()!.health);
        Assert.Equal(10f, carrier.GetComponent<CompanionHealth>()!.health);
        arena.NoErrors();
    }
}
