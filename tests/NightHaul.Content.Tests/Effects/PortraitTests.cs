/*
 * Tests how portraits of people and guns are made, cached and photographed. Without a window,
 * Portraits hands out placeholder sprites while studios with their own cameras wait in the world
 * and then give up. The tests clear ArtCache before asking for portraits, because an entry already
 * cached would be returned with no studio set up. The last test checks by itself the shrinking of
 * a picture.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;

namespace NightHaul.Content.Tests.Effects;

public sealed class PortraitTests
{
    [Fact]
    public void Without_a_window_portraits_are_placeholder_sprites_made_once()
    {
        using var host = new HeadlessHost(Heist.ReturningPlayer.Setup());
        ArtCache.Clear();
        Sprite[] sprites =
        [
            Portraits.Of(Cast.Helpers[0]),
            Portraits.AvatarOf(Cast.Agents[0]),
            Portraits.OfSkin(3),
            Portraits.OfGun(Armory.Guns[2]),
        ];

        foreach (var sprite in sprites)
        {
            // Sprites are square, with Portraits.Size on both sides.
            Assert.Equal(new Vector2(Portraits.Size), sprite.Size);
            // Pixels are four bytes each with alpha last, so every fourth byte is taken; at least
            // one must be nearly solid, or the placeholder would be invisible.
            Assert.Contains(sprite.Texture.Pixels.Where((_, i) => i % 4 == 3), a => a > 200);
            // Corners stay clear, so the card behind shows through.
            Assert.Equal(0, sprite.Texture.Pixels[3]);
        }
        // Asking by number or by the skin itself must reach the same cached sprite, while a
        // helper's portrait and avatar are kept apart.
        Assert.Same(sprites[2], Portraits.OfSkin(3));
        Assert.Same(sprites[2], Portraits.Of(Cast.Skins[3]));
        Assert.NotSame(sprites[0], Portraits.AvatarOf(Cast.Helpers[0]));

        // With nothing to draw them, the studios give up and go, leaving the placeholders.
        host.RunFor(1);
        // A studio's camera draws into a target of its own, so a camera with a target would mean a
        // studio left behind.
        Assert.DoesNotContain(host.World.Graphics.Cameras, c => c.target is not null);
        Assert.False(host.Failed, string.Join('\n', host.Errors));
    }

    [Fact]
    public void The_studio_camera_looks_at_the_middle_of_its_subject_and_keeps_it_in_frame()
    {
        // An empty scene, so the studio has nothing else to photograph first.
        using var host = new HeadlessHost(new GameSetup("Studio", new SceneCatalog().Add(0, "Empty", () => []), 0));
        ArtCache.Clear();
        var gun = Armory.Guns[4];
        Portraits.OfGun(gun);
        host.Step();
        host.Step();

        var camera = host.World.Graphics.Cameras.Single(c => c.target is not null);
        // The photographed object is found by the gun's name in the persistent scene, not in the
        // active one.
        var subject = host.World.PersistentScene.AllObjects().Single(o => o.Name == gun.Name);
        Bounds b = gun.Mesh.Bounds;
        // Takes a point of the mesh to the world and then through the camera. X and Y are read
        // without dividing by W, which gives frame positions from -1 to 1 where W is 1, as in an
        // orthographic view.
        Vector4 Clip(Vector3 local) =>
            Vector4.Transform(new Vector4(Vector3.Transform(local, subject.Transform.LocalToWorld), 1f), camera.ViewProjection);

        Vector4 centre = Clip(b.Center);
        Assert.Equal(0f, centre.X, 2);
        Assert.Equal(0f, centre.Y, 2);
        foreach (var corner in (Vector3[])[b.Min, b.Max, new(b.Min.X, b.Max.Y, b.Min.Z), new(b.Max.X, b.Min.Y, b.Max.Z)])
        {
            Vector4 clip = Clip(corner);
            Assert.InRange(clip.X, -1f, 1f);
            Assert.InRange(clip.Y, -1f, 1f);
        }
    }

    [Fact]
    public void Shrinking_a_photograph_averages_each_block()
    {
        byte[] pixels = new byte[4 * 2 * 4];
        // A 4×2 picture: the left block two clear and two white pixels, the right block all white.
        foreach (int p in (int[])[2, 3, 6, 7, 1, 5])
            pixels.AsSpan(p * 4, 4).Fill(255);

        // The left block averages two pixels of 255 and two of 0 to 127.5, which rounds to 128;
        // the right block averages four of 255 and stays 255.
        byte[] small = PortraitStudio.Shrink(pixels, 4, 2, 2);

        Assert.Equal(new byte[] { 128, 128, 128, 128, 255, 255, 255, 255 }, small);
    }
}
