namespace NightHaul.Game;

/// <summary>The card detail window's stat rows; here only the stat kinds, its behaviour comes with the hideout.</summary>
public sealed partial class StatUpgradeUI
{
    /// <summary>The kind of a skin's bonus and of a stat row.</summary>
    public enum StatType
    {
        DAMAGE = 0,
        FIRE_RATE = 1,
        HEALTH = 2,
        SPEED = 3,
        MONEY = 4,
        ALARM = 5,
    }
}
