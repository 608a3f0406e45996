using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// Every particle effect of the game as a template: a function that builds a detached object whose own
/// <see cref="ParticleSystem"/> is the one to move, emit from and play; the rest of the effect (more systems,
/// a flash light, a ring on the ground) follows it through its <see cref="EffectRig"/>. Templates do not play
/// on their own. The table is keyed by the names the particles controller knows the kinds by, and by a name for
/// each other use.
/// </summary>
public static partial class Effects
{
    private static readonly Dictionary<string, Func<SceneObject>> templates = new(StringComparer.Ordinal)
    {
        ["WoodChunks"] = WoodChunks,
        ["WaterSplashPiranha"] = WaterSplash,
        ["PiranhaDeathSplash"] = BigSplash,
        ["GroundSlam"] = GroundSlam,
        ["BaloonPop"] = BalloonPop,
        ["BlobSpawnParticle"] = BlobSpawn,
        ["NovaExplosion"] = Nova,
        ["GunMuzzleFlash"] = MuzzleFlash,
        ["BulletHit"] = BulletHit,
        ["GrenadeExplosion"] = GrenadeExplosion,
        ["HitPuff"] = HitPuff,
        ["Sparks"] = Sparks,
        ["CoinBurst"] = CoinBurst,
        ["CashBurst"] = CashBurst,
        ["FlyingCash"] = FlyingCash,
        ["Confetti"] = Confetti,
        ["Smoke"] = Smoke,
        ["Dust"] = Dust,
        ["ShieldBreak"] = ShieldBreak,
        ["DissolveSparkles"] = DissolveSparkles,
        ["StolenSparkle"] = StolenSparkle,
        ["LevelUpStars"] = LevelUpStars,
        ["Upgrade"] = Upgrade,
        ["SafeBurst"] = SafeBurst,
        ["Poof"] = Poof,
        ["WaterRipples"] = WaterRipples,
    };

    /// <summary>The kinds the particles controller plays, by their names there, in the order of their values.</summary>
    public static IReadOnlyList<string> Kinds { get; } =
    [
        "WoodChunks",
        "WaterSplashPiranha",
        "PiranhaDeathSplash",
        "GroundSlam",
        "BaloonPop",
        "BlobSpawnParticle",
        "NovaExplosion",
        "GunMuzzleFlash",
        "BulletHit",
        "GrenadeExplosion",
    ];

    /// <summary>Every template's name.</summary>
    public static IReadOnlyCollection<string> Names => templates.Keys;

    public static bool Has(string name) => templates.ContainsKey(name);

    /// <summary>A fresh, detached, stopped copy of the named effect.</summary>
    public static SceneObject Make(string name) =>
        templates.TryGetValue(name, out var build)
            ? build()
            : throw new KeyNotFoundException($"There is no particle effect named \"{name}\"");

    /// <summary>The system to move, emit from and play: the one on the effect's own object.</summary>
    public static ParticleSystem SystemOf(SceneObject effect) =>
        effect.GetComponent<ParticleSystem>() ?? throw new ArgumentException($"{effect.Name} is not a particle effect", nameof(effect));

    /// <summary>
    /// A stopped copy of the named effect mounted under a parent at a local point, for a rule that keeps its system
    /// and plays it when the moment comes; moving the system moves the whole effect.
    /// </summary>
    public static ParticleSystem Attach(string name, Transform parent, Vector3 localPosition, float scale = 1f)
    {
        var effect = Make(name);
        effect.Transform.SetParent(parent, keepWorld: false);
        effect.Transform.LocalPosition = localPosition;
        effect.Transform.LocalScale *= scale;
        return SystemOf(effect);
    }

    /// <summary>Spawns the named effect at a place, plays it once and removes it when it is over.</summary>
    public static SceneObject PlayOnce(string name, Vector3 position, Quaternion? rotation = null, float scale = 1f)
    {
        var effect = Make(name);
        effect.Transform.Position = position;
        if (rotation is { } turn)
            effect.Transform.Rotation = turn;
        effect.Transform.LocalScale *= scale;
        World.Current.Spawn(effect);
        var rig = effect.GetComponent<EffectRig>()!;
        rig.destroyWhenDone = true;
        rig.Play();
        return effect;
    }

    /// <summary>A tracer ready to <see cref="Tracer.Fire"/>; kept, it can be fired again.</summary>
    public static SceneObject TracerTemplate()
    {
        var obj = new SceneObject("Tracer");
        var line = obj.Add(
            new LineRenderer
            {
                startWidth = 0.1f,
                endWidth = 0.26f,
                // Covering rather than adding, so it still shows over the pale floors of the bright rooms.
                startColor = Color.Hex("#ff7a1a").WithAlpha(0.25f),
                endColor = Color.Hex("#ffd23a"),
                blend = SpriteBlend.Alpha,
            }
        );
        obj.Add(new Tracer { line = line, destroyWhenDone = false });
        return obj;
    }

    /// <summary>Spawns a one-off tracer from a muzzle to where the shot lands.</summary>
    public static Tracer FireTracer(Vector3 from, Vector3 to)
    {
        var obj = TracerTemplate();
        var tracer = obj.GetComponent<Tracer>()!;
        tracer.destroyWhenDone = true;
        tracer.Fire(from, to);
        World.Current.Spawn(obj);
        return tracer;
    }

    /// <summary>
    /// The fuse ring a thrown grenade shows on the ground: red, from the blast's reach down to nothing over the
    /// fuse time. Play it (or let it play on spawn) when the grenade lands.
    /// </summary>
    public static SceneObject GrenadeRing(float radius, float seconds, bool playOnAwake = true)
    {
        var obj = new SceneObject("Grenade ring");
        obj.Add(
            new RingDecal
            {
                startRadius = radius,
                endRadius = 0f,
                seconds = seconds,
                color = Paint.Danger.WithAlpha(0.9f),
                endAlpha = 1f,
                playOnAwake = playOnAwake,
                quad = Decal(obj, SpriteBlend.Alpha),
            }
        );
        return obj;
    }

    /// <summary>The sweeping red light of a raised alarm: it circles its spot and throbs.</summary>
    public static SceneObject AlarmLight(float sweepRadius = 5f)
    {
        var obj = new SceneObject("Alarm light");
        var lamp = obj.AddChild("Lamp");
        var light = lamp.Add(
            new Light
            {
                kind = LightKind.Point,
                color = Paint.Danger,
                intensity = 0f,
                range = 10f,
            }
        );
        obj.Add(new AlarmSweep { light = light, radius = sweepRadius });
        return obj;
    }

    /// <summary>A unit quad lying on the ground under an object, drawn with its own copy of the ring material.</summary>
    private static MeshRenderer Decal(SceneObject owner, SpriteBlend blend)
    {
        var holder = owner.AddChild("Decal");
        holder.Transform.LocalPosition = new Vector3(0f, 0.03f, 0f);
        var mesh = ArtCache.Get(
            "effect decal quad",
            () =>
            {
                var builder = new MeshBuilder();
                builder.Plane(Vector3.Zero, Vector2.One, Color.White);
                return builder.ToMesh("Decal quad");
            }
        );
        var material = new Material("Ring", blend == SpriteBlend.Additive ? Shading.Additive : Shading.Transparent)
        {
            Texture = EffectTextures.Ring,
            CastShadows = false,
        };
        return holder.Add(new MeshRenderer { mesh = mesh, material = material });
    }
}
