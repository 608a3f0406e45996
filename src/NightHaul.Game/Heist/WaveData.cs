namespace NightHaul.Game;

/// <summary>One group of a wave and the pause before the next group.</summary>
public sealed class WaveData
{
    public EnemyData enemies = new();
    public float waitTime;
}
