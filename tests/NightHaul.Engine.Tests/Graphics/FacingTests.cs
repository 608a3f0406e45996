using System.Numerics;
using NightHaul.Desktop;

namespace NightHaul.Engine.Tests;

public class FacingTests
{
    /// <summary>A unit cube wound outward: two triangles a face, in the order +z, −z, +x, −x, +y, −y.</summary>
    private static (Vector3[] positions, int[] indices) Cube()
    {
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        foreach (var n in (Vector3[])[Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY])
        {
            Vector3 u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            Vector3 v = Vector3.Cross(n, u);
            int first = vertices.Count;
            foreach (var (a, b) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
                vertices.Add((n + u * a + v * b) * 0.5f);
            // cross(u, v) = n, so u then v runs counter-clockwise seen from outside.
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return ([.. vertices], [.. indices]);
    }

    private static (int[] toward, int[] away) Split(Vector4 viewer, bool inverted = false, int offset = 0)
    {
        var (vertices, indices) = Cube();
        var toward = new int[indices.Length];
        var away = new int[indices.Length];
        var (t, w) = Facing.Split(vertices, indices, inverted, viewer, offset, toward, away);
        return (toward[..t], away[..w]);
    }

    /// <summary>Faces of the cube by their first index, as a cube seen along −z has them.</summary>
    private static int[] Faces(int[] list, int offset = 0) => [.. list.Where((_, i) => i % 6 == 0).Select(i => (i - offset) / 4)];

    [Fact]
    public void FrontFacesGoToTheLitListBackFacesToTheHullAndEdgeOnFacesToBoth()
    {
        // Seen straight along −z from far off, the four sides are exactly edge-on.
        var (toward, away) = Split(new Vector4(0, 0, 1, 0));
        Assert.Equal([0, 2, 3, 4, 5], Faces(toward));
        Assert.Equal([1, 2, 3, 4, 5], Faces(away));

        // From a point above and to the right, three faces are in view and three are not, none near edge-on.
        (toward, away) = Split(new Vector4(5, 6, 7, 1));
        Assert.Equal([0, 2, 4], Faces(toward));
        Assert.Equal([1, 3, 5], Faces(away));
    }

    [Fact]
    public void InwardWindingSwapsTheListsAndIndicesMoveByTheOffset()
    {
        var (toward, away) = Split(new Vector4(5, 6, 7, 1), inverted: true, offset: 100);
        Assert.Equal([1, 3, 5], Faces(toward, 100));
        Assert.Equal([0, 2, 4], Faces(away, 100));
        Assert.All(toward.Concat(away), i => Assert.InRange(i, 100, 123));
    }
}
