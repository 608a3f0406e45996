using System.Text.Json.Serialization;

namespace NightHaul.Playtest.Reports;

/// <summary>How many pictures were saved.</summary>
internal sealed record ShotsReport(
    int Shots,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] Failure? Failure = null
);
