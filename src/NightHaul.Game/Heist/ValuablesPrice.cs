namespace NightHaul.Game;

/// <summary>The worth of a valuable or a money drop.</summary>
public partial class ValuablesPrice : Component
{
    public GameController.ValuablesPrice price = GameController.ValuablesPrice.lowMedium;
    public double worth;
    public bool isDroppedFromEnemy;

    public void CalcPrice() => worth = (int)price;

    /// <summary>Scales the worth to a multiple of ten, or of one when ten would round it away.</summary>
    public void SetPrice(double increment) => worth = Scaled(worth, increment);

    public static double Scaled(double worth, double increment)
    {
        double tens = Math.Round(worth * increment / 100d, 1, MidpointRounding.ToEven) * 100d;
        return tens != 0d ? Math.Round(tens) : Math.Round(Math.Round(worth * increment / 100d, 2, MidpointRounding.ToEven) * 100d);
    }
}
