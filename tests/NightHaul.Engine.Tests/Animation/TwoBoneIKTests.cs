/*
 * Checks that TwoBoneIK turns a shoulder and elbow so that the hand meets a target. Arm builds and
 * spawns the limb, then each test places the target relative to the shoulder in world space and
 * steps the world, which runs the solver. The cases cover targets within and out of reach, the
 * choice of bend direction by a hint, and a HandIK weight that governs the placement.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests;

public class TwoBoneIKTests
{
    /// <summary>A turned body with an arm of two unit bones, slightly bent, and a target to move about.</summary>
    private static (TwoBoneIK ik, Transform target, Transform hint) Arm(World world)
    {
        var body = new SceneObject("Body");
        // The body is turned and moved off the origin so that mixing up local and world space
        // would make the tests fail.
        body.Transform.LocalRotation = QuaternionX.Euler(0f, 30f, 0f);
        body.Transform.LocalPosition = new Vector3(1f, 0f, 2f);
        var shoulder = body.AddChild("Shoulder");
        var elbow = shoulder.AddChild("Elbow");
        // Each bone is √(0.1² + 1²) ≈ 1.005 long, which gives the arm a full reach of about 2.01.
        elbow.Transform.LocalPosition = new Vector3(0.1f, 1f, 0f);
        var hand = elbow.AddChild("Hand");
        hand.Transform.LocalPosition = new Vector3(-0.1f, 1f, 0f);
        var target = new SceneObject("Target");
        var hint = new SceneObject("Hint");
        // The hint is spawned but not assigned here, so only a test that sets ik.hint bends the
        // elbow by it.
        var ik = body.Add(
            new TwoBoneIK
            {
                root = shoulder.Transform,
                mid = elbow.Transform,
                tip = hand.Transform,
                target = target.Transform,
            }
        );
        world.Spawn(target);
        world.Spawn(hint);
        world.Spawn(body);
        return (ik, target.Transform, hint.Transform);
    }

    /// <summary>
    /// The offsets run from an almost folded arm, 0.22 from the shoulder, to an almost straight one
    /// at 2.009, just inside the reach of about 2.01.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1.0f, 0.0f)]
    [InlineData(0.5f, 0.2f, 0.8f)]
    [InlineData(0.0f, 1.98f, 0.05f)]
    [InlineData(0.0f, 2.009f, 0.0f)]
    [InlineData(0.2f, 0.1f, 0.0f)]
    [InlineData(-0.7f, -0.9f, 0.3f)]
    public void ReachesAReachableTarget(float x, float y, float z)
    {
        var world = TestWorld.Create();
        var (ik, target, _) = Arm(world);
        Vector3 goal = ik.root.Position + new Vector3(x, y, z);
        target.Position = goal;
        world.Step(1 / 60f);
        Assert.True(Vector3.Distance(ik.tip.Position, goal) < 1e-3f, $"tip {ik.tip.Position} goal {goal}");
        // The solver may only rotate the bones; a stretched upper arm would show here as a changed
        // length.
        Assert.Equal(1.005f, Vector3.Distance(ik.root.Position, ik.mid.Position), 3);
    }

    [Fact]
    public void PointsStraightAtATargetOutOfReach()
    {
        var world = TestWorld.Create();
        var (ik, target, _) = Arm(world);
        // This offset is about 7.07 long, far past the reach, so only the direction can be met.
        target.Position = ik.root.Position + new Vector3(4f, 3f, -5f);
        world.Step(1 / 60f);
        Vector3 shoulder = ik.root.Position;
        Assert.True(VectorX.Angle(ik.tip.Position - shoulder, target.Position - shoulder) < 0.05f);
        // The elbow gets a wider tolerance than the hand, which leaves room for a slight bend in
        // the extended arm.
        Assert.True(VectorX.Angle(ik.mid.Position - shoulder, target.Position - shoulder) < 1f);
    }

    [Theory]
    [InlineData(-3f)]
    [InlineData(3f)]
    public void ElbowBendsTowardTheHint(float side)
    {
        var world = TestWorld.Create();
        var (ik, target, hint) = Arm(world);
        ik.hint = hint;
        // With the hand 1.4 away, the elbow can lie anywhere on a circle of radius √(1.01 − 0.7²)
        // ≈ 0.72 around the line to the target. The hint, level with the middle of that line,
        // decides the side.
        target.Position = ik.root.Position + new Vector3(0f, 1.4f, 0f);
        hint.Position = ik.root.Position + new Vector3(0f, 0.7f, side);
        world.Step(1 / 60f);
        Assert.True(Vector3.Distance(ik.tip.Position, target.Position) < 1e-3f);
        Assert.Equal(MathF.Sign(side), MathF.Sign(ik.mid.Position.Z - ik.root.Position.Z));
    }

    [Fact]
    public void HandsMasterWeightSwitchesPlacementOffAndOn()
    {
        var world = TestWorld.Create();
        var (ik, target, _) = Arm(world);
        var hands = ik.Object.Add(new HandIK { right = ik, positionWeight = 0f });
        // Taken before the first step, so the exact comparison below shows that a weight of 0
        // leaves the pose untouched.
        Vector3 rest = ik.tip.Position;
        target.Position = ik.root.Position + new Vector3(1f, 1f, 0f);
        world.StepFrames(3);
        Assert.Equal(rest, ik.tip.Position);

        hands.positionWeight = 1f;
        world.Step(1 / 60f);
        Assert.True(Vector3.Distance(ik.tip.Position, target.Position) < 1e-3f);
    }
}
