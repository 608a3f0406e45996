/*
 * Lays out a grid of named cards under one canvas and leaves the pictures to be made later. Build
 * takes a list of names paired with functions that each return a sprite, makes a card for every
 * pair, and hands the function and the card's empty image to a PortraitWall. The wall calls the
 * functions once, in its OnStart, so the list must be complete by then.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Engine;
using Canvas = NightHaul.Engine.Canvas;

namespace NightHaul.Content.Scenes;

/// <summary>
/// Card pictures and avatars on cards, as the interface shows them: every skin, a spread of the crew and of
/// whoever fights it, guns, and a row of head-and-shoulder avatars.
/// </summary>
internal static class PortraitSheet
{
    private const int Columns = 5;
    private static readonly Vector2 Card = new(200, 246);
    /// <summary>
    /// Step from card to card; less the card size it leaves gaps of 12 across and 16 down.
    /// </summary>
    private static readonly Vector2 Pitch = new(212, 262);

    public static IReadOnlyList<SceneObject> Build()
    {
        var root = new SceneObject("Cards");
        root.Add(new Canvas());
        var wall = root.Add(new PortraitWall());
        var entries = Entries();
        for (int i = 0; i < entries.Count; i++)
        {
            int col = i % Columns,
                row = i / Columns;
            // Columns are centred on zero and rows go down from the top: entry 7 is column 2, row
            // 1, so it lands at (0, -458).
            var at = new Vector2((col - (Columns - 1) * 0.5f) * Pitch.X, -196 - row * Pitch.Y);
            wall.cards.Add((entries[i].sprite, CardAt(root, entries[i].name, at)));
        }
        return
        [
            SheetStage.Camera(Vector3.Zero, 10f),
            SheetStage.Title("PORTRAITS", "card pictures and avatars, taken from the models"),
            root,
        ];
    }

    private static List<(string name, Func<Sprite> sprite)> Entries()
    {
        var entries = new List<(string, Func<Sprite>)>();
        for (int i = 0; i < Cast.Skins.Count; i++)
        {
            // The function runs after the loop has ended, so it needs its own copy; capturing i
            // would give every skin the final count as its index.
            int skin = i;
            entries.Add((Cast.Skins[i].Name, () => Portraits.OfSkin(skin)));
        }
        // Take accepts a short list, but the fixed indexes further down throw if the cast or
        // armory has too few members.
        foreach (
            var look in (Look[])
                [.. Cast.Helpers.Take(4), Cast.BasicHelper, Cast.SpecialHelper, .. Cast.Agents.Take(4), .. Cast.Guards.Take(1)]
        )
            entries.Add((look.Name, () => Portraits.Of(look)));
        foreach (var gun in (GunModel[])[Armory.Guns[0], Armory.Guns[4], Armory.Guns[^1], Armory.Pistol, Armory.Shotgun])
            entries.Add((gun.Name, () => Portraits.OfGun(gun)));
        // These five share one row only if the number of entries before them is a multiple of
        // Columns.
        foreach (var look in (Look[])[Cast.Skins[1], Cast.Helpers[5], Cast.Agents[0], Cast.Vendors[0], Cast.LegacyEnemies[0]])
            entries.Add((look.Name, () => Portraits.AvatarOf(look)));
        return entries;
    }

    /// <summary>A card with a picture area and a name under it; the picture is filled in once the scene runs.</summary>
    private static Image CardAt(SceneObject root, string name, Vector2 at)
    {
        var card = Child(root, name, UiRect.At(new Vector2(0.5f, 1f), Card, at));
        card.Add(
            new Image
            {
                sprite = Sprites.RoundedPanel(24, 5, Paint.Ink),
                type = ImageType.Sliced,
                color = Paint.Panel,
            }
        );
        var picture = Child(card, "Picture", UiRect.At(new Vector2(0.5f, 1f), new Vector2(184, 184), new Vector2(0, -8)));
        var image = picture.Add(new Image { preserveAspect = true, raycastTarget = false });
        Child(card, "Name", UiRect.At(new Vector2(0.5f, 0f), new Vector2(190, 52), new Vector2(0, 4)))
            .Add(
                new Text
                {
                    text = name,
                    // One size for every card, on one line: the longest name fits at it.
                    fontSize = 24,
                    wrap = false,
                    outlineColor = Paint.Ink,
                    outlineWidth = 3,
                    raycastTarget = false,
                }
            );
        // Returns the inner picture, not the panel behind it, as this is the image the wall fills.
        return image;
    }

    private static SceneObject Child(SceneObject parent, string name, UiRect rect)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Add(rect);
        return obj;
    }
}
