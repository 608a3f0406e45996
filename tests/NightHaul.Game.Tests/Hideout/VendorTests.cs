/*
 * Covers the older upgrade vendor, UpgradeData: how it prices a level, which means of payment it
 * picks, and how a purchase changes wallet, level and spending tally. Vendor builds a world with
 * one vendor selling the given kinds. Tests then write saved keys and wallet amounts, call Refresh
 * or Show so the vendor works from them, and click a kind. Levels are read back through PrefKeyOf,
 * the same saved keys the vendor raises.
 */
namespace NightHaul.Game.Tests.Hideout;

public class VendorTests : HideoutTest
{
    /// <summary>
    /// The arrays run parallel to kinds: entry i of each describes kinds[i], so they must share one
    /// length. PriceOf takes that position, not the kind.
    /// </summary>
    private static (HideoutWorld h, UpgradeData vendor) Vendor(params UpgradeType[] kinds)
    {
        UpgradeData? vendor = null;
        var h = HideoutWorld.Create(() =>
        {
            var o = new SceneObject("Vendor");
            vendor = o.Add(
                new UpgradeData
                {
                    type = kinds,
                    startPrice = [.. kinds.Select(_ => 500d)],
                    priceIncrement = [.. kinds.Select(_ => 250)],
                    startPriceSmaller = [.. kinds.Select(_ => 0.15f)],
                    priceIncrementDiff = [.. kinds.Select(_ => 0.1f)],
                    isNewIncrement = new bool[kinds.Length],
                    gemsButton = new SceneObject("Gems", o.Transform).Add(new Button()),
                }
            );
            return [o];
        });
        return (h, vendor!);
    }

    /// <summary>
    /// The first row is 0.15 of 10000, or 1500, and each further level adds 0.1 of it, so level 3
    /// costs 1500 + 2 × 1000 = 3500. With no starting money the fixed prices apply: 500 + 2 × 250 =
    /// 1000. The remaining rows pin how a sixth attempt and later maps shift the result.
    /// </summary>
    [Theory]
    [InlineData(UpgradeType.damage, 10000, 1, 0, 1, 1500)]
    [InlineData(UpgradeType.damage, 10000, 3, 0, 1, 3500)]
    [InlineData(UpgradeType.damage, 10000, 1, 6, 1, 800)]
    [InlineData(UpgradeType.helpers, 10000, 1, 0, 3, 1200)]
    [InlineData(UpgradeType.helpers, 10000, 1, 0, 20, 800)]
    [InlineData(UpgradeType.alarm, 20000, 1, 0, 9, 3900)]
    [InlineData(UpgradeType.alarm, 20000, 1, 0, 30, 4800)]
    [InlineData(UpgradeType.damage, 0, 3, 0, 1, 1000)]
    public void Prices_follow_the_starting_money_the_map_and_the_attempts(
        UpgradeType kind,
        double start,
        int level,
        int attempt,
        int map,
        double price
    )
    {
        var (_, vendor) = Vendor(kind);
        SavedKeys.StartingMoney.Set(start);
        SavedKeys.Attempt.Set(attempt);
        SavedKeys.Map_Fake.Set(map);
        // The keys change after the vendor has been created, so it is refreshed before the price
        // is read.
        vendor.Refresh();
        Assert.Equal(price, vendor.PriceOf(0, level));
    }

    /// <summary>
    /// The figure starts at 40 seconds and gains 15 a step, so four steps make 100 seconds, shown
    /// as 01:40. With helperExporting on, one step still reads 00:40.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "<size=50>00:40 s")]
    [InlineData(false, 1, "<size=50>00:55 s")]
    [InlineData(true, 1, "<size=50>00:40 s")]
    [InlineData(false, 4, "<size=50>01:40 s")]
    public void The_alarm_figure_reads_minutes_and_seconds(bool helperExporting, int steps, string figure)
    {
        GameWorld.Create();
        IterationThree.config.helperExporting = helperExporting;
        Assert.Equal(figure, UpgradeData.AlarmFigure(steps));
    }

    [Fact]
    public void Each_kind_is_paid_its_own_way_and_the_tally_grows_by_the_price()
    {
        var (_, vendor) = Vendor(UpgradeType.fireRate, UpgradeType.damage);
        SavedKeys.StartingMoney.Set(10000);
        // Level 20 lifts fire rate beyond the 2000 in the wallet, while damage at its first level
        // costs 1500. One vendor thus has to offer gems for one kind and money for the other.
        PrefKeyOf(UpgradeType.fireRate).Set(20);
        Wallet.SetMoney(2000);
        Wallet.SetGems(20);
        GlobalRef.a_moneySpent = 100;
        vendor.Show();
        Assert.Equal([UpgradeData.Payment.Gems, UpgradeData.Payment.Money], vendor.payment);

        // The affordable kind pays money even though the short one last showed the gems button.
        vendor.ActionButtonClicked(UpgradeType.damage);
        // 2000 less 1500 leaves 500 and the tally goes from 100 to 1600, with the gems untouched.
        Assert.Equal((500d, 20, 1600d), (Wallet.Money, Wallet.Gems, GlobalRef.a_moneySpent));
        Assert.Equal(1600, SavedKeys.MoneySpent.Get());

        vendor.ActionButtonClicked(UpgradeType.fireRate);
        // The gem purchase takes 15 of 20 and no money. The 5 left cannot pay for another, which
        // is why the button ends up disabled.
        Assert.Equal((500d, 5), (Wallet.Money, Wallet.Gems));
        Assert.Equal(21, PrefKeyOf(UpgradeType.fireRate).Get());
        Assert.False(vendor.gemsButton!.interactable);
    }

    [Fact]
    public void With_videos_a_short_level_costs_a_ticket_first_then_a_watched_video()
    {
        var (h, vendor) = Vendor(UpgradeType.health);
        IterationThree.config.lessRV = false;
        SavedKeys.Attempt.Set(1);
        HideoutKeys.SkipIts.Set(1);
        Wallet.SetMoney(10);
        vendor.Show();
        vendor.ActionButtonClicked(UpgradeType.health);
        // The single ticket pays for level 2, so the 10 money stays.
        Assert.Equal((0, 10d, 2), (Wallet.SkipIts, Wallet.Money, PrefKeyOf(UpgradeType.health).Get()));

        vendor.ActionButtonClicked(UpgradeType.health);
        // Right after the click the level is still 2, because the reward comes only when the video
        // completes some frames later.
        Assert.Equal(2, PrefKeyOf(UpgradeType.health).Get());
        Assert.True(h.Until(() => PrefKeyOf(UpgradeType.health).Get() == 3, 5f));
        Assert.Equal(10, Wallet.Money);
        Assert.Equal("HelpersPowerUpgrade", UpgradeData.Placement(UpgradeType.speed));
        Assert.Equal("", UpgradeData.Placement(UpgradeType.helpersPower));
    }

    [Fact]
    public void A_locked_alarm_vendor_sells_nothing()
    {
        var (_, vendor) = Vendor(UpgradeType.alarm);
        Wallet.SetMoney(5000);
        // The wallet holds 5000 against a start price of 500, so the refusal comes from the lock
        // and not from a lack of money.
        GlobalEvents.lockUpgrade.Invoke();
        Assert.True(vendor.locked);
        Assert.False(vendor.CanAffordFirstKind());
        vendor.ActionButtonClicked(UpgradeType.alarm);
        Assert.Equal(5000, Wallet.Money);
    }

    private static PrefKey<int> PrefKeyOf(UpgradeType kind) => HideoutKeys.Level(kind);
}
