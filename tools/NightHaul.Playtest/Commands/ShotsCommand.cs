using NightHaul.Content.Scenes.Hideout;
using NightHaul.Desktop;
using NightHaul.Engine;
using NightHaul.Game;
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

    /// <param name="only">When given, only the scenes and moments whose names hold this text are pictured.</param>
    public static int Run(PlaytestContext playtest, string directory, string? only = null)
    {
        Directory.CreateDirectory(directory);
        bool Wanted(string name) => only is null || name.Contains(only, StringComparison.OrdinalIgnoreCase);
        var scenes = playtest.Game().Catalog.All.Where(s => Wanted(s.Name)).ToList();

        int next = 0;
        int moment = -1;
        bool brought = false;
        int window = -1;
        int level = -1;
        // The hideout's windows follow its own picture, each in its main states.
        var windows = scenes.Any(IsHideout) ? HideoutWindows.States : [];
        var saved = new List<string>();
        Scene? shown = null;
        double shownSince = 0;
        double? stoppedSinceReal = null;
        double wait = SecondsBeforeShot;
        string label = scenes.Count > 0 ? scenes[0].Name : "";
        ProfileCopy? profileCopy = null;
        var catalog = playtest.Game().Catalog;
        var moments = Scenarios.Heist.HeistShots.Of(catalog).Concat(Scenarios.VersusShots.Of(catalog)).Where(m => Wanted(m.Name)).ToList();
        int expected = scenes.Count + windows.Count + moments.Count;
        if (expected == 0)
            return playtest.Finish(new ShotsReport(0, playtest.Fail("there is no scene to picture", only ?? "(none)", 0)), false);
        // With no scene to picture but moments, the moments start from the game's first scene.
        int firstScene = scenes.Count > 0 ? scenes[0].BuildIndex : playtest.Game().Catalog.All.First().BuildIndex;
        void Save(DesktopFrame frame, string name)
        {
            string path = Path.Combine(directory, $"{saved.Count:00}-{FileName(name)}.png");
            frame.SaveScreenshot(path);
            saved.Add(path);
            playtest.Progress($"shots: {path}");
        }
        bool TakeShots(World world, DesktopFrame frame)
        {
            if (world.ActiveScene != shown)
            {
                // The first scene opened with the world; a later one at the end of the frame just drawn.
                shownSince = shown is null ? 0 : Time.Elapsed;
                stoppedSinceReal = null;
                shown = world.ActiveScene;
            }
            if (moment < 0 && scenes.Count == 0)
                return StartMoments(world);
            if (moment >= 0)
                return TakeMoment(world, frame);
            // A scene that stops time for its first-visit explanation is pictured a real second after it stopped,
            // once the explanation has opened.
            if (Time.Scale == 0f)
                stoppedSinceReal ??= Time.RealElapsed;
            bool stopped = stoppedSinceReal is { } since && Time.RealElapsed - since >= 1;
            if (world.IsSceneChangePending || (Time.Elapsed - shownSince < wait - 1e-6 && !stopped))
                return true;
            wait = SecondsBeforeShot;
            Save(
                frame,
                IsHideout(shown) && window >= 0 ? $"{FileName(shown.Name)}-{windows[window].Name}"
                    : level >= 0 ? $"{label}-level-{level + 1}"
                    : label
            );
            // The scenes after one seen on a copy of the profile are seen on the profile as it was before it.
            profileCopy?.Dispose();
            profileCopy = null;
            if (IsHideout(shown) && window + 1 < windows.Count)
            {
                windows[++window].Show();
                shownSince = Time.Elapsed - SecondsBeforeShot + windows[window].Seconds;
                return true;
            }
            // A side mode's levels follow its first picture (which shows the first visit's explanation), one by one.
            if (Scenarios.Missions.SideModeLevels.Of(shown.BuildIndex, shown.Name) is { } levels && level + 1 < levels.Count)
            {
                levels.Prepare(++level);
                world.LoadScene(shown.BuildIndex);
                return true;
            }
            level = -1;
            if (++next == scenes.Count)
                return moments.Count > 0 && StartMoments(world);
            label = scenes[next].Name;
            // A building is seen as the heist shows it: the heist, on a profile that has reached its map.
            var (first, prepare) = Scenarios.Heist.Buildings.Opening(scenes[next].BuildIndex);
            prepare?.Invoke();
            // The heist itself is seen in play: on a copy of the profile, of a player who has hired a crew.
            if (scenes[next].BuildIndex == Content.Scenes.SceneIndex.Heist)
            {
                profileCopy = new ProfileCopy();
                Scenarios.Heist.HeistScenario.Prepare(HeistKeys.Map.Get());
            }
            // The tutorial is seen as the new player it leads: on a copy of the profile that has not done it yet.
            if (scenes[next].BuildIndex == Content.Scenes.SceneIndex.Tutorial)
            {
                profileCopy = new ProfileCopy();
                CombatKeys.Tutorial.Set(0);
            }
            // A side mode is first seen as a first visit sees it, on its explanation, which opens after its intro.
            if (Scenarios.Missions.SideModeLevels.Of(scenes[next].BuildIndex, scenes[next].Name) is { } mode)
            {
                mode.FirstVisit();
                wait = SecondsBeforeShot + SideModeManager.IntroSeconds;
            }
            world.LoadScene(first);
            return true;
        }

        bool StartMoments(World world)
        {
            moment = 0;
            if (moments[0].Open is { } open)
                open(world);
            else
                Scenarios.Heist.HeistShots.Open(world);
            return true;
        }

        // The heist's later screens, each brought about in turn in one heist, then the versus results, each in a match
        // of its own; each is pictured once it has shown.
        bool TakeMoment(World world, DesktopFrame frame)
        {
            if (world.IsSceneChangePending || Game.Fight.FindLevelManager() is not { } level)
                return true;
            var m = moments[moment];
            // A scene opened for the moment is given a second to start, and the time it needs to come to the
            // moment's starting point, before the moment is brought about.
            if (!brought && (Time.Elapsed - shownSince < 1 || m.Ready?.Invoke() == false))
                return true;
            if (!brought)
            {
                m.Bring(level);
                brought = true;
                shownSince = Time.Elapsed;
                return true;
            }
            if (Time.Elapsed - shownSince < m.Seconds)
                return true;
            Save(frame, m.Name);
            brought = false;
            if (++moment == moments.Count)
                return false;
            moments[moment].Open?.Invoke(world);
            return true;
        }

        playtest.Progress($"shots: {scenes.Count} scenes at {playtest.Options.Fps} fps into {directory}");
        var run = playtest.InWindow(
            firstScene,
            playtest.Options.Fps,
            TakeShots,
            // The game's pictures are of a player past the tutorial, whichever of them are taken.
            prepareProfile: playtest.Game().Catalog.All.Any(IsHideout) ? HideoutWindows.ReturningPlayer : null
        );
        int written = saved.Count(File.Exists);
        Failure? failure =
            !run.Succeeded ? playtest.Fail(run.Reason, shown?.Name ?? label, Time.Elapsed)
            : written < saved.Count || saved.Count < expected
                ? playtest.Fail(
                    $"{written} of {Math.Max(expected, saved.Count)} pictures were written",
                    shown?.Name ?? "(none)",
                    Time.Elapsed
                )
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
