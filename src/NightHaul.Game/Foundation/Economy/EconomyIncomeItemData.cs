namespace NightHaul.Game;

/// <summary>The run-time income of a kind of stage.</summary>
public sealed class EconomyIncomeItemData
{
    public EconomyIncomeItemTemplate.IncomeType incomeType { get; set; }
    public float moneyStartIncome { get; set; }
    public float moneyMultiplierPerStage { get; set; }
    public float cardStartIncome { get; set; }
    public float cardAdditionPerStage { get; set; }
}
