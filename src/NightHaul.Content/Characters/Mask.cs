namespace NightHaul.Content.Characters;

/// <summary>What covers a face.</summary>
public enum Mask
{
    None,
    EyeMask,
    Balaclava,
    Sunglasses,
    Goggles,
    FaceCover,
    GasMask,
    Visor,
}
