using System.Text.Json.Serialization;

namespace NightHaul.Playtest.Reports;

/// <summary>What random taps and drags did: how many, how many restarts, and how many scenes they reached.</summary>
internal sealed record MonkeyReport(
    int Taps,
    int Restarts,
    int Scenes,
    int Errors,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] Failure? Failure = null
);
