using System.Globalization;
using System.Text;

namespace NightHaul.Engine;

/// <summary>
/// Rich text as labels show it: the characters without their tags, cut into runs of one style. The tags are
/// <c>&lt;color=#rrggbb&gt;</c> (or a colour's name, such as <c>green</c>), <c>&lt;size=40&gt;</c> or <c>&lt;size=120%&gt;</c>, <c>&lt;sup&gt;</c>, <c>&lt;b&gt;</c>
/// and <c>&lt;link="id"&gt;</c>, each closed by its <c>&lt;/name&gt;</c> or, when left open, by the end of the text.
/// Anything else in angle brackets is shown as written.
/// </summary>
public sealed class RichText
{
    private readonly StringBuilder plain = new();
    private readonly List<TextRun> runs = [];
    private readonly List<string> links = [];
    private readonly List<(string tag, TextStyle before)> open = [];

    public string Plain { get; private set; } = "";

    public IReadOnlyList<TextRun> Runs => runs;

    /// <summary>Link identifiers in the order they open; <see cref="TextStyle.Link"/> indexes them.</summary>
    public IReadOnlyList<string> Links => links;

    public static RichText Parse(string text, bool tags = true)
    {
        var result = new RichText();
        result.Read(text, tags);
        return result;
    }

    /// <summary>Reads a text into this object, reusing its lists.</summary>
    public void Read(string text, bool tags = true)
    {
        plain.Clear();
        runs.Clear();
        links.Clear();
        open.Clear();
        var style = TextStyle.Plain;
        int runStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (tags && text[i] == '<' && text.IndexOf('>', i + 1) is int close and > 0)
            {
                var next = Apply(text.AsSpan(i + 1, close - i - 1), style);
                if (next is { } changed)
                {
                    if (changed != style)
                    {
                        AddRun(runStart, style);
                        runStart = plain.Length;
                        style = changed;
                    }
                    i = close + 1;
                    continue;
                }
            }
            plain.Append(text[i]);
            i++;
        }
        AddRun(runStart, style);
        Plain = plain.ToString();
    }

    private void AddRun(int start, TextStyle style)
    {
        if (plain.Length > start)
            runs.Add(new TextRun(start, plain.Length - start, style));
    }

    /// <summary>The style after a tag, or null when the tag is not one of ours and so is plain text.</summary>
    private TextStyle? Apply(ReadOnlySpan<char> tag, TextStyle style)
    {
        if (tag.Length > 1 && tag[0] == '/')
            return Close(tag[1..].Trim().ToString().ToLowerInvariant(), style);
        int equals = tag.IndexOf('=');
        string name = (equals < 0 ? tag : tag[..equals]).Trim().ToString().ToLowerInvariant();
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim().Trim('"').Trim('\'');
        TextStyle? next = name switch
        {
            "b" when equals < 0 => style with { Bold = true },
            "sup" when equals < 0 => style with { Sup = true },
            "color" => Color.TryParseNamedOrHex(value.ToString(), out var c) ? style with { Color = c } : null,
            "size" => ParseSize(value, style),
            "link" => style with { Link = AddLink(value.ToString()) },
            _ => null,
        };
        if (next is not null)
            open.Add((name, style));
        return next;
    }

    private int AddLink(string id)
    {
        links.Add(id);
        return links.Count - 1;
    }

    private static TextStyle? ParseSize(ReadOnlySpan<char> value, TextStyle style)
    {
        bool percent = value.EndsWith("%");
        if (!float.TryParse(percent ? value[..^1] : value, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || v <= 0)
            return null;
        return percent ? style with { Size = 0, SizeScale = v / 100f } : style with { Size = v, SizeScale = 1 };
    }

    /// <summary>Closing a tag puts back the style from before it opened; one that is not open is dropped.</summary>
    private TextStyle Close(string name, TextStyle style)
    {
        for (int i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].tag != name)
                continue;
            var before = open[i].before;
            open.RemoveRange(i, open.Count - i);
            return before;
        }
        return style;
    }
}
