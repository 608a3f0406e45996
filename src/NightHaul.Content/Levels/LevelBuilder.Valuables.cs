using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Props;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

public static partial class LevelBuilder
{
    /// <summary>How far a painting's helper stands out from it, as the helpers' rules expect.</summary>
    public const float StandOff = 1f;

    /// <summary>How far in from its cell's middle, toward its wall, a painting hangs.</summary>
    internal const float PaintingInset = 0.42f;

    /// <summary>How far out from a plinth's side a statue's helpers stand.</summary>
    private const float SlotOff = 0.65f;

    /// <summary>Valuables in child order: from the south row up and west to east, so the nearest comes first.</summary>
    private static List<ValuableSite> Valuables(LevelPlan plan, SceneObject group, ILevelRules rules)
    {
        var sites = new List<ValuableSite>();
        for (int row = plan.Height - 1; row >= 0; row--)
        for (int column = 0; column < plan.Width; column++)
        {
            var entry = plan.At(column, row);
            ValuableSite? site = entry?.Kind switch
            {
                CellKind.Painting => Painting(plan, column, row, entry, group, sites.Count),
                CellKind.Statue => Statue(plan.Center(column, row), entry, group, sites.Count),
                CellKind.Loot => Loot(plan.Center(column, row), entry, group, sites.Count),
                _ => null,
            };
            if (site is null)
                continue;
            site.Object.Layer = GameLayers.Valuables;
            // Valuables are moved by their rules, not by physics, until a dropped painting falls.
            site.Object.Add(new Rigidbody { isKinematic = true, useGravity = false });
            sites.Add(site);
            switch (site.Kind)
            {
                case ValuableKind.Painting:
                    rules.Painting(site);
                    break;
                case ValuableKind.Statue:
                    rules.Statue(site);
                    break;
                default:
                    rules.Loot(site);
                    break;
            }
        }
        return sites;
    }

    /// <summary>The artwork of a painting: the legend's, or one picked in turn so that neighbours differ.</summary>
    private static int ArtOf(LegendEntry entry, int index) => entry.Number >= 0 ? entry.Number : index % Artworks.All.Count;

    private static ValuableSite Painting(LevelPlan plan, int column, int row, LegendEntry entry, SceneObject group, int index)
    {
        int art = ArtOf(entry, index);
        var (painting, onWall, outward) = Hang(plan, column, row, art, entry.Size, group.Transform);
        Vector2 picture = Props.Valuables.PictureSize(Artworks.All[art], entry.Size);
        painting.Add(new BoxCollider { size = new Vector3(picture.X + 0.28f, picture.Y + 0.28f, 0.12f) });
        var hands = Points(painting, "Hand", Props.Valuables.PaintingHandPlacements(art, entry.Size));
        return new ValuableSite(ValuableKind.Painting, index, painting, entry)
        {
            StandPoint = onWall + outward * StandOff,
            CompanionOffset = outward * StandOff,
            Hands = hands,
        };
    }

    /// <summary>
    /// A painting hung on the wall beside a floor cell, at a height that suits the wall: the painting, the foot of
    /// the wall under it and the way out from the wall into the room.
    /// </summary>
    internal static (SceneObject painting, Vector3 onWall, Vector3 outward) Hang(
        LevelPlan plan,
        int column,
        int row,
        int art,
        PaintingSize size,
        Transform parent
    )
    {
        Facing facing = PlanChecks.WallOf(plan, column, row)!.Value;
        Vector3 outward = Direction(facing);
        var wall = facing switch
        {
            Facing.South => plan.At(column, row - 1),
            Facing.East => plan.At(column - 1, row),
            _ => plan.At(column + 1, row),
        };
        float wallHeight = wall!.Kind == CellKind.Wall ? WallHeight : LowWallHeight;
        var painting = Props.Valuables.Painting(art, size, parent);
        Vector2 picture = Props.Valuables.PictureSize(Artworks.All[art], size);
        float height = MathF.Max(wallHeight * 0.55f, picture.Y * 0.5f + 0.35f);
        Vector3 onWall = plan.Center(column, row) - outward * PaintingInset;
        painting.Transform.LocalPosition = onWall + new Vector3(0f, height, 0f);
        painting.Transform.LocalRotation = QuaternionX.Yaw(Yaw(facing));
        return (painting, onWall, outward);
    }

    private static ValuableSite Statue(Vector3 at, LegendEntry entry, SceneObject group, int index)
    {
        int model = entry.Number;
        var statue = Props.Valuables.Statue(model, group.Transform);
        statue.Transform.LocalPosition = at;
        float height = Props.Valuables.PlinthHeight + Props.Valuables.Statues[model].Height;
        float side = Props.Valuables.PlinthSide;
        statue.Add(new BoxCollider { center = new Vector3(0f, height / 2, 0f), size = new Vector3(side, height, side) });
        var hands = Points(statue, "Hand", Props.Valuables.HandPlacements(entry.Carry));
        var slots = new Vector3[entry.Carry];
        for (int slot = 0; slot < slots.Length; slot++)
        {
            // The slots go round as the hand placements do, slot 0 on the −z side toward the door.
            float a = MathF.Tau * slot / slots.Length;
            slots[slot] = new Vector3(-MathF.Sin(a), 0f, -MathF.Cos(a)) * (side / 2 + SlotOff) + new Vector3(0f, BodyHeight, 0f);
        }
        var slotPoints = Points(statue, "Slot", slots);
        return new ValuableSite(ValuableKind.Statue, index, statue, entry)
        {
            StandPoint = slotPoints[0].Position with { Y = 0f },
            Hands = hands,
            Slots = slotPoints,
        };
    }

    private static ValuableSite Loot(Vector3 at, LegendEntry entry, SceneObject group, int index)
    {
        var loot = new SceneObject($"Loot {entry.Loot}", group.Transform);
        float lift = entry.Under is { } under ? PropKit.Mesh(under).Bounds.Max.Y : 0f;
        loot.Transform.LocalPosition = at + new Vector3(0f, lift, 0f);
        // The mesh sits on a child: the valuable's label rises from the first child mesh it finds.
        var mesh = Props.Valuables.Loot(entry.Loot);
        loot.AddChild("Model").Add(new MeshRenderer { mesh = mesh, material = Materials.World });
        loot.Add(new BoxCollider { center = mesh.Bounds.Center, size = mesh.Bounds.Size });
        return new ValuableSite(ValuableKind.Loot, index, loot, entry) { StandPoint = at };
    }

    /// <summary>Named empty children at local points, numbered in order.</summary>
    private static Transform[] Points(SceneObject parent, string name, Vector3[] points)
    {
        var made = new Transform[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var point = parent.AddChild($"{name} {i}");
            point.Transform.LocalPosition = points[i];
            made[i] = point.Transform;
        }
        return made;
    }

    /// <summary>The tables and cases that loot lies on.</summary>
    private static void LootStands(LevelPlan plan, SceneObject furniture)
    {
        foreach (var (column, row, entry) in plan.SouthFirst(CellKind.Loot))
            if (entry.Under is { } under)
                Furnish(furniture, under, plan.Center(column, row), 0f);
    }

    private static void Furniture(LevelPlan plan, SceneObject furniture)
    {
        foreach (var (column, row, entry) in plan.SouthFirst(CellKind.Furniture))
            Furnish(furniture, entry.Prop, plan.Center(column, row), Yaw(entry.Facing));
    }

    /// <summary>A prop that blocks as the box around it; rugs and other flat things are walked over.</summary>
    private static void Furnish(SceneObject furniture, Prop prop, Vector3 at, float yaw)
    {
        var piece = PropKit.Place(prop, furniture.Transform, at, yaw);
        Bounds bounds = PropKit.Mesh(prop).Bounds;
        if (bounds.Max.Y > 0.15f)
            Solid(piece, bounds.Center, bounds.Size, GameLayers.Walls);
        ShowOnTop(piece, prop, bounds.Max.Y);
    }

    /// <summary>
    /// Pedestals and display cases are never left bare: a vase stands on a pedestal and jewels lie in a case. They are
    /// dressing, not valuables, so the rules never hear of them.
    /// </summary>
    private static void ShowOnTop(SceneObject piece, Prop prop, float top)
    {
        if (prop == Prop.Pedestal)
            PropKit.Place(Prop.Vase, piece.Transform, new Vector3(0f, top, 0f));
        else if (prop == Prop.DisplayCase)
        {
            var jewels = piece.AddChild("Jewels");
            jewels.Transform.LocalPosition = new Vector3(0f, top - 0.45f, 0f);
            jewels.Add(new MeshRenderer { mesh = Props.Valuables.Loot(LootKind.Jewels), material = Materials.World });
        }
    }
}
