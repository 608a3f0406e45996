namespace NightHaul.Game;

/// <summary>The pieces of the template screen that the state panels show and hide.</summary>
public enum UI_ElementType
{
    LevelHeader = 1,
    Instructions = 2,
    LevelProgressBar = 3,
    GameLostPanel = 4,
    GameCurrency = 5,
    Button_Retry = 6,
    Button_NextLevel = 7,
    Button_RetryLevelUpperCorner = 8,
    GameWonPanel = 9,
    Settings = 10,
}
