/*
 * Checks the numeric and signalling helpers: interval remapping, parabolic arcs, shuffling, timed
 * interpolation, rotation smoothing and listener lists. The remap and arc tests are pure
 * arithmetic, while the shuffle, fade and rotation tests first create a world, because they rely
 * on its random source, routines or clock. Expected values are worked out by hand, so a change of
 * formula shows up as a wrong figure.
 */
using System.Collections;
using System.Numerics;

namespace NightHaul.Game.Tests.Foundation;

public class MathHelperTests
{
    [Fact]
    public void Remap_and_arc_give_their_worked_figures()
    {
        // 1.5 lies halfway from 1 to 2, so the result is halfway from 10 to 20.
        Assert.Equal(15f, IntervalShift.Shift(1.5f, 1, 2, 10, 20));
        // Input beyond the source interval is extrapolated, not clamped: 3 is two widths above 1,
        // giving 10 + 2 * 10.
        Assert.Equal(30f, IntervalShift.Shift(3, 1, 2, 10, 20));
        // A source interval of zero width yields the target's lower bound instead of dividing by
        // zero.
        Assert.Equal(10f, IntervalShift.Shift(0, 0, 0, 10, 20));
        var (start, end) = (new Vector3(0, 1, 0), new Vector3(4, 1, 2));
        Assert.Equal(start, MathParabola.Parabola(start, end, 3, 0));
        Assert.Equal(end, MathParabola.Parabola(start, end, 3, 1));
        // The midpoint of the straight line is (2, 1, 1), and the full height of 3 is added to y
        // there.
        Assert.Equal(new Vector3(2, 4, 1), MathParabola.Parabola(start, end, 3, 0.5f));
    }

    [Fact]
    public void Shuffle_moves_every_element_and_leaves_short_lists_alone()
    {
        GameWorld.Create();
        for (int seed = 1; seed < 30; seed++)
        {
            Rng.SeedGlobal(seed);
            List<int> list = [0, 1, 2, 3, 4, 5];
            Game.Helpers.Shuffle(list);
            // No element may keep its own index, which is stricter than a plain shuffle; it also
            // explains why a pair must come out swapped.
            Assert.All(Enumerable.Range(0, 6), i => Assert.NotEqual(i, list[i]));
        }
        List<int> two = [1, 2],
            one = [7],
            none = [];
        Game.Helpers.Shuffle(two);
        Game.Helpers.Shuffle(one);
        Game.Helpers.Shuffle(none);
        Assert.Equal([2, 1], two);
        Assert.Equal([7], one);
        Assert.Empty(none);
    }

    private sealed class Runner : Component;

    [Fact]
    public void A_fast_fade_applies_the_start_once_then_exactly_the_end()
    {
        var runner = GameWorld.With(new Runner());
        World.Current.StepFrames(1);
        List<float> applied = [];
        // The second argument acts as a rate: 1000 is over within three frames, leaving just the
        // start and the exact end, while 1 below takes more than 50 values.
        runner.StartRoutine(LerpingUtil.Lerp(applied.Add, 1000f, 2f, 5f));
        World.Current.StepFrames(3);
        Assert.Equal([2f, 5f], applied);

        applied.Clear();
        runner.StartRoutine(LerpingUtil.Lerp(applied.Add, 1f, 0f, 1f));
        World.Current.StepFrames(80);
        Assert.Equal(1f, applied[^1]);
        Assert.True(applied.Count > 50);
    }

    [Fact]
    public void Rotation_smoothing_holds_at_zero_time_and_turns_the_short_way()
    {
        GameWorld.Create();
        var rot = QuaternionX.Yaw(10);
        var deriv = default(Quaternion);
        // No frame has been stepped yet, so no time has passed and the rotation must come back
        // exactly equal.
        Assert.Equal(rot, QuaternionUtil.SmoothDamp(rot, QuaternionX.Yaw(90), ref deriv, 0.2f));

        World.Current.StepFrames(1);
        // Negating all four components describes the same orientation, so smoothing towards it
        // must not swing the long way round.
        var opposite = new Quaternion(-rot.X, -rot.Y, -rot.Z, -rot.W);
        var same = QuaternionUtil.SmoothDamp(rot, opposite, ref deriv, 0.2f);
        Assert.True(MathF.Abs(Quaternion.Dot(same, rot)) > 0.99999f);
    }

    [Fact]
    public void A_signal_calls_its_listeners_in_order_and_forgets_removed_ones()
    {
        var signal = new EventSignal();
        List<int> heard = [];
        Action a = () => heard.Add(1),
            b = () => heard.Add(2);
        // Invoking with no listeners must do nothing; the later calls then add 1, 2 and, once a is
        // removed, 2.
        signal.Invoke();
        signal.AddListener(a);
        signal.AddListener(b);
        signal.Invoke();
        signal.RemoveListener(a);
        signal.Invoke();
        Assert.Equal([1, 2, 2], heard);
    }
}
