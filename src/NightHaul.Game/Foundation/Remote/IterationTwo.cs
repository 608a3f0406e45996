namespace NightHaul.Game;

/// <summary>The earlier remote feature flags, all off by default.</summary>
public sealed class IterationTwo
{
    public static IterationTwo config = new();

    public bool sagaMap;
    public bool helpersUpgrade;

    /// <summary>Nothing reads it.</summary>
    public bool gunUpgrade;

    /// <summary>The in-level rewarded offers.</summary>
    public bool ingameRV;

    /// <summary>Vendor prices a quarter higher, and the export zone's fight sign after the first steal.</summary>
    public bool grindyEconomy;

    static IterationTwo() => ProcessState.OnReset(DebugInit);

    public static IterationTwo GetConfig() => config;

    public static void SetConfig() => config = ZorvikBrix.GetItemOrDefault<IterationTwo>();

    public static void DebugInit() => config = new();
}
