using System.Numerics;
using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>The pieces every fighter's template shares: its body collider, its detector, its muzzle flash and its bar.</summary>
internal static class ActorParts
{
    /// <summary>People are this tall from their feet; their origin is <see cref="GameLayers.PeopleHeight"/> above the feet.</summary>
    public const float Height = 2.8f;

    public const float Radius = 0.5f;

    /// <summary>A person of the fight whose origin stands at the shared height, dressed and holding nothing yet.</summary>
    public static (SceneObject root, Transform modelHolder, CharacterRig rig) Person(string name, string tag, int layer, Look look) =>
        Person(name, tag, layer, holder => Dresser.Dress(look, holder));

    /// <summary>A person dressed by a function that puts the model under the given holder.</summary>
    public static (SceneObject root, Transform modelHolder, CharacterRig rig) Person(
        string name,
        string tag,
        int layer,
        Func<Transform, CharacterRig> dress
    )
    {
        GameLayers.Register();
        var root = new SceneObject(name) { Tag = tag, Layer = layer };
        // The model holder is the first child: the robber's aiming gate and the turning code measure from it.
        var holder = root.AddChild("Model holder");
        var rig = dress(holder.Transform);
        // Each fighter flashes, greys and dissolves on its own, so its body and what it holds get their own copies
        // of the shared materials (one copy for all the parts that shared one).
        var copies = new Dictionary<Material, Material>();
        foreach (var part in rig.Object.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (!copies.TryGetValue(part.material, out var copy))
                copies[part.material] = copy = part.material.Clone();
            part.material = copy;
        }
        return (root, holder.Transform, rig);
    }

    /// <summary>A standing capsule from the feet to the top of the head, for an origin this far above the feet.</summary>
    public static CapsuleCollider BodyCapsule(float originAboveFeet = GameLayers.PeopleHeight) =>
        new()
        {
            radius = Radius,
            height = Height,
            center = new Vector3(0f, Height / 2f - originAboveFeet, 0f),
        };

    /// <summary>The box that agents carry on their root, as their rules expect.</summary>
    public static BoxCollider BodyBox() =>
        new() { size = new Vector3(2f * Radius, Height, 2f * Radius), center = new Vector3(0f, Height / 2f - GameLayers.PeopleHeight, 0f) };

    /// <summary>
    /// A trigger sphere that finds enemies around its owner. It is untagged, on the detector layer and has its own
    /// kinematic body, so it never joins its owner's collider nor stops a sight ray.
    /// </summary>
    public static T Detector<T>(SceneObject owner, T component, float radius)
        where T : Component
    {
        var detector = Zone(owner.AddChild("Detector"));
        detector.Add(new SphereCollider { radius = radius, isTrigger = true });
        return detector.Add(component);
    }

    /// <summary>
    /// Makes an object a zone: on the detector layer with its own still body, so its triggers report who enters
    /// without joining a parent's collider or stopping a sight ray.
    /// </summary>
    public static SceneObject Zone(SceneObject o)
    {
        o.Layer = GameLayers.Zones;
        o.Add(new Rigidbody { isKinematic = true, useGravity = false });
        return o;
    }

    /// <summary>A zone with a trigger box standing on the floor, of the given size, that fires as someone walks in.</summary>
    public static SceneObject WalkInTrigger(SceneObject o, Vector3 size)
    {
        Zone(o)
            .Add(
                new BoxCollider
                {
                    isTrigger = true,
                    size = size,
                    center = new Vector3(0f, size.Y / 2f, 0f),
                }
            );
        return o;
    }

    /// <summary>A muzzle flash on a mount at the muzzle; the rules move the mount when the gun changes.</summary>
    public static ParticleSystem MuzzleFlash(Transform muzzle)
    {
        var mount = new SceneObject("Muzzle flash mount", muzzle);
        var flash = Effects.Make("GunMuzzleFlash");
        flash.Transform.SetParent(mount.Transform, keepWorld: false);
        return Effects.SystemOf(flash);
    }

    /// <summary>A health bar owner; the bar itself comes from the bar pool when first needed.</summary>
    public static BarManager Bar(SceneObject root, BarManager.BarColorType color, BarManager.BarType type = BarManager.BarType.Health) =>
        root.Add(
            new BarManager
            {
                type = type,
                colorType = color,
                hideBarHideDelayInSeconds = BarHideSeconds,
            }
        );

    /// <summary>Under the four seconds after which a hidden bar would outlast the fight it shows.</summary>
    public const float BarHideSeconds = 2.5f;

    /// <summary>A gun model in the hand with a muzzle point at its muzzle; hidden or shown by the weapon holders.</summary>
    public static WeaponProperties GunInHand(Transform grip, GunModel model, Material material)
    {
        var gun = new SceneObject(model.Name, grip);
        gun.Add(new MeshRenderer { mesh = model.Mesh, material = material });
        var muzzle = new SceneObject("Muzzle", gun.Transform);
        muzzle.Transform.LocalPosition = model.Muzzle;
        return new WeaponProperties { parent = gun, muzzleFlashPosition = muzzle.Transform };
    }
}
