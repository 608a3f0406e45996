using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>
/// Keeps a tile's unseen kerbs where its rails are: a side with a rail is the raft's edge, so it keeps the walker
/// out of the water even while the tile is still for sale and its rails are out of sight.
/// </summary>
public sealed class RaftKerbs : Component
{
    public RaftFloorData? tile;
    public SceneObject?[] kerbs = new SceneObject?[4];

    protected override void OnFrame()
    {
        if (tile is null)
            return;
        for (int k = 0; k < kerbs.Length && k < tile.walls.Length; k++)
            if (kerbs[k] is { } kerb && tile.walls[k] is { } wall && kerb.ActiveSelf != wall.ActiveSelf)
                kerb.SetActive(wall.ActiveSelf);
    }
}
