namespace NightHaul.Game;

/// <summary>An authored helper: its hit points, their growth per card level, and its weapon.</summary>
public sealed class HelperData
{
    public float baseHP;
    public float HP_increase_per_level;
    public WeaponData weaponData = new();
}
