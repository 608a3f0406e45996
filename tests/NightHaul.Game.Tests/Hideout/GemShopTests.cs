/*
 * Checks the gem shop: what money packs are worth, what a gem exchange or safe purchase does to
 * the wallet and saved keys, and when a pack unlocks. Shop builds a hideout holding one money pack
 * and one safe pack, and the tests press those objects through IAP_STORE as a player would.
 * Wallet, SavedKeys and HideoutKeys act on the profile that the world opens, so a test sets its
 * keys only after the world exists.
 */
namespace NightHaul.Game.Tests.Hideout;

public class GemShopTests : HideoutTest
{
    /// <summary>
    /// The rows fit 10, 80, 250 and 1,000 times the starting money, four times that when reviving,
    /// rounded to the nearest 5,000: 12,345 × 10 = 123,450 gives 125,000. The row for 250 pins
    /// halves as rounding up, since 2,500 becomes 5,000 and 62,500 becomes 65,000.
    /// </summary>
    [Theory]
    [InlineData(12345, false, false, new double[] { 125000, 990000, 3085000, 12345000 })]
    [InlineData(12345, true, false, new double[] { 495000, 3950000, 12345000, 49380000 })]
    [InlineData(0, false, true, new double[] { 25000, 190000, 590000, 2350000 })]
    [InlineData(0, false, false, new double[] { 0, 0, 0, 0 })]
    [InlineData(250, false, false, new double[] { 5000, 20000, 65000, 250000 })]
    public void Money_packs_follow_the_starting_money(double start, bool reviving, bool appStore, double[] packs)
    {
        HideoutWorld.Create(publisherReady: false);
        // Set after Create, which ends by switching isReviving off and would undo an earlier
        // value.
        IterationThree.config.isReviving = reviving;
        IterationThree.config.isAllStoreAvailableForAppStore = appStore;
        SavedKeys.StartingMoney.Set(start);
        Assert.Equal(packs, Enumerable.Range(0, 4).Select(IAP_STORE.MoneyPackValue));
    }

    /// <summary>
    /// Nests each text two levels down, as pack, named child, then Label, so the named child itself
    /// carries no Text.
    /// </summary>
    private static SceneObject Pack(Transform parent, params (string child, string text)[] labels)
    {
        var button = new SceneObject("Pack", parent);
        foreach (var (child, text) in labels)
            new SceneObject("Label", new SceneObject(child, button.Transform).Transform).Add(new Text { text = text });
        return button;
    }

    private static (HideoutWorld h, IAP_STORE shop, SceneObject money, SceneObject safes) Shop()
    {
        IAP_STORE? shop = null;
        SceneObject? moneyPack = null;
        SceneObject? safePack = null;
        var h = HideoutWorld.Create(() =>
        {
            var o = new SceneObject("Shop");
            shop = o.Add(new IAP_STORE());
            var analytics = o.Add(new ItemAnalyticsDatabase());
            analytics.data =
            [
                new ItemDataAnalytics
                {
                    item = ItemNameType.Safe,
                    index = 1,
                    cost = 25,
                    units = 3,
                    currencyCost = CurrencyUsedType.Gem,
                },
            ];
            var moneyRow = new SceneObject("MoneyRow", o.Transform);
            moneyPack = Pack(moneyRow.Transform, ("Price", "5"));
            var groups = new SceneObject("Groups", o.Transform);
            // An empty first group puts the safe pack in the second one, which is the pack
            // expected to queue tier 2 and to match analytics index 1.
            new SceneObject("Group 1", groups.Transform);
            safePack = Pack(new SceneObject("Group 2", groups.Transform).Transform, ("PackNumText", "3"), ("PriceText", "25"));
            return [o];
        });
        return (h, shop!, moneyPack!, safePack!);
    }

    [Fact]
    public void A_money_pack_worth_nothing_cannot_be_bought()
    {
        var (_, shop, money, _) = Shop();
        Wallet.SetGems(50);
        shop.Show();
        shop.ExchangeGems(money);
        Assert.Equal((50, 0d), (Wallet.Gems, Wallet.Money));

        // With no starting money the pack was worth 0 and the gems stayed. Now it is worth
        // 125,000, so 1,000 becomes 126,000 and 5 of the 50 gems go; the shop is reopened in
        // between to start from the new figure.
        SavedKeys.StartingMoney.Set(12345);
        shop.Hide();
        shop.Show();
        Wallet.SetMoney(1000);
        shop.ExchangeGems(money);
        Assert.Equal((45, 126000d), (Wallet.Gems, Wallet.Money));
    }

    [Fact]
    public void A_safe_pack_queues_its_safes_by_tier_and_reports_itself()
    {
        var (h, shop, _, safes) = Shop();
        // One gem short of the price of 25, so nothing may be queued.
        Wallet.SetGems(24);
        shop.OpenSafes(safes);
        Assert.Equal(0, HideoutKeys.PremiumSafePackLeft.Get());

        Wallet.SetGems(30);
        shop.OpenSafes(safes);
        Assert.Equal(
            (3, 3, 2, 5),
            (
                HideoutKeys.PremiumSafePackLeft.Get(),
                HideoutKeys.PremiumSafePackMaxCount.Get(),
                HideoutKeys.PremiumSafePackTier.Get(),
                Wallet.Gems
            )
        );
        h.Frames(2);
        Assert.True(h.Panel.IsOpen);
        // The lookup must match the index as well as the type: only index 1 was registered, so
        // index 2 and the default index find nothing.
        Assert.Null(ItemAnalyticsDatabase.Instance!.GetItem(ItemNameType.Safe, 2));
        Assert.NotNull(ItemAnalyticsDatabase.Instance.GetItem(ItemNameType.Safe, 1));
        Assert.Null(ItemAnalyticsDatabase.Instance.GetItem(ItemNameType.Safe));
    }

    [Fact]
    public void A_watched_video_gives_ten_gems()
    {
        var (h, shop, _, _) = Shop();
        shop.WatchAdForGems();
        // The reward must wait for the video, so the gems are still 0 right after the call.
        Assert.Equal(0, Wallet.Gems);
        Assert.True(h.Until(() => Wallet.Gems == 10, 5f));
    }

    /// <summary>
    /// The threshold is inclusive: a best card level of 25 opens a pack that needs 25, and 24 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(24, 25, false)]
    [InlineData(25, 25, true)]
    public void A_safe_pack_waits_for_its_card_level(int best, int threshold, bool open)
    {
        GameWorld.Create();
        SavedKeys.MaxLevelCard.Set(best);
        var pack = new SafePackIAP { levelForUnlock = threshold, button = new SceneObject("b").Add(new Button()) };
        pack.Refresh();
        Assert.Equal(open, pack.button.interactable);
    }
}
