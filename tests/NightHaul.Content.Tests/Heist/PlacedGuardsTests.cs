/*
 * Checks that guards placed in a building wake, fight and die, once with the agent system switched
 * on and once with it off. Both tests build a RealHeist that keeps its guards, pick the enemy
 * nearest the robber, stand him beside it and let the crew fight in game time. With agents on, the
 * replacer's list supplies the enemy and its state machine is watched; with them off, the guard's
 * own movement and health components are.
 */
using System.Numerics;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Heist;

/// <summary>The guards placed in a real building fight the crew and fall to it, under either enemy system.</summary>
public class PlacedGuardsTests
{
    /// <summary>
    /// The system is chosen in the profile action, before the scene opens, since replacement
    /// happens as the level starts. Without keepGuards the constructor would destroy the guards and
    /// switch off the agents.
    /// </summary>
    private static RealHeist Heist(bool newEnemies) =>
        new(profile: () => EnemyTypes.config = new() { newEnemySystem = newEnemies }, keepGuards: true);

    [Fact]
    public void With_the_agents_on_each_placed_guard_gives_way_to_an_agent_that_fights_and_falls()
    {
        using var heist = Heist(newEnemies: true);
        var replacer = LegacyEnemyReplacerDELUX.instance!;
        // Inactive objects are included because a replaced guard is switched off and would
        // otherwise not be found.
        var placed = Engine.Scenes.FindComponents<EnemyTypeHolderDELUX>(includeInactive: true);
        Assert.NotEmpty(placed);
        // One agent for each placed guard: equal counts show that none was skipped or doubled.
        Assert.Equal(placed.Count, replacer.enemiesDelux.Count);
        Assert.All(placed, p => Assert.False(p.Object.ActiveInHierarchy));

        var agent = Nearest(replacer.enemiesDelux.Select(a => a.Transform), heist.Robber.Position).GetComponent<EnemyDelux>()!;
        var states = agent.Object.GetComponentInChildren<AgentStateMachine>(true)!;
        // Standing 1.5 units to the side provokes the agent; leaving IDLE is the sign that it
        // noticed.
        heist.Stand(agent.Transform.Position + new Vector3(1.5f, 0f, 0f));
        Assert.True(heist.Until(() => states.GetCurrStateType() != EnemyState.IDLE, 10), "the agent never came at the crew");
        // The final battle wakes the building's groups; the replaced guards stay asleep and quiet.
        foreach (var group in Engine.Scenes.FindComponents<EnemiesHolder>(includeInactive: true))
            group.ActivateEnemies();
        Assert.True(heist.Until(() => states.GetCurrStateType() == EnemyState.DEAD, 40), "the crew never brought the agent down");
        heist.AssertNoError();
    }

    [Fact]
    public void With_the_agents_off_a_placed_guard_wakes_fights_and_falls()
    {
        using var heist = Heist(newEnemies: false);
        Assert.Empty(LegacyEnemyReplacerDELUX.instance!.enemiesDelux);
        // Narrows to guards that carry the type holder, which marks those placed in the building.
        var guards = Engine.Scenes.FindComponents<EnemyMovement>().Where(e => e.GetComponent<EnemyTypeHolderDELUX>() is not null).ToList();
        Assert.NotEmpty(guards);

        var guard = Nearest(guards.Select(g => g.Transform), heist.Robber.Position).GetComponent<EnemyMovement>()!;
        var health = guard.GetComponent<EnemyHealth>()!;
        heist.Stand(guard.Transform.Position + new Vector3(1.5f, 0f, 0f));
        Assert.True(heist.Until(() => guard.activated, 10), "the guard never woke");
        // The first building's guards fall to a volley; this one lasts long enough to be seen landing blows.
        health.health = 5f;
        // Taken before the fight is played out, as the baseline that the guard's blows must lower.
        float crewHealth = CrewHealth(heist);
        Assert.True(heist.Until(() => health.dead, 40), "the crew never brought the guard down");
        Assert.True(CrewHealth(heist) < crewHealth, "the guard never hurt anyone");
        heist.AssertNoError();
    }

    /// <summary>
    /// Sums robber and companions, because the guard may hit any of them and a blow to one is
    /// enough.
    /// </summary>
    private static float CrewHealth(RealHeist heist) =>
        heist.Robber.GetComponent<PlayerHealth>()!.health + Engine.Scenes.FindComponents<CompanionHealth>().Sum(h => h.health);

    /// <summary>
    /// Squared distance gives the same order as distance. First throws on an empty sequence, so
    /// both callers establish beforehand that there are enemies.
    /// </summary>
    private static Transform Nearest(IEnumerable<Transform> all, Vector3 to) =>
        all.OrderBy(t => Vector3.DistanceSquared(t.Position, to)).First();
}
