namespace NightHaul.Engine;

/// <summary>Where particles are born and which way they first fly, in the system's own space.</summary>
public enum ParticleShape
{
    /// <summary>From a disc of the given radius, outward within the cone's half angle around forward (+z).</summary>
    Cone,

    /// <summary>From inside a sphere of the given radius, straight outward.</summary>
    Sphere,

    /// <summary>From inside a box of the given size, along forward (+z).</summary>
    Box,
}
