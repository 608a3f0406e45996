using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Builds the navigation surfaces of its object on the first frame, when every collider of the scene is live.</summary>
public sealed class SurfaceBuilder : Component
{
    protected override void OnStart()
    {
        foreach (var surface in Object.GetComponents<NavSurface>())
            surface.BuildNavMesh();
    }
}
