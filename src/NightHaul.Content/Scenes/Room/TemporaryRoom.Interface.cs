/*
 * Builds the room's on-screen controls under one canvas root and returns that root with the
 * joystick. The settings panel has to exist beforehand, because a button here toggles its
 * controller, and the joystick has to exist before the robber, whose walker reads from it. The
 * other pieces attach themselves to the root and return nothing. Text that changes while running
 * belongs to components that are handed their button and label here.
 */
using System.Numerics;
using NightHaul.Content.Screens;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

public static partial class TemporaryRoom
{
    private static readonly Color Ink = Color.Hex("#1b1733");

    /// <summary>
    /// A title with a translated hint, a button that counts its taps, the settings button, a card for a sponsor break,
    /// and the joystick over the lower half.
    /// </summary>
    private static (SceneObject canvas, FloatingJoystick joystick) Interface(SettingsPanel settings)
    {
        var root = new SceneObject("Interface");
        root.Add(new Canvas());
        var joystick = Joystick(root);
        Title(root);
        TapButton(root);
        SettingsButton(root, settings.controller);
        CardOffer(root);
        return (root, joystick);
    }

    private static void SettingsButton(SceneObject root, SettingsController settings)
    {
        var button = Kit.Put(Kit.IconButton(Icon.Settings, Tone.Panel, 130, "Settings"), root, new Vector2(0, 1), new Vector2(115, -320));
        button.onClick.AddListener(settings.ToggleSettings);
    }

    private static void CardOffer(SceneObject root)
    {
        var button = Translated.Bind(Kit.VideoButton("Free card", new Vector2(380, 130)), "room_free_card");
        Kit.Put(button, root, new Vector2(0.5f, 1), new Vector2(0, -320));
        // The label starts blank and is handed to RoomCardOffer together with the button, so this
        // method sets no count itself.
        var count = Kit.Label(root, "Cards", "", UiRect.At(new Vector2(0.5f, 1), new Vector2(600, 70), new Vector2(0, -430)), 44f);
        root.Add(new RoomCardOffer { button = button.button, count = count });
    }

    /// <summary>The game's name over a translated hint, on a panel of the kit.</summary>
    private static void Title(SceneObject root)
    {
        var band = Kit.Shape(
            root,
            "Title",
            KitSprites.Window,
            UiRect.At(new Vector2(0.5f, 1f), new Vector2(980, 190), new Vector2(0, -40))
        );
        // The two insets split the 190 high band without overlap: the name keeps 190 - 16 - 86 =
        // 88 and the hint 190 - 112 - 22 = 56, with a gap of 8 between them.
        Kit.Label(band.Object, "Name", GameContent.Title.ToUpperInvariant(), Kit.Inset(40, 40, 16, 86), 72f, Palette.Gold);
        var hint = Kit.Label(band.Object, "Hint", "", Kit.Inset(40, 40, 112, 22), 42f);
        Translated.Bind(hint, "room_hint");
    }

    private static void TapButton(SceneObject root)
    {
        var button = Kit.Put(Kit.Button("", Tone.Go, new Vector2(300, 130)), root, new Vector2(1, 1), new Vector2(-180, -320));
        root.Add(new ClickCounter { button = button.button, label = button.label });
    }

    private static FloatingJoystick Joystick(SceneObject root)
    {
        // With no extra size, the anchors alone set the area: full width and the lowest 60% of the
        // parent, so a parent 1000 high gives it the bottom 600.
        var area = Child(
            root,
            "Joystick area",
            new UiRect
            {
                anchorMin = Vector2.Zero,
                anchorMax = new Vector2(1, 0.6f),
                sizeDelta = Vector2.Zero,
            }
        );
        var ring = Child(area, "Ring", new UiRect { sizeDelta = new Vector2(300, 300) });
        // A corner radius of half the side turns the square panel into a disc: 150 for the 300
        // ring, and likewise 70 for the 140 knob.
        ring.Add(new Image { sprite = Sprites.RoundedPanel(150, 8, Color.White.WithAlpha(0.8f)), color = Ink.WithAlpha(0.35f) });
        var knob = Child(ring, "Knob", new UiRect { sizeDelta = new Vector2(140, 140) });
        knob.Add(new Image { sprite = Sprites.RoundedPanel(70, 6, Ink), color = Color.White });
        // Both lookups depend on Child having added a UiRect to the ring and the knob.
        return area.Add(
            new FloatingJoystick
            {
                background = ring.GetComponent<UiRect>()!,
                handle = knob.GetComponent<UiRect>()!,
                radius = 110,
            }
        );
    }

    private static SceneObject Child(SceneObject parent, string name, UiRect rect)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Add(rect);
        return obj;
    }
}
