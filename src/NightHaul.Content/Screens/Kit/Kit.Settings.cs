using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

public static partial class Kit
{
    /// <summary>Height of a settings row: an icon, its name and the control at the right.</summary>
    public const float RowHeight = 120f;

    /// <summary>A settings row with an on/off switch: green with the knob right when on, dark with it left when off.</summary>
    public static Toggle Switch(Icon icon, string label, bool on, float width = 760f)
    {
        var row = ListRow(icon, label, width, 180);
        var track = Node("Switch", UiRect.At(new Vector2(1, 0.5f), new Vector2(180, 92), new Vector2(-16, 0)), row.Object);
        Shape(track.Object, "Off", KitSprites.ButtonBase(Tone.Muted), UiRect.Stretch(), catchesPointer: true);
        Shape(track.Object, "Off knob", KitSprites.Disc(Palette.Cream), LeftMiddle(new Vector2(84, 84), 4));
        var onGraphic = Shape(track.Object, "On", KitSprites.ButtonFace(Tone.Go), UiRect.Stretch());
        Label(onGraphic.Object, "Text", "ON", Inset(20, 96, 10, 16), 36f);
        Shape(
            onGraphic.Object,
            "Knob",
            KitSprites.Disc(Palette.White),
            UiRect.At(new Vector2(1, 0.5f), new Vector2(84, 84), new Vector2(-4, 0))
        );
        var toggle = track.Object.Add(new Toggle { isOn = on, graphic = onGraphic.Object });
        onGraphic.Object.SetActive(on);
        return toggle;
    }

    /// <summary>A settings row with a slider: a gold fill on a dark track and a round handle.</summary>
    public static Slider SliderRow(Icon icon, string label, float value, float width = 760f)
    {
        var row = ListRow(icon, label, width, width * 0.46f);
        var area = Node("Slider", UiRect.At(new Vector2(1, 0.5f), new Vector2(width * 0.46f, 92), new Vector2(-8, 0)), row.Object);
        area.Object.Add(new Image { color = Color.Clear });
        var track = Shape(area.Object, "Track", KitSprites.Pill, Inset(30, 30, 28, 28));
        var fillArea = Node("Fill area", Inset(6, 6, 6, 6), track.Object);
        var fill = Shape(fillArea.Object, "Fill", KitSprites.ButtonFace(Tone.Gold), UiRect.Stretch());
        fill.pixelsPerUnitMultiplier = 3f;
        var handle = Shape(track.Object, "Handle", KitSprites.Disc(Palette.White), Centred(new Vector2(80, 80)));
        return area.Object.Add(
            new Slider
            {
                value = value,
                fillRect = fill.GetComponent<UiRect>(),
                handleRect = handle.GetComponent<UiRect>(),
            }
        );
    }

    /// <summary>A field to type a name into, a dark well with cream text and a faint hint while empty.</summary>
    public static TextField Field(string placeholder, float width = 760f)
    {
        var root = Node("Field", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(width, 110)));
        Shape(root.Object, "Well", KitSprites.ButtonBase(Tone.Panel), UiRect.Stretch(), catchesPointer: true);
        var hint = Label(root.Object, "Placeholder", placeholder, Inset(36, 36, 16, 16), 50f, Palette.Muted, TextAlign.Left);
        var text = Label(root.Object, "Text", "", Inset(36, 36, 16, 16), 50f, Palette.Cream, TextAlign.Left);
        return root.Object.Add(
            new TextField
            {
                textComponent = text,
                placeholder = hint,
                caretColor = Palette.Gold,
                caretWidth = 6f,
                characterLimit = 20,
            }
        );
    }

    /// <summary>
    /// The floating joystick over an area of the screen: a pale ring that appears under the finger and a white knob.
    /// </summary>
    public static FloatingJoystick Joystick(Vector2 area, bool hideWhenIdle = true)
    {
        var root = Node("Joystick", UiRect.At(new Vector2(0.5f, 0.5f), area));
        var ring = Node("Ring", Centred(new Vector2(330, 330)), root.Object);
        ring.Object.Add(
            new Image
            {
                sprite = KitSprites.Disc(Palette.Ink),
                color = new Color(1, 1, 1, 0.28f),
                raycastTarget = false,
            }
        );
        Shape(ring.Object, "Rim", KitSprites.Ring(12), UiRect.Stretch(), Palette.White.WithAlpha(0.75f));
        var knob = Node("Knob", Centred(new Vector2(150, 150)), ring.Object);
        Shape(knob.Object, "Shadow", KitSprites.Disc(Palette.Ink), UiRect.Stretch(), Palette.White.WithAlpha(0.35f))
            .GetComponent<UiRect>()!
            .anchoredPosition = new Vector2(0, -10);
        Shape(knob.Object, "Face", KitSprites.Disc(Palette.White), UiRect.Stretch());
        var stick = root.Object.Add(
            new FloatingJoystick
            {
                background = ring,
                handle = knob,
                radius = 110f,
                hideWhenIdle = hideWhenIdle,
            }
        );
        ring.Object.SetActive(!hideWhenIdle);
        return stick;
    }

    /// <summary>
    /// A row of a list or a settings panel: a well with an icon and a name on the left, an optional second line
    /// under the name (a level, a description) in the crew colour, and room of controlWidth at the right for the
    /// screen's controls.
    /// </summary>
    public static UiRect ListRow(
        Icon icon,
        string title,
        float width,
        float controlWidth,
        string? subtitle = null,
        float height = RowHeight
    )
    {
        var row = Node($"Row {title}", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(width, height)));
        Shape(row.Object, "Well", KitSprites.Well, UiRect.Stretch());
        float side = height * 0.7f;
        IconImage(row.Object, icon, LeftMiddle(new Vector2(side, side), height * 0.16f));
        float left = side + height * 0.36f;
        float right = controlWidth + 40;
        if (subtitle is null)
            Label(row.Object, "Name", title, Inset(left, right, 16, 16), 50f, Palette.White, TextAlign.Left);
        else
        {
            Label(row.Object, "Name", title, Inset(left, right, height * 0.12f, height * 0.46f), 52f, Palette.White, TextAlign.Left);
            Label(row.Object, "Detail", subtitle, Inset(left, right, height * 0.56f, height * 0.1f), 38f, Palette.Crew, TextAlign.Left);
        }
        return row;
    }
}
