namespace NightHaul.Game;

/// <summary>The item of a transaction: its catalogue name and its kind.</summary>
public readonly record struct ItemTransactionInfo(EnumValue itemName, ItemType itemType);
