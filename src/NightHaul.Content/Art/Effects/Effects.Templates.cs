/*
 * Builds the ready-made effects of the game as scene objects, one per parameterless method. Effect
 * puts the main particle system on the object itself and the extra layers on children, with an
 * EffectRig that starts them together; Turned, WithRing and WithFlash then add facing, a ground
 * ring and a light. The systems come from Burst or Stream, which set defaults and run the lambda
 * given here. Nothing plays on creation, because Burst turns playOnAwake off: a caller plays the
 * main system or the rig. Cone-shaped effects must be turned to Upward, or marked upward as a
 * layer, to spray up.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content;

public static partial class Effects
{
    /// <summary>Turns a system's forward (+z) to point straight up.</summary>
    private static readonly Quaternion Upward = QuaternionX.Euler(-90f, 0f, 0f);

    /// <summary>
    /// Hot and Fire are the pale and the orange end of fire. Given together as a start colour they
    /// make a range, and the explosion's gradient passes through both in turn.
    /// </summary>
    private static readonly Color Hot = Color.Hex("#fff2b0");
    private static readonly Color Fire = Color.Hex("#ff9b2e");
    private static readonly Color Water = Color.Hex("#8fd8f5");

    /// <summary>
    /// Called with white throughout, so that only the opacity changes and the start colour keeps
    /// its hue.
    /// </summary>
    private static ColorGradient Fade(Color color) => ColorGradient.FadeOut(color);

    /// <summary>Grows quickly, holds, then shrinks away: stars and glints that pop.</summary>
    private static readonly FloatCurve Pop = new((0f, 0.2f), (0.15f, 1.1f), (0.3f, 1f), (1f, 0f));

    /// <summary>
    /// Factors on the start size over a particle's life: a puff that starts with size 0.7 goes from
    /// 0.42 to 1.12.
    /// </summary>
    private static readonly FloatCurve Swell = FloatCurve.Linear(0.6f, 1.6f);

    /// <summary>
    /// Ends at a fifth of the start size rather than at zero, so a 0.24 streak is still about 0.05
    /// wide when its life runs out.
    /// </summary>
    private static readonly FloatCurve Shrink = FloatCurve.Linear(1f, 0.2f);

    /// <summary>
    /// Has no further layers, so its rig has no followers to start. Burst allows for three plays
    /// overlapping: 9 chunks give a limit of 27 particles.
    /// </summary>
    private static SceneObject WoodChunks() =>
        Effect(
                "Wood chunks",
                Burst(
                    9,
                    new(0.6f, 0.9f),
                    p =>
                    {
                        // The chunk sprite is white with a grey side, so the two wood colours
                        // below can tint it.
                        p.texture = EffectTextures.Chunk;
                        p.angle = 40f;
                        p.startSpeed = new(2.5f, 4.5f);
                        p.startSize = new(0.3f, 0.5f);
                        p.startColor = new(Paint.Wood, Paint.DarkWood);
                        p.startRotation = new(0f, 360f);
                        p.rotationSpeed = new(-500f, 500f);
                        p.gravity = 11f;
                    }
                )
            )
            .Turned(Upward);

    /// <summary>
    /// Differs from BigSplash only in the numbers handed to Splash: drop sizes, speeds and the
    /// radius the ripple reaches. Both throw 12 drops.
    /// </summary>
    private static SceneObject WaterSplash() => Splash("Water splash", 0.24f, 0.38f, new(3f, 5f), 1.4f);

    /// <summary>
    /// Larger drops that leave more slowly than in WaterSplash, 2.5 to 4 against 3 to 5, with a
    /// ripple that reaches 2.2 instead of 1.4.
    /// </summary>
    private static SceneObject BigSplash() => Splash("Big splash", 0.36f, 0.6f, new(2.5f, 4f), 2.2f);

    /// <summary>Drops thrown up from the water, and a ripple spreading where they broke the surface.</summary>
    private static SceneObject Splash(string name, float small, float big, FloatRange speed, float ripple) =>
        Effect(
                name,
                Burst(
                    12,
                    new(0.45f, 0.7f),
                    p =>
                    {
                        // The cone follows the system's forward axis, so it is the Turned call
                        // below that sends the drops up. WithRing undoes that turn for the ripple,
                        // which therefore stays flat on the ground.
                        p.angle = 32f;
                        p.radius = 0.2f;
                        p.startSpeed = speed;
                        p.startSize = new(small, big);
                        p.startColor = new(Water, Color.White);
                        p.gravity = 12f;
                        // Lets the drops dwindle as they fall, since no fade is set to hide the
                        // moment they vanish.
                        p.sizeOverLifetime = Shrink;
                    }
                )
            )
            .Turned(Upward)
            .WithRing(0.3f, ripple, 0.5f, Water.WithAlpha(0.8f));

    private static SceneObject GroundSlam() =>
        Effect(
                "Ground slam",
                Burst(
                    16,
                    new(0.5f, 0.8f),
                    p =>
                    {
                        p.texture = EffectTextures.Puff;
                        // So wide a cone, pointed up by Turned, throws the dust mostly sideways
                        // along the ground instead of into the air.
                        p.angle = 84f;
                        p.radius = 0.4f;
                        p.startSpeed = new(4f, 6.5f);
                        // Strong drag brakes the fast start, so the puffs rush out and then hang
                        // while Swell grows them and Fade thins them.
                        p.drag = 3.5f;
                        p.startSize = new(0.5f, 0.8f);
                        p.startRotation = new(0f, 360f);
                        p.startColor = new(Color.Hex("#d9cbb5"), Color.White);
                        p.sizeOverLifetime = Swell;
                        p.colorOverLifetime = Fade(Color.White);
                    }
                )
            )
            .Turned(Upward)
            .WithRing(0.4f, 3f, 0.4f, Color.White.WithAlpha(0.8f));

    private static SceneObject BalloonPop() =>
        Effect(
                "Balloon pop",
                Burst(
                    14,
                    new(0.5f, 0.8f),
                    p =>
                    {
                        // A sphere throws strips in all directions, so this effect needs no Turned
                        // call.
                        p.shape = ParticleShape.Sphere;
                        p.radius = 0.2f;
                        p.texture = EffectTextures.Strip;
                        p.startSpeed = new(3f, 5f);
                        p.drag = 2f;
                        p.gravity = 3f;
                        p.startSize = new(0.14f, 0.22f);
                        // The strip sprite is white, and each piece takes a colour between pink
                        // and gold.
                        p.startColor = new(Color.Hex("#ff5fa2"), Paint.Gold);
                        p.startRotation = new(0f, 360f);
                        p.rotationSpeed = new(-600f, 600f);
                    }
                )
            )
            .WithRing(0.2f, 1.4f, 0.25f, Color.White.WithAlpha(0.7f));

    private static SceneObject BlobSpawn() =>
        Effect(
            "Blob spawn",
            Burst(
                12,
                new(0.5f, 0.9f),
                p =>
                {
                    p.shape = ParticleShape.Sphere;
                    p.radius = 0.5f;
                    p.startSpeed = new(0.5f, 1.5f);
                    // Negative gravity makes the blobs drift upward instead of falling.
                    p.gravity = -2f;
                    p.startSize = new(0.25f, 0.45f);
                    p.startColor = new(Color.Hex("#8be07a"), Color.Hex("#c8ff9a"));
                    // Pop starts at a fifth of the size, peaks early and ends at zero. A blob of
                    // size 0.4 that lives 0.8 seconds reaches 0.44 after 0.12 seconds and is gone
                    // at the end without a fade.
                    p.sizeOverLifetime = Pop;
                }
            ),
            Part(Glints(8, Color.Hex("#e9ffd6")))
        );

    /// <summary>
    /// The light's strength falls in a straight line over its 0.25 seconds: from 4 at the start to
    /// 2 after 0.125 seconds. The ring takes 0.45 seconds, so it goes on spreading after the light
    /// is out.
    /// </summary>
    private static SceneObject Nova() =>
        Effect(
                "Nova",
                Burst(
                    24,
                    new(0.4f, 0.6f),
                    p =>
                    {
                        p.shape = ParticleShape.Sphere;
                        p.radius = 0.3f;
                        p.texture = EffectTextures.Glint;
                        p.blend = SpriteBlend.Additive;
                        p.startSpeed = new(6f, 9f);
                        p.drag = 3f;
                        p.startSize = new(0.4f, 0.7f);
                        p.startColor = new(Color.Hex("#b58cff"), Color.Hex("#7fe9ff"));
                        p.sizeOverLifetime = Shrink;
                    }
                )
            )
            .WithRing(0.3f, 4.5f, 0.45f, Color.Hex("#b58cff"))
            .WithFlash(Color.Hex("#b58cff"), 4f, 7f, 0.25f);

    /// <summary>
    /// Fire out of the barrel along the effect's forward: a burst of flame puffs, a few sparks, a wisp of smoke,
    /// two crossed flame quads and a short orange flare on whatever stands near.
    /// </summary>
    private static SceneObject MuzzleFlash()
    {
        // Left unturned on purpose of aiming: the effect's own +z is the barrel, and the forward
        // layers keep that facing. Whoever places the object must point +z along the shot.
        var obj = Effect(
                "Muzzle flash",
                Burst(
                    4,
                    new(0.05f, 0.08f),
                    p =>
                    {
                        // A narrow cone and lives of at most 0.08 seconds keep the flame close to
                        // the barrel.
                        p.angle = 10f;
                        p.startSpeed = new(1f, 3f);
                        p.startSize = new(0.3f, 0.5f);
                        p.startRotation = new(0f, 360f);
                        p.startColor = new(Hot, Fire);
                        p.blend = SpriteBlend.Additive;
                        p.texture = EffectTextures.Flash;
                    }
                ),
                Part(Sparks(6, 8f, 0.12f, 18f), forward: true),
                Part(
                    Burst(
                        2,
                        new(0.35f, 0.5f),
                        p =>
                        {
                            // The smoke lives up to 0.5 seconds, far longer than the flame or the
                            // 0.06-second light, so it is what remains visible after the shot. It
                            // starts half transparent and rises through its negative gravity.
                            p.texture = EffectTextures.Puff;
                            p.angle = 15f;
                            p.startSpeed = new(0.6f, 1.2f);
                            p.drag = 2f;
                            p.gravity = -0.6f;
                            p.startSize = new(0.15f, 0.25f);
                            p.startColor = Color.White.WithAlpha(0.5f);
                            p.sizeOverLifetime = Swell;
                            p.colorOverLifetime = Fade(Color.White);
                        }
                    ),
                    forward: true
                )
            )
            .WithFlash(Fire, 3f, 4.5f, 0.06f);
        // Never null here, because Effect adds a rig to each object it builds.
        var rig = obj.GetComponent<EffectRig>()!;
        // The flame quads hang on a child and run along +z, so they turn with the gun. As members
        // of flashQuads they share the light's timer: the rig shows them when the effect starts
        // and hides them once the flash has run out. Mesh and material come from ArtCache under
        // fixed keys, so a change to either may reach other muzzle flashes too.
        var quad = obj.AddChild("Flame");
        rig.flashQuads.Add(
            quad.Add(
                new MeshRenderer
                {
                    mesh = FlameQuads(),
                    material = ArtCache.Get(
                        "muzzle flame material",
                        () => new Material("Muzzle flame", Shading.Additive) { Texture = EffectTextures.Flash, CastShadows = false }
                    ),
                }
            )
        );
        // The rig already ties everything together, so playing the main system is enough to fire
        // the sparks, smoke, light and quads.
        return obj;
    }

    /// <summary>A toy-like hit: a white puff, a pop of yellow sparks and a star or two, never anything red.</summary>
    private static SceneObject BulletHit() =>
        Effect("Bullet hit", Sparks(9, 5f, 0.2f, 70f), Part(Puffs(3, 0.35f, Color.White)), Part(Glints(2, Hot)));

    /// <summary>
    /// The white puffs are the main system and the gold stars a follower. Both shoot out from a
    /// sphere, so the way the effect faces does not matter.
    /// </summary>
    private static SceneObject HitPuff() => Effect("Hit puff", Puffs(5, 0.45f, Color.White), Part(Stars(4, Paint.Gold, 0.3f)));

    /// <summary>
    /// The template without parameters, built on the overload with four. A spread of 80 is over
    /// that method's limit of 70, so the sparks leave from a sphere in all directions instead of a
    /// cone.
    /// </summary>
    private static SceneObject Sparks() => Effect("Sparks", Sparks(16, 7f, 0.3f, 80f));

    /// <summary>A cartoon blast: a fireball, dark smoke rolling up, sparks, debris, a shock ring and a flare.</summary>
    private static SceneObject GrenadeExplosion() =>
        Effect(
                "Grenade explosion",
                Burst(
                    14,
                    new(0.35f, 0.5f),
                    p =>
                    {
                        // The fireball is the main system, so its start is what sets off the
                        // smoke, sparks, debris, ring and light.
                        p.shape = ParticleShape.Sphere;
                        p.radius = 0.4f;
                        p.startSpeed = new(2f, 4f);
                        p.drag = 4f;
                        p.startSize = new(1.1f, 1.7f);
                        p.startRotation = new(0f, 360f);
                        p.texture = EffectTextures.Puff;
                        p.blend = SpriteBlend.Additive;
                        // Carries the fire's colours itself, as no start colour is set. A puff
                        // that lives 0.4 seconds is pale yellow after 0.1 seconds, orange after
                        // 0.24, and ends as a transparent red.
                        p.colorOverLifetime = new((0f, Color.White), (0.25f, Hot), (0.6f, Fire), (1f, Color.Hex("#c8321e").WithAlpha(0f)));
                        // Used in place of Swell: the biggest puffs, 1.7 across at the start size,
                        // grow from 0.85 to 2.21.
                        p.sizeOverLifetime = FloatCurve.Linear(0.5f, 1.3f);
                    }
                ),
                Part(
                    Burst(
                        10,
                        new(0.9f, 1.3f),
                        p =>
                        {
                            p.texture = EffectTextures.Puff;
                            p.angle = 60f;
                            p.radius = 0.6f;
                            p.startSpeed = new(1.5f, 3f);
                            p.drag = 2f;
                            // Pulls the smoke upward, while the drag takes away its outward speed.
                            p.gravity = -1f;
                            p.startSize = new(0.9f, 1.4f);
                            p.startRotation = new(0f, 360f);
                            p.startColor = new(Color.Hex("#5a566e"), Color.Hex("#8d8aa0"));
                            // Starts transparent so that the smoke does not cover the fireball's
                            // first moment. With a life of 1 second it is solid after 0.15
                            // seconds, holds until 0.6 and then thins out to nothing.
                            p.colorOverLifetime = new(
                                (0f, Color.White.WithAlpha(0f)),
                                (0.15f, Color.White),
                                (0.6f, Color.White),
                                (1f, Color.White.WithAlpha(0f))
                            );
                            p.sizeOverLifetime = Swell;
                        }
                    )
                ),
                Part(Sparks(22, 9f, 0.45f, 70f)),
                Part(Debris(8, Color.Hex("#3a3f4b"), Color.Hex("#6b6f80")))
            )
            .WithRing(0.3f, 3.4f, 0.35f, Fire)
            .WithFlash(Fire, 6f, 9f, 0.25f);

    /// <summary>
    /// The coins leave in a cone along forward, so the whole effect is turned to throw them up.
    /// </summary>
    private static SceneObject CoinBurst() => Effect("Coin burst", Coins(14)).Turned(Upward);

    /// <summary>
    /// Shared by CoinBurst, as its main system, and SafeBurst, as a layer. It does not choose a
    /// direction itself: the first turns the effect, the second marks the layer upward.
    /// </summary>
    private static ParticleSystem Coins(int count) =>
        Burst(
            count,
            new(0.7f, 1f),
            p =>
            {
                // The coin is painted in its own golds, so no start colour is set to tint it.
                p.texture = EffectTextures.Coin;
                p.angle = 35f;
                p.startSpeed = new(4.5f, 6.5f);
                p.gravity = 14f;
                p.startSize = new(0.25f, 0.35f);
                p.rotationSpeed = new(-300f, 300f);
            }
        );

    private static SceneObject CashBurst() =>
        Effect(
                "Cash burst",
                Burst(
                    12,
                    new(1f, 1.4f),
                    p =>
                    {
                        // Like the coin, the bill has its own colours and gets no start colour.
                        p.texture = EffectTextures.Bill;
                        p.angle = 40f;
                        p.startSpeed = new(3.5f, 5.5f);
                        // Much less gravity than the coins' 14, together with drag and a longer
                        // life, makes the bills flutter down like paper.
                        p.gravity = 4f;
                        p.drag = 1.2f;
                        p.startSize = new(0.35f, 0.45f);
                        p.startRotation = new(0f, 360f);
                        p.rotationSpeed = new(-360f, 360f);
                        p.colorOverLifetime = Fade(Color.White);
                    }
                )
            )
            .Turned(Upward);

    /// <summary>A stream of bills along the effect's forward, for as long as it plays; stop it when the money is in.</summary>
    private static SceneObject FlyingCash() =>
        Effect(
            "Flying cash",
            Stream(
                10f,
                new(0.7f, 0.9f),
                p =>
                {
                    // Stream runs this lambda first and then sets loop, bursts, emissionRate and
                    // maxParticles, so setting those here has no effect. Ten bills a second living
                    // up to 0.9 seconds need room for 14 with its margin, which the minimum raises
                    // to 16. The rig counts the effect as alive until the stream has stopped and
                    // the last bill is gone.
                    p.texture = EffectTextures.Bill;
                    p.angle = 18f;
                    p.radius = 0.2f;
                    p.startSpeed = new(3f, 4.5f);
                    p.gravity = 1.5f;
                    p.startSize = new(0.3f, 0.4f);
                    p.startRotation = new(0f, 360f);
                    p.rotationSpeed = new(-400f, 400f);
                }
            )
        );

    /// <summary>A fountain of paper strips in four colours that tumble down slowly.</summary>
    private static SceneObject Confetti()
    {
        // The first colour becomes the main system and the others become followers, so another
        // colour here adds another system of 22 strips. The followers must be marked upward:
        // Turned rotates the effect and takes the same turn back out of each child, so an unmarked
        // one would keep spraying along the effect's old forward. For a marked one the two turns
        // cancel, and it points up with its parent.
        Color[] colours = [Paint.Gold, Color.Hex("#ff5fa2"), Paint.Crew, Paint.Go];
        return Effect("Confetti", ConfettiOf(colours[0]), [.. colours.Skip(1).Select(c => Part(ConfettiOf(c), upward: true))])
            .Turned(Upward);
    }

    /// <summary>
    /// Makes one colour's share of the confetti, 22 strips, so four colours throw 88 in all. The
    /// cone points along forward and relies on Confetti to aim it up.
    /// </summary>
    private static ParticleSystem ConfettiOf(Color colour) =>
        Burst(
            22,
            new(2.4f, 3.4f),
            p =>
            {
                p.texture = EffectTextures.Strip;
                p.angle = 38f;
                p.radius = 0.5f;
                p.startSpeed = new(5.5f, 8.5f);
                p.gravity = 4f;
                // Drag eats up the fast start, and the light gravity then lets the strips sink
                // slowly through their 2.4 to 3.4 seconds.
                p.drag = 1.6f;
                p.startSize = new(0.22f, 0.32f);
                p.startRotation = new(0f, 360f);
                p.rotationSpeed = new(-700f, 700f);
                // Mixes the colour with a shade of itself, so strips of one system do not all look
                // alike.
                p.startColor = new(colour, colour.Shade(0.3f));
                p.colorOverLifetime = Fade(Color.White);
            }
        );

    /// <summary>A ring of soft white puffs rolling outward: a safe landing or opening, an upgrade, a door.</summary>
    private static SceneObject Smoke() => Effect("Smoke", GroundPuffs(14, 0.7f, 1f), Part(GroundPuffs(6, 0.4f, 0.6f), upward: true));

    /// <summary>
    /// A smaller, shorter version of Smoke's main layer: 8 puffs of size 0.245 to 0.35 that live
    /// 0.42 to 0.6 seconds.
    /// </summary>
    private static SceneObject Dust() => Effect("Dust", GroundPuffs(8, 0.35f, 0.6f));

    /// <summary>
    /// The shards fall under strong gravity while the glints drift up slightly, so the two layers
    /// part. Both use the glass colour, as does the ring.
    /// </summary>
    private static SceneObject ShieldBreak() =>
        Effect("Shield break", Debris(14, Paint.Glass, Color.White), Part(Glints(10, Paint.Glass))).WithRing(0.3f, 2f, 0.25f, Paint.Glass);

    /// <summary>Glints that rise off a body for the length of a dissolve (about a second).</summary>
    private static SceneObject DissolveSparkles() =>
        Effect(
            "Dissolve sparkles",
            Burst(
                10,
                new(0.6f, 1f),
                p =>
                {
                    // Burst runs this lambda after its own defaults, so these two lines turn a
                    // single burst into 10 glints at once plus 30 a second for 1.2 seconds, about
                    // 46 in all. The particle limit stays at the 30 that Burst worked out from its
                    // count of 10; it does not follow the rate.
                    p.duration = 1.2f;
                    p.emissionRate = 30f;
                    p.shape = ParticleShape.Sphere;
                    p.radius = 0.7f;
                    p.startSpeed = new(0.2f, 0.6f);
                    p.gravity = -2.5f;
                    p.texture = EffectTextures.Glint;
                    p.blend = SpriteBlend.Additive;
                    p.startSize = new(0.2f, 0.35f);
                    p.startColor = new(Color.Hex("#7fe9ff"), Color.White);
                    p.sizeOverLifetime = Pop;
                }
            )
        );

    /// <summary>
    /// Stars are the main system and pale glints the follower. Both have negative gravity, so the
    /// sparkle floats up from the spot.
    /// </summary>
    private static SceneObject StolenSparkle() => Effect("Stolen sparkle", Stars(12, Paint.Gold, 0.45f), Part(Glints(6, Hot)));

    private static SceneObject LevelUpStars() =>
        Effect(
                "Level-up stars",
                Burst(
                    16,
                    new(0.8f, 1.1f),
                    p =>
                    {
                        p.texture = EffectTextures.Star;
                        p.angle = 28f;
                        p.radius = 0.4f;
                        p.startSpeed = new(4f, 6.5f);
                        p.gravity = 6f;
                        p.startSize = new(0.35f, 0.5f);
                        // A small tilt only, because the star sprite has one point straight up and
                        // should still read as upright.
                        p.startRotation = new(-20f, 20f);
                        p.startColor = new(Paint.Gold, Color.White);
                        // Additive light suits the stars' soft halo, and Pop shrinks them to
                        // nothing, so no colour fade is needed.
                        p.blend = SpriteBlend.Additive;
                        p.sizeOverLifetime = Pop;
                    }
                )
            )
            .Turned(Upward)
            .WithRing(0.3f, 2.2f, 0.4f, Paint.Gold);

    /// <summary>A column of cyan glints and a ring: a better gun, a stronger helper.</summary>
    private static SceneObject Upgrade() =>
        Effect("Upgrade", Glints(18, Color.Hex("#7fe9ff"), rise: 3f), Part(GroundPuffs(8, 0.4f, 0.7f)))
            .WithRing(0.2f, 1.8f, 0.35f, Color.Hex("#7fe9ff"));

    /// <summary>The blast of a safe door: gold glints, coins flung up, stars, and a warm flare.</summary>
    private static SceneObject SafeBurst() =>
        Effect("Safe burst", Glints(20, Paint.Gold, speed: 5f), Part(Coins(10), upward: true), Part(Stars(8, Hot, 0.5f)))
            .WithFlash(Paint.Gold, 4f, 6f, 0.3f)
            .WithRing(0.3f, 2.6f, 0.4f, Paint.Gold);

    /// <summary>A puff and a twinkle: someone appears or goes.</summary>
    private static SceneObject Poof() => Effect("Poof", Puffs(10, 0.6f, Color.White), Part(Stars(6, Paint.Gold, 0.35f)));

    /// <summary>
    /// Loops until it is stopped, like FlyingCash. At 2.5 rings a second, each living 1 to 1.4
    /// seconds, about three show at a time.
    /// </summary>
    private static SceneObject WaterRipples() =>
        Effect(
            "Water ripples",
            Stream(
                2.5f,
                new(1f, 1.4f),
                p =>
                {
                    p.texture = EffectTextures.Ring;
                    p.shape = ParticleShape.Sphere;
                    p.radius = 0.4f;
                    // With no speed each ripple stays where it appeared, within 0.4 of the centre,
                    // and only its size moves: from 0.24 to 1.32 with the curve below.
                    p.startSpeed = 0f;
                    p.startSize = 0.6f;
                    p.startColor = Color.White.WithAlpha(0.5f);
                    p.sizeOverLifetime = FloatCurve.Linear(0.4f, 2.2f);
                    p.colorOverLifetime = ColorGradient.Between(Color.White, Color.White.WithAlpha(0f));
                }
            )
        );
}
