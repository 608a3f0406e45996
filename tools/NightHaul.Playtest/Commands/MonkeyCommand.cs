using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Commands;

/// <summary>Random taps and drags for a stretch of game time, with restarts at random frames.</summary>
internal static class MonkeyCommand
{
    public static int Run(PlaytestContext playtest, double minutes)
    {
        const string reason = "the monkey is not available yet";
        playtest.Progress($"monkey: {minutes} minutes asked; {reason}");
        return playtest.Finish(new MonkeyReport(0, 0, 0, 0, playtest.Fail(reason, "(none)", 0)), false);
    }
}
