/*
 * Exercises the card screen, where helpers, guns and skins are hired, upgraded or revived,
 * together with the gem shop that opens when gems run short. Screen builds both in a hideout, sets
 * the balance and progress, and shows the cards; tests then click a card and read the results from
 * the wallet and the saved keys. Those keys hold comma-separated lists with one entry per card
 * slot, so "1,1,0" means that slots 0 and 1 are at level 1 and slot 2 is not owned.
 */
namespace NightHaul.Game.Tests.Hideout;

public class CardScreenTests : HideoutTest
{
    /// <summary>
    /// The defaults describe a player past the early game, with attempt 3 and map 1. Tests of the
    /// early game pass 0 for both, which removes the paid alternatives.
    /// </summary>
    private static (HideoutWorld h, FullScreenUpgrade screen, IAP_STORE shop) Screen(double money = 500, int attempt = 3, int map = 1)
    {
        // Both are filled by the scene factory that HideoutWorld.Create runs, hence the
        // null-forgiving marks further down.
        FullScreenUpgrade? screen = null;
        IAP_STORE? shop = null;
        var h = HideoutWorld.Create(() =>
        {
            var o = new SceneObject("Cards");
            screen = o.Add(
                new FullScreenUpgrade
                {
                    moneyText = new SceneObject("Money", o.Transform).Add(new Text()),
                    panelSections =
                    [
                        Section(o, "helper", FullScreenUpgrade.ArcheType_Type.HELPER),
                        Section(o, "gun", FullScreenUpgrade.ArcheType_Type.GUN),
                        Section(o, "skin", FullScreenUpgrade.ArcheType_Type.SKIN),
                    ],
                }
            );
            var s = new SceneObject("Shop");
            shop = s.Add(new IAP_STORE { moneyTextIAP = new SceneObject("M", s.Transform).Add(new Text()) });
            return [o, s];
        });
        // Balance and progress are written after the world exists but before Show, so the cards
        // are priced from them.
        Wallet.SetMoney(money);
        SavedKeys.Attempt.Set(attempt);
        SavedKeys.Map_Fake.Set(map);
        h.Frames(2);
        screen!.Show();
        return (h, screen, shop!);
    }

    private static PanelSection Section(SceneObject o, string key, FullScreenUpgrade.ArcheType_Type type) =>
        new()
        {
            familyKey = key,
            archeType_type = type,
            fullScreenPanelItemsParent = new SceneObject(key, o.Transform).Transform,
        };

    /// <summary>
    /// Sections follow the order given in Screen: 0 helper, 1 gun, 2 skin. The items are not
    /// created by this class, so call this only after the screen has been shown.
    /// </summary>
    private static FullScreenPanelItem Card(FullScreenUpgrade screen, int section, int slot) =>
        screen.panelSections[section].panelItems[slot];

    [Fact]
    public void A_new_player_can_hire_his_first_helper_and_nothing_else()
    {
        var (_, screen, _) = Screen(money: 500, attempt: 0, map: 0);
        var buyable = screen.panelSections.SelectMany(s => s.panelItems).Where(c => c.ActionUsable && c.ShownButton == 0).ToList();
        // Assert.Single fails on none as well as on several, and returns the one card found.
        var hire = Assert.Single(buyable);
        Assert.Equal(
            (FullScreenUpgrade.ArcheType_Type.HELPER, 1, 500d),
            (hire.archeType!.archeTypeType, hire.archeTypeIndex, hire.currentPrice)
        );
        // The price equals the whole balance, 500, so having exactly enough must do.
        hire.OnActionButtonClicked(false);
        Assert.Equal(0, Wallet.Money);
        Assert.StartsWith("1,1,0", SavedKeys.Levels("helper").Get());
        Assert.Equal("0", screen.moneyText!.text);
    }

    [Fact]
    public void The_early_game_offers_no_paid_alternative()
    {
        var (_, screen, _) = Screen(money: 100, attempt: 0, map: 0);
        // Three tickets are at hand, yet at attempt 0 and map 0 the card stays unusable, and the
        // click takes neither a ticket nor money.
        HideoutKeys.SkipIts.Set(3);
        var hire = Card(screen, 0, 1);
        hire.CheckIfMoney();
        Assert.False(hire.ActionUsable);
        hire.OnActionButtonClicked(false);
        Assert.Equal(3, Wallet.SkipIts);
        Assert.StartsWith("1,0", SavedKeys.Levels("helper").Get());
    }

    [Fact]
    public void Short_money_is_paid_by_a_ticket_or_a_watched_video_and_the_action_runs_unpaid()
    {
        var (h, screen, _) = Screen(money: 100);
        IterationThree.config.lessRV = false;
        HideoutKeys.SkipIts.Set(1);
        int ticketsSeen = 0;
        GlobalEvents.onSkipItsChanged.AddListener(() => ticketsSeen++);
        var hire = Card(screen, 0, 1);
        hire.OnActionButtonClicked(false);
        // The ticket replaces the whole price: tickets go from 1 to 0 with one notification, and
        // the 100 money stays untouched.
        Assert.Equal((0, 1, 100d), (Wallet.SkipIts, ticketsSeen, Wallet.Money));
        Assert.StartsWith("1,1,0", SavedKeys.Levels("helper").Get());

        // No ticket left: a video, and the gun is unlocked only when it has been watched to the end.
        var gun = Card(screen, 1, 1);
        // Makes gun slots 0 and 1 available and leaves the other 22 closed; InitPanels then has
        // the cards read the key again.
        SavedKeys.Available("gun").Set(CardSlots.Join(Enumerable.Range(0, 24).Select(i => i <= 1 ? "1" : "0")));
        screen.InitPanels();
        gun = Card(screen, 1, 1);
        gun.CheckIfMoney();
        Assert.True(gun.watchVideoFirst);
        gun.OnActionButtonClicked(false);
        // Straight after the click the level is still 0, because the video has only begun.
        Assert.StartsWith("1,0", SavedKeys.Levels("gun").Get());
        Assert.True(h.Until(() => SavedKeys.Levels("gun").Get().StartsWith("1,1", StringComparison.Ordinal), 5f));
        Assert.Equal(100, Wallet.Money);
    }

    [Fact]
    public void Ten_gems_stand_in_only_while_money_is_short_and_too_few_gems_open_the_shop()
    {
        var (_, screen, shop) = Screen(money: 100);
        var hire = Card(screen, 0, 1);
        // The hire costs 500 and only 100 is there, so the card switches to a flat price of 10
        // gems.
        Assert.True(hire.ChargesGems);
        Assert.Equal(10, hire.currentPrice);
        hire.OnActionButtonClicked(false);
        Assert.True(shop.showing);

        Wallet.SetGems(12);
        hire.OnActionButtonClicked(false);
        // 12 gems less 10 leaves 2, and the money is not touched.
        Assert.Equal((2, 100d), (Wallet.Gems, Wallet.Money));
        Assert.StartsWith("1,1,0", SavedKeys.Levels("helper").Get());

        // Money enough again: the next action is priced in money, not the flat gems.
        Wallet.SetMoney(5000);
        var gun = Card(screen, 1, 0);
        // CheckIfMoney makes the card choose its currency and price again for the new balance.
        hire.CheckIfMoney();
        Assert.False(hire.ChargesGems);
        Assert.Equal(hire.RealPrice(), hire.currentPrice);
        Assert.False(gun.ChargesGems);
    }

    [Fact]
    public void Every_purchase_pays_from_the_stored_balance_and_every_counter_follows()
    {
        var (_, screen, shop) = Screen(money: 500);
        var hire = Card(screen, 0, 1);
        // The balance changes behind the window's back, as a pack bought in the gem shop does.
        SavedKeys.Money.Set(2000);
        // The 500 must come off the stored 2000, leaving 1500; a balance remembered from the start
        // would end at 0.
        hire.OnActionButtonClicked(false);
        Assert.Equal(1500, Wallet.Money);
        shop.Show();
        Wallet.SetMoney(7000);
        Assert.Equal("7000", screen.moneyText!.text);
        Assert.Equal("7000", shop.moneyTextIAP!.text);
    }

    [Fact]
    public void A_gem_card_takes_only_gems_and_a_revive_keeps_the_level_at_its_own_price()
    {
        var (_, screen, _) = Screen(money: 5000);
        var premium = Card(screen, 0, 4);
        Assert.Equal((FullScreenPanelItem.ButtonType.ActivateWithGems, 50d), (premium.buttonType, premium.currentPrice));
        // 5000 money does not help here: without 50 gems the click leaves slot 4 at level 0.
        premium.OnActionButtonClicked(false);
        Assert.StartsWith("1,0,0,0,0", SavedKeys.Levels("helper").Get());
        Wallet.SetGems(60);
        premium.OnActionButtonClicked(false);
        Assert.Equal((10, 5000d), (Wallet.Gems, Wallet.Money));
        Assert.Equal("1", CardSlots.Split(SavedKeys.Levels("helper").Get())[4]);

        // A revive priced from this value would show 12345 and not the expected 3700.
        SavedKeys.StartingMoney.Set(12345);
        // Gives "1,-1" and 22 zeros, 24 entries in all. The -1 in slot 1 is what makes that card
        // offer a revive.
        SavedKeys.Available("helper").Set("1,-1" + new string(',', 1) + string.Join(",", Enumerable.Repeat("0", 22)));
        SavedKeys.Levels("helper").Set("1,3" + "," + string.Join(",", Enumerable.Repeat("0", 22)));
        screen.InitPanels();
        var dead = Card(screen, 0, 1);
        Assert.Equal((FullScreenPanelItem.ButtonType.Revive, 3700d), (dead.buttonType, dead.currentPrice));
        dead.OnActionButtonClicked(false);
        // 5000 less 3700 leaves 1300. The -1 turns back into 1 while the level stays 3, so the
        // card next offers an upgrade.
        Assert.Equal(1300, Wallet.Money);
        Assert.StartsWith("1,1", SavedKeys.Available("helper").Get());
        Assert.Equal((3, FullScreenPanelItem.ButtonType.Upgrade), (dead.currentLevel, dead.buttonType));
    }

    [Fact]
    public void An_upgrade_spends_the_needed_cards_and_raises_the_best_level()
    {
        var (_, screen, _) = Screen(money: 5000);
        // The count, 7, comes before the slot, 0.
        PlayerCardInventoryController.instance!.SetNumberOfCardsForItem(CardTypeEnum.GUN, 7, 0);
        screen.InitPanels();
        var gun = Card(screen, 1, 0);
        Assert.Equal((7, 3), (gun.cardsHave, gun.cardsNeeded));
        gun.OnActionButtonClicked(false);
        // The upgrade from level 1 to 2 uses 3 of the 7 cards, which leaves 4.
        Assert.Equal(4, PlayerCardInventoryController.instance.GetNumberOfCardsForItem(CardTypeEnum.GUN, 0));
        Assert.Equal(2, SavedKeys.MaxLevelCard.Get());
        // Four cards do not cover the five of level 2: the upgrade waits.
        gun.OnActionButtonClicked(false);
        Assert.Equal(2, gun.currentLevel);
    }

    [Fact]
    public void New_marks_show_once_and_locked_cards_name_their_condition()
    {
        var (_, screen, _) = Screen();
        // Marks gun slot 1 as new. Building the panels uses the mark up, so the key is back to
        // zeros afterwards.
        SavedKeys.NewUnlocked("gun").Set("0,1" + "," + string.Join(",", Enumerable.Repeat("0", 22)));
        screen.InitPanels();
        Assert.Equal(CardSlots.Initial("0"), SavedKeys.NewUnlocked("gun").Get());
        Assert.Equal("Reach level 6", screen.GetMapNameFromLevel(6));
        Assert.True(Card(screen, 1, 2).isLocked);
    }
}
