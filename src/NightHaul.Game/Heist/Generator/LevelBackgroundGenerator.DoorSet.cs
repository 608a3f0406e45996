using System.Numerics;

namespace NightHaul.Game;

public sealed partial class LevelBackgroundGenerator
{
    /// <summary>The cells of the three doors, each absent when its side found no place for one.</summary>
    public sealed class DoorSet
    {
        public Vector2? west;
        public Vector2? east;
        public Vector2? south;

        /// <summary>The doors found, in the order west, east, south.</summary>
        public List<Vector2> doorPositions => [.. new[] { west, east, south }.OfType<Vector2>()];

        public void Clear() => west = east = south = null;
    }
}
