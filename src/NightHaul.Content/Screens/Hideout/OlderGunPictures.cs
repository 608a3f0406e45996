using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>
/// Gives the older gun vendor its pictures and names once the world is live, as the pictures are photographed in
/// it: the first gun on its own, then one for each gun that can be bought after it.
/// </summary>
public sealed class OlderGunPictures : Component
{
    public required NewWeaponUpgrading vendor;

    protected override void OnCreate()
    {
        var guns = Armory.OlderGuns;
        vendor.firstGunIcon = Portraits.OfGun(guns[0]);
        vendor.gunIcons = [.. guns.Skip(1).Select(Portraits.OfGun)];
        vendor.gunNames = [.. guns.Skip(1).Select(g => g.Name)];
    }
}
