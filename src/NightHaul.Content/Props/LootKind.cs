namespace NightHaul.Content.Props;

/// <summary>The small valuables that lie on tables and in cases.</summary>
public enum LootKind
{
    CashStack,
    GoldBars,
    Jewels,
    Watch,
    Necklace,
    Crown,
    DiamondRing,
    CashBag,
}
