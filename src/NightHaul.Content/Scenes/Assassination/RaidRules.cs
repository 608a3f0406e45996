using System.Numerics;
using NightHaul.Content.Levels;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Assassination;

/// <summary>
/// What an assassination floor's plan places: loot the robber gauges up, and guards. Each guard walks back and
/// forth along the way he faces, from one side of his room to the other, so his round leaves a gap behind him.
/// </summary>
internal sealed class RaidRules(float sight) : ILevelRules
{
    /// <summary>How far short of the room's walls a round turns.</summary>
    public const float RoundMargin = 2f;

    private readonly List<(SceneObject guard, EnemySite site)> placed = [];

    public void Loot(ValuableSite site)
    {
        var o = site.Object;
        o.Add(new ValuablesPrice { price = Enum.Parse<GameController.ValuablesPrice>(site.Worth) });
        o.Add(new BonusLoot());
        o.Add(new Valuable { isBonusLoot = true });
    }

    public SceneObject Enemy(EnemySite site, Transform group)
    {
        var round = new SceneObject($"Round {placed.Count + 1}", group);
        var guard = GuardActor.Build(round.Transform, placed.Count, sight);
        guard.Transform.SetParent(group, keepWorld: false);
        guard.Transform.LocalPosition = site.Position;
        guard.GetComponent<GuardMovement>()!.modelHolder!.LocalRotation = QuaternionX.Yaw(site.Yaw + 180f);
        placed.Add((guard, site));
        return guard;
    }

    /// <summary>The rounds of the room's guards, now that the room's size is known.</summary>
    public void EnemyGroup(SceneObject group, Bounds room)
    {
        foreach (var (guard, site) in placed.Where(p => p.guard.Transform.Parent == group.Transform))
        {
            var round = guard.GetComponent<GuardMovement>()!.movePositionsHolder!;
            var ahead = LevelBuilder.Direction(Facing(site.Yaw));
            var (a, b) = Ends(site.Position, ahead, room);
            round.Object.AddChild("Far end").Transform.LocalPosition = a;
            round.Object.AddChild("Near end").Transform.LocalPosition = b;
        }
    }

    private static Facing Facing(float yaw) =>
        MathF.Round(yaw) switch
        {
            90f => Levels.Facing.West,
            180f => Levels.Facing.North,
            -90f => Levels.Facing.East,
            _ => Levels.Facing.South,
        };

    /// <summary>The two turning points of a round along a way through a point, kept inside the room.</summary>
    private static (Vector3 ahead, Vector3 behind) Ends(Vector3 at, Vector3 way, Bounds room)
    {
        var min = room.Min + new Vector3(RoundMargin, 0f, RoundMargin);
        var max = room.Max - new Vector3(RoundMargin, 0f, RoundMargin);
        Vector3 Clamp(Vector3 p) => new(Math.Clamp(p.X, min.X, max.X), at.Y, Math.Clamp(p.Z, min.Z, max.Z));
        return (Clamp(at + way * 100f), Clamp(at - way * 100f));
    }
}
