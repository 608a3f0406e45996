using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Draws a skinned mesh in one call: each vertex follows up to four bones, whose matrices form the palette.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>One transform per bind pose of the mesh, in the same order.</summary>
    public required Transform[] bones;

    private Matrix4x4[] palette = [];

    /// <summary>Mesh space to world space for each bone as it stands now.</summary>
    public ReadOnlySpan<Matrix4x4> Palette()
    {
        if (palette.Length != bones.Length)
            palette = new Matrix4x4[bones.Length];
        var bind = mesh.BindPoses;
        for (int i = 0; i < bones.Length; i++)
            palette[i] = (i < bind.Length ? bind[i] : Matrix4x4.Identity) * bones[i].LocalToWorld;
        return palette;
    }
}
