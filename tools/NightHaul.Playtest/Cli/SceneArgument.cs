using NightHaul.Engine;

namespace NightHaul.Playtest.Cli;

/// <summary>Reads a scene named on the command line, by build index or by name, ignoring case.</summary>
internal static class SceneArgument
{
    public static SceneDefinition? Resolve(SceneCatalog catalog, string text)
    {
        if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int index))
            return catalog.TryGet(index, out var byIndex) ? byIndex : null;
        return catalog.All.FirstOrDefault(s => string.Equals(s.Name, text, StringComparison.OrdinalIgnoreCase));
    }

    public static string Known(SceneCatalog catalog) => string.Join(", ", catalog.All.Select(s => $"{s.BuildIndex} '{s.Name}'"));
}
