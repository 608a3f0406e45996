using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>
/// The sixteen hired helpers of the card family, slot for slot with the cast's helper looks. A helper fires the
/// gun of its slot in "AC_helper_guns", gun 0 while that is unset, so its card shows that gun's figures.
/// </summary>
public static class HelperTable
{
    /// <summary>Hit points each card level adds.</summary>
    public const float HealthPerLevel = 0.5f;

    /// <summary>Name, line, base hit points and the shown map from which the helper can be hired.</summary>
    public static readonly (string name, string description, float health, int unlock)[] Rows =
    [
        ("Pip", "Small, quick and first through every door.", 2f, 0),
        ("Mango", "Cheerful under fire and hard to knock down.", 2.5f, 0),
        ("Lime", "Keeps a cool head and a steady aim.", 2.5f, 2),
        ("Bolt", "Runs the stairs two at a time.", 2f, 3),
        ("Rosa", "Never leaves a painting behind.", 3f, 4),
        ("Tank", "Built like the vault door he opens.", 4.5f, 5),
        ("Whisper", "Nobody hears her coming or going.", 2.5f, 6),
        ("Dash", "Already at the truck when you look.", 2f, 7),
        ("Nana", "Has seen every alarm there is.", 3.5f, 8),
        ("Biscuit", "Soft voice, hard knuckles.", 3f, 9),
        ("Chip", "Cracks codes between shots.", 2.5f, 10),
        ("Sable", "Dressed for a gala, armed for a siege.", 3f, 12),
        ("Moose", "Carries statues like shopping bags.", 5f, 14),
        ("Vex", "Picks fights and wins them.", 3.5f, 16),
        ("Doc", "Patches the crew up between rooms.", 4f, 18),
        ("Kite", "Sees the whole floor from the stairwell.", 3f, 20),
    ];

    public static HelperData Record(int slot) =>
        new()
        {
            baseHP = Rows[slot].health,
            HP_increase_per_level = HealthPerLevel,
            weaponData = GunTable.Record(0),
        };

    public static List<HelperData> Records() => [.. Enumerable.Range(0, Rows.Length).Select(Record)];
}
