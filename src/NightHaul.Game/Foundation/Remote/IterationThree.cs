namespace NightHaul.Game;

/// <summary>The main remote feature flags. The field names are the keys of the remote configuration.</summary>
public sealed class IterationThree
{
    /// <summary>The record in force; the defaults until the remote configuration has arrived.</summary>
    public static IterationThree config = new();

    public bool archeTypes = true;
    public bool helperExporting;
    public bool levelDoesNotReset;
    public bool easierProgression;
    public bool isReviving = true;
    public bool isLongerTimeToUnlockAll;
    public bool isAllStoreAvailableForAppStore;
    public bool skipIts = true;
    public bool moreAds = true;
    public bool noAlarm;
    public bool oldHelpers;
    public bool moreIAP_Offers = true;
    public bool extraRewards;
    public bool lessRV = true;
    public bool pvp;

    static IterationThree() => ProcessState.OnReset(DebugInit);

    public static IterationThree GetConfig() => config;

    public static void SetConfig() => config = ZorvikBrix.GetItemOrDefault<IterationThree>();

    public static void DebugInit() => config = new();
}
