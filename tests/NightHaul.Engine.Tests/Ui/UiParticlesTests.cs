/*
 * Checks how a particle burst is drawn inside a screen canvas. The test nests the effect in a
 * window, steps three frames with time stopped, then reads the draw list back. Batch order is
 * checked first, then the geometry of one particle.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests.Ui;

public sealed class UiParticlesTests
{
    [Fact]
    public void Particles_on_a_window_draw_over_it_under_what_follows_where_it_is_and_play_on_while_paused()
    {
        var screen = new UiScreen();
        var centre = new Vector2(0.5f, 0.5f);
        var window = screen.Add("window", UiRect.At(centre, new Vector2(600, 600)));
        window.Object.Add(new Image());
        var spot = screen.Add("confetti", UiRect.At(centre, Vector2.Zero, new Vector2(100, 200)), window.Object);
        spot.Object.Add(new UiParticles());
        var effect = new SceneObject("burst", spot.Transform);
        var system = effect.Add(
            new ParticleSystem
            {
                loop = false,
                emissionRate = 0f,
                bursts = [new(0f, 10)],
                startSpeed = 0f,
                startLifetime = 10f,
                startSize = 40f,
                shape = ParticleShape.Sphere,
                radius = 0f,
            }
        );
        // Added to the window after the confetti, so sibling order should put it in the last
        // batch.
        screen.Add("cover", UiRect.At(centre, new Vector2(100, 100)), window.Object).Object.Add(new Image());

        Time.Scale = 0f;
        screen.Step(3);

        Assert.True(system.OnInterface);
        Assert.Equal(10, system.ParticleCount);
        var batches = screen.World.Ui.DrawList.Batches;
        Assert.Equal([null, ParticleSystem.SoftDot, null], batches.Select(b => b.Texture));
        // Ten quads of two triangles, six indices each.
        Assert.Equal(10 * 6, batches[1].IndexCount);
        // Canvas units are half a pixel on this screen, and y runs up on the canvas, down in the window.
        var vertices = screen.World.Ui.DrawList.Vertices;
        var quad = Enumerable
            .Range(0, 4)
            .Select(i => vertices[screen.World.Ui.DrawList.Indices[batches[1].FirstIndex] + i].Position)
            .ToArray();
        // The offset (100, 200) halves to (50, 100) pixels from the centre (270, 480); opposite
        // corners average to the quad's middle. Likewise size 40 gives a 20 pixel edge.
        Assert.Equal(new Vector2(270 + 50, 480 - 100), (quad[0] + quad[2]) / 2, new Vector2Comparer(0.01f));
        Assert.Equal(20f, Vector2.Distance(quad[0], quad[1]), 2);
    }
}
