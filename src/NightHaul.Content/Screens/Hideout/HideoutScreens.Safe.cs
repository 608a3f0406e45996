/*
 * Builds two of the hideout's reward screens from Kit parts: the opening of a safe and the popup
 * of newly unlocked items. Safe lays out the cover, the title with the safe under it and the card
 * area, then hands those nodes to components on a separate controller object, which are linked to
 * each other before the method returns. Card looks are passed on as templates, whose factories
 * build a card's nodes and wire its component when they run. Neither method starts anything: Safe
 * returns the components that its caller drives, and NewItems returns the popup.
 */
using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

public partial class HideoutScreens
{
    /// <summary>
    /// The safe opening over a black cover: the safe drops, bursts open and deals its cards, which count up towards
    /// their next level; next closes it once every card has landed, fast-forward hurries the cards.
    /// </summary>
    private static (LootUnboxController unbox, LootPackPremiumOpen premium, SceneObject cover, AnimationEventTriggerer events) Safe(
        SceneObject canvas
    )
    {
        var root = Kit.Node("Safe opening", UiRect.Stretch(), canvas).Object;
        // Added to the root first, so it lies behind everything else here; it catches the pointer,
        // so taps beside the buttons do not reach the hideout underneath.
        var cover = Kit.Shape(
            root,
            "Black cover",
            KitSprites.Round,
            UiRect.Stretch(),
            Palette.Ink.WithAlpha(0.92f),
            catchesPointer: true
        ).Object;
        var title = Kit.Shape(root, "Title", KitSprites.Ribbon(Tone.Gold), Below(new(800, 140), 260)).Object;
        var titleText = Kit.Label(title, "Name", "", Kit.Inset(70, 70, 14, 34), 56f);
        // The safe is a child of the title, so switching the title off or on takes the safe, its
        // flash and its sounds with it.
        var stage = Kit.Node("Safe", Kit.Centred(new Vector2(520, 520), new Vector2(0, 120)), title).Object;
        // Both anchors move to the middle of the title's bottom edge, so the position set next is
        // measured from there: 520 units below that edge, wherever the title stands.
        stage.GetComponent<UiRect>()!.anchorMin = stage.GetComponent<UiRect>()!.anchorMax = new Vector2(0.5f, 0);
        stage.GetComponent<UiRect>()!.anchoredPosition = new Vector2(0, -520);
        var flash = Kit.Shape(stage, "Flash", KitSprites.Disc(Palette.Gold), Kit.Centred(new Vector2(520, 520)), Palette.Gold);
        var body = Kit.Shape(stage, "Body", KitSprites.Round, Kit.Centred(new Vector2(360, 360)));
        Kit.IconImage(body.Object, Icon.Safe, Kit.Inset(0, 0, 0, 0));
        body.color = Color.White;
        body.sprite = Icons.Get(Icon.Safe, 360);
        // The same triggerer goes to SafeDrop and back to the caller, so both work with one pair
        // of sounds.
        var events = stage.Add(
            new AnimationEventTriggerer { _LootBoxSpawn = SafeSound(stage, "Throw"), _LootBoxOpen = SafeSound(stage, "Unlock") }
        );
        stage.Add(
            new SafeDrop
            {
                safe = body.GetComponent<UiRect>()!,
                flash = flash,
                events = events,
            }
        );

        var view = Kit.Node("Cards", UiRect.Stretch(), root).Object;
        var layout = Kit.Node("Layout", Kit.Inset(60, 60, 520, 420), view).Object;
        // A row of three cards takes 3 × 300 + 2 × 20 = 940 units. With the layout's 60 at either
        // side, the view has to be at least 1060 wide to hold it.
        layout.Add(
            new GridLayout
            {
                cellSize = new Vector2(300, 400),
                columns = 3,
                cellSpacing = new Vector2(20, 20),
                childAlignment = TextAlign.Top,
            }
        );
        // Dealt cards get this small node as their parent, not the grid, so the grid layout does
        // not place them itself; the panel is given the grid separately, as cardsFakeParentLayout.
        var flying = Kit.Node("Dealt", Kit.Centred(new Vector2(10, 10), new Vector2(0, 120)), view).Object;
        var help = Translated
            .Bind(
                Kit.Label(
                    view,
                    "Help",
                    "TAP NEXT",
                    UiRect.At(new Vector2(0.5f, 0), new Vector2(800, 60), new Vector2(0, 380)),
                    38f,
                    Palette.Cream
                ),
                "hideout_safe_help"
            )
            .Object;
        // Both buttons hang on the root and not on the card view, so hiding the view does not hide
        // them; the view part below holds them and can switch them itself.
        var next = Translated.Bind(Kit.Button("NEXT", Tone.Go, new Vector2(460, 150), Icon.Arrow), "hideout_next");
        Kit.Put(next, root, new Vector2(0.5f, 0), new Vector2(0, 230));
        var fast = Kit.Put(Kit.IconButton(Icon.Play, Tone.Crew, 130, "Fast forward"), root, new Vector2(1, 0), new Vector2(-120, 230));

        // The controller stays live while the screen is away, so safes bought in the shop can be queued.
        var controller = new SceneObject("Safe controller", canvas.Transform);
        controller.Add(new UiRect());
        var panel = controller.Add(
            new LootPackOpeningPanel
            {
                cardTemplate = SafeCardTemplate(),
                cardsParent = flying.Transform,
                cardsFakeParentLayout = layout.Transform,
                CanvasToEnableIfUnboxing = root,
            }
        );
        // The clip length is read from SafeDrop.Seconds, so a change to the drop's duration
        // reaches the view part without a second number to keep in step.
        var viewPart = controller.Add(
            new LootPackOpeningPanelView
            {
                _panel = view,
                nextButton = next.button,
                fastForwardButton = fast.button,
                helpText = help,
                titleHolder = title,
                SafeTitleText = titleText,
                openClipSeconds = SafeDrop.Seconds,
            }
        );
        // The panel is created before its view part, so this link can only be made now; the panel
        // has to have it before a safe is opened.
        panel._view = viewPart;
        var unbox = controller.Add(new LootUnboxController { Panel = panel });
        var premium = controller.Add(new LootPackPremiumOpen());
        root.Add(
            new SafeCover
            {
                panel = panel,
                title = title,
                view = view,
                cover = cover,
            }
        );
        // The cards and the title with its safe start hidden, while the root is left as it is: the
        // panel holds it as the object to enable for an opening.
        view.SetActive(false);
        title.SetActive(false);
        return (unbox, premium, cover, events);
    }

    /// <summary>A dealt card: portrait on its family's colour, its name, and the cards won counting up to the next level.</summary>
    /// <summary>A sound of the safe's opening, in real time like the opening itself.</summary>
    private static AudioSource SafeSound(SceneObject safe, string kind) =>
        safe.Add(
            new AudioSource
            {
                clip = Sounds.SoundBank.Shared.Effect(kind),
                volume = Sounds.SoundBank.Style(kind).Volume,
                ignoreTimeScale = true,
            }
        );

    /// <summary>
    /// Each run of the factory makes a separate card, so counts and backgrounds set on one dealt
    /// card do not show on another.
    /// </summary>
    private static Template SafeCardTemplate() =>
        new(
            "Dealt card",
            () =>
            {
                var card = Kit.Card("", Tone.Crew);
                var root = card.Object;
                var added = Kit.CountBadge(0, 96);
                Kit.Put(added, root, new Vector2(1, 1), new Vector2(-30, -30));
                // The backgrounds go on the portrait's parent, so that they can lie behind the
                // portrait as its siblings.
                var back = card.portrait.Transform.Parent!.Object;
                var helper = Kit.Shape(back, "Crew", KitSprites.ButtonFace(Tone.Crew), UiRect.Stretch()).Object;
                var gun = Kit.Shape(back, "Gun", KitSprites.ButtonFace(Tone.Gold), UiRect.Stretch()).Object;
                var skin = Kit.Shape(back, "Skin", KitSprites.ButtonFace(Tone.Danger), UiRect.Stretch()).Object;
                // Each move to index 0 pushes the earlier ones up, giving skin, gun, helper and
                // then the portrait. Without it the full-size backgrounds would be drawn over the
                // portrait.
                foreach (var o in (SceneObject[])[helper, gun, skin])
                    o.Transform.SetSiblingIndex(0);
                // The texts and the portrait are the card's own, so what this component writes
                // appears on the card directly. The switcher is added to the same root while the
                // initializer runs.
                var ui = root.Add(
                    new LootPackSingleCardUI
                    {
                        currentCardsText = card.progress.figure,
                        cardsAddedTotalText = added,
                        NameOfCardText = card.title,
                        _icon = card.portrait,
                        backgroundSwitcher = root.Add(
                            new CardBackgroundSwitcher
                            {
                                helperBG = helper,
                                gunBG = gun,
                                skinBG = skin,
                            }
                        ),
                    }
                );
                card.lockCover.SetActive(false);
                root.Add(new DealtCardBar { card = card, ui = ui });
                return root;
            }
        );

    /// <summary>The popup of what the new map level unlocks, with the button that closes it.</summary>
    private static ItemsRecievedPopUp NewItems(SceneObject canvas)
    {
        var window = Translated.Bind(Kit.Window("Unlocked", new Vector2(920, 1000), closable: false, ribbon: Tone.Go), "hideout_unlocked");
        Kit.Put(window, canvas, new Vector2(0.5f, 0.5f));
        var grid = Kit.Node("Grid", Kit.Inset(0, 0, 40, 200), window.content.Object).Object;
        grid.Add(
            new GridLayout
            {
                cellSize = Kit.CardSize * 0.8f,
                columns = 3,
                childAlignment = TextAlign.Top,
            }
        );
        var ok = Translated.Bind(Kit.Button("GREAT", Tone.Go, new Vector2(420, 140), Icon.Check), "hideout_great");
        Kit.Put(ok, window.content.Object, new Vector2(0.5f, 0), new Vector2(0, 90));
        // The popup sits on the window's own object and fills the grid from the template.
        var popup = window.Object.Add(
            new ItemsRecievedPopUp
            {
                gridParent = grid.Transform,
                itemTemplate = new Template(
                    "Unlocked card",
                    () =>
                    {
                        var card = Kit.Card("", Tone.Crew);
                        card.progress.Object.SetActive(false);
                        // The level's parent is switched off, not just its text, so the plate
                        // behind the figure goes too.
                        card.level.Transform.Parent!.Object.SetActive(false);
                        // The same 0.8 as in the grid's cell size; change both together, or the
                        // cards will no longer match their cells.
                        card.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
                        card.Object.Add(new ItemRecievedPanelItem { icon = card.portrait, nameText = card.title });
                        return card.Object;
                    }
                ),
            }
        );
        // The window is made without a close button of its own, so this one has to do both: close
        // the popup's own state, then hide the window that shows it.
        ok.onClick.AddListener(() =>
        {
            popup.Close();
            window.Hide();
        });
        window.Object.Add(new PopupFollows { popup = popup, window = window });
        return popup;
    }
}
