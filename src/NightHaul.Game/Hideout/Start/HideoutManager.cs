using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The hideout's controller: the start-up of every visit (first-run money and tutorial, stations opened by the last
/// run, the warehouse entry, the rating question, the town map) and the hints that guide a new player.
/// </summary>
public sealed partial class HideoutManager : Component
{
    public const string ObjectName = "Hideout Manager";

    /// <summary>What a new player starts with; it pays for the first hire.</summary>
    public const double FirstRunMoney = 500;

    /// <summary>The money from which the alarm station's hint is considered.</summary>
    public const double AlarmHintMoney = 500;

    /// <summary>One heist map of the town map.</summary>
    public sealed class LevelInfo
    {
        public Sprite? icon;
        public string name = "";
        public string description = "";
        public string nameKEY = "";
    }

    /// <summary>One town of the map.</summary>
    public sealed class TownInfo
    {
        public string townName = "";
        public Sprite? townIcon;
        public Transform? uiHolder;
    }

    /// <summary>The mission kinds of the map, with the scenes they play in.</summary>
    public enum GameType
    {
        normalHeist = 0,
        assassinationHeist = 1,
        lasers = 2,
        gangWar = 3,
    }

    public static HideoutManager? Current;

    public Animator? truckAnim;
    public CompanionsManager? cManager;
    public Animator? fade;
    public int mapIndex;
    public int amountOfMaps = 3;
    public bool started;
    public SceneObject? arrow;
    public List<LevelInfo> levels = [];
    public Sprite? assassinationLevelIcon;
    public Sprite? laserLevelIcon;
    public Sprite? gangWarIcon;
    public List<SceneObject?> unlockedShops = [];
    public VirtualCamera? cameraRig;
    public Transform? player;
    public bool showingUnlocks;
    public List<UpgradeData> upgrades = [];
    public PlayerController? pController;
    public Vector3 startDamp;
    public Material? darkMaterial;
    public List<SceneObject?> unlockCams = [];
    public List<SceneObject?> cams = [];
    public List<MeshRenderer> bonusDisable = [];
    public Animator?[] arrows = new Animator?[3];
    public int mapFake;
    public bool tutorial;
    public int attempt;
    public int tutorialIndex;
    public SceneObject? rateScreen;
    public SceneObject? mapScreen;
    public int townMapIndex;
    public ABTesting? abTesting;
    public List<TownInfo> towns = [];
    public Transform? townsHolder;
    public int gameType;
    public SceneObject? mapInfo;
    public MapManager? mapManager;
    public Text? currentTownName;
    public Image? currentTownImage;
    public Text? mapNameForMap;
    public Text? missionTypeText;
    public Text? modeInfoText;
    public Image? mapIconForMap;
    public int xp;
    public Text? lvlText;
    public Text? xpText;
    public Text? xpRewardText;
    public Slider? xpSlider;
    public SceneObject? plusHelper;
    public SceneObject? safeReward;
    public SceneObject? ticketReward;
    public SceneObject? xpRewardUI;
    public SceneObject? gangWarInfo;
    public SceneObject? newTownShow;
    public Text? newTownName;
    public Image? newTownIcon;
    public Image? mainMapProgress;
    public Text? mainMapProgressText;
    public SceneObject? mainMapProgressHolder;
    public Text? gemsText;
    public Text? skipItsText;
    public SceneObject? gemsReward;
    public SceneObject? blackScreen;
    public SceneObject? gemsTopPanel;
    public SceneObject? skipItsTopPanel;
    public bool showNewTown;
    public float targetProgress;
    public float currentProgress;
    public bool ratedOpened;
    public bool ratedClosed;
    public OnEnterWarehouse? onEnterWarehouseScript;
    public SceneObject? IAP_StoreButton;
    public bool isTesting;
    public SceneObject? adContainer;
    public bool isAlarmTutorial;
    public SceneObject? alarmShop;
    public SceneObject? pvpScreen;
    public int cntMoneyClicked;

    // Authored with the scene for its own animations; the start-up and the map do not read them.
    public SceneObject? mapInfoScreen;
    public Image? mapImage;
    public Sprite[] mapSprites = [];
    public Text? levelText;
    public Text? levelName;
    public Text? levelDescription;
    public Image? levelIcon;
    public CanvasGroup? playCanvasGroup;
    public Animator? playButton2;
    public Image? normalPlayBackground;
    public SceneObject? normalMapInfo;
    public SceneObject? normalMapPlay;
    public SceneObject? newMapButton;

    /// <summary>Whether the start-up has handed control to the player.</summary>
    public bool Ready { get; private set; }

    private bool firstEntry;

    static HideoutManager() => ProcessState.OnReset(() => Current = null);

    protected override void OnCreate()
    {
        Current = this;
        if (HideoutKeys.BonusLevel.Get() == 0 && SavedKeys.Map_Fake.Get() < 4)
        {
            HideoutLinks.setBonusDoorUnlocked?.Invoke(false);
            if (darkMaterial is not null)
                foreach (var renderer in bonusDisable)
                    renderer.material = darkMaterial;
        }
        fade?.Object.SetActive(true);
        abTesting = Scenes.FindWithTag(Tags.ABTest)?.GetComponent<ABTesting>();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        blackScreen?.SetActive(true);
        while (!ABTesting.Ready)
            yield return null;
        gemsTopPanel?.SetActive(IterationThree.config.archeTypes);
        skipItsTopPanel?.SetActive(IterationThree.config.skipIts);
        GlobalRef.a_moneySpent = SavedKeys.MoneySpent.Get();
        GlobalEvents.onGemsChanged.AddListener(GemsUpdate, this);
        GemsUpdate();
        GlobalEvents.onSkipItsChanged.AddListener(SkipItsUpdate, this);
        SkipItsUpdate();

        if (HideoutKeys.Tutorial.Get() == 0)
        {
            Wallet.SetMoney(FirstRunMoney);
            if (isTesting)
            {
                HideoutKeys.Station(UpgradeData.GeneralUpgradeType.companionsUpgrade).Set(1);
                HideoutKeys.Tutorial.Set(1);
                Scenes.Load(0);
            }
            else
                Scenes.Load(2);
        }

        HideoutLinks.crew?.Init();
        mapIndex = HideoutKeys.Map.Get();
        fade?.Play("FadeIn");
        mapManager = Scenes.FindWithTag(Tags.MapManager)?.GetComponent<MapManager>() ?? mapManager;
        unlockedShops = [];
        cams = [];
        if (cameraRig is not null)
            startDamp = cameraRig.damping;
        pController ??= GlobalRef.playerController;

        attempt = SavedKeys.Attempt.Get();
        mapFake = SavedKeys.Map_Fake.Get();
        if (mapFake == 0 && HideoutKeys.HelpersAtStart.Get() <= 1 && attempt == 0)
        {
            tutorial = true;
            SetArrow(0, true);
            firstEntry = true;
        }

        int threshold = 3;
        if (!IterationThree.config.archeTypes)
        {
            threshold = 4;
            adContainer?.SetActive(true);
            safeReward?.SetActive(false);
        }
        var health = HideoutKeys.Station(UpgradeData.GeneralUpgradeType.healthUpgrade);
        if (mapFake >= threshold && health.Get() == 0)
            health.Set(1);

        StationPass();

        if (SavedKeys.Map_Fake.Get() > 3 && HideoutKeys.BonusLevel.Get() == 0)
        {
            HideoutKeys.BonusLevel.Set(2);
            unlockedShops.Add(null);
            cams.Add(unlockCams.Count > 4 ? unlockCams[4] : null);
        }
        if (IterationThree.config.noAlarm)
            alarmShop?.SetActive(false);
        HideoutLinks.SetPlayerCanMove(false);
        if (IterationThree.config.oldHelpers)
        {
            SavedKeys.Available("helper").Set(CardSlots.Initial("0"));
            SavedKeys.Levels("helper").Set(CardSlots.Initial("0"));
        }
        if (IterationThree.config.archeTypes && onEnterWarehouseScript is not null)
            yield return onEnterWarehouseScript.Init(firstEntry, blackScreen);
        blackScreen?.SetActive(false);

        // The question waits for its answer, so it is asked only where there is a window to answer it in.
        if (rateScreen is not null && HideoutKeys.Rated.Get() == 0 && attempt == 0 && (mapFake % 4 == 3 || mapFake == 1))
        {
            HideoutLinks.SetPlayerCanMove(false);
            ratedOpened = true;
            yield return ShowRate();
        }
        MapInfo();
        while (ratedOpened && !ratedClosed)
            yield return null;
        if (unlockedShops.Count > 0)
        {
            HideoutLinks.SetPlayerCanMove(false);
            showingUnlocks = true;
            yield return ShowUnlocks();
        }
        HideoutLinks.SetPlayerCanMove(true);
        ZorvikBrix.OnGameInteractable();
        Ready = true;

        if (IterationThree.config.pvp)
        {
            if (HideoutKeys.PvPTutorial.Get() == 1)
            {
                yield return new WaitSeconds(1f);
                pvpScreen?.SetActive(true);
            }
            else if (HideoutKeys.PvPTutorial.Get() == 0 && mapFake >= 4)
            {
                HideoutLinks.SetPlayerCanMove(false);
                yield return new WaitSeconds(1f);
                pvpScreen?.SetActive(true);
                pvpScreen?.GetComponent<Animator>()?.Play("PvPTutorial");
            }
        }
    }

    /// <summary>Opens the stations the last run unlocked; at most one alarm station per visit.</summary>
    private void StationPass()
    {
        bool open = true;
        double money = Wallet.Money;
        for (int i = 0; i < upgrades.Count; i++)
        {
            var station = upgrades[i];
            var key = HideoutKeys.Station(station.generalUpgradeType);
            int s = key.Get();
            if (s == 1 && open)
            {
                key.Set(2);
                unlockedShops.Add(station.shop);
                cams.Add(i < unlockCams.Count ? unlockCams[i] : null);
                if (station.type.Length > 0 && station.type[0] == UpgradeType.alarm)
                {
                    open = false;
                    if (money >= AlarmHintMoney)
                    {
                        isAlarmTutorial = true;
                        SetArrow(2, true);
                    }
                }
                LabelStation(station);
            }
            else if (s is 0 or 1)
                LockStation(station);
            else
                LabelStation(station);
        }
    }

    private void LockStation(UpgradeData station)
    {
        if (darkMaterial is not null)
            foreach (var prop in station.allProps)
                if (prop.GetComponent<MeshRenderer>() is { } renderer)
                    renderer.material = darkMaterial;
        foreach (var o in station.toDisable)
            o.SetActive(false);
        if (station.shopText is not null)
            station.shopText.text = "<size=35>???";
        if (station.collider is not null)
            station.collider.Enabled = false;
    }

    private void LabelStation(UpgradeData station)
    {
        if (
            !IterationThree.config.archeTypes
            || station.shopText is null && station.generalUpgradeType != UpgradeData.GeneralUpgradeType.healthUpgrade
        )
            return;
        switch (station.generalUpgradeType)
        {
            case UpgradeData.GeneralUpgradeType.gunUpgrade:
                station.shopText!.text = HideoutText.Upper("world.Shop_Armory");
                break;
            case UpgradeData.GeneralUpgradeType.companionsUpgrade:
                station.shopText!.text = HideoutText.Upper("world.Shop_HireCrew");
                break;
            case UpgradeData.GeneralUpgradeType.healthUpgrade:
                if (station.shopText is not null)
                    station.shopText.text = HideoutText.Upper("world.shop");
                IAP_StoreButton?.SetActive(true);
                station.SwitchToAlternative();
                break;
        }
    }

    public IEnumerator ShowUnlocks()
    {
        while (!ABTesting.Ready)
            yield return null;
        yield return new WaitSeconds(0.3f);
        for (int i = 0; i < unlockedShops.Count; i++)
        {
            if (i < cams.Count)
                cams[i]?.SetActive(true);
            yield return new WaitSeconds(2.5f);
        }
        foreach (var cam in cams)
            cam?.SetActive(false);
        yield return new WaitSeconds(1f);
        showingUnlocks = false;
        HideoutLinks.SetPlayerCanMove(true);
    }

    public IEnumerator ShowRate()
    {
        yield return new WaitSeconds(0.5f);
        rateScreen?.SetActive(true);
    }

    public void Rated(bool status)
    {
        HideoutLinks.SetPlayerCanMove(true);
        rateScreen?.SetActive(false);
        ratedClosed = true;
        if (!status)
            return;
        HideoutKeys.Rated.Set(1);
        ShowAndroidRate();
    }

    /// <summary>Asks the store for its review flow; a failed request ends quietly.</summary>
    public void ShowAndroidRate() => HideoutLinks.requestReview?.Invoke();

    public void GemsUpdate()
    {
        if (gemsText is not null)
            gemsText.text = CalcUtils.FormatNumber(Wallet.Gems);
    }

    public void SkipItsUpdate()
    {
        if (skipItsText is not null)
            skipItsText.text = CalcUtils.FormatNumber(Wallet.SkipIts);
    }

    public void ShowNext()
    {
        SetArrow(0, false);
        SetArrow(1, true);
    }

    public void CloseAlarmArrow()
    {
        if (!isAlarmTutorial)
            return;
        isAlarmTutorial = false;
        SetArrow(2, false);
    }

    private void SetArrow(int i, bool shown)
    {
        if (i < arrows.Length)
            arrows[i]?.SetBool("Show", shown);
    }

    /// <summary>The first-visit hint holds the player to his first hire only while he can pay for one.</summary>
    public bool FirstVisitHintHolds() => tutorial && tutorialIndex == 0 && CanHireFirstHelper();

    /// <summary>The alarm hint holds the player to the alarm station only while he can pay for its level.</summary>
    public bool AlarmHintHolds() =>
        isAlarmTutorial
        && upgrades.Find(u => u.type.Length > 0 && u.type[0] == UpgradeType.alarm) is { } alarm
        && alarm.CanAffordFirstKind();

    private bool CanHireFirstHelper()
    {
        if (IterationThree.config.archeTypes && !IterationThree.config.oldHelpers)
        {
            var holder = HelperArcheTypesRef.Instance?.at;
            if (holder is null)
                return false;
            var available = CardSlots.Split(SavedKeys.Available("helper").Get());
            var owned = CardSlots.Split(SavedKeys.Levels("helper").Get());
            for (int i = 0; i < holder.archetypes.Count && i < available.Length && i < owned.Length; i++)
            {
                if (available[i] != "1" || owned[i] != "0")
                    continue;
                var archetype = holder.archetypes[i];
                bool affordable = archetype is { buyWithGems: true, premiumPrice: > 0 }
                    ? Wallet.Gems >= archetype.premiumPrice
                    : archetype.premiumPrice <= 0 && Wallet.Money >= FullScreenUpgrade.GetPrice(archetype, 0, i);
                if (affordable)
                    return true;
            }
            return false;
        }
        var vendor = upgrades.Find(u => u.type.Contains(UpgradeType.helpers));
        if (vendor is null)
            return false;
        vendor.Refresh();
        int k = Array.IndexOf(vendor.type, UpgradeType.helpers);
        return Wallet.Money >= vendor.PriceOf(k, vendor.level[k]);
    }

#if DEBUG
    /// <summary>Deletes every preference; the save file stays. A developer's button.</summary>
    public void ResetProgress() => Prefs.DeleteAll();

    /// <summary>From the sixth tap on the money counter, opens the gun and health stations and reloads. A developer's button.</summary>
    public void ClickOnMoney()
    {
        cntMoneyClicked++;
        if (cntMoneyClicked < 6)
            return;
        HideoutKeys.Station(UpgradeData.GeneralUpgradeType.gunUpgrade).Set(2);
        HideoutKeys.Station(UpgradeData.GeneralUpgradeType.healthUpgrade).Set(2);
        Scenes.Load(0);
    }
#endif
}
