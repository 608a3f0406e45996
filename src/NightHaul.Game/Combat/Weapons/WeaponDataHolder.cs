namespace NightHaul.Game;

/// <summary>A plain list of gun records.</summary>
public sealed class WeaponDataHolder
{
    public WeaponData[] weaponHolder = [];
}
