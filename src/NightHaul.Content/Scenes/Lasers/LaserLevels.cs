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

    private static string[] Corridor(int depth, int width = 10)
    {
        var rows = new string[depth];
        rows[0] = new string('#', width);
        rows[^1] = new string('#', width);
        for (int r = 1; r < depth - 1; r++)
            rows[r] = "#" + new string('.', width - 2) + "#";
        rows[2] = rows[2][..4] + "S" + rows[2][5..];
        rows[^2] = rows[^2][..4] + "R" + rows[^2][5..];
        return rows;
    }

    public static VaultPlan First => new("Laser level 1", Corridor(16), 0f) { Beams = [East(6, 1.2f, 2.2f), East(10, 1.2f, 2.2f, 1.1f)] };

    public static VaultPlan Second =>
        new("Laser level 2", Corridor(20), 0f) { Beams = [East(6, 1.4f, 1.8f, 0.5f), East(10, 1.2f, 1.8f), East(14, 1.4f, 1.8f, 1.2f)] };

    public static VaultPlan Third =>
        new("Laser level 3", Corridor(22), 0f) { Beams = [East(5, 1.4f, 1.7f), Sweeper(12, 3f, 2.5f, 1.9f), East(17, 1.3f, 1.7f, 0.8f)] };

    public static VaultPlan Fourth =>
        new("Laser level 4", Corridor(26), 0f)
        {
            Beams =
            [
                East(5, 1.4f, 1.6f, 0.3f),
                East(9, 1.3f, 1.6f, 1.1f),
                Sweeper(15, 3f, 2.6f, 1.8f),
                East(18, 1.2f, 1.6f),
                East(22, 1.5f, 1.6f, 0.7f),
            ],
        };

    public static VaultPlan Fifth =>
        new("Laser level 5", Corridor(30), 0f)
        {
            Beams =
            [
                East(4, 1.5f, 1.5f, 0.4f),
                Sweeper(10, 3f, 2.8f, 1.7f),
                East(13, 1.3f, 1.5f, 1f),
                East(17, 1.4f, 1.5f),
                Sweeper(22, 2.5f, 2.8f, 1.7f),
                East(25, 1.2f, 1.5f, 0.6f),
            ],
        };
}
