namespace NightHaul.Game;

/// <summary>The saved keys of the hideout and its progression, with their stores, types and defaults.</summary>
public static class HideoutKeys
{
    /// <summary>0 until the first heist has been started.</summary>
    public static readonly PrefKey<int> Tutorial = new("Tutorial", 0);
    public static readonly PrefKey<int> Map = new("Map", 0);

    /// <summary>The live helpers, as the first-visit test reads them.</summary>
    public static readonly PrefKey<int> HelpersAtStart = SavedKeys.Helpers.WithDefault(1);
    public static readonly PrefKey<int> BonusLevel = new("BonusLevel", 0);
    public static readonly PrefKey<int> Rated = new("Rated", 0);
    public static readonly PrefKey<int> PvPTutorial = new("PvPTutorial", 0);

    public static readonly PrefKey<int> xp = new("xp", 0);
    public static readonly PrefKey<int> MapLvl = new("MapLvl", 1);
    public static readonly PrefKey<int> TargetXP = new("TargetXP", 2000);
    public static readonly PrefKey<int> TargetMapLvl = new("TargetMapLvl", 2);
    public static readonly PrefKey<int> GangWarIndex = new("GangWarIndex", 0);
    public static readonly PrefKey<int> NewTownShow = new("NewTownShow", 1);
    public static readonly PrefKey<int> TownMapIndex = new("TownMapIndex", 0);
    public static readonly PrefKey<int> Gangwar_FAKE = new("Gangwar_FAKE", 1);
    public static readonly PrefKey<int> ValuablesTaken = new("ValuablesTaken", 0);
    public static readonly PrefKey<int> ValuablesMax = new("ValuablesMax", 0);
    public static readonly PrefKey<int> SideMissionCompletion = new("SideMissionCompletion", -1);

    /// <summary>The tier of the safe that the next completed zone gives.</summary>
    public static readonly SaveKey<int> RandomlyChosenSafe = new("RandomlyChosenSafe", 0);
    public static readonly PrefKey<int> LevelJustCompleted = new("LevelJustCompleted", 0);
    public static readonly PrefKey<int> PremiumSafePackLeft = new("PremiumSafePackLeft", 0);
    public static readonly PrefKey<int> PremiumSafePackTier = new("PremiumSafePackTier", 0);
    public static readonly PrefKey<int> PremiumSafePackMaxCount = new("PremiumSafePackMaxCount", 0);
    public static readonly PrefKey<int> prevMapIndex = new("prevMapIndex", 0);

    public static readonly SaveKey<int> Gems = new("Gems", 0);
    public static readonly SaveKey<int> SkipIts = new("SkipIts", 0);

    public static readonly PrefDateKey TwoTimesEarningsTimer = new("TwoTimesEarningsTimer");
    public static readonly PrefDateKey BetterWeaponTimer = new("BetterWeaponTimer");
    public static readonly PrefDateKey SpecialHelperTime = new("SpecialHelperTime");

    public static readonly PrefKey<int> MaxHelpers = new("MaxHelpers", 1);

    public static readonly PrefKey<int> damage = new("damage", 1);
    public static readonly PrefKey<int> fireRate = new("fireRate", 1);
    public static readonly PrefKey<int> newGun = new("newGun", 0);
    public static readonly PrefKey<int> newGunFake = new("newGunFake", 0);
    public static readonly PrefKey<int> damageFAKE = new("damageFAKE", 1);
    public static readonly PrefKey<int> fireRateFAKE = new("fireRateFAKE", 1);

    /// <summary>A station's state: 0 locked, 1 unlocked and not yet shown, 2 shown.</summary>
    public static PrefKey<int> Station(UpgradeData.GeneralUpgradeType type) => new(type.ToString(), 0);

    /// <summary>A vendor kind's level, and its shown level.</summary>
    public static PrefKey<int> Level(UpgradeType type) => new(type.ToString(), 1);

    public static PrefKey<int> LevelFake(UpgradeType type) => new(type + "FAKE", 1);

    /// <summary>The stored price of a vendor kind whose price is kept rather than computed.</summary>
    public static SaveKey<double> StoredPrice(string name, double startPrice) => new(name, startPrice);

    /// <summary>The equipped slot of a family.</summary>
    public static SaveKey<int> Equipped(string familyKey) => new("Equipped_" + familyKey, 0);
}
