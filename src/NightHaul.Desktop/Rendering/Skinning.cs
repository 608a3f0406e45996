using System.Numerics;

namespace NightHaul.Desktop;

/// <summary>
/// Bends a mesh by its bone palette on the processor. A software rasteriser shades vertices on the thread that
/// draws, once per pass, so blending four bones in the lit, outline and shadow passes cost three times what it
/// costs here once, spread over the cores.
/// </summary>
internal static class Skinning
{
    /// <summary>
    /// Bends <paramref name="rest"/> into <paramref name="into"/>, multiplying each corner's colour by
    /// <paramref name="tint"/> (packed as the vertex colours are), so bodies of different colours can share one draw.
    /// </summary>
    public static void Skin(
        ReadOnlySpan<MeshVertex> rest,
        ReadOnlySpan<Matrix4x4> palette,
        Span<SkinnedVertex> into,
        uint tint = 0xffffffffu
    )
    {
        for (int i = 0; i < rest.Length; i++)
            Bend(rest[i], Blend(rest[i].Bones, rest[i].Weights, palette), ref into[i], tint);
    }

    /// <summary>
    /// Moves a rigid mesh whole by one matrix, as <see cref="Skin"/> would with every corner on one bone, so a small
    /// moving thing (a held gun, a bar over a head, a damage number) joins the bodies' shared draws.
    /// </summary>
    public static void Place(ReadOnlySpan<MeshVertex> rest, in Matrix4x4 placement, Span<SkinnedVertex> into, uint tint = 0xffffffffu)
    {
        for (int i = 0; i < rest.Length; i++)
            Bend(rest[i], placement, ref into[i], tint);
    }

    private static void Bend(in MeshVertex v, in Matrix4x4 m, ref SkinnedVertex o, uint tint)
    {
        o.Position = Vector3.Transform(v.Position, m);
        o.Normal = Direction(v.Normal, m);
        o.OutlineNormal = Direction(v.OutlineNormal, m);
        o.Color = tint == 0xffffffffu ? v.Color : Multiply(v.Color, tint);
        o.Uv = v.Uv;
        o.Rest = v.Position;
    }

    /// <summary>The weighted sum of up to four bones, one per byte of <paramref name="bones"/>; most corners follow one.</summary>
    public static Matrix4x4 Blend(uint bones, Vector4 weights, ReadOnlySpan<Matrix4x4> palette)
    {
        if (weights.X >= 0.9999f)
            return Bone(palette, bones & 0xff);
        Matrix4x4 m = Bone(palette, bones & 0xff) * weights.X;
        if (weights.Y > 0f)
            m += Bone(palette, (bones >> 8) & 0xff) * weights.Y;
        if (weights.Z > 0f)
            m += Bone(palette, (bones >> 16) & 0xff) * weights.Z;
        if (weights.W > 0f)
            m += Bone(palette, bones >> 24) * weights.W;
        return m;
    }

    /// <summary>Two packed colours multiplied byte by byte, rounded to the nearest.</summary>
    public static uint Multiply(uint a, uint b)
    {
        uint product = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            uint x = (a >> shift) & 0xff,
                y = (b >> shift) & 0xff;
            product |= (x * y + 127) / 255 << shift;
        }
        return product;
    }

    /// <summary>A bone the palette lacks holds still, as it would in an unskinned mesh.</summary>
    private static Matrix4x4 Bone(ReadOnlySpan<Matrix4x4> palette, uint index) =>
        index < (uint)palette.Length ? palette[(int)index] : Matrix4x4.Identity;

    private static Vector3 Direction(Vector3 v, in Matrix4x4 m)
    {
        Vector3 d = Vector3.TransformNormal(v, m);
        float length = d.Length();
        return length > 1e-8f ? d / length : v;
    }
}
