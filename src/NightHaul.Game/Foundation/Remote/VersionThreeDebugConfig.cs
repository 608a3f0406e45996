namespace NightHaul.Game;

/// <summary>Authored stand-ins for the main remote flags, used when <see cref="ABTesting.debugAB"/> is on.</summary>
public sealed class VersionThreeDebugConfig
{
    public bool archeType = true;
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
}
