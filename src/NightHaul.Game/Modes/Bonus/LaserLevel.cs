namespace NightHaul.Game;

/// <summary>The root of a laser level: its map record and where the robber starts.</summary>
public sealed class LaserLevel : Component
{
    public BonusMapData mapData = new();
    public Transform? playerStartingPoint;
}
