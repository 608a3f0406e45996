namespace NightHaul.Game;

/// <summary>A level's waves in order, each with the fill time before it comes.</summary>
public sealed class LevelWaveItemTemplate
{
    public sealed class WaveItem
    {
        public WaveItemTemplate waveToSpawn = new();
        public float spawnTimeInSeconds;
    }

    public List<WaveItem> waves = [];
}
