/*
 * Prepares a heist in two stages that share the public fields below. OnCreate reads the saved
 * progress and adds the building scene; OnStart then finds the crew, export and robber, and either
 * runs StartNormal or sets up the fixed lesson. StartNormal relies on the order of the building's
 * children: child 0 holds the markers, child 1 the valuables, and the second to last the guidance.
 * After either branch OnStart fills the stolen label, the alarm timer and the event listeners.
 * ReportStart announces the heist at once, or when the reporting service has finished its
 * start-up.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The controller of one heist: it adds the building, places the truck, robber, crew and spawn points at the
/// building's markers, prices the valuables, runs the waves and the alarm, counts what is stolen and ends the heist
/// by escape or death.
/// </summary>
public partial class LevelManager : Component
{
    public const string ObjectName = "Level Manager";

    public int levelIndex;
    public LevelData[] levels = [];
    public EnemySpawner? enemySpawner;
    public int waveIndex;
    public Animator? waveIncoming;
    public Animator? waveCompleted;
    public Animator? locked;
    public Animator? progressBarAnim;
    public Animator? finalEnemiesBarAnim;
    public Animator? alarmTriggeredAnim;
    public Slider? finalEnemiesBar;
    public Text? progressBarText;
    public Slider? waveTimeSlider;
    public CompanionsManager? cManager;
    public bool success;
    public Animator? fade;
    public bool escaped;
    public Animator? lightAnim;
    public Text? timerText;
    public Text? bigTimerText;
    /// <summary>
    /// Seconds left on the alarm. OnStart overwrites the authored value with AlarmSeconds.
    /// </summary>
    public float timer = 60f;
    public SceneObject? firstTimer;
    public SceneObject? secondTimer;
    public bool startCountdown;
    public int mapIndex;
    public int tutorial = 1;
    public SceneObject? tutorialScreen;
    /// <summary>
    /// Indexed by tutorialIndex, except that panel 6 stands in for panel 2 when helpers do the
    /// exporting.
    /// </summary>
    public SceneObject?[] tutorialPanels = [];
    public SceneObject?[] tutorialEnemies = [];
    public int tutorialEnemyDead;
    public int tutorialTargetEnemyDead = 4;
    public int tutorialIndex;
    /// <summary>
    /// Both branches of OnStart set this to false; in the lesson the ending methods turn it on
    /// again.
    /// </summary>
    public bool canExport = true;
    public bool gameOver;
    public int imagesStolen;
    public Text? imagesStolenText;
    /// <summary>
    /// Three in the lesson, otherwise the number of children in the building's valuables group. It
    /// is the second number of the stolen label.
    /// </summary>
    public int paintingCount;
    public Sprite?[] mapIcons = [];
    public Image? mapIconImage;
    public SceneObject? newZone;
    public NavSurface? navmesh;
    public NavSurface? companionsNavmesh;
    public Transform? truck;
    public Transform? player;
    public PlayerController? playerController;
    public Transform? steal;
    public Transform? enemySPositions;
    public int attempt;
    /// <summary>
    /// Zero-based number of the heist for the player, which keeps apart from the building in use:
    /// reports show it plus one, and BuildingMap uses it to tell the very first heist from later
    /// ones.
    /// </summary>
    public int fakeMap;
    public float DPS = 1f;
    public float DPSComing = 1f;
    public bool stolenAll;
    public double startingMoney;
    public Slider? progressBar;
    public IParticleEffect? confetti;
    public bool heistFinished;
    public Animator? escapeBtnAnimator;
    public Transform? mapTransform;
    public HideoutManager.LevelInfo[] levelNames = [];
    public Text? levelNameText;
    public Animator?[] hands = [];
    public bool lastSteal;
    public SceneObject?[] tutorialPaintings = [];
    public SceneObject? tutorialBarrier;
    public int destroyedPaintings;
    public float damage = 1f;
    public float fireRate = 0.5f;
    public bool finalBattle;
    public int finalEnemyCount;
    public int finalEnemyKilled;
    public GameOverScreen? gameOverScreen;
    /// <summary>
    /// Entry i here and entry i in valuables belong to the same child of the valuables group, so
    /// the two lists must stay the same length and order.
    /// </summary>
    public List<SceneObject?> valuablesObject = [];
    public List<Valuable?> valuables = [];
    public bool secondTutorial;
    public int secondTutorialIndex;
    public List<Animator?> secondTutorialArrows = [];
    public List<SceneObject?> secondTutorialBarrier = [];
    public int startHelperAmount;

    // Authored with the scene's older crew display; the counter below took its place.
    public SceneObject? playerUIElement;
    public SceneObject? helperUIElement;
    public SceneObject? deadUIHolder;
    public Text? helpersLeftText;
    public SceneObject? deathScreen;
    public Text? deathScreenTaken;
    public Text? deathScreenMoney;
    public Text? deathScreenMoneyDouble;
    public SceneObject? deathScreenAdButton;
    public SceneObject? adButtonLoadingDeathScreen;
    public SceneObject? adButtonLoadedDeathScreen;
    public Text? helperCountText;
    public SceneObject? helperCountHolder;
    public bool alarmPlaying;
    public bool reviveAdActive;
    public int currentLoop;
    public int watchedReviveAd;
    public bool alreadyRevived;
    public SceneObject? reviveAdWindow;
    public bool adReviveStarted;
    public bool levelCompleted;
    public ABTesting? abTest;
    public bool shouldLoadLevel = true;
    public Color originalLightCol;
    public int soundInd = -1;
    public float revivedTime;
    public bool watchingAd;
    public List<bool> valuablesStolenList = [];
    public float startingDPS = 1f;
    public Transform? levelEnemiesParent;
    public bool canEscapeTutorial;
    public Export? exportScript;
    public double allMoneyInGame;
    public SceneObject? videoIcon;
    public SceneObject? skipItIcon;
    public string adCompletionName = "";
    public bool pvpLevel;
    public PvPManager? pvpManager;
    public int playerStole;
    public int opponentStole;
    public int vibrationDefault;
    public float reviveAdTimer = 4f;
    public Image? reviveAdFill;
    public int a_alarmLevel;
    public bool waitUntilCallback;

    /// <summary>How often the robber has died in this heist; the fighters' tests read it.</summary>
    public int failCount;

    /// <summary>
    /// A saved 0 means the lesson is not finished. The field starts at 1 and OnCreate loads the
    /// saved value, so this is meaningful only after that.
    /// </summary>
    private bool InTutorial => tutorial == 0;

    private bool Normal => !InTutorial && !pvpLevel;

    /// <summary>Living helpers: every crew entry but the robber's.</summary>
    private int LivingHelpers => Math.Max((cManager?.allCompanions.Count ?? 1) - 1, 0);

    /// <summary>
    /// Counts the robber's own entry too, so it is one more than LivingHelpers while the crew list
    /// is not empty; without a manager both are 0.
    /// </summary>
    private int CrewEntries => cManager?.allCompanions.Count ?? 0;

    protected override void OnCreate()
    {
        // The fade object must be active before OnStart plays its FadeIn.
        fade?.Object.SetActive(true);
        tutorial = CombatKeys.Tutorial.Get();
        // With the lesson already done, escape is not held back by it; otherwise FinishTutorial
        // grants this.
        if (tutorial == 1)
            canEscapeTutorial = true;
        fakeMap = SavedKeys.Map_Fake.Get();
        if (lightAnim.Exists() && lightAnim.GetComponent<Light>() is { } light)
            originalLightCol = light.color;
        // The lesson and PvP levels add no building, and shouldLoadLevel lets a scene opt out.
        if (!InTutorial && shouldLoadLevel && !pvpLevel)
        {
            int map = BuildingMap(HeistKeys.Map.Get(), fakeMap);
            playedMap = map;
            // Building scenes begin at catalog index 9: map 3 is scene 12, and map 0 after the
            // first heist becomes building 8, which is scene 17.
            mapIndex = 9 + map;
            // A missing scene is logged and not loaded. With no object tagged as the level,
            // mapTransform stays null, and the marker, valuables and guidance steps of StartNormal
            // skip themselves.
            if (World.Current.Catalog.TryGet(mapIndex, out _))
                Scenes.LoadAdditive(mapIndex);
            else
                Log.Warning($"No building scene {mapIndex}; the heist runs without one");
        }
        if (videoIcon.Exists())
        {
            videoIcon.SetActive(true);
            skipItIcon?.SetActive(false);
            // One saved skip is enough to replace the video icon with the skip icon.
            if (HeistKeys.SkipIts.Get() > 0)
            {
                videoIcon.SetActive(false);
                skipItIcon?.SetActive(true);
            }
        }
    }

    /// <summary>Map 0 is the tutorial-like first building only in the very first heist; later it is building 8.</summary>
    public static int BuildingMap(int map, int fakeMap) => map == 0 && fakeMap != 0 ? 8 : map;

    /// <summary>
    /// Order matters here: references are resolved first, then the branch sets paintingCount, and
    /// only then can the stolen label be written. The timer is computed before ShowTimer displays
    /// it.
    /// </summary>
    protected override void OnStart()
    {
        vibrationDefault = 0;
        GlobalEvents.onAdWatchStartStop.AddListener(OnAdWatchStartStop, this);
        SettingsSetter.ApplySaved();
        cManager ??= Scenes.FindWithTag(Tags.CompanionsManager)?.GetComponent<CompanionsManager>();
        // Gives the crew manager its link back to this level before Init is called on it further
        // down.
        if (cManager.Exists())
            cManager.levelManager = this;
        exportScript ??= Scenes.FindComponent<Export>();
        playerController ??= GlobalRef.playerController;
        player ??= playerController?.Transform;
        if (!InTutorial)
            StartNormal();
        else
        {
            // The lesson has fixed content: three paintings and a DPS of 1, with no valuables read
            // from a building.
            paintingCount = 3;
            DPS = 1f;
            // Enemy deaths move the lesson on through DeadEnemy, so this listener is added only in
            // this branch.
            GlobalEvents.removeEnemy.AddListener(DeadEnemy, this);
            tutorialScreen?.SetActive(true);
            canExport = false;
            TutorialPanels();
            ReportStart(tutorial: true);
        }
        if (pvpLevel)
            pvpManager?.Init();
        (GlobalRef.companionsManager ?? cManager)?.Init();
        GlobalEvents.onFinalEnemyKilled.AddListener(FinalEnemyKilled, this);
        if (IterationThree.config.pvp)
            GlobalEvents.removePaintingFromList.AddListener(RemovePaintingFromList, this);
        if (imagesStolenText.Exists())
            imagesStolenText.text = StolenLabel();
        // The lesson uses entry 1 of levels whatever level is saved.
        levelIndex = InTutorial ? 1 : CombatKeys.Level.Get();
        timer = AlarmSeconds(HeistKeys.Alarm.Get(), IterationThree.config.helperExporting, AlarmBonusPercent());
        fade?.Play("FadeIn");
        // A PvP level neither shows this timer nor starts StartGame below; its setup runs through
        // pvpManager.
        if (!pvpLevel)
            ShowTimer();
        if (Scenes.FindWithTag(Tags.ABTest)?.GetComponent<ABTesting>() is { } ab)
            abTest = ab;
        if (!pvpLevel)
            StartRoutine(StartGame());
        GlobalEvents.onWaveCompleted.AddListener(EndWave, this);
    }

    /// <summary>The alarm's length from the saved alarm level and a skin's bonus percentage.</summary>
    public static float AlarmSeconds(int alarmLevel, bool helperExporting, float bonusPercent)
    {
        // Level 1 gives the base and each further level adds one step. At level 3 without helper
        // exporting that is 40 + 15 × 2 = 70 seconds, and a bonus of 10 percent makes it 77; with
        // helper exporting it is 30 + 10 × 2 = 50 before the bonus.
        float baseSeconds = helperExporting ? 30f : 40f;
        float step = helperExporting ? 10f : 15f;
        float t = baseSeconds + step * (alarmLevel - 1);
        return t * (1f + bonusPercent / 100f);
    }

    /// <summary>
    /// Outside the card mode the bonus is 0, which leaves the alarm length unchanged.
    /// </summary>
    private static float AlarmBonusPercent() => Fight.Cards ? SkinBonus(StatUpgradeUI.StatType.ALARM) : 0f;

    /// <summary>The first bonus of a kind on the equipped skin, in percent; later ones of the same kind are ignored.</summary>
    public static float SkinBonus(StatUpgradeUI.StatType kind)
    {
        var skins = SkinArcheTypesRef.Instance?.at.skinData;
        int equipped = SavedKeys.Equipped_skin.Get();
        // No skin data, or a saved index outside the list, counts as no bonus, as does a skin
        // without a bonus of this kind.
        if (skins is null || equipped < 0 || equipped >= skins.Count)
            return 0f;
        return skins[equipped].stats.FirstOrDefault(b => b.bonusType == kind) is { } b ? b.valuePercentIncrease : 0f;
    }

    /// <summary>
    /// Finds the building, prices and places things, then gathers the valuables and counts the
    /// attempt. The truck, robber and spawn points already stand at their markers when the two nav
    /// surfaces are built, so keep PlaceAtMarkers ahead of BuildNavMesh.
    /// </summary>
    private void StartNormal()
    {
        canExport = false;
        mapTransform = Scenes.FindWithTag(Tags.Level)?.Transform;
        // The search includes inactive objects because the enemies may be authored switched off;
        // only the first child is activated and remembered.
        if (Scenes.FindWithTag(Tags.LevelEnemies, includeInactive: true) is { } enemies && enemies.Transform.ChildCount > 0)
        {
            levelEnemiesParent = enemies.Transform.GetChild(0);
            levelEnemiesParent.Object.SetActive(true);
        }
        SetValuablesMoney();
        PlaceAtMarkers();
        navmesh?.BuildNavMesh();
        companionsNavmesh?.BuildNavMesh();
        valuablesObject = [];
        valuables = [];
        if (ValuablesGroup is { } group)
        {
            // Each child counts towards the total, even one without a Valuable. Such a child adds
            // a null to valuables, which keeps the indexes of both lists aligned.
            paintingCount = group.ChildCount;
            for (int i = 0; i < group.ChildCount; i++)
            {
                var child = group.GetChild(i).Object;
                valuablesObject.Add(child);
                valuables.Add(child.GetComponent<Valuable>());
            }
        }
        attempt = SavedKeys.Attempt.Get();
        // Tested before the attempt is raised, so guidance appears only on the first attempt at
        // the first heist.
        if (attempt == 0 && fakeMap == 0)
            SetUpGuidance();
        int old = attempt;
        attempt++;
        // A normal heist saves each attempt. A PvP level saves only the step from 0 to 1: with 5
        // saved, the field becomes 6 here but the saved value stays 5.
        if (!pvpLevel || old == 0)
            SavedKeys.Attempt.Set(attempt);
        startHelperAmount = SavedKeys.Helpers.Get();
        if (Fight.Cards)
            StartRoutine(FirstTimeDPS());
        else
            CalculateDPS();
        ReportStart(tutorial: false);
    }

    /// <summary>
    /// Null when the building is missing or has fewer than two children, and then no valuables are
    /// gathered.
    /// </summary>
    private Transform? ValuablesGroup => mapTransform is { ChildCount: > 1 } root ? root.GetChild(1) : null;

    /// <summary>
    /// The markers are read by position: 0 for the truck, 1 for the steal point, 2 for the robber
    /// and crew, 3 to 5 for pairs of enemy spawn points. Reordering them in a building moves the
    /// wrong things; a missing marker leaves its object where it was.
    /// </summary>
    private void PlaceAtMarkers()
    {
        if (mapTransform is not { ChildCount: > 0 } root)
            return;
        var markers = root.GetChild(0);
        Transform? Marker(int i) => i < markers.ChildCount ? markers.GetChild(i) : null;
        if (truck.Exists() && Marker(0) is { } m0)
        {
            truck.Position = m0.Position;
            truck.Rotation = m0.Rotation;
        }
        if (Marker(2) is { } m2)
        {
            if (player.Exists())
            {
                player.Position = m2.Position;
                // The physics body is moved along with the transform, so that the two agree on
                // where the robber starts.
                if (player.GetComponent<Rigidbody>() is { } body)
                    body.Position = m2.Position;
            }
            if (cManager.Exists())
                cManager.Transform.Position = m2.Position;
        }
        if (steal.Exists() && Marker(1) is { } m1)
            steal.Position = m1.Position;
        // Six spawn points are spread over three marker groups of two: k = 0 and 1 use marker 3,
        // and k = 3 gives marker 3 + 3 / 2 = 4, child 1.
        if (enemySPositions.Exists())
            for (int k = 0; k < 6 && k < enemySPositions.ChildCount; k++)
                if (Marker(3 + k / 2) is { } group && k % 2 < group.ChildCount)
                    enemySPositions.GetChild(k).Position = group.GetChild(k % 2).Position;
    }

    private void SetUpGuidance()
    {
        if (mapTransform is not { ChildCount: >= 2 } root)
            return;
        // The guidance is the second to last child of the building. Its children 0, 1 and 4 are
        // arrows and 2 and 3 are barriers, so a group with fewer than five is left alone.
        var guide = root.GetChild(root.ChildCount - 2);
        if (guide.ChildCount < 5)
            return;
        secondTutorial = true;
        secondTutorialArrows =
        [
            guide.GetChild(0).GetComponent<Animator>(),
            guide.GetChild(1).GetComponent<Animator>(),
            guide.GetChild(4).GetComponent<Animator>(),
        ];
        secondTutorialBarrier.Add(guide.GetChild(2).Object);
        secondTutorialBarrier.Add(guide.GetChild(3).Object);
        // Only the first arrow shows at the start, with both barriers closed; CountSecondTutorial
        // changes them from there.
        secondTutorialArrows[0]?.SetBool("Show", true);
        foreach (var b in secondTutorialBarrier)
            b?.SetActive(true);
    }

    private string StolenLabel() => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{imagesStolen} / {paintingCount}");

    private void ShowTimer()
    {
        string shown = Countdown.Format(timer);
        if (timerText.Exists())
            timerText.text = shown;
        if (bigTimerText.Exists())
            bigTimerText.text = shown;
    }

    /// <summary>
    /// Adds one and pads to three digits: 0 becomes Level_001 and 41 becomes Level_042. The
    /// invariant culture keeps the name the same on every device.
    /// </summary>
    private static string LevelName(int fakeMap) =>
        "Level_" + (fakeMap + 1).ToString("000", System.Globalization.CultureInfo.InvariantCulture);

    private void ReportStart(bool tutorial)
    {
        // Reads the saved values at the moment it is called and, outside the lesson, also updates
        // currentLoop, so when it is called matters.
        GameStartedParameters Build()
        {
            if (tutorial)
                return new()
                {
                    level = "Tutorial",
                    levelDefinitionID = "Tutorial",
                    ordinal = 0,
                    loop = 0,
                    progression = ProgressionType.Main,
                    gameMode = GameModeType.Main,
                };
            // Integer division counts full passes through the maps: with 10 icons, heist 23 is in
            // loop 2. An empty icon array gives loop 0 instead of a division by zero.
            currentLoop = mapIcons.Length == 0 ? 0 : fakeMap / mapIcons.Length;
            return new()
            {
                level = LevelName(fakeMap),
                levelDefinitionID = LevelName(fakeMap),
                ordinal = fakeMap + 1,
                loop = currentLoop,
                progression = ProgressionType.Main,
                gameMode = GameModeType.Main,
                eventContextProperties = new()
                {
                    ["moneySpent"] = GlobalRef.a_moneySpent,
                    ["currentBalance"] = SavedKeys.Money.Get(),
                    ["weaponLevel"] = HeistKeys.NewGunFake.Get(),
                    ["numberOfHelpers"] = HeistKeys.HelpersOne.Get(),
                    ["healthLevel"] = CombatKeys.Health.Get(),
                    ["helpersUpgrade"] = CombatKeys.HelpersPower.Get(),
                    ["attempts"] = 1,
                },
            };
        }
        if (GameData.zorvikInitilized)
        {
            ZorvikBrix.OnGameStarted(Build());
            return;
        }
        // A normal report is built now, so that money and upgrades are those at the start of the
        // heist even if the service is ready much later. The lesson's report holds only constants
        // and can wait for the callback.
        var report = tutorial ? null : Build();
        ZorvikBrix.SubscribeOnInitFinishedEvent(_ =>
        {
            GameData.zorvikInitilized = true;
            // The loop alone is worked out again in the callback, from the fields as they are by
            // then.
            if (report is not null)
                report.loop = mapIcons.Length == 0 ? 0 : fakeMap / mapIcons.Length;
            ZorvikBrix.OnGameStarted(report ?? Build());
        });
    }

    public void OnAdWatchStartStop(bool isWatching) => watchingAd = isWatching;

    /// <summary>
    /// Falls back to the world origin when there is no level or no steal point, so a caller cannot
    /// tell that case from a point placed at the origin.
    /// </summary>
    public static Vector3 StealPoint(LevelManager? level) => level?.steal?.Position ?? Vector3.Zero;
}
