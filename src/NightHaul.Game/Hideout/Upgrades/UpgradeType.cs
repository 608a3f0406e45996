namespace NightHaul.Game;

/// <summary>The older vendors' upgrade kinds; their names are preference keys.</summary>
public enum UpgradeType
{
    helpers = 0,
    fireRate = 1,
    damage = 2,
    alarm = 3,
    health = 4,
    speed = 5,
    stealingSpeed = 6,
    helpersPower = 7,
}
