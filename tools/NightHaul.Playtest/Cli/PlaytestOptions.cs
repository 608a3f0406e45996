namespace NightHaul.Playtest.Cli;

/// <summary>The options every command shares.</summary>
/// <param name="Seed">Seeds the engine's generator, so that a failure can be replayed.</param>
/// <param name="Fps">The simulated frame rate: every frame is 1/fps seconds of game time.</param>
/// <param name="Flags">Remote flags to force, by name.</param>
/// <param name="Level">The level a scenario starts on, when it has a choice.</param>
/// <param name="Zones">How many zones the campaign goes through.</param>
/// <param name="Film">Where a run that films saves a picture every two game seconds; it then runs in a window.</param>
/// <param name="Window">The size of the real window, for pictures, films, the benchmark and a person.</param>
internal sealed record PlaytestOptions(
    int Seed,
    int Fps,
    IReadOnlyDictionary<string, bool> Flags,
    int? Level,
    int? Zones,
    string? Film,
    (int Width, int Height) Window
)
{
    public const int DefaultSeed = 1;
}
