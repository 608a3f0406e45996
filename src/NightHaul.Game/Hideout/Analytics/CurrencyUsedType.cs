namespace NightHaul.Game;

/// <summary>The currency an item was paid in.</summary>
public enum CurrencyUsedType
{
    Money = 1,
    Gem = 2,
}
