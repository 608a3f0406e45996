using System.Runtime.CompilerServices;
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>
/// Named textures of a material, for the wall shaders' several surfaces. The main texture ("_BaseMap" or "_Main")
/// is the material's own <see cref="Material.Texture"/>; every other name is kept beside the material, as is a
/// texture scale.
/// </summary>
public static class MaterialTextures
{
    private static readonly ConditionalWeakTable<Material, Dictionary<string, Texture>> named = new();

    public static bool IsMain(string key) => key is "_BaseMap" or "_Main";

    public static void SetTexture(this Material material, string key, Texture texture)
    {
        if (IsMain(key))
            material.Texture = texture;
        else
            named.GetOrCreateValue(material)[key] = texture;
    }

    public static Texture? GetTexture(this Material material, string key) =>
        IsMain(key) ? material.Texture
        : named.TryGetValue(material, out var map) && map.TryGetValue(key, out var texture) ? texture
        : null;

    /// <summary>Stores a texture's tiling under "{key}_ST" as two floats.</summary>
    public static void SetTextureScale(this Material material, string key, float x, float y)
    {
        material.SetFloat(key + "_ST.x", x);
        material.SetFloat(key + "_ST.y", y);
    }

    public static void SetInt(this Material material, string key, int value) => material.SetFloat(key, value);

    public static int GetInt(this Material material, string key) => (int)material.GetFloat(key);
}
