using System.Numerics;

namespace NightHaul.Engine.Tests.Navigation;

public class NavSurfaceTests
{
    [Fact]
    public void BuildCountsOnlyStillSolidCollidersOnItsLayersAndLiftsTheGroundOntoFloors()
    {
        var level = new NavLevel();
        level.Room(-10, -5, 10, 5);
        // Across the line z = 0: a trigger, a body on another layer, a moving body and an agent's own collider, all
        // of which leave the ground open; then a rug to walk over and a crate in the way.
        Across(level, -6).Transform.GetComponent<BoxCollider>()!.isTrigger = true;
        Across(level, -4).Layer = 5;
        Across(level, -2).Add(new Rigidbody());
        Across(level, 0).Add(new NavAgent());
        var rug = new SceneObject("Rug");
        rug.Transform.Position = new Vector3(3, 0.05f, 0);
        rug.Add(new BoxCollider { size = new Vector3(2, 0.1f, 10) });
        level.World.Spawn(rug);
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(7, 0.5f, 0);
        crate.Transform.Rotation = QuaternionX.Yaw(45);
        crate.Add(new BoxCollider());
        level.World.Spawn(crate);
        // A pillar and a ball, each 0.5 round, that reach into the band an agent walks through.
        var pillar = new SceneObject("Pillar");
        pillar.Transform.Position = new Vector3(-8, 1, 3);
        pillar.Add(new CapsuleCollider());
        level.World.Spawn(pillar);
        var ball = new SceneObject("Ball");
        ball.Transform.Position = new Vector3(-8, 0.5f, -3);
        ball.Add(new SphereCollider());
        level.World.Spawn(ball);
        var surface = level.World.Spawn(new SceneObject("Surface")).Add(new NavSurface { layerMask = ~(1 << 5) });
        surface.BuildNavMesh();

        var path = new NavPath();
        Assert.True(NavSurface.CalculatePath(new Vector3(-8, 0, 0), new Vector3(3, 0, 0), path));
        Assert.Equal([new Vector3(-8, 0, 0), new Vector3(3, 0.1f, 0)], path.Corners);

        // The turned crate's faces are 0.5 from its centre and its corners 0.71; the ground keeps an agent's
        // radius (0.5) clear of it, and gives way within about a cell of that.
        Assert.True(NavSurface.SamplePosition(new Vector3(7, 0, 0), 3f, out var hit));
        Assert.InRange(NavLevel.Flat(hit.Position, new Vector3(7, 0, 0)), 1f, 0.71f + 0.5f + 0.36f);
        Assert.False(NavSurface.SamplePosition(new Vector3(7, 0, 0), 1f, out _));
        foreach (var round in new[] { pillar, ball })
        {
            Assert.True(NavSurface.SamplePosition(round.Transform.Position.WithY(0), 3f, out hit));
            Assert.InRange(NavLevel.Flat(hit.Position, round.Transform.Position), 1f, 1.36f);
        }
        Assert.True(NavSurface.CalculatePath(new Vector3(5.5f, 0, 0), new Vector3(8.5f, 0, 0), path));
        Assert.True(path.Corners.Count > 2, "went through the crate");
    }

    [Fact]
    public void AColliderOnAnObstacleLayerIsWalkedRoundHoweverLowItIs()
    {
        var level = new NavLevel();
        level.Room(-10, -5, 10, 5);
        // Two slabs a step high across the room: a rug that is floor, and a low table on the obstacle layer.
        foreach (var (name, x, layer) in new[] { ("Rug", -4f, 0), ("Table", 4f, 6) })
        {
            var slab = new SceneObject(name) { Layer = layer };
            slab.Transform.Position = new Vector3(x, 0.15f, 0);
            slab.Add(new BoxCollider { size = new Vector3(2, 0.3f, 4) });
            level.World.Spawn(slab);
        }
        var surface = level.World.Spawn(new SceneObject("Surface")).Add(new NavSurface { obstacleMask = 1 << 6 });
        surface.BuildNavMesh();

        var path = new NavPath();
        Assert.True(NavSurface.CalculatePath(new Vector3(-8, 0, 0), new Vector3(0, 0, 0), path));
        Assert.Equal(2, path.Corners.Count);
        Assert.True(NavSurface.SamplePosition(new Vector3(4, 0, 0), 3f, out var hit));
        Assert.InRange(NavLevel.Flat(hit.Position, new Vector3(4, 0, 0)), 1.5f, 2f);
        Assert.True(NavSurface.CalculatePath(new Vector3(0, 0, 0), new Vector3(8, 0, 0), path));
        Assert.True(path.Corners.Count > 2, "went over the table");
    }

    private static SceneObject Across(NavLevel level, float x) => level.Wall(x - 0.25f, -5, x + 0.25f, 5);

    [Fact]
    public void WithFloorsOnlyTheGroundEndsAtTheEdgeOfTheFloor()
    {
        var level = new NavLevel();
        // A floor from z = -4 to 5 with a wall across most of it; the short way round would cross the void beyond.
        Floor(level, new Vector3(0, -0.2f, 0.5f), new Vector3(20, 0.4f, 9));
        level.Wall(-2, -4, 2, 2);
        var surface = level.World.Spawn(new SceneObject("Surface")).Add(new NavSurface { floorsOnly = true });
        surface.BuildNavMesh();

        Assert.False(NavSurface.SamplePosition(new Vector3(0, 0, 7), 1f, out _));
        var path = new NavPath();
        Assert.True(NavSurface.CalculatePath(new Vector3(-6, 0, -3), new Vector3(6, 0, -3), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.All(path.Corners, c => Assert.InRange(c.Z, -4f, 5f));
        Assert.Contains(path.Corners, c => c.Z > 2f);
    }

    private static void Floor(NavLevel level, Vector3 centre, Vector3 size)
    {
        var floor = new SceneObject("Floor");
        floor.Transform.Position = centre;
        floor.Add(new BoxCollider { size = size });
        level.World.Spawn(floor);
    }

    [Fact]
    public void EachAgentTypeWalksItsOwnSurface()
    {
        var level = new NavLevel();
        level.Room(-10, -5, 10, 5);
        var open = level.Surface(agentTypeID: 0);
        // The crew's surface is built after a wall closes the middle, so the crew cannot cross.
        level.Wall(-0.5f, -5, 0.5f, 5);
        var closed = level.Surface(agentTypeID: 1);
        var enemy = level.Agent(new Vector3(-8, 0, 0), agentTypeID: 0);
        var helper = level.Agent(new Vector3(-8, 0, 2), agentTypeID: 1);
        enemy.separation = helper.separation = false;
        enemy.SetDestination(new Vector3(8, 0, 0));
        helper.SetDestination(new Vector3(8, 0, 2));
        Assert.Equal(NavPathStatus.Complete, enemy.PathStatus);
        Assert.Equal(NavPathStatus.Partial, helper.PathStatus);
        level.World.StepFrames(600);
        Assert.True(NavLevel.Flat(enemy.Transform.Position, new Vector3(8, 0, 0)) < 0.01f);
        Assert.InRange(helper.Transform.Position.X, -1.5f, -1f);
        Assert.True(open.IsBuilt && closed.IsBuilt);
    }
}
