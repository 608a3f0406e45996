/*
 * Checks the animator's state machine and its blending: triggers, resets, bad names, cross-fades,
 * layers and rotations. The poses are made from constant or linear curves, so a blend can be
 * worked out by hand from the time stepped and compared with the object's transform.
 * `DeathController` serves the tests about states and parameters, while the blending tests build
 * their own controllers. Parameters are set between frames and take effect when the world is
 * stepped.
 */
namespace NightHaul.Engine.Tests;

public class AnimatorTests
{
    /// <summary>
    /// Idle leaves for Dead only when the trigger is set and the one-second clip has played
    /// through, and then at once, without a fade. The integer defaults to 3, so that a reset to
    /// defaults can be told from a reset to zero. Dead has no way out.
    /// </summary>
    private static AnimatorController DeathController()
    {
        var controller = new AnimatorController().AddTrigger("Die").AddBool("Show").AddFloat("Move_Forward").AddInt("DeathIndex", 3);
        var layer = controller.AddLayer("Base");
        var idle = layer.AddState("Idle", AnimationFixtures.Hold("Idle", 0f));
        var dead = layer.AddState("Dead", AnimationFixtures.Hold("Dead", 5f, loop: false));
        idle.AddTransition(dead).If("Die").ExitAt(1f).Over(0f);
        return controller;
    }

    [Fact]
    public void TriggerWaitsUntilATransitionConsumesIt()
    {
        var world = TestWorld.Create();
        var (obj, animator, _) = AnimationFixtures.Spawn(world, DeathController());
        animator.SetTrigger("Die");
        // These frames end short of the exit time. The trigger must stay set meanwhile and not be
        // dropped because the transition could not yet be taken.
        world.StepFrames(30);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
        Assert.True(animator.GetBool("Die"));

        // Now the exit time has passed: the transition is taken and uses up the trigger.
        world.StepFrames(35);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Dead"));
        Assert.False(animator.GetBool("Die"));
        // One more frame is stepped before the pose of the new state is checked.
        world.Step(1 / 60f);
        Assert.Equal(5f, obj.X());

        // Nothing leaves the dead state, so a new trigger stays set until it is reset.
        animator.SetTrigger("Die");
        world.StepFrames(120);
        Assert.True(animator.GetBool("Die"));
        animator.ResetTrigger("Die");
        Assert.False(animator.GetBool("Die"));
    }

    [Fact]
    public void ReactivationPutsBackTheDefaultStateAndParameterDefaults()
    {
        var world = TestWorld.Create();
        var (obj, animator, _) = AnimationFixtures.Spawn(world, DeathController());
        // Every parameter is moved off its default, and the trigger is set in Dead, where nothing
        // can consume it, so it is still pending when the object is switched off.
        animator.SetBool("Show", true);
        animator.SetFloat("Move_Forward", 2f);
        animator.SetInteger("DeathIndex", 7);
        animator.Play("Dead");
        animator.SetTrigger("Die");
        world.StepFrames(10);

        obj.SetActive(false);
        // No frame is stepped after this, so the reset must be complete as soon as the object is
        // active again.
        obj.SetActive(true);
        Assert.False(animator.GetBool("Show"));
        Assert.Equal(0f, animator.GetFloat("Move_Forward"));
        Assert.Equal(3, animator.GetInteger("DeathIndex"));
        Assert.False(animator.GetBool("Die"));
        var state = animator.GetCurrentStateInfo(0);
        Assert.True(state.IsName("Idle"));
        Assert.Equal(0f, state.NormalizedTime);
    }

    [Fact]
    [ExpectsLoggedErrors]
    public void UnknownNamesAreLoggedAsErrorsAndNeverThrow()
    {
        var world = TestWorld.Create();
        var (obj, animator, _) = AnimationFixtures.Spawn(world, DeathController());
        var simple = obj.Add(new Animation { clips = [AnimationFixtures.Hold("Spin", 0f)] });
        (string what, Action call)[] mistakes =
        [
            ("float", () => animator.SetFloat("Move_Side", 1f)),
            ("trigger", () => animator.SetTrigger("Revive")),
            ("wrong type", () => animator.SetTrigger("Move_Forward")),
            ("read", () => animator.GetInteger("Nope")),
            ("state", () => animator.Play("Run")),
            ("cross-fade", () => animator.CrossFade("Run", 0.2f)),
            ("layer", () => animator.GetLayerIndex("Torso")),
            ("layer index", () => animator.SetLayerWeight(2, 1f)),
            ("clip", () => simple.Play("Open")),
        ];
        // Each mistake must log exactly one error: none would hide it, and two would mean that it
        // is reported twice. The label names the failing case.
        foreach (var (what, call) in mistakes)
        {
            int before = Log.ErrorCount;
            call();
            Assert.True(Log.ErrorCount == before + 1, what);
        }
        // The `Has` queries are the way to ask without an error. The frames after them show that
        // the mistakes left nothing behind that keeps logging.
        int quiet = Log.ErrorCount;
        Assert.False(animator.HasState(0, "Run"));
        Assert.True(animator.HasState(0, "Dead"));
        Assert.False(animator.HasParameter("Nope"));
        world.StepFrames(3);
        Assert.Equal(quiet, Log.ErrorCount);
    }

    [Fact]
    public void CrossFadeBlendsThePosesOverItsDuration()
    {
        var world = TestWorld.Create();
        var controller = new AnimatorController();
        var layer = controller.AddLayer("Base");
        layer.AddState("A", AnimationFixtures.Hold("A", 0f));
        layer.AddState("B", AnimationFixtures.Hold("B", 10f));
        var (obj, animator, _) = AnimationFixtures.Spawn(world, controller);
        // One frame in A first, so that there is a pose to fade from.
        world.Step(0.05f);

        animator.CrossFade("B", 0.5f);
        // The steps add up to 0.25 s, half of the fade, so x is halfway from 0 to 10. Unlike a
        // transition that waits for a condition, a fade asked for between frames counts its first
        // frame in full.
        world.Step(0.1f);
        world.Step(0.1f);
        world.Step(0.05f);
        Assert.Equal(5f, obj.X(), 3);
        Assert.True(animator.IsInTransition(0));
        // Until the fade is over, the state being left is still the current one and the target is
        // the next one.
        Assert.True(animator.GetCurrentStateInfo(0).IsName("A"));
        Assert.True(animator.GetNextStateInfo(0).IsName("B"));

        // 0.55 s in all, past the 0.5 s fade, so B has become the current state.
        world.StepFrames(3, 0.1f);
        Assert.Equal(10f, obj.X(), 3);
        Assert.False(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentStateInfo(0).IsName("B"));
    }

    [Fact]
    public void MaskedOverrideLayerMovesOnlyItsSubtreeAndAnAdditiveLayerAdds()
    {
        var world = TestWorld.Create();
        var baseClip = new AnimationClip("Base") { Loop = true, Length = 1f }
            .SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Constant(0f))
            .SetCurve("Spine/Arm", AnimatedProperty.EulerZ, AnimationCurve.Constant(0f));
        // Aim also keys the root, which lies outside the mask. Only the mask can keep x at 0.
        var aim = new AnimationClip("Aim") { Loop = true, Length = 1f }
            .SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Constant(10f))
            .SetCurve("Spine/Arm", AnimatedProperty.EulerZ, AnimationCurve.Constant(90f));
        var breathe = new AnimationClip("Breathe") { Loop = true }.SetCurve(
            "Spine",
            AnimatedProperty.PositionY,
            AnimationCurve.Linear(0f, 1f, 1f, 3f)
        );
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Idle", baseClip);
        // At half weight the arm ends midway between the base pose and the aim: 45 of 90 degrees.
        controller.AddLayer("Torso", 0.5f, mask: new AvatarMask("Spine")).AddState("Aim", aim);
        controller.AddLayer("Breath", 1f, LayerBlending.Additive).AddState("Breathe", breathe);

        var obj = new SceneObject("Robber");
        var spine = obj.AddChild("Spine");
        // No override clip keys the spine's height, so this rest value of 4 is what the additive
        // layer adds to.
        spine.Transform.LocalPosition = new System.Numerics.Vector3(0f, 4f, 0f);
        var arm = spine.AddChild("Arm");
        obj.Add(new Animator { controller = controller });
        world.Spawn(obj);
        // Half a second in all. Breathe has then gone from 1 to 2, and an additive layer adds only
        // the change since its first frame: 4 + 1 = 5.
        world.Step(0.05f);
        world.Step(0.1f);
        world.Step(0.1f);
        world.Step(0.1f);
        world.Step(0.1f);
        world.Step(0.05f);

        Assert.Equal(0f, obj.X());
        Assert.Equal(45f, arm.Transform.LocalEulerAngles.Z, 2);
        Assert.Equal(5f, spine.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void BlendedQuaternionsTakeTheShortWayWhateverTheSignOfTheirKeys()
    {
        var world = TestWorld.Create();
        static AnimationClip Facing(string name, System.Numerics.Quaternion q) =>
            new AnimationClip(name) { Loop = true, Length = 1f }
                .SetCurve("", AnimatedProperty.RotationX, AnimationCurve.Constant(q.X))
                .SetCurve("", AnimatedProperty.RotationY, AnimationCurve.Constant(q.Y))
                .SetCurve("", AnimatedProperty.RotationZ, AnimationCurve.Constant(q.Z))
                .SetCurve("", AnimatedProperty.RotationW, AnimationCurve.Constant(q.W));
        var controller = new AnimatorController();
        var layer = controller.AddLayer("Base");
        layer.AddState("Ahead", Facing("Ahead", System.Numerics.Quaternion.Identity));
        // The same turn as a yaw of 90 degrees, keyed as its negation.
        layer.AddState("Right", Facing("Right", -QuaternionX.Yaw(90f)));
        var (obj, animator, _) = AnimationFixtures.Spawn(world, controller);
        world.Step(0.1f);
        animator.CrossFade("Right", 0.4f);
        // Two frames make 0.2 of the 0.4 s fade, so the short way gives half of 90 degrees.
        world.Step(0.1f);
        world.Step(0.1f);
        Assert.Equal(45f, obj.Transform.LocalRotation.YawOf(), 2);
    }
}
