/*
 * Checks the game controller's end states and camera shake, and how the particle controller picks
 * and moves effects. Both tests put the components on plain scene objects, create a world from
 * them and call the controllers through static members. FakeParticles records calls in place of a
 * real particle system.
 */
namespace NightHaul.Game.Tests.Foundation;

public class GameStateTests
{
    [Fact]
    public void End_states_and_the_shake_that_drops_at_once()
    {
        var rig = new SceneObject("rig");
        var camera = rig.Add(new VirtualCamera());
        var shake = rig.Add(new CameraRigShake());
        var controller = rig.Add(new GameController { cameraShake = shake });
        var world = GameWorld.Create(() => [rig]);
        // Before the first frame a shake request has no effect, and it must not fail either.
        GameController.ShakeCamera(2f, 0.5f);
        Assert.Equal(0f, camera.noiseAmplitude);
        world.StepFrames(1);
        Assert.Equal(GameController.GameState.Menu, controller.gameState);

        GameController.ShakeCamera(2f, 0.5f);
        // Half a second is 30 frames at this step: after 29 the shake is still at full strength,
        // after 31 it is gone, with no fade between.
        world.StepFrames(29, 1f / 60f);
        Assert.Equal(2f, camera.noiseAmplitude);
        world.StepFrames(2, 1f / 60f);
        Assert.Equal(0f, camera.noiseAmplitude);

        controller.OnEnd(true);
        // Compared as numbers, so reordering the enum would fail: 4 after OnEnd(true), 5 after
        // OnEnd(false).
        Assert.Equal(4, (int)controller.gameState);
        controller.OnEnd(false);
        Assert.Equal(5, (int)controller.gameState);
    }

    private sealed class FakeParticles(Transform transform) : IParticleEffect
    {
        public int emitted;
        public int played;

        public Transform Transform => transform;

        public void Emit(int count) => emitted += count;

        public void Play() => played++;
    }

    [Fact]
    public void Each_kind_moves_its_own_system_and_a_zero_factor_keeps_the_scale()
    {
        var hit = new SceneObject("hit");
        hit.Transform.LocalScale = new System.Numerics.Vector3(3);
        var splash = new SceneObject("splash");
        var hitFx = new FakeParticles(hit.Transform);
        var splashFx = new FakeParticles(splash.Transform);
        var service = new SceneObject("particles");
        service.Add(
            new ParticlesController
            {
                _particleItems =
                [
                    new ParticleItem { type = TypeOfParticleToEmit.BulletHit, ps = hitFx },
                    new ParticleItem { type = TypeOfParticleToEmit.WaterSplashPiranha, ps = splashFx },
                ],
            }
        );
        GameWorld.Create(() => [service, hit, splash]);
        var at = new System.Numerics.Vector3(1, 2, 3);

        ParticlesController.instance!.PlayAt(TypeOfParticleToEmit.BulletHit, at, default, 0f);
        ParticlesController.instance.EmitAt(TypeOfParticleToEmit.WaterSplashPiranha, -at, 7);
        // No item is registered for this kind, so the call must pass quietly and leave both
        // effects where they are.
        ParticlesController.instance.EmitAt(TypeOfParticleToEmit.NovaExplosion, at, 4);

        Assert.Equal(at, hit.Transform.Position);
        // A factor of 0 leaves the scale of 3 alone instead of shrinking the effect to nothing.
        Assert.Equal(new System.Numerics.Vector3(3), hit.Transform.LocalScale);
        Assert.Equal((0, 1), (hitFx.emitted, hitFx.played));
        Assert.Equal(-at, splash.Transform.Position);
        Assert.Equal(7, splashFx.emitted);
    }
}
