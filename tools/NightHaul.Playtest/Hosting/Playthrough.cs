using NightHaul.Desktop;
using NightHaul.Engine;

namespace NightHaul.Playtest.Hosting;

/// <summary>
/// Plays the game for a scenario or the monkey. Headless by default, as fast as the processor allows; with
/// <c>--film</c> the same frames run in the window at the same fixed rate, and a picture is saved every two game
/// seconds. Either way the caller is asked between frames whether to go on, and may queue input then.
/// </summary>
internal static class Playthrough
{
    public const double SecondsBetweenPictures = 2;

    public static PlaythroughResult Run(
        PlaytestContext playtest,
        Func<World, bool> keepGoing,
        double maxGameSeconds,
        int? firstScene = null,
        Action? prepareProfile = null,
        SceneCatalog? catalog = null
    ) =>
        playtest.Options.Film is { } film
            ? Filmed(playtest, film, keepGoing, maxGameSeconds, firstScene, prepareProfile, catalog)
            : Headless(playtest, keepGoing, maxGameSeconds, firstScene, prepareProfile, catalog);

    private static PlaythroughResult Headless(
        PlaytestContext playtest,
        Func<World, bool> keepGoing,
        double maxGameSeconds,
        int? firstScene,
        Action? prepareProfile,
        SceneCatalog? catalog
    )
    {
        using var host = playtest.Headless(firstScene, prepareProfile, catalog);
        var run = host.Run(keepGoing, maxGameSeconds);
        return new(run.Succeeded, run.GameSeconds, run.Scene, run.ErrorCount, run.FirstError, 0);
    }

    private static PlaythroughResult Filmed(
        PlaytestContext playtest,
        string directory,
        Func<World, bool> keepGoing,
        double maxGameSeconds,
        int? firstScene,
        Action? prepareProfile,
        SceneCatalog? catalog
    )
    {
        Directory.CreateDirectory(directory);
        int pictures = 0;
        bool asked = false;
        bool Frame(World world, DesktopFrame frame)
        {
            if (Time.Elapsed >= (pictures + 1) * SecondsBetweenPictures - 1e-6)
                frame.SaveScreenshot(Path.Combine(directory, $"{pictures++:0000}.png"));
            asked = true;
            return Time.Elapsed < maxGameSeconds && keepGoing(world);
        }

        playtest.Progress($"filming every {SecondsBetweenPictures} game seconds into {directory}");
        var run = playtest.InWindow(firstScene, playtest.Options.Fps, Frame, catalog, prepareProfile);
        string scene = asked ? World.Current.ActiveScene.Name : "(none)";
        return new(run.Succeeded, Time.Elapsed, scene, run.ErrorCount, run.Succeeded ? null : run.Reason, pictures);
    }
}
