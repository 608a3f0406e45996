/*
 * Drives bodies through the engine's simulation and checks where they end up: stopped by a thin
 * wall, sliding along one, tumbling to rest, or moved kinematically. Each test creates its own
 * world, spawns its fixtures through PhysicsScene, steps the world and then reads transforms and
 * body state. The tumbling test also hands one shared journal to the box and the floor, so it can
 * tell a single lasting contact from repeated bouncing.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests;

public class PhysicsBodyTests
{
    /// <summary>
    /// At speed 400 a sixtieth of a second covers about 6.7 units, while the wall is 0.1 thick and
    /// its near face under 3 units away, so checking end positions alone would miss it.
    /// </summary>
    public static TheoryData<string, float> FastMovers =>
        new()
        {
            { "sphere", 400f },
            { "capsule", 150f },
            { "box", 250f },
            { "sphere", 20000f },
        };

    [Theory]
    [MemberData(nameof(FastMovers))]
    public void FastMoversStopAtAThinWall(string shape, float speed)
    {
        var world = TestWorld.Create();
        PhysicsScene.Box(world, "wall", new Vector3(0, 1, 0), new Vector3(10, 4, 0.1f));
        Collider collider = shape switch
        {
            "sphere" => new SphereCollider { radius = 0.1f },
            "capsule" => new CapsuleCollider { radius = 0.3f, height = 1.8f },
            _ => new BoxCollider { size = new Vector3(0.2f, 0.2f, 0.2f) },
        };
        var body = new Rigidbody { useGravity = false, velocity = new Vector3(0, 0, speed) };
        var mover = PhysicsScene.Spawn(world, "mover", new Vector3(0, 1, -3), collider, body);

        world.StepFrames(10);
        // The wall is centred on z 0, so a negative z means that the mover's centre is still on
        // the side it came from.
        Assert.True(mover.Transform.Position.Z < 0f, $"{shape} went through, at z {mover.Transform.Position.Z}");
        // Being held at the wall is not enough: the speed into it must be gone too, bar a small
        // tolerance.
        Assert.True(body.velocity.Z <= 1e-3f);
    }

    [Fact]
    public void RobberDrivenIntoAWallAt45DegreesSlidesAlongIt()
    {
        var world = TestWorld.Create();
        PhysicsScene.Floor(world);
        PhysicsScene.Box(world, "wall", new Vector3(0, 1, 2), new Vector3(40, 2, 0.3f));
        // With rotation frozen the capsule stays upright, so its reach towards the wall stays its
        // radius and its rest height stays half its height.
        var body = new Rigidbody { constraints = RigidbodyConstraints.FreezeRotation };
        var robber = PhysicsScene.Spawn(world, "robber", new Vector3(0, 1, 0), new CapsuleCollider { radius = 0.5f, height = 2f }, body);

        Vector3 drive = Vector3.Normalize(new Vector3(1, 0, 1)) * 5f;
        // The furthest z the centre can reach: wall centre 2, less half the thickness 0.15, less
        // the capsule radius 0.5, gives 1.35.
        float wallFace = 2f - 0.15f - 0.5f;
        for (int frame = 0; frame < 120; frame++)
        {
            // As the rules do: the stick sets the ground speed every frame and keeps the vertical one.
            body.velocity = new Vector3(drive.X, body.velocity.Y, drive.Z);
            world.Step(1 / 60f);
            Assert.True(robber.Transform.Position.Z <= wallFace + 0.01f);
        }
        // The capsule must end against the wall, at standing height 1 (half of 2, on a floor whose
        // top is at 0), and about 7.07 units along x, which is 3.54 a second for two seconds.
        Vector3 at = robber.Transform.Position;
        Assert.Equal(wallFace, at.Z, 0.02f);
        Assert.Equal(1f, at.Y, 0.02f);
        // Two seconds at the tangential speed, less the short way to the wall.
        Assert.InRange(at.X, drive.X * 2f - 0.3f, drive.X * 2f + 0.01f);
    }

    /// <summary>A spinning coin lands on any face; a painting dropped upright on its edge must fall onto its back.</summary>
    [Theory]
    [InlineData("coin", 0.6f, 0.2f, 0.4f, 35f, 20f, 2f, 3f, float.NaN)]
    [InlineData("painting", 1.5f, 1f, 0.1f, 8f, 0f, 0f, 0f, 0.05f)]
    public void DroppedBoxTumblesAndSettlesFlatWithoutJitter(
        string name,
        float x,
        float y,
        float z,
        float pitch,
        float roll,
        float spinX,
        float spinZ,
        float restHeight
    )
    {
        var world = TestWorld.Create();
        var journal = new List<string>();
        var floor = PhysicsScene.Floor(world);
        floor.Add(new ContactJournal(journal, "floor"));
        var body = new Rigidbody { angularVelocity = new Vector3(spinX, 0f, spinZ) };
        var box = PhysicsScene.Spawn(
            world,
            name,
            new Vector3(0, 2, 0),
            new BoxCollider { size = new Vector3(x, y, z) },
            body,
            new ContactJournal(journal, name)
        );
        // Set before the first step, so the box begins its fall already tilted.
        box.Transform.Rotation = QuaternionX.Euler(pitch, 10f, roll);

        world.StepFrames(180);
        Assert.True(body.IsSleeping);
        Vector3 position = box.Transform.Position;
        Quaternion rotation = box.Transform.Rotation;
        // The largest vertical part among the three local axes is 1 when a face lies flat,
        // whichever face it is. The bound 0.9998 allows a tilt of about 1.1 degrees.
        float lyingOn = MathF.Max(
            MathF.Abs(box.Transform.Up.Y),
            MathF.Max(MathF.Abs(box.Transform.Right.Y), MathF.Abs(box.Transform.Forward.Y))
        );
        Assert.True(lyingOn > 0.9998f, $"not flat: {lyingOn}");
        Assert.Equal(0f, box.GetComponent<BoxCollider>()!.Bounds.Min.Y, 0.01f);
        // NaN marks a box that may land on any face, so its height can't be foretold. The painting
        // must lie on its back, with its centre at 0.05, half its depth of 0.1.
        if (!float.IsNaN(restHeight))
            Assert.Equal(restHeight, position.Y, 0.01f);

        world.StepFrames(60);
        // Compared without a tolerance, because a sleeping body must not drift at all.
        Assert.Equal(position, box.Transform.Position);
        Assert.Equal(rotation, box.Transform.Rotation);
        // Just one hit for each side and no part: the contact has to last through the tumbling and
        // the sleep.
        Assert.Equal(new[] { $"floor.hit:{name}", $"{name}.hit:floor" }.Order(), journal.Order());

        // The push must wake the body and lift it off, which adds one part for each side to the
        // lines already there.
        body.AddForce(new Vector3(0, 300, 0));
        world.StepFrames(10);
        Assert.False(body.IsSleeping);
        Assert.Equal(
            new[] { $"floor.hit:{name}", $"floor.part:{name}", $"{name}.hit:floor", $"{name}.part:floor" }.Order(),
            journal.Order()
        );
    }

    [Fact]
    public void KinematicBodyFollowsMovePositionAndIgnoresGravity()
    {
        var world = TestWorld.Create();
        var body = new Rigidbody { isKinematic = true };
        var door = PhysicsScene.Spawn(world, "door", Vector3.Zero, new BoxCollider(), body);
        // The target is reached by stepping. An exact y of 0 afterwards also shows that gravity
        // had no effect.
        body.MovePosition(new Vector3(3, 0, 0));
        world.StepFrames(5);
        Assert.Equal(new Vector3(3, 0, 0), door.Transform.Position);
    }
}
