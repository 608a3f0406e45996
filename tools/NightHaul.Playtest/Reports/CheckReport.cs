namespace NightHaul.Playtest.Reports;

/// <summary>What <c>check</c> found: how many scenes and levels it loaded, and every problem, each naming its scene.</summary>
internal sealed record CheckReport(int Levels, IReadOnlyList<string> Problems);
