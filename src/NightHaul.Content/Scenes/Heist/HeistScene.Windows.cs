/*
 * Builds the two windows that open over a heist, the revive offer and the result, and hands each
 * back switched off as a bundle of references. Each method first makes its panels, labels and
 * buttons, then the components that need them, and hides the window last. The scene's level
 * controller takes its references from these bundles and puts its own listeners on most of the
 * buttons; the doubling button is wired here. The result window is put together from small helpers
 * for its headers, its figure rows and its safe, which return what the result manager must hold.
 */
using System.Numerics;
using NightHaul.Content.Screens;
using NightHaul.Content.Screens.Heist;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Heist;

public static partial class HeistScene
{
    /// <summary>Safe pictures in tier order, as the warehouse draws them.</summary>
    private static readonly Color[] SafeTints = [Color.Hex("#c9d1e0"), Palette.Gold, Color.Hex("#c77dff"), Palette.Crew];

    /// <summary>
    /// The revive offer: four seconds on a ring, a revive button that shows a video or, with a skip ticket, the ticket,
    /// and a way to decline.
    /// </summary>
    private static Hud.Revive ReviveWindow(SceneObject root)
    {
        // The window is made with an empty title, and the words come from the translation key
        // bound to it. The buttons below are filled the same way, so text belongs in the
        // translations and not in these calls.
        var window = Translated.Bind(Kit.Window("", new Vector2(820, 820), closable: false, ribbon: Tone.Danger), "heist_revive_title");
        // With no close button and a dimmer that does not close it, the player leaves through
        // revive or skip, or when the controller closes the window.
        window.closeOnDimmer = false;
        Kit.Put(window, root, new Vector2(0.5f, 0.5f));
        window.Object.Name = "Revive window";
        window.Object.Add(new SpringsOpen { window = window });
        var content = window.content.Object;
        var ring = Kit.Countdown(260f);
        Kit.Put(ring, content, new Vector2(0.5f, 1), new Vector2(0, -170));
        // This image is clear, so it draws nothing itself: it holds the time left as a fill
        // amount, starting full at 1. The controller receives it as its revive fill, and FillShows
        // links it to the visible ring, where a full fill stands for four seconds. Keep those four
        // seconds in step with the controller's own countdown.
        var fill = content.AddChild("Revive fill").Add(new Image { fillAmount = 1f, color = Color.Clear });
        fill.Object.Add(
            new FillShows
            {
                source = fill,
                ring = ring,
                fullSeconds = 4f,
            }
        );
        // Both buttons hang from the bottom of the content and are placed by their middles. Revive
        // covers 215 to 385 and skip covers 50 to 170, which leaves 45 between them; a taller
        // button must move as well.
        var revive = Translated.Bind(
            Kit.Put(Kit.Button("", Tone.Go, new Vector2(560, 170)), content, new Vector2(0.5f, 0), new Vector2(0, 300)),
            "heist_revive"
        );
        revive.Object.Name = ReviveButtonName;
        // The video and ticket icons share one spot on the button, so no more than one should be
        // on at a time. The video starts on, and the controller holds both to swap them.
        var video = Kit.IconImage(revive.face.Object, Icon.Play, Kit.LeftMiddle(new Vector2(100, 100), 30), "Video icon");
        var ticket = Kit.IconImage(revive.face.Object, Icon.SkipTicket, Kit.LeftMiddle(new Vector2(100, 100), 30), "Skip ticket icon");
        ticket.Object.SetActive(false);
        var skip = Translated.Bind(
            Kit.Put(Kit.Button("", Tone.Panel, new Vector2(420, 120)), content, new Vector2(0.5f, 0), new Vector2(0, 110)),
            "heist_revive_skip"
        );
        skip.Object.Name = SkipReviveButtonName;
        window.Object.SetActive(false);
        return new Hud.Revive
        {
            window = window.Object,
            revive = revive,
            skip = skip,
            fill = fill,
            videoIcon = video.Object,
            skipItIcon = ticket.Object,
        };
    }

    /// <summary>
    /// The result window of every heist: what happened, the building with the safe won beside it, the loot, the
    /// helpers left and the money, with the one offer to double the money and the way back to the hideout.
    /// </summary>
    private static Hud.Result ResultWindow(SceneObject root)
    {
        var window = Kit.Window("", new Vector2(940, 1380), closable: false);
        window.closeOnDimmer = false;
        Kit.Put(window, root, new Vector2(0.5f, 0.5f));
        window.Object.Name = "Result";
        window.Object.Add(new SpringsOpen { window = window });
        // The window's own title stays empty, and three headers are laid over the same ribbon
        // instead. They all start off, because two shown together would overlap.
        var ribbon = window.title.Object;
        var completed = Header(ribbon, "heist_result_completed", Palette.Gold);
        var escaped = Header(ribbon, "heist_result_escaped", Palette.White);
        var failed = Header(ribbon, "heist_result_failed", Palette.Danger);
        var content = window.content.Object;

        // The map and the safe hang from one node so that a single switch hides both, and that
        // switch is also what brings out the siren below.
        var mapAndSafe = Kit.Node("mapAndSafe", UiRect.At(new Vector2(0.5f, 1), new Vector2(860, 380), new Vector2(0, -20)), content);
        var mapFrame = Kit.Shape(
            mapAndSafe.Object,
            "Map frame",
            KitSprites.Well,
            UiRect.At(new Vector2(0, 0.5f), new Vector2(500, 400), new Vector2(260, 0))
        );
        var map = mapFrame.Object.AddChild("Map").Add(new UiRect { anchorMin = Vector2.Zero, anchorMax = Vector2.One });
        // Insets the picture by 14 on each side so that the frame shows as a border: a 500 by 400
        // frame leaves 472 by 372 for the map.
        map.SetOffsets(new Vector2(14, 14), new Vector2(-14, -14));
        var mapImage = map.Object.Add(new Image { preserveAspect = false, raycastTarget = false });
        // This label goes back as the bundle's title, and the level controller writes the
        // building's name into it. It is not among the manager's references.
        var levelName = Kit.Label(
            mapFrame.Object,
            "Level name",
            "",
            UiRect.At(new Vector2(0.5f, 0), new Vector2(480, 110), new Vector2(0, 60)),
            44f
        );
        var done = Kit.IconImage(
            mapFrame.Object,
            Icon.Check,
            UiRect.At(new Vector2(1, 1), new Vector2(120, 120), new Vector2(-40, -40)),
            "Completed map"
        );
        var newMap = Kit.Label(
            mapFrame.Object,
            "New map",
            "",
            UiRect.At(new Vector2(0.5f, 1), new Vector2(420, 70), new Vector2(0, -50)),
            44f,
            Palette.Go
        );
        Translated.Bind(newMap, "heist_result_new_map");
        var (safe, safeHolder) = SafeReward(mapAndSafe.Object);

        // A busted heist shows no building or safe: a siren stands in their place instead of a gap.
        var siren = Kit.IconImage(
            content,
            Icon.Alarm,
            UiRect.At(new Vector2(0.5f, 1), new Vector2(300, 300), new Vector2(0, -60)),
            "Busted picture"
        );
        siren.color = Palette.Danger;
        // The watcher sits on the content, not on either object it deals with, so switching the
        // map or the siren off does not switch off the watcher too.
        content.Add(new ShownWhenHidden { watched = mapAndSafe.Object, target = siren.Object });

        // Top of the first row. Each Row call uses this value and then lowers it, so the order of
        // the calls is the order on screen: loot at -430, helpers at -550, money at -670, gems at
        // -790.
        float y = -430f;
        var (loot, lootText) = Row(content, Icon.Painting, ref y);
        var progress = Kit.HealthBar(false, new Vector2(420, 46));
        Kit.Put(progress, loot.Object, new Vector2(1, 0.5f), new Vector2(-240, 0));
        // The manager sets this plain slider, and SliderShows carries its value to the drawn bar,
        // the same pairing the unloading bar uses.
        var progressSlider = RuleSlider(progress.Object);
        progress.Object.Add(new SliderShows { slider = progressSlider, bar = progress });
        var (helpers, helpersText) = Row(content, Icon.Helper, ref y);
        var (moneyRow, moneyText) = Row(content, Icon.Money, ref y);
        var money2x = Kit.Label(
            moneyRow.Object,
            "x2",
            "x2",
            UiRect.At(new Vector2(1, 0.5f), new Vector2(160, 90), new Vector2(-100, 0)),
            70f,
            Palette.Go
        );
        money2x.Object.SetActive(false);
        var (gems, gemsText) = Row(content, Icon.Gem, ref y);
        var gems2x = Kit.Label(
            gems.Object,
            "x2",
            "x2",
            UiRect.At(new Vector2(1, 0.5f), new Vector2(160, 90), new Vector2(-100, 0)),
            70f,
            Palette.Go
        );
        gems2x.Object.SetActive(false);

        // A soft gold halo round the offer: the white shape tinted, its middle on the button's (which is placed by its middle).
        var multiplyBG = Kit.Shape(
            content,
            "Double glow",
            KitSprites.Round,
            UiRect.At(new Vector2(0.5f, 0), new Vector2(600, 176), new Vector2(0, 162)),
            Palette.Gold.WithAlpha(0.25f)
        );
        var multiply = Translated.Bind(
            Kit.Put(Kit.Button("", Tone.Gold, new Vector2(560, 150)), content, new Vector2(0.5f, 0), new Vector2(0, 250)),
            "heist_result_double"
        );
        multiply.Object.Name = DoubleButtonName;
        // Both icons start 30 from the left and are 96 wide, so they end at 126; the label starts
        // at 136. Widen an icon and the label's offset must grow with it.
        var video = Kit.IconImage(multiply.face.Object, Icon.Play, Kit.LeftMiddle(new Vector2(96, 96), 30), "Video icon");
        var ticket = Kit.IconImage(multiply.face.Object, Icon.SkipTicket, Kit.LeftMiddle(new Vector2(96, 96), 30), "Skip ticket icon");
        ticket.Object.SetActive(false);
        // The label keeps clear of the icon, so that a long word in any language never runs under it.
        multiply.label.GetComponent<UiRect>()!.SetOffsets(new Vector2(136, 8), new Vector2(-30, -8));
        // A dark cover over the whole button, hidden until the manager shows it as its loading
        // sign.
        var loading = Kit.Node("Double loading", UiRect.Stretch(), multiply.Object);
        Kit.Shape(loading.Object, "Cover", KitSprites.Pill, UiRect.Stretch(), Palette.Ink.WithAlpha(0.55f));
        loading.Object.SetActive(false);
        var next = Translated.Bind(
            Kit.Put(Kit.Button("", Tone.Go, new Vector2(500, 140)), content, new Vector2(0.5f, 0), new Vector2(0, 85)),
            "heist_result_continue"
        );
        next.Object.Name = ContinueButtonName;

        // Made after every piece it refers to, and placed on the window's own object. The level
        // controller reaches the map image and the multiply call through it.
        var manager = window.Object.Add(
            new GameOverManager
            {
                variant = LevelVariant.heist,
                helpers = helpers.Object,
                loot = loot.Object,
                money = moneyRow.Object,
                gems = gems.Object,
                safe = safe,
                newMap = newMap.Object,
                money2x = money2x.Object,
                gems2x = gems2x.Object,
                multiply = multiply.Object,
                multiplyBG = multiplyBG.Object,
                progressGameObj = progress.Object,
                completedMapGameObj = done.Object,
                completedGameObj = completed,
                escapedGameObj = escaped,
                failedGameObj = failed,
                safeReward = safeHolder,
                doubleLoading = loading.Object,
                lootTakenText = lootText,
                helpersLeftText = helpersText,
                moneyGainedText = moneyText,
                gemsGainedText = gemsText,
                progressSlider = progressSlider,
                mapImage = mapImage,
                videoIcon = video.Object,
                skipItIcon = ticket.Object,
                mapAndSafe = mapAndSafe.Object,
            }
        );
        // The click goes to the manager, not to the level. The level's MultiplyLoot listens to the
        // manager's multiplyCall instead, so the loot is doubled through that call.
        multiply.onClick.AddListener(manager.PlayDoubleLootRV, manager);
        // A full escape throws confetti up from the middle of the window, to rain down over all of it.
        InterfaceEffect.Put("Confetti", window.panel.Object, new Vector2(0.5f, 0.5f), Vector2.Zero, 100f).shownWith = completed;
        window.Object.SetActive(false);
        return new Hud.Result
        {
            window = window.Object,
            manager = manager,
            continueButton = next,
            doubleButton = multiply,
            title = levelName,
        };
    }

    private static SceneObject Header(SceneObject ribbon, string key, Color color)
    {
        // The key serves both as the object's name and as its translation key. The header is
        // returned hidden, for the manager to show the one that fits the outcome.
        var label = Kit.Label(ribbon, key, "", UiRect.Stretch(), 60f, color);
        Translated.Bind(label, key);
        label.Object.SetActive(false);
        return label.Object;
    }

    /// <summary>A row of the result: an icon and its figure on a dark pill.</summary>
    private static (UiRect row, Text figure) Row(SceneObject content, Icon icon, ref float y)
    {
        var row = Kit.Node($"Row {icon}", UiRect.At(new Vector2(0.5f, 1), new Vector2(860, 110), new Vector2(0, y)), content);
        Kit.Shape(row.Object, "Pill", KitSprites.Pill, Kit.Inset(40, 0, 10, 10), Palette.PanelLight);
        Kit.IconImage(row.Object, icon, Kit.LeftMiddle(new Vector2(120, 120)));
        // The figure stops 480 short of the right edge. In a row 860 wide it ends at 380, clear of
        // the loot bar, which covers 410 to 830, and of the x2 labels at the right.
        var figure = Kit.Label(row.Object, "Figure", "", Kit.Inset(140, 480, 14, 14), 66f, Palette.Cream, TextAlign.Left);
        // Rows are 110 high and step by 120, which leaves a gap of 10. The caller's y is changed,
        // ready for the next row.
        y -= 120f;
        return (row, figure);
    }

    /// <summary>The safe won, beside the map: a holder whose first child keeps one picture per tier, in tier order.</summary>
    private static (SceneObject safe, UiRect holder) SafeReward(SceneObject parent)
    {
        var safe = Kit.Node("Safe", UiRect.At(new Vector2(1, 0.5f), new Vector2(320, 370), new Vector2(-170, 0)), parent);
        Kit.Shape(safe.Object, "Back", KitSprites.Well, UiRect.Stretch());
        var label = Kit.Label(
            safe.Object,
            "Label",
            "",
            UiRect.At(new Vector2(0.5f, 0), new Vector2(300, 70), new Vector2(0, 50)),
            44f,
            Palette.Gold
        );
        Translated.Bind(label, "heist_result_safe");
        var holder = Kit.Node("Safe reward", UiRect.Stretch(), safe.Object);
        // Must stay the holder's first child, since the pictures are found by that place; add
        // anything else to the holder after it.
        var pictures = Kit.Node("Safe pictures", UiRect.Stretch(), holder.Object);
        // One picture per tint, so a tier is an index from 0 to 3 here, and a new tier needs its
        // tint added in the same order. They differ in colour alone and all start off.
        for (int tier = 0; tier < SafeTints.Length; tier++)
        {
            var picture = Kit.IconImage(
                pictures.Object,
                Icon.Safe,
                UiRect.At(new Vector2(0.5f, 0.6f), new Vector2(230, 230)),
                $"Safe {tier}"
            );
            picture.color = SafeTints[tier];
            picture.Object.SetActive(false);
        }
        // The whole safe starts off as well, so a picture is seen once both this object and that
        // tier's picture are switched on.
        safe.Object.SetActive(false);
        return (safe.Object, holder);
    }
}
