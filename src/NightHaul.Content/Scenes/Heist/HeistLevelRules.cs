using System.Numerics;
using NightHaul.Content.Levels;
using NightHaul.Content.Screens.Heist;
using NightHaul.Engine;
using NightHaul.Game;
using Kind = NightHaul.Game.EnemyDelux.EnemyTypeDelux;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>
/// What a heist adds to a built building: each valuable's kind, gauge and worth, and the placed enemies as older
/// enemies that wake by room and that the newer system swaps for agents of the same kind.
/// </summary>
/// <remarks>
/// The kind's component is added before the gauge, so that its first frame (which fixes the pick-up time) runs
/// before the gauge's; the level controller runs before both, as it lives in the scene that loads the building.
/// </remarks>
public sealed class HeistLevelRules : ILevelRules
{
    public static HeistLevelRules Instance { get; } = new();

    /// <summary>Agent kinds by the plan's enemy kind numbers: melee, heavy, pistol, smg, grenadier, shield.</summary>
    public static readonly Kind[] AgentKinds =
    [
        Kind.MeleeTier0,
        Kind.MeleeTier1,
        Kind.RangedPistolTier0,
        Kind.RangedSMGTier0,
        Kind.RangedGrenadeTier0,
        Kind.MeleeShieldTier0,
    ];

    /// <summary>Older enemy kinds by the same numbers, for the older enemy system.</summary>
    private static readonly OlderEnemyKind[] OlderKinds =
    [
        OlderEnemyKind.Melee,
        OlderEnemyKind.Big,
        OlderEnemyKind.Gunner,
        OlderEnemyKind.Gunner,
        OlderEnemyKind.Gangster,
        OlderEnemyKind.Big,
    ];

    public void Painting(ValuableSite site)
    {
        var o = site.Object;
        o.Add(
            new Painting
            {
                carryAmount = 1,
                carryTime = Game.Painting.PickUpSeconds,
                handPlacements = [.. site.Hands],
                companionOffset = site.CompanionOffset.Length(),
                companionsPos = site.CompanionOffset,
                price = Worth(site),
                name = o.Name,
            }
        );
        Gauge(o, site);
    }

    public void Statue(ValuableSite site)
    {
        var o = site.Object;
        var statue = o.Add(
            new Statue
            {
                carryAmount = site.CarryAmount,
                carryTime = Game.Statue.PickUpSeconds,
                handPlacements = [.. site.Hands],
                companionPositions = [.. site.Slots],
                price = Worth(site),
                name = o.Name,
            }
        );
        var agent = o.Add(new NavAgent { speed = 7f, radius = 1.1f });
        agent.Enabled = false;
        statue.agent = agent;
        o.Add(new NavObstacle());
        statue.movement = o.Add(new StatueMovement { agent = agent, statueScript = statue });
        Gauge(o, site);
    }

    public void Loot(ValuableSite site)
    {
        var o = site.Object;
        o.Add(new Loot { price = Worth(site) });
        Gauge(o, site);
    }

    public SceneObject Enemy(EnemySite site, Transform group)
    {
        int kind = Math.Clamp(site.KindNumber, 0, AgentKinds.Length - 1);
        var enemy = OlderEnemyActor.Of(OlderKinds[kind]).Build();
        enemy.Transform.SetParent(group, keepWorld: false);
        enemy.Transform.LocalPosition = site.Position;
        enemy.Transform.LocalRotation = QuaternionX.Yaw(site.Yaw + 180f);
        enemy.Add(new EnemyTypeHolderDELUX { spawnType = AgentKinds[kind] });
        return enemy;
    }

    /// <summary>A room's enemies wake together when the crew steps into the room.</summary>
    public void EnemyGroup(SceneObject group, Bounds room)
    {
        group.Layer = GameLayers.Zones;
        group.Add(
            new BoxCollider
            {
                center = room.Center with { Y = GameLayers.PeopleHeight },
                size = room.Size with { Y = 3f },
                isTrigger = true,
            }
        );
        group.Add(new EnemiesHolder());
    }

    private static void Gauge(SceneObject o, ValuableSite site)
    {
        // The base worth stands until the heist's pricing scales it; the tutorial shows it as it is.
        var price = Worth(site);
        o.Add(new ValuablesPrice { price = price, worth = (double)(int)price });
        o.Add(new Valuable { uiElement = ValuableLabel.Template });
    }

    private static GameController.ValuablesPrice Worth(ValuableSite site) =>
        Enum.TryParse<GameController.ValuablesPrice>(site.Worth, out var worth) ? worth : GameController.ValuablesPrice.lowMedium;
}
