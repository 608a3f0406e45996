/*
 * Checks the geometry that MeshBuilder emits. One theory builds each entry of ShapeTable and
 * proves from the triangles alone that the surface is closed and faces outward. The other tests
 * cover triangulation of a concave outline, and how bones, placement scopes and Append carry over
 * into the finished mesh.
 */
using System.Numerics;
using NightHaul.Content.Art;

namespace NightHaul.Content.Tests.Art;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// This is evaluated on each read, after ShapeTable is filled. A static field initialised here
    /// would run before the one below and find it null.
    /// </summary>
    public static TheoryData<string> Shapes => [.. ShapeTable.Keys];

    /// <summary>
    /// Add a shape here and the theory picks it up by its key. The entries include edge cases such
    /// as an end radius of 0, an outline given clockwise and a mirrored placement.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> ShapeTable = new()
    {
        ["box"] = b => b.Box(Vector3.One, new(2f, 1f, 3f), Color.White),
        ["rounded box"] = b => b.Box(Vector3.Zero, new(2f, 1f, 3f), Color.White, 0.3f),
        ["ellipsoid"] = b => b.Ellipsoid(Vector3.Zero, new(1f, 2f, 0.5f), Color.White, 9, 5),
        ["cylinder"] = b => b.Cylinder(new(0f, 0f, 0f), new(1f, 2f, 0f), 0.5f, 0.3f, Color.White),
        ["cone"] = b => b.Cylinder(new(0f, 1f, 0f), new(0f, 0f, 1f), 0.5f, 0f, Color.White, 5),
        ["capsule"] = b => b.Capsule(new(0f, 0f, 0f), new(0f, -1f, 0.3f), 0.2f, 0.15f, Color.White),
        ["limb"] = b => b.Limb(new(0f, 0f, 0f), new(0.4f, -1f, 0f), 0.2f, 0.15f, Color.White),
        ["lathe with creases"] = b =>
            b.Lathe([new(0f, 0f), new(1f, 0f), new(1f, 0.5f), new(0.4f, 1f), new(0f, 1.2f)], Color.White, 7, smooth: false),
        ["bevelled L extrusion"] = b =>
            b.Extrude([new(0f, 0f), new(2f, 0f), new(2f, 0.5f), new(0.5f, 0.5f), new(0.5f, 2f), new(0f, 2f)], 0.4f, Color.White, 0.05f),
        ["clockwise extrusion"] = b => b.Extrude([new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)], 0.4f, Color.White),
        ["turned and mirrored"] = b =>
        {
            // A scale of -1 on X reverses the winding of triangles, so this passes the outward
            // check only if the builder turns them back.
            using (b.Placed(Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateRotationY(0.7f)))
                b.Box(Vector3.Zero, Vector3.One, Color.White, 0.2f);
        },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_shape_is_closed_and_faces_outward(string shape)
    {
        var b = new MeshBuilder();
        ShapeTable[shape](b);
        Mesh mesh = b.ToMesh(shape);

        float volume = 0f;
        Vector3 sum = Vector3.Zero;
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            int i = mesh.Indices[3 * t],
                j = mesh.Indices[3 * t + 1],
                k = mesh.Indices[3 * t + 2];
            Vector3 a = mesh.Positions[i],
                c = mesh.Positions[k];
            Vector3 cross = Vector3.Cross(mesh.Positions[j] - a, c - a);
            // The cross product points along the face and is twice its area long. Over a closed
            // surface these vectors cancel out, so a remainder means a hole.
            sum += cross;
            // This is the signed volume of the tetrahedron between the origin and the triangle.
            // Over a closed surface facing outward the sum is the enclosed volume, wherever the
            // origin lies.
            volume += Vector3.Dot(a, Vector3.Cross(mesh.Positions[j], c)) / 6f;
            // A triangle with almost no area has no dependable direction, so it is left out of the
            // facing check.
            if (cross.LengthSquared() > 1e-10f)
                Assert.True(
                    Vector3.Dot(cross, mesh.Normals[i] + mesh.Normals[j] + mesh.Normals[k]) > 0f,
                    $"{shape}: triangle {t} faces inward"
                );
        }
        Assert.True(volume > 0f, $"{shape} is inside out");
        Assert.True(sum.Length() < 1e-3f * MathF.Max(1f, volume), $"{shape} has a hole");
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
    }

    [Fact]
    public void A_concave_outline_is_filled_exactly_once()
    {
        Vector2[] l = [new(0f, 0f), new(2f, 0f), new(2f, 0.5f), new(0.5f, 0.5f), new(0.5f, 2f), new(0f, 2f)];

        var triangles = MeshBuilder.Triangulate(l);

        // Areas are added without sign, so overlapping triangles count twice and push the total
        // above the L's own area, 2 × 0.5 + 0.5 × 1.5 = 1.75.
        float area = triangles.Sum(t =>
            MathF.Abs((l[t.Item2] - l[t.Item1]).X * (l[t.Item3] - l[t.Item1]).Y - (l[t.Item2] - l[t.Item1]).Y * (l[t.Item3] - l[t.Item1]).X)
            / 2f
        );
        // A simple outline of n corners splits into n - 2 triangles, here 6 - 2 = 4.
        Assert.Equal(l.Length - 2, triangles.Count);
        Assert.Equal(1.75f, area, 4);
    }

    [Fact]
    public void Bones_bind_vertices_and_placement_scopes_unwind()
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, Vector3.One, Color.White);
        Assert.False(b.ToMesh("plain").IsSkinned);

        using (b.Placed(Matrix4x4.CreateTranslation(0f, 5f, 0f)))
        {
            b.Bone = 3;
            b.Sphere(Vector3.Zero, 1f, Color.White);
        }
        // Bone is not restored by the placement scope, so it is set back to -1, no bone, by hand.
        b.Bone = -1;
        b.Box(Vector3.Zero, Vector3.One, Color.White);
        Mesh mesh = b.ToMesh("skinned");

        Assert.Equal(Matrix4x4.Identity, b.Transform);
        Assert.True(mesh.IsSkinned);
        // The two unbound boxes have 6 faces × 4 corners each, 48 vertices in all. The rest belong
        // to the sphere, and a packed value of 3 is bone 3 in the lowest byte with 0 in the
        // others.
        Assert.Equal(mesh.VertexCount - 48, mesh.BoneIndices.Count(i => i == 3u));
        // The scope lifts the centre of the sphere to 5, and its radius of 1 puts the top at 6.
        Assert.Equal(6f, mesh.Bounds.Max.Y, 4);
        Assert.Equal(12 + (8 * 2 + 8 * 2 * 4) + 12, mesh.TriangleCount);

        var merged = new MeshBuilder();
        using (merged.Placed(Matrix4x4.CreateTranslation(10f, 0f, 0f)))
            merged.Append(b);
        Mesh copy = merged.ToMesh("merged");
        Assert.Equal(mesh.TriangleCount, copy.TriangleCount);
        // Append applies the placement in force to the copied vertices, but leaves their bone
        // numbers as they were.
        Assert.Equal(mesh.Bounds.Min + new Vector3(10f, 0f, 0f), copy.Bounds.Min);
        Assert.Equal(mesh.BoneIndices, copy.BoneIndices);
    }
}
