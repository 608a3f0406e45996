/*
 * Pins down the order in which components are created, enabled, started, updated, disabled and
 * destroyed. Most tests attach a Probe that writes its callbacks into a shared journal as
 * "name.event", then step the world and compare the journal. Objects go live through LoadScene,
 * which takes effect in a later Step, or through Spawn, which acts at once. The remaining tests
 * cover errors thrown in callbacks, the global random generator, and focus and pause notices.
 */
namespace NightHaul.Engine.Tests;

public class LifeCycleTests
{
    [Fact]
    public void SceneGoesLiveWholeThenStartsByRankThenTreeOrder()
    {
        var journal = new List<string>();
        var world = TestWorld.Create(
            (
                1,
                () =>
                {
                    var a = new SceneObject("a");
                    a.Add(new Probe(journal, "a"));
                    var b = new SceneObject("b", a.Transform);
                    b.Add(new Probe(journal, "b"));
                    var c = new SceneObject("c");
                    c.Add(new Probe(journal, "c", rank: -1));
                    // Only roots are returned; b comes along as the child of a.
                    return [a, c];
                }
            )
        );
        world.LoadScene(1);
        world.Step(1 / 60f);
        // Creation follows the tree and pairs each create with its enable, so rank has no say yet:
        // c comes last despite its -1. No start or frame call happens in the step that loads the
        // scene.
        Assert.Equal(["a.create", "a.enable", "b.create", "b.enable", "c.create", "c.enable"], journal);
        journal.Clear();
        world.Step(1 / 60f);
        // Rank -1 moves c to the front for start only; frame calls keep the tree order a, b, c.
        Assert.Equal(["c.start", "a.start", "b.start", "a.frame", "b.frame", "c.frame"], journal);
    }

    [Fact]
    public void InactiveObjectGoesLiveWhenFirstActivatedAndDeactivationEndsRoutines()
    {
        var journal = new List<string>();
        var world = TestWorld.Create();
        var obj = new SceneObject("x");
        // Switched off before Spawn, so the object joins the world without a create or enable
        // call.
        obj.SetActive(false);
        var probe = obj.Add(new Probe(journal, "x"));
        world.Spawn(obj);
        Assert.Empty(journal);

        obj.SetActive(true);
        Assert.Equal(["x.create", "x.enable"], journal);
        int ticks = 0;
        var routine = probe.StartRoutine(Count());
        // StartRoutine runs the body at once up to its first yield, hence one tick before any
        // frame has passed.
        Assert.Equal(1, ticks);
        world.Step(1 / 60f);
        Assert.Equal(2, ticks);

        obj.SetActive(false);
        // Deactivation ends the routine immediately rather than at the next frame, so the endless
        // loop in Count gets no third tick.
        Assert.True(routine.IsDone);
        world.StepFrames(3);
        Assert.Equal(2, ticks);
        Assert.Contains("x.disable", journal);

        System.Collections.IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void DestroyedObjectIsMissingAtOnceAndGoneAtFrameEnd()
    {
        var journal = new List<string>();
        var world = TestWorld.Create();
        var obj = new SceneObject("doomed") { Tag = "Enemy" };
        var probe = obj.Add(new Probe(journal, "d"));
        world.Spawn(obj);
        world.Step(1 / 60f);

        obj.Destroy();
        // Destroy takes effect in two stages: lookups and Exists() treat the object as gone
        // straight away, while the destroyed callback waits for the end of the next step.
        Assert.False(probe.Exists());
        Assert.False(obj.Exists());
        Assert.Null(Scenes.FindWithTag("Enemy"));
        Assert.DoesNotContain("d.destroyed", journal);

        world.Step(1 / 60f);
        Assert.Contains("d.destroyed", journal);
        // Plain data such as the name can still be read from a destroyed object.
        Assert.Equal("doomed", obj.Name);
        Assert.Empty(world.ActiveScene.Roots);
    }

    [Fact]
    [ExpectsLoggedErrors]
    public void ExceptionInCallbackIsLoggedWithPathAndFrameGoesOn()
    {
        var world = TestWorld.Create();
        var errors = new List<string>();
        Action<LogLevel, string> sink = (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        };
        Log.AddSink(sink);
        // The sink is registered on the shared Log, so it must be removed even when an assertion
        // fails, or it would go on collecting errors from later tests.
        try
        {
            var journal = new List<string>();
            var root = new SceneObject("root");
            // The thrower sits below root so that the logged text has to hold the whole path,
            // "root/thrower", and not just the object's own name.
            new SceneObject("thrower", root.Transform).Add(new Thrower());
            root.Add(new Probe(journal, "p"));
            world.Spawn(root);
            world.StepFrames(2);
            Assert.Contains("p.frame", journal);
            Assert.Contains(errors, e => e.Contains("root/thrower"));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void AnObjectHiddenBeforeItsFirstFrameStartsWhenShownAgain()
    {
        var journal = new List<string>();
        var world = TestWorld.Create();
        var obj = new SceneObject("pooled");
        obj.Add(new Probe(journal, "p"));
        world.Spawn(obj);
        // Hidden after create and enable but before any frame, so the start call is still owed. It
        // must wait while the object is hidden and not be lost.
        obj.SetActive(false);
        world.StepFrames(2);
        Assert.DoesNotContain("p.start", journal);

        obj.SetActive(true);
        world.StepFrames(1);
        Assert.Contains("p.start", journal);
    }

    [Fact]
    public void ANewWorldPutsTheGlobalGeneratorBackAndTellsComponentsOfFocusAndPause()
    {
        TestWorld.Create();
        // The first draw after a new world is the reference value. Drawing again after a second
        // Create gives the same number only if the generator was put back to the same state.
        int first = Rng.Global.Range(0, 1_000_000);
        var world = TestWorld.Create();
        Assert.Equal(first, Rng.Global.Range(0, 1_000_000));

        // Spawn comes first here, so the component is added to an object that is already live.
        var watcher = world.Spawn(new SceneObject("watcher")).Add(new AppWatcher());
        world.NotifyApplicationFocus(false);
        world.NotifyApplicationPause(true);
        Assert.Equal(["focus False", "pause True"], watcher.heard);
    }

    private sealed class AppWatcher : Component
    {
        public readonly List<string> heard = [];

        protected override void OnApplicationFocus(bool focused) => heard.Add($"focus {focused}");

        protected override void OnApplicationPause(bool paused) => heard.Add($"pause {paused}");
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }
}
