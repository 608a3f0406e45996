/*
 * Paints the map's pictures with Skia: the towns, the roads that lie over them, the building
 * fronts and the mission safes. The public methods go through Shared, which runs a painter the
 * first time its key is asked for and hands out the stored sprite after that. A town and its road
 * are separate pictures of one size, built from the same spots and the same Route, so they line up
 * when laid over each other. Town painters work in canvas units with y downwards, and Px converts
 * the spots into them. Random layouts start from fixed seeds, so a town number gives the same
 * houses again for the same spots.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;
using SkiaSharp;
using ArtCanvas = NightHaul.Content.Art.Canvas;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>
/// The drawn towns of the map, seen from above: streets and blocks of little roofs, the water and the park of each
/// town, its landmark, and the road that leads from building to building up to the gang war. Also the front of each
/// building, in its own colours, for its button. Each picture is painted once and shared after.
/// </summary>
public static class TownMapArt
{
    /// <summary>The size of a town on the map, in canvas units.</summary>
    public static readonly Vector2 Size = new(1000, 1360);

    /// <summary>
    /// Pixels of a town's picture to a canvas unit: the map is seen at about half the canvas's size in a window, so
    /// the town is painted at that and kept small in memory.
    /// </summary>
    private const float Resolution = 0.6f;

    /// <summary>Where the map's spots stand, in canvas units from the middle of the town, y upwards.</summary>
    public sealed record Spots(IReadOnlyList<Vector2> Zones, Vector2 Assassination, Vector2 Lasers, Vector2 GangWar);

    /// <summary>
    /// The colours and landmark of one town. Pavement serves the kerbs, the park's paths and the
    /// clearings on the road, while the ground of the blocks is a lighter Land. Roofs are picked at
    /// random for houses, and the first one is also the glass of the towers.
    /// </summary>
    private sealed record Look(
        Color Land,
        Color Pavement,
        Color Asphalt,
        Color Water,
        Color Park,
        Color Road,
        Color[] Roofs,
        Landmark Landmark
    );

    private enum Landmark
    {
        Lighthouse,
        Mint,
        Towers,
    }

    /// <summary>
    /// Indexed by town % Looks.Length, so the number must not be negative. Water and Park choose by
    /// town % 3 on their own, so the order here has to match their cases and the count has to stay
    /// three: with a fourth look, town 3 would take that look but the harbour of town 0.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(
            Color.Hex("#7fc7a4"),
            Color.Hex("#cfe6d2"),
            Color.Hex("#5a607e"),
            Color.Hex("#3aa6dc"),
            Color.Hex("#58b865"),
            Color.Hex("#f4d27a"),
            [Color.Hex("#f06d57"), Color.Hex("#ffb347"), Color.Hex("#e95f7e"), Color.Hex("#f7f1e3"), Color.Hex("#7a8bd9")],
            Landmark.Lighthouse
        ),
        new(
            Color.Hex("#e0c48c"),
            Color.Hex("#f3e3bd"),
            Color.Hex("#6b5c66"),
            Color.Hex("#4aa3c9"),
            Color.Hex("#6dbb55"),
            Color.Hex("#ffe08a"),
            [Color.Hex("#c2563b"), Color.Hex("#8a4b8f"), Color.Hex("#d9823b"), Color.Hex("#5f8f5a"), Color.Hex("#b0413e")],
            Landmark.Mint
        ),
        new(
            Color.Hex("#9ea8d8"),
            Color.Hex("#d6dbf2"),
            Color.Hex("#474a6e"),
            Color.Hex("#39b7d4"),
            Color.Hex("#5cbf7a"),
            Color.Hex("#ffd76b"),
            [Color.Hex("#56c6e0"), Color.Hex("#9b8cff"), Color.Hex("#e8eefc"), Color.Hex("#ff8fb1"), Color.Hex("#6f7bd6")],
            Landmark.Towers
        ),
    ];

    /// <summary>The roof colour of each building of the map, in play order: no two neighbours alike.</summary>
    private static readonly Color[] BuildingColours =
    [
        Color.Hex("#ff7a59"),
        Color.Hex("#2fc4d6"),
        Color.Hex("#ffc233"),
        Color.Hex("#b67cff"),
        Color.Hex("#5fe084"),
        Color.Hex("#f64a5f"),
        Color.Hex("#4f8dff"),
        Color.Hex("#ff9f1c"),
        Color.Hex("#e86ad6"),
        Color.Hex("#3ddbb0"),
        Color.Hex("#ffd23f"),
        Color.Hex("#7b6cff"),
        Color.Hex("#ff6b8b"),
        Color.Hex("#40c4ff"),
        Color.Hex("#a3e048"),
    ];

    /// <summary>
    /// Sprites by key, kept for as long as the program runs. Shared reads and writes it under a
    /// lock on the dictionary itself.
    /// </summary>
    private static readonly Dictionary<string, Sprite> painted = [];

    /// <summary>The roof colour of building number <paramref name="building"/> of the map.</summary>
    public static Color BuildingColour(int building) =>
        BuildingColours[((building % BuildingColours.Length) + BuildingColours.Length) % BuildingColours.Length];

    /// <summary>Town number <paramref name="town"/> from above, its blocks kept clear of the road between the spots.</summary>
    public static Sprite Town(int town, Spots spots) => Shared($"town {town}", () => PaintTown(town, Looks[town % Looks.Length], spots));

    /// <summary>The road of town number <paramref name="town"/>, to lie over its map: clear but for the road itself.</summary>
    public static Sprite Road(int town, Spots spots) =>
        Shared($"road {town}", () => PaintAtTownSize($"town road {town}", c => Road(c, Looks[town % Looks.Length], Route(spots), spots)));

    /// <summary>A picture the size of a town, drawn in canvas units and kept at the town's resolution.</summary>
    private static Texture PaintAtTownSize(string name, Action<SKCanvas> draw) =>
        ArtCanvas.Paint(
            name,
            (int)(Size.X * Resolution),
            (int)(Size.Y * Resolution),
            (c, _, _) =>
            {
                // Set before anything is drawn, so the painters can use the full 1000 by 1360
                // units while the bitmap is only 600 by 816 pixels.
                c.Scale(Resolution);
                draw(c);
            }
        );

    /// <summary>The front of building number <paramref name="building"/>: a gallery, a house or a tower, by turns.</summary>
    public static Sprite Building(int building) => Shared($"building {building}", () => PaintBuilding(building, BuildingColour(building)));

    /// <summary>
    /// The key alone decides which sprite comes back. Whatever the painter captured, such as the
    /// spots, counts only on the first call for that key, so anything that should give a different
    /// picture must be part of the key.
    /// </summary>
    private static Sprite Shared(string key, Func<Texture> paint)
    {
        // Held while painting too, so two threads asking for the same picture cannot both paint
        // it; a caller after another picture waits as well.
        lock (painted)
        {
            // The entry is stored only once the painter has returned, so a painter that throws
            // leaves nothing behind and the next call tries again.
            if (!painted.TryGetValue(key, out var sprite))
                painted[key] = sprite = new Sprite(paint(), Vector4.Zero) { Name = key };
            return sprite;
        }
    }

    /// <summary>
    /// Turns a spot, measured from the middle with y upwards, into canvas units from the top left
    /// with y downwards: (0, 0) becomes (500, 680) and (100, 200) becomes (600, 480).
    /// </summary>
    private static SKPoint Px(Vector2 at) => new(Size.X / 2 + at.X, Size.Y / 2 - at.Y);

    /// <summary>
    /// Layers go from the ground up, each covering the last: land, streets, blocks, water, park,
    /// landmark. Water and park hide the streets and house edges beneath them, and the landmark
    /// comes after the water so that the mint's bridges lie over the river.
    /// </summary>
    private static Texture PaintTown(int town, Look look, Spots spots) =>
        PaintAtTownSize(
            $"town map {town}",
            c =>
            {
                float w = Size.X,
                    h = Size.Y;
                // Inset by half of the rim's width of 6, so the rim's outer side falls exactly on
                // the picture's edge.
                var frame = new SKRoundRect(new SKRect(3, 3, w - 3, h - 3), 34, 34);
                c.Save();
                c.ClipRoundRect(frame, SKClipOperation.Intersect, true);
                c.Clear(look.Land.Sk());
                // Only used to keep houses away; the road itself is painted in its own picture by
                // Road.
                var route = Route(spots);
                // A seed for each town, 101 for town 0 and 138 for town 1. Blocks and then Park
                // draw from this one generator, so an extra draw in Blocks also moves the trees in
                // the park.
                var rng = new Rng(101 + town * 37);
                var water = Water(town, w, h);
                var park = Park(town);
                Streets(c, look, w, h);
                Blocks(c, look, w, h, route, spots, water, park, rng);
                using (var fill = ArtCanvas.Fill(look.Water))
                    c.DrawPath(water, fill);
                Shore(c, water, look);
                Park(c, look, park, rng);
                LandmarkOf(c, look);
                // Lifts the rounded clip before the rim is drawn, or the outer half of its stroke
                // would be cut away.
                c.Restore();
                using var rim = ArtCanvas.Stroke(Palette.Ink, 6);
                c.DrawRoundRect(frame, rim);
            }
        );

    /// <summary>The route from the first building to the gang war, as points along a smooth curve.</summary>
    private static List<SKPoint> Route(Spots spots)
    {
        // The gang war comes last, after the zones in their given order. Without zones it is the
        // only knot, the loop is skipped and the route is that single point.
        var knots = spots.Zones.Select(Px).Append(Px(spots.GangWar)).ToList();
        var points = new List<SKPoint>();
        for (int i = 0; i + 1 < knots.Count; i++)
        {
            // The first and last knots stand in for their own missing neighbours, so the curve
            // still starts and ends exactly on them.
            var p0 = knots[Math.Max(0, i - 1)];
            var p1 = knots[i];
            var p2 = knots[i + 1];
            var p3 = knots[Math.Min(knots.Count - 1, i + 2)];
            // Each span gives 24 points, from t = 0 to 23/24. The point at t = 1 is left to the
            // next span, which starts there, so no point is doubled; five zones and the gang war
            // make 5 * 24 + 1 = 121 points.
            for (int s = 0; s < 24; s++)
            {
                float t = s / 24f;
                // X and Y are blended separately by a Catmull-Rom curve, which passes through the
                // knots: Through gives p1 at t = 0 and would give p2 at t = 1.
                points.Add(new SKPoint(Through(p0.X, p1.X, p2.X, p3.X, t), Through(p0.Y, p1.Y, p2.Y, p3.Y, t)));
            }
        }
        points.Add(knots[^1]);
        return points;
    }

    /// <summary>A point of the smooth curve through b and c, at t from b, shaped by its neighbours a and d.</summary>
    private static float Through(float a, float b, float c, float d, float t) =>
        0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * b - a - 3 * c + d) * t * t * t);

    /// <summary>
    /// Measures to the route's sample points, not to the lines between them, so the result can be
    /// slightly more than the true distance. Route yields at least one point, which Min needs.
    /// </summary>
    private static float DistanceTo(List<SKPoint> route, SKPoint p) => route.Min(q => SKPoint.Distance(p, q));

    /// <summary>Each town's water: a harbour along the right, a river across the old town, a lake under the towers.</summary>
    private static SKPath Water(int town, float w, float h)
    {
        using var b = new SKPathBuilder();
        switch (town % 3)
        {
            // The bank runs down the right side and the outline then returns outside the picture,
            // so the shore's ink shows only along the bank.
            case 0:
                b.MoveTo(w - 120, -10);
                b.CubicTo(w - 60, h * 0.3f, w - 150, h * 0.55f, w - 70, h * 0.78f);
                b.CubicTo(w - 40, h * 0.9f, w - 90, h, w - 100, h + 10);
                b.LineTo(w + 10, h + 10);
                b.LineTo(w + 10, -10);
                break;
            case 1:
                // The upper bank is drawn from left to right and the lower one back again. Both
                // ends lie 10 units outside the town, so the river seems to flow on; at the left
                // it is 0.06 of the height across, about 82 units.
                b.MoveTo(-10, h * 0.36f);
                b.CubicTo(w * 0.25f, h * 0.30f, w * 0.45f, h * 0.52f, w * 0.7f, h * 0.44f);
                b.CubicTo(w * 0.85f, h * 0.40f, w * 0.95f, h * 0.36f, w + 10, h * 0.38f);
                b.LineTo(w + 10, h * 0.44f);
                b.CubicTo(w * 0.95f, h * 0.42f, w * 0.85f, h * 0.46f, w * 0.7f, h * 0.50f);
                b.CubicTo(w * 0.45f, h * 0.58f, w * 0.25f, h * 0.36f, -10, h * 0.42f);
                break;
            default:
                // Reaches from x = 550 to 1050, so the frame cuts off the lake's right end.
                b.AddOval(new SKRect(w * 0.55f, h * 0.72f, w * 1.05f, h * 0.96f));
                break;
        }
        b.Close();
        // Detach hands the finished path to the caller, so disposing the builder here does not
        // touch it.
        return b.Detach();
    }

    /// <summary>
    /// In canvas units from the top left. Each rectangle keeps clear of the water that the same
    /// town % 3 gives, which matters because the park is painted over the water.
    /// </summary>
    private static SKRect Park(int town) =>
        (town % 3) switch
        {
            0 => new SKRect(40, 560, 250, 800),
            1 => new SKRect(640, 930, 950, 1140),
            _ => new SKRect(60, 560, 300, 760),
        };

    /// <summary>
    /// The middle lines of the streets: y for those across, x for those down. Both lists must
    /// ascend, since Blocks takes each pair of neighbours as the two sides of a block.
    /// </summary>
    private static readonly float[] StreetsAcross = [150, 420, 700, 980, 1230];
    private static readonly float[] StreetsDown = [110, 380, 640, 890];

    private static void Streets(SKCanvas c, Look look, float w, float h)
    {
        // The asphalt, 40 wide over a kerb of 58, leaves 9 of pavement showing on either side.
        using var kerb = ArtCanvas.Stroke(look.Pavement, 58);
        using var asphalt = ArtCanvas.Stroke(look.Asphalt, 40);
        using var lines = ArtCanvas.Stroke(Color.Hex("#f8f6f2").WithAlpha(0.7f), 4);
        kerb.StrokeCap = asphalt.StrokeCap = SKStrokeCap.Butt;
        lines.PathEffect = SKPathEffect.CreateDash([18, 16], 0);
        // Goes layer by layer, not street by street: if each street were finished in turn, the
        // kerb of a later one would cut across the asphalt of an earlier one at the crossings.
        foreach (var paint in (SKPaint[])[kerb, asphalt, lines])
        {
            foreach (float y in StreetsAcross)
                c.DrawLine(-20, y, w + 20, y, paint);
            foreach (float x in StreetsDown)
                c.DrawLine(x, -20, x, h + 20, paint);
        }
    }

    /// <summary>The blocks between the streets, each a pavement with rows of little houses seen from above.</summary>
    private static void Blocks(
        SKCanvas c,
        Look look,
        float w,
        float h,
        List<SKPoint> route,
        Spots spots,
        SKPath water,
        SKRect park,
        Rng rng
    )
    {
        // The extra edges 200 units outside the town give cut-off blocks around its border, which
        // the frame's clip trims. With them there are six rows of five blocks.
        float[] across = [-200, .. StreetsAcross, h + 200];
        float[] down = [-200, .. StreetsDown, w + 200];
        // Side missions are included, though they lie off the route, so that their buttons do not
        // stand on houses.
        var clear = spots.Zones.Append(spots.Assassination).Append(spots.Lasers).Append(spots.GangWar).Select(Px).ToList();
        for (int r = 0; r + 1 < across.Length; r++)
        for (int k = 0; k + 1 < down.Length; k++)
        {
            // Street lines are 29 from kerb edge to middle, so an inset of 34 leaves 5 of plain
            // land beside the kerb. Between the streets at 110 and 380 a block runs from 144 to
            // 346.
            var block = new SKRect(down[k] + 34, across[r] + 34, down[k + 1] - 34, across[r + 1] - 34);
            using (var pave = ArtCanvas.Fill(Palette.Light(look.Land)))
                c.DrawRoundRect(block, 14, 14, pave);
            // Houses in rows inside the block, each with its own roof, kept off the road and the clearings.
            for (float y = block.Top + 14; y + 60 < block.Bottom; y += 86)
            for (float x = block.Left + 14; x + 60 < block.Right; x += rng.Range(78, 96))
            {
                // Sizes stay below the steps between houses, at least 78 sideways and 86 down, so
                // neighbours do not touch.
                float hw = rng.Range(54, 72),
                    hh = rng.Range(52, 68);
                // Trimmed to end at least 10 units inside the block's right and bottom edges.
                var house = new SKRect(x, y, Math.Min(x + hw, block.Right - 10), Math.Min(y + hh, block.Bottom - 10));
                var centre = new SKPoint(house.MidX, house.MidY);
                if (house.Width < 36 || house.Height < 36)
                    continue;
                // The road's ink reaches 29 from its middle and the corner of the largest house
                // about 50 from its centre, 79 together, so 84 keeps the two apart.
                if (DistanceTo(route, centre) < 84 || clear.Any(p => SKPoint.Distance(p, centre) < 150))
                    continue;
                // Only the centre is tested, so a house may overhang the bank or the park's edge;
                // both are painted later and cover that part.
                if (water.Contains(centre.X, centre.Y) || park.Contains(centre))
                    continue;
                var roof = look.Roofs[rng.Range(0, look.Roofs.Length)];
                // About 22 in 100 of the remaining places get a tree, and the houses' ridges run
                // either way with equal chance.
                if (rng.Value < 0.22f)
                    Tree(c, look, centre.X, centre.Y, 20);
                else
                    House(c, house, roof, rng.Value < 0.5f);
            }
        }
    }

    /// <summary>A little house from above: its shadow, the two halves of its roof and the ridge between them.</summary>
    private static void House(SKCanvas c, SKRect box, Color roof, bool ridgeAcross)
    {
        using (var shadow = ArtCanvas.Fill(Palette.Ink.WithAlpha(0.22f)))
            c.DrawRoundRect(SKRect.Create(box.Left + 6, box.Top + 8, box.Width, box.Height), 6, 6, shadow);
        using (var outline = ArtCanvas.Fill(Palette.Ink))
            c.DrawRoundRect(box, 7, 7, outline);
        var inner = SKRect.Inflate(box, -3, -3);
        using (var lit = ArtCanvas.Fill(Palette.Light(roof)))
            c.DrawRoundRect(inner, 5, 5, lit);
        // The whole roof is already light, so this repaints one half in its plain colour: the
        // lower half, or the right one when the ridge runs down. That is the side the shadow falls
        // on.
        using (var dark = ArtCanvas.Fill(roof))
            c.DrawRect(
                ridgeAcross
                    ? new SKRect(inner.Left, inner.MidY, inner.Right, inner.Bottom - 2)
                    : new SKRect(inner.MidX, inner.Top, inner.Right - 2, inner.Bottom),
                dark
            );
        using var ridge = ArtCanvas.Stroke(Palette.Shade(roof), 3);
        if (ridgeAcross)
            c.DrawLine(inner.Left + 4, inner.MidY, inner.Right - 4, inner.MidY, ridge);
        else
            c.DrawLine(inner.MidX, inner.Top + 4, inner.MidX, inner.Bottom - 4, ridge);
    }

    /// <summary>
    /// The radius is that of the leaves; the ink adds 3 around it. The light patch sits up and to
    /// the left, opposite the shadow, to agree with the houses.
    /// </summary>
    private static void Tree(SKCanvas c, Look look, float x, float y, float r)
    {
        using (var shadow = ArtCanvas.Fill(Palette.Ink.WithAlpha(0.22f)))
            c.DrawCircle(x + 5, y + 7, r, shadow);
        using (var outline = ArtCanvas.Fill(Palette.Ink))
            c.DrawCircle(x, y, r + 3, outline);
        using (var leaf = ArtCanvas.Fill(Palette.Shade(look.Park)))
            c.DrawCircle(x, y, r, leaf);
        using var light = ArtCanvas.Fill(Palette.Light(look.Park));
        c.DrawCircle(x - r * 0.25f, y - r * 0.3f, r * 0.55f, light);
    }

    /// <summary>The water's edge: an ink line, a pale band of shallows and a few waves.</summary>
    private static void Shore(SKCanvas c, SKPath water, Look look)
    {
        using var shallow = ArtCanvas.Stroke(Palette.Light(look.Water), 16);
        c.Save();
        // The band is 16 wide and centred on the bank, so the clip leaves only its inner 8, on the
        // water side.
        c.ClipPath(water, SKClipOperation.Intersect, true);
        c.DrawPath(water, shallow);
        var bounds = water.Bounds;
        using var wave = ArtCanvas.Stroke(Palette.Light(look.Water).WithAlpha(0.8f), 4);
        // A generator of its own, so changing the waves does not shift the park's trees, which are
        // drawn afterwards from the town's.
        var rng = new Rng(7);
        for (int i = 0; i < 40; i++)
        {
            // Places are spread over the water's bounding box, and the clip hides those that miss
            // the water, so fewer than 40 waves may show.
            float x = rng.Range(bounds.Left, bounds.Right),
                y = rng.Range(bounds.Top, bounds.Bottom);
            // Skia measures angles clockwise from the right, so 140 degrees from 200 passes over
            // the top at 270 and leaves only the crest of each oval.
            c.DrawArc(new SKRect(x - 14, y - 6, x + 14, y + 6), 200, 140, false, wave);
        }
        // The clip ends before the ink line, which has to show at its full width on both sides of
        // the bank.
        c.Restore();
        using var edge = ArtCanvas.Stroke(Palette.Ink, 5);
        c.DrawPath(water, edge);
    }

    private static void Park(SKCanvas c, Look look, SKRect park, Rng rng)
    {
        using (var outline = ArtCanvas.Fill(Palette.Ink))
            c.DrawRoundRect(SKRect.Inflate(park, 4, 4), 30, 30, outline);
        using (var grass = ArtCanvas.Fill(look.Park))
            c.DrawRoundRect(park, 28, 28, grass);
        using (var path = ArtCanvas.Stroke(look.Pavement, 12))
        {
            c.DrawLine(park.Left + 20, park.Top + 20, park.Right - 20, park.Bottom - 20, path);
            c.DrawLine(park.Right - 20, park.Top + 20, park.Left + 20, park.Bottom - 20, path);
        }
        // Comes after the two diagonal paths so that it covers their crossing.
        using (var pond = ArtCanvas.Fill(look.Water))
        using (var rim = ArtCanvas.Stroke(Palette.Ink, 4))
        {
            var p = SKRect.Create(park.MidX - 40, park.MidY - 26, 80, 52);
            c.DrawOval(p, pond);
            c.DrawOval(p, rim);
        }
        for (int i = 0; i < 9; i++)
        {
            // The margin of 30 holds a whole tree inside the park: at most 24 of leaves and 3 of
            // ink.
            float x = rng.Range(park.Left + 30, park.Right - 30),
                y = rng.Range(park.Top + 30, park.Bottom - 30);
            // A tree that would stand on the pond is dropped, not moved, so nine is the upper
            // limit.
            if (Math.Abs(x - park.MidX) < 60 && Math.Abs(y - park.MidY) < 45)
                continue;
            Tree(c, look, x, y, rng.Range(16, 24));
        }
    }

    /// <summary>The landmark of each town, in a corner clear of the spots: a lighthouse, the old mint, the glass towers.</summary>
    private static void LandmarkOf(SKCanvas c, Look look)
    {
        // Positions are fixed numbers in town units, so moving a street, the water or a spot means
        // checking them by hand.
        switch (look.Landmark)
        {
            case Landmark.Lighthouse:
            {
                // A pier with moored boats, and the lighthouse at its end.
                using (var wood = ArtCanvas.Fill(Palette.Shade(Color.Hex("#a8683a"))))
                using (var rim = ArtCanvas.Stroke(Palette.Ink, 4))
                {
                    // The piers run from x = 860 to 1010, past the town's edge at 1000, so they
                    // seem to come from outside the picture.
                    foreach (float y in (float[])[360, 860])
                    {
                        var pier = SKRect.Create(860, y, 150, 26);
                        c.DrawRect(pier, wood);
                        c.DrawRect(pier, rim);
                    }
                }
                Boat(c, 930, 420, Color.Hex("#f64a5f"));
                Boat(c, 960, 190, Color.Hex("#ffc233"));
                Boat(c, 960, 640, Color.Hex("#f8f6f2"));
                var at = new SKPoint(905, 1010);
                using (var outline = ArtCanvas.Fill(Palette.Ink))
                    c.DrawCircle(at, 40, outline);
                using (var white = ArtCanvas.Fill(Color.Hex("#f8f6f2")))
                    c.DrawCircle(at, 35, white);
                using (var red = ArtCanvas.Fill(Color.Hex("#f64a5f")))
                    c.DrawCircle(at, 22, red);
                using (var lamp = ArtCanvas.Fill(Palette.Gold))
                    c.DrawCircle(at, 11, lamp);
                // The lamp's beam, a see-through triangle drawn last so that it lies over the
                // tower, opening to the left for 160 units.
                c.Shape(ArtCanvas.Fill(Palette.Gold.WithAlpha(0.35f)), at.X, at.Y, at.X - 160, at.Y - 60, at.X - 160, at.Y + 10);
                break;
            }
            case Landmark.Mint:
            {
                // The old mint: a square hall under a green dome, with a bridge over the river beside it.
                var hall = SKRect.Create(40, 40, 190, 160);
                using (var outline = ArtCanvas.Fill(Palette.Ink))
                    c.DrawRoundRect(SKRect.Inflate(hall, 5, 5), 10, 10, outline);
                using (var stone = ArtCanvas.Fill(Color.Hex("#f1eee8")))
                    c.DrawRoundRect(hall, 8, 8, stone);
                using (var dome = ArtCanvas.Fill(Color.Hex("#5fbf9a")))
                using (var rim = ArtCanvas.Stroke(Palette.Ink, 5))
                {
                    c.DrawCircle(hall.MidX, hall.MidY, 62, dome);
                    c.DrawCircle(hall.MidX, hall.MidY, 62, rim);
                }
                using (var gold = ArtCanvas.Fill(Palette.Gold))
                    c.DrawCircle(hall.MidX, hall.MidY, 16, gold);
                // One bridge for each street running down, as the river has covered those streets.
                // The asphalt is 12 narrower on either side, which leaves a deck edge around a
                // roadway 48 wide.
                foreach (float x in StreetsDown)
                {
                    var bridge = SKRect.Create(x - 36, 470, 72, 220);
                    using var deck = ArtCanvas.Fill(Color.Hex("#c9b48f"));
                    using var rim = ArtCanvas.Stroke(Palette.Ink, 4);
                    c.DrawRect(bridge, deck);
                    c.DrawRect(bridge, rim);
                    using var asphalt = ArtCanvas.Fill(look.Asphalt);
                    c.DrawRect(SKRect.Inflate(bridge, -12, 0), asphalt);
                }
                break;
            }
            default:
            {
                // Glass towers seen from above, with their long shadows, and a round stadium.
                foreach (var (x, y, s) in (ValueTuple<float, float, float>[])[(520, 1250, 110), (650, 1240, 80)])
                {
                    c.Shape(ArtCanvas.Fill(Palette.Ink.WithAlpha(0.3f)), x, y, x + s, y, x + s + 40, y + 40, x + 40, y + 40);
                    var top = SKRect.Create(x, y - s * 0.6f, s, s * 0.6f);
                    using var outline = ArtCanvas.Fill(Palette.Ink);
                    c.DrawRect(SKRect.Inflate(top, 4, 4), outline);
                    using var glass = ArtCanvas.Fill(look.Roofs[0]);
                    c.DrawRect(top, glass);
                    using var gleam = ArtCanvas.Stroke(Color.Hex("#f8f6f2").WithAlpha(0.7f), 6);
                    c.DrawLine(top.Left + 10, top.Bottom - 10, top.Left + s * 0.5f, top.Top + 8, gleam);
                }
                var field = SKRect.Create(40, 40, 230, 140);
                using (var outline = ArtCanvas.Fill(Palette.Ink))
                    c.DrawOval(SKRect.Inflate(field, 5, 5), outline);
                using (var stands = ArtCanvas.Fill(Color.Hex("#e8eefc")))
                    c.DrawOval(field, stands);
                using (var grass = ArtCanvas.Fill(look.Park))
                    c.DrawOval(SKRect.Inflate(field, -30, -26), grass);
                using var lines = ArtCanvas.Stroke(Color.Hex("#f8f6f2"), 3);
                c.DrawLine(field.MidX, field.Top + 28, field.MidX, field.Bottom - 28, lines);
                break;
            }
        }
    }

    /// <summary>
    /// Centred on x and y, 36 wide and 80 long, with a deck of 18 by 40 in the middle.
    /// </summary>
    private static void Boat(SKCanvas c, float x, float y, Color hull)
    {
        var box = SKRect.Create(x - 18, y - 40, 36, 80);
        using (var shadow = ArtCanvas.Fill(Palette.Ink.WithAlpha(0.25f)))
            c.DrawOval(SKRect.Create(box.Left + 6, box.Top + 8, box.Width, box.Height), shadow);
        using (var outline = ArtCanvas.Fill(Palette.Ink))
            c.DrawOval(SKRect.Inflate(box, 4, 4), outline);
        using (var body = ArtCanvas.Fill(hull))
            c.DrawOval(box, body);
        using var deck = ArtCanvas.Fill(Color.Hex("#a8683a"));
        c.DrawRoundRect(SKRect.Inflate(box, -9, -20), 6, 6, deck);
    }

    /// <summary>
    /// The road the crew drives from building to building: an ink edge, the road itself and a dashed middle line,
    /// with a paved clearing where each building stands, and dotted paths off to the side missions.
    /// </summary>
    private static void Road(SKCanvas c, Look look, List<SKPoint> route, Spots spots)
    {
        // Order matters here too: the side trails go first so that the road covers their near
        // ends, and the clearings go last so that the road runs under them.
        using var builder = new SKPathBuilder();
        builder.MoveTo(route[0]);
        foreach (var p in route.Skip(1))
            builder.LineTo(p);
        using var path = builder.Detach();
        using var edge = ArtCanvas.Stroke(Palette.Ink, 58);
        using var road = ArtCanvas.Stroke(look.Road, 46);
        using var middle = ArtCanvas.Stroke(Color.Hex("#f8f6f2"), 6);
        // The route is many short straight pieces, and round joins close the wedges that would
        // open between them on the outside of a bend.
        edge.StrokeJoin = road.StrokeJoin = middle.StrokeJoin = SKStrokeJoin.Round;
        middle.PathEffect = SKPathEffect.CreateDash([22, 18], 0);
        foreach (var side in (Vector2[])[spots.Assassination, spots.Lasers])
        {
            // A trail leaves from the sample point nearest to the mission, so it follows the route
            // when spots move.
            var from = route.MinBy(p => SKPoint.Distance(p, Px(side)));
            using var trail = ArtCanvas.Stroke(Palette.Ink.WithAlpha(0.75f), 14);
            trail.PathEffect = SKPathEffect.CreateDash([2, 26], 0);
            c.DrawLine(from, Px(side), trail);
        }
        c.DrawPath(path, edge);
        c.DrawPath(path, road);
        c.DrawPath(path, middle);
        // The five slots of the town's progress along the top, which its pips fill.
        using (var track = ArtCanvas.Fill(Palette.Ink.WithAlpha(0.8f)))
            c.DrawRoundRect(new SKRect(Size.X / 2 - 190, 14, Size.X / 2 + 190, 66), 26, 26, track);
        // The middle slot is at the town's centre line: the five stand at x = 360, 430, 500, 570
        // and 640, all at y = 40.
        using (var slot = ArtCanvas.Fill(Palette.Panel))
            for (int i = 0; i < 5; i++)
                c.DrawCircle(Size.X / 2 + (i - 2) * 70, 40, 20, slot);
        // Only the zones get a clearing. The ink disc is 6 larger than the paving, which leaves a
        // rim of that width.
        foreach (var spot in spots.Zones)
        {
            var p = Px(spot);
            using var rim = ArtCanvas.Fill(Palette.Ink);
            c.DrawCircle(p, 112, rim);
            using var plaza = ArtCanvas.Fill(look.Pavement);
            c.DrawCircle(p, 106, plaza);
            using var ring = ArtCanvas.Stroke(Palette.Shade(look.Pavement), 6);
            ring.PathEffect = SKPathEffect.CreateDash([20, 12], 0);
            c.DrawCircle(p, 92, ring);
        }
    }

    /// <summary>The safe that a mission gives, front on, in the colour of its tier.</summary>
    public static Sprite Safe(int tier) =>
        Shared(
            $"safe {tier}",
            () =>
                ArtCanvas.Paint(
                    $"map safe {tier}",
                    128,
                    128,
                    (c, w, h) =>
                    {
                        // Drawn in plain pixels on a square of 128, without the town's scale, so
                        // the numbers below are tied to that size.
                        var body = Props.Valuables.SafeColor(tier);
                        using var outline = ArtCanvas.Stroke(Palette.Ink, 6);
                        using var fill = ArtCanvas.Fill(body);
                        using var door = ArtCanvas.Fill(Palette.Shade(body));
                        using var light = ArtCanvas.Fill(Palette.Light(body));
                        var box = new SKRect(14, 12, 114, 108);
                        c.DrawRoundRect(box, 14, 14, fill);
                        c.DrawRect(new SKRect(box.Left + 4, box.Top + 4, box.Right - 4, box.Top + 14), light);
                        c.DrawRoundRect(box, 14, 14, outline);
                        // The door is 14 inside the body on each side, from (28, 26) to (100, 94),
                        // and the dial is placed from its middle.
                        var front = SKRect.Inflate(box, -14, -14);
                        c.DrawRoundRect(front, 8, 8, door);
                        c.DrawRoundRect(front, 8, 8, outline);
                        using var dial = ArtCanvas.Fill(Palette.Gold);
                        c.DrawCircle(front.MidX, front.MidY, 18, dial);
                        c.DrawCircle(front.MidX, front.MidY, 18, outline);
                        c.DrawLine(front.MidX, front.MidY - 8, front.MidX, front.MidY + 8, outline);
                        using var feet = ArtCanvas.Fill(Palette.Ink);
                        // Each foot starts at 106, above the body's bottom at 108, so no gap shows
                        // between them.
                        c.DrawRect(new SKRect(24, 106, 40, 118), feet);
                        c.DrawRect(new SKRect(88, 106, 104, 118), feet);
                    }
                )
        );

    /// <summary>A building's front: walls, windows, a door, and its roof in its own colour.</summary>
    private static Texture PaintBuilding(int building, Color roof) =>
        ArtCanvas.Paint(
            $"map building {building}",
            160,
            160,
            (c, w, h) =>
            {
                var ink = Palette.Ink;
                var wall = Color.Hex("#f8f1e4");
                using var outline = ArtCanvas.Stroke(ink, 6);
                outline.StrokeJoin = SKStrokeJoin.Round;
                using var roofFill = ArtCanvas.Fill(roof);
                using var roofShade = ArtCanvas.Fill(Palette.Shade(roof));
                using var wallFill = ArtCanvas.Fill(wall);
                using var glass = ArtCanvas.Fill(Color.Hex("#5fd0e8"));
                using var door = ArtCanvas.Fill(Palette.Shade(roof));
                // Shape repeats every 3 buildings and colour every 15, so building 16 is a town
                // house like building 1 and has its colour too.
                switch (building % 3)
                {
                    case 0:
                    {
                        // A gallery: columns under a pediment, on steps.
                        var body = new SKRect(22, 66, 138, 136);
                        c.DrawRect(body, wallFill);
                        c.DrawRect(body, outline);
                        for (int i = 0; i < 4; i++)
                        {
                            // Four columns at x = 32, 60, 88 and 116, each 12 wide, leave 10 of
                            // wall at either end.
                            var column = SKRect.Create(32 + i * 28, 74, 12, 56);
                            c.DrawRect(column, roofShade);
                        }
                        using (var b = new SKPathBuilder())
                        {
                            // The base at 68 laps over the top of the wall at 66, so the two
                            // outlines merge into one.
                            b.MoveTo(12, 68);
                            b.LineTo(80, 22);
                            b.LineTo(148, 68);
                            b.Close();
                            using var pediment = b.Detach();
                            c.DrawPath(pediment, roofFill);
                            c.DrawPath(pediment, outline);
                        }
                        using (var steps = ArtCanvas.Fill(Palette.Shade(wall)))
                        {
                            var s = new SKRect(12, 134, 148, 148);
                            c.DrawRect(s, steps);
                            c.DrawRect(s, outline);
                        }
                        c.DrawCircle(80, 52, 8, glass);
                        break;
                    }
                    case 1:
                    {
                        // A town house: a pitched roof over two floors of windows.
                        var body = new SKRect(30, 62, 130, 146);
                        c.DrawRect(body, wallFill);
                        c.DrawRect(body, outline);
                        using (var b = new SKPathBuilder())
                        {
                            b.MoveTo(16, 66);
                            b.LineTo(50, 18);
                            b.LineTo(110, 18);
                            b.LineTo(144, 66);
                            b.Close();
                            using var top = b.Detach();
                            c.DrawPath(top, roofFill);
                            c.DrawPath(top, outline);
                        }
                        // Three panes, not four: the lower right place belongs to the door.
                        foreach (var (x, y) in (ValueTuple<float, float>[])[(42, 76), (100, 76), (42, 108)])
                        {
                            var pane = SKRect.Create(x, y, 20, 22);
                            c.DrawRect(pane, glass);
                            c.DrawRect(pane, outline);
                        }
                        var entry = SKRect.Create(92, 108, 24, 38);
                        c.DrawRect(entry, door);
                        c.DrawRect(entry, outline);
                        break;
                    }
                    default:
                    {
                        // A tower: a tall glass front under a flat roof with its mast.
                        var body = new SKRect(42, 34, 118, 148);
                        c.DrawRect(body, roofFill);
                        for (int row = 0; row < 4; row++)
                        for (int col = 0; col < 2; col++)
                            c.DrawRect(SKRect.Create(52 + col * 32, 46 + row * 24, 24, 16), glass);
                        // The outline follows the windows here; the two columns of glass, at x =
                        // 52 and 84, keep 10 from the tower's sides.
                        c.DrawRect(body, outline);
                        var top = new SKRect(36, 24, 124, 36);
                        c.DrawRect(top, roofShade);
                        c.DrawRect(top, outline);
                        c.DrawLine(80, 24, 80, 6, outline);
                        // Painted after the mast so that the lamp covers its tip.
                        using var light = ArtCanvas.Fill(Color.Hex("#f64a5f"));
                        c.DrawCircle(80, 7, 5, light);
                        break;
                    }
                }
            }
        );
}
