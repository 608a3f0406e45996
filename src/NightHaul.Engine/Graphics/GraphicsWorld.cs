namespace NightHaul.Engine;

/// <summary>Cameras, lights and renderers of one world, as the host's renderer sees them.</summary>
public sealed class GraphicsWorld(World world)
{
    internal World World { get; } = world;

    internal void UpdateCameras(float delta) { }
}
