using System.Numerics;
using NightHaul.Content.Screens;
using NightHaul.Content.Screens.Heist;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Heist;

public static partial class HeistScene
{
    /// <summary>Height of the counters' row under the top edge, and of the stealing bar's row below it.</summary>
    private const float TopRow = -110f;

    private const float BarRow = -250f;

    /// <summary>
    /// The heist's screen: the take at the top left, the alarm clock in the middle and the crew at the right; the
    /// stealing bar under them, which the final battle's bar replaces; the banners across the middle; the escape
    /// button and the extend-time offer above the joystick; and the revive and result windows over all of it.
    /// </summary>
    private static Hud Interface()
    {
        var root = new SceneObject("Heist screen");
        root.Add(new Canvas());
        var animators = new SceneObject("Screen animators", root.Transform);
        animators.Add(new UiRect());
        var joystick = Kit.Put(Kit.Joystick(new Vector2(1080, 1200)), root, new Vector2(0.5f, 0), new Vector2(0, 600));

        var money = Kit.Put(Kit.Counter(Icon.Money, "0"), root, new Vector2(0, 1), new Vector2(195, TopRow));
        var clock = Kit.Put(Kit.Counter(Icon.Timer, "00:00", 300f), root, new Vector2(0.5f, 1), new Vector2(0, TopRow));
        clock.Object.SetActive(false);
        var crew = Kit.Put(Kit.Counter(Icon.Helper, "0/0", 250f), root, new Vector2(1, 1), new Vector2(-160, TopRow));
        crew.Object.SetActive(false);
        var (firstTimer, bigTimer) = BigClock(root);

        var steal = Kit.Put(Kit.StealBar(Icon.Painting, 640f), root, new Vector2(0.5f, 1), new Vector2(0, BarRow));
        var stealSlider = FedBy(steal);
        var stealAnim = Shows(animators, steal.Object, "Stealing bar", initially: true);
        var final = Kit.Put(Kit.StealBar(Icon.Target, 640f), root, new Vector2(0.5f, 1), new Vector2(0, BarRow));
        final.figure!.text = "";
        var finalSlider = FedBy(final);
        var finalAnim = Shows(animators, final.Object, "Final battle bar");

        var (incoming, waveSlider) = WaveIncoming(root);
        var incomingAnim = Shows(animators, incoming, "Wave incoming");
        var cleared = Banner(root, "heist_wave_cleared", Tone.Go, Icon.Check, 0.66f);
        var lockedBanner = Banner(root, "heist_alarm_locked", Tone.Danger, Icon.Alarm, 0.66f);
        var swat = Banner(root, "heist_alarm_swat", Tone.Danger, Icon.Alarm, 0.66f);

        var escape = Translated.Bind(
            Kit.Put(Kit.Button("", Tone.Go, new Vector2(520, 170), Icon.Escape), root, new Vector2(0.5f, 0), new Vector2(0, 520)),
            "heist_escape"
        );
        escape.Object.Name = EscapeButtonName;
        var escapeAnim = Shows(animators, escape.Object, "Escape button");
        var nobody = Kit.Label(
            root,
            "No helpers left",
            "",
            UiRect.At(new Vector2(0.5f, 0), new Vector2(900, 70), new Vector2(0, 650)),
            48f,
            Palette.Danger
        );
        Translated.Bind(nobody, "heist_no_helpers");
        nobody.Object.SetActive(false);

        var offer = ExtendOffer(root);
        var fade = Kit.Fade();
        fade.Transform.SetParent(root.Transform, keepWorld: false);
        var fadeAnim = animators.AddChild("Fade").Add(new Animator { controller = HeistAnimators.Fade() });
        fadeAnim.Object.Add(new FadeByState { anim = fadeAnim, fade = fade });

        return new Hud
        {
            canvas = root,
            animators = animators,
            joystick = joystick,
            money = money,
            firstTimer = firstTimer,
            bigTimerText = bigTimer,
            secondTimer = clock.Object,
            timerText = clock.figure,
            helperCountHolder = crew.Object,
            helperCountText = crew.figure,
            progressBarAnim = stealAnim,
            progressBar = stealSlider,
            progressBarText = steal.figure!,
            finalEnemiesBarAnim = finalAnim,
            finalEnemiesBar = finalSlider,
            waveIncoming = incomingAnim,
            waveTimeSlider = waveSlider,
            waveCompleted = Shows(animators, cleared, "Wave cleared"),
            locked = Shows(animators, lockedBanner, "Locked"),
            alarmTriggered = Shows(animators, swat, "Alarm triggered"),
            escapeButton = escapeAnim,
            escape = escape,
            companionsDead = nobody.Object,
            fade = fadeAnim,
            revive = ReviveWindow(root),
            result = ResultWindow(root),
            offer = offer,
        };
    }

    public const string EscapeButtonName = "Escape";
    public const string ReviveButtonName = "Revive";
    public const string SkipReviveButtonName = "Skip revive";
    public const string DoubleButtonName = "Double money";
    public const string ContinueButtonName = "Continue";
    public const string ExtendTimeButtonName = "Extend time";

    /// <summary>The alarm clock as it first shows: large, under the counters, for the first seconds of the heist.</summary>
    private static (SceneObject holder, Text figure) BigClock(SceneObject root)
    {
        var holder = Kit.Node("Big clock", UiRect.At(new Vector2(0.5f, 1), new Vector2(560, 230), new Vector2(0, -330)), root);
        Kit.Shape(holder.Object, "Back", KitSprites.Pill, UiRect.Stretch());
        Kit.IconImage(holder.Object, Icon.Alarm, Kit.LeftMiddle(new Vector2(170, 170), 20));
        var figure = Kit.Label(holder.Object, "Figure", "", Kit.Inset(190, 30, 30, 30), 130f, Palette.Gold);
        holder.Object.SetActive(false);
        return (holder.Object, figure);
    }

    /// <summary>"Enemies incoming" with the seconds left on a ring beside it.</summary>
    private static (SceneObject holder, Slider slider) WaveIncoming(SceneObject root)
    {
        var holder = Kit.Node("Wave incoming", UiRect.At(new Vector2(0.5f, 1), new Vector2(700, 130), new Vector2(0, -390)), root);
        Kit.Shape(holder.Object, "Back", KitSprites.Pill, UiRect.Stretch(), Palette.Ink.WithAlpha(0.85f));
        var ring = Kit.Countdown(120f);
        Kit.Put(ring, holder.Object, new Vector2(0, 0.5f), new Vector2(70, 0));
        var label = Kit.Label(holder.Object, "Text", "", Kit.Inset(150, 30, 20, 20), 58f, Palette.Danger);
        Translated.Bind(label, "heist_wave_incoming");
        var slider = RuleSlider(holder.Object);
        holder.Object.Add(new SliderShows { slider = slider, ring = ring });
        holder.Object.SetActive(false);
        return (holder.Object, slider);
    }

    /// <summary>A banner across the screen that stays while its flag is set.</summary>
    private static SceneObject Banner(SceneObject root, string key, Tone tone, Icon icon, float height)
    {
        var banner = Kit.Put(Kit.Banner("", tone, icon), root, new Vector2(0.5f, height), default, 0.85f);
        Translated.Bind(banner.label, key);
        return banner.Object;
    }

    /// <summary>A slider the rules set, drawn as the kit bar it sits on.</summary>
    private static Slider FedBy(KitBar bar)
    {
        var slider = RuleSlider(bar.Object);
        bar.Object.Add(new SliderShows { slider = slider, bar = bar });
        return slider;
    }

    /// <summary>
    /// A slider that only the rules move: it draws nothing and takes no touch; a <see cref="SliderShows"/> draws it.
    /// </summary>
    private static Slider RuleSlider(SceneObject parent)
    {
        var o = parent.AddChild("Slider");
        o.Add(new UiRect { sizeDelta = Vector2.Zero });
        return o.Add(new Slider { interactable = false });
    }

    /// <summary>An animator under the holder whose "Show" flag shows or hides a piece.</summary>
    private static Animator Shows(SceneObject animators, SceneObject piece, string name, bool initially = false)
    {
        var o = animators.AddChild(name);
        var anim = o.Add(new Animator { controller = HeistAnimators.Shown() });
        if (initially)
            anim.SetBool(HeistAnimators.Show, true);
        o.Add(new ShownWhile { anim = anim, target = piece });
        return anim;
    }

    /// <summary>The extend-time offer beside the escape button: a video for fifteen more seconds.</summary>
    private static Hud.Offer ExtendOffer(SceneObject root)
    {
        var ui = Kit.Node("Extend time", UiRect.At(new Vector2(0.5f, 0), new Vector2(620, 150), new Vector2(0, 760)), root);
        var button = Kit.Put(Kit.VideoButton("", new Vector2(460, 140)), ui.Object, new Vector2(0.5f, 0.5f));
        button.Object.Name = ExtendTimeButtonName;
        Translated.Bind(button, "heist_extend_time");
        var loading = Kit.Label(ui.Object, "Loading", "...", Kit.Inset(0, 0, 0, 0), 60f, Palette.Muted);
        loading.Object.SetActive(false);
        ui.Object.SetActive(false);
        return new Hud.Offer
        {
            ui = ui.Object,
            loading = loading.Object,
            loaded = button.Object,
            button = button,
        };
    }
}
