namespace NightHaul.Game;

/// <summary>The mode of a reported run.</summary>
public enum GameModeType
{
    Main = 0,
    Bonus = 1,
    Side = 2,
}
