/*
 * Checks what the hideout does when a visit begins: the tutorial heist, station openings, hints
 * that lock the map, the rating question and the versus tutorial. Start builds a HideoutManager
 * with three stations and runs a callback that writes the save before the manager exists;
 * Returning fills in a player who is past the tutorial. Tests then step frames until
 * hideout.Ready, or for a fixed time when something must not happen. HideoutLinks.PlayerCanMove
 * shows whether the start still holds the player.
 */
namespace NightHaul.Game.Tests.Hideout;

public class HideoutStartTests : HideoutTest
{
    /// <summary>
    /// The station object serves as its own shop and carries one label, which is where a closed
    /// station shows its question marks. The default price of 500 is the limit that the hint tests
    /// work around.
    /// </summary>
    private static UpgradeData Station(SceneObject parent, UpgradeData.GeneralUpgradeType kind, UpgradeType sells, double price = 500)
    {
        var o = new SceneObject(kind.ToString(), parent.Transform);
        return o.Add(
            new UpgradeData
            {
                generalUpgradeType = kind,
                type = [sells],
                startPrice = [price],
                priceIncrement = [100],
                startPriceSmaller = [0.1f],
                priceIncrementDiff = [0.1f],
                isNewIncrement = [false],
                shopText = new SceneObject("Label", o.Transform).Add(new Text()),
                shop = o,
            }
        );
    }

    /// <summary>
    /// Returns before the visit has settled, so a test can still attach screens to the manager and
    /// then step frames itself.
    /// </summary>
    private static (HideoutWorld h, HideoutManager hideout) Start(Action? before = null, bool isTesting = false, bool alarmFirst = false)
    {
        HideoutManager? hideout = null;
        var h = HideoutWorld.Create(
            () =>
            {
                // Runs while the scene is being built, when the profile is open but the manager
                // has not been created, so the manager starts from these saved values.
                before?.Invoke();
                var o = new SceneObject(HideoutManager.ObjectName);
                var crew = Station(o, UpgradeData.GeneralUpgradeType.companionsUpgrade, UpgradeType.helpers);
                var alarm = Station(o, UpgradeData.GeneralUpgradeType.alarmUpgrade, UpgradeType.alarm);
                var gun = Station(o, UpgradeData.GeneralUpgradeType.gunUpgrade, UpgradeType.damage);
                hideout = o.Add(
                    new HideoutManager { isTesting = isTesting, upgrades = alarmFirst ? [alarm, gun, crew] : [crew, gun, alarm] }
                );
                return [o];
            },
            publisherReady: false
        );
        // Initialised only after the scene has been built, so a config file written by the
        // callback is on disk in time to be read.
        GameWorld.InitialisePublisher();
        return (h, hideout!);
    }

    /// <summary>
    /// Rated is set to 1 to keep the rating question out of tests about other things; the rating
    /// tests overwrite it afterwards.
    /// </summary>
    private static void Returning(int map = 1, int attempt = 0, double money = 0)
    {
        HideoutKeys.Tutorial.Set(1);
        SavedKeys.Map_Fake.Set(map);
        HideoutKeys.Map.Set(map);
        SavedKeys.Attempt.Set(attempt);
        SavedKeys.Money.Set(money);
        HideoutKeys.Rated.Set(1);
    }

    [Fact]
    public void A_fresh_install_credits_five_hundred_and_goes_to_the_tutorial_heist()
    {
        var (h, _) = Start();
        Assert.True(h.Until(() => Scenes.ActiveIndex == 2, 3f));
        Assert.Equal(500, Wallet.Money);
    }

    [Fact]
    public void A_test_build_marks_the_tutorial_done_and_the_crew_station_open_instead()
    {
        var (h, _) = Start(isTesting: true);
        // A fixed run of frames, because the point is that the scene stays at 0 and does not move
        // to the heist.
        h.Frames(30);
        Assert.Equal(1, HideoutKeys.Tutorial.Get());
        Assert.NotEqual(0, HideoutKeys.Station(UpgradeData.GeneralUpgradeType.companionsUpgrade).Get());
        Assert.Equal(0, Scenes.ActiveIndex);
    }

    [Fact]
    public void Only_one_alarm_station_opens_a_visit_and_the_others_wait_dark()
    {
        var (h, hideout) = Start(
            () =>
            {
                Returning(money: 499);
                // Both stations are due at 1. The alarm comes first in the list and moves on to 2,
                // while the gun stays at 1 behind its question marks for a later visit.
                HideoutKeys.Station(UpgradeData.GeneralUpgradeType.alarmUpgrade).Set(1);
                HideoutKeys.Station(UpgradeData.GeneralUpgradeType.gunUpgrade).Set(1);
            },
            alarmFirst: true
        );
        Assert.True(h.Until(() => hideout.Ready, 15f));
        Assert.Equal(2, HideoutKeys.Station(UpgradeData.GeneralUpgradeType.alarmUpgrade).Get());
        Assert.Equal(1, HideoutKeys.Station(UpgradeData.GeneralUpgradeType.gunUpgrade).Get());
        Assert.Equal("<size=35>???", hideout.upgrades[1].shopText!.text);
        // 499 money: no alarm hint.
        Assert.False(hideout.isAlarmTutorial);
        Assert.True(HideoutLinks.PlayerCanMove);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_versus_tutorial_comes_only_while_it_has_not_been_started(int pvpTutorial, bool shown)
    {
        var (h, hideout) = Start(() =>
        {
            Returning(map: 5, attempt: 1);
            HideoutKeys.PvPTutorial.Set(pvpTutorial);
        });
        // The screen is attached before any frame is stepped, and starts hidden so that only the
        // hideout can show it.
        hideout.pvpScreen = new SceneObject("Versus");
        hideout.pvpScreen.SetActive(false);
        try
        {
            Assert.True(h.Until(() => ABTesting.Ready, 5f));
            // Switched on only once ABTesting is ready and before the hideout is. The config is
            // static, so the finally block switches it off again for the tests that follow.
            IterationThree.config.pvp = true;
            Assert.True(h.Until(() => hideout.Ready, 15f));
            // The result is ignored on purpose: when the tutorial was already started the screen
            // stays hidden, and this just gives it two seconds to appear wrongly.
            h.Until(() => hideout.pvpScreen.ActiveSelf, 2f);
            Assert.Equal(shown, hideout.pvpScreen.ActiveSelf);
            Assert.Equal(!shown, HideoutLinks.PlayerCanMove);
        }
        finally
        {
            IterationThree.config.pvp = false;
        }
    }

    [Fact]
    public void The_alarm_hint_holds_the_map_only_while_the_alarm_can_be_paid()
    {
        var (h, hideout) = Start(() =>
        {
            // Exactly the alarm's price, so the limit is inclusive: 500 brings the hint, while 499
            // in the test above does not.
            Returning(money: 500);
            HideoutKeys.Station(UpgradeData.GeneralUpgradeType.alarmUpgrade).Set(1);
        });
        Assert.True(h.Until(() => hideout.Ready, 15f));
        Assert.True(hideout.isAlarmTutorial);
        var play = new PlayPosition { hideoutManager = hideout };
        play.Enter();
        Assert.False(hideout.mapScreen?.ActiveSelf ?? false);
        Assert.True(hideout.MapLockedByHint());

        // The price rose past the money: the hint no longer locks the player in.
        SavedKeys.Money.Set(400);
        Assert.False(hideout.MapLockedByHint());
        // With 400 the purchase fails and the hint stays pending although the map is free. Only
        // the paid purchase at 600 ends it.
        hideout.upgrades[2].ActionButtonClicked(UpgradeType.alarm);
        Assert.True(hideout.isAlarmTutorial);
        SavedKeys.Money.Set(600);
        hideout.upgrades[2].ActionButtonClicked(UpgradeType.alarm);
        Assert.False(hideout.isAlarmTutorial);
    }

    [Fact]
    public void The_first_visit_hint_holds_the_map_only_while_the_first_hire_can_be_paid()
    {
        var (h, hideout) = Start(() =>
        {
            // 500 is what helper 1 costs in HideoutWorld.Prices, so a single unit less releases
            // the map.
            Returning(map: 0, money: 500);
            SavedKeys.Levels("helper").Set(CardSlots.Initial("1"));
        });
        Assert.True(h.Until(() => hideout.Ready, 15f));
        Assert.True(hideout.tutorial);
        Assert.True(hideout.MapLockedByHint());
        SavedKeys.Money.Set(499);
        Assert.False(hideout.MapLockedByHint());
    }

    /// <summary>
    /// Map 7 is 3 + 4, the first repeat of the four-map step, and 5 falls between. The last two
    /// rows show that a previous attempt on the map or an earlier rating suppresses the question.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(3, 0, 0, true)]
    [InlineData(7, 0, 0, true)]
    [InlineData(5, 0, 0, false)]
    [InlineData(3, 1, 0, false)]
    [InlineData(3, 0, 1, false)]
    public void The_rating_question_comes_at_one_three_seven_and_every_fourth_map(int map, int attempt, int rated, bool asked)
    {
        var (h, hideout) = Start(() =>
        {
            Returning(map, attempt);
            HideoutKeys.Rated.Set(rated);
        });
        hideout.rateScreen = new SceneObject("Rate");
        hideout.rateScreen.SetActive(false);
        // Steps a fixed 200 frames instead of waiting on a condition, since half of the rows must
        // show that no question appears.
        h.Frames(200);
        Assert.Equal(asked, hideout.ratedOpened);
        Assert.Equal(asked, hideout.rateScreen.ActiveSelf);
        if (asked)
        {
            // Answering lets the start run on to Ready. A refusal leaves Rated at 0, so it does
            // not count as having rated.
            hideout.Rated(false);
            Assert.True(h.Until(() => hideout.Ready, 15f));
            Assert.Equal(0, HideoutKeys.Rated.Get());
        }
    }

    [Fact]
    public void Without_a_rating_window_the_question_never_holds_the_player()
    {
        // rateScreen is left null here. Map 1 with Rated at 0 would otherwise bring the question,
        // and waiting for an answer that no window can give would hold the player.
        var (h, hideout) = Start(() =>
        {
            Returning(map: 1);
            HideoutKeys.Rated.Set(0);
        });
        Assert.True(h.Until(() => hideout.Ready, 15f));
        Assert.False(hideout.ratedOpened);
        Assert.True(HideoutLinks.PlayerCanMove);
    }

    [Fact]
    public void The_health_station_and_bonus_door_open_by_map_counter()
    {
        var (h, hideout) = Start(() => Returning(map: 4));
        Assert.True(h.Until(() => hideout.Ready, 20f));
        // No health station is among the three built here, so its saved key must advance from the
        // map counter alone.
        Assert.Equal(1, HideoutKeys.Station(UpgradeData.GeneralUpgradeType.healthUpgrade).Get());
        Assert.Equal(2, HideoutKeys.BonusLevel.Get());
    }

    [Fact]
    public void The_older_helpers_start_every_visit_with_empty_card_lists()
    {
        var (h, hideout) = Start(() =>
        {
            Returning(map: 2);
            // The profile is already open when this runs, so DataDirectory points at this test's
            // own folder.
            File.WriteAllText(Path.Combine(Profile.DataDirectory, RemoteConfig.FileName), """{"IterationThree": {"oldHelpers": true}}""");
        });
        Assert.True(h.Until(() => hideout.Ready, 15f));
        // Slot 1 was unlocked when the world was created, so a list of zeros shows that the visit
        // cleared it.
        Assert.Equal(CardSlots.Join(Enumerable.Repeat("0", CardSlots.Count)), SavedKeys.Levels("helper").Get());
    }

    /// <summary>
    /// The rows fit half the map number, rounded down and capped at the piles available: map 1
    /// gives 0, map 16 gives 8, and map 40 would give 20 but stops at 8.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 0)]
    [InlineData(2, 8, 1)]
    [InlineData(16, 8, 8)]
    [InlineData(40, 8, 8)]
    public void Money_piles_grow_with_the_map(int map, int piles, int shown) => Assert.Equal(shown, HideoutMoney.PilesShown(map, piles));

    [Fact]
    public void Saved_progress_survives_a_restart()
    {
        // The folder is kept so that Restart can reopen the same profile, which makes the values
        // come from what was saved.
        var folder = GameWorld.ProfileFolder();
        HideoutWorld.Create(profile: folder, publisherReady: false);
        Wallet.SetMoney(1234);
        Wallet.SetGems(7);
        HideoutKeys.Station(UpgradeData.GeneralUpgradeType.gunUpgrade).Set(2);
        HideoutKeys.PremiumSafePackLeft.Set(2);
        GameWorld.Restart(folder);
        Assert.Equal(
            (1234d, 7, 2, 2),
            (
                Wallet.Money,
                Wallet.Gems,
                HideoutKeys.Station(UpgradeData.GeneralUpgradeType.gunUpgrade).Get(),
                HideoutKeys.PremiumSafePackLeft.Get()
            )
        );
    }
}
