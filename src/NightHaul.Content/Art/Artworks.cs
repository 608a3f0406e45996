/*
 * Paints a fixed set of pictures in code and hands them out as one cached list. A read of the list
 * goes to the art cache, which on a miss runs the builder; that pairs each title with a painter
 * method and has it draw on a canvas of the wide or tall size. Painters lay the background first
 * and then stack shapes over it, so the order of calls decides what hides what. Main positions are
 * fractions of the width and height, but many small details are in plain pixels and would not grow
 * with the canvas.
 */
using NightHaul.Engine;
using SkiaSharp;

namespace NightHaul.Content.Art;

/// <summary>The twelve pictures of the game's collections, each painted in its own manner.</summary>
public static class Artworks
{
    /// <summary>
    /// Wide pictures are 256 by 192 and tall ones 192 by 256. Long must stay greater than Short,
    /// since Artwork.Tall knows a portrait only by comparing the texture's sides.
    /// </summary>
    private const int Long = 256;
    private const int Short = 192;

    /// <summary>
    /// One key covers the whole list, so the pictures are kept or let go together. After the cache
    /// drops them, the next read paints them again and returns new Artwork objects.
    /// </summary>
    public static IReadOnlyList<Artwork> All => ArtCache.Get("artworks", Build);

    private static Artwork Wide(string name, Action<SKCanvas, float, float> draw) =>
        new(name, Canvas.Paint($"Picture {name}", Long, Short, draw));

    private static Artwork Tall(string name, Action<SKCanvas, float, float> draw) =>
        new(name, Canvas.Paint($"Picture {name}", Short, Long, draw));

    private static Artwork[] Build() =>
        [
            Wide("Green Hills at Noon", GreenHills),
            Wide("Harbour Before the Storm", Harbour),
            Wide("Lilac Mountains", Mountains),
            Wide("Poppy Field", PoppyField),
            Tall("The Lady in the Blue Hat", Lady),
            Tall("Admiral Whiskers", Admiral),
            Tall("Portrait of a Grey Cat", GreyCat),
            Tall("The Sad Clown", Clown),
            Wide("Three Suns", ThreeSuns),
            Tall("Four Moons", Moons),
            Wide("City at Dusk", CityDusk),
            Wide("Pears and a Jug", StillLife),
        ];

    /// <summary>
    /// Both gradient points have x at 0, so the colour changes only downwards. It covers the whole
    /// canvas and therefore has to come before anything else in a painter.
    /// </summary>
    private static void Sky(SKCanvas c, float w, float h, string top, string bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, h),
            [SKColor.Parse(top), SKColor.Parse(bottom)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        c.DrawRect(0, 0, w, h, paint);
    }

    private static void GreenHills(SKCanvas c, float w, float h)
    {
        Sky(c, w, h, "#7ec8f2", "#dff3ff");
        c.Circle(w * 0.78f, h * 0.25f, 22, Canvas.Fill("#ffe066"));
        // Both hills are centred below the bottom edge, at 1.05 and 1.1 of the height, so only
        // their crowns show.
        c.Oval(w * 0.25f, h * 1.05f, w * 0.55f, h * 0.45f, Canvas.Fill("#5fbf4a"));
        c.Oval(w * 0.8f, h * 1.1f, w * 0.5f, h * 0.5f, Canvas.Fill("#3f9e3a"));
        c.Rect(w * 0.6f, h * 0.5f, 6, 26, Canvas.Fill("#6b3f24"));
        c.Circle(w * 0.6f + 3, h * 0.48f, 16, Canvas.Fill("#2d7a2e"));
        c.Oval(w * 0.3f, h * 0.2f, 30, 10, Canvas.Fill("#ffffff"));
    }

    private static void Harbour(SKCanvas c, float w, float h)
    {
        Sky(c, w, h, "#4a5a7a", "#a9b7c9");
        c.Rect(0, h * 0.6f, w, h * 0.4f, Canvas.Fill("#2a4a6b"));
        // The wave marks alternate between two rows: i % 2 * 12 sets odd ones 12 pixels lower, at
        // about 143 instead of 131 when the height is 192.
        for (int i = 0; i < 6; i++)
            c.Rect(i * w / 6 + 8, h * 0.68f + i % 2 * 12, 24, 3, Canvas.Fill("#8fb3d9"));
        c.Shape(Canvas.Fill("#c8322e"), w * 0.35f, h * 0.62f, w * 0.6f, h * 0.62f, w * 0.56f, h * 0.7f, w * 0.39f, h * 0.7f);
        c.Shape(Canvas.Fill("#f2efe6"), w * 0.47f, h * 0.3f, w * 0.47f, h * 0.6f, w * 0.58f, h * 0.6f);
        c.Oval(w * 0.2f, h * 0.18f, 50, 18, Canvas.Fill("#2c3446"));
        c.Oval(w * 0.75f, h * 0.15f, 60, 20, Canvas.Fill("#333c52"));
    }

    private static void Mountains(SKCanvas c, float w, float h)
    {
        Sky(c, w, h, "#ffb38a", "#ffe3c9");
        c.Shape(Canvas.Fill("#9a7fc9"), 0, h * 0.8f, w * 0.3f, h * 0.25f, w * 0.6f, h * 0.8f);
        c.Shape(Canvas.Fill("#7a5fb0"), w * 0.35f, h * 0.85f, w * 0.7f, h * 0.15f, w, h * 0.85f);
        // The snow cap's first point is the summit of the peak drawn just before it; move the two
        // together.
        c.Shape(Canvas.Fill("#ffffff"), w * 0.7f, h * 0.15f, w * 0.64f, h * 0.28f, w * 0.7f, h * 0.25f, w * 0.76f, h * 0.28f);
        c.Rect(0, h * 0.8f, w, h * 0.2f, Canvas.Fill("#4a3a7a"));
    }

    private static void PoppyField(SKCanvas c, float w, float h)
    {
        Sky(c, w, h, "#bfe6ff", "#f6fbff");
        c.Rect(0, h * 0.45f, w, h * 0.55f, Canvas.Fill("#86c46a"));
        var rng = new Rng(11);
        for (int i = 0; i < 60; i++)
        {
            // Height is drawn first because the flower's size depends on it: with a height of 192,
            // the radius grows from 2 at the horizon to about 6.4 at the bottom edge, which gives
            // depth.
            float y = rng.Range(h * 0.5f, h);
            c.Circle(rng.Range(0f, w), y, 2 + (y - h * 0.5f) / 22f, Canvas.Fill(rng.Chance(0.8f) ? "#e8283c" : "#ffc233"));
        }
    }

    /// <summary>
    /// The shared base of the lady, the admiral and the clown. It fills the canvas, so hats, hair
    /// and features must be drawn after it.
    /// </summary>
    private static void Portrait(SKCanvas c, float w, float h, string background, string clothes, string skin)
    {
        c.Rect(0, 0, w, h, Canvas.Fill(background));
        c.Oval(w / 2, h * 0.95f, w * 0.42f, h * 0.3f, Canvas.Fill(clothes));
        c.Oval(w / 2, h * 0.45f, w * 0.22f, h * 0.18f, Canvas.Fill(skin));
    }

    /// <summary>
    /// Here y is a fraction of the height, not pixels: 0.44 puts the eyes at about 113 on a canvas
    /// 256 high.
    /// </summary>
    private static void Eyes(SKCanvas c, float w, float h, float y)
    {
        c.Circle(w * 0.42f, h * y, 4, Canvas.Fill("#1b1733"));
        c.Circle(w * 0.58f, h * y, 4, Canvas.Fill("#1b1733"));
    }

    private static void Lady(SKCanvas c, float w, float h)
    {
        Portrait(c, w, h, "#e9dcb8", "#2f4fb8", "#ffd9b8");
        c.Oval(w / 2, h * 0.3f, w * 0.36f, h * 0.06f, Canvas.Fill("#1d2d6b"));
        c.Oval(w / 2, h * 0.26f, w * 0.2f, h * 0.07f, Canvas.Fill("#2f4fb8"));
        Eyes(c, w, h, 0.44f);
        c.Oval(w / 2, h * 0.53f, 10, 4, Canvas.Fill("#c23a4d"));
    }

    private static void Admiral(SKCanvas c, float w, float h)
    {
        Portrait(c, w, h, "#3a2a2a", "#1d2233", "#f2c8a0");
        c.Rect(w * 0.3f, h * 0.75f, w * 0.4f, 8, Canvas.Fill("#ffc233"));
        c.Circle(w * 0.38f, h * 0.82f, 7, Canvas.Fill("#ffc233"));
        Eyes(c, w, h, 0.43f);
        c.Oval(w * 0.42f, h * 0.52f, 16, 5, Canvas.Fill("#f2f2f2"));
        c.Oval(w * 0.58f, h * 0.52f, 16, 5, Canvas.Fill("#f2f2f2"));
        c.Shape(Canvas.Fill("#1b1733"), w * 0.25f, h * 0.3f, w * 0.75f, h * 0.3f, w * 0.5f, h * 0.18f);
    }

    private static void GreyCat(SKCanvas c, float w, float h)
    {
        c.Rect(0, 0, w, h, Canvas.Fill("#5a8a6b"));
        c.Oval(w / 2, h * 0.8f, w * 0.35f, h * 0.25f, Canvas.Fill("#8a8f9a"));
        c.Circle(w / 2, h * 0.45f, w * 0.25f, Canvas.Fill("#9aa0ab"));
        // The ears mirror each other about the middle: each x here and its partner in the next
        // call add up to 1, as 0.28 and 0.72 do.
        c.Shape(Canvas.Fill("#9aa0ab"), w * 0.28f, h * 0.4f, w * 0.3f, h * 0.22f, w * 0.42f, h * 0.33f);
        c.Shape(Canvas.Fill("#9aa0ab"), w * 0.72f, h * 0.4f, w * 0.7f, h * 0.22f, w * 0.58f, h * 0.33f);
        c.Oval(w * 0.41f, h * 0.44f, 7, 9, Canvas.Fill("#8ee04a"));
        c.Oval(w * 0.59f, h * 0.44f, 7, 9, Canvas.Fill("#8ee04a"));
        c.Shape(Canvas.Fill("#f06fa8"), w * 0.47f, h * 0.51f, w * 0.53f, h * 0.51f, w * 0.5f, h * 0.54f);
    }

    private static void Clown(SKCanvas c, float w, float h)
    {
        Portrait(c, w, h, "#2a2540", "#f2a03d", "#fff0e0");
        c.Circle(w * 0.3f, h * 0.36f, 16, Canvas.Fill("#e8283c"));
        c.Circle(w * 0.7f, h * 0.36f, 16, Canvas.Fill("#e8283c"));
        Eyes(c, w, h, 0.44f);
        c.Circle(w / 2, h * 0.5f, 8, Canvas.Fill("#e8283c"));
        // The tear starts just under the left eye, whose lower edge is near 117 pixels while this
        // begins near 118.
        c.Rect(w * 0.41f, h * 0.46f, 2, 14, Canvas.Fill("#3a6bff"));
        c.Oval(w / 2, h * 0.57f, 14, 3, Canvas.Fill("#c23a4d"));
    }

    private static void ThreeSuns(SKCanvas c, float w, float h)
    {
        c.Rect(0, 0, w, h, Canvas.Fill("#1b1733"));
        c.Circle(w * 0.25f, h * 0.5f, 40, Canvas.Fill("#ffc233"));
        c.Circle(w * 0.5f, h * 0.4f, 30, Canvas.Fill("#f64a5f"));
        c.Circle(w * 0.74f, h * 0.58f, 46, Canvas.Fill("#2fc4d6"));
        c.Rect(0, h * 0.82f, w, 6, Canvas.Fill("#ffffff"));
    }

    private static void Moons(SKCanvas c, float w, float h)
    {
        c.Rect(0, 0, w, h, Canvas.Fill("#17a398"));
        for (int i = 0; i < 4; i++)
        {
            float y = h * (0.16f + 0.22f * i);
            c.Circle(w / 2, y, 24, Canvas.Fill("#f4efe2"));
            // Each moon is cut by a disc in the background's own colour, so the two colours must
            // match. The disc shifts 8, 16, 24, then 32 pixels right, leaving a fuller moon each
            // time.
            c.Circle(w / 2 + 8 + i * 8, y - 4, 22, Canvas.Fill("#17a398"));
        }
        c.Rect(w * 0.1f, 0, 4, h, Canvas.Fill("#ffc233"));
    }

    private static void CityDusk(SKCanvas c, float w, float h)
    {
        Sky(c, w, h, "#33305a", "#f2a03d");
        var rng = new Rng(5);
        // Towers are 20 wide on a step of 22, leaving a gap of 2. At a width of 256 the twelfth
        // starts at 242 and runs past the right edge.
        for (float x = 0; x < w; x += 22)
        {
            float top = rng.Range(h * 0.35f, h * 0.7f);
            c.Rect(x, top, 20, h - top, Canvas.Fill("#1b1733"));
            // A taller tower makes more window draws from the same generator, so changing one
            // tower's height or window spacing also changes the towers after it.
            for (float y = top + 6; y < h - 6; y += 12)
                if (rng.Chance(0.5f))
                    c.Rect(x + 5, y, 4, 5, Canvas.Fill("#ffd86b"));
        }
    }

    private static void StillLife(SKCanvas c, float w, float h)
    {
        c.Rect(0, 0, w, h, Canvas.Fill("#5a3a2a"));
        c.Rect(0, h * 0.7f, w, h * 0.3f, Canvas.Fill("#a8683a"));
        c.Oval(w * 0.3f, h * 0.5f, 30, 50, Canvas.Fill("#e9dcb8"));
        // Subtracting 12, half the neck's width, centres it on the jug's body; both use 0.3 of the
        // width and must move together.
        c.Rect(w * 0.3f - 12, h * 0.12f, 24, 22, Canvas.Fill("#e9dcb8"));
        c.Oval(w * 0.6f, h * 0.66f, 20, 26, Canvas.Fill("#b6d94a"));
        c.Oval(w * 0.75f, h * 0.68f, 18, 22, Canvas.Fill("#d9c24a"));
        c.Rect(w * 0.6f - 1, h * 0.52f, 3, 10, Canvas.Fill("#6b3f24"));
    }
}
