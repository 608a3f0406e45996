using NightHaul.Playtest.Cli;
using NightHaul.Playtest.Reports;
using NightHaul.Playtest.Session;

namespace NightHaul.Playtest.Commands;

/// <summary>A window on one scene, in real time, for a person to play.</summary>
internal static class OpenCommand
{
    public static int Run(PlaytestSession session, string sceneText)
    {
        var catalog = session.Game().Catalog;
        if (SceneArgument.Resolve(catalog, sceneText) is not { } scene)
        {
            string reason = $"there is no scene '{sceneText}'; there are {SceneArgument.Known(catalog)}";
            session.Progress($"open: {reason}");
            return session.Finish(new FailureReport(session.Fail(reason, sceneText, 0)), false);
        }
        session.Progress($"open: scene {scene.BuildIndex} '{scene.Name}'; close the window to end");
        var run = session.InWindow(scene.BuildIndex, fixedFps: null);
        if (run.Succeeded)
            return 0;
        return session.Finish(new FailureReport(session.Fail(run.Reason, scene.Name, Engine.Time.Elapsed)), false);
    }
}
