using NightHaul.Engine;

namespace NightHaul.Content.Art;

/// <summary>A picture that hangs in a frame; tall pictures are portraits.</summary>
public sealed record Artwork(string Name, Texture Picture)
{
    public bool Tall => Picture.Height > Picture.Width;
}
