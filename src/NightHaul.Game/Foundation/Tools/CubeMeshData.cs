using System.Numerics;

namespace NightHaul.Game;

/// <summary>The corners of a cube of side 2 and, for each of the six directions, the four corners of its face.</summary>
public static class CubeMeshData
{
    public static readonly Vector3[] vertices =
    [
        new(1, 1, 1),
        new(-1, 1, 1),
        new(-1, -1, 1),
        new(1, -1, 1),
        new(-1, 1, -1),
        new(1, 1, -1),
        new(1, -1, -1),
        new(-1, -1, -1),
    ];

    /// <summary>By direction: +z, +x, -z, -x, +y, -y.</summary>
    public static readonly int[][] faceTriangles =
    [
        [0, 1, 2, 3],
        [5, 0, 3, 6],
        [4, 5, 6, 7],
        [1, 4, 7, 2],
        [5, 4, 1, 0],
        [3, 2, 7, 6],
    ];

    /// <summary>The four corners of face <paramref name="dir"/> of a cube of half side <paramref name="scale"/> at <paramref name="pos"/>.</summary>
    public static Vector3[] faceVertices(int dir, float scale, Vector3 pos)
    {
        var corners = new Vector3[4];
        for (int i = 0; i < 4; i++)
            corners[i] = vertices[faceTriangles[dir][i]] * scale + pos;
        return corners;
    }
}
