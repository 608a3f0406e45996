namespace NightHaul.Game;

/// <summary>A frame for choosing agent kinds per level; for now it hands out the first kind of its list.</summary>
public sealed class LevelEnemiesRandomizerDELUX : Component
{
    public List<EnemyUnlockData> _enemyUnlockDatasList = [];
    public List<EnemyDelux.EnemyTypeDelux> _enemyTypePool = [];

    public EnemyDelux.EnemyTypeDelux GetEnemyTypeFromPool() => _enemyTypePool[0];

    public void RandomizeEnemiesForLevel(int level, int enemyCount) { }
}
