namespace NightHaul.Game;

/// <summary>The money figure of the older vendors; it follows every change of the balance.</summary>
public sealed class UpgradesManager : Component
{
    public List<SceneObject> enableOnStart = [];
    public double money;
    public Text? moneyText;

    protected override void OnStart()
    {
        Wallet.moneyChanged.AddListener(RefreshMoney, this);
        RefreshMoney();
        foreach (var o in enableOnStart)
            o.SetActive(true);
    }

    public void RefreshMoney()
    {
        money = Wallet.Money;
        if (moneyText is not null)
            moneyText.text = CalcUtils.FormatNumber(money);
    }
}
