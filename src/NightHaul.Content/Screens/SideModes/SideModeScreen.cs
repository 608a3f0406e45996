using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

/// <summary>
/// The screen every side mode plays under: the take at the top left, a progress bar, the joystick, the one revive
/// window, the first-visit explanation and the shared result window. <see cref="Bind"/> wires it to a manager.
/// </summary>
public sealed class SideModeScreen
{
    public const string ReviveButton = "Revive";
    public const string NoThanksButton = "No thanks";
    public const string ContinueButton = "Got it";
    public const string CollectButton = "Collect";
    public const string DoubleButton = "Double";

    public required SceneObject Root;
    public required FloatingJoystick Joystick;
    public required KitCounter Money;
    public required KitBar Progress;
    public required Slider ProgressSlider;
    public required SceneObject ReviveWindow;
    public required Image ReviveFill;
    public required SceneObject ReviveVideo;
    public required SceneObject ReviveTicket;
    public required KitButton Revive;
    public required KitButton NoThanks;
    public required SceneObject Explanation;
    public required SceneObject[] Panels;
    public required KitButton Continue;
    public required SceneObject Result;
    public required GameOverManager GameOver;
    public required KitButton Collect;
    public required Template MoneyShower;
    public required Transform MoneyContainer;

    /// <summary>One page of the first-visit explanation: an icon and a text key.</summary>
    public readonly record struct Page(Icon Icon, string Key);

    public static SideModeScreen Build(IReadOnlyList<Page> pages, Icon progressIcon, string resultIconKey)
    {
        var root = new SceneObject("Interface");
        root.Add(new Canvas());
        var joystick = Kit.Put(Kit.Joystick(new Vector2(1080, 1100)), root, new Vector2(0.5f, 0), new Vector2(0, 560));
        var money = Kit.Put(Kit.Counter(Icon.Money, "0"), root, new Vector2(0, 1), new Vector2(210, -110));
        var container = Kit.Node("Amounts", UiRect.At(new Vector2(0, 1), new Vector2(300, 80), new Vector2(250, -250)), root);
        var progress = Kit.Put(Kit.StealBar(progressIcon, 560f, 96f), root, new Vector2(0.5f, 1), new Vector2(90, -300));
        var slider = progress.Object.Add(
            new Slider
            {
                fillRect = progress.fill,
                interactable = false,
                minValue = 0f,
                maxValue = 1f,
            }
        );
        var (revive, fill, video, ticket, reviveButton, noThanks) = ReviveWindowOf(root);
        var (explanation, panels, next) = ExplanationOf(root, pages);
        var (result, gameOver, collect) = ResultOf(root, resultIconKey);
        return new SideModeScreen
        {
            Root = root,
            Joystick = joystick,
            Money = money,
            Progress = progress,
            ProgressSlider = slider,
            ReviveWindow = revive,
            ReviveFill = fill,
            ReviveVideo = video,
            ReviveTicket = ticket,
            Revive = reviveButton,
            NoThanks = noThanks,
            Explanation = explanation,
            Panels = panels,
            Continue = next,
            Result = result,
            GameOver = gameOver,
            Collect = collect,
            MoneyShower = Shower(),
            MoneyContainer = container.Transform,
        };
    }

    /// <summary>
    /// A window of a side mode's screen: titled by its text key, with no close button, hidden till its mode switches
    /// it on, and then springing open.
    /// </summary>
    public static KitWindow Window(SceneObject canvas, string title, string key, Vector2 size, Tone ribbon = Tone.Gold)
    {
        var window = Translated.Bind(Kit.Window(title, size, closable: false, ribbon: ribbon), key);
        window.Transform.SetParent(canvas.Transform, keepWorld: false);
        window.Object.Add(new SpringsOpen { window = window });
        return window;
    }

    /// <summary>Wires the screen's parts and buttons to a side mode's manager.</summary>
    public void Bind(SideModeManager manager)
    {
        manager.moneyText = Money.figure;
        manager.moneyShower = MoneyShower;
        manager.moneyContainer = MoneyContainer;
        manager.reviveAdWindow = ReviveWindow;
        manager.reviveAdFill = ReviveFill;
        manager.videoIcon = ReviveVideo;
        manager.skipItIcon = ReviveTicket;
        manager.explanation = Explanation;
        manager.explanationPanels = Panels;
        manager.endScreen = Result;
        Revive.onClick.AddListener(manager.ReviveWithAdClicked, manager);
        NoThanks.onClick.AddListener(manager.SkipReviveClicked, manager);
        Continue.onClick.AddListener(manager.ContinueExplanation, manager);
        Collect.onClick.AddListener(manager.EndLevel, manager);
        GameOver.multiplyCall.AddListener(manager.MultiplyLoot, manager);
    }

    private static (SceneObject window, Image fill, SceneObject video, SceneObject ticket, KitButton revive, KitButton no) ReviveWindowOf(
        SceneObject root
    )
    {
        var window = Window(root, "CAUGHT!", "side_caught", new Vector2(860, 700), Tone.Danger);
        var content = window.content.Object;
        Translated.Bind(
            Kit.Paragraph(
                content,
                "Offer",
                "Slip away and keep going?",
                UiRect.At(new Vector2(0.5f, 1), new Vector2(760, 140), new Vector2(0, -90)),
                50f
            ),
            "side_revive_offer"
        );
        var track = Kit.Shape(
            content,
            "Time",
            KitSprites.Pill,
            UiRect.At(new Vector2(0.5f, 1), new Vector2(640, 50), new Vector2(0, -200))
        );
        track.color = Palette.Ink;
        var fill = Kit.Shape(track.Object, "Left", KitSprites.Pill, Kit.Inset(6, 6, 6, 6));
        fill.color = Palette.Danger;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        var revive = Translated.Bind(Kit.Button("REVIVE", Tone.Go, new Vector2(520, 150), Icon.Play), "side_revive");
        Kit.Put(revive, content, new Vector2(0.5f, 0), new Vector2(0, 240));
        revive.Object.Name = ReviveButton;
        var video = revive.icon!.Object;
        var ticket = Kit.IconImage(revive.face.Object, Icon.SkipTicket, Kit.LeftMiddle(new Vector2(90, 90), 30), "Ticket").Object;
        ticket.SetActive(false);
        var no = Translated.Bind(Kit.Button("NO THANKS", Tone.Panel, new Vector2(420, 110)), "side_no_thanks");
        Kit.Put(no, content, new Vector2(0.5f, 0), new Vector2(0, 80));
        no.Object.Name = NoThanksButton;
        window.Object.SetActive(false);
        return (window.Object, fill, video, ticket, revive, no);
    }

    private static (SceneObject window, SceneObject[] panels, KitButton next) ExplanationOf(SceneObject root, IReadOnlyList<Page> pages)
    {
        var window = Window(root, "HOW TO PLAY", "side_how_to", new Vector2(900, 900), Tone.Crew);
        var content = window.content.Object;
        var panels = new SceneObject[pages.Count];
        for (int i = 0; i < pages.Count; i++)
        {
            var panel = Kit.Node($"Page {i + 1}", Kit.Inset(0, 0, 40, 200), content).Object;
            Kit.IconImage(panel, pages[i].Icon, UiRect.At(new Vector2(0.5f, 1), new Vector2(240, 240), new Vector2(0, -150)));
            Translated.Bind(
                Kit.Paragraph(
                    panel,
                    "Text",
                    pages[i].Key,
                    UiRect.At(new Vector2(0.5f, 0), new Vector2(780, 240), new Vector2(0, 140)),
                    50f
                ),
                pages[i].Key
            );
            panel.SetActive(i == 0);
            panels[i] = panel;
        }
        var next = Translated.Bind(Kit.Button("GOT IT", Tone.Go, new Vector2(460, 140), Icon.Check), "side_got_it");
        Kit.Put(next, content, new Vector2(0.5f, 0), new Vector2(0, 90));
        next.Object.Name = ContinueButton;
        window.Object.SetActive(false);
        return (window.Object, panels, next);
    }

    /// <summary>
    /// The shared result window: the outcome, the money with its one offer to double it, the loot taken, and the
    /// way back to the hideout.
    /// </summary>
    private static (SceneObject window, GameOverManager manager, KitButton collect) ResultOf(SceneObject root, string iconKey)
    {
        var window = Window(root, "RESULT", iconKey, new Vector2(900, 1100));
        var content = window.content.Object;
        var won = Ribbon(content, "side_result_won", Tone.Go);
        var lost = Ribbon(content, "side_result_lost", Tone.Danger);
        var taken = Kit.Put(Kit.Counter(Icon.LootBag, "0/0", 360f), content, new Vector2(0.5f, 1), new Vector2(0, -300));
        var money = Kit.Put(Kit.Counter(Icon.Money, "0", 360f), content, new Vector2(0.5f, 1), new Vector2(0, -420));
        var gems = Kit.Put(Kit.Counter(Icon.Gem, "0", 360f), content, new Vector2(0.5f, 1), new Vector2(0, -540));
        var twice = Translated.Bind(Kit.VideoButton("x2", new Vector2(560, 150)), "side_double");
        Kit.Put(twice, content, new Vector2(0.5f, 0), new Vector2(0, 260));
        twice.Object.Name = DoubleButton;
        var collect = Translated.Bind(Kit.Button("COLLECT", Tone.Go, new Vector2(480, 140), Icon.Check), "side_collect");
        Kit.Put(collect, content, new Vector2(0.5f, 0), new Vector2(0, 90));
        collect.Object.Name = CollectButton;
        var manager = window.Object.Add(
            new GameOverManager
            {
                completedGameObj = won.Object,
                failedGameObj = lost.Object,
                lootTakenText = taken.figure,
                moneyGainedText = money.figure,
                gems = gems.Object,
                gemsGainedText = gems.figure,
                multiply = twice.Object,
            }
        );
        twice.onClick.AddListener(manager.PlayDoubleLootRV, manager);
        won.Object.SetActive(false);
        lost.Object.SetActive(false);
        window.Object.SetActive(false);
        return (window.Object, manager, collect);
    }

    /// <summary>An outcome's ribbon across the top of the result window.</summary>
    private static Image Ribbon(SceneObject content, string key, Tone tone)
    {
        var band = Kit.Shape(
            content,
            key,
            KitSprites.Ribbon(tone),
            UiRect.At(new Vector2(0.5f, 1), new Vector2(760, 150), new Vector2(0, -110))
        );
        Translated.Bind(Kit.Label(band.Object, "Text", key, Kit.Inset(70, 70, 14, 36), 72f), key);
        return band;
    }

    /// <summary>The floating "+amount" under the take: its text first, then the x2 badge.</summary>
    private static Template Shower() =>
        new(
            "Amount",
            () =>
            {
                var o = Kit.Node("Amount", UiRect.At(new Vector2(0, 0.5f), new Vector2(300, 70))).Object;
                var line = Kit.Node("Line", UiRect.Stretch(), o).Object;
                Kit.Label(line, "Text", "", UiRect.Stretch(), 52f, Palette.Gold, TextAlign.Left);
                var badge = Kit.Label(o, "Twice", "x2", UiRect.At(new Vector2(1, 0.5f), new Vector2(90, 60)), 44f, Palette.Go).Object;
                badge.SetActive(false);
                o.Add(new FloatUp());
                return o;
            }
        );
}
