using System.Numerics;
using NightHaul.Content.Scenes;
using NightHaul.Content.Scenes.Heist;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Playtest.Scenarios.Heist;

/// <summary>
/// The heist's screens that play reaches only after a while, for the pictures: the heist is opened on the first
/// building and brought to each moment by what ends it in play (the clock running out, the last valuable counted,
/// the robber falling, the revive declined), then pictured once that moment has had time to show.
/// </summary>
internal static class HeistShots
{
    /// <summary>
    /// One moment: its picture's name, what brings it about, how long it is given to show, and, for a moment that
    /// is pictured in a scene of its own rather than in the one the moment before left, what opens that scene and
    /// what that scene must have come to before the moment is brought about.
    /// </summary>
    public sealed record Moment(
        string Name,
        Action<LevelManager> Bring,
        double Seconds,
        Action<World>? Open = null,
        Func<bool>? Ready = null
    );

    public static IReadOnlyList<Moment> Moments { get; } =
    [
        new("heist-mid-play", _ => { }, 6),
        new("heist-alarm", level => level.timer = 0.05f, 1.5),
        new("heist-final-battle", StealAll, 2.5),
        new("heist-revive-offer", level => level.FailLevel(), 1),
        new("heist-result", level => level.SkipReviveAd(), 3),
        new("heist-offer-piggy", level => ShowOffer(level, 0), 3, OpenForOffers),
        new("heist-offer-gun", level => ShowOffer(level, 1), 3, OpenForOffers),
        new("heist-offer-running", _ => Scenes.FindComponent<BetterWeapon>()?.Activate(), 1.5),
    ];

    /// <summary>The moments to picture in a game: none when it has no heist.</summary>
    public static IReadOnlyList<Moment> Of(SceneCatalog catalog) =>
        catalog.TryGet(SceneIndex.Heist, out var heist) && heist.Name == HeistScene.Name ? Moments : [];

    /// <summary>Opens the heist on the first building for the moments, on a profile past the tutorial.</summary>
    public static void Open(World world)
    {
        HeistScenario.Prepare(0);
        SavedKeys.Attempt.Set(1);
        world.LoadScene(SceneIndex.Heist);
    }

    /// <summary>Opens a later building, on a third try, where every offer may stand.</summary>
    private static void OpenForOffers(World world)
    {
        HeistScenario.Prepare(4);
        SavedKeys.Attempt.Set(3);
        world.LoadScene(SceneIndex.Heist);
    }

    /// <summary>Puts out one of the offers the heist may start with, and brings the robber up to it, where its panel opens.</summary>
    private static void ShowOffer(LevelManager level, int which)
    {
        if (Scenes.Find(HeistScene.OffersHolderName, includeInactive: true) is not { } holder)
            return;
        var offer = holder.Transform.GetChild(which);
        offer.Object.SetActive(true);
        var stand = offer.Position - new Vector3(2.5f, 0f, 1f);
        if (level.player is { } robber)
        {
            robber.Position = stand with { Y = robber.Position.Y };
            if (robber.GetComponent<Rigidbody>() is { } body)
                body.Position = robber.Position;
        }
    }

    private static void StealAll(LevelManager level)
    {
        for (int i = 0; i < level.paintingCount; i++)
            if (level.valuablesObject[i] is { } valuable && valuable.GetComponent<Valuable>() is { exported: false })
            {
                level.cManager?.ExportMoney(valuable.GetComponent<ValuablesPrice>()!.worth, valuable.Name, true);
                valuable.SetActive(false);
                level.StoleImage(i, true, false);
            }
    }
}
