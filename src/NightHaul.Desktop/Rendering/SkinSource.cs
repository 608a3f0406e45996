namespace NightHaul.Desktop;

/// <summary>
/// What the processor needs to bend a skinned mesh: its rest vertices, its full and shadow triangles, and whether
/// those wind against the normals (see <see cref="GpuMesh.Inverted"/>).
/// </summary>
internal sealed record SkinSource(MeshVertex[] Vertices, int[] Indices, int[] ShadowIndices, bool Inverted);
