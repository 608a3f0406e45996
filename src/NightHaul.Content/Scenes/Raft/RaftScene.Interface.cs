using System.Numerics;
using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

public static partial class RaftScene
{
    public const string PlayButtonName = "Play";
    public const string ResetButtonName = "Reset";

    /// <summary>
    /// The raft's screen: money at the top left, the play button at the top, the three match banners, the fade, and
    /// the joystick over the lower part of the window.
    /// </summary>
    private static (SceneObject canvas, SceneObject ui, FloatingJoystick joystick) Interface()
    {
        var root = new SceneObject("Interface");
        root.Add(new Canvas());
        var joystick = Kit.Put(Kit.Joystick(new Vector2(1080, 1100)), root, new Vector2(0.5f, 0), new Vector2(0, 560));

        var money = Kit.Put(Kit.Counter(Icon.Money, "0"), root, new Vector2(0, 1), new Vector2(210, -110));
        var play = Kit.Put(
            Kit.Button("FIGHT", Tone.Go, new Vector2(420, 150), Icon.Play),
            root,
            new Vector2(0.5f, 1),
            new Vector2(0, -300)
        );
        play.Object.Name = PlayButtonName;
        var start = Banner(root, "PIRANHAS!", Tone.Danger);
        var won = Banner(root, "RAFT SAVED", Tone.Go);
        var lost = Banner(root, "RAFT EATEN", Tone.Danger);
        InterfaceEffect.Put("Confetti", root, new Vector2(0.5f, 0.715f), new Vector2(0, -60), 110f).shownWith = won;
        var hint = Kit.Label(
            root,
            "Hint",
            "Stand on a price to buy a tile",
            UiRect.At(new Vector2(0.5f, 1), new Vector2(900, 70), new Vector2(0, -410)),
            44f
        );

        var holder = new SceneObject("Raft screen") { Tag = UI_Manager.UiTag };
        var ui = holder.Add(
            new UI_Manager
            {
                moneyText = money.figure,
                roundStart = start,
                roundCompleted = won,
                roundFailed = lost,
            }
        );
        play.button.onClick.AddListener(ui.StartMatch);
#if DEBUG
        // A developer's build only: a button under the money that clears the preferences.
        var reset = Kit.Put(Kit.Button("RESET", Tone.Danger, new Vector2(220, 90)), root, new Vector2(0, 1), new Vector2(150, -230));
        reset.Object.Name = ResetButtonName;
        reset.button.onClick.AddListener(ui.ResetPrefs, ui);
#endif
        var fade = Kit.Fade();
        fade.Transform.SetParent(root.Transform, keepWorld: false);
        holder.Add(new RaftLossFade { fade = fade });
        holder.Add(
            new RaftScreenShow
            {
                ui = ui,
                play = play.Object,
                hint = hint.Object,
                banners = [start, won, lost],
            }
        );
        return (root, holder, joystick);
    }

    private static SceneObject Banner(SceneObject root, string text, Tone tone)
    {
        // Between the fight button and the raft, so that the tiles stay in sight.
        var banner = Kit.Put(Kit.Banner(text, tone), root, new Vector2(0.5f, 0.715f));
        var o = banner.Object;
        o.SetActive(false);
        return o;
    }

    private static SceneObject Robber(FloatingJoystick joystick)
    {
        var robber = new SceneObject("Robber") { Tag = Tags.Player };
        robber.Transform.Position = new Vector3(1.5f * TileSize, 1f, 1.5f * TileSize);
        var body = robber.Add(new Rigidbody { constraints = RigidbodyConstraints.FreezeRotation, drag = 0f });
        robber.Add(new CapsuleCollider { radius = 0.5f, height = 2f });
        var holder = robber.AddChild("Model holder");
        holder.Transform.LocalPosition = new Vector3(0, -1f, 0);
        var rig = Dresser.Dress(Cast.Skins[0], holder.Transform);
        rig.Hold(Armory.Pistol);
        var animator = Animators.Robber(rig, Armory.Pistol);
        robber.Add(new PlayerHealth());
        var shooting = robber.Add(new PlayerShooting { fireRate = 0.35f });
        shooting.OnShootEvent.AddListener(() => Animators.Kick(animator), shooting);
        robber.Add(
            new PlayerController
            {
                joystick = joystick,
                rb = body,
                modelHolder = holder.Transform,
                anim = animator,
                moveSpeed = 5f,
            }
        );
        return robber;
    }

    /// <summary>The robber's eyes: a wide trigger that keeps the piranhas in range.</summary>
    private static SceneObject Detector(SceneObject robber)
    {
        var o = new SceneObject("Detector");
        o.Add(new Rigidbody { isKinematic = true, useGravity = false });
        o.Add(new SphereCollider { radius = 11f, isTrigger = true });
        o.Add(new EnemyDetector { player = robber.Transform, playerController = robber.GetComponent<PlayerController>() });
        return o;
    }
}
