namespace NightHaul.Game;

/// <summary>The saved card inventory: at most one entry per archetype, saved after every change, never removed.</summary>
public sealed class PlayerCardInventoryController : Component
{
    public static PlayerCardInventoryController? instance;

    public List<CardAmountItem> cardInventoryItems = [];

    static PlayerCardInventoryController() => ProcessState.OnReset(() => instance = null);

    protected override void OnCreate()
    {
        instance = this;
        LoadInventory();
    }

    public void Init() => LoadInventory();

    public void LoadInventory() => cardInventoryItems = SavedKeys.CardInventoryItems.Get();

    public void SaveInventory() => SavedKeys.CardInventoryItems.Set(cardInventoryItems);

    /// <summary>The cards of an archetype; asking creates its entry.</summary>
    public int GetNumberOfCardsForItem(CardTypeEnum upgradeType, int index) => Entry(upgradeType, index, 0).Amount;

    public void AddNumberOfCardsForItem(CardTypeEnum upgradeType, int amount, int index)
    {
        if (Find(upgradeType, index) is { } entry)
            entry.Amount += amount;
        else
            Entry(upgradeType, index, amount);
        SaveInventory();
    }

    public void SetNumberOfCardsForItem(CardTypeEnum upgradeType, int amount, int index)
    {
        Entry(upgradeType, index, amount).Amount = amount;
        SaveInventory();
    }

    /// <summary>Adds a safe's reward; the scene binds it to the safe panel's reward event.</summary>
    public void UpdateInventory(List<CardAmountItem> items)
    {
        foreach (var item in items)
            AddNumberOfCardsForItem(item.Type, item.Amount, item.Index);
        GlobalEvents.onSafePackOpened.Invoke();
        SaveInventory();
    }

    private CardAmountItem? Find(CardTypeEnum type, int index) => cardInventoryItems.Find(i => i.Type == type && i.Index == index);

    /// <summary>The entry of an archetype, made (and saved) with the given amount when missing.</summary>
    private CardAmountItem Entry(CardTypeEnum type, int index, int amountIfNew)
    {
        if (Find(type, index) is { } entry)
            return entry;
        entry = new CardAmountItem
        {
            Type = type,
            Index = index,
            Amount = amountIfNew,
        };
        cardInventoryItems.Add(entry);
        SaveInventory();
        return entry;
    }
}
