using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Props;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>
/// Turns a vault plan into a map: its markers first, then exactly its loot (or, in a laser level, the safe that
/// holds it), then the room, the guards, the beams and the walking surface.
/// </summary>
public static partial class VaultBuilder
{
    public const float WallHeight = 1.3f;

    /// <summary>Beams and eyes shine at the robber's middle.</summary>
    public const float BeamHeight = 1f;

    public const string RobberStart = "Robber start";

    private static readonly Color FloorA = Color.Hex("#d9cfe8");
    private static readonly Color FloorB = Color.Hex("#b7abd0");
    private static readonly Color WallColor = Color.Hex("#3b3a6e");
    private static readonly Color TrimColor = Color.Hex("#ffc233");
    private static readonly Color StrongroomColor = Color.Hex("#2a2752");

    /// <summary>How far the strongroom's floor reaches past the vault on every side, to the edges of the view.</summary>
    private const float StrongroomMargin = 14f;

    public static SceneObject Build(VaultPlan plan, bool lasers)
    {
        GameLayers.Register();
        var root = new SceneObject(plan.Name) { Tag = Tags.Level };
        var markers = root.AddChild("Markers");
        var start = markers.AddChild(RobberStart);
        var (sc, sr) = plan.All('R').First();
        start.Transform.LocalPosition = plan.Cell(sc, sr);
        var loot = root.AddChild("Loot");
        if (lasers)
        {
            SafeAt(plan, loot);
            RewardSafeAt(plan, loot);
        }
        else
            LootItems(plan, loot);
        Room(plan, root.AddChild("Room"));
        var guards = root.AddChild("Guards");
        for (int i = 0; i < plan.Guards.Count; i++)
            Guard(plan, plan.Guards[i], i, guards);
        var beams = root.AddChild("Beams");
        foreach (var beam in plan.Beams)
            Beam(plan, beam, beams);
        WalkPlane(plan, root);
        return root;
    }

    private static void Room(VaultPlan plan, SceneObject room)
    {
        var floor = new MeshBuilder();
        for (int row = 0; row < plan.Depth; row++)
        for (int column = 0; column < plan.Width; column++)
        {
            if (plan.At(column, row) == ' ')
                continue;
            var c = plan.Cell(column, row) - new Vector3(0.5f, 0f, 0.5f);
            floor.Quad(c, Vector3.UnitZ, Vector3.UnitX, (column + row) % 2 == 0 ? FloorA : FloorB);
        }
        // The strongroom the vault stands in: a dark floor under it, so that the room sits on ground and not in a void.
        var middle = (plan.Cell(0, 0) + plan.Cell(plan.Width - 1, plan.Depth - 1)) / 2f;
        floor.Plane(
            middle - new Vector3(0f, 0.03f, 0f),
            new Vector2(plan.Width + 2 * StrongroomMargin, plan.Depth + 2 * StrongroomMargin),
            StrongroomColor
        );
        var ground = room.AddChild("Floor");
        ground.Add(
            new MeshRenderer
            {
                mesh = floor.ToMesh("Vault floor"),
                material = Materials.World,
                isStatic = true,
            }
        );
        for (int row = 0; row < plan.Depth; row++)
        {
            int column = 0;
            while (column < plan.Width)
            {
                if (plan.At(column, row) != '#')
                {
                    column++;
                    continue;
                }
                int end = column;
                while (plan.At(end + 1, row) == '#')
                    end++;
                Wall(room, plan.Cell((column + end) / 2f, row), end - column + 1);
                column = end + 1;
            }
        }
        foreach (var (column, row) in plan.All('c'))
        {
            var crate = PropKit.Place(Prop.Crate, room.Transform, plan.Cell(column, row), (column * 37 + row * 11) % 4 * 90f);
            crate.Layer = GameLayers.Walls;
            crate.Add(new BoxCollider { size = new Vector3(0.95f, 1.6f, 0.95f), center = new Vector3(0, 0.8f, 0) });
        }
    }

    private static void Wall(SceneObject room, Vector3 at, int length)
    {
        var wall = room.AddChild("Wall");
        wall.Layer = GameLayers.Walls;
        wall.Transform.LocalPosition = at + new Vector3(0, WallHeight / 2f, 0);
        var size = new Vector3(length, WallHeight, 1f);
        var mesh = ArtCache.Get(
            ("vault wall", length),
            () =>
            {
                var b = new MeshBuilder();
                b.Box(Vector3.Zero, size, WallColor, 0.08f);
                b.Box(new Vector3(0, WallHeight / 2f, 0), new Vector3(length, 0.08f, 1.04f), TrimColor);
                return b.ToMesh("Vault wall");
            }
        );
        wall.Add(
            new MeshRenderer
            {
                mesh = mesh,
                material = Materials.World,
                isStatic = true,
            }
        );
        wall.Add(new BoxCollider { size = size });
    }

    /// <summary>The surface guards walk on, at the people's height; walls and crates cut it.</summary>
    private static void WalkPlane(VaultPlan plan, SceneObject root)
    {
        WalkSurface.Build(new Vector3(0f, 0f, plan.Depth / 2f), plan.Width, plan.Depth, agentRadius: 0.45f, parent: root.Transform);
    }
}
