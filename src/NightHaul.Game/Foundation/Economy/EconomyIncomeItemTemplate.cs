namespace NightHaul.Game;

/// <summary>The authored income of a kind of stage.</summary>
public sealed class EconomyIncomeItemTemplate
{
    public enum IncomeType
    {
        StageCompleted = 0,
        BonusLevel = 1,
    }

    public IncomeType incomeType;
    public float moneyStartIncome;
    public float moneyMultiplierPerStage;
    public float cardStartIncome;
    public float cardAdderPerStage;
}
