using System.Numerics;
using NightHaul.Content.Scenes.SideModes;
using NightHaul.Content.Screens;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Assassination;

public static partial class AssassinationScene
{
    /// <summary>The first-visit explanation's pages, each with its icon: the safes, the guards' light, the alarm.</summary>
    public static readonly IReadOnlyList<SideModeScreen.Page> Pages =
    [
        new(Icon.Safe, "missions.explain_safes"),
        new(Icon.Target, "missions.explain_guards"),
        new(Icon.Laser, "missions.explain_alarm"),
    ];

    /// <summary>What the mission's screen holds, for the scene to wire.</summary>
    private sealed record Screen(
        SceneObject canvas,
        FloatingJoystick joystick,
        KitCounter money,
        KitCounter safes,
        Image charge,
        SceneObject alarm,
        SceneObject loading,
        SideModeScreen.Explanation explanation,
        SideModeScreen.ReviveOffer revive,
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
        Kit.IconImage(ring.Object, Icon.Target, Kit.Centred(new Vector2(80, 80)));
        root.Add(new ChargeRing { fill = ring.fill, ring = ring.Object });
        ring.Object.SetActive(false);
        var alarm = Kit.Put(Kit.Banner("", Tone.Danger, Icon.Alarm), root, new Vector2(0.5f, 0.62f));
        Translated.Bind(alarm.label, "missions.alarm");
        alarm.Object.Add(new HintShows { banner = alarm });
        alarm.Object.SetActive(false);
        var explanation = SideModeScreen.ExplanationWindow(root, "missions.assassination_title", Pages);
        var revive = SideModeScreen.ReviveWindow(root, "missions.revive_title");
        var loading = MissionStage.Loading(root);
        var result = MissionResult.Build(root, "missions.assassination_title", LevelVariant.assassination, Icon.Safe);
        return new Screen(root, joystick, money, safes, ring.fill, alarm.Object, loading, explanation, revive, result);
    }
}
