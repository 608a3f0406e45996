namespace NightHaul.Game;

/// <summary>A place on a chunk's edge where one piranha can hold on and bite.</summary>
public sealed class RaftPoint : Component
{
    public RaftChunk? parentRaftChunk;
    public bool taken;
}
