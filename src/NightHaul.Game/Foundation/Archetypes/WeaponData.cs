namespace NightHaul.Game;

/// <summary>An authored weapon: damage and shots per second, and their growth per card level.</summary>
public sealed class WeaponData
{
    public WeaponType type;
    public int level;
    public float attackDamage;
    public float attackPerSecond;
    public float increaseDamagePerLevel = 1f;
    public float increaseFireRatePerLevel = 1f;
}
