namespace NightHaul.Game;

/// <summary>How a run ended, as the result window shows it.</summary>
public enum CompletionStatus
{
    normalEscape = 0,
    completed = 1,
    failed = 2,
}
