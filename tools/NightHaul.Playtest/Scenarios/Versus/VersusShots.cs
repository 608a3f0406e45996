using NightHaul.Content.Scenes;
using NightHaul.Content.Scenes.Versus;
using NightHaul.Engine;
using NightHaul.Game;
using NightHaul.Playtest.Scenarios.Heist;

namespace NightHaul.Playtest.Scenarios;

/// <summary>
/// The five ways a match ends, for the pictures, each in a match of its own: the loot split for a win, a loss and a
/// draw (the last painting falling with its carrier), the robber falling and the rival falling, each brought about
/// once the intro is over. Each result panel is pictured once it has opened.
/// </summary>
internal static class VersusShots
{
    /// <summary>The result panel opens two seconds after the end; this leaves it time to spring open.</summary>
    private const double PanelSeconds = 3.5;

    public static IReadOnlyList<HeistShots.Moment> Moments { get; } =
    [
        new("versus-mid-play", _ => { }, 6, Open, Started),
        new("versus-win", _ => Split(mine: n => n - n / 2), PanelSeconds, Open, Started),
        new("versus-lose", _ => Split(mine: n => n / 2), PanelSeconds, Open, Started),
        new("versus-draw", _ => Split(mine: n => n / 2, lost: n => n % 2), PanelSeconds, Open, Started),
        new("versus-player-down", _ => Robber()?.TakeDamageBullet(1000f), PanelSeconds, Open, Started),
        new("versus-rival-down", _ => Rival()?.TakeDamageBullet(1000f), PanelSeconds, Open, Started),
    ];

    /// <summary>The moments to picture in a game: none when it has no versus match.</summary>
    public static IReadOnlyList<HeistShots.Moment> Of(SceneCatalog catalog) =>
        catalog.TryGet(SceneIndex.Versus, out var versus) && versus.Name == VersusScene.Name ? Moments : [];

    /// <summary>A fresh match against a named rival, as the hideout's search opens it.</summary>
    private static void Open(World world)
    {
        IterationThree.config.pvp = true;
        PvpKeys.OpponentName.Set(RivalNames.Lines.Split('\n')[0].Trim());
        PvpKeys.AvatarIndex.Set(1);
        world.LoadScene(SceneIndex.Versus);
    }

    private static bool Started() => Scenes.FindComponent<PvPManager>() is { started: true };

    /// <summary>
    /// Every painting of the match's own building carried off, the robber's crew taking the first ones and the
    /// rival's the rest, but for those that fall and break, and no kills counted.
    /// </summary>
    private static void Split(Func<int, int> mine, Func<int, int>? lost = null)
    {
        if (Scenes.FindComponent<PvPManager>() is not { levelManager: { } level } match)
            return;
        // The split alone is to decide: the guards are sent off, and those brought down so far are not counted.
        foreach (var guard in Scenes.FindComponents<EnemyDelux>().ToList())
            guard.Object.SetActive(false);
        match.playerExtraScore = match.opponentExtraScore = 0;
        int count = level.paintingCount,
            broken = lost?.Invoke(count) ?? 0,
            ours = mine(count),
            taken = 0;
        for (int i = 0; i < count - broken; i++)
            if (level.valuablesObject[i] is { } valuable && valuable.GetComponent<Valuable>() is { exported: false })
            {
                bool rivals = taken++ >= ours;
                if (!rivals)
                    level.cManager?.ExportMoney(valuable.GetComponent<ValuablesPrice>()!.worth, valuable.Name, true);
                valuable.SetActive(false);
                level.StoleImage(i, true, rivals);
            }
        level.destroyedPaintings += broken;
    }

    private static PlayerController? Robber() => Scenes.FindWithTag(Tags.Player)?.GetComponent<PlayerController>();

    private static CompanionHealth? Rival() => Scenes.FindComponent<OpponentMovement>()?.GetComponent<CompanionHealth>();
}
