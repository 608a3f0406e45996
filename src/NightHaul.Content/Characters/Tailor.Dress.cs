/*
 * Dresses the body with pieces laid over it: one garment piece picked by the look, a pile of
 * independent extras, and plates for the armoured build. GarmentPieces and ExtraPieces pass Part a
 * joint and an action that draws with the shared builder. Coordinates are those of the resting
 * figure, feet on y = 0 and facing +z, so a height such as 1.34 is measured from the floor and not
 * from the joint. Depths come from ChestFront or the torso radius and depth, which is how the same
 * offsets fit a slim and a big body.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

internal sealed partial class Tailor
{
    /// <summary>How far in front of the body's axis the chest's surface is at a height.</summary>
    private float ChestFront => (body.Torso + body.Belly) * body.Depth;

    /// <summary>
    /// True as soon as one bit is shared, so a combined value passes when the look has any of its
    /// flags, not only when it has them all.
    /// </summary>
    private bool Has(Extras extra) => (look.Extras & extra) != 0;

    /// <summary>A ring around the torso at a height, just outside it.</summary>
    private void TorsoBand(float low, float high, float radius, Color color)
    {
        // The lathe turns a round ring, and squashing z gives it the torso's oval. The radius is
        // thus the half width, and the front lies at radius times depth: 0.456 on the default
        // build comes out at z = 0.456 * 0.78, about 0.356. Heights stay unscaled.
        using (builder.Placed(Matrix4x4.CreateScale(1f, 1f, body.Depth)))
            builder.Lathe([new(radius, low), new(radius, high)], color, 8);
    }

    /// <summary>
    /// Adds at most one piece, because a look has a single garment; a garment without a case here
    /// adds nothing.
    /// </summary>
    private void GarmentPieces()
    {
        float r = body.Torso;
        Color accent = look.Accent;
        switch (look.Garment)
        {
            case Garment.Striped:
                Part(
                    "stripes",
                    Joint.Chest,
                    "chest",
                    () =>
                    {
                        // The lower stripe takes more of the belly than the upper one, since the
                        // belly swells the body lower down. On the big build the radii are 0.5 +
                        // 0.04 + 0.02 = 0.56 below and 0.48 + 0.02 + 0.02 = 0.52 above.
                        TorsoBand(1.14f, 1.24f, r + body.Belly * 0.8f + 0.02f, accent);
                        TorsoBand(1.42f, 1.52f, r * 0.96f + body.Belly * 0.4f + 0.02f, accent);
                    }
                );
                break;
            case Garment.Suit:
                Part(
                    "shirt front",
                    Joint.Chest,
                    "chest",
                    () =>
                    {
                        // The triangle is drawn around its own origin and then moved, so its upper
                        // edge lies at y = 1.76 and its point at 1.32.
                        using (builder.Placed(Matrix4x4.CreateTranslation(0f, 1.62f, ChestFront - 0.02f)))
                            builder.Extrude([new(-0.17f, 0.14f), new(0f, -0.3f), new(0.17f, 0.14f)], 0.08f, accent);
                    }
                );
                break;
            case Garment.Vest:
            case Garment.Uniform:
                Part(
                    "vest",
                    Joint.Chest,
                    "chest",
                    () =>
                    {
                        // Sizes are full sizes, so half the thickness is 0.08 and each panel ends
                        // 0.02 outside the chest's surface, with the rest sunk in to leave no gap.
                        // The back panel mirrors the front one through a negated z.
                        builder.Box(new Vector3(0f, 1.34f, ChestFront - 0.06f), new Vector3(r * 1.5f, 0.56f, 0.16f), accent);
                        builder.Box(new Vector3(0f, 1.34f, -ChestFront + 0.06f), new Vector3(r * 1.5f, 0.56f, 0.16f), accent);
                    }
                );
                break;
            case Garment.Coat:
                Part(
                    "coat tails",
                    Joint.Hips,
                    "pelvis",
                    () =>
                    {
                        // Hung on the hips rather than the chest, so the tails follow the pelvis
                        // when the upper body bends. The radius widens from 1.02 to 1.2 of the
                        // torso's as the cloth drops from 1.08 to 0.52.
                        using (builder.Placed(Matrix4x4.CreateScale(1f, 1f, body.Depth)))
                            builder.Lathe([new(r * 1.02f, 1.08f), new(r * 1.1f, 0.8f), new(r * 1.2f, 0.52f)], look.Top, 8, smooth: false);
                    }
                );
                break;
            case Garment.Apron:
                Part(
                    "apron",
                    Joint.Chest,
                    "chest",
                    () => builder.Box(new Vector3(0f, 1.15f, ChestFront - 0.02f), new Vector3(r * 1.3f, 0.8f, 0.08f), accent)
                );
                break;
            case Garment.Tracksuit:
                Part(
                    "track stripes",
                    Joint.Chest,
                    "chest",
                    () =>
                    {
                        // The upright stripe spans 1.4 ± 0.33, so its lower end at 1.07 meets the
                        // top of the waist band. Moving one means moving the other.
                        builder.Box(new Vector3(0f, 1.4f, ChestFront + 0.0f), new Vector3(0.08f, 0.66f, 0.1f), accent);
                        TorsoBand(1.0f, 1.07f, r + 0.01f, accent);
                    }
                );
                break;
        }
    }

    /// <summary>
    /// Every test stands alone, so extras combine freely and may overlap; offsets from the body
    /// decide which one shows.
    /// </summary>
    private void ExtraPieces()
    {
        float r = body.Torso;
        if (Has(Extras.Belt))
            Part(
                "belt",
                Joint.Hips,
                "pelvis",
                () =>
                {
                    using (builder.Placed(Matrix4x4.CreateScale(1f, 1f, body.Depth)))
                        builder.Lathe([new(r + 0.02f, 0.98f), new(r + 0.03f, 1.02f), new(r + 0.02f, 1.07f)], Paint.Black.Shade(0.12f), 8);
                    // The belt's front is at (r + 0.03) * depth, about 0.351 on the default build.
                    // The buckle reaches r * depth + 0.05, about 0.378, and so stands clear of it.
                    builder.Box(new Vector3(0f, 1.02f, r * body.Depth + 0.02f), new Vector3(0.16f, 0.12f, 0.06f), Paint.Gold);
                }
            );
        if (Has(Extras.Pouches))
            Part(
                "pouches",
                Joint.Hips,
                "pelvis",
                () =>
                {
                    // The torso curves back at the sides, so the pouches are centred slightly
                    // behind its frontmost point to keep their backs buried.
                    foreach (float x in (ReadOnlySpan<float>)[-0.22f, 0.22f])
                        builder.Box(
                            new Vector3(x, 0.98f, r * body.Depth - 0.02f),
                            new Vector3(0.18f, 0.18f, 0.14f),
                            look.Accent.Shade(-0.2f)
                        );
                }
            );
        if (Has(Extras.Badge))
            Part(
                "badge",
                Joint.Chest,
                "chest",
                () => builder.Box(new Vector3(-0.2f, 1.5f, ChestFront - 0.04f), new Vector3(0.13f, 0.15f, 0.1f), Paint.Gold)
            );
        if (Has(Extras.Tie))
            Part(
                "tie",
                Joint.Chest,
                "chest",
                () =>
                {
                    // Spans y = 1.18 to 1.78. Its colour is shaded away from the plain accent,
                    // which a suit's shirt front behind it uses.
                    using (builder.Placed(Matrix4x4.CreateTranslation(0f, 1.5f, ChestFront)))
                        builder.Extrude(
                            [new(0f, 0.28f), new(-0.07f, 0.2f), new(-0.09f, -0.2f), new(0f, -0.32f), new(0.09f, -0.2f), new(0.07f, 0.2f)],
                            0.05f,
                            look.Accent.Shade(-0.35f)
                        );
                }
            );
        if (Has(Extras.Chain))
            Part(
                "chain",
                Joint.Chest,
                "chest",
                () =>
                {
                    using (builder.Placed(Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateTranslation(0f, 1.72f, 0.04f)))
                        builder.Lathe([new(0.34f, -0.03f), new(0.35f, 0f), new(0.34f, 0.03f)], Paint.Gold, 8);
                }
            );
        if (Has(Extras.Bandolier))
            Part(
                "bandolier",
                Joint.Chest,
                "chest",
                () =>
                {
                    // Turned about its own centre first and moved second; the other order would
                    // swing it round the feet. The box runs right through the body, twice
                    // ChestFront plus 0.06 deep, so one box shows as a strap 0.03 proud of both
                    // chest and back.
                    using (builder.Placed(Matrix4x4.CreateRotationZ(0.75f) * Matrix4x4.CreateTranslation(0f, 1.35f, 0f)))
                        builder.Box(Vector3.Zero, new Vector3(0.14f, 1.1f, 2f * (r + body.Belly) * body.Depth + 0.06f), Paint.DarkWood);
                }
            );
        if (Has(Extras.Beard) || Has(Extras.Moustache))
            Part(
                "beard",
                Joint.Head,
                "head",
                () =>
                {
                    // Facial hair takes the headwear colour only when the headwear is itself hair.
                    // Under a hat or on a bald head that colour says nothing about hair, so a
                    // fixed brown is used. A new hairstyle has to be added to this list.
                    Color hair = look.Headwear
                        is Headwear.ShortHair
                            or Headwear.SpikyHair
                            or Headwear.Afro
                            or Headwear.Bun
                            or Headwear.Ponytail
                        ? look.HeadwearColor
                        : Paint.DarkWood;
                    Vector3 h = HeadRadii;
                    // Both lie close along the jaw and lip: a beard that juts forward reads as a beak.
                    float chinY = HeadCenterY - h.Y * 0.55f;
                    // The centre is 0.16 behind the skin and the half depth 0.2, so the beard
                    // stands 0.04 out on each head shape.
                    if (Has(Extras.Beard))
                        builder.Ellipsoid(
                            new Vector3(0f, chinY, FaceZ(0f, chinY) - 0.16f),
                            new Vector3(h.X * 0.86f, h.Y * 0.46f, 0.2f),
                            hair,
                            8,
                            3
                        );
                    float lipY = HeadCenterY - 0.15f;
                    // Drawn for either flag, so a beard brings a moustache with it. The sign
                    // mirrors both place and tilt, which raises both outer ends, and the halves
                    // overlap slightly at the middle.
                    foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                        using (
                            builder.Placed(
                                Matrix4x4.CreateRotationZ(side * 0.28f)
                                    * Matrix4x4.CreateTranslation(side * 0.11f, lipY, FaceZ(side * 0.11f, lipY) - 0.02f)
                            )
                        )
                            builder.Ellipsoid(Vector3.Zero, new Vector3(0.13f, 0.045f, 0.05f), hair.Shade(-0.15f), 5, 2);
                }
            );
        if (Has(Extras.Sack))
            Part(
                "sack",
                Joint.Chest,
                "chest",
                () =>
                {
                    // With a half depth of 0.24 and its centre 0.16 behind the back, the sack
                    // sinks 0.08 into the body and looks carried, not floating.
                    builder.Ellipsoid(
                        new Vector3(0.05f, 1.3f, -ChestFront - 0.16f),
                        new Vector3(0.34f, 0.38f, 0.24f),
                        Paint.Wood.Shade(0.15f),
                        6,
                        3
                    );
                }
            );
        if (Has(Extras.Backpack))
            Part(
                "backpack",
                Joint.Chest,
                "chest",
                () => builder.Box(new Vector3(0f, 1.36f, -ChestFront - 0.1f), new Vector3(0.6f, 0.62f, 0.3f), look.Top.Shade(-0.3f))
            );
        if (Has(Extras.Cape))
            Part(
                "cape",
                Joint.Chest,
                "chest",
                () =>
                {
                    // The tilt brings the top edge in towards the back and swings the hem out
                    // behind, by about 0.07 each way.
                    using (builder.Placed(Matrix4x4.CreateRotationX(0.12f) * Matrix4x4.CreateTranslation(0f, 1.2f, -ChestFront - 0.02f)))
                        builder.Box(Vector3.Zero, new Vector3(r * 2.1f, 1.2f, 0.05f), look.Accent);
                }
            );
        // Depends on the build and not on an extra, so armoured characters get plates whatever
        // else they wear.
        if (look.Build == BodyBuild.Armoured)
            Part(
                "armour",
                Joint.Chest,
                "chest",
                () =>
                {
                    using (builder.Placed(Matrix4x4.CreateScale(1f, 1f, body.Depth)))
                        builder.Lathe([new(r * 1.1f, 1.06f), new(r * 1.16f, 1.4f), new(r * 0.98f, 1.72f)], look.Accent, 8);
                    // The pads belong to the chest, so they stay put when the arms swing. They sit
                    // at x = ±(0.44 + 0.05) = ±0.49.
                    foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
                        builder.Ellipsoid(
                            new Vector3(x * (Rig.ShoulderX + body.ShoulderOut), 1.7f, 0f),
                            new Vector3(0.22f, 0.14f, 0.22f),
                            look.Accent.Shade(-0.1f),
                            6,
                            2
                        );
                }
            );
    }
}
