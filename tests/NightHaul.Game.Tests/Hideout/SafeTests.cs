/*
 * Checks safes from the card ranges through the opening animation to the premium queue. A safe is
 * opened through LootUnboxController, or by the premium routine, which takes its count and tier
 * from HideoutKeys; the panel then deals the cards, and closing it credits them to
 * PlayerCardInventoryController. Tests wait for NextEnabled before closing, as a player would have
 * to. Progress of the queue lives in the saved keys, so it can be checked across a restart.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Hideout;

public class SafeTests : HideoutTest
{
    /// <summary>
    /// With skipIts, tier 0 fits a lower bound of 4 + map capped at 40 and an upper bound of 21 + 2
    /// × map without a cap: map 18 gives 22 and 57, map 90 gives 40 and 201. Without it the amounts
    /// stay at 5 and 11, and the kinds widen from map 4 to map 5. An unknown tier such as 7 gives
    /// zeros.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 4, 21, 2, 4)]
    [InlineData(0, 18, true, 22, 57, 5, 10)]
    [InlineData(0, 36, true, 40, 93, 5, 10)]
    [InlineData(0, 90, true, 40, 201, 5, 10)]
    [InlineData(3, 0, true, 4000, 20001, 5, 10)]
    [InlineData(0, 4, false, 5, 11, 1, 5)]
    [InlineData(0, 5, false, 5, 11, 1, 10)]
    [InlineData(1, 0, false, 20, 101, 5, 10)]
    [InlineData(7, 0, false, 0, 0, 0, 0)]
    public void Card_ranges_follow_tier_and_map(int tier, int map, bool skipIts, int a, int b, int u, int v)
    {
        var (amount, kinds) = SafeCardRanges.For(tier, map, skipIts);
        Assert.Equal(new Vector2(a, b), amount);
        Assert.Equal(new Vector2(u, v), kinds);
    }

    [Fact]
    public void A_common_safe_holds_helpers_only_until_the_gun_station_is_shown_and_skins_only_from_map_three()
    {
        HideoutWorld.Create(publisherReady: false);
        // SKIN is listed twice because two rules exclude it, the hidden gun station and a map
        // below 3. The comparison covers order and repeats, so merging the two would fail here.
        Assert.Equal([CardTypeEnum.GUN, CardTypeEnum.SKIN, CardTypeEnum.SKIN], LootUnboxController.GetCardTypesToExclude(0));
        HideoutKeys.Station(UpgradeData.GeneralUpgradeType.gunUpgrade).Set(2);
        SavedKeys.Map_Fake.Set(2);
        Assert.Equal([CardTypeEnum.SKIN], LootUnboxController.GetCardTypesToExclude(0));
        SavedKeys.Map_Fake.Set(3);
        Assert.Empty(LootUnboxController.GetCardTypesToExclude(0));
        Assert.Empty(LootUnboxController.GetCardTypesToExclude(1));
    }

    [Fact]
    public void An_opening_deals_its_cards_enables_next_after_the_last_and_credits_exactly_what_it_showed()
    {
        var h = HideoutWorld.Create();
        // The shown gun station and map 3 lift the exclusions, so guns and skins can be dealt as
        // well as helpers.
        HideoutKeys.Station(UpgradeData.GeneralUpgradeType.gunUpgrade).Set(2);
        SavedKeys.Map_Fake.Set(3);
        h.Unbox.Open(3, 2, 1);
        var rewards = h.Panel.lootPackReward;
        Assert.NotEmpty(rewards);
        // Two safes at once double the amounts, not the kinds.
        Assert.All(rewards, r => Assert.InRange(r.Amount, 40, 400));
        Assert.False(h.View.NextEnabled);

        h.Panel.OnFastForwardCardSpreadAnimation();
        // Fast forward runs the whole clock at four times speed, so it has to be back at 1 once
        // the last card is shown.
        Assert.Equal(4f, Time.Scale);
        Assert.True(h.Until(() => h.View.NextEnabled));
        Assert.Equal(1f, Time.Scale);
        Assert.All(h.Panel._lootPackSingleCardUis, c => Assert.Equal(c.cardAddedTotal, c.ShownCount));

        // Counted after the cards are shown but before Next is pressed, so the check also proves
        // that showing them credits nothing.
        var before = rewards.Select(r => PlayerCardInventoryController.instance!.GetNumberOfCardsForItem(r.Type, r.Index)).ToList();
        List<CardAmountItem>? handed = null;
        h.Panel.OnRewardReceiveEvent.AddListener(r => handed = r);
        h.View.nextButton!.onClick.Invoke();
        Assert.Same(rewards, handed);
        // Adding each amount separately works only if a card appears once among the rewards; a
        // repeated one would grow by both amounts.
        for (int i = 0; i < rewards.Count; i++)
            Assert.Equal(
                before[i] + rewards[i].Amount,
                PlayerCardInventoryController.instance!.GetNumberOfCardsForItem(rewards[i].Type, rewards[i].Index)
            );
    }

    [Fact]
    public void A_safe_without_rewards_shows_no_card_and_can_be_closed_at_once()
    {
        var h = HideoutWorld.Create();
        // With no cards to deal there is no last card to enable Next, so an empty safe must enable
        // it by itself or the player would be stuck.
        h.Unbox.Open(0, [], 1, 0, [], null);
        Assert.Empty(h.Panel._lootPackSingleCardUis);
        Assert.True(h.Until(() => h.View.NextEnabled, 3f));
    }

    [Fact]
    public void Premium_safes_are_struck_off_only_as_their_cards_are_credited_and_a_stale_close_skips_none()
    {
        var folder = GameWorld.ProfileFolder();
        var h = HideoutWorld.Create(profile: folder);
        HideoutKeys.PremiumSafePackLeft.Set(3);
        HideoutKeys.PremiumSafePackMaxCount.Set(3);
        HideoutKeys.PremiumSafePackTier.Set(1);
        // The flag is already true before the routine starts, yet the first safe must still wait
        // for its own close: three frames later the counter reads 1/3 and three safes are still
        // owed.
        h.Premium.continueOpening = true;
        h.Premium.StartRoutine(h.Premium.OpenPremiumLootPacks());
        h.Frames(3);
        Assert.Equal("1/3", h.Unbox.premiumCountText!.text);
        Assert.Equal(3, HideoutKeys.PremiumSafePackLeft.Get());

        Assert.True(h.Until(() => h.View.NextEnabled));
        // Taken before the close, so the growth checked afterwards comes from the same step that
        // lowers the count from 3 to 2.
        int owned = TotalCards();
        h.Panel.OnClose();
        Assert.Equal(2, HideoutKeys.PremiumSafePackLeft.Get());
        Assert.True(TotalCards() > owned);
        h.Frames(2);
        Assert.Equal("2/3", h.Unbox.premiumCountText.text);

        // Quitting in the middle of the second safe keeps it owed.
        GameWorld.Restart(folder);
        Assert.Equal(2, HideoutKeys.PremiumSafePackLeft.Get());
    }

    [Fact]
    public void A_queue_of_three_opens_one_after_another_and_clears_its_keys()
    {
        var h = HideoutWorld.Create();
        HideoutKeys.PremiumSafePackLeft.Set(3);
        HideoutKeys.PremiumSafePackMaxCount.Set(3);
        HideoutKeys.PremiumSafePackTier.Set(2);
        h.Premium.StartRoutine(h.Premium.OpenPremiumLootPacks());
        var shown = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // Two frames give the routine time to notice the previous close and open the next safe
            // before its counter is read.
            h.Frames(2);
            shown.Add(h.Unbox.premiumCountText!.text);
            Assert.True(h.Until(() => h.View.NextEnabled));
            h.Panel.OnClose();
        }
        // After the third close the routine needs a moment to clear its keys and finish.
        h.Frames(2);
        Assert.Equal(["1/3", "2/3", "3/3"], shown);
        Assert.Equal(
            0,
            HideoutKeys.PremiumSafePackLeft.Get() + HideoutKeys.PremiumSafePackTier.Get() + HideoutKeys.PremiumSafePackMaxCount.Get()
        );
        Assert.False(h.Premium.Running);
    }

    private static int TotalCards() => PlayerCardInventoryController.instance!.cardInventoryItems.Sum(i => i.Amount);
}
