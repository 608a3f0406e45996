/*
 * Checks the saved card lists, upgrade prices, stage income, the card inventory and the random
 * cards of a safe. Levels and availability are comma-separated strings in the profile, one entry
 * per slot, and the tests write them directly to set up a case. Price tests go through Economy,
 * which creates a world around an EconomyController and its templates. Where something must
 * outlast its object, a second controller is created on the same saved data and questioned instead
 * of the first.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Foundation;

public class CardEconomyTests
{
    private static ArcheTypesHolder Helpers() => GameWorld.With(new ArcheTypesHolder { familyKey = "helper" });

    [Fact]
    public void A_fresh_family_starts_with_its_first_slot_and_dead_helpers_keep_one_alive()
    {
        var holder = Helpers();
        // A new family has 24 slots with only the first one filled, and its level list starts out
        // the same.
        Assert.Equal("1,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0", SavedKeys.Available("helper").Get());
        Assert.Equal(SavedKeys.Available("helper").Get(), SavedKeys.Levels("helper").Get());
        holder.UpdateHelperNumber();
        Assert.Equal(1, SavedKeys.Helpers.Get());

        // Position 2 in the text is the second slot, just after the first comma, so the lists
        // become 1,1,0... and 1,3,0...
        SavedKeys.Available("helper").Set(CardSlots.Initial("1").Remove(2, 1).Insert(2, "1"));
        SavedKeys.Levels("helper").Set(CardSlots.Initial("1").Remove(2, 1).Insert(2, "3"));
        holder.SetHelpersDead(1, true);
        // A dead helper is marked -1 rather than 0, so it still counts as owned while the number
        // of living helpers drops to 1.
        Assert.StartsWith("1,-1,0", SavedKeys.Available("helper").Get());
        Assert.Equal(1, SavedKeys.Helpers.Get());
        // Slot 0 is now the last one alive, so the request is refused and the list stays as it
        // was.
        holder.SetHelpersDead(0, true);
        Assert.StartsWith("1,-1,0", SavedKeys.Available("helper").Get());

        // The dead helper in slot 1 is still reported by both lookups and keeps its level of 3.
        Assert.Equal([0, 1], Game.Helpers.GetAvailableArchetypes("helper"));
        Assert.Equal([0, 1], Game.Helpers.GetOwnedArchetypes("helper"));
        Assert.Equal(3, Game.Helpers.GetLevelOfArcheTypeCard(0, 1));
    }

    [Fact]
    public void A_damaged_level_list_reads_as_not_owned_where_it_cannot_be_read()
    {
        Helpers();
        // The first entry reads as 2, the second is not a number, and slot 5 lies past the end;
        // the last two give 0 instead of failing.
        SavedKeys.Levels("gun").Set("2,x");
        Assert.Equal(2, Game.Helpers.GetLevelOfArcheTypeCard(1, 0));
        Assert.Equal(0, Game.Helpers.GetLevelOfArcheTypeCard(1, 1));
        Assert.Equal(0, Game.Helpers.GetLevelOfArcheTypeCard(1, 5));
    }

    /// <summary>
    /// The rows sit close around levels 25, 50 and 75, where the step changes: going from 74 to 75
    /// adds 1500, but from 75 to 76 adds 5000.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 5)]
    [InlineData(24, 115)]
    [InlineData(25, 150)]
    [InlineData(26, 200)]
    [InlineData(49, 1350)]
    [InlineData(51, 2000)]
    [InlineData(74, 13500)]
    [InlineData(75, 15000)]
    [InlineData(76, 20000)]
    public void Card_prices_follow_the_step_table(int level, float cards) =>
        Assert.Equal(cards, EconomyController.TallyfenLikePrice(level));

    private static EconomyController Economy(bool reviving, params EconomyUpgradeItemTemplate[] templates)
    {
        var o = new SceneObject("economy");
        var tracker = o.Add(new isReviveTestUpgradeActionTracker());
        var economy = o.Add(new EconomyController { debug = true, _EconomyUpgradeItemTemplates = [.. templates] });
        GameWorld.Create(() => [o]);
        // Set once the world exists and before any price is asked for, as it decides which pricing
        // applies.
        IterationThree.config.isReviving = reviving;
        return economy;
    }

    [Fact]
    public void Plain_prices_grow_by_level_and_a_different_start_rounds_cards_to_even()
    {
        var economy = Economy(
            false,
            new EconomyUpgradeItemTemplate
            {
                UpgradeType = CardTypeEnum.GUN,
                index = 0,
                moneyStartPrice = 1000,
            },
            new EconomyUpgradeItemTemplate
            {
                UpgradeType = CardTypeEnum.GUN,
                index = 1,
                startingPriceDifferent = true,
                moneyDifferentStartPrice = 50,
                cardDifferentStartPrice = 2.5f,
            },
            new EconomyUpgradeItemTemplate
            {
                UpgradeType = CardTypeEnum.GUN,
                index = 2,
                startingPriceDifferent = true,
                cardDifferentStartPrice = 3.5f,
            }
        );
        Assert.Equal(1000, economy.GetPriceFor(CardTypeEnum.GUN, 0, 0).moneyPrice);
        // The arguments are level, then index: two levels up is 1000 × 1.12 × 1.12, about 1254.4.
        // The power is taken in float and then widened, because the comparison is exact and double
        // arithmetic would differ in the last digits.
        Assert.Equal(1000 * (double)MathF.Pow(1.12f, 2), economy.GetPriceFor(CardTypeEnum.GUN, 2, 0).moneyPrice);
        var different = economy.GetPriceFor(CardTypeEnum.GUN, 0, 1);
        // Halves go to the even neighbour: 2.5 cards become 2 and 3.5 become 4.
        Assert.Equal((50d, 2), (different.moneyPrice, different.cardPrice));
        Assert.Equal(4, economy.GetPriceFor(CardTypeEnum.GUN, 0, 2).cardPrice);
    }

    [Fact]
    public void Reviving_prices_grow_within_a_visit_and_never_fall_after_it()
    {
        var template = new EconomyUpgradeItemTemplate { UpgradeType = CardTypeEnum.HELPER, index = 3 };
        var economy = Economy(true, template);
        Assert.Equal(1500, RevivingPrices.UnlockPrice(CardTypeEnum.HELPER, 3));
        Assert.Equal(400, RevivingPrices.UnlockPrice(CardTypeEnum.GUN, 0));
        // Asking for an unlock price must not save one.
        Assert.False(SavedKeys.UnlockPrice(CardTypeEnum.GUN, 0).Exists);

        SavedKeys.StartingMoney.Set(12345);
        Assert.Equal(7400, economy.GetPriceFor(CardTypeEnum.HELPER, 5, 3).moneyPrice);
        // One recorded upgrade makes the next price half as high again: 7400 × 1.5 = 11100.
        isReviveTestUpgradeActionTracker.instance!.OnUpgrade(CardTypeEnum.HELPER, 3);
        Assert.Equal(11100, economy.GetPriceFor(CardTypeEnum.HELPER, 6, 3).moneyPrice);

        // A new hideout visit starts its count at zero, but the saved price does not fall back.
        isReviveTestUpgradeActionTracker.instance.upgradeActions.Clear();
        Assert.Equal(11100, economy.GetPriceFor(CardTypeEnum.HELPER, 6, 3).moneyPrice);
    }

    [Fact]
    public void Saved_price_items_replace_the_templates_when_loaded_from_the_device()
    {
        var economy = Economy(
            false,
            new EconomyUpgradeItemTemplate
            {
                UpgradeType = CardTypeEnum.SKIN,
                index = 4,
                moneyStartPrice = 900,
            }
        );
        economy.SaveEconomySettings();
        var o = new SceneObject("economy");
        // This controller has no templates of its own, so the 900 can only come from what the
        // first one saved.
        var loaded = o.Add(new EconomyController { debug = true, LoadFromDevice = true });
        Scenes.Spawn(o);

        Assert.Equal(900, loaded.GetPriceFor(CardTypeEnum.SKIN, 0, 4).moneyPrice);
        Assert.Same(loaded, EconomyController.instance);
    }

    [Fact]
    public void Stage_income_grows_per_stage()
    {
        var o = new SceneObject("economy");
        var economy = o.Add(
            new EconomyController
            {
                debug = true,
                _EconomyIncomeItemTemplates =
                [
                    new EconomyIncomeItemTemplate
                    {
                        moneyStartIncome = 100,
                        moneyMultiplierPerStage = 0.5f,
                        cardStartIncome = 2,
                        cardAdderPerStage = 1.5f,
                    },
                ],
            }
        );
        GameWorld.Create(() => [o]);
        // Money compounds and cards add up: 100 × 1.5 × 1.5 = 225 and 2 + 1.5 × 2 = 5 for stage 2.
        var income = economy.GetIncomeFor(EconomyIncomeItemTemplate.IncomeType.StageCompleted, 2);
        Assert.Equal((225d, 5d), (income.moneyIncome, income.cardIncome));
    }

    [Fact]
    public void The_inventory_adds_and_sets_entries_and_keeps_them_over_a_restart()
    {
        // The test keeps its own folder so that the same profile can be opened again after the
        // restart.
        string folder = GameWorld.ProfileFolder();
        GameWorld.Create();
        Profile.Open(folder);
        var inventory = GameWorld.WithOnCurrentProfile(new PlayerCardInventoryController());
        inventory.AddNumberOfCardsForItem(CardTypeEnum.GUN, 7, 2);
        // Amount comes before index. The second call adds to the existing entry, giving 14 for gun
        // 2, and does not create another.
        inventory.AddNumberOfCardsForItem(CardTypeEnum.GUN, 7, 2);
        inventory.SetNumberOfCardsForItem(CardTypeEnum.SKIN, 0, 1);
        // Asking about a missing entry answers 0 and also creates it, which is why helper 4
        // appears in the list after the restart.
        Assert.Equal(0, inventory.GetNumberOfCardsForItem(CardTypeEnum.HELPER, 4));
        World.Current.StepFrames(1);

        GameWorld.Restart(folder);
        var reopened = GameWorld.WithOnCurrentProfile(new PlayerCardInventoryController());

        Assert.Equal(14, reopened.GetNumberOfCardsForItem(CardTypeEnum.GUN, 2));
        Assert.Equal(
            [(CardTypeEnum.GUN, 2, 14), (CardTypeEnum.SKIN, 1, 0), (CardTypeEnum.HELPER, 4, 0)],
            reopened.cardInventoryItems.Select(i => (i.Type, i.Index, i.Amount))
        );
        // The profile is closed before its folder is deleted, since open files could block the
        // deletion.
        Profile.Current.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_safe_draws_among_owned_archetypes_minus_the_excluded_families()
    {
        GameWorld.Create();
        List<CardType> owned = [new(CardTypeEnum.HELPER, 0), new(CardTypeEnum.GUN, 0), new(CardTypeEnum.SKIN, 2)];
        // Fixed seeds keep the draws repeatable while still covering twenty different ones.
        for (int seed = 1; seed <= 20; seed++)
        {
            Rng.SeedGlobal(seed);
            var cards = CardIncomeGenerator.GetCardItemsForUpgradesAlreadyOwnedByPlayer(
                0,
                owned,
                new Vector2(1, 5),
                new Vector2(2, 3),
                null
            )!;
            // The upper ends of both ranges are exclusive: 2 to 3 means exactly two cards, and 1
            // to 5 means amounts of 1 to 4.
            Assert.Equal(2, cards.Count);
            Assert.All(cards, c => Assert.InRange(c.Amount, 1, 4));
            var noHelpers = CardIncomeGenerator.GetCardItemsForUpgradesAlreadyOwnedByPlayer(
                0,
                owned,
                new Vector2(1, 5),
                new Vector2(5, 6),
                [CardTypeEnum.HELPER]
            )!;
            // Five cards are asked for, but only two archetypes remain without the helpers, so
            // each comes once, in the order owned.
            Assert.Equal([CardTypeEnum.GUN, CardTypeEnum.SKIN], noHelpers.Select(c => c.Type));
        }
        // With nothing owned the result is null, not an empty list, so callers have to check for
        // it.
        Assert.Null(CardIncomeGenerator.GetCardItemsForUpgradesAlreadyOwnedByPlayer(0, [], new Vector2(1, 5), new Vector2(2, 3), null));
    }
}
