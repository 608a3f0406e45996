/*
 * Checks that a GameEvent lets go of listeners whose objects are destroyed, both when it is raised
 * and when another listener is added. Add returns the component, so the tests keep the Listener
 * and reach its scene object through Object.
 */
namespace NightHaul.Engine.Tests;

public class EventTests
{
    private sealed class Listener : Component
    {
        public int Heard;

        public void Hear(int value) => Heard += value;
    }

    [Fact]
    public void ListenersOfInactiveObjectsRunAndThoseOfDestroyedObjectsAreDropped()
    {
        var world = TestWorld.Create();
        var evt = new GameEvent<int>("scored");
        var sleeping = new SceneObject("sleeping").Add(new Listener());
        var doomed = new SceneObject("doomed").Add(new Listener());
        world.Spawn(sleeping.Object);
        world.Spawn(doomed.Object);
        evt.AddListener(sleeping.Hear);
        evt.AddListener(doomed.Hear);

        sleeping.Object.SetActive(false);
        // No step follows, so the event must skip this listener as soon as Destroy has been
        // called.
        doomed.Object.Destroy();
        evt.Invoke(2);
        Assert.Equal(2, sleeping.Heard);
        Assert.Equal(0, doomed.Heard);
        Assert.Equal(1, evt.ListenerCount);
    }

    /// <summary>An event that is never raised must not hold on to the listeners of scenes long gone.</summary>
    [Fact]
    public void ListeningDropsTheListenersOfDestroyedObjectsEvenIfTheEventIsNeverRaised()
    {
        var world = TestWorld.Create();
        var evt = new GameEvent<int>("seldom");
        for (int i = 0; i < 5; i++)
        {
            var gone = new SceneObject($"gone {i}").Add(new Listener());
            world.Spawn(gone.Object);
            evt.AddListener(gone.Hear);
            gone.Object.Destroy();
            // The step carries the destruction through before the next listener is added.
            world.Step(0.02f);
        }
        var last = new SceneObject("last").Add(new Listener());
        world.Spawn(last.Object);
        evt.AddListener(last.Hear);
        // Six listeners were added and the event was not raised, so adding alone must have dropped
        // the five dead ones.
        Assert.Equal(1, evt.ListenerCount);
    }
}
