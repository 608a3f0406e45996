namespace NightHaul.Content.Levels;

/// <summary>A mistake in a floor plan, where it is: the plan's file, a line and a column, both counted from 1.</summary>
public sealed record PlanError(string Source, int Line, int Column, string Message)
{
    public override string ToString() => $"{Source}:{Line}:{Column}: {Message}";
}
