namespace NightHaul.Game;

/// <summary>The kind of run that a game-started report describes.</summary>
public enum ProgressionType
{
    Main = 0,
    StealthLevel = 1,
    LaserLevel = 2,
    Assassination = 3,
    Gangwar = 4,
}
