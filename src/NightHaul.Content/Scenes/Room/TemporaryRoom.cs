using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>
/// A warm room seen from the street camera: a floor, four walls with a doorway to the south, a moonlit sky with
/// shadows, a lamp, and rounded furniture. It stands in for the real scenes while they are built, so the window,
/// the renderer and the hosts have something true to scale to show.
/// </summary>
public static partial class TemporaryRoom
{
    /// <summary>Inner width (x) and depth (z) of the room; its south wall runs along z = 0.</summary>
    private const float Width = 16f;
    private const float Depth = 20f;
    private const float WallHeight = 1.6f;
    private const float WallThickness = 0.5f;
    private const float DoorWidth = 4.5f;

    /// <summary>The camera looks along +z, pitched down, and shows about this many units across.</summary>
    private const float ViewWidth = 20f;
    private const float CameraPitch = 55f;

    private static readonly Vector3 Centre = new(0, 0, Depth / 2);

    /// <summary>Where the camera looks: south of the room's middle, so the street before the door shows too.</summary>
    private static readonly Vector3 LookAt = new(0, 0, Depth / 2 - 4f);

    public static IReadOnlyList<SceneObject> Build()
    {
        var room = new SceneObject("Room");
        AddStreet(room);
        AddFloor(room);
        AddWalls(room);
        AddFurniture(room);
        var (foundation, settings) = Foundation();
        var (canvas, joystick) = Interface(settings);
        var robber = Robber(joystick);
        return
        [
            .. foundation,
            .. Heist.FirstRun.Objects(),
            StreetCamera(),
            Moon(),
            Lamp(),
            room,
            Ground(),
            robber,
            .. Crew(robber.Transform),
            canvas,
        ];
    }

    private static SceneObject StreetCamera() => GameCamera.Build(LookAt, ViewWidth, pitch: CameraPitch);

    /// <summary>The moon: cool, from high in the south-west, and the light that casts the shadows.</summary>
    private static SceneObject Moon() =>
        Lit(
            "Moon",
            new Light
            {
                kind = LightKind.Directional,
                color = Color.Hex("#c9d4ff"),
                intensity = 0.9f,
                shadows = true,
            },
            Vector3.Zero,
            QuaternionX.Euler(60, 30, 0)
        );

    /// <summary>A warm lamp over the middle of the room.</summary>
    private static SceneObject Lamp() =>
        Lit(
            "Lamp",
            new Light
            {
                kind = LightKind.Point,
                color = Color.Hex("#ffc27a"),
                intensity = 1.6f,
                range = 14f,
            },
            Centre + new Vector3(0, 4.5f, 1f),
            Quaternion.Identity
        );

    private static SceneObject Lit(string name, Light light, Vector3 position, Quaternion rotation)
    {
        var obj = new SceneObject(name);
        obj.Add(light);
        obj.Transform.SetPositionAndRotation(position, rotation);
        return obj;
    }

    private static void AddFloor(SceneObject room)
    {
        var size = new Vector3(Width + 2 * WallThickness, 0.4f, Depth + 2 * WallThickness);
        Block(room, "Floor", size, Centre + new Vector3(0, -0.2f, 0), Color.Hex("#e9c89a"), radius: 0.1f);
    }

    /// <summary>Tarmac and a kerb along the south side, so the view below the doorway is not a void.</summary>
    private static void AddStreet(SceneObject room)
    {
        const float street = 16f;
        float width = Width + 24f;
        Block(room, "Street", new(width, 0.4f, street), new(0, -0.3f, -street / 2 - 1.5f), Color.Hex("#3a3d55"), radius: 0.05f);
        Block(room, "Pavement", new(width, 0.4f, 1.5f), new(0, -0.2f, -1.25f), Color.Hex("#8d90a8"), radius: 0.08f);
    }

    private static void AddWalls(SceneObject room)
    {
        var wall = Color.Hex("#2f8f95");
        float outer = Width + 2 * WallThickness;
        float y = WallHeight / 2;
        float north = Depth + WallThickness / 2;
        float side = Width / 2 + WallThickness / 2;
        Block(room, "North wall", new(outer, WallHeight, WallThickness), new(0, y, north), wall);
        Block(room, "West wall", new(WallThickness, WallHeight, Depth), new(-side, y, Depth / 2), wall);
        Block(room, "East wall", new(WallThickness, WallHeight, Depth), new(side, y, Depth / 2), wall);

        // The south wall is two pieces either side of the doorway, which is centred on x = 0.
        float piece = (outer - DoorWidth) / 2;
        float pieceCentre = DoorWidth / 2 + piece / 2;
        var southSize = new Vector3(piece, WallHeight, WallThickness);
        Block(room, "South wall west", southSize, new(-pieceCentre, y, -WallThickness / 2), wall);
        Block(room, "South wall east", southSize, new(pieceCentre, y, -WallThickness / 2), wall);
    }

    private static void AddFurniture(SceneObject room)
    {
        var carpet = new Vector3(3.5f, 0.06f, Depth - 1.5f);
        Block(room, "Carpet", carpet, new(0, 0.03f, carpet.Z / 2), Color.Hex("#d8344a"), radius: 0.02f);
        Furniture(room, "Sofa", new(1.6f, 1f, 4f), new(-6.2f, 0.5f, 8f), Color.Hex("#b8324f"), radius: 0.35f);
        Furniture(room, "Table", new(3.6f, 0.9f, 1.8f), new(4.5f, 0.45f, 16.5f), Color.Hex("#8a5a3c"), radius: 0.15f);
        Furniture(room, "Cash stack", new(1.2f, 0.5f, 0.8f), new(4.2f, 1.15f, 16.5f), Color.Hex("#5fe084"), radius: 0.1f);
        Furniture(room, "Pedestal", new(2f, 1.2f, 2f), new(5.5f, 0.6f, 7f), Color.Hex("#f2eef7"), radius: 0.2f);
        Furniture(room, "Statue", new(1f, 1.4f, 1f), new(5.5f, 1.9f, 7f), Color.Hex("#ffc233"), radius: 0.45f);
        Plant(room, "North plant", new(-6.8f, 0, 18.5f));
        Plant(room, "South plant", new(6.8f, 0, 1.5f));
    }

    private static void Plant(SceneObject room, string name, Vector3 floor)
    {
        Furniture(room, $"{name} pot", new(1f, 0.9f, 1f), floor + new Vector3(0, 0.45f, 0), Color.Hex("#c8643b"), radius: 0.3f);
        Furniture(room, name, new(1.4f, 1.2f, 1.4f), floor + new Vector3(0, 1.5f, 0), Color.Hex("#3e9b4f"), radius: 0.6f);
    }

    /// <summary>Furniture is outlined, like the people, so it reads against the floor.</summary>
    private static void Furniture(SceneObject room, string name, Vector3 size, Vector3 position, Color color, float radius) =>
        Block(room, name, size, position, color, radius).material.Outline = true;

    /// <summary>A rounded, solid block: drawn with its own colour and blocking as a box of the same size.</summary>
    private static MeshRenderer Block(SceneObject parent, string name, Vector3 size, Vector3 position, Color color, float radius = 0.12f)
    {
        var block = parent.AddChild(name);
        block.Transform.LocalPosition = position;
        var renderer = block.Add(
            new MeshRenderer
            {
                mesh = RoundedBox.Build(name, size, radius),
                material = new Material(name) { Color = color },
                isStatic = true,
            }
        );
        block.Add(new BoxCollider { size = size });
        return renderer;
    }
}
