namespace NightHaul.Game;

/// <summary>The saved values the fighters read and write, each with its name, type and default written once.</summary>
public static class CombatKeys
{
    /// <summary>0 until the tutorial heist has been completed.</summary>
    public static readonly PrefKey<int> Tutorial = new("Tutorial", 0);

    /// <summary>The old health upgrade level.</summary>
    public static readonly PrefKey<int> Health = new("health", 1);

    /// <summary>The old helper-power level, as the shooters read it.</summary>
    public static readonly PrefKey<int> HelpersPower = new("helpersPower", 1);

    /// <summary>The old helper-power level, as the shot data reads it.</summary>
    public static readonly PrefKey<int> HelpersPowerData = HelpersPower.WithDefault(0);
    public static readonly PrefKey<int> PvpElo = new("PvpElo", 5000);
    public static readonly PrefKey<int> NewGun = new("newGun", 0);
    public static readonly PrefKey<string> BetterWeaponTimer = new("BetterWeaponTimer", "");
    public static readonly PrefKey<int> FireRateFake = new("fireRateFAKE", 1);
    public static readonly PrefKey<int> DamageFake = new("damageFAKE", 1);
    public static readonly PrefKey<string> TwoTimesEarningsTimer = new("TwoTimesEarningsTimer", "");
    public static readonly PrefKey<string> SpecialHelperTime = new("SpecialHelperTime", "");
    public static readonly PrefKey<int> AvatarIndex = new("AvatarIndex", 0);

    /// <summary>The level controller's percentage of enemy strength.</summary>
    public static readonly PrefKey<int> LoseFactor = new("LoseFactor", 100);
    public static readonly PrefKey<int> Level = new("Level", 0);
    public static readonly SaveKey<string> GunLevels = SavedKeys.Levels("gun");
    public static readonly SaveKey<string> HelperLevels = SavedKeys.Levels("helper");
    public static readonly SaveKey<string> HelperAvailable = SavedKeys.Available("helper");
    public static readonly SaveKey<string> SkinLevels = SavedKeys.Levels("skin");

    /// <summary>The gun slot of each helper slot.</summary>
    public static readonly SaveKey<string> HelperGuns = new("AC_helper_guns", "");

    /// <summary>The entry of a comma list at a slot, read as an integer; 0 when the list is shorter.</summary>
    public static int Entry(string list, int slot)
    {
        var parts = CardSlots.Split(list);
        return slot >= 0 && slot < parts.Length && int.TryParse(parts[slot], System.Globalization.CultureInfo.InvariantCulture, out int v)
            ? v
            : 0;
    }

    /// <summary>Whether a saved date lies no more than the given seconds in the past.</summary>
    public static bool IsRecent(string date, double seconds) =>
        DateTimeOffset.TryParse(date, System.Globalization.CultureInfo.InvariantCulture, out var when)
        && (World.Current.Clock.GetUtcNow() - when).TotalSeconds <= seconds;
}
