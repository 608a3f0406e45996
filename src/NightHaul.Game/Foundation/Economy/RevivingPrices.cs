namespace NightHaul.Game;

/// <summary>
/// Money prices while helpers can die: derived from the saved starting money, growing with the upgrades bought in
/// this hideout visit, and never going down. They keep their figures in two files of their own.
/// </summary>
public static class RevivingPrices
{
    /// <summary>The single-precision 0.6 and 1.4 that the figures are made with.</summary>
    private const double UpgradeShare = (double)0.6f;
    private const double HelperUnlockShare = (double)1.4f;

    /// <summary>The money price of an archetype's next level, whatever the level.</summary>
    public static double UpgradePrice(CardTypeEnum type, int index)
    {
        int bought = isReviveTestUpgradeActionTracker.instance.Exists()
            ? isReviveTestUpgradeActionTracker.instance.GetNumOfUpgradesInHideoutInstanceFor(type, index)
            : 0;
        double start = SavedKeys.StartingMoney.Get();
        if (start == 0)
            return type == CardTypeEnum.HELPER ? 500 : 400;
        var key = SavedKeys.SavedPrice(type, index);
        double saved = key.Get();
        double price = (1 + 0.5 * bought) * Hundreds(start * UpgradeShare);
        if (saved > price)
            return saved;
        key.Set(price);
        return price;
    }

    /// <summary>The price of an archetype's first level, fixed the first time it is asked for once the archetype is available.</summary>
    public static double UnlockPrice(CardTypeEnum type, int index)
    {
        var key = SavedKeys.UnlockPrice(type, index);
        double saved = key.Get();
        if (saved != 0)
            return saved;
        double start = SavedKeys.StartingMoney.Get();
        double price;
        if (start != 0)
            price = type == CardTypeEnum.HELPER ? Hundreds(start * HelperUnlockShare) : Hundreds(start);
        else if (type == CardTypeEnum.HELPER)
            price = index * 500;
        else
            return 400;
        if (Helpers.GetAvailableArchetypes(FullScreenUpgrade.FamilyKey((FullScreenUpgrade.ArcheType_Type)type)).Contains(index))
            key.Set(price);
        return price;
    }

    /// <summary>Rounded to hundreds, halves to even.</summary>
    public static double Hundreds(double value) => Math.Round(value / 100, MidpointRounding.ToEven) * 100;
}
