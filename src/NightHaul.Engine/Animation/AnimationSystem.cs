namespace NightHaul.Engine;

/// <summary>Advances every live animator and fires its events.</summary>
public sealed class AnimationSystem(World world)
{
    internal World World { get; } = world;

    internal void Update(float delta) { }
}
