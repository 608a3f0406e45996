/*
 * Gathers problems in one list over two passes, first each scene of the catalog, then each level
 * of the scenes that have a side mode, and adds the checks of building plans and of the text
 * table. Each scene or level gets its own headless host, disposed before the next one starts. A
 * problem found does not stop the run; the list decides the result at the end.
 */
using NightHaul.Playtest.Checks;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Commands;

/// <summary>
/// Loads every scene headless for a few frames and lists what is wrong with each, a building as the heist shows it, and
/// walks every building's plan as the crew would.
/// </summary>
internal static class CheckCommand
{
    /// <summary>Long enough for first-frame calls and a physics step or two to have run.</summary>
    private const double SecondsPerScene = 0.25;

    public static int Run(PlaytestContext playtest)
    {
        var problems = new List<string>();
        int levels = 0;
        var catalog = playtest.Game().Catalog;
        foreach (var scene in catalog.All)
        {
            levels++;
            playtest.Progress($"check: scene {scene.BuildIndex} '{scene.Name}'");
            // The host starts on the scene that Opening names, which need not be this one, yet
            // problems are filed under this scene's name.
            var (first, prepare) = Scenarios.Heist.Buildings.Opening(scene.BuildIndex);
            using var host = playtest.Headless(first, prepare);
            var run = host.RunFor(SecondsPerScene);
            // A failed run is only noted; the checks below still look at the same world.
            if (!run.Succeeded)
                problems.Add($"{scene.Name}: {playtest.Fail(run)}");
            foreach (var check in SceneChecks.All)
            foreach (string problem in check.Problems(host.World))
                problems.Add($"{scene.Name}: {problem}");
            // InHeist counts buildings from 0, so the scene at FirstBuilding is building 0.
            if (Scenarios.Heist.Buildings.IsBuilding(scene.BuildIndex))
                foreach (string problem in LevelCheck.InHeist(scene.BuildIndex - Content.Scenes.SceneIndex.FirstBuilding))
                    problems.Add($"{scene.Name}: {problem}");
        }
        // Levels add to the same count as scenes: 10 scenes, one with 5 levels, make 15.
        foreach (var scene in catalog.All)
            if (Scenarios.Missions.SideModeLevels.Of(scene.BuildIndex, scene.Name) is { } mode)
                for (int level = 0; level < mode.Count; level++)
                {
                    levels++;
                    playtest.Progress($"check: '{scene.Name}' level {level + 1}");
                    // The lambda needs a copy, as the loop variable is shared by all the rounds.
                    int shown = level;
                    using var host = playtest.Headless(scene.BuildIndex, () => mode.Prepare(shown));
                    var run = host.RunFor(SecondsPerScene);
                    if (!run.Succeeded)
                        problems.Add($"{scene.Name} level {level + 1}: {playtest.Fail(run)}");
                    foreach (string problem in mode.Problems())
                        problems.Add($"{scene.Name} level {level + 1}: {problem}");
                }
        playtest.Progress($"check: walking {LevelCheck.Maps(catalog).Count} buildings' plans");
        problems.AddRange(LevelCheck.Problems(catalog));
        problems.AddRange(TextTableCheck.Problems());
        playtest.Progress($"check: {levels} scenes, {problems.Count} problems");
        foreach (string problem in problems)
            playtest.Progress($"  {problem}");
        return playtest.Finish(new CheckReport(levels, problems), problems.Count == 0);
    }
}
