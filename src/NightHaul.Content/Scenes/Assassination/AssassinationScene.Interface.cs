using System.Numerics;
using NightHaul.Content.Scenes.SideModes;
using NightHaul.Content.Screens;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Assassination;

public static partial class AssassinationScene
{
    public const string ReviveButtonName = "Revive";
    public const string SkipButtonName = "Revive no thanks";
    public const string NextButtonName = "Explanation next";

    /// <summary>What the mission's screen holds, for the scene to wire.</summary>
    private sealed record Screen(
        SceneObject canvas,
        FloatingJoystick joystick,
        KitCounter money,
        KitCounter safes,
        Image charge,
        SceneObject alarm,
        SceneObject loading,
        SceneObject explanation,
        SceneObject[] panels,
        KitButton next,
        SceneObject revive,
        Image reviveFill,
        KitButton reviveButton,
        KitButton skipButton,
        SceneObject videoIcon,
        SceneObject ticketIcon,
        MissionResult result
    );

    /// <summary>
    /// The take and the safes opened at the top, the shot's charge ring, the alarm banner, the joystick, the
    /// first-visit explanation, the revive window and the result window.
    /// </summary>
    private static Screen Interface()
    {
        var root = new SceneObject("Interface");
        root.Add(new Engine.Canvas());
        var joystick = Kit.Put(Kit.Joystick(new Vector2(1080, 1100)), root, new Vector2(0.5f, 0), new Vector2(0, 560));
        var money = Kit.Put(Kit.Counter(Icon.Money, "0"), root, new Vector2(0.5f, 1), new Vector2(-210, -110));
        var safes = Kit.Put(Kit.Counter(Icon.Safe, "0/0"), root, new Vector2(0.5f, 1), new Vector2(210, -110));
        var ring = Kit.Put(Kit.Countdown(150f), root, new Vector2(0.5f, 1), new Vector2(0, -270));
        ring.Set(0f, "");
        var alarm = Kit.Put(Kit.Banner("", Tone.Danger, Icon.Alarm), root, new Vector2(0.5f, 0.62f));
        Translated.Bind(alarm.label, "missions.alarm");
        alarm.Object.Add(new HintShows { banner = alarm });
        alarm.Object.SetActive(false);
        var (explanation, panels, next) = Explanation(root);
        var revive = Revive(root);
        var loading = MissionStage.Loading(root);
        var result = MissionResult.Build(root, "missions.assassination_title", LevelVariant.assassination);
        return new Screen(
            root,
            joystick,
            money,
            safes,
            ring.fill,
            alarm.Object,
            loading,
            explanation,
            panels,
            next,
            revive.window,
            revive.fill,
            revive.button,
            revive.skip,
            revive.video,
            revive.ticket,
            result
        );
    }

    /// <summary>Three panels, one at a time, each with its icon: the safes, the guards' light, the alarm.</summary>
    private static (SceneObject root, SceneObject[] panels, KitButton next) Explanation(SceneObject canvas)
    {
        var window = SideModeScreen.Window(canvas, "", "missions.assassination_title", new Vector2(880, 820));
        var content = window.content.Object;
        (Icon icon, string key)[] pages =
        [
            (Icon.Safe, "missions.explain_safes"),
            (Icon.Target, "missions.explain_guards"),
            (Icon.Laser, "missions.explain_alarm"),
        ];
        var panels = new SceneObject[pages.Length];
        for (int i = 0; i < pages.Length; i++)
        {
            var panel = Kit.Node($"Panel {i + 1}", UiRect.Stretch(), content);
            Kit.IconImage(panel.Object, pages[i].icon, UiRect.At(new Vector2(0.5f, 1), new Vector2(220, 220), new Vector2(0, -150)));
            Translated.Bind(Kit.Paragraph(panel.Object, "Text", "", Kit.Inset(30, 30, 300, 200), 54f), pages[i].key);
            panel.Object.SetActive(i == 0);
            panels[i] = panel.Object;
        }
        var next = Translated.Bind(Kit.Button("", Tone.Go, new Vector2(420, 150), Icon.Check), "missions.explain_next");
        Kit.Put(next, content, new Vector2(0.5f, 0), new Vector2(0, 100));
        next.Object.Name = NextButtonName;
        return (window.Object, panels, next);
    }

    /// <summary>The revive offer: a ring running down the four seconds, revive for a video or a ticket, or give up.</summary>
    private static (SceneObject window, Image fill, KitButton button, KitButton skip, SceneObject video, SceneObject ticket) Revive(
        SceneObject canvas
    )
    {
        var window = SideModeScreen.Window(canvas, "", "missions.revive_title", new Vector2(820, 760));
        var content = window.content.Object;
        var ring = Kit.Put(Kit.Countdown(240f), content, new Vector2(0.5f, 1), new Vector2(0, -190));
        Kit.IconImage(ring.Object, Icon.Health, Kit.Centred(new Vector2(110, 110)));
        var button = Translated.Bind(Kit.Button("", Tone.Go, new Vector2(460, 150)), "missions.revive");
        Kit.Put(button, content, new Vector2(0.5f, 0), new Vector2(0, 250));
        button.Object.Name = ReviveButtonName;
        var video = Kit.IconImage(button.Object, Icon.Play, Kit.LeftMiddle(new Vector2(90, 90), 24), "Video").Object;
        var ticket = Kit.IconImage(button.Object, Icon.SkipTicket, Kit.LeftMiddle(new Vector2(90, 90), 24), "Ticket").Object;
        var skip = Translated.Bind(Kit.Button("", Tone.Danger, new Vector2(400, 120)), "missions.revive_skip");
        Kit.Put(skip, content, new Vector2(0.5f, 0), new Vector2(0, 90));
        skip.Object.Name = SkipButtonName;
        return (window.Object, ring.fill, button, skip, video, ticket);
    }
}
