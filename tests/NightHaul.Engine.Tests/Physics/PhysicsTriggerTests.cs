/*
 * Checks which contact callbacks triggers send, to whom and in which frame. ContactJournal
 * components on both sides write into one list, which is compared sorted, since the order of the
 * two sides is not fixed. Most tests change a transform, step one frame through StepReports and
 * name the lines that frame must add. The list is cleared between checks, so a line left over from
 * an earlier frame would make the next check fail.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests;

public class PhysicsTriggerTests
{
    /// <summary>The two sides of a contact hear of it in no promised order.</summary>
    private static void Same(string[] expected, List<string> journal) => Assert.Equal(expected.Order(), journal.Order());

    /// <summary>Runs one frame and checks what it reported, then forgets it.</summary>
    private static void StepReports(World world, List<string> journal, params string[] expected)
    {
        // With no expected lines given, the check demands a silent frame.
        world.Step(1 / 60f);
        Same(expected, journal);
        journal.Clear();
    }

    /// <summary>
    /// The zone is a sphere of radius 1 at the origin and the mover waits at x 5, outside it. The
    /// step taken here lets physics see both apart, so a later move counts as an entry.
    /// </summary>
    private static (World world, List<string> journal, SceneObject zone, SceneObject mover) ZoneAndMover()
    {
        var world = TestWorld.Create();
        var journal = new List<string>();
        var zone = PhysicsScene.Spawn(
            world,
            "zone",
            Vector3.Zero,
            new SphereCollider { radius = 1f, isTrigger = true },
            new ContactJournal(journal, "zone")
        );
        var mover = PhysicsScene.Spawn(world, "mover", new Vector3(5, 0, 0), new BoxCollider(), new ContactJournal(journal, "mover"));
        world.Step(1 / 60f);
        return (world, journal, zone, mover);
    }

    [Fact]
    public void TransformMovesReportEnterStayAndExitToBothObjects()
    {
        var (world, journal, _, mover) = ZoneAndMover();
        Assert.Empty(journal);

        mover.Transform.Position = new Vector3(0.5f, 0, 0);
        StepReports(world, journal, "zone.enter:mover", "mover.enter:zone");
        StepReports(world, journal, "zone.stay:mover", "mover.stay:zone");
        mover.Transform.Position = new Vector3(5, 0, 0);
        StepReports(world, journal, "zone.exit:mover", "mover.exit:zone");
    }

    [Fact]
    public void BodyDrivenThroughATriggerIsNotStoppedAndItsBodyObjectHears()
    {
        var (world, journal, _, _) = ZoneAndMover();
        var body = new Rigidbody { useGravity = false, velocity = new Vector3(-6, 0, 0) };
        // The body and journal sit on the car while the collider sits on its child. The zone
        // therefore hears the collider's name, hull, and the car hears the contact as owner of the
        // body.
        var car = PhysicsScene.Spawn(world, "car", new Vector3(3, 0, 0), body, new ContactJournal(journal, "car"));
        new SceneObject("hull", car.Transform).Add(new BoxCollider { size = new Vector3(0.5f, 0.5f, 0.5f) });

        world.StepFrames(60);
        // One second at speed 6 leads from x 3 to -3. Any braking by the zone would leave the car
        // short of that.
        Assert.Equal(-3f, car.Transform.Position.X, 0.01f);
        // Enter and exit must come once for each side. Stays are only checked for presence, as
        // their number depends on the steps spent inside.
        Assert.Equal(["car.enter:zone", "zone.enter:hull"], journal.Where(e => e.Contains(".enter")).Order());
        Assert.Equal(["car.exit:zone", "zone.exit:hull"], journal.Where(e => e.Contains(".exit")).Order());
        Assert.Contains("car.stay:zone", journal);
    }

    public static TheoryData<string> WaysToLeave => ["disable", "deactivate", "destroy"];

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void LeavingSendsExitsAtOnceAndNoFurtherContact(string way)
    {
        var (world, journal, _, mover) = ZoneAndMover();
        // Puts the mover inside the zone and discards the enter lines, so that only the effects of
        // leaving are left to see.
        mover.Transform.Position = Vector3.Zero;
        world.Step(1 / 60f);
        journal.Clear();

        switch (way)
        {
            case "disable":
                mover.GetComponent<BoxCollider>()!.Enabled = false;
                break;
            case "deactivate":
                mover.SetActive(false);
                break;
            case "destroy":
                mover.Destroy();
                world.Step(0f); // destruction happens at the frame's end; a paused frame has no physics step
                break;
        }
        // For disable and deactivate no step has run since the change, so the exits must be sent
        // within the call itself.
        Same(["zone.exit:mover", "mover.exit:zone"], journal);

        journal.Clear();
        // Further frames must neither repeat the exits nor report a contact with the collider that
        // has gone.
        world.StepFrames(3);
        Assert.Empty(journal);
    }

    [Fact]
    public void FastMoverMovedByTransformStillMeetsAThinTrigger()
    {
        var world = TestWorld.Create();
        var journal = new List<string>();
        PhysicsScene.Spawn(
            world,
            "beam",
            Vector3.Zero,
            new BoxCollider { size = new Vector3(4, 4, 0.05f), isTrigger = true },
            new ContactJournal(journal, "beam")
        );
        var bullet = PhysicsScene.Spawn(
            world,
            "bullet",
            new Vector3(0, 0, -3),
            new SphereCollider { radius = 0.1f },
            new ContactJournal(journal, "bullet")
        );
        world.Step(1 / 60f);

        // Both ends of this jump lie outside the beam, which is 0.05 thick, so only the path
        // between them crosses it. The crossing is reported as an enter in one frame and an exit
        // in the next, with no stay.
        bullet.Transform.Position = new Vector3(0, 0, 3);
        StepReports(world, journal, "beam.enter:bullet", "bullet.enter:beam");
        StepReports(world, journal, "beam.exit:bullet", "bullet.exit:beam");
    }

    [Fact]
    public void ViewConeSeesWhatIsInsideItsAngleAndRange()
    {
        var world = TestWorld.Create();
        var journal = new List<string>();
        // The journal's id is "cone" although the object is called guard. The robber carries no
        // journal, so each contact gives one line rather than two.
        var guard = PhysicsScene.Spawn(
            world,
            "guard",
            Vector3.Zero,
            new ViewCone { halfAngle = 30f, range = 5f },
            new ContactJournal(journal, "cone")
        );
        var robber = PhysicsScene.Spawn(world, "robber", new Vector3(0, 0, 4), new CapsuleCollider { radius = 0.3f, height = 2f });
        StepReports(world, journal, "cone.enter:robber");

        // Turning the guard away is a transform write on the cone's side only.
        guard.Transform.Rotation = QuaternionX.Yaw(90f);
        StepReports(world, journal, "cone.exit:robber");

        guard.Transform.Rotation = Quaternion.Identity;
        // Straight ahead again, but the capsule's nearest point is at 5.7 and the range ends at 5.
        // The exit was already reported, so this frame must be silent.
        robber.Transform.Position = new Vector3(0, 0, 6);
        StepReports(world, journal);
    }

    [Fact]
    public void LayersThatDoNotCollideDoNotReport()
    {
        var (world, journal, zone, mover) = ZoneAndMover();
        Layers.Register(9, "Detector");
        zone.Layer = Layers.NameToLayer("Detector");
        world.Physics.SetLayerCollision(zone.Layer, mover.Layer, false);
        // Asked with the layers swapped, since the setting must hold in both directions.
        Assert.True(world.Physics.GetIgnoreLayerCollision(mover.Layer, zone.Layer));

        mover.Transform.Position = Vector3.Zero;
        world.StepFrames(2);
        Assert.Empty(journal);
        Assert.Equal("Detector", Layers.LayerToName(9));
        // Bit 9 for Detector and bit 0 for Default give 512 + 1 = 513.
        Assert.Equal(1 << 9 | 1, LayerMask.GetMask("Detector", "Default").Value);
    }
}
