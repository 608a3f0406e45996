using NightHaul.Playtest.Cli;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Commands;

/// <summary>A window on one scene, in real time, for a person to play.</summary>
internal static class OpenCommand
{
    public static int Run(PlaytestContext playtest, string sceneText)
    {
        var catalog = playtest.Game().Catalog;
        if (SceneArgument.Resolve(catalog, sceneText) is not { } scene)
        {
            string reason = $"there is no scene '{sceneText}'; there are {SceneArgument.Known(catalog)}";
            playtest.Progress($"open: {reason}");
            return playtest.Finish(new FailureReport(playtest.Fail(reason, sceneText, 0)), false);
        }
        playtest.Progress($"open: scene {scene.BuildIndex} '{scene.Name}'; close the window to end");
        var run = playtest.InWindow(scene.BuildIndex, fixedFps: null);
        if (run.Succeeded)
            return 0;
        return playtest.Finish(new FailureReport(playtest.Fail(run.Reason, scene.Name, Engine.Time.Elapsed)), false);
    }
}
