using NightHaul.Game;

namespace NightHaul.Playtest.Checks;

/// <summary>
/// Each area keeps its own text tables, merged a language at a time when the game starts; a key two areas both give
/// keeps the first text and silently drops the other, so a screen shows words it was not written with.
/// </summary>
internal static class TextTableCheck
{
    private const string Prefix = "NightHaul.Game.Localisation.";

    /// <summary>Every key given by more than one table of a language, in the game's own tables.</summary>
    public static IEnumerable<string> Problems()
    {
        var assembly = typeof(Localization).Assembly;
        var tables = assembly
            .GetManifestResourceNames()
            .Where(n => n.StartsWith(Prefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(n =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(n)!);
                return (n[Prefix.Length..].Replace('\\', '/'), reader.ReadToEnd());
            });
        return Duplicates(tables);
    }

    /// <summary>Keys that two tables of one language both give; a table's language is its file name.</summary>
    internal static IEnumerable<string> Duplicates(IEnumerable<(string Path, string Text)> tables)
    {
        var first = new Dictionary<(string language, string key), string>();
        foreach (var (path, text) in tables)
        {
            string language = Path.GetFileNameWithoutExtension(path);
            foreach (string key in LocalizationTableText.Parse(text, path).Keys)
                if (!first.TryAdd((language, key), path))
                    yield return $"text tables: '{key}' is given by {first[(language, key)]} and again by {path}, whose text is never shown";
        }
    }
}
