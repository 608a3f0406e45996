namespace NightHaul.Engine;

/// <summary>Bodies, colliders, contacts and queries of one world.</summary>
public sealed class PhysicsWorld(World world)
{
    internal World World { get; } = world;

    internal void Step(float step) { }

    internal void Clear() { }
}
