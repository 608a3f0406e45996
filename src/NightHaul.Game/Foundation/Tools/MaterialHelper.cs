/*
 * Copies the textures and tilings set on this component to each listed material when
 * ChangeWallTextures is called; nothing here calls it on its own.
 */
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>Gives a set of wall materials the same inside, outside and top textures and tilings in one go.</summary>
public sealed class MaterialHelper : Component
{
    public Texture? outerTexture;
    public Texture? innerTexture;
    public Texture? topTexture;
    public float oTil;
    public float iTil;
    public float tTil;
    public Material[] materials = [];

    public void ChangeWallTextures()
    {
        foreach (var material in materials)
        {
            // A texture left unset keeps whatever the material already has under that name.
            if (innerTexture is not null)
                material.SetTexture("_Inside_Base", innerTexture);
            if (outerTexture is not null)
                material.SetTexture("_Outside", outerTexture);
            if (topTexture is not null)
                material.SetTexture("_Top", topTexture);
            // The tilings have no such check, so a tiling left at 0 is written as 0.
            material.SetFloat("_Tiling_Inside", iTil);
            material.SetFloat("_Tiling_Outside", oTil);
            material.SetFloat("_Tiling_Top", tTil);
        }
    }
}
