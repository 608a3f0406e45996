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
        Time.Scale = 0;
        world.StepFrames(60, 1 / 60f);
        Assert.Equal(["frames", "real"], done);
        Time.Scale = 1;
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
        Assert.Equal(0, resumed);
        world.Step(1 / 60f);
        Assert.Equal(1, resumed);

        IEnumerator Until()
        {
            yield return new WaitUntil(() => true);
            resumed++;
        }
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
