using System.Numerics;

namespace NightHaul.Content.Scenes;

/// <summary>
/// The five laser levels, each a longer corridor to its safe with more beams than the last and a quicker rhythm to
/// learn. The first shows single beams that blink slowly from one wall; the second sends them from both walls; the
/// third brings a beam carried up and down the corridor and a pair that blinks in step, to be crossed in one dark
/// spell; the fourth and fifth put pairs and carried beams back to back, their dark spells shorter each time.
/// </summary>
public static class LaserLevels
{
    public static IReadOnlyList<VaultPlan> All { get; } = [First, Second, Third, Fourth, Fifth];

    private const int Width = 10;

    /// <summary>Emitters stand on the inner faces of the side walls.</summary>
    private const float WestFace = 0.56f;

    private const float EastFace = Width - 1.56f;

    /// <summary>
    /// One stretch of a corridor: how many rows its beams take, and the beams themselves given its northmost row.
    /// Stretches follow one another with room between them to stand and watch the next.
    /// </summary>
    private sealed record Stretch(int Rows, Func<int, BeamPlan[]> Beams);

    /// <summary>Rows of bare floor between two stretches, and between the last and the safe or the robber.</summary>
    private const int Gap = 3;

    /// <summary>A beam from the west wall across the corridor, blinking: on for <paramref name="up"/>, dark for <paramref name="down"/>.</summary>
    private static Stretch East(float up, float down, float delay = 0f) =>
        new(1, row => [Blink(WestFace, Vector3.UnitX, row, up, down, delay)]);

    /// <summary>The same from the east wall.</summary>
    private static Stretch West(float up, float down, float delay = 0f) =>
        new(1, row => [Blink(EastFace, -Vector3.UnitX, row, up, down, delay)]);

    private static BeamPlan Blink(float column, Vector3 toward, float row, float up, float down, float delay) =>
        new((column, row), toward)
        {
            Up = up,
            Down = down,
            StartDelay = delay,
        };

    /// <summary>
    /// Two beams a cell apart, one from each wall, on one rhythm with the southern one a beat behind: they leave a
    /// shorter dark spell than either alone, and the robber must cross both in it.
    /// </summary>
    private static Stretch Pair(float up, float down, float delay = 0f, float beat = 0.25f) =>
        new(
            3,
            row => [Blink(EastFace, -Vector3.UnitX, row, up, down, delay + beat), Blink(WestFace, Vector3.UnitX, row + 2, up, down, delay)]
        );

    /// <summary>A beam carried north along the west wall by three cells and back; dark only while it waits at an end.</summary>
    private static Stretch Sweeper(float speed, float wait) =>
        new(
            4,
            row =>
                [
                    new((WestFace, row + 3), Vector3.UnitX)
                    {
                        Travel = new Vector3(0, 0, 3),
                        Speed = speed,
                        Wait = wait,
                    },
                ]
        );

    /// <summary>A level: its stretches from the safe southward to the robber, and the corridor that holds them.</summary>
    private static VaultPlan Level(int number, params Stretch[] stretches)
    {
        var beams = new List<BeamPlan>();
        int row = SafeRow + Gap;
        foreach (var stretch in stretches)
        {
            beams.AddRange(stretch.Beams(row));
            row += stretch.Rows + Gap;
        }
        int depth = row + 2;
        return new($"Laser level {number}", Corridor(depth, beams), 0f) { Beams = beams };
    }

    private const int SafeRow = 2;

    /// <summary>
    /// The corridor from the robber's start to the safe. Crates stand against the side walls, a side each in turn
    /// and never two rows running, only where no beam shines or sweeps: they break the corridor up without cutting
    /// a beam short.
    /// </summary>
    private static string[] Corridor(int depth, IReadOnlyList<BeamPlan> beams)
    {
        var rows = new string[depth];
        rows[0] = new string('#', Width);
        rows[^1] = new string('#', Width);
        for (int r = 1; r < depth - 1; r++)
            rows[r] = "#" + new string('.', Width - 2) + "#";
        rows[SafeRow] = rows[SafeRow][..4] + "S" + rows[SafeRow][5..7] + "V" + rows[SafeRow][8..];
        rows[^2] = rows[^2][..4] + "R" + rows[^2][5..];
        bool east = false;
        int last = -2;
        for (int r = 4; r < depth - 3; r++)
        {
            if (r - last < 2 || beams.Any(b => r >= b.From.row - b.Travel.Z - 1 && r <= b.From.row + 1))
                continue;
            int column = east ? Width - 2 : 1;
            rows[r] = rows[r][..column] + "c" + rows[r][(column + 1)..];
            east = !east;
            last = r;
        }
        return rows;
    }

    /// <summary>Two slow beams from the west wall.</summary>
    public static VaultPlan First => Level(1, East(1f, 2.2f, 1.1f), East(1f, 2.2f));

    /// <summary>Four beams from alternate walls, dark for less time.</summary>
    public static VaultPlan Second => Level(2, West(1.4f, 2f, 0.5f), East(1.3f, 2f), West(1.4f, 2f, 1.2f), East(1.2f, 2f, 0.3f));

    /// <summary>The first pair and the first carried beam.</summary>
    public static VaultPlan Third =>
        Level(3, East(1.4f, 1.9f), Pair(1.6f, 2f, 0.6f), Sweeper(2.5f, 1.9f), West(1.3f, 1.9f, 0.8f), East(1.3f, 1.8f, 0.2f));

    /// <summary>Two pairs with a carried beam between them, and quicker beams either side.</summary>
    public static VaultPlan Fourth =>
        Level(
            4,
            West(1.4f, 1.6f, 0.3f),
            Pair(1.5f, 1.9f, 1.1f, 0.3f),
            Sweeper(2.6f, 1.8f),
            Pair(1.4f, 1.8f, 0.2f, 0.3f),
            East(1.1f, 1.5f, 0.7f),
            West(1.2f, 1.5f)
        );

    /// <summary>The longest: pairs and carried beams back to back, with the shortest dark spells.</summary>
    public static VaultPlan Fifth =>
        Level(
            5,
            East(2.2f, 1.3f, 0.4f),
            Sweeper(2.8f, 1.7f),
            Pair(1.8f, 1.6f, 1f, 0.4f),
            West(2.4f, 1.2f),
            Sweeper(2.8f, 1.6f),
            Pair(1.7f, 1.6f, 0.6f, 0.4f),
            East(2.3f, 1.2f, 0.2f),
            Pair(1.9f, 1.6f, 0.9f, 0.4f)
        );
}
