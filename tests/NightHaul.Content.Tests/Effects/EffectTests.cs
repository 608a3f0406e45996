/*
 * Tests the effect library on its own in a nearly empty scene: one-shot effects, endless streams,
 * the grenade blast, tracers and the grenade ring, and then runs the showcase sheets as scenes. An
 * effect is either played with PlayOnce, which also removes it when it is done, or made with Make,
 * spawned by the test and played through its main system. Time moves only when the host steps, so
 * counts and sizes are read after a chosen number of frames. The sheets run in the full game setup
 * instead of the empty stage.
 */
using System.Numerics;
using NightHaul.Content.Scenes;
using Fx = NightHaul.Content.Effects;

namespace NightHaul.Content.Tests.Effects;

public sealed class EffectTests
{
    /// <summary>An empty scene to play effects in, with the host watching for logged errors.</summary>
    private static HeadlessHost Stage() =>
        new(new GameSetup("Effects", new SceneCatalog().Add(0, "Empty", () => [new SceneObject("Camera")]), 0));

    /// <summary>
    /// These streams do not end by themselves, so the one-shot test leaves them out and the stream
    /// test stops them by hand.
    /// </summary>
    private static readonly string[] Looping = ["FlyingCash", "WaterRipples"];

    [Fact]
    public void Every_kind_the_particles_controller_plays_has_a_template()
    {
        string[] kinds =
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
        // The comparison covers order as well as content, so a kind added to Fx.Kinds or moved
        // within it must be changed in the list above too.
        Assert.Equal(kinds, Fx.Kinds);
        Assert.All(kinds, k => Assert.True(Fx.Has(k), k));
        // An unknown name throws at once instead of giving an empty effect.
        Assert.Throws<KeyNotFoundException>(() => Fx.Make("Nothing"));
    }

    [Fact]
    public void Every_one_shot_effect_shows_particles_then_stops_and_removes_itself()
    {
        using var host = Stage();
        foreach (string name in Fx.Names.Except(Looping))
        {
            var effect = Fx.PlayOnce(name, new Vector3(1, 0, 2));
            // Collected while the effect is alive, because the systems are still asked for their
            // state after it has been destroyed.
            var systems = effect.GetComponentsInChildren<ParticleSystem>();
            // The highest count seen over the frames is kept, since by the end no particles are
            // left to count.
            int peak = 0;
            // At sixty frames a second this allows 360 frames, or six seconds, and stops early
            // once the effect has gone.
            for (int frame = 0; frame < 60 * 6 && !effect.IsDestroyed; frame++)
            {
                host.Step();
                peak = Math.Max(peak, systems.Sum(s => s.ParticleCount));
            }
            Assert.True(peak > 0, $"{name} showed nothing");
            Assert.True(effect.IsDestroyed, $"{name} is still there after six seconds");
            Assert.All(systems, s => Assert.False(s.IsPlaying, $"{name}: {s.Name} still plays"));
        }
        Assert.False(host.Failed, string.Join('\n', host.Errors));
    }

    [Fact]
    public void Streams_run_until_stopped_and_then_clear()
    {
        using var host = Stage();
        foreach (string name in Looping)
        {
            var effect = Fx.Make(name);
            host.World.Spawn(effect);
            var system = Fx.SystemOf(effect);
            system.Play();
            host.RunFor(3);
            Assert.True(system.IsEmitting && system.ParticleCount > 0, name);
            // Stopping ends the emission, but particles already in the air live on; three more
            // seconds let them die, and only then is the count zero.
            system.Stop();
            host.RunFor(3);
            Assert.Equal(0, system.ParticleCount);
            Assert.False(system.IsPlaying);
        }
    }

    [Fact]
    public void Templates_wait_to_be_played_and_emit_exactly_what_is_asked()
    {
        using var host = Stage();
        var chunks = Fx.Make("WoodChunks");
        host.World.Spawn(chunks);
        var system = Fx.SystemOf(chunks);
        // A step with nothing asked for shows that spawning a template does not start it.
        host.Step();
        Assert.Equal(0, system.ParticleCount);

        // Emit adds its particles at once, so they are counted without another step.
        system.Emit(5);
        Assert.Equal(5, system.ParticleCount);
    }

    [Fact]
    public void Playing_the_main_system_plays_the_whole_effect_and_its_flash_dies_out()
    {
        using var host = Stage();
        var blast = Fx.Make("GrenadeExplosion");
        host.World.Spawn(blast);
        var rig = blast.GetComponent<EffectRig>()!;
        var light = rig.flash!;

        // As the particles controller does: move the system, then play it from the start.
        blast.Transform.Position = new Vector3(3, 0, 3);
        // Only the main system is told to play; the rig has to bring in the followers, the flash
        // and the ring.
        Fx.SystemOf(blast).Play();
        host.Step();
        host.Step();
        Assert.All(rig.followers, f => Assert.True(f.ParticleCount > 0, f.Name));
        Assert.True(light.intensity > 0f);
        Assert.True(rig.ring!.IsPlaying);

        // Half a second outlasts the flash and the ring. The light must be switched off as well as
        // dark, while the smoke may still hang.
        host.RunFor(0.5);
        Assert.Equal(0f, light.intensity);
        Assert.False(light.Enabled);
        Assert.False(rig.ring.IsPlaying);

        // Played again while it was still smoking, it starts over.
        Fx.SystemOf(blast).Play();
        host.Step();
        Assert.True(light.intensity > 0f);
    }

    [Fact]
    public void A_tracer_runs_from_muzzle_to_target_and_is_gone()
    {
        using var host = Stage();
        Vector3 from = new(0, 1, 0),
            to = new(0, 1, 14);
        var tracer = Fx.FireTracer(from, to);
        float furthest = 0f;
        for (int i = 0; i < 60 && !tracer.IsDestroyed; i++)
        {
            // The tracer may remove itself during this step, so its line is read only after
            // checking that it is still there.
            host.Step();
            if (tracer.IsDestroyed)
                break;
            // No point may lie behind the muzzle or beyond the target, that is, outside 0 to 14
            // along Z.
            Assert.All(tracer.line.positions, p => Assert.InRange(p.Z, from.Z, to.Z));
            // The last point is the front of the line; its furthest reach must come to 14, so the
            // tracer may not vanish short of the target.
            furthest = Math.Max(furthest, tracer.line.positions[^1].Z);
        }
        Assert.True(tracer.IsDestroyed);
        Assert.Equal(to.Z, furthest, 3);
    }

    [Fact]
    public void A_grenade_ring_closes_in_over_its_fuse_and_hides()
    {
        using var host = Stage();
        // A radius of 2 makes a quad at most 4 across. Closing evenly over one second it would be
        // about 3.6 wide at 0.1 s and 0.8 wide at 0.8 s, well inside the ranges below.
        var obj = Fx.GrenadeRing(radius: 2f, seconds: 1f);
        host.World.Spawn(obj);
        var ring = obj.GetComponent<RingDecal>()!;
        host.RunFor(0.1);
        float early = ring.quad!.Transform.LocalScale.X;
        host.RunFor(0.7);
        float late = ring.quad.Transform.LocalScale.X;

        Assert.InRange(early, 3.5f, 4f);
        Assert.InRange(late, 0f, early * 0.5f);
        // This brings the total to 1.1 seconds, just past the fuse.
        host.RunFor(0.3);
        Assert.False(ring.IsPlaying);
        Assert.False(ring.quad.Enabled);
    }

    [Theory]
    [InlineData(Sheets.People)]
    [InlineData(Sheets.Poses)]
    [InlineData(Sheets.Guns)]
    [InlineData(Sheets.Props)]
    [InlineData(Sheets.Effects)]
    [InlineData(Sheets.Portraits)]
    [InlineData(Sheets.Crowd)]
    public void Each_sheet_runs_headless_without_errors(int sheet)
    {
        // The sheet's number is its scene index, so it can be opened as the first scene and
        // compared with the active one afterwards.
        using var host = new HeadlessHost(GameContent.Setup() with { FirstScene = sheet });
        var run = host.RunFor(2);

        Assert.True(run.Succeeded, run.Describe());
        Assert.Equal(sheet, host.World.ActiveScene.BuildIndex);
        Assert.NotNull(host.World.Graphics.MainCamera);
    }
}
