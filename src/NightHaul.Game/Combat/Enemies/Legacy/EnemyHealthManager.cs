/*
 * Turns an enemy's toughness type into a health value and hands it to EnemyHealth.SetHealthNew,
 * which applies the lose factor.
 */
namespace NightHaul.Game;

/// <summary>Gives an in-level enemy its share of the level's enemy strength.</summary>
public sealed class EnemyHealthManager : Component
{
    public float enumBaseStrength = 0.1f;
    public float enumBaseStrengthNewEnemyTypes = 0.2f;
    public EnemyHealthType healthType = EnemyHealthType.veryLow;
    public EnemyHealthType healthTypeNewEnemySystemOverride = EnemyHealthType.veryLow;
    public EnemyHealth? enemyHealthScript;

    protected override void OnCreate()
    {
        enemyHealthScript ??= GetComponent<EnemyHealth>();
        // The override replaces healthType at creation, so SetHealth needs no second choice of
        // type.
        if (Fight.NewEnemies)
            healthType = healthTypeNewEnemySystemOverride;
    }

    public void SetHealth(float dps)
    {
        enumBaseStrength = Fight.NewEnemies ? enumBaseStrengthNewEnemyTypes : 0.1f;
        // For medium (15) and dps 10, the older base gives 0.1 * 15 * 10 = 15, and the newer
        // default of 0.2 gives 30.
        enemyHealthScript?.SetHealthNew(enumBaseStrength * (int)healthType * dps);
    }

    public float GetHealthType() => (int)healthType * 0.1f;

    public float GetNewHealthType() => enumBaseStrengthNewEnemyTypes * (int)healthTypeNewEnemySystemOverride;
}
