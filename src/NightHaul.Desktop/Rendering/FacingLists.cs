using System.Numerics;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

/// <summary>
/// An unmoving mesh's triangles split by facing (see <see cref="Facing"/>): once for the camera, split again only
/// when the camera moves, and once for the sun, which seldom does.
/// </summary>
internal sealed unsafe class FacingLists : IDisposable
{
    private readonly GL gl;
    private readonly Vector3[] positions;
    private readonly int[] indices;
    private readonly bool inverted;
    private readonly Slot camera;
    private readonly Slot sun;

    /// <summary>The two lists for one viewer, each with the vertex array that draws the mesh through it.</summary>
    private sealed class Slot(GL gl, GpuMesh mesh, int length)
    {
        public readonly uint TowardEbo = gl.GenBuffer();
        public readonly uint AwayEbo = gl.GenBuffer();
        public readonly int[] Toward = new int[length];
        public readonly int[] Away = new int[length];
        public uint TowardVao;
        public uint AwayVao;
        public int TowardCount;
        public int AwayCount;
        public Vector4? Viewer;

        public Slot Arrays()
        {
            TowardVao = mesh.ArrayWith(TowardEbo);
            AwayVao = mesh.ArrayWith(AwayEbo);
            return this;
        }
    }

    public FacingLists(GL gl, GpuMesh mesh, Vector3[] positions, int[] indices)
    {
        this.gl = gl;
        this.positions = positions;
        this.indices = indices;
        inverted = mesh.Inverted;
        camera = new Slot(gl, mesh, indices.Length).Arrays();
        sun = new Slot(gl, mesh, indices.Length).Arrays();
    }

    /// <summary>
    /// Draws the triangles a pass needs: those facing <paramref name="viewer"/> for the lit and shadow passes, those
    /// facing away for the outline hulls.
    /// </summary>
    public void Draw(BentPass pass, Vector4 viewer)
    {
        var slot = pass == BentPass.Shadow ? sun : camera;
        if (slot.Viewer != viewer)
            Split(slot, viewer);
        bool away = pass == BentPass.Outline;
        int count = away ? slot.AwayCount : slot.TowardCount;
        if (count == 0)
            return;
        gl.BindVertexArray(away ? slot.AwayVao : slot.TowardVao);
        DrawCount.Add(count);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)0);
    }

    private void Split(Slot slot, Vector4 viewer)
    {
        slot.Viewer = viewer;
        (slot.TowardCount, slot.AwayCount) = Facing.Split(positions, indices, inverted, viewer, 0, slot.Toward, slot.Away);
        gl.BindVertexArray(0);
        Send(slot.TowardEbo, slot.Toward.AsSpan(0, slot.TowardCount));
        Send(slot.AwayEbo, slot.Away.AsSpan(0, slot.AwayCount));
    }

    private void Send(uint buffer, ReadOnlySpan<int> data)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffer);
        fixed (int* p = data)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(data.Length * sizeof(int)), p, BufferUsageARB.DynamicDraw);
    }

    public void Dispose()
    {
        foreach (var slot in (ReadOnlySpan<Slot>)[camera, sun])
        {
            gl.DeleteVertexArray(slot.TowardVao);
            gl.DeleteVertexArray(slot.AwayVao);
            gl.DeleteBuffer(slot.TowardEbo);
            gl.DeleteBuffer(slot.AwayEbo);
        }
    }
}
