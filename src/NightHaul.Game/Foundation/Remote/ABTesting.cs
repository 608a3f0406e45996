using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// Fills the remote flag records once the publisher's services have initialised and then sets <see cref="isInit"/>,
/// which every flag-dependent start-up waits for. The first instance lives on across scenes; later copies destroy
/// themselves at creation.
/// </summary>
public sealed class ABTesting : Component
{
    public static ABTesting? Instance;

    /// <summary>Shown until initialisation finishes, and never again after.</summary>
    public SceneObject? loadingScreen;
    public Animation? hideoutTitleAnimation;

    /// <summary>True once the records are filled; never goes back.</summary>
    public bool isInit;

    public ABTestVersion version = ABTestVersion.withMapsAndGameModes;

    public bool debugAB;
    public VersionTwoDebugConfig versionTwoDebugConfig = new();
    public VersionThreeDebugConfig versionThreeDebugConfig = new();
    public EnemyTypesDebugConfig enemyTypesDebugConfig = new();

    static ABTesting() => ProcessState.OnReset(() => Instance = null);

    /// <summary>Whether the flags may be read: a wait condition for start-up routines.</summary>
    public static bool Ready => Instance is { isInit: true };

    protected override void OnCreate()
    {
        var first = Instance;
        Instance = SingleInstance.Claim(this, first);
        if (Instance != this)
        {
            // A later hideout's copy: its loading screen must not come back over a game that is already set up.
            if (first!.isInit && loadingScreen.Exists())
                loadingScreen.SetActive(false);
            return;
        }
        if (debugAB)
            ApplyDebugConfig();
        ZorvikBrix.SubscribeOnInitFinishedEvent(_ => OnInit());
    }

    protected override void OnStart()
    {
        if (debugAB)
            SetAB();
        if (!isInit && loadingScreen.Exists())
            loadingScreen.SetActive(true);
        if (hideoutTitleAnimation.Exists())
            hideoutTitleAnimation.Stop();
    }

    private void ApplyDebugConfig()
    {
        IterationTwo.DebugInit();
        var two = IterationTwo.config;
        var d2 = versionTwoDebugConfig;
        (two.sagaMap, two.helpersUpgrade, two.gunUpgrade, two.ingameRV, two.grindyEconomy) = (
            d2.sagaMap,
            d2.helpersUpgrade,
            d2.gunUpgrade,
            d2.ingameRV,
            d2.grindyEconomy
        );
        IterationThree.DebugInit();
        var three = IterationThree.config;
        var d3 = versionThreeDebugConfig;
        three.archeTypes = d3.archeType;
        three.helperExporting = d3.helperExporting;
        three.levelDoesNotReset = d3.levelDoesNotReset;
        three.easierProgression = d3.easierProgression;
        three.isReviving = d3.isReviving;
        three.isLongerTimeToUnlockAll = d3.isLongerTimeToUnlockAll;
        three.isAllStoreAvailableForAppStore = d3.isAllStoreAvailableForAppStore;
        three.skipIts = d3.skipIts;
        three.moreAds = d3.moreAds;
        three.noAlarm = d3.noAlarm;
        three.oldHelpers = d3.oldHelpers;
        three.moreIAP_Offers = d3.moreIAP_Offers;
        three.extraRewards = d3.extraRewards;
        three.lessRV = d3.lessRV;
        three.pvp = d3.pvp;
        EnemyTypes.DebugInit();
        EnemyTypes.config.newEnemySystem = enemyTypesDebugConfig.newEnemySystem;
    }

    private void OnInit()
    {
        if (IsDestroyed)
            return;
        if (!debugAB)
        {
            GOActivator.SetConfig();
            IterationTwo.SetConfig();
            IterationThree.SetConfig();
            EnemyTypes.SetConfig();
        }
        SetAB();
    }

    private void SetAB()
    {
        if (IterationThree.config.isAllStoreAvailableForAppStore)
            SavedKeys.HealthUpgrade.Set(2);
        isInit = true;
        if (loadingScreen.Exists())
        {
            if (loadingScreen.GetComponent<DisableObjectEvent>() is { } closing)
                closing.PlayAnimation();
            else
                loadingScreen.SetActive(false);
        }
        StartRoutine(PlayTitleSoon());
    }

    private IEnumerator PlayTitleSoon()
    {
        yield return new WaitSeconds(0.5f);
        if (hideoutTitleAnimation.Exists())
            hideoutTitleAnimation.Play();
    }
}
