using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// Runs an assassination mission: a guarded floor with several safes. Opening every safe wins; the alarm (a
/// tripwire or a camera) or the robber's death loses, a death after one revive offer. It follows the side modes'
/// frame for its loot, its one revive, banking, the result window, the reports and the way home.
/// </summary>
public partial class AssassinationManager : SideModeManager
{
    public const string ObjectName = "Assassination Manager";

    /// <summary>The object whose children are the level's safes.</summary>
    public const string SafesName = "Safes";

    /// <summary>Safes expected when a level has no "Safes" object.</summary>
    public const int DefaultSafes = 3;

    /// <summary>The level's loot is worth this share of the starting money in all.</summary>
    public const double LootFactor = 0.5;

    /// <summary>Seconds between the last safe opening and the win's result.</summary>
    public const float WinSeconds = 2f;

    public Transform? player;
    public int mapIndex;
    public LevelTemplateLoader? levelLoader;

    /// <summary>The level copy goes under it; its first child is the level's root.</summary>
    public Transform? levelParent;

    public bool shouldLoadLevel;
    public int numOfSafes;
    public int safesCleared;

    /// <summary>Shows "opened / safes".</summary>
    public Text? progressText;

    /// <summary>Shown when the alarm goes off.</summary>
    public SceneObject? completeLevelUI;

    public bool alreadyRevived;

    /// <summary>The banking routine has started.</summary>
    public bool gameOver;

    protected override int ShownLevel => AssassinationKeys.AssassinationMap_FAKE.Get();

    protected override string ReportPrefix => "AssassinationLevel_";

    protected override string LeavePlacement => "AssassinationLevelEnd";

    protected override bool LeaveIgnoresConditions => true;

    /// <summary>The revive window opens without a video ready: a ticket may pay for it.</summary>
    protected override bool ReviveNeedsVideo => false;

    private int LevelCount => levelLoader?.assetReference.Count ?? 0;

    protected override void OnCreate()
    {
        loadscreen?.SetActive(true);
        ShowFade(true);
        mapIndex = AssassinationKeys.AssassinationMap.Get();
        if (mapIndex < 0 || mapIndex >= LevelCount)
            mapIndex = 0;
        if (shouldLoadLevel && levelLoader is not null)
            levelLoader.LoadLevel(Init, mapIndex, levelParent);
        else
            Init();
        ReportStarted(ProgressionType.Assassination, GameModeType.Side);
        ShowReviveIcon();
    }

    /// <summary>The level stands: the robber goes to its start, the loot is priced and the safes counted.</summary>
    public void Init()
    {
        mapTransform = levelParent is { ChildCount: > 0 } parent ? parent.GetChild(0) : null;
        player ??= pController?.Transform;
        if (mapTransform is { ChildCount: > 0 } root && root.GetChild(0) is { ChildCount: > 2 } markers)
            PlacePlayer(markers.GetChild(2));
        if (SideModeKeys.Attempt.Get() == 0)
            SideModeKeys.Attempt.Set(1);
        allMoney = LootCount();
        PriceLoot(mapTransform, LootFactor);
        BuildNavigation();
        ShowFade(false);
        numOfSafes = Scenes.Find(SafesName)?.Transform.ChildCount ?? DefaultSafes;
        ShowProgress();
        if (pController?.rb is { } body && body.Exists())
            body.useGravity = true;
        loadscreen?.GetComponent<DisableObjectEvent>()?.PlayAnimation();
        ValuablesController.Instance?.FindAllValuables();
    }

    protected override void OnStart()
    {
        ApplySettings();
        ReadDoubledEarnings();
        ShowTake();
        GlobalEvents.safeOpened.AddListener(SafeCleared, this);
        GlobalEvents.playerDead.AddListener(GameOver, this);
        GlobalEvents.removeEnemy.AddListener(_ => { }, this);
        StartRoutine(Intro());
    }

    private IEnumerator Intro()
    {
        yield return new WaitSeconds(IntroSeconds);
        yield return Explain(AssassinationKeys.AssassinationFirstTime);
        yield return new WaitSeconds(StartSeconds);
        startCount = true;
    }

    private void ShowProgress()
    {
        if (progressText.Exists())
            progressText.text = Whole(safesCleared) + "/" + Whole(numOfSafes);
    }

    private static string Whole(int v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
