using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>
/// Ties the raft's chunks to its tiles, one to one in child order: an owned tile is bitten through its chunk, a
/// tile whose chunk is eaten sinks for the rest of the match, and a won match floats every tile back.
/// </summary>
public sealed class RaftChunkKeeper : Component
{
    public RaftManager? raft;
    public RaftChunksController? chunks;
    public int chunkHealth = 12;
    private bool running;

    protected override void OnStart()
    {
        GlobalEvents.endBattleSuccess.AddListener(Ended, this);
        Sync();
    }

    public void PrepareChunks()
    {
        Sync();
        running = true;
    }

    /// <summary>Only the owned tiles have a chunk in the water.</summary>
    private void Sync()
    {
        if (raft is null || chunks is null)
            return;
        var tiles = raft.Tiles();
        for (int i = 0; i < chunks.raftChunks.Count && i < tiles.Count; i++)
        {
            var chunk = chunks.raftChunks[i];
            bool owned = tiles[i].unlocked && tiles[i].canShow;
            chunk.Object.SetActive(owned);
            if (chunk.GetComponent<Collider>() is { } c)
                c.Enabled = owned;
            if (chunk.raftChunkHealth is { } health)
                health.currHealth = health.HealthAtStart = chunkHealth;
            chunk.connectedPiranhas.Clear();
        }
        chunks.UpdateNeighboursForAllRafts();
    }

    protected override void OnFrame()
    {
        if (running)
            SinkEaten();
    }

    /// <summary>Sinks the tiles whose chunks are gone and reddens the others by what is left of theirs.</summary>
    private void SinkEaten()
    {
        if (raft is null || chunks is null)
            return;
        var tiles = raft.Tiles();
        for (int i = 0; i < chunks.raftChunks.Count && i < tiles.Count; i++)
        {
            var chunk = chunks.raftChunks[i];
            if (tiles[i].unlocked && !chunk.Object.ActiveSelf)
            {
                tiles[i].holder?.SetActive(false);
                tiles[i].floorCollider?.SetActive(false);
            }
            else if (chunk.raftChunkHealth is { HealthAtStart: > 0 } health)
                Tint(tiles[i], (float)health.currHealth / health.HealthAtStart);
        }
    }

    private static readonly Color Bitten = Color.Hex("#ff5a4a");

    private static void Tint(RaftFloorData tile, float health)
    {
        if (tile.holder?.GetComponent<MeshRenderer>() is { } planks)
            planks.material.Color = Color.Lerp(Bitten, Color.White, MathX.Clamp01(health));
    }

    private void Ended(bool success)
    {
        if (running)
            SinkEaten();
        running = false;
        if (success && raft is not null)
            foreach (var tile in raft.Tiles())
            {
                tile.Init();
                Tint(tile, 1f);
            }
        Sync();
    }
}
