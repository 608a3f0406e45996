using System.Numerics;
using NightHaul.Engine;
using SkiaSharp;

namespace NightHaul.Content;

/// <summary>
/// The kit's shapes, drawn once in code with their outlines and shading baked in, and nine-sliced so that one
/// picture serves every size. Each is made on first use and shared after.
/// </summary>
public static class KitSprites
{
    /// <summary>Ink outline of panels and buttons, in sprite pixels (one canvas unit each).</summary>
    public const int Outline = 6;

    private const int PanelRadius = 34;
    private const int ButtonRadius = 30;

    /// <summary>The corner radius of <see cref="Round"/>.</summary>
    public const int RoundRadius = 16;

    private static readonly Dictionary<string, Sprite> made = [];

    /// <summary>A window: the panel colour in an ink outline, with a lighter rim along the inside of its top.</summary>
    public static Sprite Window =>
        Make("window", () => RoundedBox(PanelRadius, Palette.Panel, Palette.PanelLight, Palette.Shade(Palette.Panel), 0.0f));

    /// <summary>A slot set into a window: a darker well with no highlight.</summary>
    public static Sprite Well =>
        Make(
            "well",
            () => RoundedBox(20, Palette.Shade(Palette.Panel), Palette.Shade(Palette.Panel), Palette.Shade(Palette.Panel), 0f, outline: 0)
        );

    /// <summary>The face of a chunky button in a tone: a gloss on top, a shade at the bottom, in an ink outline.</summary>
    public static Sprite ButtonFace(Tone tone) =>
        Make(
            $"face {tone}",
            () => RoundedBox(ButtonRadius, Palette.Of(tone), Palette.Light(Palette.Of(tone)), Palette.Shade(Palette.Of(tone)), 0.42f)
        );

    /// <summary>The side a button stands on, seen below its face until it is pressed.</summary>
    public static Sprite ButtonBase(Tone tone) =>
        Make(
            $"base {tone}",
            () => RoundedBox(ButtonRadius, Palette.Shade(Palette.Shade(Palette.Of(tone))), Palette.Shade(Palette.Of(tone)), Palette.Ink, 0f)
        );

    /// <summary>The dark pill that counters and bars sit on.</summary>
    public static Sprite Pill =>
        Make(
            "pill",
            () => RoundedBox(30, Palette.Ink.WithAlpha(0.82f), Palette.Ink.WithAlpha(0.82f), Palette.Ink.WithAlpha(0.82f), 0f, outline: 0)
        );

    /// <summary>A plain rounded shape in white, to tint: the fills of bars.</summary>
    public static Sprite Round => Make("round", () => RoundedBox(RoundRadius, Color.White, Color.White, Color.White, 0f, outline: 0));

    /// <summary>A filled disc in a colour with an ink outline: badges, knobs, the ends of things.</summary>
    public static Sprite Disc(Color fill) => Make($"disc {fill.ToHex()}", () => DiscOf(fill, Outline));

    /// <summary>A white ring, to tint and to fill round: countdowns and the joystick.</summary>
    public static Sprite Ring(int thickness) => Make($"ring {thickness}", () => RingOf(thickness));

    /// <summary>
    /// A white rounded border, to tint and lay round a box: by default with the corners of a window, for a chosen
    /// card; with those of <see cref="Round"/> for the edge of a tinted box.
    /// </summary>
    public static Sprite Frame(int thickness, int radius = PanelRadius) =>
        Make($"frame {thickness} r{radius}", () => FrameOf(thickness, radius));

    /// <summary>A ribbon with folded, notched ends, for window titles and banners.</summary>
    public static Sprite Ribbon(Tone tone) => Make($"ribbon {tone}", () => RibbonOf(Palette.Of(tone)));

    private static Sprite Make(string key, Func<Sprite> draw)
    {
        lock (made)
        {
            if (!made.TryGetValue(key, out var sprite))
                made[key] = sprite = draw();
            return sprite;
        }
    }

    private static SKColor Sk(Color c) => new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));

    private static Sprite Finish(string name, SKBitmap bitmap, Vector4 border)
    {
        var texture = new Texture(name, bitmap.Width, bitmap.Height);
        texture.SetPixels(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan().ToArray());
        bitmap.Dispose();
        return new Sprite(texture, border) { Name = name };
    }

    /// <summary>
    /// A rounded box: outline, then the fill, then a band of light along the top inside edge and a shade over the
    /// lower part (shadeFrom, a fraction of the height from the top; 0 for none).
    /// </summary>
    private static Sprite RoundedBox(int radius, Color fill, Color light, Color shade, float shadeFrom, int outline = Outline)
    {
        int side = radius * 2 + 24;
        var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            var box = new SKRect(0.5f, 0.5f, side - 0.5f, side - 0.5f);
            if (outline > 0)
            {
                paint.Color = Sk(Palette.Ink);
                canvas.DrawRoundRect(box, radius, radius, paint);
                box.Inflate(-outline, -outline);
            }
            float inner = Math.Max(2, radius - outline);
            using var body = new SKRoundRect(box, inner, inner);
            canvas.Save();
            canvas.ClipRoundRect(body, SKClipOperation.Intersect, true);
            paint.Color = Sk(fill);
            canvas.DrawRect(box, paint);
            if (shadeFrom > 0)
            {
                // The shade fills the lower part of the middle row too, so that it stretches with the box.
                paint.Color = Sk(shade);
                canvas.DrawRect(new SKRect(box.Left, box.Top + box.Height * 0.5f + 2, box.Right, box.Bottom), paint);
                paint.Color = Sk(Color.Lerp(fill, shade, 0.5f));
                canvas.DrawRect(new SKRect(box.Left, box.Top + box.Height * 0.5f - 1, box.Right, box.Top + box.Height * 0.5f + 2), paint);
            }
            if (light != fill)
            {
                // A rim of light just inside the top edge, as on a moulded toy.
                paint.Color = Sk(light);
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = 5;
                var rim = box;
                rim.Inflate(-2.5f, -2.5f);
                canvas.Save();
                canvas.ClipRect(new SKRect(box.Left, box.Top, box.Right, box.Top + radius));
                canvas.DrawRoundRect(rim, inner - 2.5f, inner - 2.5f, paint);
                canvas.Restore();
                paint.Style = SKPaintStyle.Fill;
            }
            canvas.Restore();
        }
        float b = radius + 8;
        return Finish($"box r{radius} {fill.ToHex()}", bitmap, new Vector4(b, b, b, b));
    }

    private static Sprite DiscOf(Color fill, int outline)
    {
        const int side = 96;
        var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            paint.Color = Sk(Palette.Ink);
            canvas.DrawCircle(side / 2f, side / 2f, side / 2f - 0.5f, paint);
            paint.Color = Sk(Palette.Shade(fill));
            canvas.DrawCircle(side / 2f, side / 2f, side / 2f - outline, paint);
            paint.Color = Sk(fill);
            canvas.DrawCircle(side / 2f, side / 2f - 3, side / 2f - outline - 3, paint);
            paint.Color = Sk(Palette.Light(fill));
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 4;
            paint.StrokeCap = SKStrokeCap.Round;
            float r = side / 2f - outline - 9;
            canvas.DrawArc(new SKRect(side / 2f - r, side / 2f - 3 - r, side / 2f + r, side / 2f - 3 + r), 200, 60, false, paint);
        }
        return Finish($"disc {fill.ToHex()}", bitmap, Vector4.Zero);
    }

    private static Sprite RingOf(int thickness)
    {
        const int side = 192;
        var bitmap = Stroked(
            side,
            thickness,
            (canvas, paint) => canvas.DrawCircle(side / 2f, side / 2f, side / 2f - thickness / 2f - 1, paint)
        );
        return Finish($"ring {thickness}", bitmap, Vector4.Zero);
    }

    private static Sprite FrameOf(int thickness, int radius)
    {
        int side = radius * 2 + 24;
        float half = thickness / 2f + 0.5f;
        var bitmap = Stroked(
            side,
            thickness,
            (canvas, paint) => canvas.DrawRoundRect(new SKRect(half, half, side - half, side - half), radius - half, radius - half, paint)
        );
        float b = radius + 8;
        return Finish($"frame {thickness} r{radius}", bitmap, new Vector4(b, b, b, b));
    }

    /// <summary>A square of the given side, clear but for one white line of the given thickness that draw strokes.</summary>
    private static SKBitmap Stroked(int side, int thickness, Action<SKCanvas, SKPaint> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = thickness,
            Color = SKColors.White,
        };
        canvas.Clear(SKColors.Transparent);
        draw(canvas, paint);
        return bitmap;
    }

    private static Sprite RibbonOf(Color fill)
    {
        const int width = 240,
            height = 110,
            end = 44,
            fold = 16;
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round })
        {
            canvas.Clear(SKColors.Transparent);
            // The tails sit lower than the band and end in a notch; the band lies over them.
            float top = fold + 10,
                bottom = height - 4,
                middle = (top + bottom) / 2;
            using var left = SKPath.ParseSvgPathData(FormattableString.Invariant($"M4 {top} H{end + 4} V{bottom} H4 L18 {middle} Z"));
            using var right = SKPath.ParseSvgPathData(
                FormattableString.Invariant($"M{width - 4} {top} H{width - end - 4} V{bottom} H{width - 4} L{width - 18} {middle} Z")
            );
            var band = new SKRect(end - 8, 4, width - end + 8, height - fold - 4);
            foreach (var tail in new[] { left, right })
            {
                paint.Style = SKPaintStyle.Fill;
                paint.Color = Sk(Palette.Shade(fill));
                canvas.DrawPath(tail, paint);
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = Outline;
                paint.Color = Sk(Palette.Ink);
                canvas.DrawPath(tail, paint);
            }
            paint.Style = SKPaintStyle.Fill;
            paint.Color = Sk(Palette.Ink);
            canvas.DrawRoundRect(band, 10, 10, paint);
            var face = band;
            face.Inflate(-Outline, -Outline);
            paint.Color = Sk(fill);
            canvas.DrawRoundRect(face, 5, 5, paint);
            paint.Color = Sk(Palette.Light(fill));
            canvas.DrawRect(new SKRect(face.Left + 4, face.Top + 3, face.Right - 4, face.Top + 8), paint);
            paint.Color = Sk(Palette.Shade(fill));
            canvas.DrawRect(new SKRect(face.Left, face.Bottom - 10, face.Right, face.Bottom), paint);
        }
        // The ends keep their shape; only the middle of the band stretches.
        return Finish($"ribbon {fill.ToHex()}", bitmap, new Vector4(end + 12, fold + 12, end + 12, 20));
    }
}
