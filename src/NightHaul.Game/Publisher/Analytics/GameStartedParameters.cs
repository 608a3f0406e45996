namespace NightHaul.Game;

/// <summary>The analytics report of a run's start; the caller fills it and hands it over once.</summary>
public sealed class GameStartedParameters
{
    public string level = "";
    public int ordinal;
    public int loop = 1;
    public string? levelDefinitionID;
    public EnumValue? progression;
    public int levelMoves;
    public int additionalMovesGranted;
    public float? numberOfObjectives;
    public EnumValue? gameMode;
    public string? seed;
    public Dictionary<string, object?> eventProperties = [];
    public Dictionary<string, object?> eventContextProperties = [];
}
