using System.Numerics;
using NightHaul.Content.Foundation;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.GangWar;

/// <summary>
/// The gang war: the robber and his crew step out of the truck in front of the gang's building, fight through its
/// rooms and, once only the boss is left, through his gate. The arena is the saved one of the five.
/// </summary>
public static partial class GangWarScene
{
    public const int BuildIndex = SceneIndex.GangWar;
    public const string Name = "Gang war";

    /// <summary>How wide the view is at the point it follows.</summary>
    private const float ViewWidth = 22f;

    /// <summary>The walk plane under every arena and its street, at the people's height.</summary>
    private static readonly Vector3 WalkSize = new(60f, 0.1f, 90f);

    public static IReadOnlyList<SceneObject> Build()
    {
        GameLayers.Register();
        GameLayers.SetContacts(World.Current.Physics);
        var (logic, _) = Logic();
        var ui = Interface();
        var robber = RobberActor.Build(Vector3.Zero);
        robber.GetComponent<PlayerController>()!.joystick = ui.joystick;
        var squad = new SceneObject("Companions Manager") { Tag = Tags.CompanionsManager };
        var crew = squad.Add(new CompanionsManager { companion = HelperActor.Basic() });
        var walk = WalkPlane();
        var surface = walk.GetComponent<NavSurface>()!;
        var holder = new SceneObject("Gang War Manager");
        var loader = holder.Add(
            new LevelTemplateLoader
            {
                assetReference = [.. Enumerable.Range(0, GangArenaPlans.All.Count).Select(i => new AssetReference(GangArena.Template(i)))],
            }
        );
        var manager = holder.Add(
            new GangWarManager
            {
                player = robber.Transform,
                navmesh = surface,
                companionsNavmesh = surface,
                cm = crew,
                cManager = crew,
                playerShooting = robber.GetComponent<PlayerShooting>(),
                enemiesKilledText = ui.kills.figure,
                companionsCounterText = ui.helpers.figure,
                findTheBossUI = ui.findTheBoss,
                loadingScreen = ui.loading,
                fader = ui.fader,
                gameOverWindow = ui.result.Window.Object,
                gameOverManager = ui.result.Manager,
                confetti = Confetti(robber),
                numOfLevels = GangArenaPlans.All.Count,
                levelTemplateLoader = loader,
                shouldLoad = true,
            }
        );
        ui.result.Continue.button.onClick.AddListener(manager.EndGame, manager);
        var entry = logic.GetComponent<LogicEntryPoint>()!;
        entry.gangWarManager = manager;
        entry.companionManager = crew;
        entry.playerController = robber.GetComponent<PlayerController>();
        return
        [
            logic,
            CombatPools.Build(agents: false),
            CombatPools.Particles(),
            Camera(),
            GameCamera.Moon(Color.Hex("#d6dcff"), 0.8f, QuaternionX.Euler(60f, 30f, 0f)),
            walk,
            squad,
            robber,
            holder,
            ui.canvas,
        ];
    }

    private static (SceneObject logic, GameController game) Logic()
    {
        var logic = new SceneObject("Logic");
        var sound = logic.Add(new SoundController { soundEffects = SoundTable.Effects(), musicVolume = 0.5f });
        var game = logic.Add(new GameController { isGangWar = true });
        logic.Add(new SettingsSetter());
        logic.Add(new ValuablesController());
        logic.Add(new LogicEntryPoint { gameController = game, soundController = sound });
        return (logic, game);
    }

    private static SceneObject Camera()
    {
        var camera = GameCamera.Build(Vector3.Zero, ViewWidth, Color.Hex("#1b1733"));
        camera.Tag = Tags.MainCamera;
        camera.Add(new ChaseCamera());
        return camera;
    }

    /// <summary>The surface everyone walks on; the arena's walls and its gate cut it.</summary>
    private static SceneObject WalkPlane()
    {
        var plane = new SceneObject("Walk plane") { Layer = GameLayers.Walk };
        plane.Transform.Position = new Vector3(0f, GameLayers.PeopleHeight - 0.05f, WalkSize.Z / 2f - 20f);
        plane.Add(new BoxCollider { size = WalkSize });
        plane.Add(
            new NavSurface
            {
                floorsOnly = true,
                agentRadius = 0.5f,
                layerMask = LayerMask.Of(GameLayers.Walk) | GameLayers.WallsOnly,
            }
        );
        return plane;
    }

    /// <summary>The win's confetti, over the robber's head wherever he stands when the boss falls.</summary>
    private static ParticleSystem Confetti(SceneObject robber)
    {
        var effect = Effects.Make("Confetti");
        effect.Transform.SetParent(robber.Transform, keepWorld: false);
        effect.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        return Effects.SystemOf(effect);
    }
}
