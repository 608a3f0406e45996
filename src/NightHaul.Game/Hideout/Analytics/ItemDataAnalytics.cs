namespace NightHaul.Game;

/// <summary>What one shop button sells, in analytics terms.</summary>
public sealed class ItemDataAnalytics
{
    public ItemNameType item;
    public ItemType itemType;
    public int index = -1;
    public CurrencyUsedType currencyCost;
    public float cost;
    public float units;

    public ItemTransactionInfo GetTransactionInfo() => new(item, itemType);
}
