using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

public static partial class FoundationScreens
{
    /// <summary>
    /// The no-connection window, red-ribboned and without a way to close it: the gate lifts it when the connection
    /// returns. It starts hidden, as the gate expects.
    /// </summary>
    public static NoConnectionPanel NoConnection()
    {
        var window = Translated.Bind(
            Kit.Window("No connection", new Vector2(860, 700), closable: false, ribbon: Tone.Danger),
            "no_internet_title"
        );
        window.closeOnDimmer = false;
        var content = window.content.Object;
        Kit.IconImage(content, Icon.Alarm, UiRect.At(new Vector2(0.5f, 1), new Vector2(150, 150), new Vector2(0, -110)));
        var text = Kit.Paragraph(content, "Text", "", Kit.Inset(30, 30, 210, 230), 46f, Palette.Cream);
        Translated.Bind(text, "no_internet_text");
        var retry = Translated.Bind(Kit.Button("Try again", Tone.Go, new Vector2(480, 140)), "no_internet_retry");
        Kit.Put(retry, content, new Vector2(0.5f, 0), new Vector2(0, 100));
        return window.Object.Add(new NoConnectionPanel { window = window, retry = retry });
    }

    /// <summary>
    /// The loading screen: the game's title as a logo of bold gold letters under a loot bag, and a bar, over the
    /// whole window. It starts shown, so nothing of the scene shows before it.
    /// </summary>
    public static LoadingScreen Loading()
    {
        var cover = UiRect.Stretch();
        cover.fillWindow = true;
        var root = Kit.Node("Loading screen", cover);
        root.Object.Add(new Image { color = Palette.Ink });
        var logo = Kit.Node("Logo", Kit.Centred(new Vector2(1000, 560), new Vector2(0, 200)), root.Object);
        Kit.Shape(logo.Object, "Glow", KitSprites.Disc(Palette.Panel), Kit.Centred(new Vector2(420, 420), new Vector2(0, 110)));
        Kit.IconImage(logo.Object, Icon.LootBag, Kit.Centred(new Vector2(300, 300), new Vector2(0, 110)));
        Kit.Label(
            logo.Object,
            "Title",
            GameContent.Title.ToUpperInvariant(),
            UiRect.At(new Vector2(0.5f, 0), new Vector2(1000, 190), new Vector2(0, 60)),
            170f,
            Palette.Gold
        );
        // The bar's own track is ink, as the screen is: a lighter well shows where it will fill.
        Kit.Shape(root.Object, "Bar well", KitSprites.ButtonBase(Tone.Panel), Kit.Centred(new Vector2(736, 100), new Vector2(0, -260)));
        var bar = Kit.Put(Kit.HealthBar(false, new Vector2(700, 64)), root.Object, new Vector2(0.5f, 0.5f), new Vector2(0, -260));
        // Progress only grows: the pale trail that shows a loss of health has nothing to show here.
        bar.trail?.Object.SetActive(false);
        bar.trail = null;
        var label = Kit.Label(root.Object, "Loading", "", Kit.Centred(new Vector2(700, 80), new Vector2(0, -350)), 48f, Palette.Cream);
        Translated.Bind(label, "loading");
        AddClosing(root.Object);
        return root.Object.Add(new LoadingScreen { bar = bar });
    }

    /// <summary>
    /// The clip that takes the loading screen away once start-up is done: the screen fades as the title swells a
    /// little, and the clip's last moment hides the screen.
    /// </summary>
    private static void AddClosing(SceneObject screen)
    {
        var group = screen.Add(new CanvasGroup());
        screen.Add(new GroupAlpha { group = group });
        var closing = new AnimationClip("Loading screen closing")
            .SetCurve("", GroupAlpha.Property, AnimationCurve.EaseInOut(0f, 1f, LoadingScreen.ClosingSeconds, 0f))
            .SetScale("Logo", (0f, Vector3.One), (LoadingScreen.ClosingSeconds, new Vector3(1.12f)))
            .AddEvent(LoadingScreen.ClosingSeconds, nameof(DisableObjectEvent.DisableObject));
        screen.Add(new Animation { clip = closing, playAutomatically = false });
        screen.Add(new DisableObjectEvent());
    }
}
