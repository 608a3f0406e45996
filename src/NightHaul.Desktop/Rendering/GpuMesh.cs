using System.Numerics;
using NightHaul.Engine;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

/// <summary>A mesh's vertices and indices on the GPU, with the winding its triangles were authored in.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vao;
    private readonly uint vbo;
    private readonly uint ebo;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        vbo = gl.GenBuffer();
        ebo = gl.GenBuffer();
        vao = ArrayWith(ebo);
    }

    /// <summary>A vertex array over this mesh's vertices that takes its triangles from another index buffer.</summary>
    public uint ArrayWith(uint indices)
    {
        uint array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        uint stride = (uint)MeshVertex.Size;
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)24);
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, stride, (void*)28);
        gl.EnableVertexAttribArray(6);
        gl.VertexAttribPointer(6, 3, VertexAttribPointerType.Float, false, stride, (void*)56);
        // An unbent mesh's rest position is its position.
        gl.EnableVertexAttribArray(7);
        gl.VertexAttribPointer(7, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.BindVertexArray(0);
        return array;
    }

    public int IndexCount { get; private set; }

    /// <summary>The box around the uploaded positions, in the space they were uploaded in.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The mesh version last uploaded; -1 before the first upload.</summary>
    public int Version { get; set; } = -1;

    /// <summary>
    /// True when the triangles wind the other way round from the normals (cross(b − a, c − a) points inward), so the
    /// renderer swaps which side it culls instead of showing the inside.
    /// </summary>
    public bool Inverted { get; private set; }

    public void Upload(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        fixed (MeshVertex* v = vertices)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertices.Length * MeshVertex.Size), v, BufferUsageARB.StaticDraw);
        fixed (int* i = indices)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indices.Length * sizeof(int)), i, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
        IndexCount = indices.Length;
        Bounds = BoundsOf(vertices);
        Inverted = WindsInward(vertices, indices);
    }

    private static Bounds BoundsOf(ReadOnlySpan<MeshVertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;
        Vector3 min = vertices[0].Position,
            max = min;
        foreach (ref readonly var v in vertices)
        {
            min = Vector3.Min(min, v.Position);
            max = Vector3.Max(max, v.Position);
        }
        return new Bounds(min, max);
    }

    private static bool WindsInward(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        float agreement = 0f;
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            ref readonly var a = ref vertices[indices[t]];
            ref readonly var b = ref vertices[indices[t + 1]];
            ref readonly var c = ref vertices[indices[t + 2]];
            Vector3 face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            agreement += Vector3.Dot(face, a.Normal + b.Normal + c.Normal);
        }
        return agreement < 0f;
    }

    /// <summary>Fills vertices from a mesh, optionally moved into world space (for merged static geometry).</summary>
    public static void Convert(Mesh mesh, Matrix4x4? toWorld, List<MeshVertex> into)
    {
        var positions = mesh.Positions;
        var normals = mesh.Normals;
        var colors = mesh.Colors;
        var uvs = mesh.Uvs;
        var bones = mesh.BoneIndices;
        var weights = mesh.BoneWeights;
        int first = into.Count;
        bool skinned = mesh.IsSkinned && toWorld is null;
        // Normals follow the inverse transpose, so walls made by stretching a cube keep their bevels facing right.
        Matrix4x4 normalMatrix = Matrix4x4.Identity;
        if (toWorld is { } world && Matrix4x4.Invert(world, out var inverse))
            normalMatrix = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < positions.Length; i++)
        {
            Vector3 p = positions[i];
            Vector3 n = i < normals.Length ? normals[i] : Vector3.UnitY;
            if (toWorld is { } m)
            {
                p = Vector3.Transform(p, m);
                n = Vector3.Normalize(Vector3.TransformNormal(n, normalMatrix));
            }
            into.Add(
                new MeshVertex
                {
                    Position = p,
                    Normal = n,
                    Color = i < colors.Length ? colors[i] : 0xffffffffu,
                    Uv = i < uvs.Length ? uvs[i] : Vector2.Zero,
                    Bones = skinned && i < bones.Length ? bones[i] : 0u,
                    Weights = skinned ? weights[i] : new Vector4(1, 0, 0, 0),
                }
            );
        }
        SmoothOutlineNormals(into, first);
    }

    private static void SmoothOutlineNormals(List<MeshVertex> vertices, int first)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        for (int i = first; i < vertices.Count; i++)
        {
            var v = vertices[i];
            sums[v.Position] = sums.GetValueOrDefault(v.Position) + v.Normal;
        }
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices);
        for (int i = first; i < span.Length; i++)
        {
            Vector3 sum = sums[span[i].Position];
            span[i].OutlineNormal = sum.LengthSquared() > 1e-8f ? Vector3.Normalize(sum) : span[i].Normal;
        }
    }

    public void Draw()
    {
        if (IndexCount == 0)
            return;
        gl.BindVertexArray(vao);
        DrawCount.Add(IndexCount);
        gl.DrawElements(PrimitiveType.Triangles, (uint)IndexCount, DrawElementsType.UnsignedInt, (void*)0);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vao);
        gl.DeleteBuffer(vbo);
        gl.DeleteBuffer(ebo);
    }
}
