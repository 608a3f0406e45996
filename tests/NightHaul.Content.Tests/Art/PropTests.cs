/*
 * Checks the props, valuables, artworks and themes that furnish a scene. Meshes are tested for
 * standing on the floor, facing outward and staying within budget, and collections for their size
 * and for having no repeats. Further tests cover safes, the places for hands on statues and
 * paintings, the time to build the kit from an empty cache, and the pixel format of textures.
 * FacesOutward is the shared mesh check for props, statues and loot.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Content.Props;

namespace NightHaul.Content.Tests.Art;

public sealed class PropTests
{
    public static TheoryData<Prop> AllProps => [.. Enum.GetValues<Prop>()];

    /// <summary>
    /// The winding of each triangle gives one normal and its three vertices give others; a dot
    /// product of 0 or less means that they disagree.
    /// </summary>
    private static void FacesOutward(Mesh mesh)
    {
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            int i = mesh.Indices[3 * t],
                j = mesh.Indices[3 * t + 1],
                k = mesh.Indices[3 * t + 2];
            Vector3 cross = Vector3.Cross(mesh.Positions[j] - mesh.Positions[i], mesh.Positions[k] - mesh.Positions[i]);
            // Triangles with almost no area are passed over, since rounding decides their
            // direction.
            if (cross.LengthSquared() > 1e-10f)
                Assert.True(
                    Vector3.Dot(cross, mesh.Normals[i] + mesh.Normals[j] + mesh.Normals[k]) > 0f,
                    $"{mesh.Name}: triangle {t} faces inward"
                );
        }
    }

    [Theory]
    [MemberData(nameof(AllProps))]
    public void Every_prop_stands_on_the_floor_and_is_built_once(Prop prop)
    {
        Mesh mesh = PropKit.Mesh(prop);

        Assert.Equal(0f, mesh.Bounds.Min.Y, 2);
        Assert.InRange(mesh.TriangleCount, 8, 1200);
        FacesOutward(mesh);
        // A second request must return the same instance, so many copies of a prop can share one
        // mesh.
        Assert.Same(mesh, PropKit.Mesh(prop));
    }

    [Fact]
    public void The_collections_have_their_counts_and_every_piece_is_its_own()
    {
        Assert.Equal(12, Artworks.All.Count);
        Assert.Equal(12, Artworks.All.Select(a => a.Name).Distinct().Count());
        // Arrays compare by reference, so Distinct on the pixel arrays would accept identical
        // pictures. Hashing them to text makes it compare their contents.
        Assert.Equal(
            12,
            Artworks.All.Select(a => Convert.ToHexString(System.Security.Cryptography.SHA1.HashData(a.Picture.Pixels))).Distinct().Count()
        );
        Assert.Equal(6, Valuables.Statues.Count);
        Assert.True(Enum.GetValues<LootKind>().Length >= 6);
        Assert.Equal(15, Themes.All.Count);
        Assert.Equal(15, Themes.All.Select(t => t.Name).Distinct().Count());

        foreach (var statue in Valuables.Statues)
            FacesOutward(statue.Figure);
        foreach (LootKind kind in Enum.GetValues<LootKind>())
        {
            Assert.Equal(0f, Valuables.Loot(kind).Bounds.Min.Y, 2);
            FacesOutward(Valuables.Loot(kind));
        }
    }

    [Fact]
    public void Safes_come_in_four_tiers_that_grow_each_with_a_door()
    {
        var sizes = new List<float>();
        for (int tier = 0; tier < Valuables.SafeTiers; tier++)
        {
            SceneObject safe = Valuables.Safe(tier);
            // Assert.Single returns the only child, so this line checks both that there is one and
            // that it is the door.
            Assert.Equal("Door", Assert.Single(safe.Transform.Children).Name);
            sizes.Add(safe.GetComponent<MeshRenderer>()!.mesh.Bounds.Size.Y);
        }
        Assert.Equal(4, Valuables.SafeTiers);
        // Equality with the sorted list means no tier is shorter than the one before it; the
        // distinct count below rules out equal heights.
        Assert.Equal(sizes.Order(), sizes);
        Assert.Equal(4, sizes.Distinct().Count());
        // Tiers run from 0 to 3, so 4 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => Valuables.Safe(4));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void Statue_hand_placements_pair_up_round_the_plinth(int slots)
    {
        // Each slot takes two hands, stored side by side: slot s owns entries 2s and 2s + 1, so
        // with three slots the last has 4 and 5.
        Vector3[] hands = Valuables.HandPlacements(slots);

        Assert.Equal(slots * 2, hands.Length);
        Assert.Equal(hands.Length, hands.Distinct().Count());
        foreach (Vector3 h in hands)
        {
            // This is the distance from the plinth's upright axis. Half a side is where the middle
            // of a face lies, so a smaller value would put the hand inside the plinth.
            float flat = new Vector2(h.X, h.Z).Length();
            Assert.InRange(flat, Valuables.PlinthSide / 2f, Valuables.PlinthSide);
            Assert.InRange(h.Y, 0.2f, Valuables.PlinthHeight);
        }
        // The two hands of one slot must be 0.4 to 0.8 apart, so that one person can reach both.
        for (int s = 0; s < slots; s++)
            Assert.InRange(Vector3.Distance(hands[2 * s], hands[2 * s + 1]), 0.4f, 0.8f);
    }

    [Fact]
    public void A_painting_is_a_frame_round_its_own_picture()
    {
        foreach (PaintingSize size in Enum.GetValues<PaintingSize>())
        {
            // Artwork 4 is a tall one, as asserted below, and the height check depends on it;
            // another index must be tall too.
            SceneObject painting = Valuables.Painting(4, size);
            var picture = painting.Transform.Children.Single(c => c.Name == "Picture").Object.GetComponent<MeshRenderer>()!;
            var frame = painting.Transform.Children.Single(c => c.Name == "Frame").Object.GetComponent<MeshRenderer>()!;

            Assert.Same(Artworks.All[4].Picture, picture.material.Texture);
            Assert.True(Artworks.All[4].Tall);
            Assert.True(picture.mesh.Bounds.Size.Y > picture.mesh.Bounds.Size.X);
            Assert.True(frame.mesh.Bounds.Size.X > picture.mesh.Bounds.Size.X);
            Assert.Equal(-1f, picture.mesh.Normals[0].Z, 4);
            Vector3[] hands = Valuables.PaintingHandPlacements(4, size);
            // The first hand is on the low-X side and the second on the high-X side, beyond the
            // picture but still within the frame's bounds.
            Assert.True(hands[0].X < picture.mesh.Bounds.Min.X && hands[1].X > picture.mesh.Bounds.Max.X);
            Assert.All(hands, h => Assert.True(frame.mesh.Bounds.Contains(h), "a hand misses the frame"));
        }
    }

    [Fact]
    public void The_whole_kit_builds_from_cold_well_within_start_up()
    {
        // Without this, art cached by earlier tests would be returned at once and the clock would
        // not measure building it.
        ArtCache.Clear();
        var clock = System.Diagnostics.Stopwatch.StartNew();

        foreach (var look in Cast.All)
            Dresser.MeshOf(look);
        // The sums and values are thrown away; these reads are only there to make the collections
        // and textures exist.
        _ = Armory.Guns.Count + Armory.OlderGuns.Count;
        foreach (Prop prop in Enum.GetValues<Prop>())
            PropKit.Mesh(prop);
        _ = Valuables.Statues.Count + Artworks.All.Count;
        foreach (var theme in Themes.All)
            _ = (theme.FloorTexture, theme.TrimTexture);

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(1.5), $"building took {clock.Elapsed}");
    }

    [Fact]
    public void Painted_textures_are_premultiplied()
    {
        // The marble floor is asked for in half-transparent white, because a fully opaque pixel
        // has alpha 255 and no byte can exceed that.
        Texture[] textures =
        [
            Artworks.All[0].Picture,
            Themes.All[0].FloorTexture,
            Themes.All[3].TrimTexture,
            Textures.Floor(FloorPattern.Marble, Color.White.WithAlpha(0.5f), Color.Black),
        ];
        foreach (Texture texture in textures)
        {
            byte[] px = texture.Pixels;
            Assert.Equal(texture.Width * texture.Height * 4, px.Length);
            // Pixels are four bytes with alpha last. White at half alpha is stored as about (128,
            // 128, 128, 128); a pixel of (255, 255, 255, 128) would fail.
            for (int i = 0; i < px.Length; i += 4)
                Assert.True(
                    px[i] <= px[i + 3] && px[i + 1] <= px[i + 3] && px[i + 2] <= px[i + 3],
                    $"{texture.Name}: pixel {i / 4} is not premultiplied"
                );
        }
        Assert.True(Themes.All[0].FloorTexture.Repeat);
    }
}
