/*
 * Assembles the object list for the reward screen after a heist and wires it to a
 * StolenRewardManager, which does the work once the scene runs. Build makes the controllers, then
 * the wall with its hidden paintings, then the canvas, and passes the painting array from one to
 * the next. The manager is created along with the canvas because it needs the labels, the button
 * and the reward animator, but it is attached to the logic object. Paintings, reward and button
 * are built up front and switched on later, not created on demand.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Foundation;
using NightHaul.Content.Screens;
using NightHaul.Content.Screens.Heist;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>
/// After a cleared building: the haul of the run pops up painting by painting on a lit wall while the lifetime
/// count climbs toward its target, gems burst out when the target is passed, and a button leads home.
/// </summary>
public static class ExtraRewardsScene
{
    public const string Name = "Extra rewards";
    public const string NextButtonName = "Next";

    /// <summary>Paintings on the wall, the most that pop up for one run.</summary>
    public const int Pictures = 8;

    public static IReadOnlyList<SceneObject> Build()
    {
        GameLayers.Register();
        var logic = new SceneObject("Logic");
        var game = logic.Add(new GameController());
        var sound = logic.Add(new SoundController { soundEffects = SoundTable.Effects(), musicVolume = 0.5f });
        logic.Add(new SettingsSetter());
        logic.Add(new DynamicQualitySettings());
        // The entry point takes references to the game and sound controllers, so both must exist
        // before this line.
        logic.Add(new LogicEntryPoint { gameController = game, soundController = sound });
        var camera = GameCamera.Build(new Vector3(0f, 0f, 3f), 14f);
        camera.Tag = Tags.MainCamera;
        var (wall, pictures) = Wall();
        // Wall must run before Screen, since the manager made there keeps this same array. It
        // comes back belonging to no object, and the next line attaches it.
        var (canvas, manager) = Screen(pictures);
        logic.Add(manager);
        return [logic, CombatPools.Particles(), camera, Light(), wall, canvas, HeistScene.SponsorBreakScreen()];
    }

    private static SceneObject Light() => GameCamera.Moon(Color.Hex("#ffe6c4"), 1.1f, QuaternionX.Euler(50f, -20f, 0f), "Gallery light");

    /// <summary>A warm back wall on a patterned floor, with the run's paintings hidden along it.</summary>
    private static (SceneObject wall, SceneObject?[] pictures) Wall()
    {
        var root = new SceneObject("Haul wall");
        var b = new MeshBuilder();
        // Box takes a centre and a size, so the floor's top lies at y = 0 and the wall's front
        // face at z = 9.5 - 0.3 = 9.2. The paintings below hang at z = 9.1, just in front of that
        // face; move the two together.
        b.Box(new Vector3(0f, -0.1f, 3f), new Vector3(22f, 0.2f, 14f), Color.Hex("#b8763e"));
        b.Box(new Vector3(0f, 2f, 9.5f), new Vector3(22f, 4f, 0.6f), Color.Hex("#2f8f95"));
        b.Box(new Vector3(0f, 0.15f, 9.1f), new Vector3(22f, 0.3f, 0.3f), Color.Hex("#ffc233"));
        root.Add(
            new MeshRenderer
            {
                mesh = b.ToMesh("Haul wall"),
                material = Materials.World,
                isStatic = true,
            }
        );
        var pictures = new SceneObject?[Pictures];
        for (int i = 0; i < Pictures; i++)
        {
            // The remainder repeats artworks when there are fewer of them than pictures, instead
            // of indexing past the end; the list must not be empty.
            var painting = Props.Valuables.Painting(i % Artworks.All.Count, Props.PaintingSize.Medium, root.Transform);
            // Four columns at x = -6.3, -2.1, 2.1 and 6.3, in two rows. Picture 5 is column 1 of
            // the lower row: x = (1 - 1.5) * 4.2 = -2.1, y = 1.2. A ninth picture would land
            // exactly on picture 4, so raising Pictures needs another row here.
            float x = (i % 4 - 1.5f) * 4.2f;
            float y = i < 4 ? 2.9f : 1.2f;
            painting.Transform.LocalPosition = new Vector3(x, y, 9.1f);
            painting.SetActive(false);
            pictures[i] = painting;
        }
        return (root, pictures);
    }

    /// <summary>The count, the target, the run's share, the gem reward and the way home.</summary>
    private static (SceneObject canvas, StolenRewardManager manager) Screen(SceneObject?[] pictures)
    {
        var root = new SceneObject("Extra rewards screen");
        root.Add(new Engine.Canvas());
        var title = Kit.Put(Kit.Banner("", Tone.Gold, Icon.Trophy), root, new Vector2(0.5f, 1), new Vector2(0, -200), 0.9f);
        Translated.Bind(title.label, "extra_title");
        // No animator drives this banner, unlike the gem reward, so it is switched on directly.
        title.Object.SetActive(true);
        var panel = Kit.Node("Count", UiRect.At(new Vector2(0.5f, 0), new Vector2(900, 360), new Vector2(0, 640)), root);
        Kit.Shape(panel.Object, "Back", KitSprites.Window, UiRect.Stretch());
        var caption = Kit.Label(
            panel.Object,
            "Caption",
            "",
            UiRect.At(new Vector2(0.5f, 1), new Vector2(800, 70), new Vector2(0, -60)),
            48f,
            Palette.Cream
        );
        Translated.Bind(caption, "extra_stolen");
        Kit.IconImage(panel.Object, Icon.Painting, UiRect.At(new Vector2(0, 0.5f), new Vector2(130, 130), new Vector2(120, -30)));
        // Right-aligned while the target is left-aligned, so extra digits grow outward and the gap
        // between the two figures stays put.
        var all = Kit.Label(
            panel.Object,
            "All stolen",
            "0",
            UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(300, 130), new Vector2(-90, -30)),
            110f,
            Palette.Gold,
            TextAlign.Right
        );
        var target = Kit.Label(
            panel.Object,
            "Target",
            "",
            UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(300, 100), new Vector2(200, -40)),
            70f,
            Palette.Cream,
            TextAlign.Left
        );
        var current = Kit.Label(
            root,
            "This run",
            "",
            // Just above the count's panel, clear of its caption.
            UiRect.At(new Vector2(0.5f, 0), new Vector2(400, 110), new Vector2(0, 1020)),
            90f,
            Palette.Go
        );

        var reward = Kit.Node("Gem reward", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(800, 420), new Vector2(0, 80)), root);
        Kit.Shape(reward.Object, "Glow", KitSprites.Disc(Palette.Gold.WithAlpha(0.35f)), UiRect.Stretch());
        Kit.IconImage(reward.Object, Icon.Gem, UiRect.At(new Vector2(0.5f, 0.6f), new Vector2(220, 220)));
        var gems = Kit.Label(
            reward.Object,
            "Gems",
            "",
            UiRect.At(new Vector2(0.5f, 0), new Vector2(700, 110), new Vector2(0, 80)),
            80f,
            Palette.Crew
        );
        Translated.Bind(gems, "extra_reward");
        var tap = Kit.Label(
            reward.Object,
            "Tap",
            "",
            UiRect.At(new Vector2(0.5f, 0), new Vector2(700, 70), new Vector2(0, 10)),
            44f,
            Palette.Cream
        );
        Translated.Bind(tap, "extra_tap");
        var animators = new SceneObject("Screen animators", root.Transform);
        animators.Add(new UiRect());
        // The animator and its ShownWhile sit beside the reward, not on it, so hiding the reward
        // leaves them active and able to show it again. The Show flag is not set here; the manager
        // gets the animator to control that.
        var rewardAnim = animators.AddChild("Reward").Add(new Animator { controller = HeistAnimators.Shown() });
        rewardAnim.Object.Add(new ShownWhile { anim = rewardAnim, target = reward.Object });

        var next = Translated.Bind(
            Kit.Put(Kit.Button("", Tone.Go, new Vector2(600, 160), Icon.Play), root, new Vector2(0.5f, 0), new Vector2(0, 330)),
            "extra_next"
        );
        // The object is named by the public constant, so other code can find the button without
        // repeating the text.
        next.Object.Name = NextButtonName;
        next.Object.SetActive(false);
        var manager = new StolenRewardManager
        {
            allStolenTxt = all,
            targetStolenTxt = target,
            currentStolenTxt = current,
            nextButton = next.Object,
            valuables = pictures,
            rewardAnim = rewardAnim,
        };
        // The manager needs the button's object and the button needs the manager's method, so the
        // listener can only be added once both exist.
        next.onClick.AddListener(manager.ToHideout, next);
        return (root, manager);
    }
}
