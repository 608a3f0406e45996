using NightHaul.Content.Props;

namespace NightHaul.Content.Levels;

/// <summary>
/// Reads a floor plan. A plan has three parts: a header of <c>key: value</c> lines (<c>building</c>, the name key, and
/// <c>theme</c>, one of <see cref="Themes"/>), a <c>legend:</c> with one character and what it stands for to a line,
/// and a <c>plan:</c> grid of those characters, one unit to a cell, north at the top, spaces outside. Lines starting
/// with <c>//</c> in the header and legend are comments. Every mistake is reported with its line and column.
/// <para>
/// Legend kinds: <c>wall</c>, <c>low wall</c> (for walls that would hide the robber), <c>floor</c> (the theme's, or
/// <c>floor Pattern #main #second</c>), <c>door</c> (openings at least four wide), <c>barrier 0|1</c>,
/// <c>furniture Prop [facing]</c>, <c>painting small|medium|large [art=N] [worth=W]</c> (on the wall to its north,
/// west or east), <c>statue [model=N] [carry=N] [worth=W]</c>, <c>loot Kind [on=Prop] [worth=W]</c>,
/// <c>truck [facing]</c> (its open back), <c>drop-off</c>, <c>robber</c>, <c>spawn 0..5</c>, <c>enemy kind
/// [facing]</c>, <c>arrow 0..2 [facing]</c> and <c>lamp</c>. Facings are south (toward the camera, the default),
/// west, north and east.
/// </para>
/// </summary>
public sealed partial class PlanReader
{
    private readonly string source;
    private readonly List<PlanError> errors = [];
    private readonly Dictionary<char, LegendEntry> legend = [];
    private string? name;
    private Theme? theme;

    private PlanReader(string source) => this.source = source;

    /// <summary>Reads and checks a plan; a plan with mistakes throws, its message listing all of them.</summary>
    public static LevelPlan Parse(string text, string source) =>
        TryParse(text, source, out var plan, out var errors) ? plan! : throw new PlanException(errors);

    /// <summary>Reads and checks a plan, collecting every mistake instead of stopping at the first.</summary>
    public static bool TryParse(string text, string source, out LevelPlan? plan, out IReadOnlyList<PlanError> errors)
    {
        var reader = new PlanReader(source);
        plan = reader.Read(text);
        if (plan is not null && reader.errors.Count == 0)
            PlanChecks.Check(plan, reader.errors);
        errors = reader.errors;
        if (errors.Count > 0)
            plan = null;
        return plan is not null;
    }

    private void Error(int line, int column, string message) => errors.Add(new PlanError(source, line, column, message));

    private LevelPlan? Read(string text)
    {
        string[] lines = text.Replace("\r\n", "\n").Split('\n');
        int section = 0;
        int planStart = -1;
        for (int i = 0; i < lines.Length && planStart < 0; i++)
        {
            string trimmed = lines[i].Trim();
            int line = i + 1;
            if (trimmed.Length == 0 || trimmed.StartsWith("//", StringComparison.Ordinal))
                continue;
            if (trimmed == "legend:")
                section = 1;
            else if (trimmed == "plan:")
                planStart = i + 1;
            else if (section == 0)
                Header(lines[i], line);
            else
                Legend(lines[i], line);
        }
        if (name is null)
            Error(1, 1, "the header has no 'building:' name key");
        if (theme is null && !errors.Exists(e => e.Message.Contains("theme", StringComparison.Ordinal)))
            Error(1, 1, "the header has no 'theme:'");
        if (planStart < 0)
        {
            Error(lines.Length, 1, "there is no 'plan:' section");
            return null;
        }
        var grid = Grid(lines, planStart);
        return grid is null || name is null || theme is null ? null : new LevelPlan(source, name, theme, grid, planStart + 1, 1);
    }

    private void Header(string text, int line)
    {
        int colon = text.IndexOf(':');
        int column = text.Length - text.TrimStart().Length + 1;
        if (colon < 0)
        {
            Error(line, column, $"expected 'key: value' in the header, found '{text.Trim()}'");
            return;
        }
        string key = text[..colon].Trim();
        string value = text[(colon + 1)..].Trim();
        int valueColumn = colon + 2 + (text[(colon + 1)..].Length - text[(colon + 1)..].TrimStart().Length);
        switch (key)
        {
            case "building" when value.Length > 0:
                name = value;
                break;
            case "theme":
                theme = Themes.All.FirstOrDefault(t => string.Equals(t.Name, value, StringComparison.OrdinalIgnoreCase));
                if (theme is null)
                    Error(line, valueColumn, $"unknown theme '{value}'; themes are {string.Join(", ", Themes.All.Select(t => t.Name))}");
                break;
            default:
                Error(line, column, $"unknown header key '{key}'; expected 'building' or 'theme' with a value");
                break;
        }
    }

    /// <summary>The plan's rows as cells; lines may be of any length, and what they leave out is outside.</summary>
    private LegendEntry?[,]? Grid(string[] lines, int start)
    {
        int end = lines.Length;
        while (end > start && lines[end - 1].Trim().Length == 0)
            end--;
        if (end == start)
        {
            Error(start, 1, "the plan is empty");
            return null;
        }
        int width = 0;
        for (int i = start; i < end; i++)
            width = Math.Max(width, lines[i].TrimEnd().Length);
        var grid = new LegendEntry?[width, end - start];
        int before = errors.Count;
        for (int i = start; i < end; i++)
        {
            string row = lines[i].TrimEnd();
            for (int c = 0; c < row.Length; c++)
            {
                char symbol = row[c];
                if (symbol == ' ')
                    continue;
                if (legend.TryGetValue(symbol, out var entry))
                    grid[c, i - start] = entry;
                else if (!broken.Contains(symbol))
                    Error(i + 1, c + 1, $"unknown character '{symbol}': the legend does not say what it is");
            }
        }
        return errors.Count == before ? grid : null;
    }
}
