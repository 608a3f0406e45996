namespace NightHaul.Game;

/// <summary>A flat grid of wall cells, 1 where a wall stands, seen from above: x across, z in depth.</summary>
public sealed partial class VoxelData
{
    /// <summary>Three by three, filled but for the centre.</summary>
    public int[,] data = new int[,]
    {
        { 1, 1, 1 },
        { 1, 0, 1 },
        { 1, 1, 1 },
    };

    /// <summary>The neighbour offset of each face direction, as in <see cref="CubeMeshData.faceTriangles"/>.</summary>
    public readonly DataCoordinate[] offsets = [new(0, 0, 1), new(1, 0, 0), new(0, 0, -1), new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0)];

    public int Width => data.GetLength(0);

    public int Depth => data.GetLength(1);

    public int GetCell(int x, int z) => data[x, z];

    /// <summary>The cell beside (x, z) in direction <paramref name="dir"/>; above, below and off the grid count as empty.</summary>
    public int GetNeighbor(int x, int z, int dir)
    {
        var offset = offsets[dir];
        if (offset.y != 0)
            return 0;
        int nx = x + offset.x,
            nz = z + offset.z;
        return nx < 0 || nz < 0 || nx >= Width || nz >= Depth ? 0 : GetCell(nx, nz);
    }
}
