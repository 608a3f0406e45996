namespace NightHaul.Game;

/// <summary>
/// The bonus vault and the laser vault. In the bonus vault each visit switches on the next of the scene's maps,
/// and the robber takes every loot item before the countdown runs out while guards walk their rounds. The laser
/// vault loads its level by the saved index, and opening its one safe wins. Both follow the side modes' frame.
/// </summary>
public partial class BonusManager : SideModeManager
{
    /// <summary>The laser vault when set, the bonus vault when clear.</summary>
    public bool isLasersLevel;

    /// <summary>The laser vault fetches its level through <see cref="levelLoader"/>; when clear the level is in the scene.</summary>
    public bool shouldLoadLevel;

    public LevelTemplateLoader? levelLoader;
    public BonusMapData[] maps = [];
    public int mapIndex = -1;
    public BonusMapData? currentMapData;

    /// <summary>The bonus vault's share of the starting money that its loot is worth.</summary>
    public const double BonusFactor = 1.25;

    /// <summary>The laser vault's share.</summary>
    public const double LaserFactor = 0.5;

    /// <summary>Seconds from the last safe opening to the laser vault's win.</summary>
    public const float SafeWinSeconds = 1.5f;

    public PlayerBonus? playerBonus;

    private bool initialised;

    protected override int ShownLevel => isLasersLevel ? SideModeKeys.LaserLevel_FAKE.Get() : mapIndex + 1;

    protected override string ReportPrefix => "LaserLevel_";

    protected override string LeavePlacement => isLasersLevel ? "LaserLevelEnd" : "BonusLevelEnd";

    protected override void OnCreate()
    {
        WakeServices();
        ShowFade(true);
        if (!isLasersLevel)
            ChooseMap();
        else
        {
            if (shouldLoadLevel && levelLoader is not null)
            {
                loadscreen?.SetActive(true);
                levelLoader.LoadLevel(Init, SideModeKeys.LaserLevel.Get(), null);
            }
            ReportStarted(ProgressionType.LaserLevel, GameModeType.Side);
        }
        ShowReviveIcon();
    }

    protected override void OnStart()
    {
        if (isLasersLevel && SideModeKeys.Attempt.Get() == 0)
            SideModeKeys.Attempt.Set(1);
        if (!(isLasersLevel && shouldLoadLevel && levelLoader is not null))
            Init();
    }

    /// <summary>The next bonus map in turn: the first on the first visit and after the last.</summary>
    private void ChooseMap()
    {
        if (maps.Length == 0)
        {
            Log.Error($"{this} has no maps");
            return;
        }
        int saved = SideModeKeys.BonusMap.Get();
        mapIndex = saved < 0 || saved + 1 >= maps.Length ? 0 : saved + 1;
        for (int i = 0; i < maps.Length; i++)
            maps[i].map?.SetActive(i == mapIndex);
        SideModeKeys.BonusMap.Set(mapIndex);
        currentMapData = maps[mapIndex];
        mapTransform = currentMapData.map?.Transform;
        PriceMap(BonusFactor);
    }

    private void PriceMap(double factor)
    {
        allMoney = LootCount();
        PriceLoot(mapTransform, factor);
    }

    /// <summary>The level is in place: settings, navigation, the countdown, the screen, and the intro.</summary>
    public void Init()
    {
        if (initialised)
            return;
        initialised = true;
        if (isLasersLevel)
            TakeLaserLevel();
        else
            PlacePlayer(StartMarker());
        ApplySettings();
        BuildNavigation();
        timer = currentMapData?.alarmTime ?? timer;
        if (!isLasersLevel)
        {
            ShowTimer();
            Play(fade, "FadeIn");
        }
        else
        {
            ShowFade(false);
            loadscreen?.SetActive(false);
        }
        ShowTake();
        ShowProgress();
        GlobalEvents.touchedPlayer.AddListener(Lock, this);
        ReadDoubledEarnings();
        StartRoutine(Intro());
        ValuablesController.Instance?.FindAllValuables();
    }

    private void TakeLaserLevel()
    {
        if (Scenes.FindComponent<LaserLevel>() is not { } level)
        {
            Log.Error($"{this} found no laser level");
            return;
        }
        currentMapData = level.mapData;
        mapTransform = level.mapData.map?.Transform ?? level.Transform;
        PlacePlayer(level.playerStartingPoint);
        PriceMap(LaserFactor);
    }

    /// <summary>Heard from guards, beams and the countdown: the robber has been caught.</summary>
    public void Lock() => Catch();

    protected override void OnRevived() => GlobalEvents.bonusRevived.Invoke();

    protected override void OnNotRevived() => ShowEndUI(false);

    protected override void OnLootTaken()
    {
        if (!isLasersLevel && moneyCount >= allMoney)
            OnLevelCompleted();
        ShowProgress();
    }
}
