/*
 * Checks how a BlendTree turns one value or a 2D point into a weight per clip, and that an
 * animator plays the resulting mix. Two tests call Weights directly, with a buffer sized to the
 * number of children. The last goes through a controller, a spawned object and a world step, so
 * the parameter has to be set before the step that reads it.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests;

public class BlendTreeTests
{
    /// <summary>
    /// Clip i holds the value i, so a blended X is the sum of weight times clip index.
    /// </summary>
    private static readonly AnimationClip[] clips = [.. Enumerable.Range(0, 5).Select(i => AnimationFixtures.Hold($"c{i}", i))];

    [Theory]
    [InlineData(-1f, 1f, 0f, 0f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0f)]
    [InlineData(2f, 0f, 0.5f, 0.5f)]
    [InlineData(5f, 0f, 0f, 1f)]
    public void OneDimensionalTreeSharesBetweenTheNeighbours(float at, float w0, float w1, float w3)
    {
        var tree = new BlendTree("Speed").Add(clips[2], 3f).Add(clips[0], 0f).Add(clips[1], 1f);
        var weights = new float[3];
        tree.Weights(new Vector2(at, 0f), weights);
        // Weights come back in threshold order, not in the order of the Add calls: at 2, halfway
        // from 1 to 3, they are 0, 0.5, 0.5.
        Assert.Equal([w0, w1, w3], weights);
    }

    [Theory]
    [InlineData(0f, 1f, 1, 1f)]
    [InlineData(0f, 0f, 0, 1f)]
    [InlineData(0f, 0.5f, 1, 0.5f)]
    [InlineData(-2f, 0f, 4, 1f)]
    public void TwoDimensionalTreeGivesEachPointItsOwnClip(float x, float y, int child, float weight)
    {
        var tree = Locomotion();
        var weights = new float[5];
        // A point beyond the outer clips is held to them: (-2, 0) gives the left clip full weight.
        tree.Weights(new Vector2(x, y), weights);
        Assert.Equal(weight, weights[child], 4);
        Assert.Equal(1f, weights.Sum(), 4);
        Assert.All(weights, w => Assert.InRange(w, 0f, 1f));
    }

    [Fact]
    public void AnimatorBlendsTheTreeByItsParameters()
    {
        var world = TestWorld.Create();
        var controller = new AnimatorController().AddFloat("Move_Side").AddFloat("Move_Forward");
        controller.AddLayer("Base").AddState("Locomotion", Locomotion());
        var (obj, animator, _) = AnimationFixtures.Spawn(world, controller);
        animator.SetFloat("Move_Forward", 0.25f);
        world.Step(1 / 60f);
        // A quarter of the way from idle to forward: 0.75 × 0 + 0.25 × 1 = 0.25.
        Assert.Equal(0.25f, obj.X(), 4);
    }

    /// <summary>Idle in the middle, forward, back, right and left around it; x is side, y forward.</summary>
    private static BlendTree Locomotion() =>
        new BlendTree("Move_Side", "Move_Forward")
            .Add(clips[0], Vector2.Zero)
            .Add(clips[1], new Vector2(0f, 1f))
            .Add(clips[2], new Vector2(0f, -1f))
            .Add(clips[3], new Vector2(1f, 0f))
            .Add(clips[4], new Vector2(-1f, 0f));
}
