using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A region of a texture, in pixels from its top-left corner, with an optional nine-slice border (left, bottom,
/// right, top, in pixels) whose corners keep their size when the image stretches.
/// </summary>
public sealed class Sprite(Texture texture, RectI region, Vector4 border = default)
{
    public Sprite(Texture texture, Vector4 border = default)
        : this(texture, new RectI(0, 0, texture.Width, texture.Height), border) { }

    public Texture Texture { get; } = texture;

    public RectI Region { get; internal set; } = region;

    public Vector4 Border { get; } = border;

    public string Name { get; init; } = texture.Name;

    public Vector2 Size => new(Region.Width, Region.Height);

    /// <summary>False while a sprite that loads in the background is not there yet; it draws nothing until then.</summary>
    public bool IsReady { get; internal set; } = true;

    /// <summary>Texture coordinates of a point given in region pixels from the region's top-left.</summary>
    internal Vector2 Uv(float x, float y) => new((Region.X + x) / Math.Max(1, Texture.Width), (Region.Y + y) / Math.Max(1, Texture.Height));

    public override string ToString() => $"Sprite({Name})";
}
