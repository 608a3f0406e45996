using NightHaul.Content.Levels;

namespace NightHaul.Content.Scenes.Assassination;

/// <summary>
/// The marks an assassination floor lays over its plan: safes ("S"), cameras ("C") and tripwires across doorways
/// ("-"). They are read off the plan's rows and put back as the floor or the doorway beneath, so the plan that the
/// level builder checks is an ordinary building.
/// </summary>
public sealed class MissionMarks
{
    public const char Safe = 'S';
    public const char Camera = 'C';
    public const char Wire = '-';

    /// <summary>The plan with every mark put back as what lies beneath it.</summary>
    public string Plan { get; }

    private readonly Dictionary<char, List<(int column, int row)>> cells = [];

    public MissionMarks(string text)
    {
        var lines = text.Split('\n');
        int start = Array.FindIndex(lines, l => l.Trim() == "plan:") + 1;
        for (int i = start; i < lines.Length; i++)
        {
            var row = lines[i].ToCharArray();
            for (int c = 0; c < row.Length; c++)
            {
                char under = row[c] switch
                {
                    Safe or Camera => FloorBeside(row, c),
                    Wire => 'D',
                    _ => '\0',
                };
                if (under == '\0')
                    continue;
                if (!cells.TryGetValue(row[c], out var list))
                    cells[row[c]] = list = [];
                list.Add((c, i - start));
                row[c] = under;
            }
            lines[i] = new string(row);
        }
        Plan = string.Join('\n', lines);
    }

    /// <summary>The floor symbols the floors' legends use.</summary>
    private const string Floors = ".~wu";

    /// <summary>The floor of the cell's room: its west neighbour's, or its east one's against a wall.</summary>
    private static char FloorBeside(char[] row, int c)
    {
        foreach (int n in (ReadOnlySpan<int>)[c - 1, c + 1])
            if (n >= 0 && n < row.Length && Floors.Contains(row[n]))
                return row[n];
        return '.';
    }

    /// <summary>The cells of a mark, north row first and west to east.</summary>
    public IReadOnlyList<(int column, int row)> Of(char mark) => cells.TryGetValue(mark, out var list) ? list : [];

    /// <summary>Each tripwire: a run of marked cells along one row.</summary>
    public IEnumerable<List<(int column, int row)>> Wires() =>
        Of(Wire)
            .GroupBy(c => c.row)
            .SelectMany(row =>
            {
                var runs = new List<List<(int column, int row)>>();
                foreach (var cell in row.OrderBy(c => c.column))
                {
                    if (runs.Count == 0 || runs[^1][^1].column != cell.column - 1)
                        runs.Add([]);
                    runs[^1].Add(cell);
                }
                return runs;
            });

    public static System.Numerics.Vector3 Centre(LevelPlan plan, (int column, int row) cell) => plan.Center(cell.column, cell.row);
}
