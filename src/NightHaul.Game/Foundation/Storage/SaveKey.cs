using System.Text.Json.Serialization.Metadata;

namespace NightHaul.Game;

/// <summary>
/// A key of the save-file library with its type, default and file (the default file when none). A default that is
/// a list is made afresh for each read, so a caller that fills it never changes the default.
/// </summary>
public sealed class SaveKey<T>(string name, Func<T> makeDefault, JsonTypeInfo<T>? type = null, string? file = null)
{
    public SaveKey(string name, T defaultValue, string? file = null)
        : this(name, () => defaultValue, null, file) { }

    public string Name { get; } = name;

    public string? File { get; } = file;

    public T Default => makeDefault();

    public T Get() => type is null ? SaveFile.Load(Name, makeDefault(), File) : SaveFile.Load(Name, makeDefault(), type, File);

    public void Set(T value)
    {
        if (type is null)
            SaveFile.Save(Name, value, File);
        else
            SaveFile.Save(Name, value, type, File);
    }

    public bool Exists => SaveFile.KeyExists(Name, File);

    public override string ToString() => File is null ? Name : $"{File}:{Name}";
}
