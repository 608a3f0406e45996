using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>
/// The helpers: one template per card slot, from that slot's row of the helper table, and the basic and special
/// helpers of the older crew. Each walks by its navigation agent (which sets its height), shoots what its detector
/// finds and has the hit points its card shows, and holds the gun its card's figures describe.
/// </summary>
public static class HelperActor
{
    /// <summary>How far a helper's detector reaches for enemies.</summary>
    public const float SightRadius = 10f;

    /// <summary>The gun every card helper fires; the cards' weapon figures are this gun's row.</summary>
    public const int CardGun = 0;

    /// <summary>Hit points of the older crew's helpers, who carry no card.</summary>
    public const float BasicHealth = 2f;

    public static Template Card(int slot) => new($"Helper {HelperTable.Rows[slot].name}", () => BuildCard(slot));

    public static IReadOnlyList<Template> Cards() => [.. Enumerable.Range(0, HelperTable.Rows.Length).Select(Card)];

    public static Template Basic() => new("Helper", () => Build("Helper", Cast.BasicHelper, BasicHealth, slot: 0, special: false));

    public static Template Special() =>
        new("Special helper", () => Build("Special helper", Cast.SpecialHelper, BasicHealth, slot: 0, special: true));

    private static SceneObject BuildCard(int slot)
    {
        var helper = Build(HelperTable.Rows[slot].name, Cast.Helpers[slot], HelperTable.Record(slot).baseHP, slot, special: false);
        helper.GetComponent<CompanionMovement>()!.isArcheType = true;
        return helper;
    }

    internal static SceneObject Build(string name, Look look, float health, int slot, bool special)
    {
        var (root, holder, rig) = ActorParts.Person(name, Tags.Companion, GameLayers.Crew, look);
        GunModel model = Armory.Guns[CardGun];
        var gun = ActorParts.GunInHand(rig.Grip, model, rig.body.material);
        rig.Muzzle.LocalPosition = model.Muzzle;
        var anim = Animators.Helper(rig, model);

        var agent = root.Add(
            new NavAgent
            {
                speed = 5.5f,
                acceleration = 20f,
                radius = 0.45f,
            }
        );
        root.Add(ActorParts.BodyCapsule());
        var bar = ActorParts.Bar(root, BarManager.BarColorType.Companion);
        var brain = root.Add(
            new CompanionMovement
            {
                agent = agent,
                modelHolder = holder,
                anim = anim,
                ik = rig.Object.GetComponent<HandIK>(),
                weaponHolder = gun.parent,
                rend = rig.body,
                deadMaterial = Materials.Dead,
                smokeParticles = Effects.Attach("Poof", holder, new Vector3(0f, 1f, 0f)),
                isSpecialHelper = special,
                helperIndex = slot,
            }
        );
        root.Add(
            new CompanionHealth
            {
                health = health,
                comp = brain,
                specialHelper = special,
                archeTypeSlot = slot,
                _barManager = bar,
            }
        );
        WeaponData figures = GunTable.Record(CardGun);
        var shooting = root.Add(
            new CompanionShooting
            {
                companion = brain,
                muzzleFlash = ActorParts.MuzzleFlash(rig.Muzzle),
                layer = GameLayers.WallsOnly,
                specialHelper = special,
                damage = figures.attackDamage,
                fireRate = 1f / figures.attackPerSecond,
            }
        );
        // With cards on, the shot data replaces these base figures by the helper's gun at its card level.
        root.Add(
            new WeaponShootingData
            {
                helperShooting = shooting,
                selectedWeapon = figures,
                helperIndex = slot,
            }
        );
        ActorParts.Detector(root, new CEnemyDetector { companion = root.Transform }, SightRadius);
        root.Transform.Position = new Vector3(0f, GameLayers.PeopleHeight, 0f);
        return root;
    }
}
