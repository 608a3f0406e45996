using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>The interface's colours. Every screen draws from these, so the game reads as one piece.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#1b1733");
    public static readonly Color Panel = Color.Hex("#33305a");
    public static readonly Color Gold = Color.Hex("#ffc233");
    public static readonly Color Go = Color.Hex("#5fe084");
    public static readonly Color Danger = Color.Hex("#f64a5f");
    public static readonly Color Crew = Color.Hex("#2fc4d6");

    /// <summary>A lighter panel for rows and slots set into a window.</summary>
    public static readonly Color PanelLight = Color.Hex("#474379");

    /// <summary>Greyed-out faces of controls that cannot be used.</summary>
    public static readonly Color Muted = Color.Hex("#8d8ab5");

    /// <summary>Warm off-white for text on dark panels, easier on the eye than pure white.</summary>
    public static readonly Color Cream = Color.Hex("#fff4d6");

    public static readonly Color White = Color.White;

    /// <summary>The colour a face takes on its lower, shaded side.</summary>
    public static Color Shade(Color c) => new(c.R * 0.72f, c.G * 0.72f, c.B * 0.78f, c.A);

    /// <summary>The colour a face takes where light catches its top edge.</summary>
    public static Color Light(Color c) => Color.Lerp(c, Color.White, 0.35f);

    /// <summary>The face colour of a kind of control.</summary>
    public static Color Of(Tone tone) =>
        tone switch
        {
            Tone.Go => Go,
            Tone.Gold => Gold,
            Tone.Danger => Danger,
            Tone.Crew => Crew,
            Tone.Muted => Muted,
            _ => PanelLight,
        };
}
