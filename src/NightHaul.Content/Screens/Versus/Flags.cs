/*
 * Draws the flags in code from a table of stripe colours. The first read of the list paints the
 * whole table into bitmaps, wraps each in a texture and sprite, and keeps the array; later reads
 * return that same array. A flag's place in the list is its row in the table, which also numbers
 * its name.
 */
using NightHaul.Engine;
using SkiaSharp;

namespace NightHaul.Content.Screens.Versus;

/// <summary>Small striped flags for the made-up players of the leaderboard, drawn once each.</summary>
public static class Flags
{
    private const int Width = 96;
    private const int Height = 64;
    private const int Radius = 10;

    /// <summary>Three stripes each, across or down, in colours that read apart at a glance.</summary>
    private static readonly (bool down, string a, string b, string c)[] Stripes =
    [
        (true, "#1f5fbf", "#ffffff", "#e0303a"),
        (false, "#111111", "#dd1c1c", "#ffcc00"),
        (true, "#169b48", "#ffffff", "#ce2b37"),
        (false, "#ffffff", "#1c3f94", "#d52b1e"),
        (false, "#0a7d3e", "#ffd400", "#1e50a0"),
        (true, "#ff8c00", "#ffffff", "#138808"),
        (false, "#d80027", "#ffffff", "#d80027"),
        (false, "#006aa7", "#fecc00", "#006aa7"),
        (true, "#002395", "#fcd116", "#ce1126"),
        (false, "#5eb6e4", "#ffffff", "#5eb6e4"),
    ];

    /// <summary>
    /// Null until the first read; read and written only under the lock on Stripes.
    /// </summary>
    private static Sprite?[]? made;

    public static IReadOnlyList<Sprite?> All
    {
        get
        {
            // The lock keeps two first readers from both drawing the set. If a draw throws,
            // nothing is stored and the next read starts over.
            lock (Stripes)
                return made ??= [.. Stripes.Select((s, i) => (Sprite?)Draw(i, s.down, s.a, s.b, s.c))];
        }
    }

    private static Sprite Draw(int index, bool down, string a, string b, string c)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.ClipRoundRect(new SKRoundRect(new SKRect(2, 2, Width - 2, Height - 2), Radius, Radius), antialias: true);
            string[] colours = [a, b, c];
            for (int i = 0; i < 3; i++)
            {
                using var paint = new SKPaint { Color = SKColor.Parse(colours[i]), IsAntialias = true };
                // Down sets the stripes side by side, each 96 / 3 = 32 wide. Across stacks them,
                // the second running from 21.33 to 42.67; dividing by 3f keeps the fraction, so
                // neighbours share an edge and the last ends at 64.
                var rect = down
                    ? new SKRect(Width * i / 3f, 0, Width * (i + 1) / 3f, Height)
                    : new SKRect(0, Height * i / 3f, Width, Height * (i + 1) / 3f);
                canvas.DrawRect(rect, paint);
            }
            using var edge = new SKPaint
            {
                Color = new SKColor(0x1b, 0x17, 0x33),
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 4,
                IsAntialias = true,
            };
            canvas.ResetMatrix();
            // The clip still holds, so only the inner 2 pixels of the 4-pixel stroke show.
            canvas.DrawRoundRect(new SKRect(2, 2, Width - 2, Height - 2), Radius, Radius, edge);
        }
        string name = $"flag {index}";
        var texture = new Texture(name, Width, Height);
        // Copied out because the bitmap is disposed on return.
        texture.SetPixels(Width, Height, bitmap.GetPixelSpan().ToArray());
        return new Sprite(texture) { Name = name };
    }
}
