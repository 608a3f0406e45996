/*
 * Builds the card collection screen as a tree of scene objects and hands its live behaviour to
 * components. Cards makes the window, adds a FullScreenUpgrade to it, and gives that screen one
 * tab, one grid and one PanelSection per family. CardTemplate supplies the cell the screen deals
 * from, wiring the kit's visuals into a FullScreenPanelItem, while a CardFace redraws the cell
 * whenever the item's values change. Cards has to run before Detail, which takes the returned
 * screen and sets its detailWindow.
 */
using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

public partial class HideoutScreens
{
    /// <summary>How much smaller than the kit's card a card of the collection is drawn, five to a row.</summary>
    private const float CardScale = 0.58f;

    /// <summary>The card screen's close button, by name, for whoever must find it where it is drawn.</summary>
    public const string CloseCardsName = "Button Close cards";

    /// <summary>
    /// The extra 90 units of height are the strip for the buttons. They are 80 high and centred 42
    /// above the cell's bottom, so they fill 2 to 82 and leave 8 units below the card.
    /// </summary>
    private static readonly Vector2 CardCell = new(Kit.CardSize.X * CardScale + 8, Kit.CardSize.Y * CardScale + 90);

    /// <summary>
    /// The card collection: a tab for each family (crew, guns, skins) over a grid of its cards, each with the one
    /// action that fits its slot and the price that action will charge.
    /// </summary>
    private static FullScreenUpgrade Cards(SceneObject canvas, out KitWindow window)
    {
        window = Translated.Bind(Kit.Window("Cards", new Vector2(1000, 1640)), "hideout_cards_title");
        Kit.Put(window, canvas, new Vector2(0.5f, 0.5f), new Vector2(0, -40));
        var content = window.content.Object;
        window.close!.Object.Name = CloseCardsName;
        var holder = window.Object;
        var screen = holder.Add(new FullScreenUpgrade { cardTemplate = CardTemplate(), hiding = true });
        // Order matters: a family's place here becomes its tab number, and CardTabs.Show uses that
        // number for tabs, grids and panelSections alike. CardFace picks its colours from the enum
        // value instead, so a change of tone has to be made in both places.
        var families = new (FullScreenUpgrade.ArcheType_Type kind, string key, Tone tone, Icon icon)[]
        {
            (FullScreenUpgrade.ArcheType_Type.HELPER, "hideout_tab_crew", Tone.Crew, Icon.Helper),
            (FullScreenUpgrade.ArcheType_Type.GUN, "hideout_tab_guns", Tone.Gold, Icon.Gun),
            (FullScreenUpgrade.ArcheType_Type.SKIN, "hideout_tab_skins", Tone.Danger, Icon.Skin),
        };
        var tabs = new List<(KitButton tab, SceneObject grid)>();
        for (int f = 0; f < families.Length; f++)
        {
            var (kind, key, tone, icon) = families[f];
            var tab = Translated.Bind(Kit.Button(kind.ToString(), tone, new Vector2(290, 120), icon), key);
            // Centres fall at -305, 0 and 305. With tabs 290 wide that leaves gaps of 15 and spans
            // 900 of the window's 1000.
            Kit.Put(tab, content, new Vector2(0.5f, 1), new Vector2((f - 1) * 305, -70));
            var grid = Kit.Node($"{kind} grid", Kit.Inset(0, 0, 150, 0), content).Object;
            grid.Add(
                new GridLayout
                {
                    cellSize = CardCell,
                    columns = 5,
                    childAlignment = TextAlign.Top,
                    spacing = 6,
                }
            );
            // Added in the same pass as the tab and grid, which keeps the three lists parallel.
            // CardTabs deals a family's cards through this entry when its tab is tapped.
            screen.panelSections.Add(
                new PanelSection
                {
                    name = kind.ToString(),
                    familyKey = FullScreenUpgrade.FamilyKey(kind),
                    archeType_type = kind,
                    fullScreenPanelItemsParent = grid.Transform,
                }
            );
            tabs.Add((tab, grid));
        }
        // Added after the loop because CardTabs walks the finished arrays in OnCreate, to hook up
        // the taps and show the first family.
        holder.Add(
            new CardTabs
            {
                tabs = [.. tabs.Select(t => t.tab)],
                grids = [.. tabs.Select(t => t.grid)],
                screen = screen,
            }
        );
        // The condition is a lambda, so it reads screen.showing at each call instead of keeping
        // the value from build time.
        WindowFollows.Watch(canvas, window, () => screen.showing, screen.Hide);
        return screen;
    }

    /// <summary>One card of the collection: the kit's card with the action button under it.</summary>
    private static Template CardTemplate() =>
        new(
            "Collection card",
            () =>
            {
                var cell = Kit.Node("Collection card", UiRect.At(new Vector2(0.5f, 0.5f), CardCell));
                var card = Kit.Card("", Tone.Crew);
                // Half the scaled height down from the top centre puts the card's upper edge level
                // with the cell's.
                Kit.Put(card, cell.Object, new Vector2(0.5f, 1), new Vector2(0, -Kit.CardSize.Y * CardScale / 2), CardScale);
                var cover = card.lockCover;
                var lockedLabel = Kit.Label(cover, "Where", "", Kit.Inset(12, 12, 250, 40), 30f, Palette.Cream);
                // A child of the card, so it shrinks with it: 120 units are drawn as about 70. The
                // buttons below hang from the cell and keep their full size.
                var dead = Kit.Shape(
                    card.Object,
                    "Dead",
                    KitSprites.Disc(Palette.Danger),
                    Kit.Centred(new Vector2(120, 120), new Vector2(0, 40))
                );
                Kit.IconImage(dead.Object, Icon.Close, Kit.Inset(20, 20, 20, 20));
                dead.Object.SetActive(false);
                var equipped = Kit.Shape(card.Object, "Equipped", KitSprites.Frame(12), UiRect.Stretch(), Palette.Go);
                equipped.Object.SetActive(false);
                var action = Kit.PriceButton("Upgrade", Tone.Go, new Vector2(CardCell.X - 6, 80), "0");
                Kit.Put(action, cell.Object, new Vector2(0.5f, 0), new Vector2(0, 42));
                // This button and the unsold one sit exactly where the action button does, so only
                // one of the three should be active at a time.
                var short_ = Kit.Button("0/0", Tone.Panel, new Vector2(CardCell.X - 6, 80));
                Kit.Put(short_, cell.Object, new Vector2(0.5f, 0), new Vector2(0, 42));
                var shortLock = Kit.IconImage(short_.face.Object, Icon.Lock, Kit.Centred(new Vector2(56, 56)));
                var unsold = Kit.Button("", Tone.Muted, new Vector2(CardCell.X - 6, 80), Icon.Lock);
                Kit.Put(unsold, cell.Object, new Vector2(0.5f, 0), new Vector2(0, 42));
                var actionButton = ActionButton.Wrap(action);
                var shortButton = ActionButton.Wrap(short_);
                // Disabled at the rule button, which makes ActionButton both grey the kit button
                // and drop its taps.
                shortButton.interactable = false;
                var unsoldButton = ActionButton.Wrap(unsold);
                unsoldButton.interactable = false;
                // The order of actionButtons counts: CardFace takes slot 0 as the card's action
                // and names it by family and index. lockIcon is null if the cover has no child
                // called "Lock".
                var item = cell.Object.Add(
                    new FullScreenPanelItem
                    {
                        icon = card.portrait,
                        nameText = card.title,
                        levelText = card.level,
                        lockedOverlay = cover,
                        lockIcon = cover.Transform.Find("Lock")?.Object,
                        skullIcon = dead.Object,
                        newItemTag = card.newTag,
                        equippedBorder = equipped.Object,
                        priceText = action.price,
                        buttonLabel = action.label,
                        currencyIcon = action.priceIcon,
                        moneySprite = Icons.Get(Icon.Money, 64),
                        gemSprite = Icons.Get(Icon.Gem, 64),
                        lockedLabel = lockedLabel,
                        cardCount = short_.label,
                        actionButtons = [actionButton, shortButton, unsoldButton],
                        unavailableButtonChildren = [shortLock.Object, short_.label.Object],
                    }
                );
                actionButton.onClick.AddListener(() => item.OnActionButtonClicked(false), item);
                // The portrait has to receive pointer hits for the Button added to it next to open
                // the details.
                card.portrait.raycastTarget = true;
                card.portrait.Object.Add(new Button()).onClick.AddListener(item.OpenDetails, item);
                // CardFace plays this when the level rises within one family, as from 2 to 3. The
                // first fill starts from level -1 and stays quiet.
                var sparks = InterfaceEffect.Put("LevelUpStars", cell.Object, new Vector2(0.5f, 0.5f), new Vector2(0, 40), 60f);
                cell.Object.Add(
                    new CardFace
                    {
                        card = card,
                        item = item,
                        levelUp = sparks,
                    }
                );
                return cell.Object;
            }
        );
}
