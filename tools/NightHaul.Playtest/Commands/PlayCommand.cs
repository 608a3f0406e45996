using NightHaul.Playtest.Reports;
using NightHaul.Playtest.Scenarios;
using NightHaul.Playtest.Session;

namespace NightHaul.Playtest.Commands;

/// <summary>Lets the bot play a scenario; succeeds only when it wins without an error.</summary>
internal static class PlayCommand
{
    public static int Run(PlaytestSession session, string name)
    {
        if (ScenarioCatalog.Find(name) is not { } scenario)
        {
            string reason = ScenarioCatalog.IsKnown(name)
                ? $"scenario '{name}' is not available yet"
                : $"there is no scenario '{name}'; there are {string.Join(", ", ScenarioCatalog.Names)}";
            session.Progress($"play: {reason}");
            return session.Finish(Lost(session.Fail(reason, "(none)", 0)), false);
        }
        session.Progress($"play: {scenario.Name}, seed {session.Options.Seed}");
        var report = scenario.Play(session);
        return session.Finish(report, report.Won && report.Errors == 0 && report.Failure is null);
    }

    private static PlayReport Lost(Failure failure) => new(false, 0, [], 0, 0, 0, failure);
}
