namespace NightHaul.Game;

/// <summary>A key of the preferences store with its type and default; the type is int, float or string.</summary>
public sealed class PrefKey<T>(string name, T defaultValue)
    where T : notnull
{
    public string Name { get; } = name;

    public T Default { get; } = defaultValue;

    public T Get() =>
        Default switch
        {
            int d => (T)(object)Prefs.GetInt(Name, d),
            float d => (T)(object)Prefs.GetFloat(Name, d),
            string d => (T)(object)Prefs.GetString(Name, d),
            _ => throw new NotSupportedException($"{typeof(T).Name} is not a preference type"),
        };

    public void Set(T value)
    {
        switch (value)
        {
            case int v:
                Prefs.SetInt(Name, v);
                break;
            case float v:
                Prefs.SetFloat(Name, v);
                break;
            case string v:
                Prefs.SetString(Name, v);
                break;
            default:
                throw new NotSupportedException($"{typeof(T).Name} is not a preference type");
        }
    }

    public bool Exists => Prefs.HasKey(Name);

    /// <summary>The same key read with another default, for the rare key whose readers disagree on it.</summary>
    public PrefKey<T> WithDefault(T other) => new(Name, other);

    public override string ToString() => Name;
}
