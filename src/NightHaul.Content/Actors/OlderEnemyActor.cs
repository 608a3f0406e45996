using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Content.Props;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>The kinds of the older enemy line, in the order of the cast's looks.</summary>
public enum OlderEnemyKind
{
    Melee = 0,
    Big = 1,
    Gunner = 2,
    Swat = 3,
    Final = 4,
    Gangster = 5,
    Boss = 6,
}

/// <summary>
/// The older enemies: each walks by its navigation agent, swings or shoots at the nearest of the crew, shows its
/// hit points on a bar and dissolves when it dies. The gun-carrying kinds find the crew with a trigger of their
/// own; the others are told their target by their rules.
/// </summary>
public static class OlderEnemyActor
{
    /// <summary>How far a gun-carrying older enemy sees the crew.</summary>
    public const float SightRadius = 10f;

    public static IReadOnlyList<OlderEnemyKind> Kinds { get; } = Enum.GetValues<OlderEnemyKind>();

    public static Template Of(OlderEnemyKind kind) => new($"Older enemy {kind}", () => Build(kind));

    public static bool Shoots(OlderEnemyKind kind) => kind is not (OlderEnemyKind.Melee or OlderEnemyKind.Big);

    private static SceneObject Build(OlderEnemyKind kind)
    {
        var (root, holder, rig) = ActorParts.Person(
            $"Older enemy {kind}",
            Tags.Enemy,
            GameLayers.Enemy,
            h => Outfitter.LegacyEnemy((int)kind, h)
        );
        var anim = Animators.LegacyEnemy(rig, Shoots(kind) ? GunOf(kind) : null);

        var agent = root.Add(new NavAgent { speed = EnemyMovement.ChaseSpeed, radius = 0.45f });
        root.Add(ActorParts.BodyCapsule());
        var legs = root.Add(
            new EnemyMovement
            {
                agent = agent,
                anim = anim,
                modelHolder = holder,
                rend = rig.body,
                deadMaterial = Materials.Dead,
                weapon = rig.gun,
                enemyType = Shoots(kind) ? EnemyMovement.EnemyType.shooting : EnemyMovement.EnemyType.regular,
                isSwat = kind is OlderEnemyKind.Swat or OlderEnemyKind.Final,
                finalEnemy = kind == OlderEnemyKind.Final,
                isBoss = kind == OlderEnemyKind.Boss,
                ik = rig.Object.GetComponent<HandIK>(),
            }
        );
        var health = root.Add(
            new EnemyHealth
            {
                enemy = legs,
                finalEnemy = kind == OlderEnemyKind.Final,
                money = DropsMoney(kind) ? MoneyDrop(root) : null,
            }
        );
        root.Add(new EnemyHealthManager { enemyHealthScript = health });
        if (Shoots(kind))
        {
            ActorParts.Detector(
                root,
                new EnemyShooting
                {
                    companion = legs,
                    muzzleFlash = ActorParts.MuzzleFlash(rig.Muzzle),
                    layer = GameLayers.WallsOnly,
                    isSwat = legs.isSwat,
                },
                SightRadius
            );
        }
        if (kind is OlderEnemyKind.Big or OlderEnemyKind.Boss)
            holder.LocalScale = new System.Numerics.Vector3(1.25f);
        return root;
    }

    /// <summary>Every kind but the gang's boss carries cash; the final enemies' stays unpriced and so never shows.</summary>
    public static bool DropsMoney(OlderEnemyKind kind) => kind != OlderEnemyKind.Boss;

    /// <summary>Height above the enemy's origin the cash flies out from: about its hands.</summary>
    private const float MoneyHeight = 1f;

    /// <summary>
    /// The cash an enemy throws down as he falls. It is hidden until he dies; it then leaps out to the ground and flies
    /// into the robber. It pays the crew and is never one of the building's valuables.
    /// </summary>
    private static SceneObject MoneyDrop(SceneObject enemy)
    {
        var money = enemy.AddChild("Money");
        money.Layer = GameLayers.Valuables;
        money.Transform.LocalPosition = new System.Numerics.Vector3(0f, MoneyHeight, 0f);
        money.AddChild("Model").Add(new MeshRenderer { mesh = Valuables.Loot(LootKind.CashStack), material = Materials.World });
        money.Add(new ValuablesPrice { price = GameController.ValuablesPrice.smallLoot, isDroppedFromEnemy = true });
        money.Add(new Loot { isDroppedFromEnemy = true, isNotPartOfValuables = true });
        money.SetActive(false);
        return money;
    }

    private static GunModel GunOf(OlderEnemyKind kind) =>
        kind switch
        {
            OlderEnemyKind.Gunner => Armory.Pistol,
            OlderEnemyKind.Swat => Armory.Guns[5],
            OlderEnemyKind.Final => Armory.Guns[6],
            OlderEnemyKind.Gangster => Armory.OlderGuns[1],
            _ => Armory.Shotgun,
        };
}
