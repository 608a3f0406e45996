namespace NightHaul.Game;

/// <summary>So many agents of one kind in a wave.</summary>
public sealed class WaveEnemyItem
{
    public EnemyDelux.EnemyTypeDelux typeOfEnemy;
    public int count;
}
