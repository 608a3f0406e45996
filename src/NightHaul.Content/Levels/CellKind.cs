namespace NightHaul.Content.Levels;

/// <summary>What a character of a plan stands for.</summary>
public enum CellKind
{
    /// <summary>Outside the building: the pavement and the street.</summary>
    Outside,
    Wall,
    LowWall,
    Floor,

    /// <summary>An opening in a wall; openings are at least four cells wide.</summary>
    Door,

    /// <summary>A first-heist barrier across a doorway; it counts as part of the doorway.</summary>
    Barrier,
    Furniture,
    Painting,
    Statue,
    Loot,
    Truck,
    DropOff,
    Robber,
    Spawn,
    Enemy,
    Arrow,

    /// <summary>A warm light over the room.</summary>
    Lamp,
}
