namespace NightHaul.Game;

/// <summary>A side of a raft tile; the walls and doors arrays are indexed in the same order.</summary>
public enum DoorPosition
{
    top = 0,
    right = 1,
    bottom = 2,
    left = 3,
    none = 4,
}
