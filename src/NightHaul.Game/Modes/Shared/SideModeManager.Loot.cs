using System.Numerics;

namespace NightHaul.Game;

public abstract partial class SideModeManager
{
    public Text? moneyText;

    /// <summary>The floating "+amount" text; its first child holds the text, its second the x2 badge.</summary>
    public Template? moneyShower;

    public Transform? moneyContainer;
    public double startingMoney;
    public double moneyExported;
    public int moneyCount;
    public int allMoney;

    /// <summary>The hideout's doubled-earnings boost was running when the level began.</summary>
    public bool twoTimesMoney;

    /// <summary>Seconds a floating amount stays up.</summary>
    public const float ShowerSeconds = 2f;

    /// <summary>
    /// Prices every item under <paramref name="root"/> (switched-off ones too) so that together they are worth
    /// <paramref name="factor"/> times the saved starting money, after the equipped skin's money bonus. Only the
    /// level in play is counted, so the stated factor holds whatever else the scene keeps switched off. With no
    /// starting money the items keep their base prices. Returns the items priced.
    /// </summary>
    public List<ValuablesPrice> PriceLoot(Transform? root, double factor)
    {
        // A video safe prices its own contents on its first frame; counted here they would only make the rest cheaper.
        var items =
            root?.Object.GetComponentsInChildren<ValuablesPrice>(includeInactive: true).Where(vp => !InVideoSafe(vp)).ToList() ?? [];
        double sum = 0;
        foreach (var vp in items)
        {
            vp.CalcPrice();
            sum += vp.worth;
        }
        startingMoney = StartingMoney();
        if (startingMoney > 0 && sum > 0)
        {
            double increment = startingMoney * factor / sum;
            foreach (var vp in items)
                vp.SetPrice(increment);
        }
        foreach (var vp in items)
            TakeWorth(vp);
        return items;
    }

    private static bool InVideoSafe(ValuablesPrice vp) => vp.Object.GetComponentInParent<Safe>() is { isRVSafe: true };

    /// <summary>The saved starting money, raised by the equipped skin's money bonus when cards are on.</summary>
    public static double StartingMoney()
    {
        double money = SavedKeys.StartingMoney.Get();
        if (Fight.Cards)
            money *= 1d + LevelManager.SkinBonus(StatUpgradeUI.StatType.MONEY) / 100d;
        return money;
    }

    /// <summary>An item's kinds copy a new worth, whether or not their own first frame has passed.</summary>
    public static void TakeWorth(ValuablesPrice vp)
    {
        vp.GetComponent<BonusLoot>()?.SetWorth(vp);
        vp.GetComponent<Loot>()?.SetWorth(vp);
        vp.GetComponent<Valuable>()?.SetMoney(CalcUtils.FormatNumber(vp.worth));
    }

    /// <summary>The number of items the level in play holds: the children of its second child.</summary>
    protected int LootCount() => mapTransform is { ChildCount: > 1 } map ? map.GetChild(1).ChildCount : 0;

    /// <summary>Reads the hideout's doubled-earnings boost; one that has run out is cleared.</summary>
    protected void ReadDoubledEarnings()
    {
        string started = CombatKeys.TwoTimesEarningsTimer.Get();
        if (started.Length == 0)
            return;
        if (CombatKeys.IsRecent(started, CompanionsManager.OfferSeconds))
            twoTimesMoney = true;
        else
            CombatKeys.TwoTimesEarningsTimer.Set("");
    }

    /// <summary>
    /// Credits one loot item. The take is banked into "Money" the moment it is taken, so that a run left early or a
    /// result doubled before the end keeps every coin. Nothing is credited once the run has ended.
    /// </summary>
    public virtual void ExportMoney(double amount)
    {
        if (ended)
            return;
        if (twoTimesMoney)
            amount *= 2d;
        moneyExported += amount;
        SavedKeys.Money.Set(SavedKeys.Money.Get() + amount);
        ShowTake();
        ShowAmount(amount);
        moneyCount++;
        OnLootTaken();
    }

    /// <summary>A mode's own response to an item taken (progress, a win); the take is already counted.</summary>
    protected virtual void OnLootTaken() { }

    protected void ShowTake()
    {
        if (moneyText.Exists())
            moneyText.text = CalcUtils.FormatNumber(moneyExported);
    }

    private void ShowAmount(double amount)
    {
        if (moneyShower is null || moneyContainer is null || !moneyContainer.Exists())
            return;
        var shown = moneyShower.Build();
        Scenes.Spawn(shown, moneyContainer);
        shown.Transform.LocalPosition = Vector3.Zero;
        if (shown.Transform.ChildCount > 1)
            shown.Transform.GetChild(1).Object.SetActive(twoTimesMoney);
        if (shown.Transform.ChildCount > 0 && shown.Transform.GetChild(0).Object.GetComponentInChildren<Text>() is { } text)
            text.text = "<color=green>+</color>" + CalcUtils.FormatNumber(amount);
        Destroy(shown, ShowerSeconds);
    }
}
