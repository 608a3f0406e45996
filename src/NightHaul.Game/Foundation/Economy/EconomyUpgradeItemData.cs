namespace NightHaul.Game;

/// <summary>The run-time prices of one archetype slot, made from its template when the hideout starts.</summary>
public sealed class EconomyUpgradeItemData
{
    public CardTypeEnum UpgradeType { get; set; }
    public int index { get; set; }
    public double moneyStartPrice { get; set; }
    public float moneyMultiplierPerLvl { get; set; }
    public float cardStartPrice { get; set; }
    public float cardAdditionPerLvl { get; set; }
    public bool isStartingPriceDifferent { get; set; }
    public double moneyDifferentStartPrice { get; set; }
    public float cardDifferentStartPrice { get; set; }

    /// <summary>The price of the first level: while helpers can die, the unlock price fixed for this archetype.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public double MoneyDifferentStartPrice =>
        IterationThree.config.isReviving ? RevivingPrices.UnlockPrice(UpgradeType, index) : moneyDifferentStartPrice;
}
