/*
 * Checks text from markup to glyphs: parsing rich text into plain characters and styled runs,
 * finding links, measuring and wrapping, shrinking to fit, and caching glyphs in the atlas.
 * Parsing and measuring need no element on screen, while the other tests add a label and step the
 * screen before reading it. Describe turns a run's style into a short code so that whole parses
 * can be compared as strings.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests.Ui;

public class TextTests
{
    /// <summary>
    /// Closing a tag also ends those opened inside it: in the bold and colour case, "x" has both
    /// styles and "y" has none. Closing an inner size brings back the outer one, so "back" is at
    /// 1.5 again. Unknown tags stay as text, but a stray closing tag of a known kind disappears.
    /// </summary>
    public static TheoryData<string, string, string> RichCases =>
        new()
        {
            // text, shown characters, runs as "characters:style" with c colour, s size, ^ sup, b bold, l link
            { "plain", "plain", "plain:" },
            { "a<color=#ff0000>red</color>b", "aredb", "a:|red:c|b:" },
            { "<b>bold</b> <sup>2</sup>", "bold 2", "bold:b| :|2:^" },
            { "<color=#00ff00>open to the end", "open to the end", "open to the end:c" },
            { "<size=150%>big<size=20>small</size>back</size>", "bigsmallback", "big:s1.5|small:s20|back:s1.5" },
            { "x<link=\"privacy\">here</link>", "xhere", "x:|here:l0" },
            { "a < b and <unknown> and </b>", "a < b and <unknown> and ", "a < b and <unknown> and :" },
            { "<b><color=#fff>x</b>y", "xy", "x:cb|y:" },
            { "<COLOR=GREEN>won</COLOR>", "won", "won:c" },
        };

    [Theory]
    [MemberData(nameof(RichCases))]
    public void RichTextParsesTagsClosedOrNot(string text, string plain, string runs)
    {
        var rich = RichText.Parse(text);
        Assert.Equal(plain, rich.Plain);
        Assert.Equal(runs, string.Join("|", rich.Runs.Select(r => $"{rich.Plain.Substring(r.Start, r.Length)}:{Describe(r.Style)}")));
    }

    [Fact]
    public void LinksKeepTheirIdentifiers()
    {
        var rich = RichText.Parse("<link=a>one</link> <link='b'>two");
        Assert.Equal(["a", "b"], rich.Links);
        // A run holds an index into Links and not the identifier itself; the second link is never
        // closed and still covers the last run.
        Assert.Equal(1, rich.Runs[^1].Style.Link);
    }

    [Fact]
    public void ALinkIsFoundUnderThePointer()
    {
        var screen = new UiScreen(1080, 1920);
        var rect = screen.Add("terms", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(1000, 100)));
        var label = rect.Object.Add(new Text { text = "Read the <link=\"privacy\">privacy policy</link>", alignment = TextAlign.Left });
        screen.Step();
        // The label is 1000 wide and left-aligned, so its text starts at x = 40. The two parts are
        // measured with default settings, which must match those of the label for the offsets to
        // hold.
        float start = new Text { text = "Read the " }
            .PreferredSize
            .X;
        float width = new Text { text = "privacy policy" }
            .PreferredSize
            .X;
        Assert.Equal("privacy", label.LinkAt(new Vector2(40 + start + width / 2, 960)));
        Assert.Null(label.LinkAt(new Vector2(40 + start / 2, 960)));
        Assert.Null(label.LinkAt(new Vector2(40 + start + width + 50, 960)));
    }

    /// <summary>
    /// The parts come in a fixed order: colour, size, superscript, bold, link. Link indices start
    /// at 0, so only a negative one means no link.
    /// </summary>
    private static string Describe(TextStyle s) =>
        (s.Color is null ? "" : "c")
        + (s.Size > 0 ? $"s{s.Size}" : "")
        + (s.SizeScale != 1 ? $"s{s.SizeScale}" : "")
        + (s.Sup ? "^" : "")
        + (s.Bold ? "b" : "")
        + (s.Link >= 0 ? $"l{s.Link}" : "");

    [Fact]
    public void TextMeasuresLinearlyAndWrapsAtWords()
    {
        // Built only for what its construction sets up; the texts below are measured without being
        // added to it.
        _ = new UiScreen();
        var one = new Text { text = "Heist", fontSize = 40 };
        var two = new Text { text = "HeistHeist", fontSize = 80 };
        // Twice the letters at twice the size make four times the width.
        Assert.Equal(one.Measure(float.PositiveInfinity).X * 4, two.Measure(float.PositiveInfinity).X, 2);

        var words = new Text { text = "steal the painting quietly", fontSize = 40 };
        Vector2 line = words.PreferredSize;
        Vector2 wrapped = words.Measure(line.X * 0.6f);
        Assert.True(wrapped.X <= line.X * 0.6f, $"{wrapped.X} wider than {line.X * 0.6f}");
        // The limit is 1.8 and not 2, which leaves room for two lines being a little less than
        // twice the height of one.
        Assert.True(wrapped.Y > line.Y * 1.8f, "wrapping at 60% of the width should give at least two lines");
        // One word longer than the width is cut rather than left sticking out.
        var word = new Text { text = "Unbreakableword", fontSize = 40 };
        Assert.True(word.Measure(100).X <= 100);
    }

    [Fact]
    public void ShrinkToFitPicksTheLargestSizeThatFits()
    {
        var screen = new UiScreen(1080, 1920);
        var rect = screen.Add("label", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(300, 120)));
        var label = rect.Object.Add(
            new Text
            {
                text = "Collect the loot",
                autoSize = true,
                minSize = 10,
                maxSize = 80,
                wrap = false,
            }
        );
        screen.Step();
        float size = label.ShownSize;
        // A result below the maximum of 80 proves that shrinking took place.
        Assert.InRange(size, 10, 79);
        Assert.True(label.TextSize.X <= 300.01f);
        // Same text and no wrapping, one unit larger: if this still fitted, the chosen size would
        // not be the largest.
        var bigger = new Text
        {
            text = label.text,
            fontSize = size + 1,
            wrap = false,
        };
        Assert.True(bigger.PreferredSize.X > 300 || bigger.PreferredSize.Y > 120, "one size up should no longer fit");

        label.text = "Go";
        screen.Step();
        Assert.Equal(80, label.ShownSize);
        label.text = "A text far too long to fit even at the smallest size that is allowed here";
        screen.Step();
        // The minimum holds even when the text still overflows.
        Assert.Equal(10, label.ShownSize);
    }

    [Fact]
    public void GlyphsAreRasterisedOnceAndAtTheShownPixelSize()
    {
        var screen = new UiScreen(540, 960);
        var rect = screen.Add("label", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(800, 200)));
        var label = rect.Object.Add(
            new Text
            {
                text = "ABAB",
                fontSize = 100,
                outlineWidth = 4,
            }
        );
        screen.Step();
        var atlas = screen.World.Ui.Atlas;
        int glyphs = atlas.Count;
        int version = atlas.Texture.Version;
        // Two distinct letters, each stored once as fill and once as outline; the repeated pair
        // adds nothing.
        Assert.Equal(4, glyphs);
        screen.Step(3);
        // An unchanged version shows that redrawing the same label does not write to the atlas
        // again.
        Assert.Equal(version, atlas.Texture.Version);

        // Twice the pixels (a denser window) rasterises anew at the new pixel size.
        screen.World.Input.ScreenSize = new Vector2(1080, 1920);
        screen.Step();
        // The scale goes from 0.5 to 1, so the glyph size goes from 50 to 100 pixels. The four new
        // entries join the old ones, which stay in the atlas.
        Assert.Equal(8, atlas.Count);
        var quad = screen.World.Ui.DrawList.Vertices;
        float height = quad.Max(v => v.Position.Y) - quad.Min(v => v.Position.Y);
        Assert.InRange(height, 70, 110);
    }
}
