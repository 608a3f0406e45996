/*
 * Purchases are tallied in a list held only in memory: an upgrade bumps the entry matching both
 * family and slot, or adds one starting at 1. A pair therefore has at most one entry, and a lookup
 * can stop at its first match.
 */
namespace NightHaul.Game;

/// <summary>Counts the upgrades bought in one hideout visit; the counts start again with every hideout scene.</summary>
public sealed class isReviveTestUpgradeActionTracker : Component
{
    public static isReviveTestUpgradeActionTracker? instance;

    public List<UpgradeAction> upgradeActions = [];

    static isReviveTestUpgradeActionTracker() => ProcessState.OnReset(() => instance = null);

    protected override void OnCreate() => instance = this;

    public void OnUpgrade(CardTypeEnum typeOfUpgrade, int index)
    {
        if (upgradeActions.Find(a => a.CardTypeEnum == typeOfUpgrade && a.index == index) is { } action)
            action.amount++;
        else
            upgradeActions.Add(
                new UpgradeAction
                {
                    CardTypeEnum = typeOfUpgrade,
                    index = index,
                    amount = 1,
                }
            );
    }

    /// <summary>
    /// A pair without upgrades has no entry, so the null becomes 0 and asking adds nothing.
    /// </summary>
    public int GetNumOfUpgradesInHideoutInstanceFor(CardTypeEnum typeOfUpgrade, int index) =>
        upgradeActions.Find(a => a.CardTypeEnum == typeOfUpgrade && a.index == index)?.amount ?? 0;
}
