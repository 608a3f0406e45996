namespace NightHaul.Game;

/// <summary>How many enemies of each size a group brings.</summary>
public sealed class EnemyData
{
    public int regularEnemies;
    public int bigEnemies;
}
