using System.Text.Json.Serialization;

namespace NightHaul.Playtest.Reports;

/// <summary>How a bot's game went: whether it won, in how long, and what it cost on the way.</summary>
/// <param name="Attempts">Attempts per level played, in order.</param>
internal sealed record PlayReport(
    bool Won,
    double GameSeconds,
    IReadOnlyList<int> Attempts,
    int HelpersLost,
    int Deaths,
    int Errors,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] Failure? Failure = null
);
