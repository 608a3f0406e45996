using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

public static partial class Kit
{
    /// <summary>How far a button's face stands above its base, and so how far it sinks when pressed.</summary>
    public const float ButtonDepth = 14f;

    /// <summary>A chunky button with a label and, when given, an icon before it.</summary>
    public static KitButton Button(string label, Tone tone, Vector2 size, Icon? icon = null) =>
        MakeButton(label, tone, size, icon, null, Icon.Money);

    /// <summary>A button that costs something: its label above, the price with its currency's icon below.</summary>
    public static KitButton PriceButton(string label, Tone tone, Vector2 size, string price, Icon currency = Icon.Money) =>
        MakeButton(label, tone, size, null, price, currency);

    /// <summary>A rewarded offer: watch a video to get it. Gold, with a play mark.</summary>
    public static KitButton VideoButton(string label, Vector2 size) => MakeButton(label, Tone.Gold, size, Icon.Play, null, Icon.Money);

    /// <summary>A square button that is only an icon, as for settings or closing.</summary>
    public static KitButton IconButton(Icon icon, Tone tone, float side, string name = "") =>
        MakeButton(name, tone, new Vector2(side, side), icon, null, Icon.Money, iconOnly: true);

    private static KitButton MakeButton(
        string text,
        Tone tone,
        Vector2 size,
        Icon? icon,
        string? price,
        Icon currency,
        bool iconOnly = false
    )
    {
        var root = Node($"Button {(iconOnly ? icon.ToString() : text)}", UiRect.At(new Vector2(0.5f, 0.5f), size));
        var bed = Shape(root.Object, "Base", KitSprites.ButtonBase(tone), UiRect.Stretch());
        var face = Shape(root.Object, "Face", KitSprites.ButtonFace(tone), Inset(0, 0, 0, ButtonDepth), catchesPointer: true);
        var button = face.Object.Add(
            new Button
            {
                sinkDepth = ButtonDepth - 2,
                pressedColor = new Color(0.9f, 0.9f, 0.9f),
                disabledColor = Color.White,
            }
        );
        float h = size.Y - ButtonDepth;
        float pad = Math.Min(34f, h * 0.3f);
        Image? iconImage = null;
        Image? lockImage = null;
        Text label;
        Text? priceText = null;
        Image? priceImage = null;
        if (iconOnly)
        {
            float side = h * 0.66f;
            iconImage = IconImage(face.Object, icon!.Value, Centred(new Vector2(side, side)));
            lockImage = IconImage(face.Object, Icon.Lock, Centred(new Vector2(side, side)));
            label = Label(face.Object, "Label", text, Centred(Vector2.Zero), 1f);
            label.Object.SetActive(false);
        }
        else if (price is not null)
        {
            label = Label(face.Object, "Label", text, Inset(pad, pad, h * 0.1f, h * 0.52f), h * 0.3f);
            var row = PriceRow(
                face.Object,
                price,
                currency,
                PriceSize(price, h * 0.36f, size.X - 2 * pad),
                Inset(pad, pad, h * 0.46f, h * 0.1f)
            );
            (priceText, priceImage) = row;
            // A locked offer has no price yet: the lock stands where the price would.
            float lockSide = h * 0.4f;
            var lockRect = UiRect.At(new Vector2(0.5f, 0), new Vector2(lockSide, lockSide), new Vector2(0, h * 0.1f));
            lockImage = IconImage(face.Object, Icon.Lock, lockRect);
        }
        else
        {
            float side = icon is null ? 0 : h * 0.58f;
            float left = icon is null ? pad : pad * 0.6f + side + 12;
            if (icon is { } i)
            {
                iconImage = IconImage(face.Object, i, LeftMiddle(new Vector2(side, side), pad * 0.6f));
                lockImage = IconImage(face.Object, Icon.Lock, LeftMiddle(new Vector2(side, side), pad * 0.6f));
            }
            else
                lockImage = IconImage(face.Object, Icon.Lock, LeftMiddle(new Vector2(h * 0.5f, h * 0.5f), pad * 0.5f));
            float labelSize = Math.Min(h * 0.44f, 64f);
            label = Label(face.Object, "Label", text, Inset(left, pad, 8, 8), labelSize);
            // A label that would have to shrink by more than a quarter takes two lines instead.
            label.wrap = WidthOf(text, labelSize) * 0.75f > size.X - left - pad;
        }
        var kit = root.Object.Add(
            new KitButton
            {
                button = button,
                face = face,
                bed = bed,
                label = label,
                icon = iconImage,
                price = priceText,
                priceIcon = priceImage,
                lockIcon = lockImage,
                tone = tone,
            }
        );
        kit.SetState(ButtonState.Normal);
        return kit;
    }

    /// <summary>
    /// The size of a price row's figure: the given one, or smaller where the icon and the figure would not fit the
    /// width at it, as on a narrow tile.
    /// </summary>
    internal static float PriceSize(string figure, float size, float width)
    {
        // The icon is 1.25 of the size and the gap 0.2, as PriceRow lays them.
        float needed = size * 1.45f + WidthOf(figure, size);
        return needed <= width ? size : size * width / needed;
    }

    /// <summary>A figure with its icon before it, the pair centred in its rectangle.</summary>
    internal static (Text figure, Image icon) PriceRow(SceneObject parent, string figure, Icon icon, float size, UiRect rect)
    {
        var row = Node("Price", rect, parent);
        row.Object.Add(
            new HorizontalLayout
            {
                childAlignment = TextAlign.Center,
                spacing = size * 0.2f,
                controlChildHeight = false,
            }
        );
        float side = size * 1.25f;
        var image = IconImage(row.Object, icon, Centred(new Vector2(side, side)));
        var text = Label(row.Object, "Figure", figure, Centred(new Vector2(10, size * 1.2f)), size);
        // The layout sizes the figure to its text; without shrinking it would stay as wide as at full size.
        text.autoSize = false;
        return (text, image);
    }
}
