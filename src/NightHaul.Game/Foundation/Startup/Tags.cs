namespace NightHaul.Game;

/// <summary>The tags and object names by which components find each other.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string CompanionsManager = "CompanionsManager";
    public const string Companion = "Companion";
    public const string Enemy = "Enemy";
    public const string Level = "Level";
    public const string LevelEnemies = "LevelEnemies";
    public const string ABTest = "ABTest";
    public const string MapManager = "MapManager";
    public const string MainCamera = "Main Camera";
}
