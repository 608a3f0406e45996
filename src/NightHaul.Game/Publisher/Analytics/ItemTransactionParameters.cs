/*
 * Carries one item movement to ZorvikBrix.OnItemTransaction, which turns it into a property map;
 * the constructor demands the item, units and direction, while nullable fields left unset are
 * still recorded, as null.
 */
namespace NightHaul.Game;

/// <summary>The analytics report of one item transaction.</summary>
public sealed class ItemTransactionParameters(ItemTransactionInfo item, double nbUnits, TransactionType transactionType)
{
    public ItemTransactionInfo item = item;
    public double nbUnits = nbUnits;
    public TransactionType transactionType = transactionType;
    public string? level;
    public double? unitCost;
    public EnumValue? currencyUsed;
    public double? balance;
    public string? iapLocalCurrency;
    public EnumValue? placement;
    public string? subPlacement;
    public string? placementId;
    public Dictionary<string, object?> eventContextProperties = [];
}
