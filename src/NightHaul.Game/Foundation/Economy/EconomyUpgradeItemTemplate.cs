namespace NightHaul.Game;

/// <summary>The authored prices of one archetype slot.</summary>
public sealed class EconomyUpgradeItemTemplate
{
    public CardTypeEnum UpgradeType;
    public int index;
    public float moneyStartPrice;

    /// <summary>Not used by the price rules: every item grows by the controller's own multiplier.</summary>
    public float moneyMultiplierPerLvl = 0.05f;
    public float moneyStartPriceIsLongerTimeToUnlock;
    public float cardStartPrice;
    public float cardAdderPerLvl;
    public bool startingPriceDifferent;
    public double moneyDifferentStartPrice;
    public double moneyDifferentStartPriceIsLongerTimeToUnlock;
    public float cardDifferentStartPrice;

    public float MoneyStartPrice => IterationThree.config.isLongerTimeToUnlockAll ? moneyStartPriceIsLongerTimeToUnlock : moneyStartPrice;

    public double MoneyDifferentStartPrice =>
        IterationThree.config.isLongerTimeToUnlockAll ? moneyDifferentStartPriceIsLongerTimeToUnlock : moneyDifferentStartPrice;
}
