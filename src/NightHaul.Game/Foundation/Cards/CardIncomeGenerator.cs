using System.Numerics;

namespace NightHaul.Game;

/// <summary>Draws a safe's cards among the archetypes the player already owns.</summary>
public static class CardIncomeGenerator
{
    /// <summary>
    /// A few of the owned archetypes, each with a random number of cards; null, with a warning, when none is left.
    /// The ranges are [min, max), bounds cut toward zero. <paramref name="numOfCards"/> is not used.
    /// </summary>
    public static List<CardAmountItem>? GetCardItemsForUpgradesAlreadyOwnedByPlayer(
        int numOfCards,
        List<CardType> cardTypesOwnedByPlayer,
        Vector2 minMaxNumOfCardsForSingleType,
        Vector2 minMaxNumOfCardsOfUniqueTypes,
        List<CardTypeEnum>? cardTypeEnumsToExclude
    )
    {
        var items = cardTypesOwnedByPlayer.Select(c => new CardAmountItem { Type = c.Type, Index = c.Index }).ToList();
        if (cardTypeEnumsToExclude is not null)
            items.RemoveAll(i => cardTypeEnumsToExclude.Contains(i.Type));
        int unique = Draw(minMaxNumOfCardsOfUniqueTypes);
        for (int removals = Math.Clamp(items.Count - unique, 0, 99999); removals > 0 && items.Count > 0; removals--)
            items.RemoveAt(Rng.Global.Range(0, items.Count));
        if (items.Count == 0)
        {
            Log.Warning("Player should receive cards, but no upgrades need cards");
            return null;
        }
        foreach (var item in items)
            item.Amount = Draw(minMaxNumOfCardsForSingleType);
        items.RemoveAll(i => i.Amount == 0);
        return items;
    }

    private static int Draw(Vector2 range) => Rng.Global.Range((int)range.X, (int)range.Y);
}
