/*
 * Plays five match endings headless on the full game content and checks which result panel each
 * leaves open. The host starts in the hideout with a returning player's profile and the tutorial
 * key set, then one of the `VersusShots` moments opens the match, waits until it is ready, brings
 * the ending about and runs on for its own number of seconds.
 */
using NightHaul.Content;
using NightHaul.Content.Scenes;
using NightHaul.Game;
using NightHaul.Playtest.Scenarios;

namespace NightHaul.Playtest.Tests;

public sealed class VersusShotsTests
{
    /// <summary>Each way a match ends, as the pictures bring it about, opens its own result panel and no other.</summary>
    [Theory]
    [InlineData("versus-win", nameof(PvPManager.winScreen))]
    [InlineData("versus-lose", nameof(PvPManager.loseScreen))]
    [InlineData("versus-draw", nameof(PvPManager.drawScreen))]
    [InlineData("versus-player-down", nameof(PvPManager.playerDeadScreen))]
    [InlineData("versus-rival-down", nameof(PvPManager.opponentDeadScreen))]
    public void Each_ending_of_a_match_shows_its_own_result_panel(string moment, string screen)
    {
        using var host = new HeadlessHost(GameContent.Setup() with { FirstScene = SceneIndex.Hideout }, seed: 1);
        Playtest.Scenarios.Campaign.HideoutWindows.ReturningPlayer();
        CombatKeys.Tutorial.Set(1);
        host.Step();
        var m = VersusShots.Moments.Single(x => x.Name == moment);
        m.Open!(host.World);
        // The wait stops once `Ready` returns true or after 15 seconds; a moment without a `Ready`
        // waits the full 15.
        host.Run(_ => m.Ready?.Invoke() != true, 15);
        m.Bring(Engine.Scenes.FindComponent<PvPManager>()!.levelManager!);
        host.Run(_ => true, m.Seconds);

        var match = Engine.Scenes.FindComponent<PvPManager>()!;
        var shown = new[]
        {
            (nameof(PvPManager.winScreen), match.winScreen),
            (nameof(PvPManager.loseScreen), match.loseScreen),
            (nameof(PvPManager.drawScreen), match.drawScreen),
            (nameof(PvPManager.playerDeadScreen), match.playerDeadScreen),
            (nameof(PvPManager.opponentDeadScreen), match.opponentDeadScreen),
        }
            .Where(s => s.Item2 is { ActiveInHierarchy: true })
            .Select(s => s.Item1);
        // The whole list is compared, so a second open panel fails the test just as a missing one
        // does.
        Assert.Equal([screen], shown);
    }
}
