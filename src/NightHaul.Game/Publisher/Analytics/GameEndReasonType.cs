namespace NightHaul.Game;

/// <summary>Why a reported run ended.</summary>
public enum GameEndReasonType
{
    LevelCleared = 0,
    Alarm = 1,
    Death = 2,
}
