/*
 * Gives the drawing routine for a decorative prop, or null when the prop is not among those
 * handled here. Choosing a prop draws nothing: the returned action adds the boxes, cylinders,
 * spheres and turned profiles when it is run on a mesh builder. Props stand on the ground at y =
 * 0, centred on or near the origin, and those with a face, such as a screen or dial, show it
 * toward negative z. Boxes are given by centre and full size, so a part's edges lie half its size
 * from its centre, and the parts depend on one another's measures to meet.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Props;

public static partial class PropKit
{
    private static Action<MeshBuilder>? Decor(Prop prop) =>
        prop switch
        {
            Prop.SlotMachine => b =>
            {
                // The body is 1.8 high and centred at 0.9, so it rests on the ground; its front
                // face is at z = -0.45, which the front parts are placed against.
                b.Box(new(0f, 0.9f, 0f), new(1.1f, 1.8f, 0.9f), Paint.Velvet, 0.08f);
                b.Box(new(0f, 1.95f, 0.05f), new(1.1f, 0.3f, 0.8f), Paint.Gold, 0.08f);
                b.Box(new(0f, 1.25f, -0.46f), new(0.8f, 0.45f, 0.04f), Paint.White);
                // Three reels at x = -0.26, 0 and 0.26, with gaps of 0.08. Their backs meet the
                // white panel's front at z = -0.48, so moving the panel means moving them.
                for (int i = 0; i < 3; i++)
                    b.Box(new(-0.26f + i * 0.26f, 1.25f, -0.49f), new(0.18f, 0.3f, 0.02f), i == 1 ? Paint.Danger : Paint.Gold);
                b.Box(new(0f, 0.85f, -0.5f), new(0.9f, 0.12f, 0.16f), Paint.Gunmetal);
                // The lever stands just clear of the body, whose side is at x = 0.55, and the ball
                // hides its upper end.
                b.Cylinder(new(0.62f, 1.1f, 0f), new(0.62f, 1.7f, 0f), 0.04f, 0.04f, Paint.Steel, 5);
                b.Sphere(new(0.62f, 1.75f, 0f), 0.1f, Paint.Danger, 5, 3);
            },
            Prop.CardTable => b =>
            {
                b.Cylinder(new(0f, 0.85f, 0f), new(0f, 0.95f, 0f), 1.3f, 1.3f, Paint.DarkWood, 14);
                // The smaller radius leaves a wooden rim 0.15 wide. The green ends at 0.97, the
                // height the things on the table rest at.
                b.Cylinder(new(0f, 0.95f, 0f), new(0f, 0.97f, 0f), 1.15f, 1.15f, C("#1f7a4a"), 14);
                b.Cylinder(new(0f, 0f, 0f), new(0f, 0.85f, 0f), 0.4f, 0.15f, Paint.DarkWood, 8);
                b.Box(new(0.2f, 1.0f, -0.3f), new(0.24f, 0.06f, 0.34f), Paint.White);
                b.Cylinder(new(-0.4f, 0.97f, 0.2f), new(-0.4f, 1.1f, 0.2f), 0.1f, 0.1f, Paint.Danger, 6);
            },
            Prop.BarStool => b =>
            {
                // Foot, stem and seat are stacked end to end at 0.05 and 0.95, so a change in one
                // height must be carried to the next.
                b.Cylinder(new(0f, 0f, 0f), new(0f, 0.05f, 0f), 0.3f, 0.3f, Paint.Steel, 8);
                b.Cylinder(new(0f, 0.05f, 0f), new(0f, 0.95f, 0f), 0.05f, 0.05f, Paint.Steel, 5);
                b.Cylinder(new(0f, 0.95f, 0f), new(0f, 1.08f, 0f), 0.36f, 0.36f, Paint.Velvet, 8);
            },
            Prop.BarCounter => b =>
            {
                b.Box(new(0f, 0.65f, 0f), new(4f, 1.3f, 1f), Paint.DarkWood, 0.05f);
                b.Box(new(0f, 1.35f, 0f), new(4.1f, 0.1f, 1.2f), Paint.Marble);
                // Five bottles from x = -1.4 to 1.4, standing on the counter's top at 1.4; the
                // colours alternate, starting and ending with Leaf.
                for (int i = 0; i < 5; i++)
                    b.Cylinder(
                        new(-1.4f + i * 0.7f, 1.4f, 0.2f),
                        new(-1.4f + i * 0.7f, 1.85f, 0.2f),
                        0.09f,
                        0.05f,
                        i % 2 == 0 ? Paint.Leaf : Paint.Terracotta,
                        5
                    );
            },
            Prop.VaultDoor => b =>
            {
                b.Box(new(0f, 1.8f, 0.15f), new(4.2f, 3.6f, 0.3f), Paint.Gunmetal);
                // Moves the origin to the middle of the slab until the block ends, so the round
                // parts can be written about their own centre.
                using (b.Placed(Matrix4x4.CreateTranslation(0f, 1.8f, 0f)))
                {
                    b.Cylinder(new(0f, 0f, 0f), new(0f, 0f, -0.25f), 1.5f, 1.45f, Paint.Steel, 16);
                    b.Cylinder(new(0f, 0f, -0.25f), new(0f, 0f, -0.35f), 0.35f, 0.3f, Paint.Brass, 10);
                    // Three bars turned by 0, 60 and 120 degrees. Each crosses the centre, which
                    // makes six spokes. The turn sits inside the shift so that it goes round the
                    // door's centre and not the floor's.
                    for (int i = 0; i < 3; i++)
                        using (b.Placed(Matrix4x4.CreateRotationZ(i * MathF.PI / 3f)))
                            b.Box(new(0f, 0f, -0.4f), new(1.6f, 0.1f, 0.08f), Paint.Brass);
                }
            },
            Prop.Rug => b =>
            {
                // Three overlapping layers whose tops are at 0.04, 0.05 and 0.06. The small steps
                // keep the faces from lying in one plane, where they would flicker.
                b.Box(new(0f, 0.02f, 0f), new(3.6f, 0.04f, 2.4f), Paint.Velvet);
                b.Box(new(0f, 0.03f, 0f), new(3.0f, 0.04f, 1.8f), Paint.Gold.Shade(-0.1f));
                b.Box(new(0f, 0.04f, 0f), new(2.6f, 0.04f, 1.4f), Paint.Velvet.Shade(-0.15f));
            },
            Prop.Bed => b =>
            {
                b.Box(new(0f, 0.4f, 0f), new(2.4f, 0.8f, 3.4f), Paint.DarkWood);
                // The mattress spans 0.75 to 1.05 and sinks slightly into the frame, which ends at
                // 0.8, so no gap shows.
                b.Box(new(0f, 0.9f, -0.1f), new(2.3f, 0.3f, 3.1f), C("#f4efe2"), 0.1f);
                // A little wider than the mattress so it covers the sides, and ending at z = 0.6
                // to leave the pillows, which start at 0.95, uncovered.
                b.Box(new(0f, 1.0f, -0.5f), new(2.35f, 0.2f, 2.2f), C("#7a4fd0"), 0.08f);
                b.Box(new(0f, 1.3f, 1.6f), new(2.4f, 1.8f, 0.2f), Paint.DarkWood);
                b.Box(new(-0.55f, 1.12f, 1.2f), new(0.8f, 0.2f, 0.5f), Paint.White, 0.08f);
                b.Box(new(0.55f, 1.12f, 1.2f), new(0.8f, 0.2f, 0.5f), Paint.White, 0.08f);
            },
            Prop.Piano => b =>
            {
                b.Box(new(0f, 0.9f, 0.2f), new(2.4f, 1.8f, 0.8f), Paint.Black, 0.05f);
                b.Box(new(0f, 0.95f, -0.35f), new(2.2f, 0.1f, 0.4f), Paint.White);
                // Ten black keys from x = -1.0 to 0.98, sunk 0.01 into the white keyboard.
                for (int i = 0; i < 10; i++)
                    b.Box(new(-1.0f + i * 0.22f, 1.02f, -0.25f), new(0.1f, 0.06f, 0.22f), Paint.Black);
                Legs(b, new(2.4f, 1.2f), 0.5f, 0.12f, Paint.Black, 0.1f);
            },
            Prop.Fountain => b =>
            {
                // The profile is radius and height, from the axis out and back: an outer wall at
                // 1.8, a rim 0.6 high, an inner wall at 1.55 and a floor at 0.3. Starting and
                // ending at radius 0 closes the shape.
                b.Lathe(
                    [new(0f, 0f), new(1.8f, 0f), new(1.8f, 0.6f), new(1.55f, 0.6f), new(1.55f, 0.3f), new(0f, 0.3f)],
                    Paint.Marble,
                    16,
                    smooth: false
                );
                // The water lies on the basin's floor, just inside the inner wall and 0.2 below
                // the rim.
                b.Cylinder(new(0f, 0.3f, 0f), new(0f, 0.4f, 0f), 1.5f, 1.5f, Paint.Glass, 16);
                b.Lathe(
                    [new(0f, 0.4f), new(0.25f, 0.4f), new(0.18f, 1.4f), new(0.7f, 1.6f), new(0.6f, 1.75f), new(0f, 1.7f)],
                    Paint.Marble.Shade(-0.05f),
                    10,
                    smooth: false
                );
                // Radius 0.25 about 1.95 puts the lowest point at 1.7, the height of the upper
                // bowl's centre.
                b.Sphere(new(0f, 1.95f, 0f), 0.25f, Paint.Glass.Shade(0.3f), 6, 4);
            },
            Prop.GrandfatherClock => b =>
            {
                b.Box(new(0f, 1.6f, 0f), new(0.9f, 3.2f, 0.6f), Paint.DarkWood);
                b.Cylinder(new(0f, 2.6f, -0.3f), new(0f, 2.6f, -0.34f), 0.32f, 0.32f, Paint.Marble, 12);
                // Floats 0.01 in front of the dial, which ends at z = -0.34, so that it is not
                // hidden in it.
                b.Box(new(0f, 2.62f, -0.36f), new(0.04f, 0.24f, 0.02f), Paint.Black);
                // Centred almost on the front face, so about half of the ball shows.
                b.Sphere(new(0f, 1.2f, -0.31f), 0.14f, Paint.Brass, 6, 3);
            },
            Prop.Vase => b =>
                b.Lathe(
                    [new(0f, 0f), new(0.28f, 0f), new(0.45f, 0.5f), new(0.3f, 1.0f), new(0.2f, 1.2f), new(0.3f, 1.35f), new(0f, 1.3f)],
                    C("#3a6bff"),
                    10
                ),
            Prop.Fireplace => b =>
            {
                b.Box(new(0f, 1.1f, 0.3f), new(2.6f, 2.2f, 0.6f), C("#b05a3a"));
                // The hearth is a black panel standing 0.025 out of the front face, not a hole;
                // the glow is a ball centred in it, whose front half shows.
                b.Box(new(0f, 0.65f, 0f), new(1.5f, 1.1f, 0.05f), Paint.Black);
                b.Box(new(0f, 2.25f, 0.2f), new(3f, 0.14f, 0.9f), Paint.Marble);
                b.Sphere(new(0f, 0.35f, 0f), 0.3f, C("#ff9a2e"), 6, 4);
            },
            Prop.Locker => b =>
            {
                // Lockers 0.66 wide at steps of 0.7 leave gaps of 0.04, which make them read as
                // three.
                for (int i = 0; i < 3; i++)
                {
                    b.Box(new(-0.7f + i * 0.7f, 1.3f, 0f), new(0.66f, 2.6f, 0.8f), C("#5d8fb0"));
                    b.Box(new(-0.7f + i * 0.7f, 1.9f, -0.41f), new(0.3f, 0.04f, 0.02f), Paint.Gunmetal);
                }
            },
            Prop.Mannequin => b =>
            {
                b.Cylinder(new(0f, 0f, 0f), new(0f, 0.06f, 0f), 0.35f, 0.35f, Paint.Gunmetal, 8);
                b.Cylinder(new(0f, 0.06f, 0f), new(0f, 1.0f, 0f), 0.04f, 0.04f, Paint.Gunmetal, 5);
                // Starts where the pole ends, at 1.0, and closes at 2.25; the head reaches down to
                // 2.23, so the two overlap.
                b.Lathe(
                    [new(0f, 1.0f), new(0.35f, 1.05f), new(0.4f, 1.5f), new(0.5f, 2.0f), new(0.2f, 2.2f), new(0f, 2.25f)],
                    C("#c23a8c"),
                    8
                );
                b.Sphere(new(0f, 2.45f, 0f), 0.22f, Paint.Marble, 6, 4);
            },
            Prop.JewelCase => b =>
            {
                b.Box(new(0f, 0.55f, 0f), new(2f, 1.1f, 0.9f), Paint.White);
                b.Box(new(0f, 1.12f, 0f), new(1.9f, 0.04f, 0.8f), C("#1d2d6b"));
                // The glass runs from 1.125 to 1.575, so it dips into the dark pad below and the
                // brass lid above, leaving no open seam.
                b.Box(new(0f, 1.35f, 0f), new(1.9f, 0.45f, 0.8f), Paint.Glass.Shade(0.2f));
                b.Box(new(0f, 1.6f, 0f), new(2f, 0.06f, 0.9f), Paint.Brass);
            },
            Prop.Column => b =>
            {
                b.Box(new(0f, 0.1f, 0f), new(1.1f, 0.2f, 1.1f), Paint.Marble.Shade(-0.05f));
                // The shaft narrows upward and fills the space between the two slabs, from 0.2 to
                // 3.6.
                b.Cylinder(new(0f, 0.2f, 0f), new(0f, 3.6f, 0f), 0.42f, 0.38f, Paint.Marble, 10);
                b.Box(new(0f, 3.7f, 0f), new(1.1f, 0.2f, 1.1f), Paint.Marble.Shade(-0.05f));
            },
            Prop.Crate => b =>
            {
                b.Box(new(0f, 0.6f, 0f), new(1.2f, 1.2f, 1.2f), Paint.Wood);
                // At 1.26 against the crate's 1.2, the band stands out 0.03 on all four sides; the
                // upright one does so only at front and back.
                b.Box(new(0f, 0.6f, 0f), new(1.26f, 0.16f, 1.26f), Paint.DarkWood);
                b.Box(new(0f, 0.6f, 0f), new(0.16f, 1.2f, 1.26f), Paint.DarkWood);
            },
            Prop.Barrel => b =>
            {
                b.Lathe([new(0f, 0f), new(0.45f, 0f), new(0.55f, 0.6f), new(0.45f, 1.2f), new(0f, 1.2f)], Paint.Wood, 10, smooth: false);
                // The hoops follow the bulge, widening toward the middle at 0.6, and stand
                // slightly outside the wood. The upper one mirrors the lower, 0.25 to 0.33
                // becoming 0.87 to 0.95.
                b.Cylinder(new(0f, 0.25f, 0f), new(0f, 0.33f, 0f), 0.52f, 0.54f, Paint.Gunmetal, 10);
                b.Cylinder(new(0f, 0.87f, 0f), new(0f, 0.95f, 0f), 0.54f, 0.52f, Paint.Gunmetal, 10);
            },
            Prop.Atm => b =>
            {
                b.Box(new(0f, 1.1f, 0f), new(1.1f, 2.2f, 0.8f), Paint.Steel);
                // Screen and top strip both start at the body's front face, z = -0.4, while the
                // shelf between them reaches out to -0.65.
                b.Box(new(0f, 1.55f, -0.42f), new(0.7f, 0.45f, 0.04f), C("#2fc4d6"));
                b.Box(new(0f, 1.1f, -0.5f), new(0.8f, 0.12f, 0.3f), Paint.Gunmetal);
                b.Box(new(0f, 2.1f, -0.42f), new(1.1f, 0.2f, 0.04f), Paint.Go);
            },
            _ => null,
        };
}
