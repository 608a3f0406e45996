namespace NightHaul.Game;

/// <summary>The kinds of item the shop reports to analytics.</summary>
public enum ItemNameType
{
    Safe = 0,
    Money = 1,
}
