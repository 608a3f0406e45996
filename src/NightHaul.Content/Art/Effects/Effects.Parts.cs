using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>The pieces the templates are put together from.</summary>
public static partial class Effects
{
    /// <summary>One more system of an effect, on a child object; upward ones fly up whatever way the effect faces.</summary>
    private readonly record struct Layer(ParticleSystem System, bool Upward);

    private static Layer Part(ParticleSystem system, bool upward = false, bool forward = false) => new(system, upward && !forward);

    /// <summary>The effect's object: its main system on itself, the others on children, all tied by a rig.</summary>
    private static SceneObject Effect(string name, ParticleSystem main, params Layer[] layers)
    {
        var obj = new SceneObject(name);
        obj.Add(main);
        var rig = new EffectRig { main = main };
        for (int i = 0; i < layers.Length; i++)
        {
            var child = obj.AddChild($"{name} {i + 2}");
            if (layers[i].Upward)
                child.Transform.LocalRotation = Upward;
            rig.followers.Add(child.Add(layers[i].System));
        }
        obj.Add(rig);
        return obj;
    }

    /// <summary>Sets how the effect's own system faces, before anything moves it.</summary>
    private static SceneObject Turned(this SceneObject effect, Quaternion rotation)
    {
        effect.Transform.LocalRotation = rotation;
        // Children were placed for an unturned effect; keep them facing the world the same way.
        foreach (var child in effect.Transform.Children)
            child.LocalRotation = Quaternion.Inverse(rotation) * child.LocalRotation;
        return effect;
    }

    /// <summary>Adds a ring on the ground that spreads from one radius to another and fades.</summary>
    private static SceneObject WithRing(this SceneObject effect, float from, float to, float seconds, Color color)
    {
        var holder = effect.AddChild("Ring");
        // The ring lies on the ground in the world, however the effect itself is turned.
        holder.Transform.LocalRotation = Quaternion.Inverse(effect.Transform.LocalRotation);
        effect.GetComponent<EffectRig>()!.ring = holder.Add(
            new RingDecal
            {
                startRadius = from,
                endRadius = to,
                seconds = seconds,
                color = color,
                quad = Decal(holder, SpriteBlend.Additive),
            }
        );
        return effect;
    }

    /// <summary>Adds a light that flares when the effect plays and dies out at once.</summary>
    private static SceneObject WithFlash(this SceneObject effect, Color color, float intensity, float range, float seconds)
    {
        var rig = effect.GetComponent<EffectRig>()!;
        var holder = effect.AddChild("Flash");
        holder.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        rig.flash = holder.Add(
            new Light
            {
                kind = LightKind.Point,
                color = color,
                intensity = 0f,
                range = range,
            }
        );
        rig.flashIntensity = intensity;
        rig.flashSeconds = seconds;
        return effect;
    }

    /// <summary>A system that fires its particles all at once when played, then ends.</summary>
    private static ParticleSystem Burst(int count, FloatRange lifetime, Action<ParticleSystem> tune)
    {
        var system = new ParticleSystem
        {
            loop = false,
            playOnAwake = false,
            duration = 0.5f,
            emissionRate = 0f,
            bursts = [new ParticleBurst(0f, count)],
            startLifetime = lifetime,
            maxParticles = Math.Max(16, count * 3),
        };
        tune(system);
        return system;
    }

    /// <summary>A system that emits steadily for as long as it plays.</summary>
    private static ParticleSystem Stream(float perSecond, FloatRange lifetime, Action<ParticleSystem> tune)
    {
        var system = Burst(0, lifetime, tune);
        system.loop = true;
        system.bursts = [];
        system.emissionRate = perSecond;
        system.maxParticles = Math.Max(16, (int)MathF.Ceiling(perSecond * lifetime.Max * 1.5f));
        return system;
    }

    /// <summary>Hot streaks flung out within a cone along forward; a wide cone reads as a splash of sparks.</summary>
    private static ParticleSystem Sparks(int count, float speed, float life, float spread) =>
        Burst(
            count,
            new(life * 0.6f, life),
            p =>
            {
                p.texture = EffectTextures.Streak;
                p.blend = SpriteBlend.Additive;
                p.angle = spread;
                p.shape = spread >= 70f ? ParticleShape.Sphere : ParticleShape.Cone;
                p.radius = 0.05f;
                p.startSpeed = new(speed * 0.5f, speed);
                p.gravity = 6f;
                p.startSize = new(0.14f, 0.24f);
                p.startRotation = new(0f, 360f);
                p.startColor = new(Hot, Fire);
                p.sizeOverLifetime = Shrink;
            }
        );

    private static ParticleSystem Puffs(int count, float size, Color color) =>
        Burst(
            count,
            new(0.25f, 0.4f),
            p =>
            {
                p.texture = EffectTextures.Puff;
                p.shape = ParticleShape.Sphere;
                p.radius = 0.15f;
                p.startSpeed = new(0.8f, 1.8f);
                p.drag = 3f;
                p.startSize = new(size * 0.7f, size);
                p.startRotation = new(0f, 360f);
                p.startColor = color;
                p.sizeOverLifetime = Swell;
                p.colorOverLifetime = Fade(Color.White);
            }
        );

    /// <summary>Puffs that roll out along the ground from a low ring.</summary>
    private static ParticleSystem GroundPuffs(int count, float size, float life) =>
        Burst(
            count,
            new(life * 0.7f, life),
            p =>
            {
                p.texture = EffectTextures.Puff;
                p.shape = ParticleShape.Sphere;
                p.radius = 0.35f;
                p.startSpeed = new(1.5f, 3f);
                p.drag = 3f;
                p.gravity = -0.8f;
                p.startSize = new(size * 0.7f, size);
                p.startRotation = new(0f, 360f);
                p.startColor = new(Color.Hex("#e6e1ee"), Color.White);
                p.sizeOverLifetime = Swell;
                p.colorOverLifetime = Fade(Color.White);
            }
        );

    private static ParticleSystem Glints(int count, Color color, float rise = 0.5f, float speed = 1.5f) =>
        Burst(
            count,
            new(0.5f, 0.8f),
            p =>
            {
                p.texture = EffectTextures.Glint;
                p.blend = SpriteBlend.Additive;
                p.shape = ParticleShape.Sphere;
                p.radius = 0.5f;
                p.startSpeed = new(speed * 0.3f, speed);
                p.drag = 1.5f;
                p.gravity = -rise;
                p.startSize = new(0.2f, 0.38f);
                p.startColor = new(color, Color.White);
                p.sizeOverLifetime = Pop;
            }
        );

    private static ParticleSystem Stars(int count, Color color, float size) =>
        Burst(
            count,
            new(0.6f, 0.9f),
            p =>
            {
                p.texture = EffectTextures.Star;
                p.blend = SpriteBlend.Additive;
                p.shape = ParticleShape.Sphere;
                p.radius = 0.3f;
                p.startSpeed = new(1.5f, 3f);
                p.drag = 2f;
                p.gravity = -0.5f;
                p.startSize = new(size * 0.7f, size);
                p.startRotation = new(-25f, 25f);
                p.rotationSpeed = new(-90f, 90f);
                p.startColor = new(color, Color.White);
                p.sizeOverLifetime = Pop;
            }
        );

    /// <summary>Tumbling chunks that fall like stones.</summary>
    private static ParticleSystem Debris(int count, Color from, Color to) =>
        Burst(
            count,
            new(0.6f, 0.9f),
            p =>
            {
                p.texture = EffectTextures.Chunk;
                p.shape = ParticleShape.Sphere;
                p.radius = 0.3f;
                p.startSpeed = new(3f, 6f);
                p.gravity = 12f;
                p.startSize = new(0.16f, 0.28f);
                p.startRotation = new(0f, 360f);
                p.rotationSpeed = new(-600f, 600f);
                p.startColor = new(from, to);
            }
        );

    /// <summary>Two flame quads crossed along +z, each facing both ways, so a flash shows from any side.</summary>
    private static Mesh FlameQuads() =>
        ArtCache.Get(
            "muzzle flame quads",
            () =>
            {
                var builder = new MeshBuilder();
                const float length = 0.7f,
                    width = 0.45f;
                Vector3 along = new(0f, 0f, length);
                foreach (var across in (ReadOnlySpan<Vector3>)[new(width, 0f, 0f), new(0f, width, 0f)])
                {
                    Vector3 origin = -across / 2f;
                    builder.Quad(origin, across, along, Color.White);
                    builder.Quad(origin, along, across, Color.White);
                }
                return builder.ToMesh("Muzzle flame");
            }
        );
}
