namespace NightHaul.Game;

/// <summary>A number of cards of one archetype.</summary>
public sealed class CardAmountItem
{
    public CardTypeEnum Type { get; set; }
    public int Index { get; set; }
    public int Amount { get; set; }
}
