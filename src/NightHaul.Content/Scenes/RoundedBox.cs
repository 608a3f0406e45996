using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>
/// A box with rounded edges and corners, centred on the origin. Each face is a grid whose outer rows bend over the
/// edge, so neighbouring faces meet at the middle of each rounded edge and their normals agree there. Triangles
/// wind so that the cross product of their first two edges points outward.
/// </summary>
public static class RoundedBox
{
    /// <summary>Angles at which a face's grid bends over one edge; the last is the middle of the edge.</summary>
    private static readonly float[] BendDegrees = [0f, 15f, 30f, 45f];

    private static readonly (Vector3 normal, Vector3 u, Vector3 v)[] Faces =
    [
        (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
    ];

    /// <param name="name">The mesh's name, for diagnostics.</param>
    /// <param name="size">Outer size along x, y and z.</param>
    /// <param name="radius">Radius of the rounding; cut to half the smallest side.</param>
    public static Mesh Build(string name, Vector3 size, float radius)
    {
        Vector3 half = size * 0.5f;
        float r = Math.Clamp(radius, 1e-3f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Vector3 inner = half - new Vector3(r);
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        foreach (var (normal, u, v) in Faces)
        {
            float[] us = Across(Extent(u, inner), r);
            float[] vs = Across(Extent(v, inner), r);
            int start = positions.Count;
            foreach (float cv in vs)
            foreach (float cu in us)
            {
                // A point of the face's plane, pulled onto the rounding around the inner box.
                Vector3 onPlane = normal * (Extent(normal, inner) + r) + u * cu + v * cv;
                Vector3 core = Vector3.Clamp(onPlane, -inner, inner);
                Vector3 outward = Vector3.Normalize(onPlane - core);
                positions.Add(core + outward * r);
                normals.Add(outward);
            }
            int n = us.Length;
            for (int j = 0; j < vs.Length - 1; j++)
            for (int i = 0; i < n - 1; i++)
            {
                int a = start + j * n + i;
                int c = a + n;
                indices.AddRange([a, a + 1, c, a + 1, c + 1, c]);
            }
        }
        var mesh = new Mesh(name)
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Indices = [.. indices],
        };
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>
    /// Coordinates across a face from one edge to the other: the two ends of the flat part, and beyond each the
    /// points where the rounding has turned by each bend angle.
    /// </summary>
    private static float[] Across(float inner, float r)
    {
        var steps = new List<float>();
        for (int i = BendDegrees.Length - 1; i >= 0; i--)
            steps.Add(-inner - r * MathF.Tan(BendDegrees[i] * MathX.Deg2Rad));
        foreach (float bend in BendDegrees)
            steps.Add(inner + r * MathF.Tan(bend * MathX.Deg2Rad));
        return [.. steps];
    }

    /// <summary>The inner box's half extent along a unit axis.</summary>
    private static float Extent(Vector3 axis, Vector3 inner) => Vector3.Dot(Vector3.Abs(axis), inner);
}
