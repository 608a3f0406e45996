namespace NightHaul.Engine;

/// <summary>
/// Names of the 32 physics layers. Layer 0 is "Default"; content registers the others by number before its scenes
/// are built, and masks and rules refer to them by name.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    private static readonly string[] names = CreateNames();

    private static string[] CreateNames()
    {
        var all = new string[Count];
        Array.Fill(all, "");
        all[Default] = "Default";
        return all;
    }

    /// <summary>Gives a layer its name; a later registration of the same layer replaces the name.</summary>
    public static void Register(int layer, string name)
    {
        Check(layer);
        ArgumentException.ThrowIfNullOrEmpty(name);
        int existing = Array.IndexOf(names, name);
        if (existing >= 0 && existing != layer)
            throw new InvalidOperationException($"Layer name '{name}' already belongs to layer {existing}");
        names[layer] = name;
    }

    internal static void Check(int layer)
    {
        if (layer is < 0 or >= Count)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31");
    }

    /// <summary>The layer of that name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(names, name);

    /// <summary>The name of a layer; empty for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < Count ? names[layer] : "";
}
