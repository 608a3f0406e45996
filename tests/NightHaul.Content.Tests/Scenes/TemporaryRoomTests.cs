/*
 * Starts the game headless with a returning player's setup and checks the room it opens on: scene,
 * camera framing, lights and the south doorway. Each of these tests makes its own host. The
 * rounded box check needs no host and works on the mesh alone.
 */
using System.Numerics;
using NightHaul.Content.Scenes;

namespace NightHaul.Content.Tests.Scenes;

public sealed class TemporaryRoomTests
{
    [Fact]
    public void The_game_opens_on_the_room_and_runs_it_without_error()
    {
        using var host = new HeadlessHost(Heist.ReturningPlayer.Setup());
        var run = host.RunFor(1);

        Assert.True(run.Succeeded, run.Describe());
        Assert.Equal(GameContent.Title, host.Setup.Title);
        Assert.Equal(SceneIndex.TemporaryRoom, host.World.ActiveScene.BuildIndex);
    }

    [Fact]
    public void The_camera_looks_along_z_pitched_55_degrees_and_shows_20_units_across_the_room()
    {
        using var host = new HeadlessHost(Heist.ReturningPlayer.Setup());
        var camera = host.World.Graphics.MainCamera!;
        Vector3 forward = camera.Transform.Forward;
        Vector3 eye = camera.Transform.Position;
        // Follows the view ray down to the plane y = 0. Looking down makes forward.Y negative, so
        // the factor is positive: from height 10 at 55 degrees it is 10 / 0.819, about 12.2 units.
        Vector3 centre = eye + forward * (-eye.Y / forward.Y);

        Assert.Equal(55f, MathF.Asin(-forward.Y) * MathX.Rad2Deg, 2);
        Assert.Equal(0f, forward.X, 4);
        // Points 10 units to either side of that centre must land on x 0 and 540, rounded to whole
        // pixels, so 20 units fill that width.
        Assert.Equal(0f, camera.WorldToScreen(centre - new Vector3(10, 0, 0)).X, 0);
        Assert.Equal(540f, camera.WorldToScreen(centre + new Vector3(10, 0, 0)).X, 0);
    }

    [Fact]
    public void The_room_is_lit_by_a_shadowed_moon_and_a_warm_lamp()
    {
        using var host = new HeadlessHost(Heist.ReturningPlayer.Setup());
        var lights = host.World.Graphics.Lights;

        Assert.Contains(lights, l => l.kind == LightKind.Directional && l.shadows);
        Assert.Contains(lights, l => l.kind == LightKind.Point && l.color.R > l.color.B);
    }

    [Fact]
    public void The_south_wall_leaves_a_doorway_at_least_four_wide()
    {
        using var host = new HeadlessHost(Heist.ReturningPlayer.Setup());
        var south = host
            .World.ActiveScene.AllObjects()
            .Where(o => o.Name.StartsWith("South wall"))
            .Select(o => (o.Transform.Position.X, o.GetComponent<BoxCollider>()!.size.X))
            .OrderBy(w => w.Item1)
            .ToList();

        Assert.Equal(2, south.Count);
        // Left edge of the second piece minus right edge of the first, which is why they are
        // sorted by x. Pieces centred at -5 and 5, each 6 wide, would leave 2 - (-2) = 4, just
        // enough.
        float gap = south[1].Item1 - south[1].Item2 / 2 - (south[0].Item1 + south[0].Item2 / 2);
        Assert.True(gap >= 4f, $"doorway {gap} wide");
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 0.2f)]
    [InlineData(16f, 0.4f, 14f, 0.1f)]
    [InlineData(1f, 1.4f, 1f, 0.5f)]
    [InlineData(2f, 1f, 3f, 5f)]
    public void A_rounded_box_fills_its_size_and_faces_outward(float x, float y, float z, float radius)
    {
        var size = new Vector3(x, y, z);
        var mesh = RoundedBox.Build("box", size, radius);

        Assert.Equal(-size / 2, mesh.Bounds.Min);
        Assert.Equal(size / 2, mesh.Bounds.Max);
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            int a = mesh.Indices[t],
                b = mesh.Indices[t + 1],
                c = mesh.Indices[t + 2];
            Vector3 face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            if (face.LengthSquared() < 1e-12f)
                continue;
            // The cross product gives the side the index order faces; a positive dot with the
            // summed corner normals means both agree.
            Assert.True(Vector3.Dot(face, mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]) > 0, $"triangle {t / 3} faces in");
        }
    }
}
