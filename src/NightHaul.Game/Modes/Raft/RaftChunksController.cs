/*
 * Probes around each chunk with downward rays and tells it which sides are covered, at the start
 * and whenever a chunk is built or destroyed.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>Keeps the raft's chunks and works out which of their sides touch another chunk.</summary>
public sealed class RaftChunksController : Component
{
    public static RaftChunksController? instance;

    public List<RaftChunk> raftChunks = [];
    public LayerMask raftLayerMask = LayerMask.Everything;

    static RaftChunksController() => ProcessState.OnReset(() => instance = null);

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => UpdateNeighboursForAllRafts();

    public void OnRaftBuilt() => UpdateNeighboursForAllRafts();

    public void OnRaftDestroy(RaftChunk chunk)
    {
        // The order matters: with the collider off, the rays miss this chunk and its neighbours
        // open their facing sides, which its piranhas can then choose when they are sent
        // searching.
        chunk.DisableCollider();
        UpdateNeighboursForAllRafts();
        chunk.UnParentAllPiranhas();
        chunk.Object.SetActive(false);
    }

    /// <summary>
    /// Up, right, down, left, the order SetNeighboursOccupancy expects.
    /// </summary>
    private static readonly Vector3[] Sides = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];

    public void UpdateNeighboursForAllRafts()
    {
        var taken = new bool[4];
        foreach (var chunk in raftChunks)
        {
            if (!chunk.Exists())
                continue;
            for (int s = 0; s < 4; s++)
            {
                // Starts one unit above the chunk and two units out from its centre.
                var from = chunk.Transform.Position + Vector3.UnitY + 2f * Sides[s];
                taken[s] = Physics.Raycast(from, -Vector3.UnitY, 100f, raftLayerMask);
            }
            chunk.SetNeighboursOccupancy(taken[0], taken[1], taken[2], taken[3]);
        }
    }
}
