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

    public Match(int rating = 5000, int helpers = 3, bool firstMatch = false, Action? before = null)
    {
        Host = new HeadlessHost(GameContent.Setup() with { FirstScene = SceneIndex.Hideout }, seed: 7);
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
        Host.Run(_ => !Manager.started, 15);
    }

    public bool Until(Func<bool> done, double seconds)
    {
        Host.Run(_ => !done(), seconds);
        return done();
    }

    public void Dispose() => Host.Dispose();
}
