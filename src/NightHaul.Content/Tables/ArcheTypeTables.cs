using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>Fills the three card families' keepers from the tables; slot i of every list is the same archetype.</summary>
public static class ArcheTypeTables
{
    private static ArcheTypesHolder Cards(
        ArcheTypesHolder holder,
        FullScreenUpgrade.ArcheType_Type kind,
        string family,
        IEnumerable<(string name, string description, int unlock)> rows
    )
    {
        holder.familyKey = family;
        holder.archetypes =
        [
            .. rows.Select(r => new ArcheType
            {
                archeTypeType = kind,
                familyKey = family,
                name = r.name,
                description = r.description,
                unlockedAtLevel = r.unlock,
                unlockedAtLevel_isReviving = r.unlock,
                unlockedAtLevel_longerTimeToUnlockAll = r.unlock * 2,
            }),
        ];
        return holder;
    }

    /// <summary>
    /// The helper family; <paramref name="model"/> gives the template the squad spawns for a slot. Without one the
    /// card crew has nobody to spawn, so every scene that fights must pass it.
    /// </summary>
    public static ArcheTypesHolder Helpers(ArcheTypesHolder holder, Func<int, Template?>? model = null)
    {
        holder.helperData = HelperTable.Records();
        var rows = HelperTable.Rows.Select(r => (r.name, r.description, r.unlock));
        Cards(holder, FullScreenUpgrade.ArcheType_Type.HELPER, "helper", rows);
        if (model is not null)
            for (int slot = 0; slot < holder.archetypes.Count; slot++)
                holder.archetypes[slot].modelTemplate = model(slot);
        return holder;
    }

    public static ArcheTypesHolder Guns(ArcheTypesHolder holder)
    {
        holder.weapons = GunTable.Records();
        return Cards(holder, FullScreenUpgrade.ArcheType_Type.GUN, "gun", GunTable.Rows.Select(r => (r.name, r.description, r.unlock)));
    }

    public static ArcheTypesHolder Skins(ArcheTypesHolder holder)
    {
        holder.skinData = SkinTable.Records();
        return Cards(holder, FullScreenUpgrade.ArcheType_Type.SKIN, "skin", SkinTable.Rows.Select(r => (r.name, r.description, r.unlock)));
    }

    /// <summary>The three families' keepers with their references, as the first scene carries them until the hideout does.</summary>
    public static IReadOnlyList<SceneObject> Keepers(Func<int, Template?>? helperModel = null)
    {
        var helpers = new SceneObject("Helper Archetypes");
        helpers.Add(new HelperArcheTypesRef { at = Helpers(helpers.Add(new ArcheTypesHolder()), helperModel) });
        var guns = new SceneObject("Gun Archetypes");
        guns.Add(new GunArcheTypesRef { at = Guns(guns.Add(new ArcheTypesHolder())) });
        var skins = new SceneObject("Skin Archetypes");
        skins.Add(new SkinArcheTypesRef { at = Skins(skins.Add(new ArcheTypesHolder())) });
        return [helpers, guns, skins];
    }
}
