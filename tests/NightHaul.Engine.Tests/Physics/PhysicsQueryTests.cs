/*
 * Checks raycasts, sweeps and overlaps against a small row of objects whose surfaces lie at known
 * distances. Corridor builds that row in a new world, and the static Physics calls then search it
 * without being handed the world, so it has to run first in each test. The expected distances
 * follow from the sizes given there, so moving or resizing a fixture changes the numbers in
 * several tests.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests;

public class PhysicsQueryTests
{
    private const int WallLayer = 8;

    /// <summary>From the origin along +z: a trigger at z 2, an enemy sphere at z 4, a wall at z 6; the floor below.</summary>
    private static World Corridor()
    {
        var world = TestWorld.Create();
        // The name must be registered for the tests that build their mask with GetMask("Wall").
        Layers.Register(WallLayer, "Wall");
        PhysicsScene.Floor(world);
        PhysicsScene.Spawn(world, "zone", new Vector3(0, 0, 2), new BoxCollider { size = new Vector3(2, 2, 0.5f), isTrigger = true });
        PhysicsScene.Spawn(world, "enemy", new Vector3(0, 0.5f, 4), new SphereCollider { radius = 0.5f });
        PhysicsScene.Box(world, "wall", new Vector3(0, 1, 6), new Vector3(4, 2, 0.2f), WallLayer);
        return world;
    }

    /// <summary>
    /// Each row gives a label, a layer mask, the trigger handling and the name of the nearest hit,
    /// or null for a miss. The mask -1 has every bit set, and 1 &lt;&lt; 8 leaves only the wall's
    /// layer.
    /// </summary>
    public static TheoryData<string, int, QueryTriggers, string?> Rays =>
        new()
        {
            { "everything, triggers by default", -1, QueryTriggers.UseGlobal, "zone" },
            { "everything, triggers ignored", -1, QueryTriggers.Ignore, "enemy" },
            { "walls only", 1 << WallLayer, QueryTriggers.Collide, "wall" },
            { "nothing", 0, QueryTriggers.Collide, null },
        };

    [Theory]
    [MemberData(nameof(Rays))]
    public void RaycastHonoursMaskAndTriggers(string _, int mask, QueryTriggers triggers, string? expected)
    {
        Corridor();
        bool hit = Physics.Raycast(new Vector3(0, 0.5f, 0), VectorX.Forward, out var found, 100f, mask, triggers);
        Assert.Equal(expected, hit ? found.Collider.Name : null);
    }

    [Fact]
    public void HitsReportPointNormalAndDistanceAndRaysLeaveTheirOwnCollider()
    {
        Corridor();
        // The direction has length 3, yet the distance must come back in world units: wall centre
        // 6 less half its thickness 0.1 is 5.9.
        Assert.True(Physics.Raycast(new Vector3(0, 1, 0), new Vector3(0, 0, 3), out var hit, 100f, LayerMask.GetMask("Wall")));
        Assert.Equal(5.9f, hit.Distance, 1e-4f);
        Assert.Equal(new Vector3(0, 1, 5.9f), hit.Point);
        Assert.Equal(-VectorX.Forward, hit.Normal);
        Assert.Equal("wall", hit.Transform.Name);

        // From inside the enemy (a shooter's own body) the ray goes on to the wall.
        Assert.True(Physics.Raycast(new Vector3(0, 0.5f, 4), VectorX.Forward, out hit, 100f, triggers: QueryTriggers.Ignore));
        Assert.Equal("wall", hit.Collider.Name);
        // The enemy's near side is at z 3.5, so a ray of 3.4 falls short and a line to 3.6 reaches
        // it.
        Assert.False(Physics.Raycast(new Vector3(0, 0.5f, 0), VectorX.Forward, 3.4f, triggers: QueryTriggers.Ignore));
        Assert.True(Physics.Linecast(new Vector3(0, 0.5f, 0), new Vector3(0, 0.5f, 3.6f), triggers: QueryTriggers.Ignore));

        // Triggers count here by default, and the hits must come nearest first: 1.75, 3.5 and 5.9.
        var all = Physics.RaycastAll(new Vector3(0, 0.5f, 0), VectorX.Forward, 100f);
        Assert.Equal(["zone", "enemy", "wall"], all.Select(h => h.Collider.Name));
    }

    [Fact]
    public void ASweepOfLengthZeroIsAnOverlap()
    {
        Corridor();
        // About 0.85 from the enemy's centre, so a ball of 0.4 overlaps its radius of 0.5 (0.9
        // together). The floor lies 0.5 below: out of reach for 0.4, but touched by the 0.6 used
        // further down.
        Vector3 nearEnemy = new(0.3f, 0.5f, 3.2f);
        Assert.True(Physics.SphereCast(nearEnemy, 0.4f, VectorX.Forward, out var hit, 0f, triggers: QueryTriggers.Ignore));
        Assert.Equal("enemy", hit.Collider.Name);
        Assert.Equal(0f, hit.Distance);
        // A zero direction must also act as an overlap, even with a length of 10.
        Assert.True(Physics.SphereCast(nearEnemy, 0.4f, Vector3.Zero, out _, 10f, triggers: QueryTriggers.Ignore));
        Assert.Equal(
            ["enemy", "floor"],
            Physics.OverlapSphere(nearEnemy, 0.6f, triggers: QueryTriggers.Ignore).Select(c => c.Name).Order()
        );

        // Clear of the zone, the enemy and the floor, but still within the wall's width, which
        // runs from x -2 to 2.
        Vector3 clear = new(1.5f, 1f, 3f);
        Assert.False(Physics.SphereCast(clear, 0.2f, VectorX.Forward, out _, 0f));
        Assert.False(Physics.CheckSphere(clear, 0.2f));

        // The same ball swept forward meets the wall's face a radius short of it.
        Assert.True(Physics.SphereCast(clear, 0.2f, VectorX.Forward, out hit, 10f));
        Assert.Equal("wall", hit.Collider.Name);
        Assert.Equal(5.9f - 0.2f - 3f, hit.Distance, 0.01f);
    }

    [Fact]
    public void QueriesSeeMovesMadeEarlierInTheSameFrame()
    {
        var world = Corridor();
        var wall = world.ActiveScene.Roots.Single(o => o.Name == "wall");
        // One step lets physics take in the wall's first place, so the queries below can't pass
        // just because it was new.
        world.Step(1 / 60f);

        // No physics step runs between these writes and the queries.
        wall.Transform.Position = new Vector3(20, 1, 6);
        Assert.False(Physics.Raycast(new Vector3(0, 1, 0), VectorX.Forward, 100f, LayerMask.GetMask("Wall")));
        Assert.Single(Physics.OverlapBox(new Vector3(20, 1, 6), new Vector3(0.5f), layerMask: LayerMask.GetMask("Wall")));

        // Back in the ray's path and nearer: 3 less half the thickness 0.1 gives 2.9.
        wall.Transform.Position = new Vector3(0, 1, 3);
        Assert.True(Physics.Raycast(new Vector3(0, 1, 0), VectorX.Forward, out var hit, 100f, LayerMask.GetMask("Wall")));
        Assert.Equal(2.9f, hit.Distance, 1e-4f);

        // Deactivating must take the collider out of queries at once, also without a step.
        wall.SetActive(false);
        Assert.False(Physics.Raycast(new Vector3(0, 1, 0), VectorX.Forward, 100f, LayerMask.GetMask("Wall")));
    }
}
