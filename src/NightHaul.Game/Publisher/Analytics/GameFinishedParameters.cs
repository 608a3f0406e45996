namespace NightHaul.Game;

/// <summary>The analytics report of a run's end; the caller fills it and hands it over once.</summary>
public sealed class GameFinishedParameters
{
    public int gameDuration;
    public string level = "";

    /// <summary>True when the run was won.</summary>
    public bool status;
    public float score;
    public string levelDefinitionID = "level";
    public EnumValue? gameEndReason;
    public int? nbStars;
    public int? movesUsed;
    public int? movesLeft;
    public int? objectivesLeft;
    public float softCurrencyUsed;
    public float hardCurrencyUsed;
    public int egpsUsed;
    public int egpsRvUsed;
    public int? levelMoves;
    public int? additionalMovesGranted;
    public int? egpMoves;
    public int? nbInGameBoostersUsed;
    public Dictionary<string, object?> eventProperties = [];
    public Dictionary<string, object?> eventContextProperties = [];
}
