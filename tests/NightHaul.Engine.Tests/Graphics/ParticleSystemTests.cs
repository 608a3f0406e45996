/*
 * Steps particle systems through a test world and checks how many particles live, where they are
 * and how they look. Spawn puts a configured system into a fresh world and Sprites reads back what
 * it would draw, so a test sees only public results. Counts and positions depend on the number of
 * frames already stepped, so the steps within a test cannot be reordered or shortened without
 * working out the expected figures again.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests;

public class ParticleSystemTests
{
    private static (World world, ParticleSystem system) Spawn(ParticleSystem system, Vector3? at = null)
    {
        var world = TestWorld.Create();
        var obj = new SceneObject("effect");
        // The position is set before the object enters the world, so a system that plays on awake
        // starts from the right place.
        obj.Transform.Position = at ?? Vector3.Zero;
        obj.Add(system);
        world.Spawn(obj);
        return (world, system);
    }

    private static List<ParticleSprite> Sprites(ParticleSystem system)
    {
        var sprites = new List<ParticleSprite>();
        system.CollectSprites(sprites);
        return sprites;
    }

    [Fact]
    public void RateEmitsOverOneCycleThenTheSystemEndsWhenTheLastParticleDies()
    {
        var (world, system) = Spawn(
            new ParticleSystem
            {
                duration = 1f,
                loop = false,
                emissionRate = 10f,
                startLifetime = 0.5f,
            }
        );
        // The three steps fall at about 0.5 s, just past the 1 s cycle, and just past the last
        // particle's 0.5 s life.
        world.StepFrames(30);
        Assert.True(system.IsEmitting);
        world.StepFrames(31);
        Assert.False(system.IsEmitting);
        Assert.True(system.IsPlaying);
        // Ten a second, each living 0.5 s, leaves about 5 alive; one either way allows for frame
        // rounding.
        Assert.InRange(system.ParticleCount, 4, 6);
        world.StepFrames(31);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void BurstsFireOncePerCycleAndNeverPassTheCap()
    {
        var (world, system) = Spawn(
            new ParticleSystem
            {
                duration = 1f,
                emissionRate = 0f,
                startLifetime = 10f,
                bursts = [new(0f, 5), new(0.5f, 3)],
            }
        );
        // The 10 s lifetime keeps every particle alive, so the counts add up: 5 from the burst at
        // 0 s, 3 more once 0.5 s is passed, and 5 again when the 1 s cycle starts over, making 13.
        world.Step(1 / 60f);
        Assert.Equal(5, system.ParticleCount);
        world.StepFrames(30);
        Assert.Equal(8, system.ParticleCount);
        world.StepFrames(30);
        Assert.Equal(13, system.ParticleCount);

        system.maxParticles = 14;
        // With 13 alive and a cap of 14, only one of the ten asked for fits.
        system.Emit(10);
        Assert.Equal(14, system.ParticleCount);
    }

    [Fact]
    public void EmitAtAMovedSystemStartsThereAndWorldParticlesStayBehindWhileLocalOnesFollow()
    {
        var (world, worldSpace) = Spawn(
            new ParticleSystem
            {
                playOnAwake = false,
                startSpeed = 0f,
                startLifetime = 5f,
                radius = 0f,
            }
        );
        var local = new SceneObject("local").Add(
            new ParticleSystem
            {
                playOnAwake = false,
                startSpeed = 0f,
                startLifetime = 5f,
                radius = 0f,
                simulationSpace = SimulationSpace.Local,
            }
        );
        world.Spawn(local.Object);

        foreach (var system in new[] { worldSpace, local })
        {
            // No frame runs between the move and Emit, so Emit has to read the transform as it
            // stands at the call. Zero speed and zero radius let the positions be compared
            // exactly.
            system.Transform.Position = new Vector3(3, 0, 0);
            system.Emit(4);
            system.Transform.Position = new Vector3(0, 0, 7);
        }
        world.Step(1 / 60f);

        Assert.All(Sprites(worldSpace), s => Assert.Equal(new Vector3(3, 0, 0), s.Position));
        Assert.All(Sprites(local), s => Assert.Equal(new Vector3(0, 0, 7), s.Position));
        Assert.Equal(4, Sprites(local).Count);
        // A manual Emit gives particles without setting the system playing.
        Assert.False(worldSpace.IsPlaying);
    }

    [Fact]
    public void PauseFreezesStopLetsParticlesFinishAndClearRemovesThem()
    {
        var (world, system) = Spawn(
            new ParticleSystem
            {
                emissionRate = 0f,
                startSpeed = 1f,
                angle = 0f,
                radius = 0f,
                startLifetime = 1f,
                gravity = 9.81f,
                bursts = [new(0f, 3)],
            }
        );
        world.StepFrames(6);
        // With no cone angle or radius the particles leave straight along +Z, so any drop in Y
        // comes from gravity alone.
        var before = Sprites(system)[0].Position;
        Assert.True(before.Z > 0 && before.Y < 0, $"flies forward and falls: {before}");

        system.Pause();
        // 120 frames is twice the particle's 1 s life, so it outlasts the pause only if its age
        // stands still too.
        world.StepFrames(120);
        Assert.Equal(before, Sprites(system)[0].Position);
        system.Play();
        world.StepFrames(6);
        Assert.NotEqual(before, Sprites(system)[0].Position);

        system.Stop();
        Assert.False(system.IsPlaying);
        Assert.Equal(3, system.ParticleCount);
        world.StepFrames(60);
        Assert.Equal(0, system.ParticleCount);

        system.Emit(2);
        system.Stop(clear: true);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void ColourSizeAndScaleFollowTheParticlesLifeAndTheTransform()
    {
        var (world, system) = Spawn(
            new ParticleSystem
            {
                playOnAwake = false,
                startSpeed = 0f,
                startLifetime = 1f,
                startSize = 0.5f,
                startColor = new Color(1, 1, 1, 1),
                colorOverLifetime = ColorGradient.Between(Color.White, new Color(1, 0, 0, 0)),
                sizeOverLifetime = new FloatCurve((0f, 1f), (0.5f, 2f), (1f, 0f)),
            }
        );
        system.Transform.LocalScale = new Vector3(2, 2, 2);
        system.Emit(1);
        world.StepFrames(30);

        // At half its life the size curve peaks at 2, so the sprite measures 0.5 × 2 × 2 (start
        // size, curve, scale) = 2. Green and alpha are halfway from 1 to 0.
        var sprite = Sprites(system)[0];
        Assert.Equal(0.5f * 2f * 2f, sprite.Size, 0.05f);
        Assert.Equal(0.5f, sprite.Color.G, 0.02f);
        Assert.Equal(0.5f, sprite.Color.A, 0.02f);
    }

    [Fact]
    public void GameTimeScaleFreezesParticlesUnlessTheyRunInRealTime()
    {
        var (world, scaled) = Spawn(new ParticleSystem { emissionRate = 60f });
        var real = new SceneObject("real").Add(new ParticleSystem { emissionRate = 60f, unscaledTime = true });
        world.Spawn(real.Object);
        Time.Scale = 0f;
        world.StepFrames(30);
        Assert.Equal(0, scaled.ParticleCount);
        // 60 a second over half a second of real frames gives 30, with one to spare either way.
        Assert.InRange(real.ParticleCount, 29, 31);
    }
}
