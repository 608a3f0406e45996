using NightHaul.Content.Art;
using NightHaul.Content.Levels;
using NightHaul.Content.Scenes.Heist;
using NightHaul.Engine;
using NightHaul.Game;
using SkiaSharp;

namespace NightHaul.Content.Screens.Heist;

/// <summary>
/// Each building's picture for the result window and the map: its plan seen from above in its own floor colours,
/// its walls in ink, and a dot where each valuable hangs or stands, so no two buildings look alike.
/// </summary>
public static class BuildingPictures
{
    private const int CellPixels = 12;

    /// <summary>One picture per map, in map order.</summary>
    public static Sprite?[] All => [.. Enumerable.Range(0, HeistBuildings.Count).Select(Of)];

    /// <summary>Each map's name key, as the building's plan names it.</summary>
    public static HideoutManager.LevelInfo[] Names =>
        [
            .. Enumerable
                .Range(0, HeistBuildings.Count)
                .Select(map => new HideoutManager.LevelInfo { nameKEY = HeistBuildings.Plan(map).Name }),
        ];

    public static Sprite Of(int map) => ArtCache.Get(("building picture", map), () => Draw(HeistBuildings.Plan(map), map));

    /// <summary>The picture of a plan: only the building's own rows, without the street below it.</summary>
    public static Sprite Draw(LevelPlan plan, int map)
    {
        int columns = plan.East - plan.West + 1;
        int rows = plan.South - plan.North + 1;
        int width = columns * CellPixels,
            height = rows * CellPixels;
        var texture = Art.Canvas.Paint(
            $"building {map}",
            width,
            height,
            (canvas, _, _) =>
            {
                canvas.Clear(Palette.Ink.Sk());
                for (int row = plan.North; row <= plan.South; row++)
                for (int column = plan.West; column <= plan.East; column++)
                {
                    var entry = plan.At(column, row);
                    var rect = SKRect.Create((column - plan.West) * CellPixels, (row - plan.North) * CellPixels, CellPixels, CellPixels);
                    if (ColourOf(plan, entry) is { } colour)
                        canvas.DrawRect(rect, Art.Canvas.Fill(colour));
                    if (Dot(entry) is { } dot)
                        canvas.DrawCircle(rect.MidX, rect.MidY, CellPixels * 0.7f, Art.Canvas.Fill(dot));
                }
            }
        );
        return new Sprite(texture, new RectI(0, 0, width, height));
    }

    private static Color? ColourOf(LevelPlan plan, LegendEntry? entry) =>
        entry?.Kind switch
        {
            null or CellKind.Outside => null,
            CellKind.Wall => plan.Theme.Wall.Shade(-0.35f),
            CellKind.LowWall => plan.Theme.Wall,
            CellKind.Door or CellKind.Barrier => plan.Theme.FloorSecond,
            CellKind.Floor when entry.Pattern is not null => entry.Main,
            _ => plan.Theme.FloorMain,
        };

    private static Color? Dot(LegendEntry? entry) =>
        entry?.Kind switch
        {
            CellKind.Painting => Palette.Gold,
            CellKind.Statue => Palette.White,
            CellKind.Loot => Palette.Go,
            CellKind.Enemy => Palette.Danger,
            _ => null,
        };
}
