namespace NightHaul.Game;

/// <summary>The catalogue of the shop's buttons; a button without a record reports nothing.</summary>
public sealed class ItemAnalyticsDatabase : Component
{
    public static ItemAnalyticsDatabase? Instance;

    public List<ItemDataAnalytics> data = [];

    static ItemAnalyticsDatabase() => ProcessState.OnReset(() => Instance = null);

    protected override void OnCreate() => Instance = this;

    /// <summary>The first record of a kind and button position; none when there is no such record.</summary>
    public ItemDataAnalytics? GetItem(ItemNameType itemType, int index = -1) => data.Find(d => d.item == itemType && d.index == index);
}
