/*
 * Answers price and income queries from two item lists that Init fills, from the save or from the
 * authored templates. Init runs at creation when debug is set, otherwise from a routine that waits
 * for the remote flags, and the queries need it to have run first. Template values are copied into
 * the items at that moment, while the reviving flag is read again on each price query.
 */
using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// What the next level of an archetype costs, in money and in cards, and what a stage pays. Its run-time items are
/// made from the authored templates once the remote flags are known.
/// </summary>
public sealed class EconomyController : Component
{
    public static EconomyController? instance;

    public bool LoadFromDevice;
    public List<EconomyUpgradeItemTemplate> _EconomyUpgradeItemTemplates = [];
    public List<EconomyIncomeItemTemplate> _EconomyIncomeItemTemplates = [];
    public List<EconomyUpgradeItemData> _economyUpgradeItemDatas = [];
    public List<EconomyIncomeItemData> _economyIncomeItemDatas = [];
    public float ECONOMY_INCREASE_MULTIPLIER_PER_LVL = 0.12f;

    /// <summary>Builds the items at creation instead of after the remote flags.</summary>
    public bool debug;

    static EconomyController() => ProcessState.OnReset(() => instance = null);

    protected override void OnCreate()
    {
        instance = this;
        if (debug)
            Init();
    }

    protected override void OnStart()
    {
        if (!debug)
            StartRoutine(InitWhenFlagsArrive());
    }

    private IEnumerator InitWhenFlagsArrive()
    {
        // The templates choose their start prices by isLongerTimeToUnlockAll and are copied only
        // once, so building the items before the flags arrive would fix prices from the wrong
        // branch.
        yield return new WaitUntil(() => ABTesting.Ready);
        Init();
        yield return null;
    }

    public void Init()
    {
        instance = this;
        if (LoadFromDevice)
        {
            _economyUpgradeItemDatas = SavedKeys.EconomyUpgradeItems.Get();
            _economyIncomeItemDatas = SavedKeys.EconomyIncomeItems.Get();
        }
        // Templates fill the list only when it is empty, so saved items take precedence, an empty
        // save falls back to the templates, and running Init again adds no duplicates.
        if (_economyUpgradeItemDatas.Count == 0)
            foreach (var t in _EconomyUpgradeItemTemplates)
                _economyUpgradeItemDatas.Add(
                    new EconomyUpgradeItemData
                    {
                        UpgradeType = t.UpgradeType,
                        index = t.index,
                        cardDifferentStartPrice = t.cardDifferentStartPrice,
                        cardStartPrice = t.cardStartPrice,
                        cardAdditionPerLvl = t.cardAdderPerLvl,
                        isStartingPriceDifferent = t.startingPriceDifferent,
                        moneyStartPrice = t.MoneyStartPrice,
                        moneyDifferentStartPrice = t.MoneyDifferentStartPrice,
                        moneyMultiplierPerLvl = ECONOMY_INCREASE_MULTIPLIER_PER_LVL,
                    }
                );
        if (_economyIncomeItemDatas.Count == 0)
            foreach (var t in _EconomyIncomeItemTemplates)
                _economyIncomeItemDatas.Add(
                    new EconomyIncomeItemData
                    {
                        incomeType = t.incomeType,
                        moneyStartIncome = t.moneyStartIncome,
                        moneyMultiplierPerStage = t.moneyMultiplierPerStage,
                        cardStartIncome = t.cardStartIncome,
                        cardAdditionPerStage = t.cardAdderPerStage,
                    }
                );
    }

    /// <summary>
    /// Hands out the live list: a caller's edits change later prices and are what
    /// SaveEconomySettings stores.
    /// </summary>
    public List<EconomyUpgradeItemData> GetAllUpgradeDatas() => _economyUpgradeItemDatas;

    /// <summary>
    /// Stored items are read back only by an Init with LoadFromDevice set.
    /// </summary>
    public void SaveEconomySettings()
    {
        SavedKeys.EconomyUpgradeItems.Set(_economyUpgradeItemDatas);
        SavedKeys.EconomyIncomeItems.Set(_economyIncomeItemDatas);
    }

    public UpgradeItemPriceData GetPriceFor(CardTypeEnum upgradeType, int newUpgradeLevel, int index)
    {
        // First throws when nothing matches, so each family and slot asked for needs an item.
        var item = _economyUpgradeItemDatas.First(i => i.UpgradeType == upgradeType && i.index == index);
        // With isReviving on, the price depends on family and slot but not on level. Otherwise it
        // compounds: a start price of 100 with 0.12 per level costs 100 * 1.12^2 = 125.44 at level
        // 2.
        double money = IterationThree.config.isReviving
            ? RevivingPrices.UpgradePrice(upgradeType, index)
            : item.moneyStartPrice * Growth(item.moneyMultiplierPerLvl, newUpgradeLevel);
        // The step table depends on the level alone: level 10 costs (10 - 1) * 5 = 45 cards, level
        // 30 costs 50 * 30 - 1100 = 400.
        float cards = TallyfenLikePrice(newUpgradeLevel);
        // Must follow both formulas, because it replaces their results for level 0. The money
        // property makes its own check for isReviving.
        if (newUpgradeLevel == 0 && item.isStartingPriceDifferent)
        {
            money = item.MoneyDifferentStartPrice;
            cards = item.cardDifferentStartPrice;
        }
        // Halves go to the even neighbour, so an authored start price of 2.5 cards becomes 2 and
        // 3.5 becomes 4.
        return new UpgradeItemPriceData { moneyPrice = money, cardPrice = (int)MathF.Round(cards, MidpointRounding.ToEven) };
    }

    public IncomeItemPriceData GetIncomeFor(EconomyIncomeItemTemplate.IncomeType incomeType, int newStageLevel)
    {
        var item = _economyIncomeItemDatas.First(i => i.incomeType == incomeType);
        // Money compounds per stage while cards grow by a fixed step: a start of 2 with 0.5 per
        // stage gives 4 at stage 4. Stage 0 pays the plain start amounts.
        return new IncomeItemPriceData
        {
            moneyIncome = item.moneyStartIncome * Growth(item.moneyMultiplierPerStage, newStageLevel),
            cardIncome = item.cardStartIncome + item.cardAdditionPerStage * newStageLevel,
        };
    }

    /// <summary>The cards a level costs: a step table whose pieces meet at 25, 50 and 75.</summary>
    public static float TallyfenLikePrice(int lvl) =>
        lvl switch
        {
            1 => 3,
            2 => 5,
            <= 24 => (lvl - 1) * 5,
            25 => 150,
            <= 49 => 50 * lvl - 1100,
            50 => 1500,
            <= 74 => 500 * lvl - 23500,
            75 => 15000,
            _ => 5000 * lvl - 360000,
        };

    /// <summary>(1 + multiplier) to a power, taken in single precision as the figures were tuned with.</summary>
    private static double Growth(float multiplier, int power) => MathF.Pow(1 + multiplier, power);
}
