using NightHaul.Playtest.Reports;
using NightHaul.Playtest.Session;

namespace NightHaul.Playtest.Commands;

/// <summary>Random taps and drags for a stretch of game time, with restarts at random frames.</summary>
internal static class MonkeyCommand
{
    public static int Run(PlaytestSession session, double minutes)
    {
        const string reason = "the monkey is not available yet";
        session.Progress($"monkey: {minutes} minutes asked; {reason}");
        return session.Finish(new MonkeyReport(0, 0, 0, 0, session.Fail(reason, "(none)", 0)), false);
    }
}
