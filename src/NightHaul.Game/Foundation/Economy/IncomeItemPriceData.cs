namespace NightHaul.Game;

/// <summary>What a stage pays, in money and in cards.</summary>
public sealed class IncomeItemPriceData
{
    public double moneyIncome;
    public double cardIncome;
}
