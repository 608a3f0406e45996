using System.Numerics;
using NightHaul.Desktop;

namespace NightHaul.Engine.Tests;

public class CoarseMeshTests
{
    /// <summary>A bumpy square sheet of 20 × 20 cells: fine enough to simplify.</summary>
    private static Mesh Sheet()
    {
        const int n = 20;
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (int z = 0; z <= n; z++)
        for (int x = 0; x <= n; x++)
            positions.Add(new Vector3(x, MathF.Sin(x * 0.7f) * MathF.Cos(z * 0.5f), z) / n);
        for (int z = 0; z < n; z++)
        for (int x = 0; x < n; x++)
        {
            int a = z * (n + 1) + x;
            indices.AddRange([a, a + n + 1, a + 1, a + 1, a + n + 1, a + n + 2]);
        }
        var mesh = new Mesh("Sheet") { Positions = [.. positions], Indices = [.. indices] };
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>
    /// The shadow pass draws a bent body's coarse triangles out of its full bent vertices, so they must number the
    /// full mesh's corners and describe the same shape as the stand-alone coarse copy.
    /// </summary>
    [Fact]
    public void CoarseTrianglesNumberTheFullVerticesAndMatchTheCompactCopy()
    {
        var mesh = Sheet();
        var full = new List<MeshVertex>();
        GpuMesh.Convert(mesh, null, full);

        var kept = CoarseMesh.IndicesOf(mesh, full);
        var (vertices, indices) = CoarseMesh.Of(mesh, full)!.Value;

        Assert.NotNull(kept);
        Assert.InRange(kept.Length, 3, mesh.Indices.Length * 0.8f);
        Assert.All(kept, i => Assert.InRange(i, 0, full.Count - 1));
        Assert.Equal(kept.Select(i => full[i].Position), indices.Select(i => vertices[i].Position));
        Assert.True(vertices.Length < full.Count);
    }

    [Fact]
    public void ASmallMeshIsLeftAsItIs()
    {
        var mesh = new Mesh("Triangle") { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], Indices = [0, 1, 2] };
        var full = new List<MeshVertex>();
        GpuMesh.Convert(mesh, null, full);
        Assert.Null(CoarseMesh.IndicesOf(mesh, full));
        Assert.Null(CoarseMesh.Of(mesh, full));
    }
}
