using NightHaul.Content.Scenes.Hideout;
using NightHaul.Desktop;
using NightHaul.Engine;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;
using NightHaul.Playtest.Scenarios.Campaign;

namespace NightHaul.Playtest.Commands;

/// <summary>
/// Opens the real window and saves one picture of every scene, each after it has run a while, so that what is
/// drawn is the scene in the midst of play rather than its first frame.
/// </summary>
internal static class ShotsCommand
{
    private const double SecondsBeforeShot = 2;

    public static int Run(PlaytestContext playtest, string directory)
    {
        Directory.CreateDirectory(directory);
        var scenes = playtest.Game().Catalog.All.ToList();
        if (scenes.Count == 0)
            return playtest.Finish(new ShotsReport(0, playtest.Fail("the game has no scenes", "(none)", 0)), false);

        int next = 0;
        int window = -1;
        // The hideout's windows follow its own picture, each in its main states.
        var windows = scenes.Any(IsHideout) ? HideoutWindows.States : [];
        var saved = new List<string>();
        Scene? shown = null;
        double shownSince = 0;
        bool TakeShots(World world, DesktopFrame frame)
        {
            if (world.ActiveScene != shown)
            {
                // The first scene opened with the world; a later one at the end of the frame just drawn.
                shownSince = shown is null ? 0 : Time.RealElapsed;
                shown = world.ActiveScene;
            }
            // Real seconds: a scene that stops time for its first-visit explanation is still pictured.
            if (world.IsSceneChangePending || Time.RealElapsed - shownSince < SecondsBeforeShot - 1e-6)
                return true;
            string name = IsHideout(shown) && window >= 0 ? $"{FileName(shown.Name)}-{windows[window].Name}" : FileName(shown.Name);
            string path = Path.Combine(directory, $"{saved.Count:00}-{name}.png");
            frame.SaveScreenshot(path);
            saved.Add(path);
            playtest.Progress($"shots: {path}");
            if (IsHideout(shown) && window + 1 < windows.Count)
            {
                windows[++window].Show();
                shownSince = Time.Elapsed - SecondsBeforeShot + windows[window].Seconds;
                return true;
            }
            if (++next == scenes.Count)
                return false;
            world.LoadScene(scenes[next].BuildIndex);
            return true;
        }

        playtest.Progress($"shots: {scenes.Count} scenes at {playtest.Options.Fps} fps into {directory}");
        var run = playtest.InWindow(
            scenes[0].BuildIndex,
            playtest.Options.Fps,
            TakeShots,
            prepareProfile: windows.Count > 0 ? HideoutWindows.ReturningPlayer : null
        );
        int written = saved.Count(File.Exists);
        Failure? failure =
            !run.Succeeded ? playtest.Fail(run.Reason, shown?.Name ?? scenes[0].Name, Time.Elapsed)
            : written < saved.Count || saved.Count < scenes.Count + windows.Count
                ? playtest.Fail($"{written} of {scenes.Count + windows.Count} pictures were written", shown?.Name ?? "(none)", Time.Elapsed)
            : null;
        return playtest.Finish(new ShotsReport(written, failure), failure is null);
    }

    private static bool IsHideout(Scene scene) => scene.Name == HideoutScene.Name;

    private static bool IsHideout(SceneDefinition scene) => scene.Name == HideoutScene.Name;

    /// <summary>A scene name as a file name: lower case, words joined by hyphens.</summary>
    private static string FileName(string name)
    {
        var words = new string([.. name.ToLowerInvariant().Select(c => char.IsAsciiLetterOrDigit(c) ? c : ' ')]).Split(
            ' ',
            StringSplitOptions.RemoveEmptyEntries
        );
        return words.Length == 0 ? "scene" : string.Join('-', words);
    }
}
