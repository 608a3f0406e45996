using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Art;

/// <summary>
/// Collects low-poly shapes into one mesh. Every shape is placed through <see cref="Transform"/> and, while
/// <see cref="Bone"/> is set, bound rigidly to that bone, so a whole character can be one skinned mesh.
/// Curved shapes get smooth normals; boxes and extrusions keep hard edges.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<uint> colors = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> bones = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;

    /// <summary>Applied to every shape added from now on.</summary>
    public Matrix4x4 Transform
    {
        get => transform;
        set
        {
            transform = value;
            normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    }

    /// <summary>The bone that new vertices follow; -1 for an unskinned mesh.</summary>
    public int Bone { get; set; } = -1;

    public int VertexCount => positions.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Sets <see cref="Transform"/> for the length of a using block and puts the old one back after it.</summary>
    public TransformScope Placed(Matrix4x4 local) => new(this, local * transform);

    /// <summary>The box around the vertices added between two vertex counts, in builder space.</summary>
    public Bounds BoundsOf(int fromVertex, int toVertex) =>
        Bounds.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(positions)[fromVertex..toVertex]);

    /// <summary>Adds a vertex in local coordinates and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        positions.Add(Vector3.Transform(position, transform));
        Vector3 n = Vector3.TransformNormal(normal, normalTransform);
        normals.Add(n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY);
        colors.Add(color.ToRgba32());
        uvs.Add(uv);
        bones.Add(Bone);
        return positions.Count - 1;
    }

    /// <summary>A triangle, counter-clockwise seen from its front.</summary>
    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void QuadIndices(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Copies another builder's shapes in, through the current transform and bone.</summary>
    public void Append(MeshBuilder other)
    {
        int start = positions.Count;
        for (int i = 0; i < other.positions.Count; i++)
        {
            positions.Add(Vector3.Transform(other.positions[i], transform));
            normals.Add(Vector3.Normalize(Vector3.TransformNormal(other.normals[i], normalTransform)));
            colors.Add(other.colors[i]);
            uvs.Add(other.uvs[i]);
            bones.Add(Bone >= 0 ? Bone : other.bones[i]);
        }
        foreach (int index in other.indices)
            indices.Add(start + index);
    }

    /// <summary>
    /// Darkens what is near the floor, fading out by the given height: a cheap contact shadow that sets low-poly
    /// shapes on the ground and gives bodies some depth.
    /// </summary>
    public void ShadeTowardFloor(float height, float depth)
    {
        for (int i = 0; i < colors.Count; i++)
        {
            float k = 1f - depth * (1f - MathX.Clamp01(positions[i].Y / height));
            uint c = colors[i];
            uint Scale(int shift) => (uint)MathF.Round((c >> shift & 0xff) * k) << shift;
            colors[i] = Scale(0) | Scale(8) | Scale(16) | (c & 0xff000000);
        }
    }

    /// <summary>
    /// Builds the mesh. With any vertex bound to a bone, every vertex gets one bone at full weight; unbound vertices
    /// follow bone 0.
    /// </summary>
    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name)
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = [.. colors],
            Uvs = [.. uvs],
            Indices = [.. indices],
        };
        if (bones.Exists(b => b >= 0))
        {
            mesh.BoneIndices = [.. bones.Select(b => (uint)Math.Max(b, 0))];
            mesh.BoneWeights = [.. bones.Select(_ => Vector4.UnitX)];
        }
        mesh.MarkChanged();
        return mesh;
    }
}
