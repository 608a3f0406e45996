/*
 * Paints repeating floor and wall-trim textures in two colours passed by the caller. Floor and
 * Trim both go through ArtCache with a key made of a tag and the inputs that change the picture,
 * so any new input must join the key or different pictures would share one texture. Floor hands
 * the painting to PaintFloor, while Trim paints inline. Both results tile, so shapes at one edge
 * have to fit those at the opposite edge.
 */
using NightHaul.Engine;
using SkiaSharp;

namespace NightHaul.Content.Art;

/// <summary>
/// Painted surfaces: floors that repeat once a tile, and wall trims. Each is painted on first use in two colours
/// of the building's theme and kept.
/// </summary>
public static class Textures
{
    /// <summary>
    /// Pixels along a floor's side and a trim's length. At 256 a floor has 64 pixels per world
    /// unit, but insets such as 3 or 18 are plain pixels and don't scale with it.
    /// </summary>
    private const int Size = 256;

    /// <summary>A floor's texture; one repeat covers <see cref="FloorTile"/> world units.</summary>
    public static Texture Floor(FloorPattern pattern, Color main, Color second) =>
        ArtCache.Get(
            ("floor", pattern, main, second),
            () =>
                Canvas.Paint(
                    $"Floor {pattern} {main.ToHex()}",
                    Size,
                    Size,
                    (c, w, h) => PaintFloor(c, pattern, main, second, w),
                    repeat: true
                )
        );

    /// <summary>World units one floor repeat covers.</summary>
    public const float FloorTile = 4f;

    /// <summary>
    /// Draws one repeat of s by s pixels. Because s is a float, divisions such as s / 6 keep their
    /// fraction. A pattern without a case stays a plain sheet of main.
    /// </summary>
    private static void PaintFloor(SKCanvas c, FloorPattern pattern, Color main, Color second, float s)
    {
        // The seed depends on the pattern alone, so recolouring a floor keeps its layout. Adding
        // or reordering draws changes everything drawn after them.
        var rng = new Rng(pattern.GetHashCode() + 7);
        // Goes first because the gaps left by the patterns below show this colour as their joints.
        c.Rect(0, 0, s, s, Canvas.Fill(main));
        switch (pattern)
        {
            case FloorPattern.Checker:
                for (int y = 0; y < 4; y++)
                for (int x = 0; x < 4; x++)
                    if ((x + y) % 2 == 1)
                        c.Rect(x * s / 4, y * s / 4, s / 4, s / 4, Canvas.Fill(second));
                break;
            case FloorPattern.Tiles:
                for (int y = 0; y < 4; y++)
                for (int x = 0; x < 4; x++)
                    c.Rect(
                        x * s / 4 + 3,
                        y * s / 4 + 3,
                        s / 4 - 6,
                        s / 4 - 6,
                        Canvas.Fill(Color.Lerp(main, second, 0.15f + 0.1f * rng.Value))
                    );
                break;
            case FloorPattern.Parquet:
                for (int y = 0; y < 8; y++)
                for (int x = 0; x < 2; x++)
                {
                    // Odd rows shift by 64 pixels, half a block, to stagger the joints.
                    float off = y % 2 * s / 4;
                    c.Rect(
                        (x * s / 2 + off) % s,
                        y * s / 8 + 1,
                        s / 2 - 2,
                        s / 8 - 2,
                        Canvas.Fill(Color.Lerp(main, second, 0.2f + 0.4f * rng.Value))
                    );
                    // Covers the part that wraps round. In odd rows the second block starts at 192
                    // and runs to 318, so this copy at -64 fills 0 to 62; in even rows it falls
                    // outside the canvas.
                    c.Rect(
                        (x * s / 2 + off) % s - s,
                        y * s / 8 + 1,
                        s / 2 - 2,
                        s / 8 - 2,
                        Canvas.Fill(Color.Lerp(main, second, 0.2f + 0.4f * rng.Value))
                    );
                }
                break;
            case FloorPattern.Planks:
                for (int x = 0; x < 6; x++)
                {
                    c.Rect(x * s / 6 + 1, 0, s / 6 - 2, s, Canvas.Fill(Color.Lerp(main, second, 0.1f + 0.3f * rng.Value)));
                    c.Rect(x * s / 6, rng.Range(0f, s), s / 6, 2, Canvas.Fill(second));
                }
                break;
            case FloorPattern.Herringbone:
                // Boards slope down to the right by 16 pixels, so row 0 leaves wedges open at the
                // top, which row -1 fills.
                for (int y = -1; y < 9; y++)
                for (int x = 0; x < 8; x++)
                {
                    float px = x * s / 8,
                        py = y * s / 8 + (x % 2) * s / 16;
                    c.Shape(
                        Canvas.Fill(Color.Lerp(main, second, 0.15f + 0.35f * rng.Value)),
                        px + 1,
                        py,
                        px + s / 8 - 1,
                        py + s / 16,
                        px + s / 8 - 1,
                        py + s / 8 + s / 16 - 2,
                        px + 1,
                        py + s / 8 - 2
                    );
                }
                break;
            case FloorPattern.Marble:
                for (int i = 0; i < 14; i++)
                {
                    float x0 = rng.Range(0f, s),
                        y0 = rng.Range(0f, s);
                    using var vein = Canvas.Stroke(second.WithAlpha(0.35f), rng.Range(1f, 3f));
                    c.DrawLine(x0, y0, x0 + rng.Range(-90f, 90f), y0 + rng.Range(-90f, 90f), vein);
                }
                // Joints at 0 and 127 cut the repeat into four slabs. The far edges need none, as
                // the next repeat brings its own.
                c.Rect(0, 0, s, 2, Canvas.Fill(second.WithAlpha(0.5f)));
                c.Rect(0, 0, 2, s, Canvas.Fill(second.WithAlpha(0.5f)));
                c.Rect(0, s / 2 - 1, s, 2, Canvas.Fill(second.WithAlpha(0.5f)));
                c.Rect(s / 2 - 1, 0, 2, s, Canvas.Fill(second.WithAlpha(0.5f)));
                break;
            case FloorPattern.Carpet:
                for (int y = 0; y < 4; y++)
                for (int x = 0; x < 4; x++)
                {
                    // Centres sit at 32, 96, 160 and 224, so a motif reaching 18 pixels never
                    // crosses an edge.
                    float cx = x * s / 4 + s / 8,
                        cy = y * s / 4 + s / 8;
                    c.Shape(Canvas.Fill(second), cx, cy - 18, cx + 18, cy, cx, cy + 18, cx - 18, cy);
                    c.Circle(cx, cy, 5, Canvas.Fill(main.Shade(0.3f)));
                }
                break;
        }
    }

    /// <summary>A wall's skirting and rail: a band that repeats along the wall every four units.</summary>
    public static Texture Trim(Color wall, Color trim) =>
        ArtCache.Get(
            ("trim", wall, trim),
            () =>
                Canvas.Paint(
                    $"Trim {wall.ToHex()}",
                    Size,
                    64,
                    (c, w, h) =>
                    {
                        c.Rect(0, 0, w, h, Canvas.Fill(wall));
                        c.Rect(0, h - 18, w, 18, Canvas.Fill(trim));
                        c.Rect(0, h - 22, w, 3, Canvas.Fill(trim.Shade(0.3f)));
                        c.Rect(0, 6, w, 6, Canvas.Fill(trim.Shade(-0.1f)));
                        // Four outlines, each 44 by 18 pixels from y 18 to 36, between the rail
                        // ending at 12 and the line starting at 42.
                        for (int i = 0; i < 4; i++)
                            c.Rect(i * w / 4 + 10, 18, w / 4 - 20, h - 46, Canvas.Stroke(wall.Shade(-0.12f), 2));
                    },
                    repeat: true
                )
        );
}
