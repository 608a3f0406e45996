namespace NightHaul.Game;

/// <summary>The direction of an item transaction.</summary>
public enum TransactionType
{
    In = 0,
    Out = 1,
}
