namespace NightHaul.Game;

/// <summary>
/// The player's language as a table code. The process runs in the invariant culture, so the language comes from the
/// operating system's locale variables, or from whatever a host puts in <see cref="SystemLocale"/>.
/// </summary>
public static class LocalizationLanguageCode
{
    /// <summary>The system's locale, such as "fr_FR.UTF-8"; null when it says nothing.</summary>
    public static Func<string?> SystemLocale = FromEnvironment;

    static LocalizationLanguageCode() => ProcessState.OnReset(() => SystemLocale = FromEnvironment);

    public static string SystemLanguageToLanguageCode() => FromLocale(SystemLocale());

    /// <summary>The code of a locale name; any language without its own code is "EN".</summary>
    public static string FromLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale))
            return "EN";
        string name = locale.Split('.', '@')[0].Replace('-', '_').ToLowerInvariant();
        string language = name.Split('_')[0];
        string region = name.Contains('_') ? name[(name.IndexOf('_') + 1)..] : "";
        return language switch
        {
            "ar" => "AR",
            "zh" => region is "tw" or "hk" or "mo" or "hant" ? "ZH-TW" : "ZH-CN",
            "fr" => "FR",
            "de" => "DE",
            "he" or "iw" => "HE",
            "id" => "ID",
            "it" => "IT",
            "ja" => "JA",
            "ko" => "KO",
            "pt" => "PT",
            "ru" => "RU",
            "es" => "ES",
            "th" => "TH",
            _ => "EN",
        };
    }

    /// <summary>The detected code when the table has it; otherwise English, with a note in the log.</summary>
    public static string GetLanguageCode(LocalizationSet set)
    {
        string code = SystemLanguageToLanguageCode();
        if (set.languages.ContainsKey(code))
            return code;
        // A player's language is no fault of the game: a warning, so it never fails a run.
        Log.Warning($"{code} is not defined in the localization registry. Switching to English as default.");
        return "EN";
    }

    private static string? FromEnvironment()
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG", "LANGUAGE" })
        {
            var value = Environment.GetEnvironmentVariable(name);
            if (!string.IsNullOrWhiteSpace(value) && value is not "C" and not "POSIX" and not "C.UTF-8")
                return value.Split(':')[0];
        }
        return null;
    }
}
