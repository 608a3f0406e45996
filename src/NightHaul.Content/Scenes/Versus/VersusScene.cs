using System.Numerics;
using NightHaul.Content.Foundation;
using NightHaul.Content.Levels;
using NightHaul.Content.Scenes.Heist;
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
    private const int TopCamPriority = 20;

    public static IReadOnlyList<SceneObject> Build()
    {
        GameLayers.Register();
        GameLayers.SetContacts(World.Current.Physics);
        var (logic, game, sound) = HeistScene.Logic();
        var robber = RobberActor.Build(Vector3.Zero);
        var controller = robber.GetComponent<PlayerController>()!;
        // As in the heist, the robber fires his equipped gun, and the match measures the guards' strength by it;
        // without his shot data that figure is nothing, and guards of no strength cannot be hurt at all.
        robber.Add(new WeaponShootingData { playerShooting = robber.GetComponent<PlayerShooting>() });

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
        var sign = new SceneObject("Rival steal sign");
        HeistScene.Sign(sign, "Sign", Palette.Danger);
        match.opponentStealSign = sign.Transform;
        var maps = Maps();
        match.maps = [.. maps];
        var camera = HeistScene.Camera(robber.Transform);
        var topCam = TopCamera();
        match.topCam = topCam;
        match.confetti = HeistScene.Confetti(robber);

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
            HeistScene.Moon(),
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
        roots.AddRange(StandIns.WhenAlone());
        return roots;
    }

    /// <summary>
    /// The intro's camera: over the rival's side, at the game camera's height and pitch, with a higher priority
    /// than the camera that follows the robber, so that the view glides there while it is on and back after.
    /// </summary>
    private static SceneObject TopCamera()
    {
        var aspect = HeadlessHost.ScreenSize.X / HeadlessHost.ScreenSize.Y;
        var offset = VirtualCamera.OffsetFor(GameCamera.Pitch, ViewWidth, GameCamera.FieldOfView, aspect);
        var top = new SceneObject("Top camera");
        top.Transform.Position = new Vector3(0f, offset.Y, 0f);
        top.Transform.Rotation = QuaternionX.Euler(GameCamera.Pitch, 0f, 0f);
        top.Add(new VirtualCamera { priority = TopCamPriority, fieldOfView = GameCamera.FieldOfView });
        top.SetActive(false);
        return top;
    }
}
