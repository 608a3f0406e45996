using System.Numerics;
using NightHaul.Desktop;

namespace NightHaul.Engine.Tests;

public class SkinningTests
{
    private static readonly Matrix4x4[] Palette =
    [
        Matrix4x4.CreateTranslation(1, 2, 3),
        Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 1, 0),
        Matrix4x4.CreateScale(2f) * Matrix4x4.CreateRotationX(0.7f),
    ];

    private static uint Bones(byte a, byte b = 0, byte c = 0, byte d = 0) => (uint)(a | (b << 8) | (c << 16) | (d << 24));

    public static TheoryData<uint, Vector4> Weightings =>
        new()
        {
            { Bones(0), new Vector4(1, 0, 0, 0) },
            { Bones(1), new Vector4(1, 0, 0, 0) },
            { Bones(0, 1), new Vector4(0.25f, 0.75f, 0, 0) },
            { Bones(2, 0, 1), new Vector4(0.5f, 0.3f, 0.2f, 0) },
            { Bones(0, 1, 2, 1), new Vector4(0.1f, 0.2f, 0.3f, 0.4f) },
        };

    /// <summary>A blend of matrices moves a point as the blend of where each bone alone would move it.</summary>
    [Theory]
    [MemberData(nameof(Weightings))]
    public void BendsLikeTheWeightedBonesEachAlone(uint bones, Vector4 weights)
    {
        var rest = new MeshVertex
        {
            Position = new Vector3(0.5f, -1f, 2f),
            Normal = Vector3.UnitY,
            OutlineNormal = Vector3.Normalize(new Vector3(1, 1, 0)),
            Color = 0xff00ffffu,
            Uv = new Vector2(0.25f, 0.75f),
            Bones = bones,
            Weights = weights,
        };
        var bent = new SkinnedVertex[1];
        Skinning.Skin([rest], Palette, bent);

        Vector3 expected = Vector3.Zero;
        Vector3 normal = Vector3.Zero;
        for (int i = 0; i < 4; i++)
        {
            var bone = Palette[(bones >> (i * 8)) & 0xff];
            float w = weights[i];
            expected += Vector3.Transform(rest.Position, bone) * w;
            normal += Vector3.TransformNormal(rest.Normal, bone) * w;
        }
        AssertNear(expected, bent[0].Position);
        AssertNear(Vector3.Normalize(normal), bent[0].Normal);
        Assert.Equal(1f, bent[0].OutlineNormal.Length(), 4);
        Assert.Equal((rest.Color, rest.Uv, rest.Position), (bent[0].Color, bent[0].Uv, bent[0].Rest));
    }

    [Fact]
    public void ABoneThePaletteLacksHoldsStill()
    {
        var rest = new MeshVertex
        {
            Position = new Vector3(1, 2, 3),
            Normal = Vector3.UnitZ,
            Bones = Bones(7),
            Weights = new Vector4(1, 0, 0, 0),
        };
        var bent = new SkinnedVertex[1];
        Skinning.Skin([rest], Palette, bent);
        AssertNear(rest.Position, bent[0].Position);
        AssertNear(rest.Normal, bent[0].Normal);
    }

    /// <summary>
    /// A body's material colour goes into its bent corners, so it must come out as the shader's multiply of the two
    /// would: channel by channel, white changing nothing, black clearing, rounding to the nearest byte.
    /// </summary>
    [Theory]
    [InlineData(0xff00ffffu, 0xffffffffu, 0xff00ffffu)]
    [InlineData(0xff8040c0u, 0x00000000u, 0x00000000u)]
    [InlineData(0x80ff8000u, 0xff80ffffu, 0x80808000u)]
    [InlineData(0xffffffffu, 0x7f3f1f0fu, 0x7f3f1f0fu)]
    public void TintsTheCornerColoursByteByByte(uint color, uint tint, uint expected)
    {
        var rest = new MeshVertex { Color = color, Weights = new Vector4(1, 0, 0, 0) };
        var bent = new SkinnedVertex[1];
        Skinning.Skin([rest], Palette, bent, tint);
        Assert.Equal(expected.ToString("x8"), bent[0].Color.ToString("x8"));
    }

    /// <summary>
    /// A mesh without bones (weights all zero, as an unskinned mesh converts) is placed whole where the GPU would
    /// have drawn it by its transform, keeps its local rest position for the dissolve, and takes the tint.
    /// </summary>
    [Fact]
    public void PlacesAMeshWithoutBonesWholeByItsTransform()
    {
        var placement = Matrix4x4.CreateScale(0.5f, 2f, 1f) * Matrix4x4.CreateRotationY(0.9f) * Matrix4x4.CreateTranslation(4, 1, -2);
        var rest = new MeshVertex
        {
            Position = new Vector3(1, 2, 3),
            Normal = Vector3.UnitX,
            OutlineNormal = Vector3.UnitY,
            Color = 0xffffffffu,
        };
        var placed = new SkinnedVertex[1];
        Skinning.Place([rest], placement, placed, 0xff2040ffu);
        AssertNear(Vector3.Transform(rest.Position, placement), placed[0].Position);
        AssertNear(Vector3.Normalize(Vector3.TransformNormal(rest.Normal, placement)), placed[0].Normal);
        Assert.Equal((rest.Position, 0xff2040ffu), (placed[0].Rest, placed[0].Color));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
