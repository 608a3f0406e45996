/*
 * Checks the frame timing of an asynchronous asset load and the placement of the copy it makes.
 * The Loader's routine asks for the asset, waits on the handle and instantiates it under a parent.
 * It shares its journal with the Probe built by the template, so one list shows how the two
 * interleave.
 */
using System.Collections;
using System.Numerics;

namespace NightHaul.Engine.Tests;

public class AssetLoadingTests
{
    private sealed class Loader : Component
    {
        public readonly List<string> journal = [];

        public IEnumerator Load(AssetReference reference, Transform parent)
        {
            var handle = reference.LoadAsync();
            journal.Add($"asked {Time.FrameCount}");
            yield return handle;
            var copy = handle.Instantiate(parent);
            // Says True only if the copy has a Probe whose start is already in the journal.
            journal.Add($"made {Time.FrameCount} started {copy.GetComponent<Probe>() is { } p && journal.Contains("level.start")}");
        }
    }

    [Fact]
    public void LoadCompletesOnALaterFrameAndTheCopyKeepsItsWorldPlacementUnderAParent()
    {
        var world = TestWorld.Create();
        var loader = world.Spawn(new SceneObject("loader")).Add(new Loader());
        var parent = world.Spawn(new SceneObject("parent"));
        parent.Transform.Position = new Vector3(10, 0, 0);
        var reference = new AssetReference(
            new Template(
                "level",
                () =>
                {
                    var root = new SceneObject("Level");
                    root.Transform.LocalPosition = new Vector3(1, 2, 3);
                    root.Add(new Probe(loader.journal, "level"));
                    return root;
                }
            )
        );

        world.Step(1 / 60f);
        // The routine runs up to its first yield within this call, so the request is logged before
        // another step.
        loader.StartRoutine(loader.Load(reference, parent.Transform));
        Assert.Equal(["asked 1"], loader.journal);

        world.StepFrames(3);
        // The copy goes live in the frame after the request, before the caller goes on; its first frame comes later.
        Assert.Equal(["asked 1", "level.create", "level.enable", "made 2 started False", "level.start"], loader.journal.Take(5));
        var level = parent.Transform.Find("Level")!;
        // The parent stands at x 10, yet the copy keeps its world position, so its local x must be
        // -9.
        Assert.Equal(new Vector3(1, 2, 3), level.Position);
    }
}
