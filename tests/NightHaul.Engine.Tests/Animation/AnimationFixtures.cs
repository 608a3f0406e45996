namespace NightHaul.Engine.Tests;

/// <summary>Records the clip events it receives by name.</summary>
internal sealed class EventJournal : Component
{
    public List<string> calls = [];

    public void Hit() => calls.Add("Hit");

    public void Finish() => calls.Add("Finish");

    public void Step(string foot) => calls.Add($"Step:{foot}");
}

internal static class AnimationFixtures
{
    /// <summary>A clip that moves the root's x from `from` to `to` over a second.</summary>
    public static AnimationClip Slide(string name, float from, float to, bool loop = false) =>
        new AnimationClip(name) { Loop = loop }.SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Linear(0f, from, 1f, to));

    /// <summary>A clip that holds the root's x at a value for a second.</summary>
    public static AnimationClip Hold(string name, float x, bool loop = true) =>
        new AnimationClip(name) { Loop = loop, Length = 1f }.SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Constant(x));

    /// <summary>Spawns a live object carrying an animator for the controller, and a journal of its events.</summary>
    public static (SceneObject obj, Animator animator, EventJournal journal) Spawn(World world, AnimatorController controller)
    {
        var obj = new SceneObject("Robber");
        var animator = obj.Add(new Animator { controller = controller });
        var journal = obj.Add(new EventJournal());
        world.Spawn(obj);
        return (obj, animator, journal);
    }

    public static float X(this SceneObject obj) => obj.Transform.LocalPosition.X;
}
