namespace NightHaul.Game;

/// <summary>The groups of one wave, spawned in order.</summary>
public sealed class Wave
{
    public WaveData[] waveData = [];
}
