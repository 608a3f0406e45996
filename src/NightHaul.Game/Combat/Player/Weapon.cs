/*
 * Switches between gun models by hiding all and then showing one. PlayerShooting uses the returned
 * properties to place hands and muzzle flash.
 */
namespace NightHaul.Game;

/// <summary>Shows one gun model out of a list and hands out its grip and muzzle points.</summary>
public sealed class Weapon : Component
{
    public WeaponProperties[] weapons = [];
    public ParticleSystem? upgradeParticle;

    public void HideAll()
    {
        foreach (var w in weapons)
        {
            Fight.Show(w.parent, false);
            Fight.Show(w.specialEffect, false);
        }
    }

    public WeaponProperties? SetWeapon(int index, bool effect)
    {
        // In card mode nothing is touched, so the model shown by SetWeaponArchetype stays; the
        // caller reads null as no change.
        if (Fight.Cards || weapons.Length == 0)
            return null;
        HideAll();
        if (effect)
            upgradeParticle?.Play();
        // An index outside the list falls back to the first gun.
        var w = weapons[index >= weapons.Length || index < 0 ? 0 : index];
        Fight.Show(w.parent, true);
        Fight.Show(w.specialEffect, true);
        return w;
    }

    public void SetWeaponArchetype(int index)
    {
        if (weapons.Length == 0)
            return;
        HideAll();
        Fight.Show(weapons[index >= weapons.Length || index < 0 ? 0 : index].parent, true);
    }
}
