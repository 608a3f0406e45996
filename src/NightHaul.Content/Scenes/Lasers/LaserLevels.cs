using System.Numerics;

namespace NightHaul.Content.Scenes;

/// <summary>
/// The five laser levels, each a corridor to a safe with more beams than the last and a quicker rhythm to learn:
/// blinking beams first, then beams carried up and down the corridor that are dark only while they wait.
/// </summary>
public static class LaserLevels
{
    public static IReadOnlyList<VaultPlan> All { get; } = [First, Second, Third, Fourth, Fifth];

    /// <summary>A beam's emitter sits on the west wall's inner face and shines east across the corridor.</summary>
    private static BeamPlan East(float row, float up, float down, float delay = 0f) =>
        new((0.56f, row), Vector3.UnitX)
        {
            Up = up,
            Down = down,
            StartDelay = delay,
        };

    /// <summary>A beam carried north along the west wall by <paramref name="cells"/> and back.</summary>
    private static BeamPlan Sweeper(float row, float cells, float speed, float wait) =>
        new((0.56f, row), Vector3.UnitX)
        {
            Travel = new Vector3(0, 0, cells),
            Speed = speed,
            Wait = wait,
        };

    /// <summary>A level: its corridor of the given depth and its beams.</summary>
    private static VaultPlan Level(string name, int depth, params BeamPlan[] beams) =>
        new(name, Corridor(depth, beams), 0f) { Beams = beams };

    /// <summary>
    /// The corridor from the robber's start to the safe. Crates stand against the side walls, a side each in turn
    /// and never two rows running, only where no beam shines or sweeps: they break the corridor up without cutting
    /// a beam short.
    /// </summary>
    private static string[] Corridor(int depth, IReadOnlyList<BeamPlan> beams, int width = 10)
    {
        var rows = new string[depth];
        rows[0] = new string('#', width);
        rows[^1] = new string('#', width);
        for (int r = 1; r < depth - 1; r++)
            rows[r] = "#" + new string('.', width - 2) + "#";
        rows[2] = rows[2][..4] + "S" + rows[2][5..];
        rows[^2] = rows[^2][..4] + "R" + rows[^2][5..];
        bool east = false;
        int last = -2;
        for (int r = 4; r < depth - 3; r++)
        {
            if (r - last < 2 || beams.Any(b => r >= b.From.row - b.Travel.Z - 1 && r <= b.From.row + 1))
                continue;
            int column = east ? width - 2 : 1;
            rows[r] = rows[r][..column] + "c" + rows[r][(column + 1)..];
            east = !east;
            last = r;
        }
        return rows;
    }

    public static VaultPlan First => Level("Laser level 1", 16, East(6, 1.2f, 2.2f), East(10, 1.2f, 2.2f, 1.1f));

    public static VaultPlan Second =>
        Level("Laser level 2", 20, East(6, 1.4f, 1.8f, 0.5f), East(10, 1.2f, 1.8f), East(14, 1.4f, 1.8f, 1.2f));

    public static VaultPlan Third =>
        Level("Laser level 3", 22, East(5, 1.4f, 1.7f), Sweeper(12, 3f, 2.5f, 1.9f), East(17, 1.3f, 1.7f, 0.8f));

    public static VaultPlan Fourth =>
        Level(
            "Laser level 4",
            26,
            East(5, 1.4f, 1.6f, 0.3f),
            East(9, 1.3f, 1.6f, 1.1f),
            Sweeper(15, 3f, 2.6f, 1.8f),
            East(18, 1.2f, 1.6f),
            East(22, 1.5f, 1.6f, 0.7f)
        );

    public static VaultPlan Fifth =>
        Level(
            "Laser level 5",
            30,
            East(4, 1.5f, 1.5f, 0.4f),
            Sweeper(10, 3f, 2.8f, 1.7f),
            East(13, 1.3f, 1.5f, 1f),
            East(17, 1.4f, 1.5f),
            Sweeper(22, 2.5f, 2.8f, 1.7f),
            East(25, 1.2f, 1.5f, 0.6f)
        );
}
