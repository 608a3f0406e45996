using System.Collections;
using NightHaul.Engine;
using SkiaSharp;

namespace NightHaul.Game;

/// <summary>
/// A developer tool for icons: a second after its first frame it saves <see cref="renderTexture"/> as a PNG named
/// after it in the application's data folder.
/// </summary>
public sealed class MakePng : Component
{
    public RenderTexture? renderTexture;

    /// <summary>Not read: the file is always named after the texture.</summary>
    public string filePath = "";

    protected override void OnStart()
    {
        // The renderer copies the picture back only when asked, and has a second of frames to do so.
        if (renderTexture is not null)
            renderTexture.ReadBack = true;
        StartRoutine(CaptureLater());
    }

    private IEnumerator CaptureLater()
    {
        yield return new WaitSeconds(1f);
        CaptureAndSavePNG();
    }

    /// <summary>The path written, or null when there was nothing to write or its name would leave the data folder.</summary>
    public string? CaptureAndSavePNG()
    {
        if (renderTexture is null)
            return null;
        if (InsideDataFolder(renderTexture.Name + ".png") is not { } path)
        {
            Log.Error($"An icon cannot be saved under the name \"{renderTexture.Name}\".");
            return null;
        }
        File.WriteAllBytes(path, Encode(renderTexture));
        Log.Info("Saved PNG image to " + path);
        return path;
    }

    /// <summary>The full path of a file directly in the data folder, or null when the name would put it anywhere else.</summary>
    public static string? InsideDataFolder(string fileName)
    {
        string folder = Path.GetFullPath(Profile.DataDirectory);
        if (fileName.Length == 0 || fileName.IndexOfAny(['/', '\\', '\0']) >= 0 || fileName.Trim('.').Length == 0)
            return null;
        string path = Path.GetFullPath(Path.Combine(folder, fileName));
        return Path.GetDirectoryName(path) == folder.TrimEnd(Path.DirectorySeparatorChar) ? path : null;
    }

    private static byte[] Encode(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        System.Runtime.InteropServices.Marshal.Copy(texture.Pixels, 0, bitmap.GetPixels(), texture.Pixels.Length);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
