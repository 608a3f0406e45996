using NightHaul.Content.Art;
using NightHaul.Content.Levels;
using NightHaul.Content.Props;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.GangWar;

/// <summary>
/// What a gang arena's plan places: older enemies of the gang, a boss where the plan puts a heavy, loot the robber
/// picks up, and a room trigger that wakes each room's gang together. Every gang member but the boss drops money.
/// Each arena's gang takes longer to bring down than the last, and its boss longer still: he stands bigger than his
/// men, on a red ring of his own.
/// </summary>
internal sealed class GangRules(int arena) : ILevelRules
{
    public const string BossKind = "heavy";

    /// <summary>Seconds the crew's fire takes to bring down one of the gang, in the first arena and in each one after.</summary>
    public const float GangSeconds = 1.2f;

    public const float GangSecondsPerArena = 0.45f;

    /// <summary>The same for the boss.</summary>
    public const float BossSeconds = 4f;

    public const float BossSecondsPerArena = 3.5f;

    /// <summary>How much bigger than one of his men the boss stands.</summary>
    private const float BossScale = 1.45f;

    public float SecondsToKill(bool boss) => boss ? BossSeconds + BossSecondsPerArena * arena : GangSeconds + GangSecondsPerArena * arena;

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
        bool boss = kind == OlderEnemyKind.Boss;
        enemy.GetComponent<EnemyHealth>()!.secondsToKill = SecondsToKill(boss);
        if (boss)
            Crown(enemy);
        return enemy;
    }

    /// <summary>The boss stands taller than his men, on a red ring that reads through the gate's gap and across his room.</summary>
    private static void Crown(SceneObject boss)
    {
        if (boss.GetComponent<EnemyMovement>()?.modelHolder is { } holder)
            holder.LocalScale = new System.Numerics.Vector3(BossScale);
        var ring = boss.AddChild("Boss ring");
        ring.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0.04f - GameLayers.PeopleHeight, 0f);
        ring.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get("gang boss ring", RingMesh),
                material = Materials.Glow,
                castShadows = false,
            }
        );
    }

    private static Mesh RingMesh()
    {
        var b = new MeshBuilder();
        const int Segments = 20;
        for (int i = 0; i < Segments; i++)
        {
            float a = i * MathF.Tau / Segments;
            var at = new System.Numerics.Vector3(MathF.Sin(a), 0f, MathF.Cos(a)) * 1.25f;
            using (b.Placed(System.Numerics.Matrix4x4.CreateRotationY(a) * System.Numerics.Matrix4x4.CreateTranslation(at)))
                b.Box(System.Numerics.Vector3.Zero, new System.Numerics.Vector3(0.42f, 0.03f, 0.16f), Paint.Danger);
        }
        return b.ToMesh("Gang boss ring");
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
