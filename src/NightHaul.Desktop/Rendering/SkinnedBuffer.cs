using System.Numerics;
using NightHaul.Engine;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

/// <summary>
/// Every skinned body of a frame, bent once on the processor into one buffer that the lit, outline and shadow
/// passes all draw from; the shadow pass reads the same bent vertices through the coarse triangles.
/// </summary>
internal sealed unsafe class SkinnedBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint vbo;
    private readonly uint fullEbo;
    private readonly uint shadowEbo;
    private readonly uint fullVao;
    private readonly uint shadowVao;
    private readonly Dictionary<SkinnedMeshRenderer, Range> ranges = [];
    private readonly List<(SkinSource source, int first, int bone, int bones, int body)> pending = [];
    private Bounds[] bounds = new Bounds[64];
    private int bodyCount;
    private Matrix4x4[] palettes = new Matrix4x4[256];
    private int boneCount;
    private SkinnedVertex[] vertices = new SkinnedVertex[4096];
    private int[] fullIndices = new int[8192];
    private int[] shadowIndices = new int[4096];
    private int vertexCount;
    private int fullCount;
    private int shadowCount;
    private bool uploaded = true;
    private Action<int>? skinOne;

    /// <summary>Where one body's triangles lie in the index buffers, in indices.</summary>
    private readonly record struct Range(int First, int Count, int ShadowFirst, int ShadowCount, int Body);

    public SkinnedBuffer(GL gl)
    {
        this.gl = gl;
        vbo = gl.GenBuffer();
        fullEbo = gl.GenBuffer();
        shadowEbo = gl.GenBuffer();
        fullVao = MakeArray(fullEbo);
        shadowVao = MakeArray(shadowEbo);
    }

    private uint MakeArray(uint ebo)
    {
        uint vao = gl.GenVertexArray();
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ebo);
        uint stride = (uint)SkinnedVertex.Size;
        Attribute(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        Attribute(1, 3, VertexAttribPointerType.Float, false, stride, 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 24);
        Attribute(3, 2, VertexAttribPointerType.Float, false, stride, 28);
        Attribute(6, 3, VertexAttribPointerType.Float, false, stride, 36);
        Attribute(7, 3, VertexAttribPointerType.Float, false, stride, 48);
        gl.BindVertexArray(0);
        return vao;
    }

    private void Attribute(uint location, int size, VertexAttribPointerType type, bool normalised, uint stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, normalised, stride, (void*)offset);
    }

    /// <summary>Forgets last frame's bodies; bones have moved since.</summary>
    public void BeginFrame()
    {
        ranges.Clear();
        vertexCount = fullCount = shadowCount = boneCount = bodyCount = 0;
        uploaded = true;
    }

    /// <summary>Makes room for a body this frame, unless it already has it; <see cref="Upload"/> bends them all.</summary>
    public void Need(SkinnedMeshRenderer renderer, SkinSource source)
    {
        if (ranges.ContainsKey(renderer))
            return;
        int first = vertexCount;
        vertexCount += source.Vertices.Length;
        EnsureCapacity(ref vertices, vertexCount);
        var range = new Range(fullCount, source.Indices.Length, shadowCount, source.ShadowIndices.Length, bodyCount++);
        fullCount = Append(ref fullIndices, fullCount, source.Indices, first);
        shadowCount = Append(ref shadowIndices, shadowCount, source.ShadowIndices, first);
        ranges[renderer] = range;
        EnsureCapacity(ref bounds, bodyCount);
        // Bones are read here, on the thread that owns the scene; the cores only see this copy.
        var palette = renderer.Palette();
        EnsureCapacity(ref palettes, boneCount + palette.Length);
        palette.CopyTo(palettes.AsSpan(boneCount));
        pending.Add((source, first, boneCount, palette.Length, range.Body));
        boneCount += palette.Length;
        uploaded = false;
    }

    private static int Append(ref int[] into, int count, int[] indices, int first)
    {
        EnsureCapacity(ref into, count + indices.Length);
        for (int i = 0; i < indices.Length; i++)
            into[count + i] = indices[i] + first;
        return count + indices.Length;
    }

    private static void EnsureCapacity<T>(ref T[] array, int needed)
    {
        if (array.Length < needed)
            Array.Resize(ref array, Math.Max(needed, array.Length * 2));
    }

    private void SkinOne(int i)
    {
        var (source, first, bone, bones, body) = pending[i];
        var bent = vertices.AsSpan(first, source.Vertices.Length);
        Skinning.Skin(source.Vertices, palettes.AsSpan(bone, bones), bent);
        Vector3 min = bent[0].Position,
            max = min;
        foreach (ref readonly var v in bent)
        {
            min = Vector3.Min(min, v.Position);
            max = Vector3.Max(max, v.Position);
        }
        bounds[body] = new Bounds(min, max);
    }

    /// <summary>Where a body bent this frame lies in the whole or the coarse index buffer; false for one not bent.</summary>
    public bool TryRange(SkinnedMeshRenderer renderer, bool coarse, out int first, out int count)
    {
        if (!ranges.TryGetValue(renderer, out var range))
        {
            (first, count) = (0, 0);
            return false;
        }
        (first, count) = coarse ? (range.ShadowFirst, range.ShadowCount) : (range.First, range.Count);
        return true;
    }

    /// <summary>The box around a body as bent this frame, once <see cref="Upload"/> has run.</summary>
    public bool TryBounds(SkinnedMeshRenderer renderer, out Bounds box)
    {
        bool bent = ranges.TryGetValue(renderer, out var range);
        box = bent ? bounds[range.Body] : default;
        return bent;
    }

    /// <summary>Bends the bodies added since the last upload, spread over the cores, and sends the frame's buffers.</summary>
    public void Upload()
    {
        if (uploaded)
            return;
        uploaded = true;
        Parallel.For(0, pending.Count, skinOne ??= SkinOne);
        pending.Clear();
        gl.BindVertexArray(0);
        Send(BufferTargetARB.ArrayBuffer, vbo, vertices.AsSpan(0, vertexCount));
        Send(BufferTargetARB.ElementArrayBuffer, fullEbo, fullIndices.AsSpan(0, fullCount));
        Send(BufferTargetARB.ElementArrayBuffer, shadowEbo, shadowIndices.AsSpan(0, shadowCount));
    }

    /// <summary>Replaces the whole store each time, so the driver never waits on a draw still reading the old one.</summary>
    private void Send<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        fixed (T* p = data)
            gl.BufferData(target, (nuint)(data.Length * sizeof(T)), p, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws a stretch of the whole or the coarse index buffer: one body, or neighbours bent side by side.</summary>
    public void DrawIndices(int first, int count, bool coarse)
    {
        gl.BindVertexArray(coarse ? shadowVao : fullVao);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(fullVao);
        gl.DeleteVertexArray(shadowVao);
        gl.DeleteBuffer(vbo);
        gl.DeleteBuffer(fullEbo);
        gl.DeleteBuffer(shadowEbo);
    }
}
