/*
 * Tests how guards react when one of them sees the robber, and what the revive and allHelpersDie
 * events do to them afterwards. Guard builds the object tree with its view cone, and the test
 * moves the robber in and out of sight, steps frames so the triggers can fire, and counts the
 * global events raised.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Modes;

public class GuardTests
{
    /// <summary>A guard with its cone three levels below it, as the levels build them.</summary>
    private static (GuardMovement guard, SceneObject cone) Guard(string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        var model = o.AddChild("Model");
        model.AddChild("Body");
        model.AddChild("Gun");
        var cone = model.AddChild("Eyes").AddChild("Cone");
        var trigger = cone.AddChild("Trigger");
        // With a range of 3, a robber 2 units ahead is seen and one 20 units ahead is not.
        trigger.Add(new ViewCone { range = 3f, halfAngle = 40f });
        trigger.Add(new TriggerPlayer());
        // The agent is added while the initialiser is evaluated, so it is already on the object
        // when the guard joins it.
        var guard = o.Add(new GuardMovement { viewCone = cone, agent = o.Add(new NavAgent()) });
        return (guard, trigger);
    }

    [Fact]
    public void A_catch_freezes_every_vault_guard_and_after_the_revive_only_the_catcher_drops()
    {
        var (first, _) = Guard("First", new Vector3(0, 0, 0));
        // Twenty units aside, this guard cannot see the robber itself; it can only be frozen by
        // the other's catch.
        var (second, _) = Guard("Second", new Vector3(20, 0, 0));
        var robber = new SceneObject("Robber") { Tag = Tags.Player };
        robber.Transform.Position = new Vector3(0, 0, 20);
        robber.Add(new SphereCollider { radius = 0.4f });
        robber.Add(new Rigidbody { isKinematic = true, useGravity = false });
        int catches = 0,
            removed = 0;
        GameWorld.Create(() => [first.Object, second.Object, robber]);
        GlobalEvents.touchedPlayer.AddListener(() => catches++);
        GlobalEvents.removeEnemy.AddListener(_ => removed++);
        World.Current.StepFrames(2);

        // The robber walks into the cone twice, and the second pass must not count as another
        // catch.
        for (int i = 0; i < 2; i++)
        {
            robber.Transform.Position = new Vector3(0, 0, 2);
            World.Current.StepFrames(3);
            robber.Transform.Position = new Vector3(0, 0, 20);
            World.Current.StepFrames(3);
        }
        Assert.Equal(1, catches);
        Assert.True(first.playerCaught && second.playerCaught);
        Assert.True(first.agent!.isStopped && second.agent!.isStopped);

        GlobalEvents.bonusRevived.Invoke();
        Assert.True(first.dead);
        Assert.False(first.viewCone!.ActiveSelf);
        Assert.False(second.dead);
        Assert.False(second.playerCaught);
        Assert.False(second.agent.isStopped);

        GlobalEvents.allHelpersDie.Invoke();
        Assert.True(second.dead);
        // Both guards are down by now, yet neither fall may raise removeEnemy.
        Assert.Equal(0, removed);
    }
}
