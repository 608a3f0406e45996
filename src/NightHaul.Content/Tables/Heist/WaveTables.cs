using NightHaul.Game;

namespace NightHaul.Content.Tables.Heist;

/// <summary>
/// The waves of each building, one table per building number. A table holds the difficulty steps the heist moves
/// between ("Level": up after a clean escape, down after heavy losses); each step is a list of waves, and each wave
/// two groups that come a few seconds apart. Wave 0 is played once, then waves 1 onwards repeat until the alarm.
/// </summary>
/// <remarks>
/// A first heist takes about a minute: two small waves of melee enemies while the crew steals four valuables.
/// Later buildings bring more enemies, and the big ones from the fourth building on.
/// </remarks>
public static class WaveTables
{
    /// <summary>Difficulty steps of every building.</summary>
    public const int Steps = 4;

    /// <summary>Seconds between the two groups of a wave.</summary>
    public const float GroupPause = 2.5f;

    /// <summary>One building's base row: regular and big enemies of its first wave, and its waves per step.</summary>
    public readonly record struct Row(int Regular, int Big, int Waves);

    public static readonly Row Building0 = new(1, 0, 2);
    public static readonly Row Building1 = new(2, 0, 3);
    public static readonly Row Building2 = new(3, 0, 3);
    public static readonly Row Building3 = new(3, 1, 3);
    public static readonly Row Building4 = new(3, 1, 3);
    public static readonly Row Building5 = new(4, 1, 3);
    public static readonly Row Building6 = new(4, 1, 4);
    public static readonly Row Building7 = new(4, 2, 4);
    public static readonly Row Building8 = new(5, 2, 4);
    public static readonly Row Building9 = new(5, 2, 4);
    public static readonly Row Building10 = new(5, 2, 4);
    public static readonly Row Building11 = new(6, 2, 4);
    public static readonly Row Building12 = new(6, 3, 4);
    public static readonly Row Building13 = new(6, 3, 5);
    public static readonly Row Building14 = new(7, 3, 5);

    public static IReadOnlyList<Row> Rows { get; } =
    [
        Building0,
        Building1,
        Building2,
        Building3,
        Building4,
        Building5,
        Building6,
        Building7,
        Building8,
        Building9,
        Building10,
        Building11,
        Building12,
        Building13,
        Building14,
    ];

    /// <summary>The tutorial's one step: a single small wave it never starts by itself.</summary>
    public static LevelData[] Tutorial() => [Step(new Row(2, 0, 1), 0), Step(new Row(2, 0, 1), 0)];

    /// <summary>The difficulty steps of a building; a number past the last building wraps round.</summary>
    public static LevelData[] For(int building)
    {
        var row = Rows[((building % Rows.Count) + Rows.Count) % Rows.Count];
        return [.. Enumerable.Range(0, Steps).Select(step => Step(row, step))];
    }

    /// <summary>
    /// One step: each step brings one more regular enemy to every wave, each later wave one more again every second
    /// wave, and a building with big enemies one more of them every third wave.
    /// </summary>
    private static LevelData Step(Row row, int step) =>
        new()
        {
            wave =
            [
                .. Enumerable
                    .Range(0, row.Waves)
                    .Select(w =>
                    {
                        int regular = row.Regular + step + w / 2;
                        int big = row.Big == 0 ? 0 : row.Big + (step + w) / 3;
                        return new Wave
                        {
                            waveData = [Group(regular - regular / 2, big / 2, GroupPause), Group(regular / 2, big - big / 2, 0f)],
                        };
                    }),
            ],
        };

    private static WaveData Group(int regular, int big, float wait) =>
        new()
        {
            enemies = new EnemyData { regularEnemies = regular, bigEnemies = big },
            waitTime = wait,
        };
}
