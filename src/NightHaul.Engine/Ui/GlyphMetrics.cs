using SkiaSharp;

namespace NightHaul.Engine;

/// <summary>
/// Glyphs and advances of the typeface at a size of one canvas unit. Advances scale linearly with size, so text
/// measures the same in a window, headless and at any pixel density.
/// </summary>
internal static class GlyphMetrics
{
    private const float MeasureSize = 100f;
    private static readonly Dictionary<int, (ushort glyph, float advance)> cache = [];
    private static readonly object gate = new();
    private static SKFont? font;

    /// <summary>Distance from the baseline up to the top of tall letters, per unit of size.</summary>
    public static float Ascent { get; private set; }

    /// <summary>Distance from the baseline down to the lowest descender, per unit of size.</summary>
    public static float Descent { get; private set; }

    /// <summary>The typeface's recommended distance between baselines, per unit of size.</summary>
    public static float LineGap { get; private set; }

    public static (ushort glyph, float advance) Get(int codepoint)
    {
        lock (gate)
        {
            if (cache.TryGetValue(codepoint, out var known))
                return known;
            var f = Font();
            ushort glyph = f.GetGlyph(codepoint);
            ReadOnlySpan<ushort> glyphs = [glyph];
            Span<float> widths = stackalloc float[1];
            f.GetGlyphWidths(glyphs, widths, Span<SKRect>.Empty);
            var entry = (glyph, widths[0] / MeasureSize);
            cache[codepoint] = entry;
            return entry;
        }
    }

    public static void EnsureLoaded()
    {
        lock (gate)
            Font();
    }

    private static SKFont Font()
    {
        if (font is not null)
            return font;
        font = new SKFont(Typeface.Bold, MeasureSize) { LinearMetrics = true, Subpixel = true };
        var metrics = font.Metrics;
        Ascent = -metrics.Ascent / MeasureSize;
        Descent = metrics.Descent / MeasureSize;
        LineGap = font.Spacing / MeasureSize;
        return font;
    }
}
