namespace NightHaul.Playtest.Reports;

/// <summary>Why a run failed, with what it takes to replay it: the seed, the scene and the game time.</summary>
internal sealed record Failure(string Reason, int Seed, string Scene, double GameSeconds)
{
    public override string ToString() =>
        FormattableString.Invariant($"{Reason} (seed {Seed}, scene '{Scene}', {GameSeconds:0.00} s of game time)");
}
