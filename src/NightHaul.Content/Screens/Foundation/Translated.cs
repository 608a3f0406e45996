using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

/// <summary>Labels that show a key of the text tables and follow the language when it changes.</summary>
public static class Translated
{
    /// <summary>
    /// Makes a label self-translating: it reads its key now, so the kit lays it out at its real length, and again each
    /// time it is shown or the language changes.
    /// </summary>
    public static Text Bind(Text label, string key)
    {
        label.text = Localization.GetTranslation(key);
        label.Object.Add(
            new Translator
            {
                _label = label,
                key = key,
                _onEnable = true,
            }
        );
        return label;
    }

    /// <summary>A button whose label reads a key of the text tables.</summary>
    public static KitButton Bind(KitButton button, string key)
    {
        Bind(button.label, key);
        return button;
    }

    /// <summary>A window whose title ribbon reads a key of the text tables.</summary>
    public static KitWindow Bind(KitWindow window, string key)
    {
        Bind(window.title, key);
        return window;
    }
}
