/*
 * Checks the hideout's tables against each other and against the values the game reads, with no
 * scene built: towns against building plans, text keys against translations, card archetypes
 * against their prices and the first money. The tests share no state and can run in any order.
 * Since they loop over the language codes and the card families in the enum, a new language or
 * family is checked as soon as it is added.
 */
using NightHaul.Content.Tables.Hideout;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Hideout;

public sealed class HideoutTableTests
{
    [Fact]
    public void Three_towns_of_five_buildings_each_all_named_apart()
    {
        Assert.Equal(3, HideoutTowns.All.Count);
        Assert.All(HideoutTowns.All, t => Assert.Equal(HideoutTowns.BuildingsPerTown, t.Buildings.Count));
        Assert.Equal(3, HideoutTowns.All.Select(t => t.Name).Distinct().Count());
        // Counted across the towns together: a building name used in two towns would leave 14 and
        // fail.
        Assert.Equal(15, HideoutTowns.Levels().Select(l => l.name).Distinct().Count());
    }

    [Fact]
    public void The_map_names_each_mission_by_the_building_it_plays_in_every_language()
    {
        var levels = HideoutTowns.Levels();
        // The position in the level list is also the map number given to the plans, so moving a
        // building in one table and not in the other fails here.
        for (int map = 0; map < levels.Count; map++)
            Assert.Equal(Content.Levels.Plans.BuildingPlans.Plan(map).Name, levels[map].nameKEY);
        var keys = levels.Select(l => l.nameKEY).Concat(HideoutTowns.All.Select(t => t.Name)).ToList();
        foreach (var language in Localization.LanguageCodes)
        foreach (var key in keys)
            Assert.False(string.IsNullOrWhiteSpace(Localization.GetTranslation(key, language)), key + " in " + language);
    }

    [Fact]
    public void Every_cards_line_reads_in_every_language()
    {
        var keys = Enum.GetValues<FullScreenUpgrade.ArcheType_Type>()
            .SelectMany(ArchetypeTable.Build)
            .Select(a => a.descriptionKEY)
            .ToList();
        // Two cards with the same key would show the same line, which the check for blank texts
        // below cannot notice.
        Assert.Equal(keys.Count, keys.Distinct().Count());
        foreach (var language in Localization.LanguageCodes)
        foreach (var key in keys)
            Assert.False(string.IsNullOrWhiteSpace(Localization.GetTranslation(key, language)), key + " in " + language);
    }

    public static TheoryData<FullScreenUpgrade.ArcheType_Type> Families => [.. Enum.GetValues<FullScreenUpgrade.ArcheType_Type>()];

    [Theory]
    [MemberData(nameof(Families))]
    public void A_new_player_starts_with_slot_zero_and_every_gem_card_has_a_gem_price(FullScreenUpgrade.ArcheType_Type family)
    {
        var archetypes = ArchetypeTable.Build(family);
        Assert.InRange(archetypes.Count, 1, CardSlots.Count);
        var first = archetypes[0];
        Assert.Equal((0, 0, 0), (first.unlockedAtLevel, first.unlockedAtLevel_isReviving, first.unlockedAtLevel_longerTimeToUnlockAll));
        // Flag and price must agree both ways: a gem card priced 0 fails, and so does a money card
        // with a gem price.
        Assert.All(archetypes, a => Assert.Equal(a.buyWithGems, a.premiumPrice > 0));
        // Only slot 0, and helper slot 1, open at level 0; nothing else is on offer on the first visit.
        int openAtStart = archetypes.Count(a => a.unlockedAtLevel == 0 && a.premiumPrice == 0);
        Assert.Equal(family == FullScreenUpgrade.ArcheType_Type.HELPER ? 2 : 1, openAtStart);
    }

    [Fact]
    public void Unlocks_take_no_cards_and_the_first_hire_and_alarm_fit_the_first_money()
    {
        var templates = ArchetypePriceTable.Build();
        Assert.All(templates, t => Assert.True(t.startingPriceDifferent && t.cardDifferentStartPrice == 0));
        var hire = templates.Single(t => t.UpgradeType == CardTypeEnum.HELPER && t.index == 1);
        Assert.InRange(hire.moneyDifferentStartPrice, 1, HideoutManager.FirstRunMoney);
        // The first hire is to be the one tempting purchase: other cards must cost more than the
        // first money, except slot 0, which is open from the start.
        Assert.All(
            templates.Where(t => t != hire),
            t => Assert.True(t.moneyDifferentStartPrice > HideoutManager.FirstRunMoney || t.index == 0)
        );
        var alarm = VendorPriceTable.Curves.Single(c => c.Kind == UpgradeType.alarm);
        Assert.InRange(alarm.StartPrice, 1, 500);
        // One price template for each archetype, summed over the families.
        Assert.Equal(Enum.GetValues<FullScreenUpgrade.ArcheType_Type>().Sum(ArchetypeTable.Count), templates.Count);
    }
}
