using NightHaul.Content.Art;
using NightHaul.Content.Levels;
using NightHaul.Content.Props;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.GangWar;

/// <summary>
/// What a gang arena's plan places: older enemies of the gang, a boss where the plan puts a heavy, loot the robber
/// picks up, and a room trigger that wakes each room's gang together. Every gang member but the boss drops money.
/// </summary>
internal sealed class GangRules : ILevelRules
{
    public const string BossKind = "heavy";

    public void Loot(ValuableSite site)
    {
        var o = site.Object;
        o.Add(new ValuablesPrice { price = Enum.Parse<GameController.ValuablesPrice>(site.Worth) });
        o.Add(new Game.Loot());
        o.Add(new Valuable());
    }

    public SceneObject Enemy(EnemySite site, Transform group)
    {
        var kind = site.Kind switch
        {
            BossKind => OlderEnemyKind.Boss,
            "melee" => OlderEnemyKind.Big,
            _ => OlderEnemyKind.Gangster,
        };
        var enemy = OlderEnemyActor.Of(kind).Build();
        enemy.Transform.SetParent(group, keepWorld: false);
        enemy.Transform.LocalPosition = site.Position;
        enemy.Transform.LocalRotation = QuaternionX.Yaw(site.Yaw);
        return enemy;
    }

    /// <summary>Wakes the room's gang together when the robber or a helper walks in.</summary>
    public void EnemyGroup(SceneObject group, Bounds room)
    {
        group.Layer = GameLayers.Zones;
        group.Add(new EnemiesHolder());
        group.Add(new Rigidbody { isKinematic = true, useGravity = false });
        group.Add(
            new BoxCollider
            {
                isTrigger = true,
                center = room.Center with { Y = 1f },
                size = room.Size with { Y = 2f },
            }
        );
    }
}
