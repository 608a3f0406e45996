/*
 * Builds the head, its eyes, its hair or hat and its mask, in the resting figure's coordinates
 * with the feet on y = 0 and the face towards +z. HeadRadii, picked by head shape, is the shared
 * measure: the centre, the crown, FaceZ and the HeadBand and HeadDome shells all follow from it,
 * so changing a radius moves most of what is worn. HeadAndFace draws the skull and, unless eyewear
 * replaces them, the eyes; HeadwearPiece and MaskPiece then add at most one part each. The mask
 * choice reaches into several methods, so a new mask has to be considered in the head colour, the
 * eye style and the early return as well.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

internal sealed partial class Tailor
{
    /// <summary>How high the chin sits: a little into the chest, so no head floats above its body.</summary>
    private const float HeadBottom = 1.84f;

    /// <summary>Half sizes of the head; headwear and masks are fitted to them.</summary>
    private Vector3 HeadRadii =>
        look.Head switch
        {
            HeadShape.Wide => new(0.62f, 0.5f, 0.54f),
            HeadShape.Tall => new(0.5f, 0.56f, 0.5f),
            HeadShape.Square => new(0.53f, 0.5f, 0.5f),
            _ => new(0.56f, 0.53f, 0.53f),
        };

    /// <summary>
    /// Measured up from the chin, so a taller head grows upwards and its chin stays at 1.84. The
    /// default shape has its centre at 1.84 + 0.53 = 2.37 and its crown at 2.9; the tall one has
    /// them at 2.4 and 2.96.
    /// </summary>
    private float HeadCenterY => HeadBottom + HeadRadii.Y;

    private Vector3 HeadCenter => new(0f, HeadCenterY, 0f);

    /// <summary>How far a square head's rounded corners stand out of the ellipsoid that headwear is fitted to.</summary>
    private float SquareCorners => look.Head == HeadShape.Square ? 0.11f : 0f;

    /// <summary>The radius a square head's edges are rounded by: round enough that hair and hats close over them.</summary>
    private const float SquareRounding = 0.36f;

    /// <summary>
    /// How far forward the head's skin is at a point of its face: flat on a square head's front, curving back on a
    /// round one, so eyes and eyewear sit on the skin rather than inside it.
    /// </summary>
    private float FaceZ(float x, float y)
    {
        Vector3 r = HeadRadii;
        // The flat front is taken for the whole face, without regard to the rounding near the
        // edges, so points should stay near the middle.
        if (look.Head == HeadShape.Square)
            return r.Z;
        float dx = x / r.X,
            dy = (y - HeadCenterY) / r.Y;
        // The ellipsoid's equation solved for z. At an eye of the default head, x = 0.19 and y =
        // centre + 0.04, dx is 0.34 and dy 0.075, giving 0.53 * 0.937, about 0.497. A point
        // outside the head's outline would put a negative number under the root; the floor turns
        // that into z = 0 instead of NaN.
        return r.Z * MathF.Sqrt(MathF.Max(0f, 1f - dx * dx - dy * dy));
    }

    /// <summary>
    /// Picks the eye style and does not hide the eyes: with these two masks HeadAndFace draws
    /// larger white eyes with black pupils, otherwise plain black ones.
    /// </summary>
    private bool EyesCovered => look.Mask is Mask.EyeMask or Mask.Balaclava;

    private void HeadAndFace()
    {
        Vector3 r = HeadRadii;
        // A balaclava is no shell of its own: the whole head takes the mask's colour, and
        // MaskPiece lays a strip of skin colour across the eyes.
        Color face = look.Mask == Mask.Balaclava ? look.MaskColor : look.Skin;
        Part(
            "head",
            Joint.Head,
            "chest",
            () =>
            {
                // The box takes full sizes and the ellipsoid half sizes, hence the doubling in one
                // branch only.
                if (look.Head == HeadShape.Square)
                    builder.Box(HeadCenter, r * 2f, face, SquareRounding);
                else
                    builder.Ellipsoid(HeadCenter, r, face, 10, 6);
            }
        );
        // These masks put lenses or a pane where the eyes would be. The return has to come after
        // the head part, which they still need.
        if (look.Mask is Mask.Sunglasses or Mask.Goggles or Mask.GasMask or Mask.Visor)
            return;
        Part(
            "eyes",
            Joint.Head,
            "head",
            () =>
            {
                foreach (float x in (ReadOnlySpan<float>)[-0.17f, 0.17f])
                {
                    // Eye spacing follows the head's width: 0.17 holds for a half width of 0.5,
                    // and a wide head gets 0.17 * 0.62 / 0.5, about 0.21.
                    float ex = x * r.X / 0.5f,
                        ey = HeadCenterY + 0.04f;
                    // Sunk so that each eye's widest ring lies under the skin: its outline hull stays hidden
                    // there instead of drawing a rim round the eye.
                    Vector3 at = new(ex, ey, FaceZ(ex, ey) - 0.025f);
                    if (EyesCovered)
                    {
                        // Deeper than the plain eye so that it pokes through the band of the mask.
                        // On the default head it reaches z = 0.547, while an eye mask's band is
                        // near 0.52 at that x.
                        builder.Ellipsoid(at, new Vector3(0.09f, 0.1f, 0.075f), Paint.White, 5, 3);
                        // The pupil's front is 0.06 + 0.03 = 0.09 ahead of the eye's centre
                        // against 0.075 for the white, so it shows by 0.015.
                        builder.Ellipsoid(at + new Vector3(0f, 0f, 0.06f), new Vector3(0.042f, 0.058f, 0.03f), Paint.Black, 4, 2);
                    }
                    else
                        builder.Ellipsoid(at, new Vector3(0.058f, 0.08f, 0.065f), Paint.Black, 5, 3);
                }
            }
        );
    }

    /// <summary>A band wrapped round the head between two heights, a little outside it.</summary>
    private void HeadBand(float low, float high, float grow, Color color, int segments = 9)
    {
        // Here the growth is a share of the head's radii, because the ring is scaled by them
        // below: 0.03 on a half width of 0.56 adds about 0.017. HeadDome takes its growth as a
        // plain length.
        grow += SquareCorners;
        Vector3 r = HeadRadii;
        // Works on a unit sphere. At 0.3 below the default centre the result is sqrt(1 - 0.32) +
        // grow, about 0.824 + grow. The floor of 0.05 keeps the root real and the ring open for
        // heights at or beyond the crown.
        float Radius(float y) => MathF.Sqrt(MathF.Max(0.05f, 1f - MathF.Pow((y - HeadCenterY) / r.Y, 2f))) + grow;
        // Only x and z are scaled, so the heights in the profile stay true. The middle ring is
        // pushed out by 0.01 to give the band a slight bulge.
        using (builder.Placed(Matrix4x4.CreateScale(r.X, 1f, r.Z)))
            builder.Lathe(
                [new(Radius(low), low), new(Radius((low + high) * 0.5f) + 0.01f, (low + high) * 0.5f), new(Radius(high), high)],
                color,
                segments
            );
    }

    /// <summary>A shell over the top of the head from a height up, a little outside it.</summary>
    private void HeadDome(float from, float grow, Color color, int segments = 10, float lift = 0f)
    {
        // Must come before the radii are taken, so that a square head's extra reaches all three
        // axes.
        grow += SquareCorners;
        Vector3 r = HeadRadii + new Vector3(grow);
        // The angle above the head's equator at which the shell begins. Short hair on the default
        // head starts 0.06 up with a half height of 0.56, so the angle is asin(0.107), about
        // 0.107. The clamp keeps the value inside the arcsine's domain when a start height lies
        // outside the shell.
        float start = MathF.Asin(MathX.Clamp((from - HeadCenterY) / r.Y, -0.99f, 0.99f));
        var profile = new Vector2[5];
        for (int i = 0; i < 4; i++)
        {
            float a = start + (MathF.PI / 2f - start) * i / 4f;
            // Lift grows from nothing at the rim to its full amount at the crown, so it makes a
            // hat taller without shifting its lower edge.
            profile[i] = new Vector2(MathF.Cos(a), HeadCenterY + MathF.Sin(a) * r.Y + lift * i / 4f);
        }
        // Set apart from the loop so the last radius is exactly zero and the shell closes on the
        // axis.
        profile[4] = new Vector2(0f, HeadCenterY + r.Y + lift);
        using (builder.Placed(Matrix4x4.CreateScale(r.X, 1f, r.Z)))
            builder.Lathe(profile, color, segments);
    }

    /// <summary>
    /// Adds one part named after the headwear. Most sizes come from the radii or the crown height,
    /// so a style follows the head shape, though some offsets are fixed lengths.
    /// </summary>
    private void HeadwearPiece()
    {
        Vector3 r = HeadRadii;
        Color c = look.HeadwearColor,
            trim = look.HeadwearTrim;
        float top = HeadCenterY + r.Y;
        Vector3 front = new(0f, 0f, r.Z);
        // Leaves before Part is called, so a bald head gets no empty part.
        if (look.Headwear == Headwear.Bald)
            return;
        Part(
            look.Headwear.ToString(),
            Joint.Head,
            "head",
            () =>
            {
                switch (look.Headwear)
                {
                    case Headwear.ShortHair:
                        HeadDome(HeadCenterY + 0.06f, 0.03f, c, 10, 0.04f);
                        break;
                    case Headwear.SpikyHair:
                        HeadDome(HeadCenterY + 0.08f, 0.02f, c, 8);
                        for (int i = 0; i < 5; i++)
                        {
                            // Five spikes, a fifth of a turn apart, with their roots on an oval
                            // half the head's size. Roots start 0.08 below the crown so their
                            // bases are buried in the dome, and each narrows to a point while
                            // leaning outwards and a little back.
                            float a = MathF.Tau * i / 5f + 0.3f;
                            Vector3 root = new(MathF.Cos(a) * r.X * 0.5f, top - 0.08f, MathF.Sin(a) * r.Z * 0.5f - 0.05f);
                            builder.Cylinder(
                                root,
                                root + new Vector3(MathF.Cos(a) * 0.2f, 0.28f, MathF.Sin(a) * 0.2f - 0.05f),
                                0.13f,
                                0f,
                                c,
                                4
                            );
                        }
                        break;
                    case Headwear.Bun:
                        HeadDome(HeadCenterY + 0.05f, 0.03f, c, 8);
                        // The centre is 0.08 above the crown and the radius 0.2, so the bun's
                        // lower part sinks into the hair.
                        builder.Sphere(new Vector3(0f, top + 0.08f, -0.12f), 0.2f, c, 6, 4);
                        break;
                    case Headwear.Ponytail:
                        HeadDome(HeadCenterY + 0.02f, 0.03f, c, 8);
                        builder.Capsule(
                            new Vector3(0f, top - 0.15f, -r.Z - 0.02f),
                            new Vector3(0f, HeadCenterY - 0.25f, -r.Z - 0.18f),
                            0.13f,
                            0.07f,
                            c,
                            5
                        );
                        break;
                    case Headwear.Mohawk:
                        // The crest's outline is drawn in x and y; the quarter turn lays its x
                        // along the head from front to back, and the extrusion's thickness becomes
                        // the crest's width. The points at -0.2 anchor it inside the skull.
                        using (
                            builder.Placed(Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, top - 0.02f, -0.04f))
                        )
                            builder.Extrude(
                                [
                                    new(-0.36f, 0f),
                                    new(-0.12f, 0.3f),
                                    new(0.12f, 0.3f),
                                    new(0.34f, 0.05f),
                                    new(0.2f, -0.2f),
                                    new(-0.3f, -0.2f),
                                ],
                                0.14f,
                                c
                            );
                        break;
                    case Headwear.Afro:
                        builder.Ellipsoid(HeadCenter + new Vector3(0f, 0.2f, -0.06f), r * 1.22f, c, 10, 6);
                        break;
                    case Headwear.Beanie:
                        HeadDome(HeadCenterY + 0.02f, 0.05f, c, 9, 0.1f);
                        // The cuff starts at the dome's rim and covers it. At that height it is
                        // about 0.616 wide on the default head, just outside the dome's 0.61.
                        HeadBand(HeadCenterY + 0.02f, HeadCenterY + 0.16f, 0.1f, trim);
                        break;
                    case Headwear.PoliceCap:
                        HeadBand(HeadCenterY + 0.2f, HeadCenterY + 0.32f, 0.06f, trim);
                        // Starts 0.02 below the band's upper edge, so no gap opens between them.
                        // It is drawn without HeadBand's scaling, so it is round and takes only
                        // the head's width.
                        builder.Lathe(
                            [
                                new(r.X * 0.9f, HeadCenterY + 0.3f),
                                new(r.X * 1.22f, top + 0.08f),
                                new(r.X * 1.1f, top + 0.15f),
                                new(0f, top + 0.16f),
                            ],
                            c,
                            10
                        );
                        // A flattened ellipsoid whose rear half is hidden in the head, so only the
                        // front shows as a peak.
                        builder.Ellipsoid(
                            new Vector3(0f, HeadCenterY + 0.22f, r.Z * 0.9f),
                            new Vector3(r.X * 0.7f, 0.035f, 0.24f),
                            trim,
                            8,
                            2
                        );
                        builder.Box(new Vector3(0f, top + 0.02f, r.Z * 1.12f), new Vector3(0.14f, 0.14f, 0.06f), Paint.Gold);
                        break;
                    case Headwear.SwatHelmet:
                    case Headwear.CombatHelmet:
                        if (look.Headwear == Headwear.SwatHelmet)
                        {
                            HeadDome(HeadCenterY - 0.04f, 0.09f, c, 9, 0.05f);
                            builder.Box(new Vector3(0f, HeadCenterY + 0.2f, r.Z * 0.86f), new Vector3(r.X * 1.5f, 0.12f, 0.16f), trim);
                        }
                        else
                        {
                            // Worn high, its rim over the brows, so the eyes and the face under it still show.
                            HeadDome(HeadCenterY + 0.15f, 0.09f, c, 9, 0.05f);
                            HeadBand(HeadCenterY + 0.13f, HeadCenterY + 0.21f, 0.13f, trim, 8);
                        }
                        break;
                    case Headwear.BossHat:
                        // The brim has a fixed size, wider than each head shape, while the crown
                        // and the ribbon scale with the head. The ribbon starts at the brim's top,
                        // 0.07 below the head's crown.
                        builder.Cylinder(new Vector3(0f, top - 0.12f, 0f), new Vector3(0f, top - 0.07f, 0f), 0.82f, 0.78f, c, 12);
                        builder.Cylinder(
                            new Vector3(0f, top - 0.12f, 0f),
                            new Vector3(0f, top + 0.34f, 0f),
                            r.X * 0.86f,
                            r.X * 0.78f,
                            c,
                            10
                        );
                        builder.Cylinder(
                            new Vector3(0f, top - 0.07f, 0f),
                            new Vector3(0f, top + 0.06f, 0f),
                            r.X * 0.88f,
                            r.X * 0.86f,
                            trim,
                            10
                        );
                        break;
                    case Headwear.Bandana:
                        HeadDome(HeadCenterY + 0.1f, 0.03f, c, 8);
                        // The knot sits just behind the head, and the single tail hangs from it
                        // towards the character's right.
                        builder.Sphere(new Vector3(0f, HeadCenterY + 0.14f, -r.Z - 0.04f), 0.1f, c, 5, 3);
                        builder.Capsule(
                            new Vector3(0.04f, HeadCenterY + 0.1f, -r.Z - 0.06f),
                            new Vector3(0.14f, HeadCenterY - 0.18f, -r.Z - 0.12f),
                            0.06f,
                            0.04f,
                            c,
                            4
                        );
                        break;
                    case Headwear.Hood:
                        // Wider than the head but moved back by 0.1 with only 0.04 more depth, so
                        // its front ends 0.06 behind the face on each head shape and the face
                        // looks out.
                        builder.Ellipsoid(HeadCenter + new Vector3(0f, 0.03f, -0.1f), r + new Vector3(0.09f, 0.08f, 0.04f), c, 10, 6);
                        break;
                    case Headwear.Cap:
                        HeadDome(HeadCenterY + 0.06f, 0.05f, c, 10);
                        builder.Ellipsoid(
                            new Vector3(0f, HeadCenterY + 0.22f, r.Z * 0.92f),
                            new Vector3(r.X * 0.62f, 0.035f, 0.28f),
                            trim,
                            8,
                            2
                        );
                        break;
                    case Headwear.Beret:
                        // Shifted 0.08 to the character's right, so the beret sits askew.
                        builder.Ellipsoid(new Vector3(0.08f, top - 0.06f, -0.02f), new Vector3(r.X * 1.05f, 0.12f, r.Z * 1.02f), c, 10, 4);
                        break;
                }
            }
        );
    }

    private void MaskPiece()
    {
        Vector3 r = HeadRadii;
        Color c = look.MaskColor;
        if (look.Mask == Mask.None)
            return;
        Part(
            look.Mask.ToString(),
            Joint.Head,
            "head",
            () =>
            {
                switch (look.Mask)
                {
                    case Mask.EyeMask:
                        // The band is centred on the eyes' height, 0.04 above the head's centre,
                        // as is the balaclava's strip below.
                        HeadBand(HeadCenterY - 0.06f, HeadCenterY + 0.14f, 0.03f, c);
                        break;
                    case Mask.Balaclava:
                        HeadBand(HeadCenterY - 0.04f, HeadCenterY + 0.12f, 0.015f, look.Skin);
                        break;
                    case Mask.Sunglasses:
                    case Mask.Goggles:
                    case Mask.Visor:
                        Eyewear(r, c);
                        break;
                    case Mask.FaceCover:
                        // Ends 0.04 below the centre, exactly where the plain eyes end (0.04 -
                        // 0.08), so it leaves them free.
                        HeadBand(HeadCenterY - 0.3f, HeadCenterY - 0.04f, 0.03f, c);
                        break;
                    case Mask.GasMask:
                        builder.Cylinder(
                            new Vector3(0f, HeadCenterY - 0.12f, r.Z * 0.7f),
                            new Vector3(0f, HeadCenterY - 0.16f, r.Z + 0.16f),
                            0.2f,
                            0.14f,
                            c,
                            8
                        );
                        // Begins 0.04 before the snout's end, so the two cylinders overlap instead
                        // of just touching.
                        builder.Cylinder(
                            new Vector3(0f, HeadCenterY - 0.16f, r.Z + 0.12f),
                            new Vector3(0f, HeadCenterY - 0.18f, r.Z + 0.24f),
                            0.1f,
                            0.1f,
                            Paint.Steel,
                            6
                        );
                        builder.Box(
                            new Vector3(0f, HeadCenterY + 0.06f, r.Z * 0.9f),
                            new Vector3(0.62f, 0.16f, 0.12f),
                            Paint.Glass.Shade(-0.5f)
                        );
                        break;
                }
            }
        );
    }

    private void Eyewear(Vector3 r, Color c)
    {
        // Measured where a lens sits and not at the middle, since a round face curves back: about
        // 0.503 on the default head against 0.53 at its centre.
        float y = HeadCenterY + 0.04f,
            z = FaceZ(0.17f, y) - 0.01f;
        if (look.Mask == Mask.Visor)
        {
            // The visor's front is 0.06 ahead of z, at about 0.553 on the default head, enough to
            // clear the middle of the face. It needs no strap or bridge, so it returns here.
            builder.Box(new Vector3(0f, y, z), new Vector3(r.X * 1.6f, 0.15f, 0.12f), c);
            return;
        }
        foreach (float x in (ReadOnlySpan<float>)[-0.17f, 0.17f])
        {
            if (look.Mask == Mask.Goggles)
                builder.Cylinder(new Vector3(x, y, z - 0.04f), new Vector3(x, y, z + 0.08f), 0.11f, 0.1f, c, 5);
            else
                builder.Box(new Vector3(x, y, z + 0.02f), new Vector3(0.22f, 0.13f, 0.05f), c);
        }
        // Goggles are held by a strap round the head, sunglasses by a bridge. The lenses' inner
        // edges are at ±0.06 and the bridge ends at ±0.08, so it overlaps both.
        if (look.Mask == Mask.Goggles)
            HeadBand(y - 0.05f, y + 0.05f, 0.02f, Paint.Black);
        else
            builder.Box(new Vector3(0f, y + 0.03f, z + 0.02f), new Vector3(0.16f, 0.03f, 0.04f), c);
    }
}
