using System.Numerics;
using SkiaSharp;

namespace NightHaul.Engine;

/// <summary>
/// Glyph bitmaps packed into one texture, each rasterised once for the pixel size it is drawn at, with or without
/// a stroke (for bold and for outlines). Coverage is stored as premultiplied white, so vertex colours tint it.
/// When the texture is full it starts again empty and asks for the frame to be drawn once more.
/// </summary>
internal sealed class GlyphAtlas
{
    private const int Side = 1024;
    private const int Padding = 1;
    private readonly Dictionary<(ushort glyph, int px, int stroke), AtlasGlyph> entries = [];
    private readonly Dictionary<int, SKFont> fonts = [];
    private readonly SKPaint fill = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Color = SKColors.White,
    };
    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.StrokeAndFill,
        Color = SKColors.White,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private bool changed;

    public Texture Texture { get; } = new("interface glyphs", Side, Side) { Smooth = true };

    /// <summary>Set when the atlas was emptied this frame, so glyphs placed before that point are gone.</summary>
    public bool WasReset { get; set; }

    public int Count => entries.Count;

    /// <summary>The glyph at a pixel size, its outline grown by strokePx pixels on each side (0: none).</summary>
    public AtlasGlyph Get(ushort glyph, int px, int strokePx)
    {
        if (entries.TryGetValue((glyph, px, strokePx), out var known))
            return known;
        var entry = Rasterise(glyph, px, strokePx);
        entries[(glyph, px, strokePx)] = entry;
        return entry;
    }

    /// <summary>Hands the renderer new pixels once a frame, not once a glyph.</summary>
    public void Publish()
    {
        if (!changed)
            return;
        changed = false;
        Texture.MarkChanged();
    }

    private AtlasGlyph Rasterise(ushort glyph, int px, int strokePx)
    {
        if (!fonts.TryGetValue(px, out var font))
            fonts[px] = font = new SKFont(Typeface.Bold, px) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight };
        using var path = font.GetGlyphPath(glyph);
        if (path is null || path.IsEmpty)
            return default;
        var bounds = path.Bounds;
        bounds.Inflate(strokePx + 1, strokePx + 1);
        int left = (int)MathF.Floor(bounds.Left);
        int top = (int)MathF.Floor(bounds.Top);
        int w = (int)MathF.Ceiling(bounds.Right) - left;
        int h = (int)MathF.Ceiling(bounds.Bottom) - top;
        if (w <= 0 || h <= 0 || w > Side / 4 || h > Side / 4)
            return default;
        if (!Reserve(w, h, out int x, out int y))
        {
            Reset();
            Reserve(w, h, out x, out y);
        }
        Draw(path, strokePx, -left, -top, w, h, x, y);
        var uvMin = new Vector2(x / (float)Side, y / (float)Side);
        var uvMax = new Vector2((x + w) / (float)Side, (y + h) / (float)Side);
        return new AtlasGlyph(uvMin, uvMax, new Vector2(left, top), new Vector2(w, h));
    }

    private void Draw(SKPath path, int strokePx, int dx, int dy, int w, int h, int x, int y)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(dx, dy);
            if (strokePx > 0)
            {
                stroke.StrokeWidth = strokePx * 2;
                canvas.DrawPath(path, stroke);
            }
            else
                canvas.DrawPath(path, fill);
        }
        var coverage = bitmap.GetPixelSpan();
        byte[] pixels = Texture.Pixels;
        int rowBytes = bitmap.RowBytes;
        for (int row = 0; row < h; row++)
        {
            int target = ((y + row) * Side + x) * 4;
            for (int col = 0; col < w; col++)
            {
                byte a = coverage[row * rowBytes + col];
                pixels[target++] = a;
                pixels[target++] = a;
                pixels[target++] = a;
                pixels[target++] = a;
            }
        }
        changed = true;
    }

    private bool Reserve(int w, int h, out int x, out int y)
    {
        if (shelfX + w + Padding > Side)
        {
            shelfY += shelfHeight + Padding;
            shelfX = 0;
            shelfHeight = 0;
        }
        if (shelfY + h + Padding > Side)
        {
            x = y = 0;
            return false;
        }
        x = shelfX;
        y = shelfY;
        shelfX += w + Padding;
        shelfHeight = Math.Max(shelfHeight, h);
        return true;
    }

    private void Reset()
    {
        entries.Clear();
        Array.Clear(Texture.Pixels);
        shelfX = shelfY = shelfHeight = 0;
        WasReset = true;
        changed = true;
    }
}
