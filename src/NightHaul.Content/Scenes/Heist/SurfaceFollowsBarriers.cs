using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>
/// Rebuilds its object's walking surface on the frame after a first-heist barrier goes up or comes down, once the
/// barrier's collider has left the scene or joined it, so that paths stop at a closed doorway and go through an
/// open one.
/// </summary>
public sealed class SurfaceFollowsBarriers : Component
{
    public required NavSurface surface;
    public SceneObject[] barriers = [];

    private bool[] up = [];

    protected override void OnStart() => up = [.. barriers.Select(b => b.ActiveSelf)];

    protected override void OnFrame()
    {
        bool changed = false;
        for (int i = 0; i < barriers.Length; i++)
        {
            bool now = barriers[i].Exists() && barriers[i].ActiveSelf;
            changed |= now != up[i];
            up[i] = now;
        }
        if (changed)
            surface.BuildNavMesh();
    }
}
