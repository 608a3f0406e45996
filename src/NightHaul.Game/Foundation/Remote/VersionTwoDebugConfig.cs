namespace NightHaul.Game;

/// <summary>Authored stand-ins for the earlier remote flags, used when <see cref="ABTesting.debugAB"/> is on.</summary>
public sealed class VersionTwoDebugConfig
{
    public bool sagaMap;
    public bool helpersUpgrade;
    public bool gunUpgrade;
    public bool ingameRV;
    public bool grindyEconomy;
}
