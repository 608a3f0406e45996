/*
 * Keeps one ability button clickable only while the currency reaches its cost, by repeating the
 * check at start and on each onMoneySpent event, which RefreshValues itself raises.
 */
using System.Globalization;

namespace NightHaul.Game;

/// <summary>The button of a levelled ability: interactable while the in-memory currency covers its cost.</summary>
public sealed class UpgradeButton : Component
{
    public Button? upgradeButton;
    public Text? levelText;
    public Text? costText;
    public int cost = 10;
    public bool isMaxed;

    protected override void OnStart()
    {
        GlobalEvents.onMoneySpent.AddListener(CheckIfEnoughMoney, this);
        CheckIfEnoughMoney();
    }

    public void CheckIfEnoughMoney()
    {
        if (!isMaxed && upgradeButton is not null)
            upgradeButton.interactable = GameData.currency >= cost;
    }

    public void setMaxed(bool val)
    {
        isMaxed = val;
        if (upgradeButton is not null)
            upgradeButton.interactable = !val;
    }

    /// <summary>
    /// Call setMaxed first when the maxed state changes, because the cost label is chosen from
    /// isMaxed at this moment.
    /// </summary>
    public void RefreshValues(int level, int cost)
    {
        if (levelText is not null)
            levelText.text = "LEVEL " + level.ToString(CultureInfo.InvariantCulture);
        if (costText is not null)
            costText.text = isMaxed ? "MAX" : cost.ToString(CultureInfo.InvariantCulture);
        // Stored before the event is raised, since CheckIfEnoughMoney compares the currency with
        // this field.
        this.cost = cost;
        GlobalEvents.onMoneySpent.Invoke();
    }
}
