using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

public static partial class Kit
{
    /// <summary>Height of a window's title ribbon; it sits across the window's top edge.</summary>
    public const float RibbonHeight = 130f;

    /// <summary>
    /// A window of a size with a title ribbon across its top and, when closable, a close button on its corner. It
    /// comes hidden: call <see cref="KitWindow.Show"/>.
    /// </summary>
    public static KitWindow Window(string title, Vector2 size, bool closable = true, Tone ribbon = Tone.Gold)
    {
        var root = Node($"Window {title}", UiRect.Stretch());
        var group = root.Object.Add(new CanvasGroup());
        var dimmer = Dimmer(root.Object);
        var panel = Node("Panel", Centred(size), root.Object);
        Shape(panel.Object, "Frame", KitSprites.Window, UiRect.Stretch(), catchesPointer: true);
        var ribbonRect = UiRect.At(new Vector2(0.5f, 1), new Vector2(Math.Min(size.X - 40, Math.Max(520, size.X * 0.78f)), RibbonHeight));
        ribbonRect.pivot = new Vector2(0.5f, 0.5f);
        ribbonRect.anchoredPosition = new Vector2(0, 6);
        var band = Shape(panel.Object, "Ribbon", KitSprites.Ribbon(ribbon), ribbonRect);
        var titleText = Label(band.Object, "Title", title, Inset(70, 70, 12, 30), 60f);
        var content = Node("Content", Inset(36, 36, RibbonHeight * 0.5f + 24, 36), panel.Object);
        KitButton? close = closable
            ? Put(IconButton(Icon.Close, Tone.Danger, 112, "Close"), panel.Object, Vector2.One, new Vector2(-18, -18))
            : null;
        var window = root.Object.Add(
            new KitWindow
            {
                group = group,
                panel = panel,
                content = content,
                title = titleText,
                close = close,
                // A window with no close button is left only by its own buttons, never by a stray tap beside it.
                closeOnDimmer = closable,
            }
        );
        var tap = dimmer.Object.Add(
            new Button
            {
                sinkDepth = 0,
                pressedColor = Color.White,
                disabledColor = Color.White,
            }
        );
        tap.onClick.AddListener(window.DimmerTapped);
        root.Object.SetActive(false);
        return window;
    }

    /// <summary>A darkening over the whole window that catches every tap meant for what lies below.</summary>
    public static Image Dimmer(SceneObject? parent = null, float darkness = 0.62f)
    {
        var rect = UiRect.Stretch();
        rect.fillWindow = true;
        return Node("Dimmer", rect, parent).Object.Add(new Image { color = Palette.Ink.WithAlpha(darkness) });
    }

    /// <summary>A cover of ink over the whole window for scene changes; it starts clear and lets taps through until it darkens.</summary>
    public static KitFade Fade()
    {
        var rect = UiRect.Stretch();
        rect.fillWindow = true;
        var node = Node("Fade", rect);
        var group = node.Object.Add(new CanvasGroup { alpha = 0, blocksPointer = false });
        node.Object.Add(new Image { color = Palette.Ink });
        return node.Object.Add(new KitFade { group = group });
    }

    /// <summary>
    /// A short message that pops up, stays a moment and fades, as for "not enough money". It comes hidden: call
    /// <see cref="KitMessage.Show"/>.
    /// </summary>
    public static KitMessage Message(float width = 760f)
    {
        var root = Node("Message", Centred(new Vector2(width, 190)));
        var group = root.Object.Add(new CanvasGroup { blocksPointer = false });
        var body = Shape(root.Object, "Frame", KitSprites.Window, UiRect.Stretch());
        var icon = IconImage(body.Object, Icon.Info, LeftMiddle(new Vector2(110, 110), 36));
        var text = Paragraph(body.Object, "Text", "", Inset(166, 40, 24, 24), 50f);
        var message = root.Object.Add(
            new KitMessage
            {
                group = group,
                body = body.GetComponent<UiRect>()!,
                text = text,
                icon = icon,
            }
        );
        root.Object.SetActive(false);
        return message;
    }

    /// <summary>
    /// A wide ribbon across the screen that slides in and out again, for news like "wave incoming". It comes hidden:
    /// call <see cref="KitBanner.Play"/>.
    /// </summary>
    public static KitBanner Banner(string text, Tone tone, Icon? icon = null)
    {
        var root = Node($"Banner {text}", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(1000, 200)));
        var band = Shape(root.Object, "Ribbon", KitSprites.Ribbon(tone), UiRect.Stretch());
        float left = 90;
        if (icon is { } i)
        {
            IconImage(band.Object, i, LeftMiddle(new Vector2(120, 120), 80), "Icon").GetComponent<UiRect>()!.anchoredPosition = new Vector2(
                80,
                8
            );
            left = 210;
        }
        var label = Label(band.Object, "Text", text, Inset(left, 90, 16, 44), 96f);
        var banner = root.Object.Add(
            new KitBanner
            {
                rect = root,
                band = band.GetComponent<UiRect>()!,
                label = label,
            }
        );
        root.Object.SetActive(false);
        return banner;
    }
}
