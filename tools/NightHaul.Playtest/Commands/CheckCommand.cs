using NightHaul.Playtest.Checks;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Commands;

/// <summary>
/// Loads every scene headless for a few frames and lists what is wrong with each, then walks every heist building as
/// the crew would.
/// </summary>
internal static class CheckCommand
{
    /// <summary>Long enough for first-frame calls and a physics step or two to have run.</summary>
    private const double SecondsPerScene = 0.25;

    /// <summary>Long enough for a heist to have added its building, priced it and woken its first routines.</summary>
    private const double SecondsInHeist = 2;

    public static int Run(PlaytestContext playtest)
    {
        var problems = new List<string>();
        int levels = 0;
        var catalog = playtest.Game().Catalog;
        foreach (var scene in catalog.All)
        {
            levels++;
            playtest.Progress($"check: scene {scene.BuildIndex} '{scene.Name}'");
            var (first, prepare) = Scenarios.Heist.Buildings.Opening(scene.BuildIndex);
            using var host = playtest.Headless(first, prepare);
            var run = host.RunFor(SecondsPerScene);
            if (!run.Succeeded)
                problems.Add($"{scene.Name}: {playtest.Fail(run)}");
            foreach (var check in SceneChecks.All)
            foreach (string problem in check.Problems(host.World))
                problems.Add($"{scene.Name}: {problem}");
        }
        var maps = LevelCheck.Maps(catalog);
        playtest.Progress($"check: walking {maps.Count} buildings");
        problems.AddRange(LevelCheck.Problems(catalog));
        if (catalog.TryGet(Content.Scenes.SceneIndex.Heist, out _))
            foreach (int map in maps)
            {
                playtest.Progress($"check: the heist in building {map}");
                problems.AddRange(LevelCheck.InHeist(playtest, map, SecondsInHeist));
            }
        playtest.Progress($"check: {levels} scenes, {problems.Count} problems");
        foreach (string problem in problems)
            playtest.Progress($"  {problem}");
        return playtest.Finish(new CheckReport(levels, problems), problems.Count == 0);
    }
}
