/*
 * Resolves a key in three steps: the localisation tables, then the built-in English dictionary,
 * then the key itself. Upper goes through Get, so it follows the same order.
 */
namespace NightHaul.Game;

/// <summary>
/// Texts of the hideout by localisation key. A key that the tables do not hold yet reads its English text from
/// here, so a missing translation shows words instead of nothing.
/// </summary>
public static class HideoutText
{
    /// <summary>
    /// Keys are case-sensitive and must match the callers' strings exactly. Repeating a key here
    /// raises no error; the later entry replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<string, string> english = new()
    {
        ["world.Shop_Armory"] = "Armory",
        ["world.Shop_HireCrew"] = "Hire crew",
        ["world.shop"] = "Shop",
        ["I_Cards"] = "cards",
        ["I_Upgrade"] = "Upgrade",
        ["I_ReviveLowercase"] = "Revive",
        ["I_UnlockLowercase"] = "Unlock",
        ["I_Hire"] = "Hire",
        ["I_reachLevel"] = "Reach level",
        ["I_Defeat"] = "Defeat",
        ["I_Gang"] = "gang",
        ["I_ItemsStolen"] = "Items stolen",
        ["I_SafeUnlockAt25"] = "Unlocks at card level 25",
        ["I_SafeUnlockAt50"] = "Unlocks at card level 50",
        ["SafeOpening_CommonSafe"] = "Common safe",
        ["SafeOpening_UncommonSafe"] = "Uncommon safe",
        ["SafeOpening_RareSafe"] = "Rare safe",
        ["SafeOpening_EpicSafe"] = "Epic safe",
        ["map_level_type_heist"] = "Heist",
        ["map_level_desc_heist"] = "Steal as much as you can",
        ["map_level_title_takethemout"] = "Take them out",
        ["map_level_type_stealth"] = "Stealth",
        ["map_level_desc_stealth"] = "Take out the targets unseen",
        ["map_level_title_laser"] = "Laser vault",
        ["map_level_type_laser"] = "Lasers",
        ["map_level_desc_laser"] = "Cross the beams to the safe",
        ["map_level_type_gangwar"] = "Gang war",
        ["map_level_desc_gangwar"] = "Beat the gang that rules this town",
        ["map_level_best_run"] = "Best run",
    };

    public static string Get(string key)
    {
        if (Localization.KeyExist(key))
            return Localization.GetTranslation(key);
        // An unknown key comes back unchanged, so a misspelt key shows up on screen as its own
        // name.
        return english.TryGetValue(key, out var text) ? text : key;
    }

    /// <summary>
    /// Invariant casing keeps the result independent of the device's culture, where for example
    /// Turkish would capitalise i differently. Markup would be capitalised too, so callers add tags
    /// such as a colour afterwards.
    /// </summary>
    public static string Upper(string key) => Get(key).ToUpperInvariant();
}
