namespace NightHaul.Game;

/// <summary>How tough an in-level enemy is; the value is its weight in the level's enemy strength.</summary>
public enum EnemyHealthType
{
    veryLow = 8,
    low = 10,
    medium = 15,
    high = 30,
    veryHigh = 50,
}
