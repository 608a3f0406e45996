using NightHaul.Content.Scenes;
using NightHaul.Content.Scenes.Versus;
using NightHaul.Content.Screens.Versus;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Game.FakeLeaderboard;
using NightHaul.Playtest.Bot;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Scenarios;

/// <summary>
/// Versus: from the hideout's versus panel the bot searches for a rival, plays the match (leads a helper to the
/// nearest painting, brings the carriers home, repeats) and, back at the panel, opens it to see its new place on
/// the leaderboard. It goes on until it has won on every map.
/// </summary>
internal sealed class VersusScenario : IScenario
{
    public const int MaxMatches = 12;
    private const double MaxSeconds = 60 * 40;

    public string Name => "pvp";

    public PlayReport Play(PlaytestContext playtest)
    {
        var bot = new VersusBot(playtest);
        var played = Playthrough.Run(playtest, bot.Next, MaxSeconds, SceneIndex.Hideout, VersusLobby.Alone());
        bool won = played.Succeeded && bot.AllMapsWon;
        var attempts = bot.Attempts.Count == 0 ? [1] : bot.Attempts;
        if (!won)
        {
            string reason = played.Reason ?? $"the bot stopped: {bot.Why}";
            return new PlayReport(
                false,
                played.GameSeconds,
                attempts,
                bot.HelpersLost,
                bot.Deaths,
                played.Errors,
                playtest.Fail(reason, played.Scene, played.GameSeconds)
            );
        }
        return new PlayReport(true, played.GameSeconds, attempts, bot.HelpersLost, bot.Deaths, played.Errors);
    }
}
