using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

public static partial class Kit
{
    /// <summary>A figure with its icon on a dark pill; the icon stands over the pill's left end. Plus opens a shop.</summary>
    public static KitCounter Counter(Icon icon, string figure, float? width = null, bool plus = false)
    {
        const float height = 96f;
        // Room for seven characters, "999.99T", beside the icon and the plus.
        float w = width ?? (plus ? 390f : 330f);
        var root = Node($"Counter {icon}", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(w, height + 24)));
        Shape(root.Object, "Pill", KitSprites.Pill, Inset(30, 0, 12, 12));
        var image = IconImage(root.Object, icon, LeftMiddle(new Vector2(120, 120)));
        float right = plus ? 96 : 28;
        var text = Label(root.Object, "Figure", figure, Inset(126, right, 18, 18), 62f);
        KitButton? plusButton = plus
            ? Put(IconButton(Icon.Plus, Tone.Go, 84, "Plus"), root.Object, new Vector2(1, 0.5f), new Vector2(-52, 0))
            : null;
        return root.Object.Add(
            new KitCounter
            {
                figure = text,
                icon = image,
                plus = plusButton,
            }
        );
    }

    /// <summary>The stealing bar: an icon in a gold frame, then a gold bar on a dark track with "done / total" over it.</summary>
    public static KitBar StealBar(Icon icon = Icon.Painting, float width = 680f, float height = 110f)
    {
        float track = height * 0.7f;
        float edge = (height - track) / 2;
        var root = Node("Steal bar", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(width, height)));
        var back = Shape(root.Object, "Track", KitSprites.Pill, Inset(height * 0.55f, 0, edge, edge));
        var bar = Bar(back.Object, Tone.Gold, null, inset: Math.Max(5, track * 0.1f));
        var frame = Shape(root.Object, "Frame", KitSprites.ButtonFace(Tone.Gold), LeftMiddle(new Vector2(height, height)));
        frame.pixelsPerUnitMultiplier = Math.Max(1f, 110f / height);
        IconImage(frame.Object, icon, Centred(new Vector2(height * 0.67f, height * 0.67f)));
        bar.figure = Label(back.Object, "Figure", "0 / 0", Inset(height * 0.55f, height * 0.2f, 2, 2), track * 0.66f);
        bar.SetProgress(0, 1);
        return bar;
    }

    /// <summary>A health bar: green for the crew, red for enemies, with a pale trail behind a drop.</summary>
    public static KitBar HealthBar(bool enemy, Vector2? size = null)
    {
        Vector2 s = size ?? new Vector2(170, 40);
        var root = Node("Health bar", UiRect.At(new Vector2(0.5f, 0.5f), s));
        var track = Shape(root.Object, "Track", KitSprites.Pill, UiRect.Stretch());
        return Bar(track.Object, enemy ? Tone.Danger : Tone.Go, Palette.Cream, inset: Math.Max(5, s.Y * 0.16f));
    }

    /// <summary>A countdown ring, gold on a dark track, with its figure in the middle.</summary>
    public static KitRing Countdown(float side = 180f)
    {
        var root = Node("Countdown", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(side, side)));
        Shape(root.Object, "Back", KitSprites.Disc(Palette.Panel), UiRect.Stretch());
        Shape(root.Object, "Track", KitSprites.Ring(30), Inset(10, 10, 10, 10), Palette.Ink.WithAlpha(0.7f));
        var fill = Shape(root.Object, "Fill", KitSprites.Ring(30), Inset(10, 10, 10, 10), Palette.Gold);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillOrigin = 2;
        var figure = Label(root.Object, "Figure", "", Inset(side * 0.24f, side * 0.24f, side * 0.26f, side * 0.26f), side * 0.3f);
        var ring = root.Object.Add(new KitRing { fill = fill, figure = figure });
        ring.Set(1f, "");
        return ring;
    }

    /// <summary>A fill, with a trail behind it when given a trail colour, inside a track.</summary>
    private static KitBar Bar(SceneObject track, Tone tone, Color? trailColour, float inset)
    {
        var area = Node("Area", Inset(inset, inset, inset, inset), track);
        Image? trail = trailColour is { } t ? Shape(area.Object, "Trail", KitSprites.Round, UiRect.Stretch(), t) : null;
        var fill = Shape(area.Object, "Fill", KitSprites.ButtonFace(tone), UiRect.Stretch());
        // The fill's rim is drawn thinner than a button's, to suit a slim bar.
        fill.pixelsPerUnitMultiplier = 2.4f;
        var bar = track.Transform.Parent!.Object.Add(
            new KitBar { fill = fill.GetComponent<UiRect>()!, trail = trail?.GetComponent<UiRect>() }
        );
        bar.Value = 1f;
        return bar;
    }
}
