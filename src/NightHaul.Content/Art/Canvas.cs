/*
 * Paints textures in memory and gives effect artists short drawing calls for it. Paint runs a
 * caller's draw callback on a cleared bitmap and copies the result into a Texture. Fill and Stroke
 * make the paints, and Rect, Circle, Oval and Shape draw with one and then dispose of it.
 */
using NightHaul.Engine;
using SkiaSharp;

namespace NightHaul.Content.Art;

/// <summary>Paints a texture once with SkiaSharp and hands back its premultiplied pixels.</summary>
internal static class Canvas
{
    public static Texture Paint(string name, int width, int height, Action<SKCanvas, float, float> draw, bool repeat = false)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        // Disposed before bitmap.Bytes is read below, so the drawing is finished by the time the
        // pixels are copied.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas, width, height);
        }
        var texture = new Texture(name, width, height) { Repeat = repeat };
        texture.SetPixels(width, height, bitmap.Bytes);
        return texture;
    }

    /// <summary>
    /// Expects channels from 0 to 1. The cast drops the fraction: 0.85 gives 216.75, stored as 216.
    /// </summary>
    public static SKColor Sk(this Color c) => new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));

    public static SKPaint Fill(Color c) =>
        new()
        {
            Color = c.Sk(),
            IsAntialias = true,
            Style = SKPaintStyle.Fill,
        };

    public static SKPaint Fill(string hex) => Fill(Color.Hex(hex));

    public static SKPaint Stroke(Color c, float width) =>
        new()
        {
            Color = c.Sk(),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
        };

    public static SKPaint Stroke(string hex, float width) => Stroke(Color.Hex(hex), width);

    /// <summary>
    /// Takes ownership of the paint, as Circle, Oval and Shape do: pass a fresh one per call, never
    /// one that is used again.
    /// </summary>
    public static void Rect(this SKCanvas c, float x, float y, float w, float h, SKPaint paint)
    {
        c.DrawRect(SKRect.Create(x, y, w, h), paint);
        paint.Dispose();
    }

    public static void Circle(this SKCanvas c, float x, float y, float r, SKPaint paint)
    {
        c.DrawCircle(x, y, r, paint);
        paint.Dispose();
    }

    public static void Oval(this SKCanvas c, float x, float y, float rx, float ry, SKPaint paint)
    {
        c.DrawOval(x, y, rx, ry, paint);
        paint.Dispose();
    }

    /// <summary>A closed shape through the points (x, y pairs), filled.</summary>
    public static void Shape(this SKCanvas c, SKPaint paint, params float[] xy)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(xy[0], xy[1]);
        // Steps by whole pairs, so an odd last value is ignored: seven values make three points.
        for (int i = 2; i + 1 < xy.Length; i += 2)
            builder.LineTo(xy[i], xy[i + 1]);
        builder.Close();
        using var path = builder.Detach();
        c.DrawPath(path, paint);
        paint.Dispose();
    }
}
