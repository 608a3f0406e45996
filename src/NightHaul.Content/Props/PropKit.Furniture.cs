/*
 * Maps a prop to a delegate that draws a piece of indoor furniture from boxes, cylinders, spheres
 * and similar primitives. PropKit.Build asks this switch first, then Decor, then Street, and runs
 * the first delegate it gets on a fresh MeshBuilder; null passes the prop on. Nothing is drawn
 * until then, and ArtCache keeps the finished mesh, so a change to a shape shows in every copy.
 * Shapes are modelled with their base at y = 0 and their front toward −z, because Build shades the
 * result toward the floor and Place sets only position and yaw.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Props;

public static partial class PropKit
{
    /// <summary>
    /// Shared by the whole partial class; the colour is parsed when the shape's delegate runs, not
    /// when the prop is looked up.
    /// </summary>
    private static Color C(string hex) => Color.Hex(hex);

    /// <summary>
    /// A prop must have an arm in only one of the three lookups to be drawn as written: an arm here
    /// hides one for the same prop in Decor or Street. A prop that none of them knows makes Build
    /// throw.
    /// </summary>
    private static Action<MeshBuilder>? Furniture(Prop prop) =>
        prop switch
        {
            Prop.Bench => b =>
            {
                // A box is given by its centre and full size, so this top spans y 0.54 to 0.70.
                // The legs are 0.55 high and end 0.01 inside it, which leaves no gap at the joint.
                b.Box(new(0f, 0.62f, 0f), new(2.6f, 0.16f, 0.8f), Paint.Wood, 0.05f);
                Legs(b, new(2.6f, 0.8f), 0.55f, 0.14f, Paint.Gunmetal, 0.2f);
            },
            Prop.Sofa => b =>
            {
                Color c = Paint.Velvet;
                b.Box(new(0f, 0.35f, 0f), new(3f, 0.7f, 1.2f), c, 0.15f);
                // The back spans z 0.275 to 0.625 on the +z side, which leaves the open side of
                // the seat facing −z.
                b.Box(new(0f, 1.0f, 0.45f), new(3f, 0.8f, 0.35f), c.Shade(-0.1f), 0.15f);
                // The arms reach x = ±1.55, 0.05 past the seat block, so their outer faces don't
                // share a plane with its ends.
                b.Box(new(-1.4f, 0.8f, 0f), new(0.3f, 0.5f, 1.2f), c.Shade(-0.15f), 0.12f);
                b.Box(new(1.4f, 0.8f, 0f), new(0.3f, 0.5f, 1.2f), c.Shade(-0.15f), 0.12f);
            },
            Prop.Armchair => b =>
            {
                Color c = C("#2f8f7a");
                b.Box(new(0f, 0.35f, 0f), new(1.3f, 0.7f, 1.2f), c, 0.15f);
                b.Box(new(0f, 1.05f, 0.45f), new(1.3f, 0.8f, 0.3f), c.Shade(-0.1f), 0.12f);
                b.Box(new(-0.55f, 0.8f, 0f), new(0.24f, 0.45f, 1.2f), c.Shade(-0.15f));
                b.Box(new(0.55f, 0.8f, 0f), new(0.24f, 0.45f, 1.2f), c.Shade(-0.15f));
            },
            Prop.Chair => b =>
            {
                b.Box(new(0f, 0.62f, 0f), new(0.8f, 0.1f, 0.8f), Paint.Wood);
                b.Box(new(0f, 1.1f, 0.36f), new(0.8f, 0.9f, 0.08f), Paint.Wood.Shade(-0.1f));
                // The inset is measured to the leg's centre: 0.8 / 2 − 0.06 puts the legs at
                // ±0.34, and with a thickness of 0.08 their outer faces lie at 0.38, just inside
                // the seat's edge at 0.4.
                Legs(b, new(0.8f, 0.8f), 0.6f, 0.08f, Paint.DarkWood, 0.06f);
            },
            Prop.Table => b =>
            {
                b.Box(new(0f, 0.9f, 0f), new(2.2f, 0.1f, 1.4f), Paint.Wood);
                Legs(b, new(2.2f, 1.4f), 0.86f, 0.12f, Paint.DarkWood);
            },
            Prop.CoffeeTable => b =>
            {
                b.Cylinder(new(0f, 0.45f, 0f), new(0f, 0.52f, 0f), 0.8f, 0.8f, Paint.Glass.Shade(-0.1f), 12);
                b.Cylinder(new(0f, 0f, 0f), new(0f, 0.45f, 0f), 0.25f, 0.12f, Paint.Brass, 8);
            },
            Prop.Desk => b =>
            {
                b.Box(new(0f, 1.0f, 0f), new(2.6f, 0.1f, 1.2f), Paint.DarkWood);
                // The drawer block fills x −1.25 to −0.65 and the panel opposite starts at 1.15,
                // which leaves 1.8 of knee room between them.
                b.Box(new(-0.95f, 0.48f, 0f), new(0.6f, 0.95f, 1.1f), Paint.DarkWood.Shade(0.1f));
                // The handle's front is at z = −0.58, ahead of the drawer block at −0.55 but still
                // under the desk top, which reaches −0.6.
                b.Box(new(-0.95f, 0.7f, -0.56f), new(0.4f, 0.06f, 0.04f), Paint.Brass);
                b.Box(new(1.2f, 0.48f, 0f), new(0.1f, 0.95f, 1.1f), Paint.DarkWood.Shade(0.1f));
            },
            Prop.OfficeChair => b =>
            {
                b.Cylinder(new(0f, 0f, 0f), new(0f, 0.55f, 0f), 0.35f, 0.06f, Paint.Black, 5);
                b.Box(new(0f, 0.62f, 0f), new(0.8f, 0.14f, 0.8f), Paint.Charcoal, 0.05f);
                b.Box(new(0f, 1.15f, 0.36f), new(0.75f, 0.9f, 0.12f), Paint.Charcoal, 0.05f);
            },
            Prop.Computer => b =>
            {
                b.Box(new(0f, 0.3f, 0f), new(0.9f, 0.6f, 0.08f), Paint.Charcoal);
                // The screen's back touches the case's front at z = −0.04; any further back and
                // the case would cover it.
                b.Box(new(0f, 0.32f, -0.05f), new(0.8f, 0.5f, 0.02f), C("#5fd0ff"));
                b.Box(new(0f, 0.02f, 0.1f), new(0.3f, 0.04f, 0.3f), Paint.Charcoal);
                b.Box(new(0f, 0.02f, -0.35f), new(0.7f, 0.04f, 0.25f), Paint.Steel);
            },
            Prop.FilingCabinet => b =>
            {
                b.Box(new(0f, 0.8f, 0f), new(0.8f, 1.6f, 0.9f), Paint.Steel);
                // Handles sit at y 0.3, 0.8 and 1.3. Each is sunk 0.01 into the front at z = −0.45
                // and stands out 0.03.
                for (int i = 0; i < 3; i++)
                    b.Box(new(0f, 0.3f + i * 0.5f, -0.46f), new(0.3f, 0.06f, 0.04f), Paint.Gunmetal);
            },
            Prop.Counter => b =>
            {
                b.Box(new(0f, 0.6f, 0f), new(3f, 1.2f, 1f), C("#e9dcb8"));
                b.Box(new(0f, 1.25f, 0f), new(3.1f, 0.1f, 1.1f), Paint.DarkWood);
                // The skirting stands 0.01 ahead of the counter's front at z = −0.5, so the two
                // faces don't coincide.
                b.Box(new(0f, 0.08f, -0.45f), new(3f, 0.16f, 0.12f), Paint.DarkWood.Shade(-0.2f));
            },
            Prop.CashRegister => b =>
            {
                b.Box(new(0f, 0.2f, 0f), new(0.7f, 0.4f, 0.6f), Paint.Gunmetal, 0.04f);
                b.Box(new(0f, 0.5f, 0.15f), new(0.5f, 0.3f, 0.08f), C("#5fe084"));
            },
            Prop.Bookshelf => b =>
            {
                b.Box(new(0f, 1.6f, 0.3f), new(2.4f, 3.2f, 0.1f), Paint.DarkWood);
                b.Box(new(-1.15f, 1.6f, 0f), new(0.1f, 3.2f, 0.7f), Paint.DarkWood);
                b.Box(new(1.15f, 1.6f, 0f), new(0.1f, 3.2f, 0.7f), Paint.DarkWood);
                Color[] spines = [Paint.Velvet, Paint.Police, Paint.Leaf, Paint.Gold, C("#7a4fd0"), Paint.Terracotta];
                // The constant seed keeps the heights and colours of the books repeatable from one
                // build to the next. Each book draws its height first and its colour second, so
                // adding or reordering draws changes the books that follow.
                var rng = new Rng(3);
                for (int shelf = 0; shelf < 4; shelf++)
                {
                    // Boards lie at y 0.08, 0.88, 1.68 and 2.48. Between one board's top and the
                    // next one's underside there is 0.72, so the tallest book, 0.65, still clears.
                    float y = 0.08f + shelf * 0.8f;
                    b.Box(new(0f, y, 0f), new(2.3f, 0.08f, 0.68f), Paint.DarkWood.Shade(0.1f));
                    // The highest board stays empty; skipping it also leaves the random draws for
                    // the lower shelves as they are.
                    if (shelf == 3)
                        continue;
                    for (float x = -1.0f; x < 1.0f; x += 0.2f)
                    {
                        float hgt = rng.Range(0.45f, 0.65f);
                        // Adding half the height to the board's top at y + 0.04 stands each book
                        // on the board whatever its height. A width of 0.17 on a step of 0.2
                        // leaves a 0.03 gap between neighbours.
                        b.Box(new(x + 0.09f, y + 0.04f + hgt / 2, 0.02f), new(0.17f, hgt, 0.5f), spines[rng.Range(0, spines.Length)]);
                    }
                }
            },
            Prop.FloorLamp => b =>
            {
                b.Cylinder(new(0f, 0f, 0f), new(0f, 0.06f, 0f), 0.3f, 0.3f, Paint.Brass, 8);
                b.Cylinder(new(0f, 0.06f, 0f), new(0f, 2.3f, 0f), 0.04f, 0.04f, Paint.Brass, 5);
                // The shade starts at 2.0, below the pole's end at 2.3, so the pole runs up inside
                // it.
                b.Cylinder(new(0f, 2.0f, 0f), new(0f, 2.6f, 0f), 0.45f, 0.28f, C("#fff0c0"), 8);
            },
            Prop.TableLamp => b =>
            {
                b.Ellipsoid(new(0f, 0.22f, 0f), new(0.18f, 0.22f, 0.18f), Paint.Terracotta, 7, 4);
                b.Cylinder(new(0f, 0.4f, 0f), new(0f, 0.75f, 0f), 0.3f, 0.18f, C("#fff0c0"), 8);
            },
            Prop.Plant => b =>
            {
                b.Cylinder(new(0f, 0f, 0f), new(0f, 0.6f, 0f), 0.32f, 0.42f, Paint.Terracotta, 8);
                // The soil ends 0.02 above the pot's rim and is slightly narrower than the rim's
                // 0.42 radius.
                b.Cylinder(new(0f, 0.56f, 0f), new(0f, 0.62f, 0f), 0.4f, 0.4f, Paint.DarkWood, 8);
                b.Sphere(new(0f, 1.05f, 0f), 0.52f, Paint.Leaf, 7, 5);
                b.Sphere(new(0.3f, 1.3f, 0.1f), 0.34f, Paint.LeafDark, 6, 4);
                b.Sphere(new(-0.28f, 1.3f, -0.15f), 0.32f, Paint.Leaf.Shade(0.1f), 6, 4);
            },
            Prop.TallPlant => b =>
            {
                b.Cylinder(new(0f, 0f, 0f), new(0f, 0.7f, 0f), 0.35f, 0.4f, Paint.White, 8);
                b.Cylinder(new(0f, 0.7f, 0f), new(0f, 1.8f, 0f), 0.07f, 0.05f, Paint.DarkWood, 5);
                for (int i = 0; i < 5; i++)
                {
                    // Five leaves stand 72 degrees apart on a circle of radius 0.45, at heights
                    // 2.0 and 2.3 by turns. As five is odd, the last leaf and the first are
                    // neighbours with the same height and colour.
                    float a = MathF.Tau * i / 5f;
                    b.Ellipsoid(
                        new(MathF.Cos(a) * 0.45f, 2.0f + (i % 2) * 0.3f, MathF.Sin(a) * 0.45f),
                        new(0.45f, 0.14f, 0.22f),
                        i % 2 == 0 ? Paint.Leaf : Paint.LeafDark,
                        6,
                        3
                    );
                }
            },
            Prop.Pedestal => b =>
            {
                b.Box(new(0f, 0.6f, 0f), new(1f, 1.2f, 1f), Paint.Marble);
                b.Box(new(0f, 1.25f, 0f), new(1.2f, 0.1f, 1.2f), Paint.Marble.Shade(-0.05f));
                b.Box(new(0f, 0.05f, 0f), new(1.2f, 0.1f, 1.2f), Paint.Marble.Shade(-0.08f));
            },
            Prop.DisplayCase => b =>
            {
                b.Box(new(0f, 0.5f, 0f), new(1.6f, 1f, 1f), Paint.DarkWood);
                b.Box(new(0f, 1.25f, 0f), new(1.5f, 0.5f, 0.9f), Paint.Glass.WithAlpha(0.6f));
                // The velvet lies at y 1.01 to 1.05, inside the glass box that starts at 1.0, so
                // it is seen through the glass.
                b.Box(new(0f, 1.03f, 0f), new(1.5f, 0.04f, 0.9f), Paint.Velvet);
            },
            Prop.VelvetRope => b =>
            {
                foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    b.Cylinder(new(x, 0f, 0f), new(x, 0.05f, 0f), 0.2f, 0.2f, Paint.Brass, 8);
                    b.Cylinder(new(x, 0.05f, 0f), new(x, 1.0f, 0f), 0.05f, 0.05f, Paint.Brass, 5);
                    b.Sphere(new(x, 1.05f, 0f), 0.08f, Paint.Brass, 5, 3);
                }
                // The rope runs between the post centres, so its ends are buried in the posts,
                // below their tops at 1.0.
                b.Capsule(new(-1f, 0.92f, 0f), new(1f, 0.92f, 0f), 0.045f, 0.045f, Paint.Velvet, 5);
            },
            _ => null,
        };
}
