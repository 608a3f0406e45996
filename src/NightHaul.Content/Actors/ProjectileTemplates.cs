using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>
/// What flies in a fight: the crew's tracers (warm), the older enemies' tracers (red), the agents' bullets, which
/// hit what they touch, and the agents' grenades with their range ring and the fuse disc that fills it.
/// </summary>
public static class ProjectileTemplates
{
    /// <summary>Tracers only show a shot already made, so they fly fast enough to land within a few frames.</summary>
    public const float TracerSpeed = 45f;

    public static Template CrewTracer() => new("Bullet", () => Tracer<Bullet>("Bullet", Paint.Gold));

    public static Template EnemyTracer() => new("Enemy bullet", () => Tracer<EnemyBullet>("Enemy bullet", Paint.Danger));

    public static Template AgentBullet() =>
        new(
            "Agent bullet",
            () =>
            {
                var o = new SceneObject("Agent bullet") { Layer = GameLayers.Zones };
                o.Add(new SphereCollider { radius = 0.2f, isTrigger = true });
                Streak(o, Paint.Danger, 0.9f);
                o.Add(new BulletDelux());
                return o;
            }
        );

    public static Template Grenade() =>
        new(
            "Grenade",
            () =>
            {
                var o = new SceneObject("Grenade");
                var model = o.AddChild("Model");
                var grenade = Armory.Grenade;
                model.Add(new MeshRenderer { mesh = grenade.Mesh, material = Materials.Enemy });
                var range = Disc(o, "Range", 1f, Paint.Danger.WithAlpha(0.25f));
                var fuse = Disc(o, "Fuse", 1f, Paint.Danger.WithAlpha(0.45f));
                range.SetActive(false);
                fuse.Transform.LocalScale = Vector3.Zero;
                o.Add(
                    new GrenadeDelux
                    {
                        grenadeModel = model.Transform,
                        grenadeDamageRangeIndicator = range,
                        grenadeExplosionTimeIndicator = fuse,
                        damageTakersLayer = GameLayers.CrewOnly,
                    }
                );
                return o;
            }
        );

    private static SceneObject Tracer<T>(string name, Color color)
        where T : Game.Tracer, new()
    {
        var o = new SceneObject(name);
        Streak(o, color, 1.4f);
        o.Add(new T { bulletSpeed = TracerSpeed });
        return o;
    }

    /// <summary>A glowing streak along the object's +z, its head at the origin.</summary>
    private static void Streak(SceneObject o, Color color, float length)
    {
        var mesh = ArtCache.Get(
            ("streak", length),
            () =>
            {
                var b = new MeshBuilder();
                b.Capsule(new Vector3(0, 0, -length), Vector3.Zero, 0.03f, 0.09f, Color.White);
                return b.ToMesh("Streak");
            }
        );
        var material = ArtCache.Get(
            ("streak material", color),
            () => new Material("Streak", Shading.Unlit) { Color = color, CastShadows = false }
        );
        o.AddChild("Streak").Add(new MeshRenderer { mesh = mesh, material = material });
    }

    /// <summary>A flat disc of radius 1 just above the floor; the grenade scales it to its blast reach.</summary>
    private static SceneObject Disc(SceneObject parent, string name, float radius, Color color)
    {
        var disc = parent.AddChild(name);
        // The grenade lands at its target's origin; the discs lie on the floor below it.
        disc.Transform.LocalPosition = new Vector3(0f, 0.03f - GameLayers.PeopleHeight, 0f);
        var mesh = ArtCache.Get(
            ("disc", radius),
            () =>
            {
                var b = new MeshBuilder();
                b.Cylinder(Vector3.Zero, new Vector3(0, 0.02f, 0), radius, radius, Color.White, 32);
                return b.ToMesh("Disc");
            }
        );
        var material = ArtCache.Get(
            ("disc material", color),
            () => new Material(name, Shading.Transparent) { Color = color, CastShadows = false }
        );
        disc.Add(new MeshRenderer { mesh = mesh, material = material });
        return disc;
    }
}
