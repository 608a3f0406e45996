namespace NightHaul.Game;

/// <summary>
/// A developer's aid of debug builds: L cycles through the languages, O shows every text in its longest
/// translation, to find labels that do not fit.
/// </summary>
public sealed class LocalizationDebugger : Component
{
    public bool longestStringModeEnabled;
    public int _forcedIndex = -1;
    public string[] _languageCodes = [];

    protected override void OnCreate()
    {
        _languageCodes = Localization.LanguageCodes;
        Object.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        var input = World.Current.Input;
        if (input.WentDown(Key.L) && _languageCodes.Length > 0)
        {
            longestStringModeEnabled = false;
            Localization.LongestStringMode = false;
            _forcedIndex = (_forcedIndex + 1) % _languageCodes.Length;
            Localization.forcedLanguage = _languageCodes[_forcedIndex];
            Localization.TranslateAll();
        }
        if (input.WentDown(Key.O))
        {
            longestStringModeEnabled = true;
            Localization.LongestStringMode = true;
            Localization.TranslateAll();
        }
    }
}
