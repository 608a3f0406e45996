namespace NightHaul.Game;

/// <summary>The kind of item in a transaction.</summary>
public enum ItemType
{
    soft_currency = 0,
    hard_currency = 1,
    consumable = 2,
    persistent = 3,
    other = 4,
    unknown = 5,
}
