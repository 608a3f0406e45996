using System.Numerics;

namespace NightHaul.Game;

/// <summary>Tells the bar shader where its sprite sits in the atlas.</summary>
public sealed class SpriteUVOffset : Component
{
    public bool isRadial;
    public MeshRenderer? spriteRenderer;

    /// <summary>The sprite's rectangle in texture coordinates: (uMin, vMin, uMax, vMax).</summary>
    public Vector4 uv = new(0f, 0f, 1f, 1f);

    protected override void OnStart() => Write(spriteRenderer?.material);

    public void EditorMaterialOverride() => Write(spriteRenderer?.material);

    private void Write(Material? material)
    {
        if (material is null)
            return;
        if (!isRadial)
        {
            material.SetFloat("_Pivot.x", uv.X);
            material.SetFloat("_Pivot.y", uv.Z);
            return;
        }
        material.SetFloat("_UVOffset.x", uv.X);
        material.SetFloat("_UVOffset.y", uv.Y);
        material.SetFloat("_UVOffset.z", uv.Z);
        material.SetFloat("_UVOffset.w", uv.W);
        material.SetFloat("_Pivot.x", (uv.X + uv.Z) / 2f);
        material.SetFloat("_Pivot.y", (uv.Y + uv.W) / 2f);
    }
}
