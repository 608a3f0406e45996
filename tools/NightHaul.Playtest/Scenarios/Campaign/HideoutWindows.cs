using NightHaul.Content.Scenes.Hideout;
using NightHaul.Content.Screens.Hideout;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Playtest.Scenarios.Campaign;

/// <summary>
/// The hideout's windows in their main states, for the shots: the card screen with cards locked, affordable, too
/// dear, owned and dead; a card's detail window in the same states; the older gun vendor; the gem shop; an older
/// vendor; the town map and its mission panel; a safe opening. Each state is set up as a saved profile would hold it, then shown as the stations show it.
/// </summary>
internal static class HideoutWindows
{
    /// <summary>One picture: its name and how to bring the hideout to it.</summary>
    public sealed record State(string Name, Action Show, double Seconds = 1);

    public static IReadOnlyList<State> States { get; } =
    [
        new("cards-affordable", () => OpenCards(0, money: 500)),
        new("cards-too-dear", () => OpenCards(0, money: 120)),
        new("cards-dead-helper", () => OpenCards(0, money: 2000, deadSlot: 0)),
        new("cards-guns-owned", () => OpenCards(1, money: 2000)),
        new("cards-skins-locked", () => OpenCards(2, money: 0)),
        new("detail-hire-affordable", () => OpenDetail(0, 1, money: 500)),
        new("detail-hire-too-dear", () => OpenDetail(0, 1, money: 120)),
        new(
            "detail-hire-for-gems",
            () =>
            {
                // Past the first attempts, a hire that the money does not cover is offered for gems (or a video).
                OpenCards(0, money: 120);
                SavedKeys.Attempt.Set(3);
                var hire = Find<FullScreenUpgrade>().panelSections[0].panelItems[1];
                hire.CheckIfMoney();
                hire.OpenDetails();
            }
        ),
        new("detail-dead-helper", () => OpenDetail(0, 0, money: 2000, deadSlot: 0)),
        new("detail-gun-owned", () => OpenDetail(1, 0, money: 2000)),
        new("detail-skin-locked", () => OpenDetail(2, 1, money: 0)),
        new("gun-vendor-upgrade", () => OpenGunVendor(money: 1000, boxes: 2)),
        new("gun-vendor-next-gun-too-dear", () => OpenGunVendor(money: 100, boxes: 5)),
        new(
            "gem-shop",
            () =>
            {
                CloseAll();
                Wallet.SetGems(40);
                Find<IAP_STORE>().Show();
            }
        ),
        new(
            "alarm-vendor",
            () =>
            {
                CloseAll();
                Wallet.SetMoney(300);
                Vendor(UpgradeData.GeneralUpgradeType.alarmUpgrade).Show();
            }
        ),
        new("town-map", () => OpenMap(map: 0, attempt: 0, sideDone: -1)),
        new("mission-panel", () => Find<HideoutManager>().OpenMapInfo(0)),
        // Further into a town: two buildings robbed, the best run of the third, the side missions open (one done).
        new("town-map-midway", () => OpenMap(map: 2, attempt: 2, sideDone: 0)),
        // At the end of a town with the level reached: the gang war is open.
        new("town-map-gang-war", () => OpenMap(map: 5, attempt: 0, sideDone: 2, level: 2)),
        new(
            "rating",
            () =>
            {
                CloseAll();
                Find<HideoutManager>().rateScreen!.SetActive(true);
            }
        ),
        new(
            "offer-double-money",
            () =>
            {
                CloseAll();
                var offer = Find<TwoTimesMoney>();
                offer.canShow = true;
                StandBeside(offer.Transform, new(-1.5f, 0, -0.5f));
            }
        ),
        new(
            "offer-special-helper",
            () =>
            {
                CloseAll();
                StandBeside(Find<SpecialHelper>().Transform, new(0, 0, -1.5f));
            }
        ),
        new(
            "offer-better-gun",
            () =>
            {
                // The better gun stands with the older vendors, as a profile without cards shows it.
                // It is offered from the fourth zone on, past a first try, as the offer reads when it first runs.
                CloseAll();
                SavedKeys.Map_Fake.Set(4);
                SavedKeys.Attempt.Set(1);
                Find<HideoutManager>().adContainer!.SetActive(true);
                StandBeside(Find<BetterWeapon>().Transform, new(1.6f, 0, -0.6f));
            }
        ),
        // A station that the last run opened is shown by its fly-by camera.
        new(
            "station-fly-by",
            () =>
            {
                CloseAll();
                Find<HideoutManager>().unlockCams[1]!.SetActive(true);
            },
            Seconds: 2.5
        ),
        new(
            "boost-running",
            () =>
            {
                CloseAll();
                Find<TwoTimesMoney>().Activate();
            }
        ),
        new(
            "safe-opening",
            () =>
            {
                CloseAll();
                var manager = Find<HideoutManager>();
                manager.mapInfo?.SetActive(false);
                Find<LootUnboxController>().Open(3, 1, 1);
            },
            Seconds: 4
        ),
    ];

    /// <summary>The map counter of the pictures' profile: past the first zones, so the special helper walks the floor.</summary>
    private const int MapCounter = 2;

    /// <summary>A profile past the tutorial and two zones in, so the hideout stays open for its pictures.</summary>
    public static void ReturningPlayer()
    {
        HideoutKeys.Tutorial.Set(1);
        SavedKeys.Map_Fake.Set(MapCounter);
        // What the counter unlocked was shown on an earlier visit.
        HideoutKeys.prevMapIndex.Set(MapCounter);
        // The crew's vendor was opened and shown on an earlier visit: the pictures start on the hideout, not its fly-by.
        HeistKeys.CompanionsUpgrade.Set(2);
        Wallet.SetMoney(HideoutManager.FirstRunMoney);
    }

    /// <summary>The map as a profile at a later building shows it: the rules read the saved progress afresh.</summary>
    private static void OpenMap(int map, int attempt, int sideDone, int level = 1)
    {
        CloseAll();
        var manager = Find<HideoutManager>();
        manager.mapInfo?.SetActive(false);
        HideoutKeys.Map.Set(map);
        SavedKeys.Map_Fake.Set(map);
        SavedKeys.Attempt.Set(attempt);
        HideoutKeys.MapLvl.Set(level);
        HideoutKeys.xp.Set(1200);
        HideoutKeys.ValuablesTaken.Set(7);
        HideoutKeys.ValuablesMax.Set(12);
        HideoutKeys.SideMissionCompletion.Set(sideDone);
        manager.mapIndex = map;
        manager.mapFake = map;
        manager.attempt = attempt;
        manager.MapInfo();
        manager.OpenMap();
    }

    /// <summary>The robber steps up to an offer, so that it shows its panel as it would to a player.</summary>
    private static void StandBeside(Transform offer, System.Numerics.Vector3 offset)
    {
        var robber = Scenes.FindWithTag(Tags.Player)!.Transform;
        robber.Position = offer.Position with { Y = robber.Position.Y } + offset;
    }

    private static void OpenCards(int family, double money, int deadSlot = -1)
    {
        CloseAll();
        Wallet.SetMoney(money);
        if (deadSlot >= 0)
        {
            var available = CardSlots.Split(SavedKeys.Available("helper").Get());
            available[deadSlot] = "-1";
            SavedKeys.Available("helper").Set(CardSlots.Join(available));
        }
        var screen = Find<FullScreenUpgrade>();
        screen.Show();
        Find<CardTabs>().Show(family);
    }

    private static void OpenDetail(int family, int slot, double money, int deadSlot = -1)
    {
        OpenCards(family, money, deadSlot);
        Find<FullScreenUpgrade>().panelSections[family].panelItems[slot].OpenDetails();
    }

    private static void OpenGunVendor(double money, int boxes)
    {
        CloseAll();
        Wallet.SetMoney(money);
        HideoutKeys.damage.Set(boxes);
        Find<NewWeaponUpgrading>().Show();
    }

    private static void CloseAll()
    {
        SavedKeys.Attempt.Set(0);
        // What a map picture or an offer set up is put back, so the pictures after it see the first profile.
        foreach (
            var key in (PrefKey<int>[])
                [HideoutKeys.Map, SavedKeys.Map_Fake, HideoutKeys.xp, HideoutKeys.ValuablesTaken, HideoutKeys.ValuablesMax]
        )
            key.Set(key.Default);
        HideoutKeys.MapLvl.Set(HideoutKeys.MapLvl.Default);
        HideoutKeys.SideMissionCompletion.Set(HideoutKeys.SideMissionCompletion.Default);
        HideoutKeys.TwoTimesEarningsTimer.Clear();
        var manager = Find<HideoutManager>();
        manager.rateScreen?.SetActive(false);
        manager.CloseMap();
        foreach (var camera in manager.unlockCams)
            camera?.SetActive(false);
        Find<NewWeaponUpgrading>().Hide();
        Find<FullScreenUpgrade>().Hide();
        Find<IAP_STORE>().Hide();
        foreach (var kind in Enum.GetValues<UpgradeData.GeneralUpgradeType>())
            Vendor(kind).Hide();
    }

    private static UpgradeData Vendor(UpgradeData.GeneralUpgradeType kind) =>
        Scenes.AllObjects(includeInactive: true).Select(o => o.GetComponent<UpgradeData>()).First(u => u?.generalUpgradeType == kind)!;

    private static T Find<T>()
        where T : Component => Scenes.FindComponent<T>(includeInactive: true)!;
}
