using NightHaul.Content;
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
        // A scene reached only by itself opens as scene 0 of a catalog of its own, as its scene loads expect.
        var alone = GameContent.OpenedAlone(scene.Name);
        int first = alone is null ? scene.BuildIndex : 0;
        playtest.Progress($"open: scene {first} '{scene.Name}'; close the window to end");
        var run = playtest.InWindow(first, fixedFps: null, catalog: alone);
        if (run.Succeeded)
            return 0;
        return playtest.Finish(new FailureReport(playtest.Fail(run.Reason, scene.Name, Engine.Time.Elapsed)), false);
    }
}
