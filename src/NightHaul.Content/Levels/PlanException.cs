namespace NightHaul.Content.Levels;

/// <summary>A plan that cannot be built; its message lists every mistake with its place.</summary>
public sealed class PlanException(IReadOnlyList<PlanError> errors)
    : Exception(string.Join(Environment.NewLine, errors.Select(e => e.ToString())))
{
    public IReadOnlyList<PlanError> Errors { get; } = errors;
}
