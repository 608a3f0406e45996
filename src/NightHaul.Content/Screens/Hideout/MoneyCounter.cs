using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>The money counter at the top of the hideout: it follows every change of the balance, wherever it is made.</summary>
public sealed class MoneyCounter : Component
{
    public required Text figure;

    protected override void OnCreate()
    {
        Wallet.moneyChanged.AddListener(Show, this);
        Show();
    }

    private void Show() => figure.text = CalcUtils.FormatNumber(Wallet.Money);
}
