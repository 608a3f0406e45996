using System.Numerics;
using NightHaul.Content.Scenes.SideModes;
using NightHaul.Content.Screens;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.GangWar;

public static partial class GangWarScene
{
    /// <summary>What the gang war's screen holds, for the scene to wire.</summary>
    private sealed record Screen(
        SceneObject canvas,
        FloatingJoystick joystick,
        KitCounter kills,
        KitCounter helpers,
        SceneObject findTheBoss,
        SceneObject loading,
        SceneObject fader,
        MissionResult result
    );

    /// <summary>
    /// The kill count and the helpers left at the top, the boss hint under them, the joystick over the lower part,
    /// a loading cover until the arena stands, and the result window.
    /// </summary>
    private static Screen Interface()
    {
        var root = new SceneObject("Interface");
        root.Add(new Canvas());
        var joystick = Kit.Put(Kit.Joystick(new Vector2(1080, 1100)), root, new Vector2(0.5f, 0), new Vector2(0, 560));
        var top = Kit.Node("Kill count", UiRect.At(new Vector2(0.5f, 1), new Vector2(400, 130), new Vector2(-210, -110)), root);
        var kills = Kit.Put(Kit.Counter(Icon.Target, "0/0"), top.Object, new Vector2(0.5f, 0.5f));
        var helpers = Kit.Put(Kit.Counter(Icon.Helper, "0/0"), root, new Vector2(0.5f, 1), new Vector2(210, -110));
        var hint = Kit.Put(Kit.Banner("", Tone.Danger, Icon.Target), root, new Vector2(0.5f, 1), new Vector2(0, -290));
        Translated.Bind(hint.label, "missions.find_the_boss");
        hint.Object.SetActive(false);
        hint.Object.Add(new HintShows { banner = hint });
        var fader = Kit.Fade();
        fader.Transform.SetParent(root.Transform, keepWorld: false);
        fader.group.alpha = 1f;
        fader.Object.SetActive(false);
        var loading = MissionStage.Loading(root);
        var result = MissionResult.Build(root, "missions.gangwar_title", LevelVariant.gangWar, Icon.Target);
        return new Screen(root, joystick, kills, helpers, hint.Object, loading, fader.Object, result);
    }
}
