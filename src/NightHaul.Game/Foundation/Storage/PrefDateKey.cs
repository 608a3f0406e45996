namespace NightHaul.Game;

/// <summary>A moment kept in the preferences store as round-trip text; text that does not parse counts as unset.</summary>
public sealed class PrefDateKey(string name)
{
    public string Name { get; } = name;

    public bool TryGet(out DateTimeOffset moment) => Prefs.TryGetDate(Name, out moment);

    public void Set(DateTimeOffset moment) => Prefs.SetDate(Name, moment);

    /// <summary>Writes the empty text, which reads as unset.</summary>
    public void Clear() => Prefs.SetString(Name, "");

    public override string ToString() => Name;
}
