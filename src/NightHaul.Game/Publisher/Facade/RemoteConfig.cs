using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace NightHaul.Game;

/// <summary>
/// Remote configuration read from an optional file beside the profile, such as
/// <c>{"IterationThree": {"pvp": true}}</c>: record names, then field names with their values. A malformed file, an
/// unknown name or a value of the wrong kind is reported as a warning and left out; the rest still applies.
/// </summary>
public sealed class RemoteConfig
{
    public const string FileName = "remote-config.json";

    /// <summary>The records the configuration may fill, by name.</summary>
    public static readonly IReadOnlyList<Type> Records =
    [
        typeof(GOActivator),
        typeof(IterationTwo),
        typeof(IterationThree),
        typeof(EnemyTypes),
    ];

    private readonly Dictionary<string, JsonElement> records = [];

    public static RemoteConfig Empty => new();

    /// <summary>Reads the file when there is one; no file is an empty configuration.</summary>
    public static RemoteConfig Load(string path)
    {
        if (!File.Exists(path))
            return Empty;
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (IOException e)
        {
            Log.Warning($"Remote configuration: could not read {FileName}: {e.Message}");
            return Empty;
        }
    }

    public static RemoteConfig Parse(string text)
    {
        var config = new RemoteConfig();
        JsonElement root;
        try
        {
            root = JsonDocument.Parse(text).RootElement.Clone();
        }
        catch (JsonException e)
        {
            Log.Warning($"Remote configuration: {FileName} is not valid JSON and is ignored ({e.Message})");
            return config;
        }
        if (root.ValueKind != JsonValueKind.Object)
        {
            Log.Warning($"Remote configuration: {FileName} must hold an object of records; it is ignored");
            return config;
        }
        foreach (var record in root.EnumerateObject())
        {
            var type = Records.FirstOrDefault(t => t.Name == record.Name);
            if (type is null)
                Log.Warning($"Remote configuration: unknown record \"{record.Name}\" is ignored");
            else if (record.Value.ValueKind != JsonValueKind.Object)
                Log.Warning($"Remote configuration: \"{record.Name}\" must be an object of flags; it is ignored");
            else
                config.records[record.Name] = record.Value;
        }
        return config;
    }

    /// <summary>A fresh record of type T with the delivered values over its defaults.</summary>
    public T GetItemOrDefault<T>()
        where T : class, new()
    {
        var item = new T();
        if (!records.TryGetValue(typeof(T).Name, out var values))
            return item;
        foreach (var value in values.EnumerateObject())
        {
            var field = typeof(T).GetField(value.Name, BindingFlags.Public | BindingFlags.Instance);
            if (field is null)
            {
                Log.Warning($"Remote configuration: {typeof(T).Name} has no flag \"{value.Name}\"; it is ignored");
                continue;
            }
            if (Convert(value.Value, field.FieldType) is { } converted)
                field.SetValue(item, converted);
            else
                Log.Warning($"Remote configuration: {typeof(T).Name}.{value.Name} cannot take {value.Value.GetRawText()}; it is ignored");
        }
        return item;
    }

    private static object? Convert(JsonElement value, Type type) =>
        (type, value.ValueKind) switch
        {
            _ when type == typeof(bool) && value.ValueKind is JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
            _ when type == typeof(int) && value.TryGetInt32(out int i) => i,
            _ when type == typeof(float) && value.ValueKind == JsonValueKind.Number => value.GetSingle(),
            _ when type == typeof(double) && value.ValueKind == JsonValueKind.Number => value.GetDouble(),
            _ when type == typeof(string) && value.ValueKind == JsonValueKind.String => value.GetString(),
            _ => null,
        };

    public override string ToString() => string.Join(", ", records.Keys.Select(k => k.ToString(CultureInfo.InvariantCulture)));
}
