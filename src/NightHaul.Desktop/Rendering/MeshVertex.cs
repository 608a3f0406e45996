using System.Numerics;
using System.Runtime.InteropServices;

namespace NightHaul.Desktop;

/// <summary>One vertex of a mesh as the GPU reads it; bone indices one per byte.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal struct MeshVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public uint Color;
    public Vector2 Uv;
    public uint Bones;
    public Vector4 Weights;

    /// <summary>The normals of every corner at this position, averaged, so an outline hull has no cracks at hard edges.</summary>
    public Vector3 OutlineNormal;

    public static readonly int Size = Marshal.SizeOf<MeshVertex>();
}
