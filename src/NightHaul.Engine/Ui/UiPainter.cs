using System.Numerics;

namespace NightHaul.Engine;

/// <summary>Adds an element's triangles to the draw list, from its own space into window pixels.</summary>
internal sealed class UiPainter(DrawList2D list)
{
    private readonly UiVertex[] corners = new UiVertex[4];

    public DrawList2D List { get; } = list;

    public Matrix4x4 ToPixel { get; private set; }

    public RectI? Clip { get; private set; }

    public float Alpha { get; private set; } = 1f;

    /// <summary>Pixels per own unit along y, for rasterising text at the size it is drawn.</summary>
    public float PixelsPerUnit { get; private set; } = 1f;

    /// <summary>Whether own space maps to pixels without turning or perspective, so glyphs may snap to pixels.</summary>
    public bool Upright { get; private set; }

    public void Begin(UiRect rect, float alpha)
    {
        ToPixel = rect.ToPixel;
        Clip = rect.Clip;
        Alpha = alpha;
        Matrix4x4 m = ToPixel;
        Vector2 o = UiRect.Project(m, Vector2.Zero);
        PixelsPerUnit = Vector2.Distance(o, UiRect.Project(m, Vector2.UnitY));
        Upright = MathF.Abs(m.M12) < 1e-5f && MathF.Abs(m.M21) < 1e-5f && m.M14 == 0 && m.M24 == 0 && m.M44 == 1;
    }

    public static uint Premultiply(Color c, float alpha)
    {
        float a = MathX.Clamp01(c.A * alpha);
        return new Color(c.R * a, c.G * a, c.B * a, a).ToRgba32();
    }

    public Vector2 Pixel(Vector2 local) => UiRect.Project(ToPixel, local);

    /// <summary>A rectangle in own space (y up) with texture coordinates (v down from the top).</summary>
    public void Rect(Texture? texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, uint color)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;
        corners[0] = new UiVertex(Pixel(new Vector2(min.X, max.Y)), new Vector2(uvMin.X, uvMin.Y), color);
        corners[1] = new UiVertex(Pixel(max), new Vector2(uvMax.X, uvMin.Y), color);
        corners[2] = new UiVertex(Pixel(new Vector2(max.X, min.Y)), new Vector2(uvMax.X, uvMax.Y), color);
        corners[3] = new UiVertex(Pixel(min), new Vector2(uvMin.X, uvMax.Y), color);
        List.AddQuad(texture, Clip, corners[0], corners[1], corners[2], corners[3]);
    }

    /// <summary>A rectangle given straight in window pixels, as snapped glyphs are.</summary>
    public void PixelRect(Texture? texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, uint color) =>
        List.AddRect(texture, Clip, min, max, uvMin, uvMax, color);

    public void Triangles(Texture? texture, ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<int> indices) =>
        List.AddTriangles(texture, Clip, vertices, indices);
}
