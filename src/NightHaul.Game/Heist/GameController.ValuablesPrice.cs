namespace NightHaul.Game;

public partial class GameController
{
    /// <summary>The base worths a valuable can be authored with.</summary>
    public enum ValuablesPrice
    {
        smallLoot = 100,
        mediumLoot = 200,
        low = 100,
        lowMedium = 300,
        medium = 500,
        highMedium = 750,
        high = 1000,
        statueLow = 800,
        statueMedium = 1300,
        statueHigh = 1700,
        statueExtreme = 2000,
    }
}
