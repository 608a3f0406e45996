using System.Numerics;
using NightHaul.Engine;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

/// <summary>
/// Every skinned body of a frame, and every small moving mesh, bent or placed once on the processor into one buffer
/// that the lit, outline and shadow passes all draw from, so neighbours of one material draw in one call. Each pass has its own triangle list over the same bent vertices: the lit and outline
/// lists are split by facing for the camera drawing, the shadow list is the coarse triangles.
/// </summary>
internal sealed unsafe class SkinnedBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint vbo;
    private readonly Lists[] lists;
    private readonly Dictionary<MeshRenderer, int> bodyOf = [];
    private readonly List<Body> bodies = [];
    private readonly List<int> pending = [];
    private Matrix4x4[] palettes = new Matrix4x4[256];
    private int boneCount;
    private SkinnedVertex[] vertices = new SkinnedVertex[4096];
    private Vector3[] positions = new Vector3[4096];
    private int vertexCount;
    private bool bent = true;
    private Vector4? splitFor;
    private Action<int>? skinOne;
    private readonly Matrix4x4[] placement = new Matrix4x4[1];

    /// <summary>One body of this frame: where its vertices, bones and triangles lie, and its bent box.</summary>
    private struct Body
    {
        public SkinSource Source;
        public int FirstVertex;
        public int FirstBone;
        public int Bones;

        /// <summary>A mesh without bones, moved whole by the one matrix in its palette.</summary>
        public bool Rigid;

        /// <summary>The material colour multiplied into the vertex colours; white for a body that keeps it in the material.</summary>
        public uint Tint;
        public bool Tinted;
        public Bounds Box;
        public int LitFirst,
            LitCount,
            OutlineFirst,
            OutlineCount,
            ShadowFirst,
            ShadowCount;
    }

    /// <summary>One pass's index buffer, with the vertex array that reads the bent vertices through it.</summary>
    private sealed class Lists(uint vao, uint ebo)
    {
        public readonly uint Vao = vao;
        public readonly uint Ebo = ebo;
        public int[] Indices = new int[8192];
        public int Count;
    }

    public SkinnedBuffer(GL gl)
    {
        this.gl = gl;
        vbo = gl.GenBuffer();
        lists = [MakeLists(), MakeLists(), MakeLists()];
    }

    private Lists MakeLists()
    {
        uint ebo = gl.GenBuffer();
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
        return new Lists(vao, ebo);
    }

    private void Attribute(uint location, int size, VertexAttribPointerType type, bool normalised, uint stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, normalised, stride, (void*)offset);
    }

    /// <summary>Forgets last frame's bodies; bones have moved since.</summary>
    public void BeginFrame()
    {
        bodyOf.Clear();
        bodies.Clear();
        pending.Clear();
        vertexCount = boneCount = 0;
        bent = true;
        splitFor = null;
    }

    /// <summary>
    /// Makes room for a body this frame, unless it already has it; <see cref="Upload"/> bends them all. A material
    /// colour that bytes can hold goes into the vertices (see <see cref="IsTinted"/>). A renderer without bones is
    /// placed whole by its transform.
    /// </summary>
    public void Need(MeshRenderer renderer, SkinSource source)
    {
        if (bodyOf.ContainsKey(renderer))
            return;
        // Bones are read here, on the thread that owns the scene; the cores only see this copy.
        bool rigid = renderer is not SkinnedMeshRenderer;
        placement[0] = renderer.Transform.LocalToWorld;
        ReadOnlySpan<Matrix4x4> palette = renderer is SkinnedMeshRenderer skin ? skin.Palette() : placement;
        EnsureCapacity(ref palettes, boneCount + palette.Length);
        palette.CopyTo(palettes.AsSpan(boneCount));
        var body = new Body
        {
            Source = source,
            FirstVertex = vertexCount,
            FirstBone = boneCount,
            Bones = palette.Length,
            Rigid = rigid,
        };
        var color = renderer.material.Color;
        body.Tinted = CanTint(color);
        body.Tint = body.Tinted ? color.ToRgba32() : 0xffffffffu;
        vertexCount += source.Vertices.Length;
        boneCount += palette.Length;
        EnsureCapacity(ref vertices, vertexCount);
        EnsureCapacity(ref positions, vertexCount);
        bodyOf[renderer] = bodies.Count;
        pending.Add(bodies.Count);
        bodies.Add(body);
        bent = false;
    }

    /// <summary>Colours brighter than white stay in the material, where the shader multiplies them unclamped.</summary>
    public static bool CanTint(Color c) => Fits(c.R) && Fits(c.G) && Fits(c.B) && Fits(c.A);

    private static bool Fits(float channel) => channel is >= 0f and <= 1f;

    /// <summary>
    /// Whether a body bent this frame carries its material's colour in its vertices, so it draws with a white
    /// material colour and may share a draw with neighbours whose materials differ only in colour.
    /// </summary>
    public bool IsTinted(MeshRenderer renderer) => bodyOf.TryGetValue(renderer, out int index) && bodies[index].Tinted;

    private static void EnsureCapacity<T>(ref T[] array, int needed)
    {
        if (array.Length < needed)
            Array.Resize(ref array, Math.Max(needed, array.Length * 2));
    }

    /// <summary>
    /// Bends the bodies added since the last upload, spread over the cores, splits every body's triangles by facing
    /// for this viewer (see <see cref="Facing.Split"/>) unless they were split for it already, and sends what changed.
    /// </summary>
    public void Upload(Vector4 viewer)
    {
        bool bendNow = !bent;
        if (bendNow)
        {
            Parallel.For(0, pending.Count, skinOne ??= SkinOne);
            pending.Clear();
            bent = true;
            gl.BindVertexArray(0);
            Send(BufferTargetARB.ArrayBuffer, vbo, vertices.AsSpan(0, vertexCount));
        }
        if (!bendNow && splitFor == viewer)
            return;
        splitFor = viewer;
        Split(viewer);
        gl.BindVertexArray(0);
        foreach (var list in lists)
            Send(BufferTargetARB.ElementArrayBuffer, list.Ebo, list.Indices.AsSpan(0, list.Count));
    }

    private void SkinOne(int i)
    {
        int index = pending[i];
        var body = bodies[index];
        var bentVertices = vertices.AsSpan(body.FirstVertex, body.Source.Vertices.Length);
        if (body.Rigid)
            Skinning.Place(body.Source.Vertices, palettes[body.FirstBone], bentVertices, body.Tint);
        else
            Skinning.Skin(body.Source.Vertices, palettes.AsSpan(body.FirstBone, body.Bones), bentVertices, body.Tint);
        var places = positions.AsSpan(body.FirstVertex, bentVertices.Length);
        Vector3 min = bentVertices[0].Position,
            max = min;
        for (int v = 0; v < bentVertices.Length; v++)
        {
            Vector3 p = places[v] = bentVertices[v].Position;
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        body.Box = new Bounds(min, max);
        bodies[index] = body;
    }

    /// <summary>Fills the three lists body after body, so neighbours stay side by side in each.</summary>
    private void Split(Vector4 viewer)
    {
        foreach (var list in lists)
            list.Count = 0;
        var lit = lists[(int)BentPass.Lit];
        var outline = lists[(int)BentPass.Outline];
        var shadow = lists[(int)BentPass.Shadow];
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(bodies);
        foreach (ref var body in span)
        {
            var source = body.Source;
            EnsureCapacity(ref lit.Indices, lit.Count + source.Indices.Length);
            EnsureCapacity(ref outline.Indices, outline.Count + source.Indices.Length);
            var (toward, away) = Facing.Split(
                positions.AsSpan(body.FirstVertex, source.Vertices.Length),
                source.Indices,
                source.Inverted,
                viewer,
                body.FirstVertex,
                lit.Indices.AsSpan(lit.Count),
                outline.Indices.AsSpan(outline.Count)
            );
            (body.LitFirst, body.LitCount) = (lit.Count, toward);
            (body.OutlineFirst, body.OutlineCount) = (outline.Count, away);
            lit.Count += toward;
            outline.Count += away;

            EnsureCapacity(ref shadow.Indices, shadow.Count + source.ShadowIndices.Length);
            for (int i = 0; i < source.ShadowIndices.Length; i++)
                shadow.Indices[shadow.Count + i] = source.ShadowIndices[i] + body.FirstVertex;
            (body.ShadowFirst, body.ShadowCount) = (shadow.Count, source.ShadowIndices.Length);
            shadow.Count += source.ShadowIndices.Length;
        }
    }

    /// <summary>Replaces the whole store each time, so the driver never waits on a draw still reading the old one.</summary>
    private void Send<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        fixed (T* p = data)
            gl.BufferData(target, (nuint)(data.Length * sizeof(T)), p, BufferUsageARB.StreamDraw);
    }

    /// <summary>Where a body bent this frame lies in a pass's index buffer; false for one not bent.</summary>
    public bool TryRange(MeshRenderer renderer, BentPass pass, out int first, out int count)
    {
        if (!bodyOf.TryGetValue(renderer, out int index))
        {
            (first, count) = (0, 0);
            return false;
        }
        var body = bodies[index];
        (first, count) = pass switch
        {
            BentPass.Lit => (body.LitFirst, body.LitCount),
            BentPass.Outline => (body.OutlineFirst, body.OutlineCount),
            _ => (body.ShadowFirst, body.ShadowCount),
        };
        return true;
    }

    /// <summary>Where a body stands in this frame's order, which every list follows; bodies not bent come last.</summary>
    public int OrderOf(MeshRenderer renderer) => bodyOf.TryGetValue(renderer, out int index) ? index : int.MaxValue;

    /// <summary>The box around a body as bent this frame, once <see cref="Upload"/> has run.</summary>
    public bool TryBounds(MeshRenderer renderer, out Bounds box)
    {
        bool found = bodyOf.TryGetValue(renderer, out int index);
        box = found ? bodies[index].Box : default;
        return found;
    }

    /// <summary>Draws a stretch of a pass's index buffer: one body, or neighbours bent side by side.</summary>
    public void DrawIndices(BentPass pass, int first, int count)
    {
        if (count == 0)
            return;
        gl.BindVertexArray(lists[(int)pass].Vao);
        DrawCount.Add(count);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        foreach (var list in lists)
        {
            gl.DeleteVertexArray(list.Vao);
            gl.DeleteBuffer(list.Ebo);
        }
        gl.DeleteBuffer(vbo);
    }
}
