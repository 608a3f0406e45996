using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using NightHaul.Engine;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

/// <summary>
/// The world's unmoving geometry merged per material and per patch of ground, so a whole level is a few draws
/// and patches out of view are skipped. Rebuilt when a static renderer comes, goes or changes.
/// </summary>
internal sealed class StaticBatches(GL gl) : IDisposable
{
    private const float Cell = 24f;

    /// <summary>How thick, and how far above the lowest ground, a piece may be and still count as lying on it.</summary>
    private const float FlatHeight = 0.3f;

    private readonly List<Batch> batches = [];
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private long signature;
    private bool built;

    /// <summary>One merged draw: a material, its triangles in world space, and whether they cast shadows.</summary>
    public sealed record Batch(Material Material, GpuMesh Mesh, bool CastShadows, FacingLists Facing);

    public List<Batch> All => batches;

    /// <summary>
    /// Rebuilds only when the static renderers themselves change: pooled bullets and coins come and go every second,
    /// and must not make the whole level merge again.
    /// </summary>
    public void Update(GraphicsWorld graphics)
    {
        long now = Signature(graphics.Renderers);
        if (now == signature && built)
            return;
        signature = now;
        built = true;
        Rebuild(graphics.Renderers);
    }

    /// <summary>Folds which static renderers there are and what their merge depends on: mesh, place, material.</summary>
    private static long Signature(IReadOnlyList<MeshRenderer> renderers)
    {
        long hash = 17;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.isStatic || r is SkinnedMeshRenderer)
                continue;
            hash = hash * 31 + RuntimeHelpers.GetHashCode(r);
            hash = hash * 31 + RuntimeHelpers.GetHashCode(r.mesh);
            hash = hash * 31 + r.mesh.Version;
            hash = hash * 31 + r.Transform.Version;
            hash = hash * 31 + RuntimeHelpers.GetHashCode(r.material);
            hash = hash * 31 + (r.castShadows ? 1 : 0);
        }
        return hash;
    }

    private void Rebuild(IReadOnlyList<MeshRenderer> renderers)
    {
        Release();
        var groups = new Dictionary<(Material, int, int, bool), List<MeshRenderer>>();
        foreach (var r in renderers)
        {
            if (!r.isStatic || r is SkinnedMeshRenderer || r.mesh.VertexCount == 0)
                continue;
            Vector3 center = Vector3.Transform(Vector3.Zero, r.Transform.LocalToWorld);
            var key = (r.material, (int)MathF.Floor(center.X / Cell), (int)MathF.Floor(center.Z / Cell), r.castShadows);
            if (!groups.TryGetValue(key, out var list))
                groups[key] = list = [];
            list.Add(r);
        }
        foreach (var ((material, _, _, shadows), members) in groups)
        {
            vertices.Clear();
            indices.Clear();
            foreach (var r in members)
            {
                int start = vertices.Count;
                GpuMesh.Convert(r.mesh, r.Transform.LocalToWorld, vertices);
                // A mirrored transform turns the triangles inside out; swap two corners to keep them facing out.
                bool mirrored = r.Transform.LocalToWorld.GetDeterminant() < 0f;
                var source = r.mesh.Indices;
                for (int t = 0; t + 2 < source.Length; t += 3)
                {
                    indices.Add(start + source[t]);
                    indices.Add(start + source[mirrored ? t + 2 : t + 1]);
                    indices.Add(start + source[mirrored ? t + 1 : t + 2]);
                }
            }
            var mesh = new GpuMesh(gl);
            mesh.Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
            var facing = new FacingLists(gl, mesh, [.. vertices.Select(v => v.Position)], [.. indices]);
            batches.Add(new Batch(material, mesh, shadows && material.CastShadows, facing));
        }
        SpareTheGround();
        // Fewer program and texture changes when batches of one material follow each other.
        batches.Sort((a, b) => string.CompareOrdinal(a.Material.Name, b.Material.Name));
    }

    /// <summary>
    /// Flat geometry lying on the lowest ground (floors, rugs, road) can only shade what is under it, which nothing
    /// shows; left out of the sun's depth, it no longer fills the whole shadow map every frame.
    /// </summary>
    private void SpareTheGround()
    {
        if (batches.Count == 0)
            return;
        float ground = batches.Min(b => b.Mesh.Bounds.Min.Y);
        for (int i = 0; i < batches.Count; i++)
        {
            var box = batches[i].Mesh.Bounds;
            if (batches[i].CastShadows && box.Max.Y - box.Min.Y <= FlatHeight && box.Max.Y <= ground + FlatHeight)
                batches[i] = batches[i] with { CastShadows = false };
        }
    }

    private void Release()
    {
        foreach (var batch in batches)
        {
            batch.Facing.Dispose();
            batch.Mesh.Dispose();
        }
        batches.Clear();
    }

    public void Dispose() => Release();
}
