/*
 * Turns a flat outline into a closed solid with two caps and side strips, appending to the
 * builder's shared vertex and index lists. Extrude first makes the outline counter-clockwise,
 * because Inset and Triangulate both take inward to be the left of each edge. Caps are cut into
 * triangles by ear clipping, while Band joins two outlines corner by corner, so both must have the
 * same length and order. Triangles go through Face, which settles their winding from the vertex
 * normals, so those normals have to point outward.
 */
using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Art;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A flat outline in the xy plane pushed out along z, centred on z = 0, with hard edges. A bevel cuts the front
    /// and back edges at 45° so the shape catches the light along its rim.
    /// </summary>
    public void Extrude(ReadOnlySpan<Vector2> outline, float depth, Color color, float bevel = 0f)
    {
        Vector2[] outer = [.. outline];
        if (SignedArea(outer) < 0f)
            Array.Reverse(outer);
        float half = depth * 0.5f;
        // Stopping at nine tenths of the half depth keeps a straight wall between the bevels:
        // depth 0.2 with bevel 0.15 gives b = 0.09 and a wall from 0.01 to -0.01.
        float b = MathF.Min(bevel, half * 0.9f);
        Vector2[] face = b > 0f ? Inset(outer, b) : outer;
        Cap(face, half, color);
        Cap(face, -half, color);
        if (b > 0f)
        {
            Band(face, outer, half, half - b, color);
            Band(outer, outer, half - b, -half + b, color);
            Band(outer, face, -half + b, -half, color);
        }
        else
            Band(outer, outer, half, -half, color);
    }

    private void Cap(Vector2[] outline, float z, Color color)
    {
        var n = new Vector3(0f, 0f, MathF.Sign(z));
        int start = VertexCount;
        foreach (Vector2 p in outline)
            Vertex(new Vector3(p, z), n, color, p);
        // The same triangles serve both caps; Face swaps two corners on the one whose normal
        // points along -z.
        foreach (var (a, b, c) in Triangulate(outline))
            Face(start + a, start + b, start + c);
    }

    /// <summary>The side strip between two outlines of the same length at two depths, one flat face per edge.</summary>
    private void Band(Vector2[] from, Vector2[] to, float zFrom, float zTo, Color color)
    {
        for (int i = 0; i < from.Length; i++)
        {
            int k = (i + 1) % from.Length;
            Vector3 a = new(from[i], zFrom),
                b = new(from[k], zFrom),
                c = new(to[k], zTo),
                d = new(to[i], zTo);
            // Its sign depends on whether the strip runs toward +z or -z, so it is checked against
            // outward, the right-hand side of a counter-clockwise edge.
            Vector3 n = Vector3.Cross(b - a, d - a);
            Vector2 edge = from[k] - from[i];
            Vector3 outward = new(edge.Y, -edge.X, 0f);
            // A strip with no area, from a repeated corner or zero height, has no direction to
            // normalize.
            if (n.LengthSquared() < 1e-14f)
                continue;
            n = Vector3.Normalize(Vector3.Dot(n, outward) < 0f ? -n : n);
            float u0 = i / (float)from.Length,
                u1 = (i + 1) / (float)from.Length;
            // Four fresh vertices per edge keep neighbouring normals apart, which makes the edges
            // hard.
            Face(
                Vertex(a, n, color, new(u0, 0)),
                Vertex(b, n, color, new(u1, 0)),
                Vertex(c, n, color, new(u1, 1)),
                Vertex(d, n, color, new(u0, 1))
            );
        }
    }

    private static float SignedArea(ReadOnlySpan<Vector2> p)
    {
        float area = 0f;
        for (int i = 0; i < p.Length; i++)
        {
            Vector2 a = p[i],
                b = p[(i + 1) % p.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area * 0.5f;
    }

    /// <summary>Moves each corner of a counter-clockwise outline inward along its bisector.</summary>
    private static Vector2[] Inset(Vector2[] p, float amount)
    {
        var result = new Vector2[p.Length];
        for (int i = 0; i < p.Length; i++)
        {
            Vector2 prev = p[(i + p.Length - 1) % p.Length],
                next = p[(i + 1) % p.Length];
            Vector2 e0 = Vector2.Normalize(p[i] - prev),
                e1 = Vector2.Normalize(next - p[i]);
            Vector2 n0 = new(-e0.Y, e0.X),
                n1 = new(-e1.Y, e1.X);
            Vector2 bisector = n0 + n1;
            float len = bisector.Length();
            bisector = len > 1e-6f ? bisector / len : n0;
            // Dividing by this cosine moves the edges, not the corner, by amount: a square corner
            // has 0.707, so 0.1 shifts it 0.141. The floor of 0.35 limits sharp corners to about
            // 2.86 times amount.
            float cos = MathF.Max(Vector2.Dot(bisector, n0), 0.35f);
            result[i] = p[i] + bisector * (amount / cos);
        }
        return result;
    }

    /// <summary>Ear clipping of a simple counter-clockwise polygon.</summary>
    internal static List<(int, int, int)> Triangulate(ReadOnlySpan<Vector2> polygon)
    {
        var points = polygon.ToArray();
        var remaining = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<(int, int, int)>();
        int guard = points.Length * points.Length;
        while (remaining.Count > 3 && guard-- > 0)
        {
            bool clipped = false;
            for (int i = 0; i < remaining.Count; i++)
            {
                int ia = remaining[(i + remaining.Count - 1) % remaining.Count],
                    ib = remaining[i],
                    ic = remaining[(i + 1) % remaining.Count];
                if (!IsEar(points, remaining, ia, ib, ic))
                    continue;
                triangles.Add((ia, ib, ic));
                remaining.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped)
                break;
        }
        // Fans out whatever is left, normally three corners, or more when no ear was found. Either
        // way n corners give n - 2 triangles: a square clips (3, 0, 1), then adds (1, 2, 3).
        for (int i = 1; i + 1 < remaining.Count; i++)
            triangles.Add((remaining[0], remaining[i], remaining[i + 1]));
        return triangles;
    }

    private static bool IsEar(Vector2[] p, List<int> remaining, int ia, int ib, int ic)
    {
        Vector2 a = p[ia],
            b = p[ib],
            c = p[ic];
        // Only a clear left turn can be an ear; reflex and straight corners wait until clipping
        // changes their neighbours.
        if (Cross(b - a, c - b) <= 1e-9f)
            return false;
        foreach (int other in remaining)
        {
            if (other == ia || other == ib || other == ic)
                continue;
            Vector2 q = p[other];
            // Points on the triangle's border count as inside, so a corner touching it also blocks
            // the ear.
            if (Cross(b - a, q - a) >= 0f && Cross(c - b, q - b) >= 0f && Cross(a - c, q - c) >= 0f)
                return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
