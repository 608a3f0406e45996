namespace NightHaul.Game;

/// <summary>How many upgrades of one archetype were bought in this hideout visit.</summary>
public sealed class UpgradeAction
{
    public CardTypeEnum CardTypeEnum;
    public int index;
    public int amount;
}
