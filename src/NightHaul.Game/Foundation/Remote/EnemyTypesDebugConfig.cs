namespace NightHaul.Game;

/// <summary>Authored stand-in for the enemy-system flag, used when <see cref="ABTesting.debugAB"/> is on.</summary>
public sealed class EnemyTypesDebugConfig
{
    public bool newEnemySystem = true;
}
