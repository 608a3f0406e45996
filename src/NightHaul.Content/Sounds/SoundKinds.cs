namespace NightHaul.Content.Sounds;

/// <summary>
/// The names of the game's sound kinds, in the order of their fixed values, so the rules' own list of kinds maps onto
/// the bank by name (or by value as an index here).
/// </summary>
public static class SoundKinds
{
    public static IReadOnlyList<string> Names { get; } =
    [
        "Click",
        "GroundCollide",
        "Clank",
        "Pickup",
        "Hit",
        "Shoot",
        "Loot",
        "GiveOrder",
        "Death",
        "Buy",
        "Unlock",
        "Alarm",
        "DriveAway",
        "OpenShop",
        "OpenMap",
        "Hello",
        "Bye",
        "BonusVictory",
        "SpecialPopIn",
        "AdPanel",
        "CardReceived",
        "Explosion",
        "Throw",
        "GuardShoot",
        "BulletRicochetMetal",
    ];

    /// <summary>The value of a kind by its name, or -1 for a name that is not a kind.</summary>
    public static int IndexOf(string name)
    {
        for (int i = 0; i < Names.Count; i++)
            if (Names[i] == name)
                return i;
        return -1;
    }
}
