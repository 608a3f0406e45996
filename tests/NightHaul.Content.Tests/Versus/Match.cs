using NightHaul.Content.Scenes;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Versus;

/// <summary>
/// The real versus scene, headless, on a fresh profile: a given rating (and so rival crew), a given crew of the
/// player's own, and a map. It runs until the intro is over, when both sides may move.
/// </summary>
internal sealed class Match : IDisposable
{
    public HeadlessHost Host { get; }
    public PvPManager Manager { get; }
    public LevelManager Level { get; }
    public CompanionsManager Squad { get; }
    public OpponentMovement Rival { get; }

    /// <summary>
    /// A match on a given map: the first match of a profile plays map 0; others come with the seed that draws them.
    /// The rival's crew is counted as it comes in, before the guards have had a go at it.
    /// </summary>
    public static Match On(int map, int rating, out int rivals)
    {
        for (int seed = 1; ; seed++)
        {
            var match = new Match(rating, firstMatch: map == 0, seed: seed, settle: false);
            if (match.Manager.mapIndex == map)
            {
                match.Host.Run(_ => match.Squad.opponentAllCompanions.Count == 0, 2);
                rivals = match.Squad.opponentAllCompanions.Count;
                match.Settle();
                return match;
            }
            match.Dispose();
        }
    }

    public Match(int rating = 5000, int helpers = 3, bool firstMatch = false, Action? before = null, int seed = 7, bool settle = true)
    {
        Host = new HeadlessHost(GameContent.Setup() with { FirstScene = SceneIndex.Hideout }, seed: seed);
        Clean();
        IterationThree.config = new() { pvp = true };
        PvpKeys.PvpElo.Set(rating);
        PvpKeys.FirstTimePvp.Set(firstMatch ? 0 : 1);
        CombatKeys.Tutorial.Set(1);
        CombatKeys.HelperAvailable.Set(CardSlots.Join(Enumerable.Range(0, CardSlots.Count).Select(i => i < helpers ? "1" : "0")));
        CombatKeys.HelperLevels.Set(CardSlots.Join(Enumerable.Range(0, CardSlots.Count).Select(i => i < helpers ? "1" : "0")));
        before?.Invoke();
        Host.World.LoadScene(SceneIndex.Versus);
        Host.Step();
        Manager = Engine.Scenes.FindComponent<PvPManager>()!;
        Level = Manager.levelManager!;
        Squad = Manager.cManager!;
        Rival = Engine.Scenes.FindComponent<OpponentMovement>()!;
        if (settle)
            Settle();
    }

    /// <summary>Runs the intro, until both sides may move.</summary>
    public void Settle() => Host.Run(_ => !Manager.started, 15);

    public bool Until(Func<bool> done, double seconds)
    {
        Host.Run(_ => !done(), seconds);
        return done();
    }

    /// <summary>
    /// The profile lives on from one test to the next: what a match is measured by starts afresh, and what it
    /// banked is taken back for the tests that follow.
    /// </summary>
    private static void Clean()
    {
        PvpKeys.PvpXP.Set(0);
        HeistKeys.Gems.Set(0);
        HeistKeys.SkipIts.Set(0);
        SavedKeys.Money.Set(0);
        PvpKeys.CurrentLeaderboardPos.Set(PvpKeys.CurrentLeaderboardPos.Default);
        PvpKeys.PreviousLeaderboardPos.Set(PvpKeys.PreviousLeaderboardPos.Default);
        PvpKeys.PvpElo.Set(PvpKeys.PvpElo.Default);
    }

    public void Dispose()
    {
        Clean();
        Host.Dispose();
    }
}
