namespace NightHaul.Game;

/// <summary>The make-up of one wave.</summary>
public sealed class WaveItemTemplate
{
    public List<WaveEnemyItem> waveEnemyItems = [];
}
