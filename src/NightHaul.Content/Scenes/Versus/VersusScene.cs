using System.Numerics;
using NightHaul.Content.Foundation;
using NightHaul.Content.Levels;
using NightHaul.Content.Screens.Versus;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Versus;

/// <summary>
/// The versus heist: three buildings of which the match switches one on, the robber and his crew at the west door,
/// the rival and its crew at the east door, each side with its own drop-off in the street, and the scoreboard over
/// it all. The level controller runs it as a heist without alarm or waves; the match manager keeps the scores.
/// </summary>
public static partial class VersusScene
{
    public const string Name = "Versus";
    public const float ViewWidth = 20f;
    public const float LookAhead = 3.5f;

    /// <summary>How much higher the intro camera sits than the robber's, to look over the rival's side.</summary>
    private const float TopCamPriority = 20;

    public static IReadOnlyList<SceneObject> Build()
    {
        GameLayers.Register();
        GameLayers.SetContacts(World.Current.Physics);
        var (logic, game, sound) = Logic();
        var robber = RobberActor.Build(Vector3.Zero);
        var controller = robber.GetComponent<PlayerController>()!;

        var canvas = new SceneObject("Interface");
        canvas.Add(new Canvas());
        var joystick = Kit.Put(Kit.Joystick(new Vector2(1080, 1100)), canvas, new Vector2(0.5f, 0), new Vector2(0, 560));
        controller.joystick = joystick;

        var squadObject = new SceneObject("Companions Manager") { Tag = Tags.CompanionsManager };
        var squad = squadObject.Add(new CompanionsManager { companion = HelperActor.Basic(), pvpLevel = true });
        var truck = Props.Vehicles.Truck();
        truck.Name = "Truck";
        var (steal, zone) = DropOff(squad);
        squad.exportPos = steal.Transform;
        squad.exportScript = zone;

        var levelObject = new SceneObject(LevelManager.ObjectName);
        var level = levelObject.Add(
            new LevelManager
            {
                pvpLevel = true,
                shouldLoadLevel = false,
                cManager = squad,
                truck = truck.Transform,
                player = robber.Transform,
                playerController = controller,
                steal = steal.Transform,
            }
        );
        var surface = Surface();
        level.navmesh = surface.GetComponent<NavSurface>();
        squad.levelManager = level;

        var matchObject = new SceneObject("PvP Manager");
        var match = matchObject.Add(
            new PvPManager
            {
                levelManager = level,
                cManager = squad,
                pController = controller,
            }
        );
        level.pvpManager = match;
        squad.pvpManager = match;
        var rival = RivalActor.Build(PvpKeys.AvatarIndex.Get(), match, level);
        match.opponent = rival.Transform;
        var sign = RivalSign();
        match.opponentStealSign = sign.Transform;
        var maps = Maps();
        match.maps = [.. maps];
        var (camera, topCam) = Cameras(robber.Transform);
        match.topCam = topCam;
        var confetti = Effects.Make("Confetti");
        confetti.Transform.SetParent(robber.Transform, keepWorld: false);
        confetti.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        match.confetti = new EffectParticle(confetti);

        var valuables = new SceneObject("Valuables Controller");
        valuables.Add(new ValuablesController { pvpLevel = true, opponentTransform = rival.Transform });
        var end = new SceneObject("End screen").Add(new PvpEndScreen { cManager = squad, levelManager = level });
        VersusScreens.Match(canvas, match, end);

        logic.Add(
            new LogicEntryPoint
            {
                gameController = game,
                playerController = controller,
                soundController = sound,
                companionManager = squad,
            }
        );
        var roots = new List<SceneObject>
        {
            logic,
            CombatPools.Build(),
            CombatPools.Particles(),
            camera,
            topCam,
            Moon(),
            surface,
            robber,
            squadObject,
            truck,
            steal,
            rival,
            sign,
            valuables,
            matchObject,
            levelObject,
            end.Object,
            canvas,
        };
        roots.AddRange(maps);
        if (!HelperArcheTypesRef.Instance.Exists())
            roots.AddRange(ArcheTypeTables.Keepers(HelperActor.Card));
        return roots;
    }

    /// <summary>The scene's services: game state, the sound service (which starts first), settings and quality.</summary>
    private static (SceneObject logic, GameController game, SoundController sound) Logic()
    {
        var logic = new SceneObject("Logic");
        var game = logic.Add(new GameController { levelLoaded = true });
        var sound = logic.Add(new SoundController { soundEffects = SoundTable.Effects(), musicVolume = 0.5f });
        logic.Add(new SettingsSetter());
        logic.Add(new DynamicQualitySettings());
        return (logic, game, sound);
    }

    /// <summary>The game camera following the robber, and the intro's camera that looks at the rival's side first.</summary>
    private static (SceneObject camera, SceneObject topCam) Cameras(Transform robber)
    {
        var camera = GameCamera.Build(robber.Position + new Vector3(0f, 0f, LookAhead), ViewWidth);
        camera.Tag = Tags.MainCamera;
        camera.Add(new CameraBrain { blendTime = 0.8f });
        var rig = camera.AddChild("Follow");
        rig.Transform.Rotation = QuaternionX.Euler(GameCamera.Pitch, 0f, 0f);
        var aspect = HeadlessHost.ScreenSize.X / HeadlessHost.ScreenSize.Y;
        var offset = VirtualCamera.OffsetFor(GameCamera.Pitch, ViewWidth, GameCamera.FieldOfView, aspect);
        rig.Add(
            new VirtualCamera
            {
                follow = robber,
                followOffset = offset + new Vector3(0f, -LevelBuilder.RobberHeight, LookAhead),
                damping = new Vector3(0.25f, 0.25f, 0.3f),
                fieldOfView = GameCamera.FieldOfView,
            }
        );
        var top = new SceneObject("Top camera");
        top.Transform.Position = new Vector3(0f, offset.Y, 0f);
        top.Transform.Rotation = QuaternionX.Euler(GameCamera.Pitch, 0f, 0f);
        top.Add(new VirtualCamera { priority = (int)TopCamPriority, fieldOfView = GameCamera.FieldOfView });
        top.SetActive(false);
        return (camera, top);
    }

    private static SceneObject Moon()
    {
        var moon = new SceneObject("Moon");
        moon.Add(
            new Light
            {
                kind = LightKind.Directional,
                color = Color.Hex("#c9d4ff"),
                intensity = 0.8f,
                shadows = true,
            }
        );
        moon.Transform.Rotation = QuaternionX.Euler(60, 30, 0);
        return moon;
    }

    /// <summary>Everyone walks on one surface over the chosen building's floors and its street; the level builds it.</summary>
    private static SceneObject Surface()
    {
        var o = new SceneObject("Navigation");
        o.Add(new NavSurface { agentRadius = 0.5f, floorsOnly = true });
        return o;
    }
}
