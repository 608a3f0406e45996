/*
 * Builds the collection card and two small markers, a count bubble and a tilted tag, as detached
 * trees from the shared Node, Shape and Label helpers. The card reuses the tag and the progress
 * bar, joining them with Put, then hands its changeable parts to a KitCard. Callers get a
 * component rather than always the root, so a piece is placed through Put, which finds the top
 * rectangle itself.
 */
using System.Globalization;
using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

public static partial class Kit
{
    public static readonly Vector2 CardSize = new(300, 420);

    /// <summary>A count in a red bubble, for the corner of a button or a tab.</summary>
    public static Text CountBadge(int count, float side = 72f)
    {
        var root = Node("Badge", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(side, side)));
        root.Object.Add(new Image { sprite = KitSprites.Disc(Palette.Danger), raycastTarget = false });
        // Returns the text so the count can be changed later. At the default side the figure is 36
        // units in a 52-unit width, and longer counts shrink towards 18.
        return Label(root.Object, "Count", count.ToString(CultureInfo.InvariantCulture), Inset(10, 10, 10, 14), side * 0.5f);
    }

    /// <summary>A small "NEW" tag, tilted, for things the player has not seen yet.</summary>
    public static UiRect NewTag(string text = "NEW")
    {
        var tag = Shape(null, "New", KitSprites.ButtonFace(Tone.Danger), UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(130, 62)));
        tag.GetComponent<Image>()!.pixelsPerUnitMultiplier = 1.6f;
        Label(tag.Object, "Text", text, Inset(14, 14, 8, 12), 36f);
        tag.Transform.LocalRotation = QuaternionX.Euler(0, 0, 8);
        return tag.GetComponent<UiRect>()!;
    }

    /// <summary>A card frame for the collection, in the colour of its family (crew, gold for guns, danger for skins).</summary>
    public static KitCard Card(string name, Tone family, Sprite? portrait = null)
    {
        var root = Node($"Card {name}", UiRect.At(new Vector2(0.5f, 0.5f), CardSize));
        // The frame is the card's one pointer target; everything above it, the lock cover
        // included, lets taps through.
        Shape(root.Object, "Frame", KitSprites.Window, UiRect.Stretch(), catchesPointer: true);
        var back = Shape(root.Object, "Back", KitSprites.ButtonFace(family), Inset(16, 16, 16, 134));
        back.pixelsPerUnitMultiplier = 1.5f;
        var picture = back.Object.AddChild("Portrait").Add(Inset(12, 12, 12, 12));
        var image = picture.Object.Add(
            new Image
            {
                sprite = portrait ?? Icons.Get(Icon.Helper, 200),
                preserveAspect = true,
                raycastTarget = false,
            }
        );
        var star = Node("Level", UiRect.At(new Vector2(0, 1), new Vector2(96, 96), new Vector2(-4, 4)), root.Object);
        star.Object.Add(new Image { sprite = Icons.Get(Icon.Star, 96), raycastTarget = false });
        var level = Label(star.Object, "Figure", "1", Inset(26, 26, 30, 20), 34f);
        // Starts 290 units down, 4 below the coloured back, which ends at 286, and stops 78 above
        // the bottom edge. Changing CardSize or the back's insets shifts this fit.
        var title = Label(root.Object, "Name", name, Inset(18, 18, CardSize.Y - 130, 78), 40f);
        // Centred 44 units up and 66 high, the bar spans 11 to 77, just under the title.
        var bar = Put(StealBar(Icon.Plus, CardSize.X - 36, 66), root.Object, new Vector2(0.5f, 0), new Vector2(0, 44));
        var cover = Shape(root.Object, "Locked", KitSprites.Window, UiRect.Stretch(), new Color(0.4f, 0.4f, 0.5f, 0.78f));
        IconImage(cover.Object, Icon.Lock, Centred(new Vector2(130, 130), new Vector2(0, 40)));
        // Added after the lock cover, so it comes later among the card's children.
        var tag = Put(NewTag(), root.Object, Vector2.One, new Vector2(-50, -24));
        var card = root.Object.Add(
            new KitCard
            {
                portrait = image,
                level = level,
                title = title,
                progress = bar,
                lockCover = cover.Object,
                newTag = tag.Object,
            }
        );
        card.SetProgress(0, 2);
        card.SetLocked(false);
        card.SetNew(false);
        return card;
    }
}
