using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Foundation;
using NightHaul.Content.Screens.Heist;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>
/// The heist: the robber, his crew, the truck and its drop-off, the spawner and the level controller, under the
/// heist's screen. The controller adds the building of the saved map on creation and places everyone at its
/// markers; the tutorial scene is the same scene with its own small building and lesson (see <see cref="TutorialScene"/>).
/// </summary>
public static partial class HeistScene
{
    public const string Name = "Heist";

    /// <summary>How far north of the robber the view is centred, so the rooms ahead show more than the street behind.</summary>
    public const float LookAhead = 3.5f;

    public const float ViewWidth = 20f;

    public static IReadOnlyList<SceneObject> Build() => Build(tutorial: false).Roots;

    /// <summary>The parts of a built heist scene that the tutorial wires further.</summary>
    internal sealed record Parts(IReadOnlyList<SceneObject> Roots, LevelManager Level, Hud Hud, Export Zone);

    internal static Parts Build(bool tutorial)
    {
        GameLayers.Register();
        var (logic, game, sound) = Logic();
        var robber = RobberActor.Build(Vector3.Zero);
        var controller = robber.GetComponent<PlayerController>()!;
        var hud = Interface();
        controller.joystick = hud.joystick;
        CloseBehind(robber);
        // The heist measures the crew's firepower through the robber's shot data, and sets his gun's figures by it;
        // without it the enemies' strength, which follows that figure, would be nothing.
        robber.Add(new WeaponShootingData { playerShooting = robber.GetComponent<PlayerShooting>() });
        robber.Add(new KeepsToFloor { body = robber.GetComponent<Rigidbody>()!, height = 2f * GameLayers.PeopleHeight });

        var squadObject = new SceneObject("Companions Manager") { Tag = Tags.CompanionsManager };
        var squad = squadObject.Add(new CompanionsManager { companion = HelperActor.Basic(), moneyText = hud.money.figure });
        var (steal, zone) = DropOff(hud);
        squad.exportPos = steal.Transform;
        squad.companionLeavePosition = steal.Transform.Find("Leave point");
        squad.exportScript = zone;

        var truck = Props.Vehicles.Truck();
        truck.Name = "Truck";
        var (spawnerObject, spawner, spawnPoints) = Spawner();
        var beacon = AlarmLight();
        var level = LevelObject(hud, squad, zone, truck, steal, robber, controller, spawner, spawnPoints, beacon, tutorial);
        spawner.levelManager = level;
        var offers = ExtendTimeOffer(hud, level);
        InLevelOffers(steal, hud);
        logic.Add(
            new LogicEntryPoint
            {
                gameController = game,
                playerController = controller,
                soundController = sound,
                swipeJoystick = null,
                companionManager = squad,
            }
        );
        var valuables = new SceneObject("Valuables Controller");
        valuables.Add(new ValuablesController());

        var roots = new List<SceneObject>
        {
            logic,
            CombatPools.Build(),
            CombatPools.Particles(),
            Camera(robber.Transform),
            Moon(),
            beacon.Object,
            robber,
            squadObject,
            truck,
            steal,
            spawnerObject,
            spawnPoints.Object,
            valuables,
            level.Object,
            offers.Object,
            hud.canvas,
            SponsorBreakScreen(),
        };
        roots.AddRange(StandIns.WhenAlone());
        return new Parts(roots, level, hud, zone);
    }

    /// <summary>The card a rewarded video is shown on (a revive, extended time, doubled money).</summary>
    internal static SceneObject SponsorBreakScreen() =>
        Screens.FoundationScreens.Canvas(Kit.RootOf(Screens.FoundationScreens.SponsorBreak()).Object);

    /// <summary>The scene's services: game state, the sound service (which starts first), settings and quality.</summary>
    internal static (SceneObject logic, GameController game, SoundController sound) Logic()
    {
        var logic = new SceneObject("Logic");
        var game = logic.Add(new GameController { levelLoaded = true });
        var sound = logic.Add(new SoundController { soundEffects = SoundTable.Effects(), musicVolume = 0.5f });
        logic.Add(new SettingsSetter());
        logic.Add(new DynamicQualitySettings());
        return (logic, game, sound);
    }

    /// <summary>The game's camera, following the robber at the street camera's pitch with the rooms ahead in view.</summary>
    internal static SceneObject Camera(Transform robber)
    {
        var camera = GameCamera.Build(robber.Position + new Vector3(0f, 0f, LookAhead), ViewWidth);
        camera.Tag = Tags.MainCamera;
        camera.Add(new CameraBrain { blendTime = 0f });
        var rig = camera.AddChild("Follow");
        rig.Transform.Rotation = QuaternionX.Euler(GameCamera.Pitch, 0f, 0f);
        var aspect = HeadlessHost.ScreenSize.X / HeadlessHost.ScreenSize.Y;
        rig.Add(
            new VirtualCamera
            {
                follow = robber,
                followOffset =
                    VirtualCamera.OffsetFor(GameCamera.Pitch, ViewWidth, GameCamera.FieldOfView, aspect)
                    + new Vector3(0f, -Levels.LevelBuilder.RobberHeight, LookAhead),
                damping = new Vector3(0.25f, 0.25f, 0.3f),
                fieldOfView = GameCamera.FieldOfView,
            }
        );
        rig.Add(new CameraShake());
        return camera;
    }

    internal static SceneObject Moon() => GameCamera.Moon(Color.Hex("#c9d4ff"), 0.8f, QuaternionX.Euler(60f, 30f, 0f));

    /// <summary>
    /// The red beacon that sweeps the building once the alarm sounds. It follows the robber, so the light is where
    /// the player looks; its animator is off until the alarm switches it on.
    /// </summary>
    private static Animator AlarmLight()
    {
        var o = new SceneObject("Alarm light");
        var light = o.Add(
            new Light
            {
                kind = LightKind.Point,
                color = Palette.Danger,
                intensity = 0f,
                range = 16f,
            }
        );
        var sweep = o.Add(new AlarmSweep { light = light, playOnAwake = false });
        var anim = o.Add(new Animator { controller = HeistAnimators.Beacon() });
        anim.Enabled = false;
        o.Add(new AlarmBeacon { anim = anim, sweep = sweep });
        o.Add(new FollowRobber());
        return anim;
    }

    /// <summary>
    /// The space just behind the robber, a trigger that goes with him. The crew's manager switches it off as the heist
    /// starts and on while the crew walks with him, so it is authored standing. It reports to nothing and blocks
    /// nothing, so it never cuts the walking surface.
    /// </summary>
    private static void CloseBehind(SceneObject robber)
    {
        var o = robber.AddChild("Close behind");
        o.Tag = "CloseBehind";
        o.Layer = GameLayers.Zones;
        o.Transform.LocalPosition = new Vector3(0f, -GameLayers.PeopleHeight, -1.2f);
        o.Add(new BoxCollider { size = new Vector3(1.6f, 1f, 1.2f), isTrigger = true });
    }

    /// <summary>The spawner with its six points, which the controller moves to the building's markers.</summary>
    private static (SceneObject obj, EnemySpawner spawner, Transform points) Spawner()
    {
        var points = new SceneObject("Enemy spawn points");
        var made = new Transform[6];
        for (int i = 0; i < made.Length; i++)
            made[i] = points.AddChild($"Spawn {i}").Transform;
        var o = new SceneObject("Enemy Spawner");
        var spawner = o.Add(
            new EnemySpawner
            {
                regularEnemy = OlderEnemyActor.Of(OlderEnemyKind.Melee),
                bigEnemy = OlderEnemyActor.Of(OlderEnemyKind.Big),
                swatEnemy = OlderEnemyActor.Of(OlderEnemyKind.Swat),
                finalSwatEnemy = OlderEnemyActor.Of(OlderEnemyKind.Final),
                frontSpawners = [made[0], made[1]],
                midSpawners = [made[2], made[3]],
                topSpawners = [made[4], made[5]],
            }
        );
        return (o, spawner, points.Transform);
    }
}
