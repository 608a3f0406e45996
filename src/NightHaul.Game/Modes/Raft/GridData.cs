using System.Numerics;

namespace NightHaul.Game;

/// <summary>One cell of the raft's placement grid.</summary>
public sealed class GridData
{
    /// <summary>0 empty, 1 a tile without a door, 2 a tile with a door; 9 counts as empty.</summary>
    public int rank;
    public RaftFloorData? raftScript;
    public Vector3 globalPosition;

    public bool IsTile => rank != 0 && rank != 9;
}
