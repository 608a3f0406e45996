using System.Numerics;
using NightHaul.Content.Scenes.SideModes;
using NightHaul.Content.Screens.Heist;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

/// <summary>
/// The screen the vaults play under: the take at the top left, a progress bar, the joystick, and the windows
/// every side mode shares: the revive offer, the first-visit explanation and the result. <see cref="Bind"/> wires
/// it to a manager.
/// </summary>
public sealed class SideModeScreen
{
    public const string ReviveButton = "Revive";
    public const string NoThanksButton = "No thanks";
    public const string ContinueButton = "Got it";
    public const string OpenSafeButton = "Open video safe";

    public required SceneObject Root;
    public required FloatingJoystick Joystick;
    public required KitCounter Money;
    public required KitBar Progress;
    public required Slider ProgressSlider;
    public required ReviveOffer Revive;
    public required Explanation HowToPlay;
    public required MissionResult Result;
    public required SafeOffer VideoSafe;
    public required Template MoneyShower;
    public required Transform MoneyContainer;

    /// <summary>One page of the first-visit explanation: an icon and a text key.</summary>
    public readonly record struct Page(Icon Icon, string Key);

    /// <summary>The revive window's parts: its ring of time left, the video or ticket it costs, and its two buttons.</summary>
    public sealed record ReviveOffer(
        SceneObject Window,
        Image Fill,
        SceneObject Video,
        SceneObject Ticket,
        KitButton Revive,
        KitButton NoThanks
    )
    {
        public void Bind(SideModeManager manager)
        {
            manager.reviveAdWindow = Window;
            manager.reviveAdFill = Fill;
            manager.videoIcon = Video;
            manager.skipItIcon = Ticket;
            Revive.onClick.AddListener(manager.ReviveWithAdClicked, manager);
            NoThanks.onClick.AddListener(manager.SkipReviveClicked, manager);
        }
    }

    /// <summary>
    /// The offer a video safe makes while the robber stands at it: what it holds and a button to open it for a
    /// video, dimmed until one is ready. Its animator's "Show" flag brings it up.
    /// </summary>
    public sealed record SafeOffer(SceneObject Panel, Animator Shows, Text Amount, SceneObject Waiting, SceneObject Ready, KitButton Open)
    {
        public void Bind(SideModeManager manager)
        {
            var binder = Panel.Transform.Parent!.Object.Add(
                new SafeOfferBinder
                {
                    manager = manager,
                    shows = Shows,
                    amount = Amount,
                    waiting = Waiting,
                    ready = Ready,
                }
            );
            Open.button.onClick.AddListener(binder.Open, binder);
        }
    }

    /// <summary>The first-visit explanation: its pages, shown one at a time, and the button that turns them.</summary>
    public sealed record Explanation(SceneObject Window, SceneObject[] Panels, KitButton Next)
    {
        public void Bind(SideModeManager manager)
        {
            manager.explanation = Window;
            manager.explanationPanels = Panels;
            Next.onClick.AddListener(manager.ContinueExplanation, manager);
        }
    }

    public static SideModeScreen Build(IReadOnlyList<Page> pages, Icon progressIcon, string titleKey, LevelVariant variant)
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
        // From here the slider sizes the fill; the bar's own empty state would have switched the fill off for good.
        progress.Value = 1f;
        return new SideModeScreen
        {
            Root = root,
            Joystick = joystick,
            Money = money,
            Progress = progress,
            ProgressSlider = slider,
            Revive = ReviveWindow(root, "side_caught"),
            HowToPlay = ExplanationWindow(root, "side_how_to", pages),
            Result = MissionResult.Build(root, titleKey, variant, progressIcon),
            VideoSafe = VideoSafeOffer(root),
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
        Revive.Bind(manager);
        HowToPlay.Bind(manager);
        manager.endScreen = Result.Window.Object;
        Result.Continue.onClick.AddListener(manager.EndLevel, manager);
        Result.Manager.multiplyCall.AddListener(manager.MultiplyLoot, manager);
        Result.BindTakeHome(manager);
        VideoSafe.Bind(manager);
    }

    /// <summary>
    /// The revive offer every side mode makes on a catch: the time left running down, revive for a video or a
    /// ticket, or give up. Hidden till the mode opens it.
    /// </summary>
    public static ReviveOffer ReviveWindow(SceneObject root, string titleKey)
    {
        var window = Window(root, "CAUGHT!", titleKey, new Vector2(860, 700), Tone.Danger);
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
        return new ReviveOffer(window.Object, fill, video, ticket, revive, no);
    }

    /// <summary>
    /// The video safe's offer, along the foot of the screen: the vault above it stays in view, and it keeps below
    /// where a thumb lands on the joystick.
    /// </summary>
    public static SafeOffer VideoSafeOffer(SceneObject root)
    {
        var panel = Kit.Node("Video safe offer", UiRect.At(new Vector2(0.5f, 0), new Vector2(900, 260), new Vector2(0, 160)), root);
        Kit.Shape(panel.Object, "Back", KitSprites.Pill, UiRect.Stretch(), Palette.Ink.WithAlpha(0.9f));
        Translated.Bind(Kit.Label(panel.Object, "Title", "VIDEO SAFE", Kit.Inset(40, 40, 12, 180), 60f, Palette.Gold), "side_video_safe");
        var amount = Kit.Put(Kit.Counter(Icon.Money, "0"), panel.Object, new Vector2(0, 0), new Vector2(220, 90)).figure;
        var open = Translated.Bind(Kit.VideoButton("OPEN", new Vector2(420, 130)), "side_video_safe_open");
        Kit.Put(open, panel.Object, new Vector2(1, 0), new Vector2(-240, 90));
        open.Object.Name = OpenSafeButton;
        var ready = open.icon!.Object;
        var waiting = Kit.Node("Waiting", UiRect.Stretch(), open.Object);
        Kit.Shape(waiting.Object, "Cover", KitSprites.Pill, UiRect.Stretch(), Palette.Ink.WithAlpha(0.55f));
        waiting.Object.SetActive(false);
        var shows = root.AddChild("Video safe shows").Add(new Animator { controller = HeistAnimators.Shown() });
        shows.Object.Add(new ShownWhile { anim = shows, target = panel.Object });
        return new SafeOffer(panel.Object, shows, amount, waiting.Object, ready, open);
    }

    /// <summary>The first-visit explanation, titled by its key: one page after another, each an icon over its text.</summary>
    public static Explanation ExplanationWindow(SceneObject root, string titleKey, IReadOnlyList<Page> pages)
    {
        var window = Window(root, "HOW TO PLAY", titleKey, new Vector2(900, 900), Tone.Crew);
        var content = window.content.Object;
        var panels = new SceneObject[pages.Count];
        for (int i = 0; i < pages.Count; i++)
        {
            var panel = Kit.Node($"Page {i + 1}", Kit.Inset(0, 0, 40, 200), content).Object;
            // The icon on top, its text in the space under it.
            Kit.IconImage(panel, pages[i].Icon, UiRect.At(new Vector2(0.5f, 1), new Vector2(220, 220), new Vector2(0, -20)));
            Translated.Bind(Kit.Paragraph(panel, "Text", pages[i].Key, Kit.Inset(30, 30, 270, 0), 50f), pages[i].Key);
            panel.SetActive(i == 0);
            panels[i] = panel;
        }
        var next = Translated.Bind(Kit.Button("GOT IT", Tone.Go, new Vector2(460, 140), Icon.Check), "side_got_it");
        Kit.Put(next, content, new Vector2(0.5f, 0), new Vector2(0, 90));
        next.Object.Name = ContinueButton;
        return new Explanation(window.Object, panels, next);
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
