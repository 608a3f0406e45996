namespace NightHaul.Game;

/// <summary>
/// The stored balances. Every purchase reads the balance from the store at the moment it pays, and every change
/// raises its event so that each counter on screen follows it.
/// </summary>
public static class Wallet
{
    /// <summary>Raised after every change of the money balance.</summary>
    public static readonly GameEvent moneyChanged = new(nameof(moneyChanged));

    static Wallet() => ProcessState.OnReset(moneyChanged.RemoveAllListeners);

    public static double Money => SavedKeys.Money.Get();

    public static int Gems => HideoutKeys.Gems.Get();

    public static int SkipIts => HideoutKeys.SkipIts.Get();

    public static void SetMoney(double value)
    {
        SavedKeys.Money.Set(value);
        GameData.currency = value;
        moneyChanged.Invoke();
    }

    public static void SetGems(int value)
    {
        HideoutKeys.Gems.Set(value);
        GlobalEvents.onGemsChanged.Invoke();
    }

    public static void SetSkipIts(int value)
    {
        HideoutKeys.SkipIts.Set(Math.Max(0, value));
        GlobalEvents.onSkipItsChanged.Invoke();
    }

    /// <summary>Pays money at a vendor: the stored balance goes down and the spent tally grows by the price paid.</summary>
    public static void SpendMoney(double price)
    {
        SetMoney(Money - price);
        GlobalRef.a_moneySpent += price;
        SavedKeys.MoneySpent.Set(GlobalRef.a_moneySpent);
        GlobalEvents.onMoneySpent.Invoke();
    }

    /// <summary>Takes one skip ticket; false when there is none.</summary>
    public static bool SpendSkipIt()
    {
        int left = SkipIts;
        if (left <= 0)
            return false;
        SetSkipIts(left - 1);
        return true;
    }
}
