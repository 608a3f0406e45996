using NightHaul.Content.Scenes;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Scenarios;

/// <summary>
/// Versus: in the hideout the bot taps the versus button, searches for a rival, plays the match (leads a helper to
/// the nearest painting, brings the carriers home, repeats) and, back in the hideout, opens the panel again to see
/// its new place on the leaderboard. It goes on until it has won on every map.
/// </summary>
internal sealed class VersusScenario : IScenario
{
    public const int MaxMatches = 16;
    private const double MaxSeconds = 60 * 40;

    public string Name => "pvp";

    /// <summary>
    /// The first match of a profile always plays the first map, so each try at it starts as a player new to the
    /// mode; once it is won, the later maps come in the matches that follow.
    /// </summary>
    public PlayReport Play(PlaytestContext playtest)
    {
        var bot = new VersusBot(playtest);
        double seconds = 0;
        int errors = 0;
        while (true)
        {
            bool newToTheMode = !bot.FirstMapWon;
            var played = Playthrough.Run(
                playtest,
                bot.Next,
                MaxSeconds - seconds,
                SceneIndex.Hideout,
                () => VersusBot.Prepare(newToTheMode)
            );
            seconds += played.GameSeconds;
            errors += played.Errors;
            var attempts = bot.Attempts.Count == 0 ? [1] : bot.Attempts;
            if (played.Succeeded && bot.AllMapsWon)
                return new PlayReport(true, seconds, attempts, bot.HelpersLost, bot.Deaths, errors);
            if (!played.Succeeded || !bot.Restart || bot.Matches >= MaxMatches)
            {
                string reason = played.Reason ?? $"the bot stopped: {bot.Why}";
                return new PlayReport(
                    false,
                    seconds,
                    attempts,
                    bot.HelpersLost,
                    bot.Deaths,
                    errors,
                    playtest.Fail(reason, played.Scene, seconds)
                );
            }
        }
    }
}
