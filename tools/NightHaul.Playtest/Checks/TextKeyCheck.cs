using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Playtest.Checks;

/// <summary>
/// A label whose key is missing shows nothing, or the key itself, in the languages that lack it. Every translated
/// label of a scene, shown or hidden, must find its key with a text in every language.
/// </summary>
internal sealed class TextKeyCheck : ISceneCheck
{
    public IEnumerable<string> Problems(World world)
    {
        var keys = Scenes
            .FindComponents<Translator>(includeInactive: true)
            .Where(t => t.key.Length > 0)
            .GroupBy(t => t.key)
            .OrderBy(g => g.Key, StringComparer.Ordinal);
        foreach (var key in keys)
        foreach (string problem in Missing(key.Key))
            yield return $"the text of '{key.First().Object.Path}' {problem}";
    }

    /// <summary>What is wrong with a key: unknown, or without a text in some languages; nothing when all is well.</summary>
    internal static IEnumerable<string> Missing(string key)
    {
        if (!Localization.KeyExist(key))
        {
            yield return $"has the key '{key}', which no table holds";
            yield break;
        }
        var set = Localization.Set!;
        string[] empty =
        [
            .. Localization.LanguageCodes.Where(code =>
                string.IsNullOrWhiteSpace(set.languages.GetValueOrDefault(code)?.translations.GetValueOrDefault(key))
            ),
        ];
        if (empty.Length > 0)
            yield return $"has the key '{key}', which has no text in {string.Join(", ", empty)}";
    }
}
