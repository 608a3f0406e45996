namespace NightHaul.Game;

/// <summary>Which enemy system runs: the pooled agents by default.</summary>
public sealed class EnemyTypes
{
    public static EnemyTypes config = new();

    public bool newEnemySystem = true;

    static EnemyTypes() => ProcessState.OnReset(DebugInit);

    public static EnemyTypes GetConfig() => config;

    public static void SetConfig() => config = ZorvikBrix.GetItemOrDefault<EnemyTypes>();

    public static void DebugInit() => config = new();
}
