using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

/// <summary>
/// Builders of the screens that every scene has: the settings panel, the no-connection panel, the loading screen
/// and the publisher's sponsor break and privacy screen. Each returns a detached tree for the scene's top canvas.
/// </summary>
public static partial class FoundationScreens
{
    /// <summary>Above the scene's own interface; the loading screen and the sponsor break order themselves within it.</summary>
    public const int CanvasOrder = 50;

    private const float RowWidth = 760f;

    /// <summary>A canvas over the scene's own interface, with the screens in the order they stack.</summary>
    public static SceneObject Canvas(params SceneObject[] screens)
    {
        var root = new SceneObject("Foundation screens");
        root.Add(new Canvas { sortOrder = CanvasOrder });
        foreach (var screen in screens)
            screen.Transform.SetParent(root.Transform);
        return root;
    }

    /// <summary>
    /// The settings panel with the rules' settings components on its holder, which stays active so that the saved
    /// settings apply from the first frame, while the window itself opens only when asked.
    /// </summary>
    public static SettingsPanel Settings()
    {
        var holder = Kit.Node("Settings", UiRect.Stretch());
        var window = Translated.Bind(Kit.Window("Settings", new Vector2(880, 1000)), "settings_title");
        window.Transform.SetParent(holder.Transform);
        var content = window.content.Object;

        var sound = Row(Kit.Switch(Icon.SoundOn, "Sound", true, RowWidth), content, 80, "settings_sound");
        var vibration = Row(Kit.Switch(Icon.Vibration, "Vibration", true, RowWidth), content, 220, "settings_vibration");
        var language = LanguageRow(content, 360);
        NameField(content, 500);
        var privacy = Translated.Bind(Kit.Button("Privacy", Tone.Crew, new Vector2(520, 140), Icon.Info), "settings_privacy");
        Kit.Put(privacy, content, new Vector2(0.5f, 0), new Vector2(0, 110));

        var setter = holder.Object.Add(new SettingsSetter());
        var controller = holder.Object.Add(
            new SettingsController
            {
                soundOn = Icons.Get(Icon.SoundOn, 96),
                soundOff = Icons.Get(Icon.SoundOff, 96),
                vibrationOn = Icons.Get(Icon.Vibration, 96),
                vibrationOff = SettingsIcons.VibrationOff(96),
                sound = RowIcon(sound, Icon.SoundOn),
                vibration = RowIcon(vibration, Icon.Vibration),
                setter = setter,
            }
        );
        return holder.Object.Add(
            new SettingsPanel
            {
                controller = controller,
                window = window,
                soundSwitch = sound,
                vibrationSwitch = vibration,
                languageButton = language,
                privacyButton = privacy,
                privacy = privacy.Object.Add(new ZBHelper()),
            }
        );
    }

    /// <summary>Places a switch row a distance below the top of the window's content and translates its name.</summary>
    private static Toggle Row(Toggle toggle, SceneObject content, float fromTop, string key)
    {
        var row = toggle.Transform.Parent!.Object;
        Kit.Put(row.GetComponent<UiRect>()!, content, new Vector2(0.5f, 1), new Vector2(0, -fromTop));
        Translated.Bind(row.Transform.Find("Name")!.Object.GetComponent<Text>()!, key);
        return toggle;
    }

    private static Image RowIcon(Toggle toggle, Icon icon) => toggle.Transform.Parent!.Find(icon.ToString())!.Object.GetComponent<Image>()!;

    /// <summary>The language in its own name, on a button that moves on to the next one.</summary>
    private static KitButton LanguageRow(SceneObject content, float fromTop)
    {
        var row = Kit.ListRow(Icon.Info, "Language", RowWidth, 330);
        Kit.Put(row, content, new Vector2(0.5f, 1), new Vector2(0, -fromTop));
        Translated.Bind(row.Transform.Find("Name")!.Object.GetComponent<Text>()!, "settings_language");
        var button = Kit.Button(LanguageNames.Of("EN"), Tone.Crew, new Vector2(320, 100));
        return Kit.Put(button, row.Object, new Vector2(1, 0.5f), new Vector2(-176, 0));
    }

    /// <summary>The player's name under a small heading; the rules' name component saves what is typed.</summary>
    private static void NameField(SceneObject content, float fromTop)
    {
        var heading = Kit.Label(
            content,
            "Name heading",
            "Your name",
            UiRect.At(new Vector2(0.5f, 1), new Vector2(RowWidth, 60), new Vector2(0, 40 - fromTop)),
            40f,
            Palette.Cream,
            TextAlign.Left
        );
        Translated.Bind(heading, "settings_name");
        var field = Kit.Put(Kit.Field("Player", RowWidth), content, new Vector2(0.5f, 1), new Vector2(0, -fromTop - 80));
        field.Object.Add(new PlayerName { playerNameInputText = field, playerNamePlaceholder = field.placeholder });
    }
}
