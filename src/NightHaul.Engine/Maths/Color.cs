/*
 * Holds a colour as four floats and converts it to and from text and packed bytes. Text goes
 * through TryParseHex, which Hex wraps with an exception and TryParseNamedOrHex feeds after
 * looking up a name. Arithmetic leaves channels unclamped, so values above 1 can exist until
 * ToRgba32 limits them.
 */
using System.Globalization;

namespace NightHaul.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>Parses "#rgb", "#rrggbb" or "#rrggbbaa"; the hash is optional.</summary>
    public static Color Hex(string hex)
    {
        if (!TryParseHex(hex, out Color color))
            throw new FormatException($"Not a colour: '{hex}'");
        return color;
    }

    public static bool TryParseHex(string? text, out Color color)
    {
        // A failed parse still hands back White, so a caller that ignores the result gets a usable
        // colour.
        color = White;
        if (string.IsNullOrEmpty(text))
            return false;
        ReadOnlySpan<char> s = text.AsSpan().TrimStart('#');
        // Short form doubles each digit: "f80" becomes "ff8800".
        if (s.Length == 3)
            s = new string([s[0], s[0], s[1], s[1], s[2], s[2]]);
        if (s.Length is not (6 or 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v))
            return false;
        // Six digits carry no alpha, so an opaque byte is appended: ff8800 becomes ff8800ff, and
        // both lengths then unpack alike.
        if (s.Length == 6)
            v = (v << 8) | 0xff;
        color = new Color((v >> 24 & 0xff) / 255f, (v >> 16 & 0xff) / 255f, (v >> 8 & 0xff) / 255f, (v & 0xff) / 255f);
        return true;
    }

    /// <summary>Parses a hex colour as <see cref="TryParseHex"/>, or one of the common names rich text allows.</summary>
    public static bool TryParseNamedOrHex(string? text, out Color color)
    {
        color = White;
        if (text is null)
            return false;
        // Case and surrounding quotes are ignored. Names have their own values: "yellow" gives
        // #ffff00, not the Yellow constant.
        string? hex = text.Trim('"', '\'').ToLowerInvariant() switch
        {
            "black" => "#000000",
            "blue" => "#0000ff",
            "green" => "#00ff00",
            "orange" => "#ffa500",
            "purple" => "#a020f0",
            "red" => "#ff0000",
            "white" => "#ffffff",
            "yellow" => "#ffff00",
            _ => null,
        };
        return TryParseHex(hex ?? text.Trim('"', '\''), out color);
    }

    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t)
    {
        t = MathX.Clamp01(t);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales brightness only; alpha stays, so dimming a colour doesn't fade it.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A);

    /// <summary>Packed as 0xAABBGGRR, the byte order of an RGBA vertex attribute.</summary>
    public uint ToRgba32()
    {
        // Clamping keeps an over-bright channel from spilling into its neighbour's byte: 1.5
        // rounds to 382 and is cut to 255.
        static uint Byte(float c) => (uint)MathX.Clamp(MathF.Round(c * 255f), 0f, 255f);
        return Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;
    }

    /// <summary>
    /// Writes eight digits with alpha last, a form TryParseHex reads.
    /// </summary>
    public string ToHex() =>
        string.Create(CultureInfo.InvariantCulture, $"#{(byte)(R * 255):X2}{(byte)(G * 255):X2}{(byte)(B * 255):X2}{(byte)(A * 255):X2}");
}
