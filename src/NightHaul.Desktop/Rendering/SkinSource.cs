namespace NightHaul.Desktop;

/// <summary>What the processor needs to bend a skinned mesh: its rest vertices, and its full and shadow triangles.</summary>
internal sealed record SkinSource(MeshVertex[] Vertices, int[] Indices, int[] ShadowIndices);
