using System.Numerics;
using NightHaul.Content.Props;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Generator;

/// <summary>
/// Puts a piece of the theme's furniture in a free corner of each generated room, once the building stands. Corridors
/// run through the rooms' middles, so a corner clear of every room's middle rows keeps the ways through open.
/// </summary>
internal sealed class GeneratorFurnishing : Component
{
    public required LevelGenerator generator;
    public required Theme theme;

    /// <summary>After the generator has built.</summary>
    protected override int FirstFrameRank => 1;

    protected override void OnStart()
    {
        if (generator.holder is null || theme.Furniture.Count == 0)
            return;
        var furniture = Engine.Scenes.Spawn(new SceneObject("Furniture"), generator.holder);
        var rooms = generator.rooms;
        for (int r = 0; r < rooms.Count; r++)
        {
            if (rooms[r].positions.Count == 0)
                continue;
            var cells = rooms[r].positions;
            int x0 = cells.Min(c => c.x) + 1,
                x1 = cells.Max(c => c.x) - 1,
                y0 = cells.Min(c => c.y) + 1,
                y1 = cells.Max(c => c.y) - 1;
            (int x, int y)[] corners = [(x1, y1), (x0, y1), (x1, y0), (x0, y0)];
            foreach (var (x, y) in corners)
            {
                if (!Clear(x, y))
                    continue;
                var prop = theme.Furniture[r % theme.Furniture.Count];
                PropKit.Place(prop, furniture.Transform, new Vector3(x, 0, y), 45f);
                break;
            }
        }
    }

    private bool Clear(int x, int y)
    {
        for (int dx = -1; dx <= 1; dx++)
        for (int dy = -1; dy <= 1; dy++)
            if (generator.At(x + dx, y + dy) != LevelGenerator.GridType.floor)
                return false;
        return generator.rooms.All(r => Math.Abs(x - r.midX) > 1 && Math.Abs(y - r.midY) > 1);
    }
}
