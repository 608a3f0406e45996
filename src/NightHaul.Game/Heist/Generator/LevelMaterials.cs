/*
 * Copies textures and tiling factors into materials at creation, along one of two paths chosen by
 * newSystem. The separate path writes each surface's own material through Base. The combined path
 * writes three groups of properties into the one wallMaterial through Tiled, then the floor and
 * the two detail materials. Calling Apply again pushes changed fields, but a texture set to null
 * leaves the earlier one in place.
 */
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>Gives a building's wall, floor and detail materials their textures when it is created; a missing texture changes nothing.</summary>
public sealed class LevelMaterials : Component
{
    public Texture? wallInside;
    public float wallInsideTiling = 0.5f;
    public Texture? wallOutside;
    public float wallOutsideTiling = 0.5f;
    public Texture? wallTop;
    public float wallTopTiling = 0.5f;
    public Texture? innerDetail;
    public Texture? outerDetail;
    public Texture? floor;
    public float floorTiling = 0.3f;
    /// <summary>
    /// Written when newSystem is off.
    /// </summary>
    public Material? wallMaterial;
    public Material? floorMat;
    public Material? wallDetIn;
    public Material? wallDetOut;

    /// <summary>Separate materials per surface rather than the combined wall shader.</summary>
    public bool newSystem;
    /// <summary>
    /// Written when newSystem is on.
    /// </summary>
    public Material? wallInsideMaterial;
    public Material? wallOutsideMaterial;
    public Material? wallTopMaterial;
    public Material? floorMaterial;
    public Material? detailInsideMaterial;
    public Material? detailOutsideMaterial;

    protected override void OnCreate() => Apply();

    public void Apply()
    {
        if (newSystem)
        {
            Base(wallInsideMaterial, wallInside, wallInsideTiling);
            Base(wallOutsideMaterial, wallOutside, wallOutsideTiling);
            Base(wallTopMaterial, wallTop, wallTopTiling);
            Base(floorMaterial, floor, floorTiling);
            Base(detailInsideMaterial, innerDetail, null);
            Base(detailOutsideMaterial, outerDetail, null);
            return;
        }
        Tiled(wallMaterial, "_Inside_Base", wallInside, "_Tiling_Inside", wallInsideTiling);
        Tiled(wallMaterial, "_Outside", wallOutside, "_Tiling_Outside", wallOutsideTiling);
        Tiled(wallMaterial, "_Top", wallTop, "_Tiling_Top", wallTopTiling);
        Tiled(floorMat, "_Main", floor, "_Tiling", floorTiling);
        Base(wallDetIn, innerDetail, null);
        Base(wallDetOut, outerDetail, null);
    }

    /// <summary>
    /// Null tiling keeps the texture scale the material already has, as for the detail pieces; a
    /// given factor is used on both axes.
    /// </summary>
    private static void Base(Material? material, Texture? texture, float? tiling)
    {
        if (material is null || texture is null)
            return;
        material.SetTexture("_BaseMap", texture);
        if (tiling is { } t)
            material.SetTextureScale("_BaseMap", t, t);
    }

    /// <summary>
    /// Tiling goes into a float property of the shader instead of a texture scale, so both keys
    /// must match the shader's property names.
    /// </summary>
    private static void Tiled(Material? material, string key, Texture? texture, string tilingKey, float tiling)
    {
        if (material is null || texture is null)
            return;
        material.SetTexture(key, texture);
        material.SetFloat(tilingKey, tiling);
    }
}
