namespace NightHaul.Content.Scenes;

/// <summary>Build indices of the scenes, as the game loads them.</summary>
public static class SceneIndex
{
    public const int Hideout = 0;
    public const int Heist = 1;
    public const int Tutorial = 2;
    public const int BonusVault = 3;
    public const int GangWar = 4;
    public const int Assassination = 5;
    public const int Lasers = 6;
    public const int ExtraRewards = 7;
    public const int Versus = 8;

    /// <summary>A heist adds its building as a second scene: this index plus the saved map number.</summary>
    public const int FirstBuilding = 9;

    /// <summary>Five buildings to a town, three towns.</summary>
    public const int BuildingCount = 15;

    /// <summary>The scene the game opens on.</summary>
    public const int First = Hideout;
}
