/*
 * Holds the type of one plan cell, none until another is written.
 */
namespace NightHaul.Game;

public sealed partial class LevelGenerator
{
    public sealed class GridItem
    {
        public GridType type = GridType.none;
    }
}
