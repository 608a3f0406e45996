using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Levels;
using NightHaul.Content.Props;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Generator;

/// <summary>
/// The street and yard template fitted around a generated building. Its origin is one cell south-west of the
/// building; the sidewalk pieces are unit strips that the fitting stretches, and the markers are moved to the doors.
/// </summary>
internal static class GeneratorStreet
{
    /// <summary>A door opening is three cells wide.</summary>
    private const float DoorWidth = 3f;

    private static readonly Color Paving = Color.Hex("#a3a6bd");

    public static Template Surroundings() => new("Surroundings", Build);

    public static Template DoorFloor() =>
        new(
            "Door floor",
            () =>
            {
                // Runs from the door outward along local -z, one cell wide; its length is its z scale.
                var strip = Piece("Door floor", Strip(new Vector3(-1.5f, 0, -1), new Vector3(3, 0.02f, 1), Paving.Shade(0.12f)));
                return strip;
            }
        );

    /// <summary>A door in an east wall, open outward; turned half round it serves a west wall.</summary>
    public static Template SideDoor() =>
        new(
            "Side door",
            () =>
            {
                var root = new SceneObject("Side door");
                OpenDoor(root.Transform).Transform.LocalRotation = QuaternionX.Euler(0, -90, 0);
                return root;
            }
        );

    /// <summary>The door in the south wall, open toward the street.</summary>
    public static Template MainDoor() => new("Main door", () => OpenDoor(null));

    private static SceneObject OpenDoor(Transform? parent)
    {
        var door = Vehicles.Door(DoorWidth, parent);
        door.Transform.Find("Leaf")!.LocalRotation = QuaternionX.Euler(0, 100, 0);
        return door;
    }

    private static SceneObject Build()
    {
        var root = new SceneObject("Surroundings");
        foreach (string name in new[] { "Navmesh", "NavmeshCompanion", "TopSpawnPoints", "BottomSpawnPoints", "MidSpawnPoints" })
            root.AddChild(name);
        var truck = root.AddChild("Truck Position");
        // The marker is by the door; the truck itself waits on the road beyond the sidewalk.
        var parked = Vehicles.Truck(truck.Transform).Transform;
        parked.LocalPosition = new Vector3(-4, 0, -5);
        parked.LocalRotation = QuaternionX.Euler(0, 90, 0);
        var player = root.AddChild("Player Position");
        Marker(player, Paint.Crew);
        var steal = root.AddChild("Steal Position");
        Marker(steal, Paint.Gold);

        // South side, in the template's own frame: strips along +x at the building's foot, the door's edges along +z.
        Sidewalk(root, "PlocnikBot_0", new(0, 0, -1), 0);
        Sidewalk(root, "PlocnikBot_Door_0", new(0, 0, -1), 0);
        Sidewalk(root, "PlocnikBot_Door_1", new(0, 0, -1), 0);
        Sidewalk(root, "PlocnikBot_1", new(0, 0, -1), 0);
        Sidewalk(root, "PlocnikBot_2", new(0, 0, -2), 0);
        var southWest = Zebra(root, "Cross 0");
        var southEast = Zebra(root, "Cross 1");
        var northWest = Zebra(root, "Cross 2");
        Zebra(root, "Cross 3");
        // The east side hangs from the south-east corner, turned so its length runs north and -z points outward.
        var east = new SceneObject("East side", southEast.Transform);
        east.Transform.LocalRotation = QuaternionX.Euler(0, -90, 0);
        Sidewalk(east, "PlocnikRight_0", new(0, 0, -1), 0);
        Sidewalk(east, "PlocnikRight_Door_0", new(0, 0, -1), 0);
        Sidewalk(east, "PlocnikRight_Door_1", new(0, 0, -1), 0);
        Sidewalk(east, "PlocnikRight_1", new(0, 0, -1), 0);
        Sidewalk(east, "PlocnikRight_2", new(0, 0, -2), 0);
        // The west side is in the template's frame: its runs are turned to go north, its door edges go east.
        Sidewalk(root, "PlocnikLeft_0", new(0, 0, 0), -90);
        Sidewalk(root, "PlocnikLeft_Door_0", new(-1, 0, 0), 0);
        Sidewalk(root, "PlocnikLeft_Door_1", new(-1, 0, 0), 0);
        Sidewalk(root, "PlocnikLeft_1", new(0, 0, 0), -90);
        Sidewalk(root, "PlocnikLeft_2", new(-1, 0, 0), -90);
        Sidewalk(northWest, "PlocnikTop_0", new(0, 0, 0), 90);
        Road(root);
        return root;
    }

    /// <summary>A paving strip one cell wide with its pivot at its start, so a scale along its length stretches it.</summary>
    private static void Sidewalk(SceneObject parent, string name, Vector3 at, float yaw)
    {
        var piece = Piece(name, Strip(Vector3.Zero, new Vector3(1, 0.06f, 1), Paving));
        piece.Transform.SetParent(parent.Transform, keepWorld: false);
        piece.Transform.LocalPosition = at;
        piece.Transform.LocalRotation = QuaternionX.Euler(0, yaw, 0);
    }

    /// <summary>A crossing at a corner of the block, where the sidewalks meet.</summary>
    private static SceneObject Zebra(SceneObject root, string name)
    {
        var mesh = ArtCache.Get(
            "generator zebra",
            () =>
            {
                var b = new MeshBuilder();
                b.Box(new Vector3(0, 0.03f, -0.5f), new Vector3(2f, 0.06f, 2f), Paving.Shade(-0.08f));
                return b.ToMesh("Corner");
            }
        );
        var corner = Piece(name, mesh);
        corner.Transform.SetParent(root.Transform, keepWorld: false);
        return corner;
    }

    /// <summary>The road south of the building, where the truck waits.</summary>
    private static void Road(SceneObject root)
    {
        var mesh = ArtCache.Get(
            "generator road",
            () =>
            {
                var b = new MeshBuilder();
                b.Box(new Vector3(15, -0.005f, -7), new Vector3(90, 0.02f, 8), Paint.Asphalt);
                foreach (float edge in new[] { -3f, -11f })
                    b.Box(new Vector3(15, 0.05f, edge), new Vector3(90, 0.1f, 0.4f), Paint.Kerb);
                for (float x = -29f; x < 60f; x += 4f)
                    b.Box(new Vector3(x, 0.012f, -7), new Vector3(2f, 0.01f, 0.25f), Color.Hex("#f2d24a"));
                return b.ToMesh("Generator road");
            }
        );
        Piece("Road", mesh).Transform.SetParent(root.Transform, keepWorld: false);
    }

    private static void Marker(SceneObject at, Color color)
    {
        var mesh = ArtCache.Get(
            ("generator marker", color),
            () =>
            {
                var b = new MeshBuilder();
                b.Cylinder(new Vector3(0, 0.01f, 0), new Vector3(0, 0.04f, 0), 0.9f, 0.9f, color, 20);
                return b.ToMesh("Marker");
            }
        );
        var disc = Piece("Marker", mesh);
        disc.Transform.SetParent(at.Transform, keepWorld: false);
    }

    private static Mesh Strip(Vector3 min, Vector3 size, Color color) =>
        ArtCache.Get(
            ("generator strip", min, size, color),
            () =>
            {
                var b = new MeshBuilder();
                b.Box(min + size / 2, size, color);
                return b.ToMesh("Strip");
            }
        );

    private static SceneObject Piece(string name, Mesh mesh)
    {
        var piece = new SceneObject(name);
        piece.Add(
            new MeshRenderer
            {
                mesh = mesh,
                material = Materials.World,
                isStatic = true,
            }
        );
        return piece;
    }
}
