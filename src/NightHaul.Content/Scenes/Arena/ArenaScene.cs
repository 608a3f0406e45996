using System.Numerics;
using NightHaul.Content.Foundation;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>
/// A fight to look at: a room with a doorway to the south, the robber stepping in from the street with a crew of
/// eight, and waves of every agent kind and every older enemy coming at them from the back of the room.
/// </summary>
public static class ArenaScene
{
    public const int BuildIndex = 903;
    public const string Name = "Arena";

    /// <summary>Inner width (x) and depth (z) of the room; its south wall runs along z = 0 with the doorway in its middle.</summary>
    public const float Width = 18f;

    public const float Depth = 20f;
    public const float DoorWidth = 4.5f;
    private const float WallHeight = 1.6f;
    private const float WallThickness = 0.5f;
    private const float StreetDepth = 12f;

    /// <summary>Where the robber's feet start: in the street, a few steps south of the doorway.</summary>
    public static readonly Vector3 RobberStart = new(0f, 0f, -4f);

    public static IReadOnlyList<SceneObject> Build() => Build(new ArenaDirector());

    /// <summary>The room, the street and the robber, with the fight run by the given director.</summary>
    /// <param name="fight">Runs the fight.</param>
    /// <param name="agentsPerKind">Agents of each kind made at the start, so that none is made during the fight.</param>
    public static IReadOnlyList<SceneObject> Build(ArenaDirector fight, int agentsPerKind = CombatPools.AgentsAtStart)
    {
        GameLayers.Register();
        var room = new SceneObject("Room");
        Block(room, "Floor", new(Width + 1f, 0.4f, Depth + 1f), new(0, -0.2f, Depth / 2f), Color.Hex("#e9c89a"), null);
        Block(room, "Street", new(Width + 20f, 0.4f, StreetDepth), new(0, -0.25f, -StreetDepth / 2f - 0.5f), Color.Hex("#3a3d55"), null);
        Walls(room);
        var director = new SceneObject("Arena");
        var robber = RobberActor.Build(RobberStart);
        var squad = new SceneObject("Squad") { Tag = Tags.CompanionsManager };
        squad.Add(new CompanionsManager());
        var game = new SceneObject("Game");
        game.Add(new GameController { levelLoaded = true });
        // The scene's own sound service, so no shot reaches the service of a scene already left.
        game.Add(new SoundController { soundEffects = SoundTable.Effects(), musicVolume = 0f });
        fight.robber = robber.GetComponent<PlayerController>()!;
        director.Add(fight);
        return
        [
            game,
            squad,
            CombatPools.Build(agentsPerKind),
            CombatPools.Particles(),
            Camera(),
            Sun(),
            room,
            WalkPlane(),
            robber,
            director,
        ];
    }

    /// <summary>The camera looks along +z, pitched down, and shows about this many units across.</summary>
    private const float ViewWidth = 20f;

    /// <summary>Where the camera looks: between the crew's line inside the doorway and the back wall the enemies come from.</summary>
    private static readonly Vector3 LookAt = new(0f, 0f, 9f);

    /// <summary>Street camera: looks along +z pitched 55 degrees, far enough back to hold the whole fight.</summary>
    private static SceneObject Camera()
    {
        var camera = new SceneObject("Camera") { Tag = Tags.MainCamera };
        var view = camera.Add(new Camera { fieldOfView = 40f, background = Color.Hex("#1b1733") });
        Quaternion rotation = QuaternionX.Euler(55f, 0f, 0f);
        Vector2 screen = HeadlessHost.ScreenSize;
        float distance = ViewWidth * 0.5f / (MathF.Tan(view.fieldOfView * 0.5f * MathX.Deg2Rad) * screen.X / screen.Y);
        camera.Transform.SetPositionAndRotation(LookAt - rotation.Forward() * distance, rotation);
        return camera;
    }

    private static SceneObject Sun() => GameCamera.Moon(Color.Hex("#e6ecff"), 1.1f, QuaternionX.Euler(60f, 30f, 0f));

    private static void Walls(SceneObject room)
    {
        var paint = Color.Hex("#2f8f95");
        float outer = Width + 2f * WallThickness;
        float y = WallHeight / 2f;
        float side = Width / 2f + WallThickness / 2f;
        Block(room, "North wall", new(outer, WallHeight, WallThickness), new(0, y, Depth + WallThickness / 2f), paint, GameLayers.Walls);
        Block(room, "West wall", new(WallThickness, WallHeight, Depth), new(-side, y, Depth / 2f), paint, GameLayers.Walls);
        Block(room, "East wall", new(WallThickness, WallHeight, Depth), new(side, y, Depth / 2f), paint, GameLayers.Walls);
        float piece = (outer - DoorWidth) / 2f;
        float middle = DoorWidth / 2f + piece / 2f;
        var size = new Vector3(piece, WallHeight, WallThickness);
        Block(room, "South wall west", size, new(-middle, y, -WallThickness / 2f), paint, GameLayers.Walls);
        Block(room, "South wall east", size, new(middle, y, -WallThickness / 2f), paint, GameLayers.Walls);
    }

    /// <summary>
    /// The surface everyone walks on, at the people's shared height over floor and street; the walls cut it. It is
    /// built on the first frame, when every collider is live.
    /// </summary>
    private static SceneObject WalkPlane()
    {
        var plane = WalkSurface.Build(new Vector3(0f, 0f, Depth / 2f - StreetDepth / 2f), Width + 20f, Depth + StreetDepth);
        plane.Add(new SurfaceBuilder());
        return plane;
    }

    /// <summary>A rounded block; with a layer it also blocks as a box of the same size.</summary>
    private static void Block(SceneObject parent, string name, Vector3 size, Vector3 position, Color color, int? layer)
    {
        var block = parent.AddChild(name);
        block.Transform.LocalPosition = position;
        block.Add(
            new MeshRenderer
            {
                mesh = RoundedBox.Build(name, size, 0.1f),
                material = new Material(name) { Color = color },
                isStatic = true,
            }
        );
        if (layer is { } l)
        {
            block.Layer = l;
            block.Add(new BoxCollider { size = size });
        }
    }
}
