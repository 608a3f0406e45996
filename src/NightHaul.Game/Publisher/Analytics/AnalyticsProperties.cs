/*
 * Copies a report's fields into a dictionary under literal keys, with one Of overload for each
 * report type; ZorvikBrix passes the result to Track. Because the keys are string literals,
 * renaming a field in code leaves the recorded name unchanged. Unset nullable fields stay in the
 * map, and AnalyticsLog writes them as JSON null. Nested property dictionaries go in by reference,
 * not as copies.
 */
namespace NightHaul.Game;

/// <summary>Turns the analytics records into the property maps the services record.</summary>
public static class AnalyticsProperties
{
    /// <summary>
    /// A nullable EnumValue boxes to a plain EnumValue or to null, so progression is logged as a
    /// name such as LaserLevel, or as null.
    /// </summary>
    public static Dictionary<string, object?> Of(GameStartedParameters p) =>
        new()
        {
            ["level"] = p.level,
            ["ordinal"] = p.ordinal,
            ["loop"] = p.loop,
            ["levelDefinitionID"] = p.levelDefinitionID,
            ["progression"] = p.progression,
            ["levelMoves"] = p.levelMoves,
            ["additionalMovesGranted"] = p.additionalMovesGranted,
            ["numberOfObjectives"] = p.numberOfObjectives,
            ["gameMode"] = p.gameMode,
            ["seed"] = p.seed,
            ["eventProperties"] = p.eventProperties,
            ["eventContextProperties"] = p.eventContextProperties,
        };

    /// <summary>
    /// Nullability decides what an unset field records: movesUsed gives null, while
    /// softCurrencyUsed gives 0.
    /// </summary>
    public static Dictionary<string, object?> Of(GameFinishedParameters p) =>
        new()
        {
            ["gameDuration"] = p.gameDuration,
            ["level"] = p.level,
            ["status"] = p.status,
            ["score"] = p.score,
            ["levelDefinitionID"] = p.levelDefinitionID,
            ["gameEndReason"] = p.gameEndReason,
            ["nbStars"] = p.nbStars,
            ["movesUsed"] = p.movesUsed,
            ["movesLeft"] = p.movesLeft,
            ["objectivesLeft"] = p.objectivesLeft,
            ["softCurrencyUsed"] = p.softCurrencyUsed,
            ["hardCurrencyUsed"] = p.hardCurrencyUsed,
            ["egpsUsed"] = p.egpsUsed,
            ["egpsRvUsed"] = p.egpsRvUsed,
            ["levelMoves"] = p.levelMoves,
            ["additionalMovesGranted"] = p.additionalMovesGranted,
            ["egpMoves"] = p.egpMoves,
            ["nbInGameBoostersUsed"] = p.nbInGameBoostersUsed,
            ["eventProperties"] = p.eventProperties,
            ["eventContextProperties"] = p.eventContextProperties,
        };

    /// <summary>
    /// Flattens the nested item into itemName and itemType. The casts run EnumValue's implicit
    /// conversion, so ItemType.consumable enters the map with its enumeration's name, its own name
    /// and the value 2, in the same form as itemName.
    /// </summary>
    public static Dictionary<string, object?> Of(ItemTransactionParameters p) =>
        new()
        {
            ["itemName"] = p.item.itemName,
            ["itemType"] = (EnumValue)p.item.itemType,
            ["nbUnits"] = p.nbUnits,
            ["transactionType"] = (EnumValue)p.transactionType,
            ["level"] = p.level,
            ["unitCost"] = p.unitCost,
            ["currencyUsed"] = p.currencyUsed,
            ["balance"] = p.balance,
            ["iapLocalCurrency"] = p.iapLocalCurrency,
            ["placement"] = p.placement,
            ["subPlacement"] = p.subPlacement,
            ["placementId"] = p.placementId,
            ["eventContextProperties"] = p.eventContextProperties,
        };
}
