/*
 * Covers what happens when one scene is added to or replaced by another: the order of callbacks,
 * which objects survive, and whether the old scene's memory can be reclaimed. Scenes are
 * registered with TestWorld.Create as an index and a builder, and the Scene helper makes such a
 * builder with one root object per component. Adder and Keeper act from within OnCreate, so they
 * exercise changes made while a scene is still going live. Replacing a scene waits for the end of
 * the frame, whereas adding one takes effect at once.
 */
namespace NightHaul.Engine.Tests;

public class SceneChangeTests
{
    /// <summary>Loads another scene while it is being created.</summary>
    private sealed class Adder(int scene) : Component
    {
        protected override void OnCreate() => Scenes.LoadAdditive(scene);
    }

    /// <summary>Keeps the first copy across scenes; a later copy removes itself as it is created.</summary>
    private sealed class Keeper(string id) : Component
    {
        public string Id => id;

        protected override void OnCreate()
        {
            // The search may return this component as well, so it is left out; only another copy
            // makes this one give way.
            if (Scenes.FindComponents<Keeper>().Any(k => k != this))
                Object.Destroy();
            else
                Object.KeepAcrossScenes();
        }
    }

    /// <summary>
    /// Factories are passed instead of components, so each load of the scene builds fresh objects.
    /// </summary>
    private static Func<IReadOnlyList<SceneObject>> Scene(params Func<Component>[] parts) =>
        () =>
            [
                .. parts.Select(
                    (part, i) =>
                    {
                        var obj = new SceneObject($"o{i}");
                        obj.Add(part());
                        return obj;
                    }
                ),
            ];

    [Fact]
    public void ASceneAddedDuringCreationIsLiveBeforeAnyFirstFrameCall()
    {
        var journal = new List<string>();
        var world = TestWorld.Create(
            (1, Scene(() => new Probe(journal, "a"), () => new Adder(2), () => new Probe(journal, "c"))),
            (2, Scene(() => new Probe(journal, "b")))
        );
        world.Start(1);
        world.Step(1 / 60f);
        // The scene loaded by Adder goes live inside its OnCreate, which is why b appears between
        // a and c.
        Assert.Equal(["a.create", "a.enable", "b.create", "b.enable", "c.create", "c.enable"], journal[..6]);
        // Start calls go scene by scene instead: c belongs to the first scene and precedes b,
        // although b was created earlier.
        Assert.Equal(["a.start", "c.start", "b.start"], journal.Where(j => j.EndsWith(".start")));
    }

    [Fact]
    public void ASceneChangesAtTheFrameEndAndKeptObjectsAreTheOnesFound()
    {
        var journal = new List<string>();
        var world = TestWorld.Create(
            (1, Scene(() => new Probe(journal, "old"), () => new Keeper("first"))),
            (2, Scene(() => new Probe(journal, "new"), () => new Keeper("second")))
        );
        world.LoadScene(1);
        world.StepFrames(2);
        var kept = Scenes.FindComponent<Keeper>()!;

        journal.Clear();
        world.LoadScene(2);
        // The request is only noted; scene 1 stays active until the step below ends.
        Assert.Equal(1, Scenes.ActiveIndex);
        world.Step(1 / 60f);
        // The old scene still gets its whole frame and is torn down before the new one is created.
        // The new probe has no start or frame call yet.
        Assert.Equal(["old.frame", "old.disable", "old.destroyed", "new.create", "new.enable"], journal);
        Assert.Equal(2, Scenes.ActiveIndex);
        Assert.True(kept.Exists());
        Assert.Same(kept, Scenes.FindComponent<Keeper>());
        world.Step(1 / 60f);
        // Inactive objects are included so that a second Keeper that was merely hidden would show
        // up too.
        Assert.Equal(["first"], Scenes.FindComponents<Keeper>(includeInactive: true).Select(k => k.Id));
    }

    private sealed class Listener : Component
    {
        public void Hear(int value) { }
    }

    /// <summary>
    /// A rule that still holds one piece of an old scene, and an event never raised that still lists one of its
    /// listeners, must not keep the rest of that scene alive.
    /// </summary>
    [Fact]
    public void AnOldSceneIsLetGoWholeThoughAPieceOfItIsStillHeld()
    {
        // It outlives the scene and is never raised, so the listener has to be dropped without the
        // help of a raise.
        var seldom = new GameEvent<int>("seldom");
        var built = new List<WeakReference>();
        SceneObject? held = null;
        var world = TestWorld.Create(
            (
                1,
                () =>
                {
                    var building = new SceneObject("building");
                    var door = new SceneObject("door", building.Transform);
                    seldom.AddListener(door.Add(new Listener()).Hear);
                    var wall = new SceneObject("wall", building.Transform);
                    // The objects are made inside the builder and only weak references to them
                    // leave it, so no local of the test keeps building or wall alive. Only door is
                    // held strongly.
                    built.AddRange([new(building), new(wall)]);
                    held = door;
                    return [building];
                }
            ),
            (2, () => [])
        );
        world.LoadScene(1);
        world.StepFrames(2);
        world.LoadScene(2);
        world.StepFrames(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Using held after the collection keeps door reachable throughout. Its link to its parent
        // must therefore have been cut, or building and wall would still be alive.
        Assert.True(held!.IsDestroyed);
        Assert.Equal(0, seldom.ListenerCount);
        Assert.All(built, piece => Assert.False(piece.IsAlive));
    }
}
