/*
 * Turns a sheet's rows, each holding a key's texts by language position, into one key-to-text
 * table per language; Localization looks texts up here and mounts a new set once this one is
 * disposed.
 */
namespace NightHaul.Game;

/// <summary>The table in use, by upper-cased language code.</summary>
public sealed class LocalizationSet
{
    public readonly Dictionary<string, LanguageRegistry> languages = [];

    public bool IsDisposed { get; private set; }

    public static LocalizationSet From(LocalizationSheet sheet)
    {
        var set = new LocalizationSet();
        for (int i = 0; i < sheet.languageCodes.Length; i++)
        {
            var registry = new LanguageRegistry();
            // A row with too few translations gives the empty text: with codes EN and FR and one
            // translation, FR gets "". A repeated key keeps its last row's text.
            foreach (var row in sheet.translationRows)
                registry.translations[row.key] = i < row.translations.Length ? row.translations[i] : "";
            set.languages[sheet.languageCodes[i].ToUpperInvariant()] = registry;
        }
        return set;
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        foreach (var registry in languages.Values)
            registry.Dispose();
        languages.Clear();
        IsDisposed = true;
    }
}
