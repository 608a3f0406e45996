using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>
/// Builds its object's walking surfaces on the first frame, before any helper, statue or enemy asks for a path,
/// when every collider of the building is live.
/// </summary>
public sealed class SurfaceFirst : Component
{
    protected override int FirstFrameRank => -50;

    protected override void OnStart()
    {
        foreach (var surface in Object.GetComponents<NavSurface>())
            surface.BuildNavMesh();
    }
}
