using NightHaul.Engine;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

/// <summary>GPU copies of engine meshes, uploaded once and again only when their version changes.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private readonly Dictionary<Mesh, (GpuMesh gpu, long usedFrame)> meshes = [];
    private readonly Dictionary<Mesh, GpuMesh?> coarse = [];
    private readonly Dictionary<Mesh, SkinSource> skins = [];
    private readonly List<MeshVertex> scratch = [];
    private readonly List<Mesh> stale = [];
    private long frame;

    /// <summary>
    /// Meshes up to this many vertices are small enough to place on the processor each frame (see
    /// <see cref="SkinOf"/>): far cheaper than a draw call of their own on a software rasteriser.
    /// </summary>
    public const int PlacedLimit = 2048;

    public GpuMesh Get(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var entry))
            entry = (new GpuMesh(gl), frame);
        if (entry.gpu.Version != mesh.Version)
        {
            scratch.Clear();
            GpuMesh.Convert(mesh, null, scratch);
            entry.gpu.Upload(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(scratch), mesh.Indices);
            entry.gpu.Version = mesh.Version;
            Replace(mesh, MakeCoarse(mesh));
            if (mesh.IsSkinned || mesh.VertexCount <= PlacedLimit)
                skins[mesh] = new SkinSource(
                    [.. scratch],
                    mesh.Indices,
                    CoarseMesh.IndicesOf(mesh, scratch) ?? mesh.Indices,
                    entry.gpu.Inverted
                );
            else
                skins.Remove(mesh);
        }
        meshes[mesh] = (entry.gpu, frame);
        return entry.gpu;
    }

    /// <summary>The cheaper copy for the shadow pass; the mesh itself when it is already small.</summary>
    public GpuMesh GetCoarse(Mesh mesh)
    {
        var full = Get(mesh);
        return coarse.TryGetValue(mesh, out var stand) && stand is not null ? stand : full;
    }

    /// <summary>
    /// The rest vertices and triangles of a skinned mesh, for bending on the processor, or of a small one, for
    /// placing there; null for a large unskinned mesh, which draws by itself.
    /// </summary>
    public SkinSource? SkinOf(Mesh mesh)
    {
        Get(mesh);
        return skins.GetValueOrDefault(mesh);
    }

    private GpuMesh? MakeCoarse(Mesh mesh)
    {
        if (CoarseMesh.Of(mesh, scratch) is not var (vertices, indices))
            return null;
        var gpu = new GpuMesh(gl);
        gpu.Upload(vertices, indices);
        return gpu;
    }

    private void Replace(Mesh mesh, GpuMesh? stand)
    {
        if (coarse.TryGetValue(mesh, out var old))
            old?.Dispose();
        coarse[mesh] = stand;
    }

    public void EndFrame()
    {
        frame++;
        if (frame % 300 != 0)
            return;
        stale.Clear();
        foreach (var (mesh, entry) in meshes)
            if (frame - entry.usedFrame > 600)
                stale.Add(mesh);
        foreach (var mesh in stale)
        {
            meshes[mesh].gpu.Dispose();
            meshes.Remove(mesh);
            Replace(mesh, null);
            coarse.Remove(mesh);
            skins.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var entry in meshes.Values)
            entry.gpu.Dispose();
        foreach (var stand in coarse.Values)
            stand?.Dispose();
        meshes.Clear();
        coarse.Clear();
        skins.Clear();
    }
}
