using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>The camera, lights and title of one sheet, fitted round the span of rows it shows.</summary>
internal static class SheetFrame
{
    /// <summary>Share of the screen's height the title band takes.</summary>
    private const float TitleShare = 0.1f;

    /// <summary>
    /// A camera that shows everything between <paramref name="top"/> and <paramref name="bottom"/> (world y) and
    /// at least <paramref name="width"/> across, with the title band above, plus the lights and the title.
    /// </summary>
    public static IEnumerable<SceneObject> Around(
        float top,
        float bottom,
        float width,
        string title,
        string about,
        Color? background = null
    )
    {
        Vector2 screen = HeadlessHost.ScreenSize;
        float height = (top - bottom) / (1f - TitleShare);
        float shown = MathF.Max(width * 1.05f, height * screen.X / screen.Y);
        float shownHeight = shown * screen.Y / screen.X;
        // Hang the rows just under the title band.
        float centreY = top + shownHeight * TitleShare - shownHeight * 0.5f;
        var centre = new Vector3(0f, centreY, 0f);
        return [SheetStage.Camera(centre, shown, background: background), .. SheetStage.Lights(centre), SheetStage.Title(title, about)];
    }
}
