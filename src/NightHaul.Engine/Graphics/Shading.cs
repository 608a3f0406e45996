namespace NightHaul.Engine;

/// <summary>How a surface is shaded.</summary>
public enum Shading
{
    /// <summary>Lit by the sun and lights, shadowed, with optional outline and dissolve.</summary>
    Lit,

    /// <summary>Full colour whatever the light; for signs, screens and effects.</summary>
    Unlit,

    /// <summary>Blended over what is behind, lit.</summary>
    Transparent,

    /// <summary>Added to what is behind: glows, flashes, tracers.</summary>
    Additive,
}
