/*
 * Guards the link by slot number between the card tables and what they stand for: looks, guns,
 * saved lists and spawn templates. Nothing but position ties a row to its counterpart, so the
 * tests compare whole sequences in order, and a row inserted or moved in one list alone fails.
 */
using NightHaul.Content.Characters;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Tables;

public class ArcheTypeTableTests
{
    [Fact]
    public void Every_card_matches_its_look_by_slot_and_fits_the_saved_lists()
    {
        Assert.Equal(Cast.Helpers.Select(l => l.Name), HelperTable.Rows.Select(r => r.name));
        Assert.Equal(Cast.Skins.Select(l => l.Name), SkinTable.Rows.Select(r => r.name));
        Assert.Equal(Armory.Guns.Select(g => g.Name), GunTable.Rows.Select(r => r.name));
        Assert.Equal(Enum.GetValues<WeaponType>().Length, GunTable.Rows.Length);
        // The saved lists have CardSlots.Count places, so a longer table would have cards that
        // cannot be saved.
        Assert.All([HelperTable.Rows.Length, GunTable.Rows.Length, SkinTable.Rows.Length], n => Assert.InRange(n, 1, CardSlots.Count));
        // The first visit must be able to hire: slot 0 of each family and helper slot 1 open at once.
        Assert.Equal(0, HelperTable.Rows[1].unlock);
        Assert.All([HelperTable.Rows[0].unlock, GunTable.Rows[0].unlock, SkinTable.Rows[0].unlock], u => Assert.Equal(0, u));
    }

    [Fact]
    public void A_helper_card_shows_the_gun_it_really_fires()
    {
        // Slot 3 is compared with gun 0 on purpose: a helper fires the first gun, not the gun of
        // its own slot.
        var helper = HelperTable.Record(3);
        var firstGun = GunTable.Record(0);
        Assert.Equal(firstGun.attackDamage, helper.weaponData.attackDamage);
        Assert.Equal(firstGun.attackPerSecond, helper.weaponData.attackPerSecond);
        Assert.Equal(firstGun.increaseDamagePerLevel, helper.weaponData.increaseDamagePerLevel);
    }

    [Fact]
    public void The_keepers_give_every_helper_slot_the_template_the_squad_spawns()
    {
        var templates = HelperTable.Rows.Select(r => new Template(r.name, () => new SceneObject(r.name))).ToArray();
        var keeper = ArcheTypeTables.Keepers(slot => templates[slot])[0].GetComponent<HelperArcheTypesRef>()!.at!;
        // Order and count both matter: slot n must hold templates[n].
        Assert.Equal(templates, keeper.archetypes.Select(a => a.modelTemplate));
    }
}
