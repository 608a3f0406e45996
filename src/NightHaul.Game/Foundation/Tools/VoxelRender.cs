using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>
/// Builds one mesh of cubes from the children of <see cref="walls"/>, one cube per cell a child stands on, leaving
/// out the faces between neighbouring cubes.
/// </summary>
public sealed class VoxelRender : Component
{
    public Mesh? mesh;
    public List<Vector3> vertices = [];
    public List<int> triangles = [];
    public float scale = 1f;
    public float adjScale;
    public VoxelData grid = new();
    public Transform? walls;

    protected override void OnCreate()
    {
        mesh = GetComponent<MeshRenderer>()?.mesh;
        adjScale = scale * 0.5f;
    }

    protected override void OnStart()
    {
        if (walls is not null)
            grid = GridOf(walls);
        Build();
    }

    /// <summary>Each child marks the cell under the whole parts of its local x and z.</summary>
    public static VoxelData GridOf(Transform walls)
    {
        int width = 0,
            depth = 0;
        foreach (var child in walls.Children)
        {
            width = Math.Max(width, (int)child.LocalPosition.X + 1);
            depth = Math.Max(depth, (int)child.LocalPosition.Z + 1);
        }
        var data = new int[width, depth];
        foreach (var child in walls.Children)
            if (child.LocalPosition.X >= 0 && child.LocalPosition.Z >= 0)
                data[(int)child.LocalPosition.X, (int)child.LocalPosition.Z] = 1;
        return new VoxelData { data = data };
    }

    public void Build()
    {
        vertices = [];
        triangles = [];
        for (int x = 0; x < grid.Width; x++)
        for (int z = 0; z < grid.Depth; z++)
            if (grid.GetCell(x, z) != 0)
                AddCube(x, z, new Vector3(x * scale, 0, z * scale));
        if (mesh is null)
            return;
        mesh.Positions = [.. vertices];
        mesh.Indices = [.. triangles];
        mesh.Uvs = [];
        mesh.Colors = [];
        mesh.Normals = FlatNormals(mesh.Positions, mesh.Indices);
        mesh.MarkChanged();
    }

    private void AddCube(int x, int z, Vector3 centre)
    {
        for (int dir = 0; dir < 6; dir++)
        {
            if (grid.GetNeighbor(x, z, dir) != 0)
                continue;
            int first = vertices.Count;
            vertices.AddRange(CubeMeshData.faceVertices(dir, adjScale, centre));
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }

    /// <summary>Each face's corners are its own, so a face's normal is that of its first triangle.</summary>
    private static Vector3[] FlatNormals(Vector3[] positions, int[] indices)
    {
        var normals = new Vector3[positions.Length];
        for (int t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (positions[indices[t]], positions[indices[t + 1]], positions[indices[t + 2]]);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            normals[indices[t]] = normals[indices[t + 1]] = normals[indices[t + 2]] = normal;
        }
        return normals;
    }
}
