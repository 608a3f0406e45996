namespace NightHaul.Game;

/// <summary>The raft's save file: one record per tile, in the tiles' child order.</summary>
public sealed class RaftFloor
{
    public List<SaveData> raftDatas = [];
}
