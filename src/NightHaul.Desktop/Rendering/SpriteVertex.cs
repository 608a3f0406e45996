using System.Numerics;
using System.Runtime.InteropServices;

namespace NightHaul.Desktop;

/// <summary>One corner of a particle, ribbon or interface quad; the colour is premultiplied.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct SpriteVertex(Vector3 Position, Vector2 Uv, uint Color)
{
    public static readonly int Size = Marshal.SizeOf<SpriteVertex>();
}
