/*
 * Makes the pieces that VaultBuilder.Build places in a vault: loot, safes, guards and laser beams.
 * Each method reads cells from the plan, turns them into positions with plan.Cell and hangs its
 * objects under the group it is given. Loose loot and the contents of both safes come from
 * LootItem, with kinds picked from one shared table. Guards and beams are assembled from
 * components that hold references to each other, so the parts are created before whatever refers
 * to them.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Props;
using NightHaul.Content.Scenes.SideModes;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

public static partial class VaultBuilder
{
    /// <summary>
    /// The order matters: loose loot cycles from the start, the safe takes entries 1 to 3 and the
    /// video safe entries 5 and 6. Shortening or reordering the list changes what the safes hold.
    /// </summary>
    private static readonly LootKind[] LootKinds =
    [
        LootKind.CashStack,
        LootKind.GoldBars,
        LootKind.Jewels,
        LootKind.Watch,
        LootKind.Necklace,
        LootKind.Crown,
        LootKind.DiamondRing,
        LootKind.CashBag,
    ];

    private static void LootItems(VaultPlan plan, SceneObject group)
    {
        int i = 0;
        foreach (var (column, row) in plan.All('$'))
        {
            // The kind is picked before i goes up, so the first item is LootKinds[0] named "Loot
            // 1", and the ninth wraps round to the first kind again.
            var item = LootItem(group.Transform, LootKinds[i % LootKinds.Length], $"Loot {++i}");
            item.Transform.LocalPosition = plan.Cell(column, row);
            // Must come before LootLabel.Attach, which looks up the Valuable on the item.
            item.Add(new Valuable());
            LootLabel.Attach(item);
        }
    }

    /// <summary>A loot item: its model on a child, its price and the bonus loot that credits it.</summary>
    private static SceneObject LootItem(Transform parent, LootKind kind, string name)
    {
        var item = new SceneObject(name, parent) { Layer = GameLayers.Valuables };
        var mesh = Valuables.Loot(kind);
        // Spin overwrites the local position and rotation of its object every frame, so it sits on
        // this child and leaves the item where the caller puts it.
        var model = item.AddChild("Model");
        model.Transform.LocalScale = new Vector3(1.7f);
        model.Add(new MeshRenderer { mesh = mesh, material = Materials.World });
        model.Add(new Spin());
        item.Add(new ValuablesPrice { price = GameController.ValuablesPrice.lowMedium });
        item.Add(new BonusLoot());
        return item;
    }

    /// <summary>The laser level's one safe: walking into it opens it and pays the three items inside.</summary>
    private static void SafeAt(VaultPlan plan, SceneObject group)
    {
        // First throws when the plan has no S, so every plan built with lasers needs one; any
        // further S is ignored.
        var (column, row) = plan.All('S').First();
        var body = Valuables.Safe(2, group.Transform);
        body.Name = "Safe";
        body.Transform.LocalPosition = plan.Cell(column, row);
        ActorParts.WalkInTrigger(body, new Vector3(2.6f, 2f, 2.6f));
        var money = body.AddChild("Money");
        for (int i = 0; i < 3; i++)
        {
            var item = LootItem(money.Transform, LootKinds[i + 1], $"Safe loot {i + 1}");
            // Spreads the three items to x = -0.5, 0 and 0.5.
            item.Transform.LocalPosition = new Vector3((i - 1) * 0.5f, 1.6f, -0.2f);
        }
        money.SetActive(false);
        body.Add(new Safe { moneyParent = money, isTheOnlySafe = true });
        // SafeDoor looks for the Safe on its own object, so both go on the body, and the model
        // must have a child named Door.
        body.Add(new SafeDoor { door = body.Transform.Find("Door")! });
    }

    /// <summary>
    /// The laser level's video safe, off the way to the one that wins: standing at it offers its two items for a
    /// video. A gold ring turns under it until it has paid.
    /// </summary>
    private static void RewardSafeAt(VaultPlan plan, SceneObject group)
    {
        // Unlike the main safe this one is optional: a plan without a V simply gets none.
        foreach (var (column, row) in plan.All('V'))
        {
            var body = Valuables.Safe(3, group.Transform);
            body.Name = RewardSafeName;
            body.Transform.LocalPosition = plan.Cell(column, row);
            ActorParts.WalkInTrigger(body, new Vector3(2.2f, 2f, 2.2f));
            var money = body.AddChild("Money");
            for (int i = 0; i < 2; i++)
            {
                var item = LootItem(money.Transform, LootKinds[i + 5], $"Video safe loot {i + 1}");
                // Two items centred on the safe, at x = -0.25 and 0.25.
                item.Transform.LocalPosition = new Vector3((i - 0.5f) * 0.5f, 1.6f, -0.2f);
            }
            money.SetActive(false);
            var glow = body.AddChild("Highlight");
            glow.Transform.LocalPosition = new Vector3(0, 0.05f, 0);
            var ring = new MeshBuilder();
            // The profile returns to its first point, closing the rectangle that is turned into a
            // flat ring from radius 1.15 to 1.4.
            ring.Lathe([new(1.15f, 0f), new(1.4f, 0f), new(1.4f, 0.06f), new(1.15f, 0.06f), new(1.15f, 0f)], Paint.Gold, 32, smooth: false);
            glow.Add(
                new MeshRenderer
                {
                    mesh = ring.ToMesh("Video safe ring"),
                    material = Materials.Glow,
                    castShadows = false,
                }
            );
            glow.Add(new Spin { degreesPerSecond = 40f });
            body.Add(
                new Safe
                {
                    moneyParent = money,
                    isRVSafe = true,
                    effects = glow,
                }
            );
            body.Add(new SafeDoor { door = body.Transform.Find("Door")! });
        }
    }

    public const string RewardSafeName = "Video safe";

    /// <summary>The vault's guards stand untagged and out of the fight's layers, and walk through each other.</summary>
    private static readonly SideGuard.Kind VaultGuard = new(SceneObject.Untagged, 0, Separation: false, Assassination: false);

    /// <summary>
    /// The round needs at least one cell, since the guard starts on the first.
    /// </summary>
    private static void Guard(VaultPlan plan, GuardRound round, int index, SceneObject group)
    {
        // The points hang under the group rather than under the guard, so they stay put while he
        // walks.
        var points = group.AddChild($"Round {index + 1}");
        foreach (var (column, row) in round.Points)
            points.AddChild("Point").Transform.LocalPosition = plan.Cell(column, row);
        var root = SideGuard.Build($"Guard {index + 1}", index, VaultGuard, points.Transform, guard => Sight(guard, round));
        // The root is reparented first, because the local position set next is measured in the
        // group's space.
        root.Transform.SetParent(group.Transform, keepWorld: false);
        root.Transform.LocalPosition = plan.Cell(round.Points[0].column, round.Points[0].row) + new Vector3(0, GameLayers.PeopleHeight, 0);
    }

    /// <summary>The vault guard's light: red, and thin enough that the pale floor shows through.</summary>
    private static readonly Color SightColor = Color.Hex("#ff4a5f").WithAlpha(0.38f);

    /// <summary>A cone at the guard's eyes that turns with his model, and its fan on the floor.</summary>
    private static SceneObject Sight(SideGuard.Body guard, GuardRound round)
    {
        var cone = guard.Holder.Object.AddChild("Cone");
        // The guard's root is already raised by PeopleHeight, so that is taken off again to bring
        // the cone to 1 - 0.2 = 0.8 above the floor.
        cone.Transform.LocalPosition = new Vector3(0, BeamHeight - GameLayers.PeopleHeight - 0.2f, 0.3f);
        var eyes = SideGuard.Eyes(cone);
        // The last argument comes to 0.77, the eye height less a 0.03 gap above the floor.
        ConeFan.Build(eyes, round.HalfAngle, round.Sight, SightColor, BeamHeight - 0.2f - 0.03f);
        eyes.Add(new TriggerPlayer { blockers = GameLayers.WallsOnly });
        return cone;
    }

    private static void Beam(VaultPlan plan, BeamPlan beam, SceneObject group)
    {
        var o = group.AddChild(beam.Moves ? "Moving beam" : "Beam");
        // Raised to BeamHeight, so the parts below measure their heights from the beam and not
        // from the floor.
        o.Transform.LocalPosition = plan.Cell(beam.From.column, beam.From.row) + new Vector3(0, BeamHeight, 0);
        o.Transform.LocalRotation = QuaternionX.LookRotation(beam.Toward, Vector3.UnitY);
        // Points are in local space, so the line follows its object when LaserMove carries it and
        // turns with the rotation set above.
        var line = o.Add(
            new LineRenderer
            {
                useWorldSpace = false,
                startWidth = 0.2f,
                endWidth = 0.2f,
                // Solid red rather than added light: on the pale vault floor a glow would all but vanish.
                blend = SpriteBlend.Alpha,
                startColor = Color.Hex("#ff1f44"),
                endColor = Color.Hex("#ff4a5f"),
            }
        );
        // Both points start at the origin, giving the line two points but no length yet.
        line.SetPositions([Vector3.Zero, Vector3.Zero]);
        var emitter = o.AddChild("Emitter");
        emitter.Add(new MeshRenderer { mesh = EmitterMesh(), material = Materials.World });
        // Shared by the detector, which gets its transform as point, and by BeamLook, which gets
        // the object.
        var end = o.AddChild("End");
        end.Add(
            new MeshRenderer
            {
                mesh = GlowMesh(),
                material = Materials.Glow,
                castShadows = false,
            }
        );
        var detector = o.Add(
            new LaserDetector
            {
                line = line,
                layer = GameLayers.WallsAndCrew,
                point = end.Transform,
                startDelay = beam.StartDelay,
                upTime = beam.Up,
                downTime = beam.Down,
                isMoving = beam.Moves,
            }
        );
        if (beam.Moves)
        {
            // Taken after the object has been placed; a beam at x = -2 with a travel of 4 along x
            // runs between -2 and 2.
            var from = o.Transform.LocalPosition;
            o.Add(
                new LaserMove
                {
                    startPosition = from,
                    endPosition = from + beam.Travel,
                    moveSpeed = beam.Speed,
                    totalWaitTime = beam.Wait,
                    laserDetector = detector,
                }
            );
        }
        o.Add(
            new BeamLook
            {
                beam = detector,
                emitter = emitter,
                end = end,
            }
        );
    }

    private static Mesh EmitterMesh() =>
        ArtCache.Get(
            "laser emitter",
            () =>
            {
                var b = new MeshBuilder();
                // Runs from BeamHeight below the origin to 0.15 above it, so the post reaches the
                // floor from an emitter hung at beam height. Changing BeamHeight alters the post
                // with it.
                b.Cylinder(new Vector3(0, -BeamHeight, 0), new Vector3(0, 0.15f, 0), 0.16f, 0.12f, Paint.Gunmetal, 10);
                b.Box(new Vector3(0, 0, 0.05f), new Vector3(0.26f, 0.22f, 0.2f), Paint.Steel, 0.04f);
                return b.ToMesh("Laser emitter");
            }
        );

    private static Mesh GlowMesh() =>
        ArtCache.Get(
            "laser glow",
            () =>
            {
                var b = new MeshBuilder();
                // Centred on the origin, so the glow surrounds the exact spot where the End object
                // is placed.
                b.Box(Vector3.Zero, new Vector3(0.22f, 0.22f, 0.22f), Color.Hex("#ff4466"), 0.1f);
                return b.ToMesh("Laser glow");
            }
        );
}
