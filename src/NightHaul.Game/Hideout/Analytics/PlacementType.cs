namespace NightHaul.Game;

/// <summary>Where a transaction happened.</summary>
public enum PlacementType
{
    Upgrades = 0,
    Shop = 1,
}
