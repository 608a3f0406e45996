using System.Numerics;
using NightHaul.Content.Screens.Hideout;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>
/// The hideout: a furnished warehouse the robber walks through with his crew behind him. The crew's vendor, the
/// armory and the gem shop stand along its walls, the safe and the money piles on its floor, the bonus vault's door
/// in its back wall, and the truck waits in the street outside the south door: stepping up to it opens the town map.
/// </summary>
public static partial class HideoutScene
{
    public const string Name = "Hideout";

    /// <summary>Inner width (x) and depth (z) of the warehouse; its south wall runs along z = 0.</summary>
    public const float Width = 18f;

    public const float Depth = 20f;
    public const float DoorWidth = 5f;
    private const float WallHeight = 1.6f;
    private const float WallThickness = 0.5f;

    /// <summary>The camera shows this many units across, the warehouse and the truck before its door.</summary>
    private const float ViewWidth = 20f;

    /// <summary>Where the camera looks: south of the middle, so the street with the truck shows below the door.</summary>
    private static readonly Vector3 LookAt = new(0, 0, Depth / 2 - 3.5f);

    /// <summary>Where the robber's feet stand when the hideout opens: inside the door, facing the room.</summary>
    public static readonly Vector3 RobberStart = new(0, 0, 3.5f);

    public static IReadOnlyList<SceneObject> Build()
    {
        GameLayers.Register();
        var hud = HideoutScreens.Build();
        var services = Foundation(hud);
        var (robber, walker) = Robber(hud.joystick);
        var crew = Crew(robber.Transform);
        robber.Add(new HideoutUpgradeEffects { gunUpgrade = Effects.Attach("Upgrade", walker.model, Vector3.Zero), crew = crew });
        var warehouse = Warehouse(hud, out var stations);
        var manager = Manager(hud, stations, walker);
        manager.truckAnim = warehouse.GetComponentInChildren<TruckDrivesOff>()!.anim;
        var (camera, rigs) = Camera(manager, stations);
        var versus = Versus(hud, robber, manager);
        var offers = Offers(hud, manager, robber.Transform);
        return
        [
            .. services,
            camera,
            rigs,
            Moon(),
            Lamp(new Vector3(-4.5f, 4.5f, 12f)),
            Lamp(new Vector3(4.5f, 4.5f, 7f)),
            warehouse,
            WalkPlane(warehouse),
            robber,
            crew.Object,
            manager.Object,
            offers,
            versus.Logic,
            versus.Leaderboard.Object,
            .. hud.roots,
        ];
    }

    /// <summary>
    /// The versus panel's button under the counters, hidden until the hideout offers the mode; the panel, the
    /// search and the leaderboard open over the hideout's screen.
    /// </summary>
    private static Screens.Versus.VersusPanel Versus(HideoutScreens hud, SceneObject robber, HideoutManager manager)
    {
        var versus = Screens.Versus.VersusScreens.HideoutPanel(hud.canvas, robber.GetComponent<PlayerController>());
        versus.Place(hud.canvas, new Vector2(1, 1), new Vector2(-170, -290));
        versus.Open.Object.SetActive(false);
        manager.pvpScreen = versus.Open.Object;
        return versus;
    }

    /// <summary>
    /// The game camera over the warehouse, which a brain moves between the hideout's view and, when stations open,
    /// the fly-by cameras that show each new one (and the bonus door) in turn.
    /// </summary>
    private static (SceneObject camera, SceneObject rigs) Camera(HideoutManager manager, Stations stations)
    {
        var camera = GameCamera.Build(LookAt, ViewWidth);
        camera.Add(new CameraBrain { blendTime = 1f });
        var rigs = new SceneObject("Camera rigs");
        var view = rigs.AddChild("Hideout view");
        view.Transform.SetPositionAndRotation(camera.Transform.Position, camera.Transform.Rotation);
        manager.cameraRig = view.Add(
            new VirtualCamera
            {
                priority = 5,
                damping = Vector3.Zero,
                fieldOfView = GameCamera.FieldOfView,
            }
        );
        Transform[] shown = [.. manager.upgrades.Select(u => u.Transform), stations.bonusDoor.Transform];
        foreach (var target in shown)
        {
            var fly = rigs.AddChild($"Fly-by {target.Name}");
            // From the south and above, as the hideout's camera looks, but near enough to show the station well.
            fly.Transform.Position = target.Position + new Vector3(0, 18f, -21f);
            fly.Add(
                new VirtualCamera
                {
                    priority = 20,
                    lookAt = target,
                    fieldOfView = GameCamera.FieldOfView,
                }
            );
            fly.SetActive(false);
            manager.unlockCams.Add(fly);
        }
        return (camera, rigs);
    }

    /// <summary>The moon: cool, from high in the south-west, and the light that casts the shadows.</summary>
    private static SceneObject Moon() => GameCamera.Moon(Color.Hex("#c9d4ff"), 0.85f, QuaternionX.Euler(60f, 30f, 0f));

    /// <summary>A warm work lamp hanging over the floor.</summary>
    private static SceneObject Lamp(Vector3 at)
    {
        var lamp = new SceneObject("Lamp");
        lamp.Add(
            new Light
            {
                kind = LightKind.Point,
                color = Color.Hex("#ffc27a"),
                intensity = 1.4f,
                range = 13f,
            }
        );
        lamp.Transform.Position = at;
        return lamp;
    }

    /// <summary>
    /// The surface everyone walks on, at the people's shared height over the floor and the pavement; walls,
    /// furniture and the money piles cut it. It is built on the first frame, when every collider is live and the
    /// piles that the map counter earns stand.
    /// </summary>
    private static SceneObject WalkPlane(SceneObject warehouse)
    {
        var plane = WalkSurface.Build(new Vector3(0f, 0f, Depth / 2f - 2f), Width + 2f, Depth + 4f);
        plane.Add(new LayerContacts());
        plane.Add(
            new HideoutMoney
            {
                money = [.. warehouse.Transform.Find("Money piles")!.Children.Select(t => t.Object)],
                navmesh = plane.GetComponent<NavSurface>(),
            }
        );
        return plane;
    }
}
