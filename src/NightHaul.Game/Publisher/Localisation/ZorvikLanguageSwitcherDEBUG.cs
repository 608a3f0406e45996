/*
 * Passes a language code to Localization.SetLanguage, at creation from a field and later from key
 * presses, which re-translates the active labels at once.
 */
namespace NightHaul.Game;

/// <summary>A developer's aid: sets a language at creation, and F1 to F8 switch among eight.</summary>
public sealed class ZorvikLanguageSwitcherDEBUG : Component
{
    public enum languageCodeENUM
    {
        EN = 0,
        FR = 1,
        JA = 2,
        DE = 3,
        ES = 4,
        IT = 5,
        PT = 6,
        RU = 7,
        /// <summary>
        /// Has no entry in Keys, so only the field can select it.
        /// </summary>
        KO = 8,
    }

    private static readonly (Key key, string code)[] Keys =
    [
        (Key.F1, "EN"),
        (Key.F2, "FR"),
        (Key.F3, "JA"),
        (Key.F4, "DE"),
        (Key.F5, "ES"),
        (Key.F6, "IT"),
        (Key.F7, "PT"),
        (Key.F8, "RU"),
    ];

    public languageCodeENUM _languageCodeEnum;

    /// <summary>
    /// The member's name is itself the code, so renaming a member changes the language asked for;
    /// an unset field is 0, which gives "EN".
    /// </summary>
    protected override void OnCreate() => Localization.SetLanguage(_languageCodeEnum.ToString());

    protected override void OnFrame()
    {
        foreach (var (key, code) in Keys)
            if (World.Current.Input.WentDown(key))
                Localization.SetLanguage(code);
    }
}
