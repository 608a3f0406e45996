namespace NightHaul.Game;

/// <summary>The kind of level a result window belongs to.</summary>
public enum LevelVariant
{
    heist = 0,
    gangWar = 1,
    laser = 2,
    assassination = 3,
    bonus = 4,
    pvp = 5,
}
