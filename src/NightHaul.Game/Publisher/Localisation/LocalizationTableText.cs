namespace NightHaul.Game;

/// <summary>
/// The table's text form, one file a language: <c>key = text</c> a line, <c>#</c> starting a comment line, and
/// <c>\n</c> in a text for a line break. A translator edits these files and nothing else.
/// </summary>
public static class LocalizationTableText
{
    public static Dictionary<string, string> Parse(string content, string source)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        int number = 0;
        foreach (var raw in content.Split('\n'))
        {
            number++;
            string line = raw.TrimEnd('\r');
            if (line.TrimStart().StartsWith('#') || line.Trim().Length == 0)
                continue;
            int equals = line.IndexOf('=', StringComparison.Ordinal);
            if (equals <= 0)
            {
                Log.Warning($"Localisation: line {number} of {source} has no \"key = text\"; it is skipped");
                continue;
            }
            string key = line[..equals].Trim();
            string text = line[(equals + 1)..].Trim().Replace("\\n", "\n", StringComparison.Ordinal);
            if (!texts.TryAdd(key, text))
                Log.Warning($"Localisation: {source} gives \"{key}\" twice; the first is kept");
        }
        return texts;
    }

    /// <summary>One sheet from the tables of several languages; English comes first and fills any gap.</summary>
    public static LocalizationSheet Sheet(string name, IReadOnlyList<(string code, Dictionary<string, string> texts)> tables)
    {
        var english = tables.First(t => t.code.Equals("EN", StringComparison.OrdinalIgnoreCase)).texts;
        var codes = tables.Select(t => t.code).ToArray();
        var rows = english
            .Keys.Select(key => new LocalizationRow
            {
                key = key,
                translations = [.. tables.Select(t => t.texts.TryGetValue(key, out var text) ? text : english[key])],
            })
            .ToArray();
        return new LocalizationSheet
        {
            name = name,
            languageCodes = codes,
            translationRows = rows,
        };
    }
}
