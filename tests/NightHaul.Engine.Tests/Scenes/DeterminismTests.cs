/*
 * Plays the same small game several times and compares the written records. Sparker draws from the
 * global generator both in its frame callback and in a routine, so a change in the order of the
 * two shifts later draws and shows up in the record.
 */
using System.Collections;

namespace NightHaul.Engine.Tests;

public class DeterminismTests
{
    /// <summary>Draws as it runs, and spawns sparks that draw too, at moments it also draws.</summary>
    private sealed class Sparker(List<string> record) : Component
    {
        protected override void OnStart() => StartRoutine(Spark());

        protected override void OnFrame()
        {
            if (Time.FrameCount % 15 == 0)
                record.Add($"{Time.FrameCount}: {Rng.Global.Range(0, 1000)}");
        }

        private IEnumerator Spark()
        {
            while (true)
            {
                yield return new WaitSeconds(Rng.Global.Range(0.05f, 0.4f));
                var spark = new SceneObject("spark");
                spark.Transform.Position = Rng.Global.InsideUnitSphere();
                Scenes.Spawn(spark);
                record.Add($"{Time.FrameCount}: spark at {spark.Transform.Position}");
                spark.Destroy(Rng.Global.Range(0.1f, 1f));
            }
        }
    }

    private static List<string> Run(int? seed = null)
    {
        var world = TestWorld.Create();
        // Seeding comes after the world is created and before the first draw. Without a seed, the
        // run relies on the generator state that TestWorld.Create leaves.
        if (seed is int s)
            Rng.SeedGlobal(s);
        var record = new List<string>();
        world.Spawn(new SceneObject("sparker").Add(new Sparker(record)).Object);
        world.StepFrames(240);
        // The count also catches runs that differ only in which sparks are still alive.
        record.Add($"{Scenes.AllObjects().Count()} objects");
        return record;
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameGame()
    {
        var first = Run();
        Assert.Equal(first, Run());
        Assert.NotEqual(first, Run(seed: 2));
    }
}
