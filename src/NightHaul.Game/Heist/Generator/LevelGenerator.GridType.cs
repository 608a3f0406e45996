namespace NightHaul.Game;

public sealed partial class LevelGenerator
{
    /// <summary>What one cell of the plan holds.</summary>
    public enum GridType
    {
        none = 0,
        floor = 1,
        hall = 2,
        wall = 3,
        corner = 4,

        /// <summary>The wall cell at each end of a door.</summary>
        doorWall = 5,
    }
}
