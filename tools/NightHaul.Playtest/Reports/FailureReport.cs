namespace NightHaul.Playtest.Reports;

/// <summary>The last line of a command that broke before it could make its own report.</summary>
internal sealed record FailureReport(Failure Failure);
