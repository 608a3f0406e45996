using NightHaul.Game;

namespace NightHaul.Playtest.Scenarios.Campaign;

/// <summary>
/// What a player would miss after starting the game again: the money and gems, the crew and the guns with their
/// levels, the zone reached, the alarm bought, the cards in hand and the safes still owed. Read from the current
/// profile, so that after reopening it this is what the game itself will find.
/// </summary>
internal sealed record SavedState(
    double Money,
    int Gems,
    string Crew,
    string CrewLevels,
    string Guns,
    string GunLevels,
    int Zone,
    int Alarm,
    int Cards,
    int SafesOwed
)
{
    public static SavedState Read() =>
        new(
            Wallet.Money,
            Wallet.Gems,
            SavedKeys.Available("helper").Get(),
            SavedKeys.Levels("helper").Get(),
            SavedKeys.Available("gun").Get(),
            SavedKeys.Levels("gun").Get(),
            SavedKeys.Map_Fake.Get(),
            HideoutKeys.Level(UpgradeType.alarm).Get(),
            SavedKeys.CardInventoryItems.Get().Sum(c => c.Amount),
            HideoutKeys.LevelJustCompleted.Get() + HideoutKeys.PremiumSafePackLeft.Get()
        );

    /// <summary>
    /// Whether a safe's opening was cut short soundly: either nothing of it counts yet (the safe is still owed and no
    /// card was credited), or all of it does (struck off, its cards in hand). The rest is as it was.
    /// </summary>
    public bool IsWholeOpening(SavedState before) =>
        this with { Cards = before.Cards, SafesOwed = before.SafesOwed } == before
        && ((Cards == before.Cards && SafesOwed == before.SafesOwed) || (Cards > before.Cards && SafesOwed < before.SafesOwed));
}
