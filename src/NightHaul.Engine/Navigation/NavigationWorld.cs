namespace NightHaul.Engine;

/// <summary>Navigation surfaces and the agents that walk them.</summary>
public sealed class NavigationWorld(World world)
{
    internal World World { get; } = world;

    internal void Update(float delta) { }
}
