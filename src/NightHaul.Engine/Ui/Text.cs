using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A label of rich text (see <see cref="RichText"/>) in its rectangle. It wraps at the rectangle's width, may
/// shrink to fit between <see cref="minSize"/> and <see cref="maxSize"/>, and may have an outline. Its layout is
/// kept until the text, a size or the rectangle changes; glyphs are drawn from an atlas at the pixel size shown.
/// </summary>
public sealed class Text : UiElement
{
    public string text = "";

    /// <summary>Size in canvas units: roughly the height of a line.</summary>
    public float fontSize = 40f;
    public TextAlign alignment = TextAlign.Center;
    public bool wrap = true;

    /// <summary>Whether tags are read; when false, angle brackets show as written.</summary>
    public bool richText = true;

    /// <summary>Shrinks the size until the text fits the rectangle, from <see cref="maxSize"/> down to <see cref="minSize"/>.</summary>
    public bool autoSize;
    public float minSize = 12f;
    public float maxSize = 40f;

    public Color outlineColor = Color.Black;

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float outlineWidth;

    /// <summary>Distance between baselines as a factor of the typeface's own.</summary>
    public float lineSpacing = 1f;

    private readonly RichText rich = new();
    private readonly TextLayout layout = new();
    private readonly TextLayout probe = new();
    private (float size, float width, float spacing) measuredFor;
    private Vector2? measured;
    private (string text, bool rich) parsedFor = (null!, false);
    private (float size, float min, float max, bool auto, bool wrap, float spacing, Vector2 area, TextAlign align) laidFor;

    public RichText Rich
    {
        get
        {
            Parse();
            return rich;
        }
    }

    /// <summary>The size the text is shown at, after shrinking to fit.</summary>
    public float ShownSize { get; private set; }

    /// <summary>The size of the laid-out text in canvas units.</summary>
    public Vector2 TextSize
    {
        get
        {
            Refresh(AreaOf());
            return layout.Size;
        }
    }

    /// <summary>The size the text wants unwrapped: its width, and its height at that width.</summary>
    public Vector2 PreferredSize => Measure(float.PositiveInfinity);

    /// <summary>Width and height of the text laid out in a given width, at the authored size.</summary>
    public Vector2 Measure(float width)
    {
        Parse();
        float size = autoSize ? maxSize : fontSize;
        width = wrap ? width : float.PositiveInfinity;
        var key = (size, width, lineSpacing);
        if (measuredFor == key && measured is { } known)
            return known;
        probe.Build(rich, size, 1f, width, lineSpacing, Vector2.Zero, alignment);
        measuredFor = key;
        measured = probe.Size;
        return probe.Size;
    }

    /// <summary>Where the caret goes after the last character, in the rectangle's own space, and the line's size.</summary>
    internal (Vector2 pen, float size) CaretAt()
    {
        RectF r = GetComponent<UiRect>()?.Rect ?? default;
        Refresh(r.Size);
        var (pen, size) = layout.End;
        return (new Vector2(r.X + pen.X, r.Y + r.Height - pen.Y), size);
    }

    /// <summary>The link identifier under a window pixel, or null.</summary>
    public string? LinkAt(Vector2 pixel)
    {
        if (GetComponent<UiRect>() is not { } rect || !rect.PixelToLocal(pixel, out var local))
            return null;
        RectF r = rect.Rect;
        Refresh(r.Size);
        Vector2 p = new(local.X - r.X, r.Y + r.Height - local.Y);
        foreach (var g in layout.Glyphs)
        {
            int link = rich.Runs[g.Run].Style.Link;
            if (link < 0)
                continue;
            float top = g.Pen.Y - g.Size * GlyphMetrics.Ascent;
            if (p.X >= g.Pen.X && p.X <= g.Pen.X + g.Box.X && p.Y >= top && p.Y <= top + g.Size * GlyphMetrics.LineGap)
                return rich.Links[link];
        }
        return null;
    }

    internal override void Paint(UiPainter painter, UiRect rect)
    {
        RectF r = rect.Rect;
        Refresh(r.Size);
        if (layout.Glyphs.Count == 0)
            return;
        var atlas = Object.World!.Ui.Atlas;
        float ppu = painter.PixelsPerUnit;
        int outlinePx = outlineWidth > 0 ? Math.Max(1, (int)MathF.Round(outlineWidth * ppu)) : 0;
        Vector2 topLeft = new(r.X, r.Y + r.Height);
        if (outlinePx > 0 && outlineColor.A > 0)
            PaintGlyphs(painter, atlas, topLeft, ppu, outlinePx, FinalColor(outlineColor, painter.Alpha), outline: true);
        PaintGlyphs(painter, atlas, topLeft, ppu, 0, 0, outline: false);
    }

    private void PaintGlyphs(UiPainter painter, GlyphAtlas atlas, Vector2 topLeft, float ppu, int strokePx, uint fixedColor, bool outline)
    {
        uint plainColor = FinalColor(color, painter.Alpha);
        foreach (var g in layout.Glyphs)
        {
            var style = rich.Runs[g.Run].Style;
            int px = Math.Clamp((int)MathF.Round(g.Size * ppu), 1, 256);
            int boldPx = style.Bold ? Math.Max(1, px / 18) : 0;
            var entry = atlas.Get(g.Glyph, px, strokePx + boldPx);
            if (entry.Size.X <= 0)
                continue;
            uint c =
                outline ? fixedColor
                : style.Color is { } own ? FinalColor(own.WithAlpha(own.A * color.A), painter.Alpha)
                : plainColor;
            float k = g.Size * ppu / px;
            Vector2 pen = topLeft + new Vector2(g.Pen.X, -g.Pen.Y);
            if (painter.Upright)
            {
                Vector2 p = painter.Pixel(pen);
                p = new Vector2(MathF.Round(p.X), MathF.Round(p.Y));
                Vector2 min = p + entry.Offset * k;
                painter.PixelRect(atlas.Texture, min, min + entry.Size * k, entry.UvMin, entry.UvMax, c);
            }
            else
            {
                Vector2 offset = entry.Offset * k / ppu;
                Vector2 size = entry.Size * k / ppu;
                var min = new Vector2(pen.X + offset.X, pen.Y - offset.Y - size.Y);
                painter.Rect(atlas.Texture, min, min + size, entry.UvMin, entry.UvMax, c);
            }
        }
    }

    private Vector2 AreaOf() => GetComponent<UiRect>()?.Rect.Size ?? Vector2.Zero;

    private void Parse()
    {
        if (ReferenceEquals(parsedFor.text, text) && parsedFor.rich == richText)
            return;
        rich.Read(text ?? "", richText);
        parsedFor = (text!, richText);
        laidFor = default;
        measured = null;
    }

    private void Refresh(Vector2 area)
    {
        Parse();
        var key = (fontSize, minSize, maxSize, autoSize, wrap, lineSpacing, area, alignment);
        if (laidFor == key && ShownSize > 0)
            return;
        laidFor = key;
        float width = wrap ? area.X : float.PositiveInfinity;
        if (!autoSize)
        {
            ShownSize = fontSize;
            layout.Build(rich, fontSize, 1f, width, lineSpacing, area, alignment);
            return;
        }
        ShownSize = FitSize(area, width);
        layout.Build(rich, ShownSize, ShownSize / Math.Max(1e-3f, maxSize), width, lineSpacing, area, alignment);
    }

    /// <summary>The largest whole size from max down to min at which the text fits (min when none does).</summary>
    private float FitSize(Vector2 area, float width)
    {
        int lo = (int)MathF.Ceiling(minSize);
        int hi = Math.Max(lo, (int)MathF.Floor(maxSize));
        if (Fits(maxSize, area, width))
            return maxSize;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (Fits(mid, area, width))
                lo = mid;
            else
                hi = mid - 1;
        }
        return Math.Max(minSize, lo);
    }

    private bool Fits(float size, Vector2 area, float width)
    {
        layout.Build(rich, size, size / Math.Max(1e-3f, maxSize), width, lineSpacing, area, alignment);
        return !layout.Overflows && layout.Size.Y <= area.Y + 0.01f && layout.Size.X <= area.X + 0.01f;
    }
}
