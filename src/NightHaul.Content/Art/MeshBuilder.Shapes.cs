using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Art;

public sealed partial class MeshBuilder
{
    private static readonly (Vector3 n, Vector3 u, Vector3 v)[] boxFaces =
    [
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
    ];

    /// <summary>
    /// A triangle turned so that it faces the way its vertex normals point; curved shapes stitch their rings with
    /// it, so no shape can come out inside out. Triangles wind so that (b − a) × (c − a) points out of the surface.
    /// </summary>
    private void Face(int a, int b, int c)
    {
        Vector3 cross = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        Vector3 normal = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(cross, normal) < 0f)
            Triangle(a, c, b);
        else
            Triangle(a, b, c);
    }

    private void Face(int a, int b, int c, int d)
    {
        Face(a, b, c);
        Face(a, c, d);
    }

    /// <summary>A box; with a radius its edges and corners are rounded (108 triangles), else it has 12.</summary>
    public void Box(Vector3 center, Vector3 size, Color color, float radius = 0f)
    {
        Vector3 h = size * 0.5f;
        float r = MathF.Min(radius, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.95f);
        Vector3 inner = h - new Vector3(MathF.Max(r, 0f));
        foreach (var (n, u, v) in boxFaces)
        {
            float hn = Vector3.Dot(h, Abs(n));
            float[] us = Steps(Vector3.Dot(h, u), r);
            float[] vs = Steps(Vector3.Dot(h, v), r);
            int start = VertexCount;
            foreach (float a in us)
            foreach (float b in vs)
            {
                Vector3 p = n * hn + u * a + v * b;
                if (r > 0f)
                {
                    Vector3 core = Vector3.Clamp(p, -inner, inner);
                    Vector3 dir = Vector3.Normalize(p - core);
                    Vertex(
                        center + core + dir * r,
                        dir,
                        color,
                        new Vector2(a / (2 * Vector3.Dot(h, u)) + 0.5f, b / (2 * Vector3.Dot(h, v)) + 0.5f)
                    );
                }
                else
                    Vertex(center + p, n, color, new Vector2(a / (2 * Vector3.Dot(h, u)) + 0.5f, b / (2 * Vector3.Dot(h, v)) + 0.5f));
            }
            int columns = vs.Length;
            for (int i = 0; i + 1 < us.Length; i++)
            for (int j = 0; j + 1 < columns; j++)
            {
                int a = start + i * columns + j;
                Face(a, a + columns, a + columns + 1, a + 1);
            }
        }
    }

    private static float[] Steps(float half, float r) => r > 0f ? [-half, -(half - r), half - r, half] : [-half, half];

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    public void Sphere(Vector3 center, float radius, Color color, int segments = 8, int rings = 6) =>
        Ellipsoid(center, new Vector3(radius), color, segments, rings);

    /// <summary>An ellipsoid with smooth normals: segments around, rings from pole to pole.</summary>
    public void Ellipsoid(Vector3 center, Vector3 radii, Color color, int segments = 8, int rings = 6)
    {
        var profile = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float theta = MathF.PI * i / rings;
            profile[i] = new Vector2(MathF.Sin(theta), -MathF.Cos(theta));
        }
        using (Placed(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center)))
            Lathe(profile, color, segments);
    }

    /// <summary>
    /// A profile of (radius, height) points, bottom to top, turned around the y axis. Points of radius zero close the
    /// shape at that end. Smooth shares normals between bands; otherwise every band is shaded on its own.
    /// </summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, Color color, int segments = 8, bool smooth = true)
    {
        int count = profile.Length;
        var bandNormals = new Vector2[count - 1];
        for (int i = 0; i + 1 < count; i++)
        {
            Vector2 d = profile[i + 1] - profile[i];
            bandNormals[i] = d.LengthSquared() > 1e-12f ? Vector2.Normalize(new Vector2(d.Y, -d.X)) : Vector2.UnitY;
        }
        if (smooth)
        {
            var pointNormals = new Vector2[count];
            for (int i = 0; i < count; i++)
            {
                Vector2 sum = (i > 0 ? bandNormals[i - 1] : Vector2.Zero) + (i + 1 < count ? bandNormals[i] : Vector2.Zero);
                pointNormals[i] = profile[i].X <= 1e-6f ? new Vector2(0f, i == 0 ? -1f : 1f) : Vector2.Normalize(sum);
            }
            int[] previous = LatheRing(profile[0], pointNormals[0], color, segments, 0f);
            for (int i = 1; i < count; i++)
            {
                int[] ring = LatheRing(profile[i], pointNormals[i], color, segments, i / (float)(count - 1));
                StitchRings(previous, ring, segments);
                previous = ring;
            }
        }
        else
            for (int i = 0; i + 1 < count; i++)
            {
                Vector2 n = bandNormals[i];
                int[] low = LatheRing(profile[i], n, color, segments, i / (float)(count - 1));
                int[] high = LatheRing(profile[i + 1], n, color, segments, (i + 1) / (float)(count - 1));
                StitchRings(low, high, segments);
            }
    }

    /// <summary>One ring of a lathe; a ring of radius zero is a single pole vertex.</summary>
    private int[] LatheRing(Vector2 point, Vector2 normal, Color color, int segments, float v)
    {
        if (point.X <= 1e-6f)
            return
            [
                Vertex(
                    new Vector3(0f, point.Y, 0f),
                    new Vector3(0f, MathF.Sign(normal.Y) is 0 ? 1f : MathF.Sign(normal.Y), 0f),
                    color,
                    new(0.5f, v)
                ),
            ];
        var ring = new int[segments];
        for (int j = 0; j < segments; j++)
        {
            float phi = MathF.Tau * j / segments;
            float c = MathF.Cos(phi),
                s = MathF.Sin(phi);
            ring[j] = Vertex(
                new Vector3(point.X * c, point.Y, point.X * s),
                new Vector3(normal.X * c, normal.Y, normal.X * s),
                color,
                new(j / (float)segments, v)
            );
        }
        return ring;
    }

    private void StitchRings(int[] low, int[] high, int segments)
    {
        for (int j = 0; j < segments; j++)
        {
            int k = (j + 1) % segments;
            if (low.Length == 1 && high.Length == 1)
                return;
            if (low.Length == 1)
                Face(low[0], high[j], high[k]);
            else if (high.Length == 1)
                Face(low[j], low[k], high[0]);
            else
                Face(low[j], low[k], high[k], high[j]);
        }
    }

    /// <summary>A tapered cylinder from a to b (a cone when the top radius is zero), capped at both ends.</summary>
    public void Cylinder(Vector3 a, Vector3 b, float radiusA, float radiusB, Color color, int segments = 8)
    {
        float length = Vector3.Distance(a, b);
        using (Placed(Along(a, b)))
            Lathe([new(0f, 0f), new(radiusA, 0f), new(radiusB, length), new(0f, length)], color, segments, smooth: false);
    }

    /// <summary>A rounded limb from a to b with a dome at each end and smooth normals (6 × segments triangles).</summary>
    public void Capsule(Vector3 a, Vector3 b, float radiusA, float radiusB, Color color, int segments = 6)
    {
        float length = Vector3.Distance(a, b);
        using (Placed(Along(a, b)))
            Lathe(
                [
                    new(0f, -radiusA * 0.8f),
                    new(radiusA, 0f),
                    new(radiusB, length),
                    new(radiusB * 0.75f, length + radiusB * 0.5f),
                    new(0f, length + radiusB * 0.8f),
                ],
                color,
                segments
            );
    }

    /// <summary>
    /// A limb from a to b whose ends are low cones rather than domes (4 × segments triangles): for pieces whose
    /// ends sink into the next piece, where a dome's extra band would never show.
    /// </summary>
    public void Limb(Vector3 a, Vector3 b, float radiusA, float radiusB, Color color, int segments = 5)
    {
        float length = Vector3.Distance(a, b);
        using (Placed(Along(a, b)))
            Lathe([new(0f, -radiusA * 0.7f), new(radiusA, 0f), new(radiusB, length), new(0f, length + radiusB * 0.7f)], color, segments);
    }

    /// <summary>A frame whose y axis runs from a to b.</summary>
    private static Matrix4x4 Along(Vector3 a, Vector3 b)
    {
        Vector3 y = b - a;
        y = y.LengthSquared() > 1e-12f ? Vector3.Normalize(y) : Vector3.UnitY;
        Vector3 helper = MathF.Abs(y.Y) < 0.95f ? Vector3.UnitY : Vector3.UnitZ;
        Vector3 x = Vector3.Normalize(Vector3.Cross(helper, y));
        Vector3 z = Vector3.Cross(x, y);
        return new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, a.X, a.Y, a.Z, 1);
    }

    /// <summary>A flat four-sided face from origin along u and v, with texture coordinates from uv0 to uv1.</summary>
    public void Quad(Vector3 origin, Vector3 u, Vector3 v, Color color, Vector2 uv0 = default, Vector2? uv1 = null)
    {
        Vector2 t = uv1 ?? Vector2.One;
        Vector3 n = Vector3.Normalize(Vector3.Cross(u, v));
        int a = Vertex(origin, n, color, new(uv0.X, t.Y));
        int b = Vertex(origin + u, n, color, new(t.X, t.Y));
        int c = Vertex(origin + u + v, n, color, new(t.X, uv0.Y));
        int d = Vertex(origin + v, n, color, new(uv0.X, uv0.Y));
        QuadIndices(a, b, c, d);
    }

    /// <summary>A level rectangle facing up, centred on a point; its texture repeats once every tile units.</summary>
    public void Plane(Vector3 center, Vector2 size, Color color, float tile = 0f)
    {
        Vector2 uv = tile > 0f ? size / tile : Vector2.One;
        Quad(
            center - new Vector3(size.X, 0f, size.Y) * 0.5f,
            new Vector3(0f, 0f, size.Y),
            new Vector3(size.X, 0f, 0f),
            color,
            Vector2.Zero,
            uv
        );
    }
}
