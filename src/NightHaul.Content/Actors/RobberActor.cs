using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>
/// The robber as a fight needs him: his origin half a unit above the model holder, which stands at the people's
/// shared height; a body that is moved by its velocity; his health, gun and the detector that names his target.
/// He carries every older gun in the old holder and every card gun in the new one, and the rules show one of them.
/// </summary>
public static class RobberActor
{
    /// <summary>How far the robber's detector reaches for enemies.</summary>
    public const float SightRadius = 11f;

    /// <summary>The robber standing with his feet at a point of the floor.</summary>
    public static SceneObject Build(Vector3 feet, int skin = 0)
    {
        var (root, holder, rig) = ActorParts.Person("Robber", Tags.Player, GameLayers.Crew, Cast.Skins[skin]);
        root.Transform.Position = feet + new Vector3(0f, 2f * GameLayers.PeopleHeight, 0f);
        holder.LocalPosition = new Vector3(0f, -GameLayers.PeopleHeight, 0f);

        GunModel shown = Armory.Guns[0];
        rig.Muzzle.LocalPosition = shown.Muzzle;
        var (oldHolder, oldGuns) = Rack(rig, "Weapons", Armory.OlderGuns);
        var (newHolder, newGuns) = Rack(rig, "Weapons new", Armory.Guns);
        // The older gun line plays this when a bought gun is handed over: a ring and glints at his feet.
        oldGuns.upgradeParticle = Effects.Attach("Upgrade", holder, Vector3.Zero);
        var anim = Animators.Robber(rig, shown);
        var ik = rig.Object.GetComponent<HandIK>();

        var rb = root.Add(
            new Rigidbody { useGravity = false, constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY }
        );
        root.Add(ActorParts.BodyCapsule(2f * GameLayers.PeopleHeight));
        var bar = ActorParts.Bar(root, BarManager.BarColorType.Player);
        var health = root.Add(new PlayerHealth { _barManager = bar });
        var shooting = root.Add(
            new PlayerShooting
            {
                weapon = oldGuns,
                weaponNew = newGuns,
                muzzleFlash = ActorParts.MuzzleFlash(rig.Muzzle),
                layer = GameLayers.WallsOnly,
                ik = ik,
            }
        );
        var controller = root.Add(
            new PlayerController
            {
                rb = rb,
                anim = anim,
                modelHolder = holder,
                health = health,
                shooting = shooting,
                weaponsHolder = oldHolder,
                weaponHolderNew = newHolder,
                ik = ik,
                rend = rig.body,
                damageMaterial = Materials.Damage,
                deadMaterial = Materials.Dead,
            }
        );
        var detector = ActorParts.Detector(root, new EnemyDetector { player = root.Transform, playerController = controller }, SightRadius);
        detector.Object.Transform.LocalPosition = Vector3.Zero;
        return root;
    }

    /// <summary>A holder under the gun hand with one gun per model, all hidden until the rules pick one.</summary>
    private static (SceneObject holder, Weapon weapon) Rack(CharacterRig rig, string name, IReadOnlyList<GunModel> models)
    {
        var holder = new SceneObject(name, rig.Grip);
        var properties = models.Select(m => ActorParts.GunInHand(holder.Transform, m, rig.body.material)).ToArray();
        foreach (var p in properties)
            p.parent!.SetActive(false);
        var weapon = holder.Add(new Weapon { weapons = properties });
        return (holder, weapon);
    }
}
