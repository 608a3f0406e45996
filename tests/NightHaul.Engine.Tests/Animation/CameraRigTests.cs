/*
 * Checks how a CameraBrain picks one of several virtual cameras and carries the real camera to it.
 * Placed and Brain build the two sides in a world, and stepping that world is what moves the view.
 * The tests then compare the real camera's transform with the virtual camera's own pose, covering
 * selection and blending, shake, and following a target with damping.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests;

public class CameraRigTests
{
    /// <summary>
    /// The active flag is set before the spawn, so a camera meant to start dormant is not live for
    /// even one frame.
    /// </summary>
    private static VirtualCamera Placed(World world, string name, Vector3 position, float fieldOfView = 40f, bool active = true)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetPositionAndRotation(position, QuaternionX.Euler(55f, 0f, 0f));
        var camera = obj.Add(new VirtualCamera { fieldOfView = fieldOfView });
        obj.SetActive(active);
        world.Spawn(obj);
        return camera;
    }

    private static (Camera camera, CameraBrain brain) Brain(World world)
    {
        var obj = new SceneObject("Main Camera");
        var camera = obj.Add(new Camera());
        // With a blend of one second, frames of 0.1 s make each step a tenth of the way.
        var brain = obj.Add(new CameraBrain { blendTime = 1f });
        world.Spawn(obj);
        return (camera, brain);
    }

    [Fact]
    public void ActivatedCameraTakesOverWithABlendAndHandsBackWhenDeactivated()
    {
        var world = TestWorld.Create();
        var rig = Placed(world, "Rig", new Vector3(0f, 10f, -10f));
        var flyBy = Placed(world, "Fly-by", new Vector3(20f, 10f, -10f), fieldOfView: 60f, active: false);
        var (camera, brain) = Brain(world);
        world.Step(0.05f);
        // The first camera is taken at once, without a blend, since there is no earlier view to
        // come from.
        Assert.Equal(rig.Position, camera.Transform.Position);
        Assert.Same(rig, brain.Active);

        // Equal priority: the newest live camera wins.
        flyBy.Object.SetActive(true);
        // Half a second is half the blend: X goes from 0 to 20 and stands at 10, the field of view
        // from 40 to 60 and stands at 50.
        world.StepFrames(5, 0.1f);
        Assert.Same(flyBy, brain.Active);
        Assert.True(brain.IsBlending);
        Assert.Equal(10f, camera.Transform.Position.X, 3);
        Assert.Equal(50f, camera.fieldOfView, 3);
        world.StepFrames(5, 0.1f);
        Assert.Equal(flyBy.Position, camera.Transform.Position);
        Assert.False(brain.IsBlending);

        flyBy.Object.SetActive(false);
        // Ten frames of 0.1 s let the whole blend back run out before the position is compared
        // exactly.
        world.StepFrames(10, 0.1f);
        Assert.Same(rig, brain.Active);
        Assert.Equal(rig.Position, camera.Transform.Position);

        // A higher priority wins over a newer camera.
        rig.priority = 20;
        flyBy.Object.SetActive(true);
        world.StepFrames(3, 0.1f);
        Assert.Same(rig, brain.Active);
    }

    [Fact]
    public void ShakeMovesTheViewAndClearingItReturnsExactlyToRest()
    {
        var world = TestWorld.Create();
        var rig = Placed(world, "Rig", new Vector3(0f, 10f, -10f));
        var (camera, _) = Brain(world);
        world.Step(1 / 60f);

        rig.noiseAmplitude = 2f;
        float furthest = 0f;
        for (int i = 0; i < 30; i++)
        {
            world.Step(1 / 60f);
            // The largest distance is kept because the shake may pass close to rest in any single
            // frame. It is measured from the rig's own position, which serves as the resting pose.
            furthest = MathF.Max(furthest, Vector3.Distance(camera.Transform.Position, rig.Position));
            Assert.True(Vector3.Distance(camera.Transform.Position, rig.Position) < 1f);
        }
        Assert.True(furthest > 0.05f);

        rig.noiseAmplitude = 0f;
        world.Step(1 / 60f);
        Assert.Equal(rig.Position, camera.Transform.Position);
        Assert.Equal(0f, QuaternionX.Angle(rig.Rotation, camera.Transform.Rotation), 3);
    }

    [Fact]
    public void FollowingCameraDampsTowardItsTargetAndSettlesOnTheOffset()
    {
        var world = TestWorld.Create();
        var robber = new SceneObject("Robber");
        world.Spawn(robber);
        var obj = new SceneObject("Rig");
        var rig = obj.Add(new VirtualCamera { follow = robber.Transform, damping = new Vector3(0.3f, 0f, 0.3f) });
        world.Spawn(obj);
        world.Step(1 / 60f);
        // The first step puts the rig straight on its offset from the target at the origin, with
        // no damping.
        Assert.Equal(rig.followOffset, rig.Position);

        robber.Transform.Position = new Vector3(5f, 1f, 0f);
        world.Step(1 / 60f);
        // Damping is set per axis: after one frame X is still on its way to 5, while Y, with a
        // damping of 0, has already arrived.
        Assert.InRange(rig.Position.X, 0.01f, 4f);
        Assert.Equal(1f + rig.followOffset.Y, rig.Position.Y, 4);
        world.StepFrames(180);
        Assert.True(Vector3.Distance(robber.Transform.Position + rig.followOffset, rig.Position) < 1e-3f);

        // The default offset looks down at 55 degrees and shows about 20 units across a portrait screen.
        Vector3 offset = VirtualCamera.OffsetFor(55f, 20f, 40f, 9f / 16f);
        // The camera sits above and behind the target, on the −Z side, so the angle of Y against
        // −Z is its downward pitch.
        Assert.Equal(55f, MathF.Atan2(offset.Y, -offset.Z) * MathX.Rad2Deg, 3);
    }
}
