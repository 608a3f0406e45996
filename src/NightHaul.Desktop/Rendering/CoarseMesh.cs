using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Desktop;

/// <summary>
/// A cheaper stand-in for a mesh in the shadow pass, made by vertex clustering: corners that fall in the same cell of
/// a coarse grid merge into one, and triangles that collapse are dropped. A shadow's outline hides the difference,
/// and on a software rasteriser the triangles, not the pixels, are what a character costs.
/// </summary>
internal static class CoarseMesh
{
    /// <summary>Cells along the longest side of the mesh's box.</summary>
    private const int Resolution = 7;

    /// <summary>Meshes smaller than this are left as they are.</summary>
    private const int MinimumTriangles = 96;

    /// <summary>The coarse copy as its own vertices and triangles; null when the mesh is small or does not simplify.</summary>
    public static (MeshVertex[] vertices, int[] indices)? Of(Mesh mesh, IReadOnlyList<MeshVertex> full)
    {
        if (IndicesOf(mesh, full) is not { } kept)
            return null;
        var compact = new Dictionary<int, int>();
        var vertices = new List<MeshVertex>();
        var indices = new int[kept.Length];
        for (int i = 0; i < kept.Length; i++)
        {
            if (!compact.TryGetValue(kept[i], out int index))
            {
                compact[kept[i]] = index = vertices.Count;
                vertices.Add(full[kept[i]]);
            }
            indices[i] = index;
        }
        return ([.. vertices], indices);
    }

    /// <summary>
    /// The coarse triangles numbered by the full mesh's own vertices (each cell's first corner stands for the cell),
    /// so a mesh bent once per frame can be drawn whole or coarse from the same bent vertices.
    /// </summary>
    public static int[]? IndicesOf(Mesh mesh, IReadOnlyList<MeshVertex> full)
    {
        if (mesh.TriangleCount < MinimumTriangles || full.Count == 0)
            return null;
        var box = Bounds.Of(mesh.Positions);
        float cell = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z)) / Resolution;
        if (cell <= 0f)
            return null;
        var clusters = new Dictionary<(int, int, int, uint), int>();
        var standIn = new int[full.Count];
        for (int i = 0; i < full.Count; i++)
        {
            var v = full[i];
            Vector3 p = (v.Position - box.Min) / cell;
            // Vertices on different bones stay apart, so a bending limb still bends its shadow.
            var key = ((int)p.X, (int)p.Y, (int)p.Z, DominantBone(v));
            if (!clusters.TryGetValue(key, out int first))
                clusters[key] = first = i;
            standIn[i] = first;
        }
        var indices = new List<int>();
        var source = mesh.Indices;
        for (int t = 0; t + 2 < source.Length; t += 3)
        {
            int a = standIn[source[t]],
                b = standIn[source[t + 1]],
                c = standIn[source[t + 2]];
            if (a != b && b != c && a != c)
                indices.AddRange([a, b, c]);
        }
        if (indices.Count >= source.Length * 0.8f || indices.Count == 0)
            return null;
        return [.. indices];
    }

    private static uint DominantBone(in MeshVertex v)
    {
        var w = v.Weights;
        int best = w.Y > w.X ? 1 : 0;
        if (w.Z > (best == 1 ? w.Y : w.X))
            best = 2;
        if (w.W > Math.Max(Math.Max(w.X, w.Y), w.Z))
            best = 3;
        return (v.Bones >> (best * 8)) & 0xff;
    }
}
