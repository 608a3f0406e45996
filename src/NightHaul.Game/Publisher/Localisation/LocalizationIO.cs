namespace NightHaul.Game;

/// <summary>Loads the table "LocData" from the tables built into the game.</summary>
public static class LocalizationIO
{
    public const string AssetName = "LocData";
    private const string ResourcePrefix = "NightHaul.Game.Localisation.";

    private static LocalizationData? _data;

    /// <summary>Raised when another sheet is selected; the table in use is rebuilt on it.</summary>
    public static event Action? sheetChanged;

    static LocalizationIO() => ProcessState.OnReset(() => _data = null);

    public static LocalizationData Data => _data ??= LoadBuiltIn();

    /// <summary>Forgets the table; the next use loads it again.</summary>
    public static void Dispose()
    {
        AppLifetime.Quitting -= Dispose;
        _data = null;
    }

    public static LocalizationSheet? Sheet => Data.SelectedSheet;

    public static bool HasData => Data.sheetVersions.Count > 0;

    /// <summary>Puts a table of its own in place, as tests and tools do.</summary>
    public static void Use(LocalizationData data)
    {
        _data = data;
        sheetChanged?.Invoke();
    }

    public static void SelectSheet(int index)
    {
        if (index >= Data.sheetVersions.Count)
            return;
        Data.selectedSheetIndex = index;
        sheetChanged?.Invoke();
    }

    public static int SheetIndexOf(string name) => Data.sheetVersions.FindIndex(s => s.name == name);

    public static string[] GetSheetNames() => [.. Data.sheetVersions.Select(s => s.name)];

    /// <summary>The codes, keys and run-time table of the selected sheet; all null without data.</summary>
    public static (string[]? codes, string[]? keys, LocalizationSet? set) SetupSheet()
    {
        if (!HasData || Sheet is not { } sheet)
            return (null, null, null);
        return (sheet.languageCodes, [.. sheet.translationRows.Select(r => r.key)], LocalizationSet.From(sheet));
    }

    private static LocalizationData LoadBuiltIn()
    {
        var assembly = typeof(LocalizationIO).Assembly;
        // Each area of the game keeps its own folder of tables, one file a language; a language's files are merged.
        var byLanguage = new Dictionary<string, Dictionary<string, string>>();
        foreach (
            var resource in assembly.GetManifestResourceNames().Where(n => n.StartsWith(ResourcePrefix, StringComparison.Ordinal)).Order()
        )
        {
            using var stream = assembly.GetManifestResourceStream(resource)!;
            using var reader = new StreamReader(stream);
            string path = resource[ResourcePrefix.Length..].Replace('\\', '/');
            string code = path[(path.LastIndexOf('/') + 1)..^".txt".Length].ToUpperInvariant();
            if (!byLanguage.TryGetValue(code, out var table))
                byLanguage[code] = table = [];
            foreach (var (key, text) in LocalizationTableText.Parse(reader.ReadToEnd(), path))
                if (!table.TryAdd(key, text))
                    Log.Warning($"Localisation: \"{key}\" is given twice; the one in {path} is ignored.");
        }
        var tables = byLanguage.Select(pair => (pair.Key, pair.Value)).ToList();
        AppLifetime.Quitting -= Dispose;
        AppLifetime.Quitting += Dispose;
        var data = new LocalizationData();
        if (tables.Exists(t => t.Item1 == "EN"))
        {
            // English first, so it is the sheet's first language and the filler of gaps.
            tables.Sort(
                (a, b) =>
                    a.Item1 == "EN" ? -1
                    : b.Item1 == "EN" ? 1
                    : 0
            );
            data.sheetVersions.Add(LocalizationTableText.Sheet(AssetName, tables));
            data.selectedSheetIndex = 0;
        }
        return data;
    }
}
