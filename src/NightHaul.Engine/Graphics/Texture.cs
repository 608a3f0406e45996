namespace NightHaul.Engine;

/// <summary>
/// An image in memory: RGBA, 8 bits a channel, premultiplied alpha, rows from the top. Renderers upload it once
/// and again only when <see cref="Version"/> changes.
/// </summary>
public class Texture(string name, int width, int height)
{
    public string Name { get; } = name;

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public byte[] Pixels { get; private set; } = new byte[width * height * 4];

    /// <summary>Smooth sampling (and mipmaps when shrunk); off for pixel-exact images.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Repeat outside 0..1 instead of clamping.</summary>
    public bool Repeat { get; set; }

    public int Version { get; private set; }

    /// <summary>Replaces the pixels; the array must hold width × height × 4 bytes.</summary>
    public void SetPixels(int width, int height, byte[] pixels)
    {
        if (pixels.Length != width * height * 4)
            throw new ArgumentException("Pixel data does not match the size", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
        Version++;
    }

    /// <summary>Call after writing into <see cref="Pixels"/> in place.</summary>
    public void MarkChanged() => Version++;

    public override string ToString() => $"Texture({Name} {Width}x{Height})";
}
