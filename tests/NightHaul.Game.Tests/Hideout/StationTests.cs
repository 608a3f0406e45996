/*
 * Exercises the hideout's upgrade stations: entering one opens the full-screen cards window at
 * first, or the older vendors once a configuration flag is switched. Helpers builds a small scene
 * in which one crew station is wired to a cards window, two vendors and a money figure, and each
 * test takes the parts it needs from the returned tuple. The flags sit in the static
 * IterationThree.config, so a test sets them after the scene is built and before the call they
 * should affect.
 */
namespace NightHaul.Game.Tests.Hideout;

public class StationTests : HideoutTest
{
    private static (
        HideoutWorld h,
        UpgradesShow station,
        FullScreenUpgrade cards,
        UpgradeData helpers,
        UpgradeData general,
        UpgradesManager figure
    ) Helpers()
    {
        // These locals are filled inside the scene callback, where the compiler cannot follow the
        // assignment. The null-forgiving return therefore relies on HideoutWorld.Create having run
        // the callback before it returns.
        UpgradesShow? station = null;
        FullScreenUpgrade? cards = null;
        UpgradeData? helpers = null;
        UpgradeData? general = null;
        UpgradesManager? figure = null;
        var h = HideoutWorld.Create(() =>
        {
            var o = new SceneObject("Crew station");
            cards = new SceneObject("Cards", o.Transform).Add(new FullScreenUpgrade());
            helpers = new SceneObject("Helpers", o.Transform).Add(
                new UpgradeData
                {
                    type = [UpgradeType.helpers],
                    startPrice = [500],
                    priceIncrement = [100],
                    startPriceSmaller = [0.1f],
                    priceIncrementDiff = [0.1f],
                    isNewIncrement = [false],
                }
            );
            general = new SceneObject("General", o.Transform).Add(
                new UpgradeData
                {
                    type = [UpgradeType.health],
                    startPrice = [300],
                    priceIncrement = [100],
                    startPriceSmaller = [0.1f],
                    priceIncrementDiff = [0.1f],
                    isNewIncrement = [false],
                }
            );
            figure = o.Add(new UpgradesManager { moneyText = new SceneObject("Money", o.Transform).Add(new Text()) });
            // The vendor is linked once both objects exist; the general vendor is left without a
            // manager.
            helpers.manager = figure;
            station = o.Add(
                new UpgradesShow
                {
                    isHelperUpgrade = true,
                    fullScreenUpgradeWindow = cards,
                    helperUpgrading = helpers,
                    upgrade = general,
                }
            );
            return [o];
        });
        return (h, station!, cards!, helpers!, general!, figure!);
    }

    [Fact]
    public void The_helper_station_opens_the_cards_or_with_the_older_helpers_both_vendors()
    {
        var (_, station, cards, helpers, general, _) = Helpers();
        station.Enter();
        Assert.True(cards.showing);
        Assert.False(helpers.IsShown || general.IsShown);
        station.Hide();
        Assert.False(cards.showing);

        IterationThree.config.oldHelpers = true;
        station.Enter();
        Assert.True(helpers.IsShown && general.IsShown);
        // Closing goes through the global event instead of station.Hide, so a single invoke has to
        // hide both vendors.
        GlobalEvents.closeAllOldShops.Invoke();
        Assert.False(helpers.IsShown || general.IsShown);
    }

    [Fact]
    public void A_hire_at_the_older_vendor_pays_from_the_stored_balance_and_the_money_figure_follows()
    {
        var (h, _, _, helpers, _, figure) = Helpers();
        IterationThree.config.archeTypes = false;
        Wallet.SetMoney(100);
        h.Frames(1);
        helpers.Show();
        // The balance is written straight to the saved key, behind the 100 given to the wallet. A
        // price of 500 can only be met from the stored 800, which leaves 300 in the wallet and in
        // the figure.
        SavedKeys.Money.Set(800);
        helpers.ActionButtonClicked(UpgradeType.helpers);
        Assert.Equal(300, Wallet.Money);
        Assert.Equal("300", figure.moneyText!.text);
        Assert.Equal(2, HideoutKeys.Level(UpgradeType.helpers).Get());
    }

    [Fact]
    public void The_gun_station_opens_the_cards_or_without_them_the_older_gun_vendor()
    {
        var (h, _, cards, _, _, _) = Helpers();
        var vendor = GameWorld.WithOnCurrentProfile(new NewWeaponUpgrading { gunNames = ["Rifle"] });
        var gunStation = GameWorld.WithOnCurrentProfile(
            new UpgradesShow
            {
                isWeaponUpgrade = true,
                fullScreenUpgradeWindow = cards,
                newWeaponUpgrade = vendor,
            }
        );
        h.Frames(1);
        gunStation.Enter();
        Assert.True(cards.showing);
        gunStation.Hide();

        // The cards are hidden before the flag changes, so cards.showing being false after the
        // next Enter proves that this entry left them shut.
        IterationThree.config.archeTypes = false;
        Wallet.SetMoney(1000);
        gunStation.Enter();
        Assert.False(cards.showing);
        Assert.True(vendor.GunUpgradeOffered);
    }
}
