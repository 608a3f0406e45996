/*
 * Checks that SendMessage calls a method by name on each component of an object that has one, in
 * the order the components were added. Door and Alarm write into one shared list, and Deaf has no
 * matching method.
 */
namespace NightHaul.Engine.Tests;

public class SendMessageTests
{
    private sealed class Door(List<string> heard) : Component
    {
        public void Open() => heard.Add("door opens");

        public void Hit(int force) => heard.Add($"door hit {force}");
    }

    private sealed class Alarm(List<string> heard) : Component
    {
        // Private and without a parameter: still reached, the argument left out.
        private void Hit() => heard.Add("alarm rings");
    }

    private sealed class Deaf : Component { }

    [Fact]
    public void AMessageReachesEveryComponentThatHasTheOperation()
    {
        var world = TestWorld.Create();
        var heard = new List<string>();
        var obj = new SceneObject("door");
        obj.Add(new Door(heard));
        obj.Add(new Deaf());
        obj.Add(new Alarm(heard));
        world.Spawn(obj);

        // Door takes the 3 as its force, Alarm's Hit is called without it, and Deaf is passed
        // over.
        obj.SendMessage("Hit", 3);
        obj.SendMessage("Open");
        // No component has Close, and the message passes without an exception.
        obj.SendMessage("Close");
        Assert.Equal(["door hit 3", "alarm rings", "door opens"], heard);
    }
}
