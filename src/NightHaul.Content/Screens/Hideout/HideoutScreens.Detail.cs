using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

public partial class HideoutScreens
{
    /// <summary>The detail window's close button, by name, for whoever must find it where it is drawn.</summary>
    public const string CloseDetailName = "Button Close detail";

    private static readonly Vector2 DetailSize = new(1000, 1640);
    private static readonly Vector2 ActionSize = new(430, 190);
    private static readonly Vector2 WideActionSize = new(860, 190);

    /// <summary>Where the action buttons' centres sit over the window's bottom edge: beside the equip button, or alone across.</summary>
    private static readonly Vector2 ActionAt = new(215, 125);
    private static readonly Vector2 WideActionAt = new(0, 125);
    private const float StatRowHeight = 108f;

    private static readonly (StatUpgradeUI.StatType kind, Icon icon, string key)[] StatLooks =
    [
        (StatUpgradeUI.StatType.HEALTH, Icon.Health, "hideout_stat_health"),
        (StatUpgradeUI.StatType.DAMAGE, Icon.Damage, "hideout_stat_damage"),
        (StatUpgradeUI.StatType.FIRE_RATE, Icon.FireRate, "hideout_stat_fire_rate"),
        (StatUpgradeUI.StatType.SPEED, Icon.Speed, "hideout_stat_speed"),
        (StatUpgradeUI.StatType.MONEY, Icon.Money, "hideout_stat_money"),
        (StatUpgradeUI.StatType.ALARM, Icon.Alarm, "hideout_stat_alarm"),
    ];

    /// <summary>
    /// The window a card opens over the collection: its portrait on the family's backdrop, level and description,
    /// the stats now and after the next level, and one action button in the look of its state (upgrade or hire
    /// with its price, cards still short, locked until a map, not for sale) beside the equip button of guns and
    /// skins. It mirrors the card, so it charges what the card charges.
    /// </summary>
    private static DetailWindow Detail(SceneObject canvas, FullScreenUpgrade cards)
    {
        var window = Kit.Window("Card", DetailSize);
        Kit.Put(window, canvas, new Vector2(0.5f, 0.5f), new Vector2(0, -40));
        window.close!.Object.Name = CloseDetailName;
        var content = window.content.Object;

        var (picture, backdrops) = DetailPicture(content);
        var level = Kit.Label(content, "Level", "", Below(new(420, 100), 440), 100f, Palette.Gold);
        var description = Kit.Paragraph(content, "Description", "", Below(new(860, 130), 540), 36f, Palette.Cream);
        var statsArea = Kit.Node("Stats", Below(new(860, 4 * StatRowHeight + 24), 690), content);
        statsArea.Object.Add(new VerticalLayout { spacing = 8, childAlignment = TextAlign.Top });
        var stats = statsArea.Object.Add(
            new StatPanel
            {
                statHelpers =
                [
                    StatRow(StatUpgradeUI.StatType.DAMAGE),
                    StatRow(StatUpgradeUI.StatType.FIRE_RATE),
                    StatRow(StatUpgradeUI.StatType.HEALTH),
                ],
                statGuns = [StatRow(StatUpgradeUI.StatType.DAMAGE), StatRow(StatUpgradeUI.StatType.FIRE_RATE)],
                statSkins = [.. StatLooks.Select(l => StatRow(l.kind))],
            }
        );

        var bottom = Kit.Node("Actions", UiRect.At(new Vector2(0.5f, 0), new Vector2(880, 240)), content).Object;
        var (main, mainButton, overlay) = DetailAction(bottom);
        var (shortOf, slider, cardsText) = CardsShort(bottom);
        var (locked, lockedLabel) = LockedAction(bottom);
        var unsold = Translated.Bind(Kit.Button("", Tone.Muted, ActionSize, Icon.Lock), "hideout_not_for_sale");
        Kit.Put(unsold, bottom, new Vector2(0.5f, 0), ActionAt);
        var unsoldButton = ActionButton.Wrap(unsold);
        unsoldButton.interactable = false;
        var wide = Kit.Put(Kit.Node("Wide", Kit.Centred(WideActionSize)), bottom, new Vector2(0.5f, 0), WideActionAt).Object;
        var wideButton = wide.Add(new Button { interactable = false });
        wide.SetActive(false);

        var equip = Translated.Bind(Kit.Button("", Tone.Crew, ActionSize, Icon.Check), "hideout_equip");
        Kit.Put(equip, bottom, new Vector2(0.5f, 0), new Vector2(-ActionAt.X, ActionAt.Y));
        var equipButton = ActionButton.Wrap(equip);
        var equippedLabel = Kit.Label(
            bottom,
            "Equipped",
            "",
            UiRect.At(
                new Vector2(0.5f, 0),
                ActionSize - new Vector2(40, 70),
                new Vector2(-ActionAt.X, ActionAt.Y - (ActionSize.Y - 70) / 2)
            ),
            54f,
            Palette.Go
        );
        var (border, badge) = EquippedMarks(picture);

        var detail = window.Object.Add(
            new DetailWindow
            {
                icon = picture,
                nameText = window.title,
                levelText = level,
                descriptionText = description,
                priceText = main.price,
                availableButtonLabelText = main.label,
                cardsNeededSlider = slider,
                cardsText = cardsText,
                lockedLabel = lockedLabel,
                loadingSpinner = overlay.spinner,
                watchAdOverlayLabel = overlay.label,
                watchAdOverlayIcon = overlay.video,
                skipItsIcon = overlay.ticket,
                fullScreenUpgrade = cards,
                equipButton = equipButton,
                equipLabel = equippedLabel.Object,
                equipIconBorder = border,
                equipIconLabel = badge,
                actionButtons = [mainButton, ActionButton.Wrap(shortOf), ActionButton.Wrap(locked), unsoldButton, wideButton],
                currencyIcon = main.priceIcon,
                moneySprite = Icons.Get(Icon.Money, 64),
                gemSprite = Icons.Get(Icon.Gem, 64),
                actionButtonSmall = main.GetComponent<UiRect>(),
                statPanel = stats,
                _cardBackgroundSwitcher = picture.Object.Transform.Parent!.Object.Add(
                    new CardBackgroundSwitcher
                    {
                        helperBG = backdrops[0],
                        gunBG = backdrops[1],
                        skinBG = backdrops[2],
                    }
                ),
                colorMoney = [Palette.White, Palette.Danger],
            }
        );
        equippedLabel.Object.Add(new EquipMarkLabel { window = detail, label = equippedLabel });
        detail.actionButtons[1]!.interactable = false;
        detail.actionButtons[2]!.interactable = false;
        mainButton.onClick.AddListener(() => detail.OnActionButtonClicked(false), detail);
        equipButton.onClick.AddListener(detail.OnEquipPressed, detail);
        cards.detailWindow = detail;
        WindowFollows.Watch(canvas, window, () => detail.isOpened && cards.showing, cards.HideCharacterDetailWindow);
        return detail;
    }

    /// <summary>The portrait over three family backdrops (crew, guns, skins), one of which shows at a time.</summary>
    private static (Image picture, SceneObject[] backdrops) DetailPicture(SceneObject content)
    {
        var frame = Kit.Node("Picture", Below(new(420, 420), 10), content).Object;
        // The rim of what is equipped lies behind the frame, so it shows as a green edge round it.
        Kit.Shape(frame, "Equipped rim", KitSprites.Round, Kit.Inset(-14, -14, -14, -14), Palette.Go).Object.SetActive(false);
        Kit.Shape(frame, "Frame", KitSprites.Window, UiRect.Stretch());
        var backdrops = new[] { Tone.Crew, Tone.Gold, Tone.Danger }
            .Select(tone => Kit.Shape(frame, $"Backdrop {tone}", KitSprites.ButtonFace(tone), Kit.Inset(16, 16, 16, 16)).Object)
            .ToArray();
        var picture = Kit.IconImage(frame, Icon.Helper, Kit.Inset(30, 30, 30, 30), "Portrait");
        return (picture, backdrops);
    }

    /// <summary>A green ring round the portrait and a tick on its corner: the marks of what is equipped.</summary>
    private static (SceneObject border, SceneObject badge) EquippedMarks(Image picture)
    {
        var frame = picture.Transform.Parent!.Object;
        var border = frame.Transform.Find("Equipped rim")!.Object;
        var badge = Kit.Shape(
            frame,
            "Equipped tick",
            KitSprites.Disc(Palette.Go),
            UiRect.At(new Vector2(1, 1), new Vector2(96, 96), new Vector2(-10, -10))
        );
        Kit.IconImage(badge.Object, Icon.Check, Kit.Inset(18, 18, 18, 18));
        return (border, badge.Object);
    }

    /// <summary>
    /// The main action: a label over its price, and, while the money is short, the video (or skip ticket) look that
    /// stands in for the price, with a spinner until a video is ready.
    /// </summary>
    private static (
        KitButton main,
        Button rule,
        (SceneObject label, SceneObject video, SceneObject ticket, SceneObject spinner) overlay
    ) DetailAction(SceneObject bottom)
    {
        var main = Kit.PriceButton("", Tone.Go, ActionSize, "0");
        Kit.Put(main, bottom, new Vector2(0.5f, 0), ActionAt);
        var face = main.face.Object;
        var label = Kit.Shape(face, "Video", KitSprites.ButtonFace(Tone.Gold), Kit.Inset(18, 18, 84, 16)).Object;
        Translated.Bind(Kit.Label(label, "Text", "", Kit.Inset(86, 14, 8, 12), 40f), "hideout_free_with_video");
        var video = Kit.IconImage(label, Icon.Play, Kit.LeftMiddle(new Vector2(64, 64), 14)).Object;
        var ticket = Kit.IconImage(label, Icon.SkipTicket, Kit.LeftMiddle(new Vector2(64, 64), 14)).Object;
        // While no video is ready, a timer on the corner says the offer is on its way.
        var spinner = Kit.Shape(
            face,
            "Loading",
            KitSprites.Disc(Palette.Ink),
            UiRect.At(new Vector2(1, 1), new Vector2(70, 70), new Vector2(-40, -40))
        ).Object;
        Kit.IconImage(spinner, Icon.Timer, Kit.Inset(12, 12, 12, 12));
        foreach (var o in (SceneObject[])[label, ticket, spinner])
            o.SetActive(false);
        return (main, ActionButton.Wrap(main), (label, video, ticket, spinner));
    }

    /// <summary>The button that stands in while cards are short: how many there are of how many.</summary>
    private static (KitButton button, Slider slider, Text count) CardsShort(SceneObject bottom)
    {
        var button = Kit.Button("", Tone.Panel, ActionSize);
        Kit.Put(button, bottom, new Vector2(0.5f, 0), ActionAt);
        button.label.Object.SetActive(false);
        var track = Kit.Shape(button.face.Object, "Track", KitSprites.Pill, Kit.Inset(30, 30, 100, 24), Palette.Ink).Object;
        var fill = Kit.Shape(track, "Fill", KitSprites.Pill, UiRect.Stretch(), Palette.Crew).GetComponent<UiRect>()!;
        var slider = track.Add(new Slider { fillRect = fill, interactable = false });
        var count = Kit.Label(button.face.Object, "Count", "0/0", Kit.Inset(20, 20, 8, 80), 44f);
        count.wrap = true;
        return (button, slider, count);
    }

    /// <summary>The button of a locked slot: a padlock and where the slot opens.</summary>
    private static (KitButton button, Text label) LockedAction(SceneObject bottom)
    {
        var button = Kit.Button("", Tone.Muted, ActionSize, Icon.Lock);
        Kit.Put(button, bottom, new Vector2(0.5f, 0), ActionAt);
        button.label.fontSize = 38f;
        button.label.maxSize = 38f;
        button.label.wrap = true;
        return (button, button.label);
    }

    /// <summary>
    /// One stat row: icon, name, the figure now, an arrow and the figure after the next level. A skin's bonus row
    /// shows its percentage with the per-cent sign beside it, and no second figure.
    /// </summary>
    private static Template StatRow(StatUpgradeUI.StatType kind) =>
        new(
            $"Stat {kind}",
            () =>
            {
                var (_, icon, key) = StatLooks.First(l => l.kind == kind);
                var row = Kit.ListRow(icon, kind.ToString(), 860f, 380f, height: StatRowHeight);
                row.Object.Add(new LayoutElement { preferredHeight = StatRowHeight });
                var title = Translated.Bind(row.Object.Transform.Find("Name")!.Object.GetComponent<Text>()!, key);
                bool bonus = kind is StatUpgradeUI.StatType.SPEED or StatUpgradeUI.StatType.MONEY or StatUpgradeUI.StatType.ALARM;
                var before = Kit.Label(
                    row.Object,
                    "Before",
                    "",
                    UiRect.At(new Vector2(1, 0.5f), new Vector2(150, 70), new Vector2(-300, 0)),
                    46f,
                    Palette.White,
                    TextAlign.Right
                );
                var arrow = Kit.IconImage(
                    row.Object,
                    Icon.Arrow,
                    UiRect.At(new Vector2(1, 0.5f), new Vector2(54, 54), new Vector2(-220, 0))
                ).Object;
                var after = Kit.Label(
                    row.Object,
                    "After",
                    "",
                    UiRect.At(new Vector2(1, 0.5f), new Vector2(150, 70), new Vector2(-30, 0)),
                    46f,
                    Palette.Go,
                    TextAlign.Left
                );
                if (bonus)
                    Kit.Label(
                        row.Object,
                        "Percent",
                        "%",
                        UiRect.At(new Vector2(1, 0.5f), new Vector2(60, 70), new Vector2(-236, 0)),
                        46f,
                        Palette.White,
                        TextAlign.Left
                    );
                row.Object.Add(
                    new StatUpgradeUI
                    {
                        statType = kind,
                        titleText = title,
                        statBeforeText = before,
                        statAfterText = after,
                        arrowUI = bonus ? null : arrow,
                    }
                );
                if (bonus)
                    arrow.SetActive(false);
                return row.Object;
            }
        );
}
