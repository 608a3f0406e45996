/*
 * Covers the timing and ownership of routines, which are iterators that a component starts and the
 * world resumes frame by frame. Tests spawn one or two Host components, start small iterators on
 * them, step the world by known amounts and compare the order in which names were added to a list.
 * After and Await add their name only once their wait is over, so a routine that was ended early
 * leaves no entry.
 */
using System.Collections;

namespace NightHaul.Engine.Tests;

public class RoutineTests
{
    private sealed class Host : Component { }

    private static Host Spawn(World world)
    {
        var obj = new SceneObject("host");
        var host = obj.Add(new Host());
        world.Spawn(obj);
        return host;
    }

    [Fact]
    public void GameWaitsStandStillAtTimeScaleZeroButFramesAndRealTimeGoOn()
    {
        var world = TestWorld.Create();
        var host = Spawn(world);
        var done = new List<string>();
        host.StartRoutine(After(new WaitSeconds(0.5f), "game", done));
        host.StartRoutine(After(new WaitRealSeconds(0.5f), "real", done));
        host.StartRoutine(After(new WaitFrames(3), "frames", done));
        // The scale is static and shared, so it is set back to 1 below, which also lets the game
        // wait run on.
        Time.Scale = 0;
        world.StepFrames(60, 1 / 60f);
        // Sixty frames of 1/60 s make one real second: the 3-frame wait ends first, the 0.5 s real
        // wait after about 30 frames, and the game wait has not advanced.
        Assert.Equal(["frames", "real"], done);
        Time.Scale = 1;
        // Forty frames give about 0.67 s of game time, enough for the 0.5 s wait that only now
        // begins to count.
        world.StepFrames(40, 1 / 60f);
        Assert.Equal(["frames", "real", "game"], done);
    }

    [Fact]
    public void AwaitedBodyRunsOnTheWaiterAndNestedRoutinesResumeInOrder()
    {
        var world = TestWorld.Create();
        var host = Spawn(world);
        var order = new List<string>();
        var routine = host.StartRoutine(Outer(order));
        // Both bodies run inside StartRoutine: yielding an iterator enters it at once, up to its
        // own first yield.
        Assert.Equal(["outer", "inner"], order);
        world.StepFrames(2);
        Assert.Equal(["outer", "inner", "inner done", "outer done"], order);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void WaitUntilIsFirstTestedOnTheNextFrame()
    {
        var world = TestWorld.Create();
        var host = Spawn(world);
        int resumed = 0;
        host.StartRoutine(Until());
        // The condition is true from the start, yet the routine is not resumed within
        // StartRoutine; the test waits for the next step.
        Assert.Equal(0, resumed);
        world.Step(1 / 60f);
        Assert.Equal(1, resumed);

        IEnumerator Until()
        {
            yield return new WaitUntil(() => true);
            resumed++;
        }
    }

    [Fact]
    public void AnAwaitedRoutineRunsOnTheWaiterFromThenOn()
    {
        var world = TestWorld.Create();
        var waiter = Spawn(world);
        var worker = Spawn(world);
        var done = new List<string>();
        var work = worker.StartRoutine(After(new WaitSeconds(0.5f), "worker", done));
        // The work has used 0.2 s of its 0.5 s before the waiter takes it over. Two more frames
        // bring it to 0.4 s and the last one to 0.5 s; a wait restarted at the handover would need
        // 0.7 s in all.
        world.StepFrames(2, 0.1f);
        var wait = waiter.StartRoutine(Await(work, "waiter", done));

        // Hiding the worker's object no longer ends the work, and its wait keeps the moment it began.
        worker.Object.SetActive(false);
        world.StepFrames(2, 0.1f);
        Assert.False(work.IsDone);
        Assert.Empty(done);
        world.StepFrames(1, 0.1f);
        Assert.Equal(["worker", "waiter"], done);
        Assert.True(work.IsDone && wait.IsDone);
    }

    [Fact]
    public void AnAwaitedRoutineEndsWithItsWaiterAndMayBeStoppedOnIt()
    {
        var world = TestWorld.Create();
        var waiter = Spawn(world);
        var worker = Spawn(world);
        var done = new List<string>();
        var hidden = worker.StartRoutine(After(new WaitSeconds(0.5f), "hidden", done));
        waiter.StartRoutine(Await(hidden, "hidden waiter", done));
        waiter.Object.SetActive(false);
        // The work was started on worker but now belongs to waiter, so hiding the waiter's object
        // ends both. Neither "hidden" nor "hidden waiter" is ever added.
        Assert.True(hidden.IsDone);

        waiter.Object.SetActive(true);
        var stopped = worker.StartRoutine(After(new WaitSeconds(0.5f), "stopped", done));
        var wait = waiter.StartRoutine(Await(stopped, "waiter", done));
        // Stopping the awaited routine counts as its end for the waiter: "waiter" is added, while
        // "stopped" is not, even though the ten frames cover 1 s, twice the wait.
        stopped.Stop();
        Assert.True(stopped.IsDone);
        world.StepFrames(10, 0.1f);
        Assert.Equal(["waiter"], done);
        Assert.True(wait.IsDone);
    }

    [Fact]
    public void ARoutineMayStopItselfAndEndsWhenItsOwnerIsDestroyed()
    {
        var world = TestWorld.Create();
        var host = Spawn(world);
        int laps = 0;
        // Declared apart from its assignment because the iterator captures it. The first lap runs
        // inside StartRoutine while it is still null; the third comes two frames later, when it is
        // set.
        Routine? self = null;
        self = host.StartRoutine(StopsAtThree());
        world.StepFrames(10);
        Assert.Equal(3, laps);
        Assert.True(self.IsDone);

        var forever = host.StartRoutine(Forever());
        host.Object.Destroy();
        world.Step(1 / 60f);
        Assert.True(forever.IsDone);
        // Checks the count over all routines, so neither the stopped one nor the one whose owner
        // was destroyed may linger in it.
        Assert.Equal(0, Routines.Running);

        IEnumerator StopsAtThree()
        {
            while (true)
            {
                if (++laps == 3)
                {
                    self!.Stop();
                    yield break;
                }
                yield return null;
            }
        }

        IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    private static IEnumerator Await(Routine other, string name, List<string> done)
    {
        yield return other;
        done.Add(name);
    }

    private static IEnumerator After(Wait wait, string name, List<string> done)
    {
        yield return wait;
        done.Add(name);
    }

    private static IEnumerator Outer(List<string> order)
    {
        order.Add("outer");
        yield return Inner(order);
        order.Add("outer done");
    }

    private static IEnumerator Inner(List<string> order)
    {
        order.Add("inner");
        yield return null;
        order.Add("inner done");
    }
}
