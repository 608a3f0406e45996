using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Triangles with per-vertex normals, colours, texture coordinates and, for skinned meshes, up to four bone
/// weights. Renderers upload a mesh once and again only when <see cref="Version"/> changes.
/// </summary>
public sealed class Mesh(string name)
{
    public string Name { get; } = name;

    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    /// <summary>Vertex colours packed as <see cref="Color.ToRgba32"/>; white where empty.</summary>
    public uint[] Colors { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];

    public int[] Indices { get; set; } = [];

    /// <summary>Four bone indices per vertex, packed one per byte, for skinned meshes.</summary>
    public uint[] BoneIndices { get; set; } = [];

    /// <summary>Four bone weights per vertex summing to one, for skinned meshes.</summary>
    public Vector4[] BoneWeights { get; set; } = [];

    /// <summary>Per bone: from mesh space into that bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    public bool IsSkinned => BoneWeights.Length == Positions.Length && Positions.Length > 0;

    public Bounds Bounds { get; private set; }

    public int Version { get; private set; }

    /// <summary>Call after changing the arrays: recomputes the bounds and makes renderers upload again.</summary>
    public void MarkChanged()
    {
        Bounds = Bounds.Of(Positions);
        Version++;
    }
}
