/*
 * Show copies a price and a card count into optional widgets, skipping those left null; whether
 * the row can be bought is decided by the caller.
 */
using System.Globalization;

namespace NightHaul.Game;

/// <summary>A tuning row of an older vendor kind: its level, money and card price, and whether it can be bought.</summary>
public sealed class EconomyItemUI
{
    public UpgradeType upgradeType;
    public Text? buttonText;
    public Text? inventoryText;
    public Button? button;
    public Image? background;
    public Color purchasableColor = Color.Hex("#5fe084");
    public Color notPurchasableColor = Color.Hex("#f64a5f");

    public void Show(int level, UpgradeItemPriceData price, int cardsOwned, bool purchasable)
    {
        // Invariant formatting keeps the level and card digits independent of the device's
        // language.
        if (buttonText is not null)
            buttonText.text = string.Create(
                CultureInfo.InvariantCulture,
                $"{upgradeType.ToString().ToUpperInvariant()} LVL{level}\n{CalcUtils.FormatNumber(price.moneyPrice)}$ / {price.cardPrice}[]"
            );
        if (inventoryText is not null)
            inventoryText.text = cardsOwned.ToString(CultureInfo.InvariantCulture);
        if (background is not null)
            background.color = purchasable ? purchasableColor : notPurchasableColor;
        // The colour is only a hint; switching off interactable is what stops a press on a row
        // that can't be bought.
        if (button is not null)
            button.interactable = purchasable;
    }
}
