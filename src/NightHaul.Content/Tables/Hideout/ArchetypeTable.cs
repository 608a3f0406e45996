using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Tables.Hideout;

/// <summary>
/// What the hideout adds to the three card families: the premium slots sold for gems, and a portrait for every card.
/// Slot 0 of each family and helper slot 1 open at level 0, so a new player owns a first helper, gun and skin and
/// can hire one more; the premium slots are the last of each family.
/// </summary>
public static class ArchetypeTable
{
    /// <summary>A premium slot: which one, and its gem price.</summary>
    public sealed record Premium(FullScreenUpgrade.ArcheType_Type Family, int Slot, float Gems);

    public static readonly IReadOnlyList<Premium> PremiumSlots =
    [
        new(FullScreenUpgrade.ArcheType_Type.HELPER, HelperTable.Rows.Length - 1, 120),
        new(FullScreenUpgrade.ArcheType_Type.HELPER, HelperTable.Rows.Length - 2, 60),
        new(FullScreenUpgrade.ArcheType_Type.GUN, GunTable.Rows.Length - 1, 80),
        new(FullScreenUpgrade.ArcheType_Type.SKIN, SkinTable.Rows.Length - 1, 100),
    ];

    /// <summary>How many slots a family has.</summary>
    public static int Count(FullScreenUpgrade.ArcheType_Type family) =>
        family switch
        {
            FullScreenUpgrade.ArcheType_Type.HELPER => HelperTable.Rows.Length,
            FullScreenUpgrade.ArcheType_Type.GUN => GunTable.Rows.Length,
            _ => SkinTable.Rows.Length,
        };

    /// <summary>The family's records as the hideout sells them: premium slots priced in gems.</summary>
    public static List<ArcheType> Build(FullScreenUpgrade.ArcheType_Type family)
    {
        var holder = family switch
        {
            FullScreenUpgrade.ArcheType_Type.HELPER => ArcheTypeTables.Helpers(new ArcheTypesHolder()),
            FullScreenUpgrade.ArcheType_Type.GUN => ArcheTypeTables.Guns(new ArcheTypesHolder()),
            _ => ArcheTypeTables.Skins(new ArcheTypesHolder()),
        };
        PriceInGems(holder.archetypes);
        Describe(holder.archetypes);
        return holder.archetypes;
    }

    /// <summary>The text key of a card's line, so the detail window reads it in the player's language.</summary>
    public static string DescriptionKey(FullScreenUpgrade.ArcheType_Type family, int slot) =>
        $"hideout_desc_{family.ToString().ToLowerInvariant()}_{slot}";

    /// <summary>Gives each record of a family the text key of its line.</summary>
    public static void Describe(List<ArcheType> archetypes)
    {
        for (int slot = 0; slot < archetypes.Count; slot++)
            archetypes[slot].descriptionKEY = DescriptionKey(archetypes[slot].archeTypeType, slot);
    }

    /// <summary>Marks the premium slots of a family's records with their gem prices.</summary>
    public static void PriceInGems(List<ArcheType> archetypes)
    {
        foreach (var p in PremiumSlots)
            if (p.Slot < archetypes.Count && archetypes[p.Slot].archeTypeType == p.Family)
            {
                archetypes[p.Slot].buyWithGems = true;
                archetypes[p.Slot].premiumPrice = p.Gems;
            }
    }

    /// <summary>The keepers of the three families with the hideout's gem prices and every card's portrait.</summary>
    public static IReadOnlyList<SceneObject> Keepers(Func<int, Template?> helperModel)
    {
        var keepers = ArcheTypeTables.Keepers(helperModel);
        var helpers = keepers[0].GetComponent<HelperArcheTypesRef>()!.at!.archetypes;
        var guns = keepers[1].GetComponent<GunArcheTypesRef>()!.at!.archetypes;
        var skins = keepers[2].GetComponent<SkinArcheTypesRef>()!.at!.archetypes;
        foreach (var family in (List<ArcheType>[])[helpers, guns, skins])
        {
            PriceInGems(family);
            Describe(family);
        }
        keepers[0]
            .Add(
                new CardPortraits
                {
                    helpers = helpers,
                    guns = guns,
                    skins = skins,
                }
            );
        return keepers;
    }

    /// <summary>Every card's portrait, rendered from its model: helpers and skins as people, guns as guns.</summary>
    public static void Portray(List<ArcheType> helpers, List<ArcheType> guns, List<ArcheType> skins)
    {
        for (int i = 0; i < helpers.Count; i++)
            helpers[i].icon = Portraits.Of(Cast.Helpers[i % Cast.Helpers.Count]);
        for (int i = 0; i < guns.Count; i++)
            guns[i].icon = Portraits.OfGun(Armory.Guns[i % Armory.Guns.Count]);
        for (int i = 0; i < skins.Count; i++)
            skins[i].icon = Portraits.OfSkin(i);
    }
}
