using System.Numerics;
using System.Runtime.InteropServices;

namespace NightHaul.Desktop;

/// <summary>A vertex already bent by its bones, in world space, as every pass of a frame reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal struct SkinnedVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public uint Color;
    public Vector2 Uv;
    public Vector3 OutlineNormal;

    /// <summary>Where the vertex sits in the mesh before bending, so a dissolve's pattern stays on the body.</summary>
    public Vector3 Rest;

    public static readonly int Size = Marshal.SizeOf<SkinnedVertex>();
}
