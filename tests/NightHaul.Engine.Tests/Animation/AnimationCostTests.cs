/*
 * Measures what animating a crowd costs and fails if a frame allocates managed memory.
 * `Controller` builds one blend tree and masked layer shared by the 48 animators, `Character`
 * builds the bones, and `BonePath` gives the clips and the mask the same paths as those bones. The
 * update is warmed up first, then run 120 times between two readings of the allocation counter.
 * The times are only printed, since they depend on the machine.
 */
using System.Diagnostics;
using System.Numerics;
using Xunit.Abstractions;

namespace NightHaul.Engine.Tests;

public class AnimationCostTests(ITestOutputHelper output)
{
    private const int Characters = 48;
    private const int Bones = 20;

    [Fact]
    public void A48CharacterFightAllocatesNothingPerFrame()
    {
        var world = TestWorld.Create();
        var controller = Controller();
        var animators = new List<Animator>();
        for (int i = 0; i < Characters; i++)
        {
            var obj = Character(i);
            animators.Add(obj.Add(new Animator { controller = controller }));
            world.Spawn(obj);
        }
        for (int i = 0; i < animators.Count; i++)
        {
            // Forward runs from 0 to 1 in quarters and side takes -0.5, 0 or 0.5, so the crowd
            // spreads over fifteen different blends.
            animators[i].SetFloat("Move_Forward", (i % 5) / 4f);
            animators[i].SetFloat("Move_Side", (i % 3 - 1) * 0.5f);
        }
        // Long enough for the runtime to finish optimising the hot code, as it will have a minute into play.
        long warm = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(warm).TotalMilliseconds < 500)
            world.Animation.Update(1 / 60f);

        // Allocated before the first reading of the counter, so the array itself is not counted.
        // Sorting and printing come after the second reading for the same reason.
        var times = new double[120];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            world.Animation.Update(1 / 60f);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        output.WriteLine(
            $"median {times[times.Length / 2]:0.000} ms, slowest {times[^1]:0.000} ms for {Characters} characters of {Bones} bones"
        );
        Assert.Equal(0, allocated);
    }

    /// <summary>A hips-to-hands chain of bones, each a child of the one before, under the model holder.</summary>
    private static SceneObject Character(int index)
    {
        var root = new SceneObject($"Enemy {index}");
        var parent = root.AddChild("Model");
        // `parent` moves down to the new bone each time, so the result is one chain of twenty and
        // not twenty siblings.
        for (int b = 0; b < Bones; b++)
            parent = parent.AddChild($"B{b}");
        return root;
    }

    /// <summary>
    /// For bone 2 this gives Model/B0/B1/B2. It must match the names used in `Character`, or the
    /// curves would find no bone.
    /// </summary>
    private static string BonePath(int bone) => "Model/" + string.Join('/', Enumerable.Range(0, bone + 1).Select(b => $"B{b}"));

    /// <summary>A 2D locomotion tree of five clips that key every bone, and a masked torso layer over it.</summary>
    private static AnimatorController Controller()
    {
        var controller = new AnimatorController().AddFloat("Move_Forward").AddFloat("Move_Side").AddTrigger("CHANGESTATE_TORSO");
        var tree = new BlendTree("Move_Side", "Move_Forward");
        // The x of a point is the side value and the y the forward value, in the order the
        // parameters are passed to the tree: (0, 1) is straight ahead.
        Vector2[] points = [Vector2.Zero, new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];
        for (int c = 0; c < points.Length; c++)
            tree.Add(Clip($"Move{c}", c), points[c]);
        controller.AddLayer("Base").AddState("Locomotion", tree);
        // The mask starts at B9, so the torso layer covers B9 to B19, the lower end of the chain.
        var torso = controller.AddLayer("Torso", 1f, mask: new AvatarMask(BonePath(9)));
        var aim = torso.AddState("Aim", Clip("Aim", 9));
        aim.AddTransition(aim).If("CHANGESTATE_TORSO");
        return controller;
    }

    private static AnimationClip Clip(string name, int seed)
    {
        var clip = new AnimationClip(name) { Loop = true };
        for (int b = 0; b < Bones; b++)
        {
            // Twelve keys at twelfths of a second, shifted by bone and seed so that clips differ.
            // The first value is repeated at 1 s, which closes the loop without a jump.
            var keys = Enumerable.Range(0, 12).Select(k => (k / 12f, new Vector3(MathF.Sin(k + b + seed) * 20f, k * 3f, b))).ToArray();
            clip.SetEuler(BonePath(b), [.. keys, (1f, keys[0].Item2)]);
        }
        clip.SetCurve("Model", AnimatedProperty.PositionY, AnimationCurve.Smooth((0f, 0f), (0.5f, 0.1f), (1f, 0f)));
        return clip;
    }
}
