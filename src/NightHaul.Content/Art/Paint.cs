/*
 * Holds the shared palette as read-only colours, parsed from hex once when the class is
 * initialized, so a change to one reaches its users on the next run. Portraits draws its
 * placeholder silhouettes from it. Shade derives darker or lighter variants by blending toward
 * black or white, then restores the source's alpha, so a translucent colour stays equally
 * translucent.
 */
using NightHaul.Engine;

namespace NightHaul.Content.Art;

/// <summary>The named colours of the game's look, shared by models, textures and the interface.</summary>
public static class Paint
{
    /// <summary>
    /// Silhouettes use this at 0.9 alpha for the rim and opaque for the eyes. The portrait camera's
    /// background repeats the hex as its own literal, so editing this leaves that unchanged.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#1b1733");
    public static readonly Color Panel = Color.Hex("#33305a");
    public static readonly Color Gold = Color.Hex("#ffc233");
    public static readonly Color Go = Color.Hex("#5fe084");
    public static readonly Color Danger = Color.Hex("#f64a5f");
    /// <summary>
    /// Also the silhouette body for any side other than Enemy or Neutral, being the default case
    /// there.
    /// </summary>
    public static readonly Color Crew = Color.Hex("#2fc4d6");

    public static readonly Color EnemyOutline = Color.Hex("#e8283c");
    public static readonly Color CrewOutline = Color.Hex("#15122a");

    public static readonly Color SkinLight = Color.Hex("#ffd9b8");
    public static readonly Color SkinTan = Color.Hex("#e9b48a");
    public static readonly Color SkinBrown = Color.Hex("#b87a50");
    public static readonly Color SkinDark = Color.Hex("#7a4a2e");
    public static readonly Color SkinPale = Color.Hex("#fff0e0");

    public static readonly Color Night = Color.Hex("#252540");
    public static readonly Color Charcoal = Color.Hex("#2c2a3a");
    /// <summary>
    /// Fills both neutral figures and gun silhouettes, so changing it recolours the two together.
    /// </summary>
    public static readonly Color Steel = Color.Hex("#8a93a6");
    public static readonly Color Gunmetal = Color.Hex("#3a3f4b");
    public static readonly Color Wood = Color.Hex("#a8683a");
    public static readonly Color DarkWood = Color.Hex("#6b3f24");
    public static readonly Color Brass = Color.Hex("#d9a441");
    public static readonly Color Marble = Color.Hex("#f1eee8");
    public static readonly Color Police = Color.Hex("#2f4fb8");
    public static readonly Color PoliceDark = Color.Hex("#1d2d6b");
    public static readonly Color Leaf = Color.Hex("#3fae4a");
    public static readonly Color LeafDark = Color.Hex("#26803a");
    public static readonly Color Terracotta = Color.Hex("#d4673a");
    public static readonly Color Cash = Color.Hex("#5cc971");
    public static readonly Color Velvet = Color.Hex("#c23a4d");
    public static readonly Color White = Color.Hex("#f8f6f2");
    public static readonly Color Black = Color.Hex("#17151f");
    public static readonly Color Glass = Color.Hex("#a9dcf0");
    public static readonly Color Asphalt = Color.Hex("#3b3d4e");
    public static readonly Color Kerb = Color.Hex("#9a9cab");

    /// <summary>A colour moved toward black (negative) or white (positive) by the amount.</summary>
    public static Color Shade(this Color c, float amount) =>
        amount >= 0f ? Color.Lerp(c, Color.White, amount) with { A = c.A } : Color.Lerp(c, Color.Black, -amount) with { A = c.A };
}
