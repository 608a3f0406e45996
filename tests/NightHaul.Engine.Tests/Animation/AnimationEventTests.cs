/*
 * Checks when clip events reach the components of an animated object: once per pass, in order,
 * also from a state that is fading out, and not while time or the object is stopped. The tests
 * give a clip its events, spawn it through `AnimationFixtures` or an `Animation`, step the world
 * and read the `EventJournal`, whose list keeps growing until the test ends.
 */
namespace NightHaul.Engine.Tests;

public class AnimationEventTests
{
    /// <summary>
    /// The three rows cover the same 0.8 s in frames of different length, so they must give the
    /// same list.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 8)]
    [InlineData(0.05f, 16)]
    [InlineData(1 / 60f, 48)]
    public void LoopingEventsFireOnceEachLoopWhateverTheFrameLength(float frame, int frames)
    {
        var world = TestWorld.Create();
        var clip = AnimationFixtures.Hold("Run", 0f);
        clip.Length = 0.3f;
        // Events sit on both ends of the clip. At the seam, 0.3 s, the Finish of one loop must
        // come before the Hit of the next, and neither may be lost or doubled.
        clip.AddEvent(0f, "Hit").AddEvent(0.1f, "Step", "L").AddEvent(0.3f, "Finish");
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Run", clip);
        var (_, _, journal) = AnimationFixtures.Spawn(world, controller);

        world.StepFrames(frames, frame);

        // 0.8 s is two loops and two thirds of a third.
        Assert.Equal(["Hit", "Step:L", "Finish", "Hit", "Step:L", "Finish", "Hit", "Step:L"], journal.calls);
    }

    [Fact]
    public void EventsOfAStateFadingOutStillFireAndARepeatedAttackFiresAgain()
    {
        var world = TestWorld.Create();
        var attack = AnimationFixtures.Slide("Attack", 0f, 1f);
        attack.Length = 0.5f;
        attack.AddEvent(0.25f, "Hit").AddEvent(0.5f, "Finish");
        var controller = new AnimatorController().AddTrigger("Attack");
        var layer = controller.AddLayer("Base");
        var idle = layer.AddState("Idle", AnimationFixtures.Hold("Idle", 0f));
        var swing = layer.AddState("Swing", attack);
        // From any state, so the same trigger works on the first attack and on the repeat after
        // the return to idle.
        layer.AddAnyStateTransition(swing).If("Attack").Over(0.05f);
        // The fade back starts before the clip ends, so its last event comes from the state fading out.
        swing.AddTransition(idle).ExitAt(0.8f).Over(0.3f);
        // The fade back begins at 0.8 of 0.5 s, which is 0.4 s, and runs to 0.7 s. The Finish at
        // 0.5 s falls inside it.
        var (_, animator, journal) = AnimationFixtures.Spawn(world, controller);

        animator.SetTrigger("Attack");
        world.StepFrames(20, 0.1f);
        Assert.Equal(["Hit", "Finish"], journal.calls);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));

        animator.SetTrigger("Attack");
        world.StepFrames(20, 0.1f);
        Assert.Equal(["Hit", "Finish", "Hit", "Finish"], journal.calls);
    }

    [Fact]
    public void PausedTimeAndDeactivationDeliverNothing()
    {
        var world = TestWorld.Create();
        var clip = AnimationFixtures.Hold("Run", 0f);
        clip.AddEvent(0.5f, "Hit");
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Run", clip);
        var (obj, _, journal) = AnimationFixtures.Spawn(world, controller);

        // `Time.Scale` is static, so it must be put back to 1 before the clip can move again.
        Time.Scale = 0f;
        world.StepFrames(60);
        Assert.Empty(journal.calls);
        Time.Scale = 1f;
        // Two seconds of a one-second loop pass 0.5 s twice, hence two calls. The same two seconds
        // on an inactive object add none.
        world.StepFrames(20, 0.1f);
        Assert.Equal(2, journal.calls.Count);
        obj.SetActive(false);
        world.StepFrames(20, 0.1f);
        Assert.Equal(2, journal.calls.Count);
    }

    [Fact]
    public void SimpleAnimationPlaysNamedClipsAndHoldsTheLastFrameOfOneThatEnds()
    {
        var world = TestWorld.Create();
        var open = AnimationFixtures.Slide("Open", 0f, 1f).AddEvent(1f, "Finish");
        var spin = AnimationFixtures.Slide("Spin", 3f, 4f, loop: true);
        var obj = new SceneObject("Label");
        var journal = obj.Add(new EventJournal());
        var animation = obj.Add(new Animation { clips = [open, spin], clip = spin });
        world.Spawn(obj);
        // Spin is the default clip and starts by itself on spawning. Playing Open then replaces
        // it.
        Assert.True(animation.IsPlayingClip("Spin"));

        Assert.True(animation.Play("Open"));
        // 1.5 s runs past the end of the clip. The event on its last instant still fires, once,
        // and x stays at the end value.
        world.StepFrames(15, 0.1f);
        Assert.False(animation.IsPlaying);
        Assert.Equal(1f, obj.X());
        Assert.Equal(["Finish"], journal.calls);
        // No length was set on this clip, so the second comes from its last key.
        Assert.Equal(1f, animation.GetClip("Open")!.Length);
    }
}
