/*
 * Gathers triangles in two lists on the CPU, then streams them to the buffers of one vertex array.
 * A frame runs Clear, then adds vertices and indices, then Upload, then Draw for each range of the
 * index list. Draw reads what the last Upload sent, so later additions stay unseen until the next
 * one.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

/// <summary>A stream of quads and triangles rebuilt every frame: particles, ribbons and the interface.</summary>
internal sealed unsafe class SpriteBatch : IDisposable
{
    private readonly GL gl;
    private readonly uint vao;
    private readonly uint vbo;
    private readonly uint ebo;

    public SpriteBatch(GL gl)
    {
        this.gl = gl;
        vao = gl.GenVertexArray();
        vbo = gl.GenBuffer();
        ebo = gl.GenBuffer();
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        // The vertex array remembers this binding, so Draw reaches the indices by binding vao
        // alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ebo);
        uint stride = (uint)SpriteVertex.Size;
        gl.EnableVertexAttribArray(0);
        // Offsets follow SpriteVertex's packed layout: 12 bytes of position, 8 of Uv, 4 of colour,
        // so 0, 12 and 20 in a stride of 24. Change both together.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)20);
        gl.BindVertexArray(0);
    }

    public List<SpriteVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    /// <summary>Adds a quad from four corners in order round its edge.</summary>
    public void AddQuad(in SpriteVertex a, in SpriteVertex b, in SpriteVertex c, in SpriteVertex d)
    {
        int start = Vertices.Count;
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
        Vertices.Add(d);
        // Two triangles share the diagonal from a to c; with four vertices already present these
        // are 4, 5, 6 and 4, 6, 7.
        Indices.Add(start);
        Indices.Add(start + 1);
        Indices.Add(start + 2);
        Indices.Add(start);
        Indices.Add(start + 2);
        Indices.Add(start + 3);
    }

    /// <summary>Sends what was added to the GPU; draw ranges of it with <see cref="Draw"/>.</summary>
    public void Upload()
    {
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        // These spans look into the lists' own storage, so nothing may be added until both copies
        // are made.
        var v = CollectionsMarshal.AsSpan(Vertices);
        var i = CollectionsMarshal.AsSpan(Indices);
        fixed (SpriteVertex* pv = v)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(v.Length * SpriteVertex.Size), pv, BufferUsageARB.StreamDraw);
        fixed (int* pi = i)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(i.Length * sizeof(int)), pi, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Both arguments count indices, not quads: the third quad starts at index 12, byte 48.
    /// </summary>
    public void Draw(int firstIndex, int count)
    {
        if (count <= 0)
            return;
        gl.BindVertexArray(vao);
        DrawCount.Add(count);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vao);
        gl.DeleteBuffer(vbo);
        gl.DeleteBuffer(ebo);
    }
}
