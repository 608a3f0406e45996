namespace NightHaul.Game;

/// <summary>One bonus of a skin, applied as a factor of 1 + percent / 100.</summary>
public sealed class BonusStat
{
    public StatUpgradeUI.StatType bonusType;
    public float valuePercentIncrease;

    public float Factor => 1f + valuePercentIncrease / 100f;
}
