namespace NightHaul.Game;

/// <summary>The price of an archetype's next level, in money and in cards.</summary>
public sealed class UpgradeItemPriceData
{
    public double moneyPrice;
    public int cardPrice;
}
