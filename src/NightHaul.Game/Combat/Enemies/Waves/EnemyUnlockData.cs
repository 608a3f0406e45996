namespace NightHaul.Game;

/// <summary>From which level on an agent kind may appear.</summary>
public sealed class EnemyUnlockData
{
    public EnemyDelux.EnemyTypeDelux Type;
    public int canSpawnAtLevel;
}
