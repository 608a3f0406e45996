using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using SkiaSharp;
using Svg.Skia;

namespace NightHaul.Engine;

/// <summary>
/// Makes sprites: icons from SVG text, rasterised off the main thread (the first one takes a while, as the SVG
/// reader warms up), and simple panels drawn in code. A sprite that loads in the background draws nothing until
/// its pixels arrive; they are handed to its texture at the start of the interface's layout.
/// </summary>
public static class Sprites
{
    private static readonly ConcurrentQueue<(Sprite sprite, int width, int height, byte[] pixels)> loaded = new();
    private static int pending;

    /// <summary>Icons still being rasterised; those done reach their textures at the next layout.</summary>
    public static int Pending => Volatile.Read(ref pending);

    /// <summary>
    /// An icon from SVG text whose longer side is pixelSize pixels. It is returned at once and fills in within a
    /// frame or so; <see cref="Sprite.IsReady"/> tells when.
    /// </summary>
    public static Sprite FromSvg(string svgText, int pixelSize, string name = "icon")
    {
        var sprite = new Sprite(new Texture(name, 1, 1), new RectI(0, 0, pixelSize, pixelSize)) { Name = name, IsReady = false };
        Interlocked.Increment(ref pending);
        Task.Run(() =>
        {
            try
            {
                var (w, h, pixels) = Rasterise(svgText, pixelSize);
                loaded.Enqueue((sprite, w, h, pixels));
            }
            catch (Exception e)
            {
                Log.Error($"The icon '{name}' could not be read: {e.Message}");
            }
            finally
            {
                Interlocked.Decrement(ref pending);
            }
        });
        return sprite;
    }

    /// <summary>An icon from an SVG file shipped next to the program (a path relative to its folder).</summary>
    public static Sprite FromSvgFile(string relativePath, int pixelSize) =>
        FromSvg(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, relativePath)),
            pixelSize,
            Path.GetFileNameWithoutExtension(relativePath)
        );

    /// <summary>An icon from an SVG file embedded in an assembly under a resource name.</summary>
    public static Sprite FromSvgResource(Assembly assembly, string resourceName, int pixelSize)
    {
        using var stream =
            assembly.GetManifestResourceStream(resourceName)
            ?? throw new FileNotFoundException($"No embedded icon '{resourceName}' in {assembly.GetName().Name}");
        using var reader = new StreamReader(stream);
        return FromSvg(reader.ReadToEnd(), pixelSize, resourceName);
    }

    /// <summary>Rasterises SVG text at once, on the calling thread: width, height and premultiplied RGBA rows.</summary>
    public static (int width, int height, byte[] pixels) Rasterise(string svgText, int pixelSize)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new InvalidDataException("Not an SVG picture");
        var bounds = picture.CullRect;
        float longer = Math.Max(1f, Math.Max(bounds.Width, bounds.Height));
        float scale = pixelSize / longer;
        int w = Math.Max(1, (int)MathF.Round(bounds.Width * scale));
        int h = Math.Max(1, (int)MathF.Round(bounds.Height * scale));
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        return (w, h, bitmap.GetPixelSpan().ToArray());
    }

    /// <summary>
    /// A white rounded rectangle with a nine-slice border, to tint into panels and buttons. An outline of
    /// outlineWidth pixels in the outline colour runs round it when asked.
    /// </summary>
    public static Sprite RoundedPanel(int cornerRadius, int outlineWidth = 0, Color? outline = null)
    {
        int side = cornerRadius * 2 + 4;
        var texture = new Texture($"panel r{cornerRadius}", side, side);
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            canvas.Clear(SKColors.Transparent);
            var box = new SKRect(0.5f, 0.5f, side - 0.5f, side - 0.5f);
            if (outlineWidth > 0 && outline is { } o)
            {
                paint.Color = new SKColor((byte)(o.R * 255), (byte)(o.G * 255), (byte)(o.B * 255), (byte)(o.A * 255));
                canvas.DrawRoundRect(box, cornerRadius, cornerRadius, paint);
                box.Inflate(-outlineWidth, -outlineWidth);
                paint.Color = SKColors.White;
            }
            float inner = Math.Max(0, cornerRadius - outlineWidth);
            canvas.DrawRoundRect(box, inner, inner, paint);
        }
        texture.SetPixels(side, side, bitmap.GetPixelSpan().ToArray());
        float b = cornerRadius + 1;
        return new Sprite(texture, new Vector4(b, b, b, b));
    }

    /// <summary>Hands finished icons to their textures; the interface calls it on the main thread.</summary>
    internal static void PublishLoaded()
    {
        while (loaded.TryDequeue(out var done))
        {
            done.sprite.Texture.SetPixels(done.width, done.height, done.pixels);
            done.sprite.Region = new RectI(0, 0, done.width, done.height);
            done.sprite.IsReady = true;
        }
    }
}
