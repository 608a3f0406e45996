/*
 * Checks the tween components by running them in a small world and reading what they leave on a
 * transform or a material. Each test puts its component into a world through GameWorld, steps one
 * frame, starts the tween by hand and then steps World.Current to the moment it asserts. The world
 * has to exist before the tween is started, since the stepped frames are what move it on.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Foundation;

public class TweenTests
{
    [Fact]
    public void A_looping_move_goes_back_and_forth_only_when_it_inverts()
    {
        var there = new Vector3(10, 0, 0);
        foreach (bool invert in new[] { true, false })
        {
            var move = GameWorld.With(
                new GradualMove
                {
                    maxScale = there,
                    lengthInSeconds = 1f,
                    loop = true,
                    invertOnLoop = invert,
                }
            );
            World.Current.StepFrames(1);
            move.StartScalling(false, false);
            World.Current.StepFrames(75);
            float x = move.Transform.LocalPosition.X;
            // At sixty frames a second, 75 frames are 1.25 runs. Inverted, the second run has come
            // a quarter of the way back, to 7.5; otherwise it began again at 0 and has reached
            // 2.5. Each range allows 1 either way.
            Assert.InRange(x, invert ? 6.5f : 1.5f, invert ? 8.5f : 3.5f);
        }
    }

    [Fact]
    public void A_looping_tween_of_no_length_waits_a_frame_between_runs()
    {
        var scale = GameWorld.With(
            new GradualScale
            {
                lengthInSeconds = 0f,
                loop = true,
                maxScale = new Vector3(2),
            }
        );
        World.Current.StepFrames(1);

        scale.StartScalling(false, false);
        World.Current.StepFrames(3);

        Assert.Equal(new Vector3(2), scale.Transform.LocalScale);
        // The sampled frame falls between two runs, so the scale is at its maximum while the flag
        // is down, even though the tween loops.
        Assert.False(scale.inProgres);
    }

    [Fact]
    public void A_rotation_runs_relative_to_where_the_object_already_points()
    {
        var o = new SceneObject("turned");
        o.Transform.LocalRotation = QuaternionX.Yaw(90);
        var rotate = o.Add(
            new GradualRotate
            {
                minScale = Vector3.Zero,
                maxScale = new Vector3(0, 30, 0),
                lengthInSeconds = 0.5f,
            }
        );
        GameWorld.Create(() => [o]);
        World.Current.StepFrames(1);
        rotate.StartScalling(false, false);
        World.Current.StepFrames(40);
        // The starting yaw of 90 plus the 30 of maxScale; 40 frames outlast the half second.
        Assert.Equal(120f, o.Transform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_colour_flash_ignores_a_second_start_only_when_asked()
    {
        var o = new SceneObject("flash");
        var material = new Material("skin");
        var renderer = o.Add(new MeshRenderer { mesh = new Mesh("m"), material = material });
        var flash = o.Add(
            new GradualColorLerp
            {
                maxColor = Color.Red,
                lengthInSeconds = 0.5f,
                _targetMaterialAndRenderers = [new TargetMaterialAndRenderer { targetMeshRenderer = renderer }],
            }
        );
        GameWorld.Create(() => [o]);
        World.Current.StepFrames(1);
        flash.StartLerpingColor(false);
        int before = Routines.Running;
        flash.StartLerpingColor(true);
        Assert.Equal(before, Routines.Running);
        // No frame has passed, so the first flash is still running and this start adds a second
        // routine beside it.
        flash.StartLerpingColor(false);
        Assert.Equal(before + 1, Routines.Running);
        World.Current.StepFrames(40);
        Assert.Equal(Color.Red, material.GetColor(GradualColorLerp.ColorBase, Color.White));
    }
}
