/*
 * Holds a whole-cell step; GetNeighbor treats a nonzero y as empty.
 */
namespace NightHaul.Game;

public sealed partial class VoxelData
{
    public readonly record struct DataCoordinate(int x, int y, int z);
}
