/*
 * Gathers the heist's storage keys so that readers and writers agree on one name and default for
 * each value. The string is the name a value is stored under, so changing it leaves values already
 * saved out of reach.
 */
namespace NightHaul.Game;

/// <summary>The saved values a heist reads and writes, each with its name, type and default written once.</summary>
public static class HeistKeys
{
    public static readonly PrefKey<int> Map = new("Map", 0);
    /// <summary>
    /// Both alarm values start at 1, which is also what SoftReset puts back after a completed
    /// building.
    /// </summary>
    public static readonly PrefKey<int> Alarm = new("alarm", 1);
    public static readonly PrefKey<int> AlarmFake = new("alarmFAKE", 1);
    public static readonly PrefKey<int> AlarmUpgrade = new("alarmUpgrade", 0);
    public static readonly PrefKey<int> ValuablesTaken = new("ValuablesTaken", 0);
    public static readonly PrefKey<int> ValuablesMax = new("ValuablesMax", 0);
    public static readonly PrefKey<int> CurrentStolen = new("CurrentStolen", 0);
    public static readonly PrefKey<int> AllStolen = new("AllStolen", 0);
    public static readonly PrefKey<int> TargetStolen = new("TargetStolen", 500);
    public static readonly PrefKey<string> StartZoneData = new("StartZoneData", "");
    public static readonly PrefKey<string> StartZoneDataNew = new("StartZoneDataNew", "");
    public static readonly PrefKey<int> HelpersFake = new("helpersFAKE", 1);
    /// <summary>
    /// Built from SavedKeys.Helpers, so a player with nothing saved reads as having one helper.
    /// </summary>
    public static readonly PrefKey<int> HelpersOne = SavedKeys.Helpers.WithDefault(1);
    public static readonly PrefKey<int> GunUpgrade = new("gunUpgrade", 0);
    public static readonly PrefKey<int> CompanionsUpgrade = new("companionsUpgrade", 0);
    public static readonly PrefKey<string> Paintings = new("Paintings", "");
    public static readonly PrefKey<int> Xp = new("xp", 0);
    public static readonly PrefKey<int> LevelJustCompleted = new("LevelJustCompleted", 0);
    public static readonly PrefKey<int> NewGunFake = new("newGunFake", 1);
    public static readonly PrefKey<int> StealingSpeedFake = new("stealingSpeedFAKE", 1);
    /// <summary>
    /// The default is a factory, so a missing value can get a new list instead of one shared by its
    /// readers. CompleteZone deletes this key by name.
    /// </summary>
    public static readonly SaveKey<List<bool>> ValuablesStolen = new("ValuablesStolen", () => []);
    public static readonly SaveKey<float> DPSIncrement = new("DPSIncrement", 0f);
    /// <summary>
    /// Tickets that replace a video; PlayReviveAd spends one per revive.
    /// </summary>
    public static readonly SaveKey<int> SkipIts = new("SkipIts", 0);
    public static readonly SaveKey<int> Gems = new("Gems", 0);
    public static readonly SaveKey<int> RandomlyChosenSafe = new("RandomlyChosenSafe", 0);
}
