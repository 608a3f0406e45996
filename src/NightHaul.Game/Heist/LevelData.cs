namespace NightHaul.Game;

/// <summary>The waves of one difficulty step.</summary>
public sealed class LevelData
{
    public Wave[] wave = [];
}
