/*
 * Finds a scenario by name, lets it play on the given context, and ends either way in one closing
 * JSON report and an exit code.
 */
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;
using NightHaul.Playtest.Scenarios;

namespace NightHaul.Playtest.Commands;

/// <summary>Lets the bot play a scenario; succeeds only when it wins without an error.</summary>
internal static class PlayCommand
{
    public static int Run(PlaytestContext playtest, string name)
    {
        if (ScenarioCatalog.Find(name) is not { } scenario)
        {
            string reason = ScenarioCatalog.IsKnown(name)
                ? $"scenario '{name}' is not available yet"
                : $"there is no scenario '{name}'; there are {string.Join(", ", ScenarioCatalog.Names)}";
            playtest.Progress($"play: {reason}");
            return playtest.Finish(Lost(playtest.Fail(reason, "(none)", 0)), false);
        }
        playtest.Progress($"play: {scenario.Name}, seed {playtest.Options.Seed}");
        var report = scenario.Play(playtest);
        // Winning alone is not enough: a won game with one counted error, or with a failure
        // attached, still exits with 1.
        return playtest.Finish(report, report.Won && report.Errors == 0 && report.Failure is null);
    }

    /// <summary>
    /// Gives a name that never ran the same JSON shape as a played game, with zeros and no
    /// attempts.
    /// </summary>
    private static PlayReport Lost(Failure failure) => new(false, 0, [], 0, 0, 0, failure);
}
