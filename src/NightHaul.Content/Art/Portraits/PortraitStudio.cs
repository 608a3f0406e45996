using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// A little set far below the level: a camera, two lights and a model, photographed once into a render texture.
/// When the picture comes back from the renderer it is shrunk into the portrait's texture and the set is taken
/// down. With no renderer nothing comes back, and after a few frames the set is taken down all the same, leaving
/// the placeholder that the texture was painted with.
/// </summary>
internal sealed class PortraitStudio : Component
{
    /// <summary>Frames to wait for a picture before deciding that nothing draws.</summary>
    private const int Patience = 12;

    public required RenderTexture shot;

    /// <summary>The texture the interface shows, <see cref="shot"/>'s size divided by <see cref="supersample"/>.</summary>
    public required Texture into;

    public int supersample = 2;

    private int startVersion;
    private int waited;

    protected override void OnCreate() => startVersion = shot.Version;

    protected override void OnAfterFrame()
    {
        if (shot.Version != startVersion)
        {
            into.SetPixels(into.Width, into.Height, Shrink(shot.Pixels, shot.Width, shot.Height, supersample));
            Object.Destroy();
        }
        else if (++waited > Patience)
            Object.Destroy();
    }

    /// <summary>Averages each block of premultiplied pixels, which smooths the edges that one sample a pixel leaves.</summary>
    internal static byte[] Shrink(byte[] pixels, int width, int height, int factor)
    {
        int w = width / factor,
            h = height / factor;
        var result = new byte[w * h * 4];
        int area = factor * factor;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        for (int c = 0; c < 4; c++)
        {
            int sum = 0;
            for (int dy = 0; dy < factor; dy++)
            for (int dx = 0; dx < factor; dx++)
                sum += pixels[((y * factor + dy) * width + x * factor + dx) * 4 + c];
            result[(y * w + x) * 4 + c] = (byte)((sum + area / 2) / area);
        }
        return result;
    }
}
