using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>The thirteen guns of the card family, slot for slot with the armory's models and the gun model list.</summary>
public static class GunTable
{
    /// <summary>What one card level adds to a gun's damage per shot.</summary>
    public const float DamagePerLevel = 0.35f;

    /// <summary>What one card level adds to a gun's shots per second.</summary>
    public const float RatePerLevel = 0.08f;

    /// <summary>The first gun's figures: what the robber and every new helper start with.</summary>
    public const float StarterDamage = 1f;
    public const float StarterRate = 2f;

    /// <summary>Name, line, damage per shot, shots per second and the level of the shown map from which it can be found.</summary>
    public static readonly (string name, string description, float damage, float rate, int unlock)[] Rows =
    [
        ("Hornet", "A light buzzing carbine that never jams.", StarterDamage, StarterRate, 0),
        ("Capsule", "Holds a silly number of rounds in its round belly.", 0.8f, 3f, 2),
        ("Wasp", "Small, red, and stings twice before you blink.", 0.9f, 3.2f, 3),
        ("Trumpet", "Loud brass and a long reach.", 1.6f, 1.8f, 5),
        ("Boomerang", "Its bent stock swings back onto the target.", 1.5f, 2.1f, 7),
        ("Ranger", "Steady and honest, the choice of patient crews.", 1.8f, 2f, 9),
        ("Grinder", "Keeps turning as long as you hold the trigger.", 1.2f, 3.4f, 11),
        ("Mulcher", "A heavier grinder for heavier days.", 1.5f, 3.2f, 13),
        ("Longhorn", "Hits from the far end of the hall.", 2.6f, 1.5f, 15),
        ("Comet", "A blue streak of quick shots.", 1.6f, 3f, 17),
        ("Anvil", "Slow, solid and very final.", 3.2f, 1.4f, 19),
        ("Snub", "Short barrel, short temper.", 2.2f, 2.4f, 21),
        ("Viper", "The last word in the armory.", 2.6f, 2.6f, 23),
    ];

    public static WeaponData Record(int slot) =>
        new()
        {
            type = (WeaponType)slot,
            attackDamage = Rows[slot].damage,
            attackPerSecond = Rows[slot].rate,
            increaseDamagePerLevel = DamagePerLevel,
            increaseFireRatePerLevel = RatePerLevel,
        };

    public static List<WeaponData> Records() => [.. Enumerable.Range(0, Rows.Length).Select(Record)];
}
