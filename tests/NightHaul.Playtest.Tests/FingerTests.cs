/*
 * Drives a Finger on the input of an empty world and reads back what the game would see. The
 * finger's actions show up when the world steps, so each test acts first, steps one frame and then
 * asserts.
 */
using System.Numerics;
using NightHaul.Playtest.Bot;

namespace NightHaul.Playtest.Tests;

public sealed class FingerTests
{
    [Fact]
    public void A_tap_is_seen_as_a_press_and_a_release_in_one_frame()
    {
        var (world, finger) = EmptyWorld();

        finger.Tap(new Vector2(100, 200));
        world.Step(1 / 60f);

        // Down and up fall in the same frame, so code that polls PointerHeld alone would miss a
        // tap.
        Assert.True(world.Input.PointerWentDown && world.Input.PointerWentUp);
        Assert.False(world.Input.PointerHeld);
        Assert.Equal(new Vector2(100, 200), world.Input.PointerPosition);
        Assert.Equal(1, finger.Taps);
    }

    [Fact]
    public void A_drag_holds_across_frames_and_a_new_press_lifts_the_old_one_first()
    {
        var (world, finger) = EmptyWorld();

        finger.Press(new Vector2(10, 10));
        world.Step(1 / 60f);
        finger.MoveTo(new Vector2(40, 10));
        world.Step(1 / 60f);
        Assert.True(world.Input.PointerHeld);
        Assert.Equal(new Vector2(40, 10), world.Input.PointerPosition);

        finger.Press(new Vector2(300, 300));
        world.Step(1 / 60f);
        Assert.Equal([PointerPhase.Up, PointerPhase.Down], world.Input.PointerEvents.Select(e => e.Phase));
        // The forced lift happens where the old drag ended, at (40, 10), and not at the new press
        // at (300, 300).
        Assert.Equal(new Vector2(40, 10), world.Input.PointerEvents[0].Position);

        finger.Lift();
        world.Step(1 / 60f);
        Assert.False(world.Input.PointerHeld);
    }

    private static (World world, Finger finger) EmptyWorld()
    {
        var world = World.Create(new SceneCatalog().Add(0, "Empty", () => []));
        world.Start(0);
        return (world, new Finger(world.Input));
    }
}
