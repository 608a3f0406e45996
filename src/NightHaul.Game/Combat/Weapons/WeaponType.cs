namespace NightHaul.Game;

/// <summary>The gun models, in the order of the gun records.</summary>
public enum WeaponType
{
    ump45,
    p90,
    kriss,
    famas,
    ak74,
    m4_8,
    m240,
    m249,
    g3a4,
    g36c,
    scar_h,
    l85a2,
    tar21,
}
