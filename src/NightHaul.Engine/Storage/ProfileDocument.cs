namespace NightHaul.Engine;

/// <summary>What profile.json holds. Keeping every store in one file means they can never fall out of step.</summary>
internal sealed class ProfileDocument
{
    public const int CurrentVersion = 1;

    public int Version { get; set; } = CurrentVersion;

    /// <summary>The key-value preferences.</summary>
    public Dictionary<string, StoredValue> Prefs { get; set; } = new(StringComparer.Ordinal);

    /// <summary>The default save file.</summary>
    public Dictionary<string, StoredValue> Save { get; set; } = new(StringComparer.Ordinal);

    /// <summary>The named save files.</summary>
    public SortedDictionary<string, Dictionary<string, StoredValue>> Files { get; set; } = new(StringComparer.Ordinal);
}
