/*
 * Tests the voxel mesh builder and the grid behind it. Walls makes a parent whose children's local
 * positions mark the filled cells. VoxelRender turns these into a mesh once the world runs, and
 * GridOf exposes the intermediate grid. The tests check face counts, outward normals, cell
 * placement and neighbour lookups.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Tools;

public sealed class VoxelRenderTests
{
    private static SceneObject Walls(params Vector3[] cells)
    {
        var walls = new SceneObject("Walls");
        foreach (var cell in cells)
            new SceneObject("Cell", walls.Transform).Transform.LocalPosition = cell;
        return walls;
    }

    [Fact]
    public void Two_neighbouring_cells_make_ten_faces_with_none_between_them()
    {
        var walls = Walls(new(0, 0, 0), new(1, 0, 0));
        var holder = new SceneObject("Voxels");
        var mesh = new Mesh("voxels");
        holder.Add(new MeshRenderer { mesh = mesh, material = new Material("wall") });
        var voxels = holder.Add(new VoxelRender { walls = walls.Transform, scale = 2f });
        GameWorld.Create(() => [walls, holder]);
        World.Current.Step(1f / 60f);

        // Two cubes have 12 faces, and the two that meet are dropped, leaving 10. Each face has 4
        // vertices and 6 indices: 40 and 60.
        Assert.Equal((40, 60), (mesh.Positions.Length, mesh.Indices.Length));
        // Half of the scale of 2, the distance from a cube's centre to its faces.
        Assert.Equal(1f, voxels.adjScale);
        // No face lies on the plane between the two cubes, which are centred at x 0 and 2.
        var faces = mesh.Positions.Chunk(4).ToList();
        Assert.DoesNotContain(faces, f => f.All(p => p.X == 1f));
        Assert.Equal(10, faces.Count);
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
        // Each face's normal points away from its own cube's centre.
        foreach (var face in faces.Select((corners, i) => (corners, normal: mesh.Normals[i * 4])))
        {
            var middle = face.corners.Aggregate(Vector3.Zero, (a, b) => a + b) / 4;
            // The cubes meet at x = 1, so a face whose middle lies below that belongs to the cube
            // at 0.
            var centre = new Vector3(middle.X < 1 ? 0 : 2, 0, 0);
            Assert.True(Vector3.Dot(middle - centre, face.normal) > 0);
        }
    }

    [Fact]
    public void A_cell_is_marked_under_the_whole_parts_of_a_childs_position()
    {
        var grid = VoxelRender.GridOf(Walls(new Vector3(2.7f, 5, 0.9f)).Transform);
        // Position (2.7, 5, 0.9) falls in cell (2, 0), and height is ignored. The grid is just
        // large enough to hold it, 3 by 1.
        Assert.Equal((3, 1), (grid.Width, grid.Depth));
        Assert.Equal([0, 0, 1], Enumerable.Range(0, 3).Select(x => grid.GetCell(x, 0)));
    }

    [Fact]
    public void Neighbours_above_below_and_off_the_grid_count_as_empty()
    {
        var grid = new VoxelData();
        Assert.Equal((3, 3, 0), (grid.Width, grid.Depth, grid.GetCell(1, 1)));
        // Cell (0, 1) sits on the grid's edge. The two ones are its neighbours along the depth;
        // the empty centre cell, the place off the grid, above and below all give 0.
        Assert.Equal([1, 0, 1, 0, 0, 0], Enumerable.Range(0, 6).Select(dir => grid.GetNeighbor(0, 1, dir)));
    }
}
