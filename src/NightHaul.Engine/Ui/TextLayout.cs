using System.Numerics;
using System.Text;

namespace NightHaul.Engine;

/// <summary>
/// Lays rich text out in lines: greedy word wrapping at spaces (a word longer than the width is cut), explicit line
/// breaks, superscripts raised and shrunk, lines aligned in the label's rectangle. Units are canvas units.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<(int rune, ushort glyph, float advance, float size, int run, bool sup)> items = [];
    private readonly List<(int start, int end, float width, float size)> lines = [];
    private readonly List<PlacedGlyph> glyphs = [];

    public List<PlacedGlyph> Glyphs => glyphs;

    /// <summary>Width of the widest line and height of all lines.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Where a next character would go (x right, y down from the top, on the baseline), and its size.</summary>
    public (Vector2 pen, float size) End { get; private set; }

    /// <summary>The widest line is wider than the width given (a word that could not be broken).</summary>
    public bool Overflows { get; private set; }

    /// <summary>Lays out at a size; sizes in tags are scaled by tagScale, as a label that shrinks to fit shrinks them.</summary>
    public void Build(RichText text, float size, float tagScale, float maxWidth, float lineSpacing, Vector2 area, TextAlign align)
    {
        GlyphMetrics.EnsureLoaded();
        CollectItems(text, size, tagScale);
        BreakLines(maxWidth);
        Place(size, lineSpacing, area, align);
        Overflows = Size.X > maxWidth + 0.01f;
    }

    private void CollectItems(RichText text, float baseSize, float tagScale)
    {
        items.Clear();
        string plain = text.Plain;
        for (int r = 0; r < text.Runs.Count; r++)
        {
            var run = text.Runs[r];
            float size = (run.Style.Size > 0 ? run.Style.Size * tagScale : baseSize) * run.Style.SizeScale;
            if (run.Style.Sup)
                size *= 0.6f;
            int end = run.Start + run.Length;
            for (int i = run.Start; i < end; )
            {
                Rune.DecodeFromUtf16(plain.AsSpan(i, end - i), out var rune, out int used);
                i += Math.Max(1, used);
                var (glyph, advance) = rune.Value == '\n' ? ((ushort)0, 0f) : GlyphMetrics.Get(rune.Value);
                items.Add((rune.Value, glyph, advance * size, size, r, run.Style.Sup));
            }
        }
    }

    private void BreakLines(float maxWidth)
    {
        lines.Clear();
        int lineStart = 0;
        int lastSpace = -1;
        float x = 0;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.rune == '\n')
            {
                AddLine(lineStart, i);
                lineStart = i + 1;
                lastSpace = -1;
                x = 0;
                continue;
            }
            if (x + item.advance > maxWidth && i > lineStart && item.rune != ' ')
            {
                if (lastSpace >= lineStart)
                {
                    AddLine(lineStart, lastSpace);
                    lineStart = lastSpace + 1;
                }
                else
                {
                    AddLine(lineStart, i);
                    lineStart = i;
                }
                lastSpace = -1;
                x = 0;
                for (int j = lineStart; j < i; j++)
                    x += items[j].advance;
            }
            if (item.rune == ' ')
                lastSpace = i;
            x += item.advance;
        }
        AddLine(lineStart, items.Count);
    }

    private void AddLine(int start, int end)
    {
        float width = 0;
        float size = 0;
        int visibleEnd = end;
        while (visibleEnd > start && items[visibleEnd - 1].rune == ' ')
            visibleEnd--;
        for (int i = start; i < end; i++)
        {
            if (i < visibleEnd)
                width += items[i].advance;
            if (!items[i].sup)
                size = Math.Max(size, items[i].size);
        }
        lines.Add((start, end, width, size));
    }

    private void Place(float baseSize, float lineSpacing, Vector2 area, TextAlign align)
    {
        glyphs.Clear();
        float widest = 0;
        float height = 0;
        foreach (var line in lines)
        {
            widest = Math.Max(widest, line.width);
            height += LineHeight(line.size > 0 ? line.size : baseSize, lineSpacing);
        }
        // The last line needs only its letters, not the gap to a next line.
        float lastSize = lines.Count > 0 && lines[^1].size > 0 ? lines[^1].size : baseSize;
        height -= LineHeight(lastSize, lineSpacing) - lastSize * (GlyphMetrics.Ascent + GlyphMetrics.Descent);
        Size = new Vector2(widest, Math.Max(0, height));

        float column = (int)align % 3 / 2f;
        float row = (int)align / 3 / 2f;
        float y = (area.Y - Size.Y) * row;
        End = (new Vector2(area.X * column, y + baseSize * GlyphMetrics.Ascent), baseSize);
        foreach (var line in lines)
        {
            float size = line.size > 0 ? line.size : baseSize;
            float baseline = y + size * GlyphMetrics.Ascent;
            float x = (area.X - line.width) * column;
            for (int i = line.start; i < line.end; i++)
            {
                var item = items[i];
                if (item.rune is not (' ' or '\n'))
                {
                    float raise = item.sup ? item.size / 0.6f * 0.42f : 0;
                    glyphs.Add(
                        new PlacedGlyph(
                            item.glyph,
                            new Vector2(x, baseline - raise),
                            item.size,
                            item.run,
                            new Vector2(item.advance, item.size)
                        )
                    );
                }
                x += item.advance;
            }
            End = (new Vector2(x, baseline), size);
            y += LineHeight(size, lineSpacing);
        }
    }

    private static float LineHeight(float size, float lineSpacing) => size * GlyphMetrics.LineGap * lineSpacing;
}
