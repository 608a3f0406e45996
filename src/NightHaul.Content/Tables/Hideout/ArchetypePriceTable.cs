using NightHaul.Game;

namespace NightHaul.Content.Tables.Hideout;

/// <summary>
/// What each archetype's levels cost. Level 0 (the unlock) never takes cards; the first hire costs what a new
/// player holds.
/// </summary>
public static class ArchetypePriceTable
{
    public const float FirstHirePrice = 500;
    public const float HelperUnlockPrice = 1500;
    public const float GunUnlockPrice = 1200;
    public const float SkinUnlockPrice = 1000;
    public const float UpgradeStartPrice = 400;

    public static List<EconomyUpgradeItemTemplate> Build()
    {
        var templates = new List<EconomyUpgradeItemTemplate>();
        foreach (var family in Enum.GetValues<FullScreenUpgrade.ArcheType_Type>())
        {
            int count = ArchetypeTable.Count(family);
            for (int i = 0; i < count; i++)
            {
                float unlock = UnlockPrice(family, i);
                templates.Add(
                    new EconomyUpgradeItemTemplate
                    {
                        UpgradeType = (CardTypeEnum)family,
                        index = i,
                        moneyStartPrice = UpgradeStartPrice,
                        moneyStartPriceIsLongerTimeToUnlock = UpgradeStartPrice * 1.25f,
                        startingPriceDifferent = true,
                        moneyDifferentStartPrice = unlock,
                        moneyDifferentStartPriceIsLongerTimeToUnlock = unlock,
                        cardDifferentStartPrice = 0,
                    }
                );
            }
        }
        return templates;
    }

    /// <summary>
    /// What a cleared stage and a bonus level pay, growing by a fifth each stage: the heist prices a building's
    /// valuables to it when the reviving prices are off.
    /// </summary>
    public static List<EconomyIncomeItemTemplate> Incomes() =>
        [
            new()
            {
                incomeType = EconomyIncomeItemTemplate.IncomeType.StageCompleted,
                moneyStartIncome = 1250,
                moneyMultiplierPerStage = 0.2f,
                cardStartIncome = 10,
                cardAdderPerStage = 2,
            },
            new()
            {
                incomeType = EconomyIncomeItemTemplate.IncomeType.BonusLevel,
                moneyStartIncome = 750,
                moneyMultiplierPerStage = 0.2f,
                cardStartIncome = 5,
                cardAdderPerStage = 1,
            },
        ];

    public static float UnlockPrice(FullScreenUpgrade.ArcheType_Type family, int slot) =>
        family switch
        {
            FullScreenUpgrade.ArcheType_Type.HELPER when slot == 1 => FirstHirePrice,
            FullScreenUpgrade.ArcheType_Type.HELPER => HelperUnlockPrice + 250 * slot,
            FullScreenUpgrade.ArcheType_Type.GUN => GunUnlockPrice + 300 * slot,
            _ => SkinUnlockPrice + 300 * slot,
        };
}
