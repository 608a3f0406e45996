namespace NightHaul.Engine;

/// <summary>How a headless run went, with what a failure report needs to replay it.</summary>
/// <param name="Succeeded">No error was logged and no exception escaped.</param>
/// <param name="ErrorCount">Errors logged during the run.</param>
/// <param name="Errors">The first of those errors, oldest first.</param>
/// <param name="Frames">Frames run.</param>
/// <param name="GameSeconds">Game time when the run stopped.</param>
/// <param name="Scene">The scene shown when the run stopped.</param>
/// <param name="Seed">The seed of the global generator, when one was set.</param>
public sealed record HeadlessRun(
    bool Succeeded,
    int ErrorCount,
    IReadOnlyList<string> Errors,
    long Frames,
    double GameSeconds,
    string Scene,
    int? Seed
)
{
    /// <summary>One line naming the seed, the scene and the game time, then the first error.</summary>
    public string Describe() =>
        FormattableString.Invariant(
            $"seed {Seed?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "unset"}, scene '{Scene}', {GameSeconds:0.00} s of game time: "
        ) + (FirstError ?? "no error");

    /// <summary>The first line of the first error, if there was one.</summary>
    public string? FirstError => Errors.Count > 0 ? LogWatch.FirstLine(Errors[0]) : null;
}
