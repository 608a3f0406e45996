using System.Text;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// The icons as sprites. Each is rasterised once per pixel size, in the background; a screen that asks again for the
/// same icon at the same size shares the sprite.
/// </summary>
public static class Icons
{
    private static readonly Dictionary<(Icon icon, int size), Sprite> cache = [];
    private static readonly Dictionary<(Icon icon, Color fill, int size), Sprite> onDisc = [];

    /// <summary>The icon as a sprite whose longer side is pixelSize pixels; it fills in within a frame or so.</summary>
    public static Sprite Get(Icon icon, int pixelSize)
    {
        // Sizes are rounded up to a step so that near sizes share one picture.
        int size = Math.Max(16, (pixelSize + 15) / 16 * 16);
        lock (cache)
        {
            if (!cache.TryGetValue((icon, size), out var sprite))
                cache[(icon, size)] = sprite = Sprites.FromSvgResource(typeof(Icons).Assembly, ResourceName(icon), size);
            return sprite;
        }
    }

    /// <summary>
    /// The icon on a disc of a colour in an ink outline, drawn as one picture: for a holder whose pictures must
    /// stay single objects without children, as the safe tiers of the mission panel.
    /// </summary>
    public static Sprite OnDisc(Icon icon, Color fill, int pixelSize)
    {
        int size = Math.Max(16, (pixelSize + 15) / 16 * 16);
        lock (onDisc)
        {
            if (!onDisc.TryGetValue((icon, fill, size), out var sprite))
            {
                string svg = Svg(icon);
                int open = svg.IndexOf('>') + 1;
                string inner = svg[open..svg.LastIndexOf("</svg>", StringComparison.Ordinal)];
                string text =
                    $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"64\" height=\"64\" viewBox=\"0 0 64 64\">"
                    + $"<circle cx=\"32\" cy=\"32\" r=\"29.5\" fill=\"{fill.ToHex()[..7]}\" stroke=\"#1b1733\" stroke-width=\"4\"/>"
                    + $"<g transform=\"translate(15 15) scale(0.53)\">{inner}</g></svg>";
                onDisc[(icon, fill, size)] = sprite = Sprites.FromSvg(text, size, $"{FileName(icon)} on {fill.ToHex()}");
            }
            return sprite;
        }
    }

    /// <summary>The SVG text of an icon.</summary>
    public static string Svg(Icon icon)
    {
        using var stream =
            typeof(Icons).Assembly.GetManifestResourceStream(ResourceName(icon)) ?? throw new FileNotFoundException($"No icon '{icon}'");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static string ResourceName(Icon icon) => $"NightHaul.Content.Icons.{FileName(icon)}.svg";

    /// <summary>SkipTicket is skip-ticket.svg.</summary>
    private static string FileName(Icon icon)
    {
        string name = icon.ToString();
        var file = new StringBuilder();
        for (int i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]))
                file.Append('-');
            file.Append(char.ToLowerInvariant(name[i]));
        }
        return file.ToString();
    }
}
