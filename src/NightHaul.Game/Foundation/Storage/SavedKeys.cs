namespace NightHaul.Game;

/// <summary>
/// Every saved value of the foundation, each with its name, type and default written once. Preferences come first,
/// then the keys of the save-file library.
/// </summary>
public static class SavedKeys
{
    /// <summary>1 sound on, 0 muted.</summary>
    public static readonly PrefKey<int> Audio = new("Audio", 1);

    /// <summary>1 vibration on. Read with 0 everywhere but the settings panel, which shows it on until it is written.</summary>
    public static readonly PrefKey<int> Vibrate = new("Vibrate", 0);

    /// <summary>The settings panel's reading of "Vibrate".</summary>
    public static readonly PrefKey<int> VibrateInPanel = Vibrate.WithDefault(1);

    /// <summary>The quality level last chosen, 0 best to 7 cheapest.</summary>
    public static readonly PrefKey<int> Quality = new("Quality", 0);

    /// <summary>"Attempt;Map_Fake" of the previous start.</summary>
    public static readonly PrefKey<string> PreviousSession = new("PreviousSession", "");
    public static readonly PrefKey<int> Attempt = new("Attempt", 0);
    public static readonly PrefKey<int> Map_Fake = new("Map_Fake", 0);

    /// <summary>0 silences every sound effect.</summary>
    public static readonly PrefKey<int> UsingSound = new("_usingSound", 1);

    /// <summary>The hideout stations opened so far; 2 opens every one.</summary>
    public static readonly PrefKey<int> HealthUpgrade = new("healthUpgrade", 0);

    /// <summary>The number of helpers that would take part in a level.</summary>
    public static readonly PrefKey<int> Helpers = new("helpers", 0);
    public static readonly PrefKey<string> Name = new("NAME", "Player");

    /// <summary>The money balance.</summary>
    public static readonly SaveKey<double> Money = new("Money", 0d);

    /// <summary>Money spent at the hideout vendors since the last mission end.</summary>
    public static readonly SaveKey<double> MoneySpent = new("MoneySpent", 0d);

    /// <summary>The money the player had when the current zone was first tried.</summary>
    public static readonly SaveKey<double> StartingMoney = new("StartingMoney", 0d);
    public static readonly SaveKey<int> Equipped_gun = new("Equipped_gun", 0);
    public static readonly SaveKey<int> Equipped_skin = new("Equipped_skin", 0);
    public static readonly SaveKey<int> MaxLevelCard = new("MaxLevelCard", 0);

    public static readonly SaveKey<List<CardAmountItem>> CardInventoryItems = new(
        "CardInventoryItems",
        () => [],
        GameJson.Default.ListCardAmountItem
    );

    public static readonly SaveKey<List<EconomyUpgradeItemData>> EconomyUpgradeItems = new(
        "EconomyUpgradeItems",
        () => [],
        GameJson.Default.ListEconomyUpgradeItemData
    );

    public static readonly SaveKey<List<EconomyIncomeItemData>> EconomyIncomeItems = new(
        "EconomyIncomeItems",
        () => [],
        GameJson.Default.ListEconomyIncomeItemData
    );

    public const string SavedPricesFile = "IterationIsReviving_SavedPrices.save";
    public const string SavedStartPricesFile = "IterationIsReviving_SavedStartPrices.save";

    /// <summary>The highest reviving upgrade price handed out for an archetype.</summary>
    public static SaveKey<double> SavedPrice(CardTypeEnum type, int index) =>
        new($"{type}_{index.ToString(System.Globalization.CultureInfo.InvariantCulture)}SavedPrice", 0d, SavedPricesFile);

    /// <summary>The reviving unlock price of an archetype, fixed once it is available.</summary>
    public static SaveKey<double> UnlockPrice(CardTypeEnum type, int index) =>
        new($"{type}_{index.ToString(System.Globalization.CultureInfo.InvariantCulture)}UnlockPrice", 0d, SavedStartPricesFile);

    /// <summary>Per slot of a family: "1" available, "0" not, "-1" a helper that waits to be revived.</summary>
    public static SaveKey<string> Available(string familyKey) => new($"AC_{familyKey}s_available", "");

    /// <summary>Per slot of a family: the card level, "0" not owned.</summary>
    public static SaveKey<string> Levels(string familyKey) => new($"AC_{familyKey}s_levels", "");

    /// <summary>Per slot of a family: "1" became available and was not yet shown.</summary>
    public static SaveKey<string> NewUnlocked(string familyKey) => new($"NEW_UNLOCKED_{familyKey}s", "");
}
