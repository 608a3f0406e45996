namespace NightHaul.Game;

/// <summary>
/// Every fixed text of the game, by key, in the player's language. The table loads on first use; a language the
/// table lacks falls back to "EN"; a key it lacks is logged and gives the empty text.
/// </summary>
public static class Localization
{
    private static string _languageCode = "EN";
    private static string[]? _languageCodes;
    private static string[]? _translationKeys;
    private static LocalizationSet? _set;
    private static bool initialised;

    /// <summary>Raised after every re-translation.</summary>
    public static event Action? languageChanged;

    /// <summary>Set by the debugger only; overrides the current language while set.</summary>
    public static string? forcedLanguage;

    static Localization()
    {
        LocalizationIO.sheetChanged += Mount;
        ProcessState.OnReset(Reset);
    }

    public static string LanguageCode
    {
        get
        {
            EnsureInitialised();
            return forcedLanguage ?? _languageCode;
        }
    }

    public static bool IsRightToLeftLanguage => LanguageCode == "HE";

    public static string[] LanguageCodes => Loaded()._languageCodes ?? [];

    public static string[] TranslationKeys => Loaded()._translationKeys ?? [];

    public static LocalizationSet? Set => Loaded()._set;

    public static bool IsValid => Set is not null;

    /// <summary>Whether longest-text mode is on: every lookup gives the longest of a key's translations.</summary>
    public static bool LongestStringMode { get; set; }

    public static bool KeyExist(string key) => Array.IndexOf(TranslationKeys, key) >= 0;

    /// <summary>The text of a key in a language (the current one when null); the empty text for an unknown key.</summary>
    public static string GetTranslation(string key, string? languageCode = null, bool logError = true)
    {
        if (!KeyExist(key))
        {
            Log.Error($"Key: <color=cyan>{key}</color> doesn't exist.");
            return "";
        }
        if (LongestStringMode)
            return GetLongestString(key);
        var set = Set!;
        string code = (languageCode ?? LanguageCode).ToUpperInvariant();
        // A code without a table, possible only through SetLanguage, reads English.
        var registry = set.languages.GetValueOrDefault(code) ?? set.languages.GetValueOrDefault("EN");
        return registry?.translations.GetValueOrDefault(key) ?? "";
    }

    /// <summary>Makes a language current, as passed, and re-translates every text on screen.</summary>
    public static void SetLanguage(string langCode)
    {
        EnsureInitialised();
        _languageCode = langCode;
        TranslateAll();
    }

    public static void TranslateAll()
    {
        if (World.Current is not null)
        {
            foreach (var translator in Scenes.FindComponents<Translator>())
                if (translator.IsActiveAndEnabled)
                    translator.Translate(null);
            foreach (var group in Scenes.FindComponents<TranslatorGroup>())
                if (group.IsActiveAndEnabled)
                    group.Translate(null);
        }
        languageChanged?.Invoke();
    }

    /// <summary>The translation with the largest rough length, the first winning a tie.</summary>
    public static string GetLongestString(string key)
    {
        string longest = "";
        int length = 0;
        foreach (var code in LanguageCodes)
        {
            string text = Set!.languages.GetValueOrDefault(code.ToUpperInvariant())?.translations.GetValueOrDefault(key) ?? "";
            int rough = GetRoughLength(text);
            if (rough > length)
                (longest, length) = (text, rough);
        }
        return longest;
    }

    /// <summary>A width estimate: I, i and l count 1; M, W, m and w count 4; every other character 2.</summary>
    public static int GetRoughLength(string text)
    {
        int length = 0;
        foreach (char c in text)
            length += c switch
            {
                'I' or 'i' or 'l' => 1,
                'M' or 'W' or 'm' or 'w' => 4,
                _ => 2,
            };
        return length;
    }

    public static void Dispose()
    {
        AppLifetime.Quitting -= Dispose;
        _set?.Dispose();
        _set = null;
        _languageCodes = null;
        _translationKeys = null;
    }

    private static (string[]? _languageCodes, string[]? _translationKeys, LocalizationSet? _set) Loaded()
    {
        EnsureInitialised();
        if (_set is null || _set.IsDisposed)
            Mount();
        return (_languageCodes, _translationKeys, _set);
    }

    private static void EnsureInitialised()
    {
        if (initialised)
            return;
        initialised = true;
        _languageCode = "EN";
        Mount();
        if (_set is null)
        {
            Log.Error("No valid Localization dataset could be load.");
            return;
        }
        _languageCode = LocalizationLanguageCode.GetLanguageCode(_set);
        // Outside a running game (a tool reading the table) there is nothing on screen and no program to outlive.
        if (World.Current?.ActiveScene is null)
            return;
        TranslateAll();
        CreateDebugger();
        AppLifetime.Quitting -= Dispose;
        AppLifetime.Quitting += Dispose;
    }

    /// <summary>Developer builds get the language keys; a player's build has none.</summary>
    [System.Diagnostics.Conditional("DEBUG")]
    private static void CreateDebugger()
    {
        var holder = new SceneObject("Localization Debugger");
        holder.Add(new LocalizationDebugger());
        Scenes.Spawn(holder);
    }

    private static void Mount() => (_languageCodes, _translationKeys, _set) = LocalizationIO.SetupSheet();

    private static void Reset()
    {
        Dispose();
        initialised = false;
        forcedLanguage = null;
        LongestStringMode = false;
        _languageCode = "EN";
    }
}
