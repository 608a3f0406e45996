/*
 * Builds the art for things that can be stolen: framed paintings as small object trees, and loot
 * as single meshes. A painting's measurements flow from LongSide through PictureSize into the
 * frame mesh, the picture mesh and the hand positions, so these agree on one size. Shapes are
 * drawn with a MeshBuilder inside a callback handed to ArtCache, under a key that has to hold
 * whatever the shape depends on.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Props;

/// <summary>Paintings, statues, loot and safes: the things the crew comes for.</summary>
public static partial class Valuables
{
    private static Color C(string hex) => Color.Hex(hex);

    /// <summary>The picture's long side in world units at each frame size.</summary>
    public static float LongSide(PaintingSize size) =>
        size switch
        {
            PaintingSize.Small => 1.3f,
            PaintingSize.Large => 2.6f,
            _ => 1.9f,
        };

    private const float FrameWidth = 0.14f;

    /// <summary>
    /// A framed picture centred on its origin, its face toward −z. The frame and the picture are two children, so
    /// the frame batches with the world and the picture with its own texture.
    /// </summary>
    public static SceneObject Painting(int artwork, PaintingSize size, Transform? parent = null)
    {
        Artwork art = Artworks.All[artwork];
        Vector2 picture = PictureSize(art, size);
        var root = new SceneObject($"Painting {art.Name}", parent);
        var frame = root.AddChild("Frame");
        // The key holds the size and not the artwork, so pictures of one shape share a mesh and
        // differ by material. The word in it keeps the frame apart from the picture mesh, keyed by
        // the same vector.
        frame.Add(new MeshRenderer { mesh = ArtCache.Get(("frame", picture), () => FrameMesh(picture)), material = Materials.World });
        var canvas = root.AddChild("Picture");
        canvas.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get(("picture", picture), () => PictureMesh(picture)),
                material = Materials.Textured(art.Picture),
            }
        );
        return root;
    }

    /// <summary>Where a carrier's hands hold a painting: left then right, on the frame's sides below the middle.</summary>
    public static Vector3[] PaintingHandPlacements(int artwork, PaintingSize size)
    {
        Vector2 picture = PictureSize(Artworks.All[artwork], size);
        // Half the picture plus half a bar lands on the middle of the side bar. A wide Small
        // picture gives x = 0.65 + 0.07 = 0.72 and y = −0.975 × 0.15 ≈ −0.146.
        float x = picture.X / 2 + FrameWidth / 2,
            y = -picture.Y * 0.15f;
        return [new(-x, y, 0f), new(x, y, 0f)];
    }

    public static Vector2 PictureSize(Artwork art, PaintingSize size)
    {
        // The short side is three quarters of the long one: Large gives 2.6 by 1.95, or 1.95 by
        // 2.6 when the artwork is tall.
        float l = LongSide(size),
            s = l * 0.75f;
        return art.Tall ? new Vector2(s, l) : new Vector2(l, s);
    }

    private static Mesh FrameMesh(Vector2 p)
    {
        var b = new MeshBuilder();
        float w = p.X / 2 + FrameWidth / 2,
            h = p.Y / 2 + FrameWidth / 2;
        Color gold = Paint.Gold.Shade(-0.1f);
        // Top and bottom bars run over the corners and side bars are only as tall as the picture,
        // so the four meet without overlapping.
        b.Box(new(0f, h, 0f), new(p.X + FrameWidth * 2, FrameWidth, 0.12f), gold);
        b.Box(new(0f, -h, 0f), new(p.X + FrameWidth * 2, FrameWidth, 0.12f), gold);
        b.Box(new(-w, 0f, 0f), new(FrameWidth, p.Y, 0.12f), gold);
        b.Box(new(w, 0f, 0f), new(FrameWidth, p.Y, 0.12f), gold);
        // The backing's front is at z = 0.02, just behind the picture at z = 0; bringing the two
        // level would make them flicker.
        b.Box(new(0f, 0f, 0.04f), new(p.X, p.Y, 0.04f), Paint.DarkWood);
        return b.ToMesh($"Frame {p.X:0.##}x{p.Y:0.##}");
    }

    private static Mesh PictureMesh(Vector2 p)
    {
        var b = new MeshBuilder();
        // Running from +x toward −x makes the cross product of the edges point to −z, the side the
        // picture is seen from. U therefore falls from 1 to 0; reversing u alone would mirror the
        // image.
        b.Quad(new(p.X / 2, -p.Y / 2, 0f), new(-p.X, 0f, 0f), new(0f, p.Y, 0f), Color.White, new Vector2(1f, 0f), new Vector2(0f, 1f));
        return b.ToMesh($"Picture {p.X:0.##}x{p.Y:0.##}");
    }

    /// <summary>A level's loot item, lying on y = 0.</summary>
    public static Mesh Loot(LootKind kind) => ArtCache.Get(kind, () => BuildLoot(kind));

    /// <summary>
    /// A kind without a case adds no shapes, so a new one needs its own here, built from y = 0
    /// upward.
    /// </summary>
    private static Mesh BuildLoot(LootKind kind)
    {
        var b = new MeshBuilder();
        switch (kind)
        {
            case LootKind.CashStack:
                for (int i = 0; i < 3; i++)
                {
                    b.Box(new(0f, 0.11f + i * 0.22f, 0f), new(0.9f, 0.22f, 0.5f), Paint.Cash.Shade(-0.05f * i));
                    b.Box(new(0f, 0.11f + i * 0.22f, 0f), new(0.16f, 0.22f, 0.52f), Paint.White);
                }
                break;
            case LootKind.GoldBars:
                // Rotation comes first in the product, so each bar turns about its own centre
                // before it is moved; the other order would swing the x offsets onto z. The third
                // bar's 0.24 is one bar's height, which sets it on top of the two.
                foreach (var (x, y, z) in new[] { (-0.3f, 0f, 0f), (0.3f, 0f, 0f), (0f, 0.24f, 0f) })
                    using (b.Placed(Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, y + 0.12f, z)))
                        b.Extrude([new(-0.4f, -0.12f), new(0.4f, -0.12f), new(0.3f, 0.12f), new(-0.3f, 0.12f)], 0.5f, Paint.Gold, 0.03f);
                break;
            case LootKind.Jewels:
                b.Box(new(0f, 0.15f, 0f), new(0.9f, 0.3f, 0.7f), Paint.Velvet, 0.05f);
                // Lathe points are radius and height. The heights already start at 0.3, the top of
                // the box, so the placement shifts only x and z.
                foreach (var (x, z, col) in new[] { (-0.22f, -0.1f, "#e8283c"), (0.22f, 0.1f, "#3a6bff"), (0.05f, -0.18f, "#5fe084") })
                    using (b.Placed(Matrix4x4.CreateTranslation(x, 0f, z)))
                        b.Lathe([new(0f, 0.3f), new(0.14f, 0.42f), new(0.1f, 0.48f), new(0f, 0.48f)], C(col), 6, smooth: false);
                break;
            case LootKind.Watch:
                b.Box(new(0f, 0.03f, 0f), new(0.2f, 0.06f, 0.9f), Paint.DarkWood.Shade(-0.2f));
                b.Cylinder(new(0f, 0.03f, 0f), new(0f, 0.16f, 0f), 0.26f, 0.26f, Paint.Gold, 10);
                b.Cylinder(new(0f, 0.16f, 0f), new(0f, 0.17f, 0f), 0.2f, 0.2f, Paint.White, 10);
                break;
            case LootKind.Necklace:
                for (int i = 0; i < 12; i++)
                {
                    // Beads sit 30 degrees apart on an oval, and their height of 0.07 equals their
                    // radius, so they rest on the ground.
                    float a = MathF.Tau * i / 12f;
                    b.Sphere(new(MathF.Cos(a) * 0.4f, 0.07f, MathF.Sin(a) * 0.32f), 0.07f, Paint.White, 5, 3);
                }
                b.Lathe([new(0f, 0.04f), new(0.1f, 0.1f), new(0f, 0.22f)], C("#e8283c"), 5, smooth: false);
                break;
            case LootKind.Crown:
                b.Cylinder(new(0f, 0f, 0f), new(0f, 0.3f, 0f), 0.38f, 0.42f, Paint.Gold, 10);
                for (int i = 0; i < 5; i++)
                {
                    float a = MathF.Tau * i / 5f;
                    Vector3 at = new(MathF.Cos(a) * 0.4f, 0.3f, MathF.Sin(a) * 0.4f);
                    b.Cylinder(at, at + new Vector3(0f, 0.22f, 0f), 0.08f, 0f, Paint.Gold, 4);
                    b.Sphere(
                        at + new Vector3(0f, -0.12f, 0f) * 1f + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * 0.03f,
                        0.06f,
                        C("#e8283c"),
                        4,
                        3
                    );
                }
                break;
            case LootKind.DiamondRing:
                b.Box(new(0f, 0.2f, 0f), new(0.5f, 0.4f, 0.5f), Paint.Police.Shade(-0.3f), 0.06f);
                // The axis lies along x, so the ring stands upright, its lowest 0.04 sunk into the
                // box, whose top is at 0.4.
                b.Cylinder(new(-0.15f, 0.5f, 0f), new(0.15f, 0.5f, 0f), 0.14f, 0.14f, Paint.Gold, 8);
                b.Lathe([new(0f, 0.6f), new(0.12f, 0.72f), new(0.08f, 0.78f), new(0f, 0.78f)], Paint.Glass.Shade(0.4f), 6, smooth: false);
                break;
            case LootKind.CashBag:
                b.Ellipsoid(new(0f, 0.42f, 0f), new(0.45f, 0.42f, 0.4f), Paint.Wood.Shade(0.2f), 8, 5);
                b.Cylinder(new(0f, 0.75f, 0f), new(0f, 0.95f, 0f), 0.14f, 0.2f, Paint.Wood.Shade(0.1f), 6);
                b.Box(new(0f, 0.42f, -0.4f), new(0.3f, 0.3f, 0.04f), Paint.Cash);
                break;
        }
        return b.ToMesh($"Loot {kind}");
    }
}
