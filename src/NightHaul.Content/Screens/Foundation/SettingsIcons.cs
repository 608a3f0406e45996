using NightHaul.Engine;

namespace NightHaul.Content.Screens;

/// <summary>The settings icons the kit's set lacks, drawn in its style: ink strokes, white faces, a red cross for off.</summary>
public static class SettingsIcons
{
    private const string VibrationOffSvg =
        """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64"><g stroke="#1b1733" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"><rect x="20" y="6" width="24" height="52" rx="5" fill="#ffffff"/><rect x="25" y="12" width="14" height="34" rx="2" fill="#8d8ab5" stroke-width="3"/><path d="M10 14 L54 50" stroke="#1b1733" stroke-width="10"/><path d="M10 14 L54 50" stroke="#f64a5f" stroke-width="5"/></g></svg>""";

    private static readonly Dictionary<int, Sprite> made = [];

    /// <summary>The phone, greyed and struck through.</summary>
    public static Sprite VibrationOff(int pixelSize)
    {
        lock (made)
        {
            if (!made.TryGetValue(pixelSize, out var sprite))
                made[pixelSize] = sprite = Sprites.FromSvg(VibrationOffSvg, pixelSize, "vibration-off");
            return sprite;
        }
    }
}
