/*
 * Copies raw pixels into a Skia bitmap, encodes it and saves it, replacing a file already at that
 * path.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace NightHaul.Desktop;

/// <summary>Writes RGBA pixels, rows from the top, as a PNG file.</summary>
internal static class PngFile
{
    public static void Write(string path, int width, int height, byte[] rgba)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        // The smaller length bounds the copy, so surplus input cannot overrun the bitmap: 2 by 2
        // pixels take at most 16 bytes.
        Marshal.Copy(rgba, 0, bitmap.GetPixels(), Math.Min(rgba.Length, info.BytesSize));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
