using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

/// <summary>
/// Turns a checked floor plan into a building: floors in the theme's patterns, trimmed walls, furniture, valuables,
/// markers, guidance, and the street outside, with colliders on the named layers. The unmoving geometry is static
/// and drawn with shared materials, so the renderer merges it per material.
/// </summary>
public static partial class LevelBuilder
{
    /// <summary>Height of helpers' and enemies' origins, and of the robber's model holder.</summary>
    public const float BodyHeight = 0.5f;

    /// <summary>The robber's own origin sits this high, half a unit above its model.</summary>
    public const float RobberHeight = 1f;

    public const float WallHeight = 2f;
    public const float LowWallHeight = 1f;

    public static Building Build(LevelPlan plan, ILevelRules? rules = null)
    {
        rules ??= LevelRules.None;
        GameLayers.Register();
        var rooms = new Rooms(plan);
        var root = new SceneObject($"Building {plan.Name}") { Tag = Building.LevelTag };
        Markers(plan, root.AddChild("Markers"));
        var valuables = Valuables(plan, root.AddChild("Valuables"), rules);
        Structure(plan, root.AddChild("Structure"), rooms);
        var furniture = root.AddChild("Furniture");
        Furniture(plan, furniture);
        LootStands(plan, furniture);
        var enemies = Enemies(plan, rooms, rules);
        enemies.Transform.SetParent(root.Transform, keepWorld: false);
        Guidance(plan, root.AddChild("Guidance"));
        Street(plan, root.AddChild("Street"));
        return new Building(plan, root, enemies, valuables);
    }

    /// <summary>Reads, checks and builds a plan in one go; a plan with mistakes throws a <see cref="PlanException"/>.</summary>
    public static Building Build(string text, string source, ILevelRules? rules = null) => Build(PlanReader.Parse(text, source), rules);

    /// <summary>The turn that makes a thing's front (its −z side) look the way it faces.</summary>
    public static float Yaw(Facing facing) =>
        facing switch
        {
            Facing.West => 90f,
            Facing.North => 180f,
            Facing.East => -90f,
            _ => 0f,
        };

    /// <summary>One unit the way a facing looks, on the ground.</summary>
    public static Vector3 Direction(Facing facing) => Vector3.Transform(-Vector3.UnitZ, QuaternionX.Yaw(Yaw(facing)));

    private static void Markers(LevelPlan plan, SceneObject markers)
    {
        Marker(markers, "Truck", plan, CellKind.Truck, 0f);
        Marker(markers, "Drop-off", plan, CellKind.DropOff, 0f);
        Marker(markers, "Robber", plan, CellKind.Robber, RobberHeight);
        for (int pair = 0; pair < 3; pair++)
        {
            var group = markers.AddChild($"Spawns {pair * 2}-{pair * 2 + 1}");
            var points = new List<Vector3>();
            for (int n = pair * 2; n < pair * 2 + 2; n++)
            {
                var (column, row, _) = plan.SouthFirst(CellKind.Spawn).First(s => s.entry.Number == n);
                points.Add(plan.Center(column, row) + new Vector3(0f, BodyHeight, 0f));
            }
            group.Transform.LocalPosition = (points[0] + points[1]) * 0.5f;
            for (int i = 0; i < 2; i++)
                group.AddChild($"Spawn {pair * 2 + i}").Transform.LocalPosition = points[i] - group.Transform.LocalPosition;
        }
    }

    private static void Marker(SceneObject markers, string name, LevelPlan plan, CellKind kind, float height)
    {
        var (column, row, entry) = plan.SouthFirst(kind).First();
        var marker = markers.AddChild(name);
        marker.Transform.LocalPosition = plan.Center(column, row) + new Vector3(0f, height, 0f);
        marker.Transform.LocalRotation = QuaternionX.Yaw(Yaw(entry.Facing));
    }

    private static SceneObject Enemies(LevelPlan plan, Rooms rooms, ILevelRules rules)
    {
        var holder = new SceneObject("Level Enemies") { Tag = Building.EnemiesTag };
        var placed = holder.AddChild("Placed enemies");
        foreach (var byRoom in plan.SouthFirst(CellKind.Enemy).GroupBy(e => rooms.Of(e.column, e.row)).OrderBy(g => g.Key))
        {
            var group = placed.AddChild(byRoom.Key < 0 ? "Street enemies" : $"Room {byRoom.Key + 1} enemies");
            foreach (var (column, row, entry) in byRoom)
            {
                var site = new EnemySite(
                    entry.EnemyKind,
                    entry.Number,
                    plan.Center(column, row) + new Vector3(0f, BodyHeight, 0f),
                    Yaw(entry.Facing),
                    byRoom.Key
                );
                rules.Enemy(site, group.Transform);
            }
            rules.EnemyGroup(group, rooms.BoundsOf(byRoom.Key));
        }
        placed.SetActive(false);
        return holder;
    }

    /// <summary>A static piece drawn with a shared material.</summary>
    private static SceneObject Piece(SceneObject parent, string name, Vector3 position, Mesh mesh, Material material)
    {
        var piece = parent.AddChild(name);
        piece.Transform.LocalPosition = position;
        piece.Add(
            new MeshRenderer
            {
                mesh = mesh,
                material = material,
                isStatic = true,
            }
        );
        return piece;
    }

    /// <summary>A solid box on a layer, around a centre given in its object's space.</summary>
    private static BoxCollider Solid(SceneObject obj, Vector3 center, Vector3 size, int layer)
    {
        obj.Layer = layer;
        return obj.Add(new BoxCollider { center = center, size = size });
    }
}
