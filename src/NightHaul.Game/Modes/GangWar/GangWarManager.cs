namespace NightHaul.Game;

/// <summary>
/// Runs a gang war: the crew fights the gang of an arena, the gate to the boss opens once he is the last one
/// standing, and his death wins the war, moves the player on to the next town and pays the take and 10 gems.
/// There is no losing: the gang-war rules keep the robber on his feet.
/// </summary>
public partial class GangWarManager : SideModeManager
{
    /// <summary>The gems the win pays; the result window's doubling pays them once more.</summary>
    public const int WinGems = 10;

    public const float GangFireRate = 0.2f;
    public const float GangDamage = 1.25f;

    /// <summary>Loot of an arena is worth this many times the starting money in all.</summary>
    public const double LootFactor = 1.25;

    public Transform? player;
    public NavSurface? companionsNavmesh;
    public SceneObject? fader;
    public float fireRate;
    public float damage;
    public PlayerShooting? playerShooting;
    public Text? enemiesKilledText;
    public Text? enemiesKilledTextGround;
    public int numOfEnemies;
    public int totalEnemies;
    public Animator? gateAnim;
    public SceneObject? gameOverWindow;
    public SceneObject? arrows;
    public SceneObject? findTheBossUI;
    public int gangWarLevel;
    public LevelTemplateLoader? levelTemplateLoader;
    public bool shouldLoad;
    public int numOfLevels = 5;
    public SceneObject? loadingScreen;
    public ParticleSystem? confetti;
    public CompanionsManager? cm;
    public CompanionsManager? cManager;
    public Text? companionsCounterText;
    public int totalHelepers;
    public int aliveCompanions;

    /// <summary>The result window's own controller, under <see cref="gameOverWindow"/>.</summary>
    public GameOverManager? gameOverManager;

    /// <summary>Helpers still standing: the crew's list holds the robber as its last entry.</summary>
    private int LiveHelpers => Math.Max(0, (cm?.allCompanions.Count ?? 1) - 1);

    private double Take => cm?.moneyExported ?? 0d;

    protected override void OnCreate()
    {
        GlobalRef.gangWarManager = this;
        loadingScreen?.SetActive(true);
        GlobalEvents.onEnemyKilled.AddListener(EnemyKilled, this);
        GlobalEvents.removeCompanion.AddListener(onHelperKilled, this);
        GlobalEvents.onFinalEnemyKilled.AddListener(() => { }, this);
        fader?.SetActive(true);
        // An index outside the arenas fights in the first one and moves on from there.
        gangWarLevel = GangWarKeys.GangWarLevel.Get();
        if (gangWarLevel < 0 || gangWarLevel >= numOfLevels)
            gangWarLevel = 0;
        if (gameOverManager is not null)
            gameOverManager.multiplyCall.AddListener(MultiplyLootAndGems, this);
        if (shouldLoad && levelTemplateLoader is not null)
            StartRoutine(levelTemplateLoader.LoadLevelRoutine(Init, gangWarLevel, null));
        else
            Init();
    }

    protected override int ShownLevel => HideoutKeys.Gangwar_FAKE.Get();

    protected override string ReportPrefix => "Gangwar_";

    protected override string LeavePlacement => "GangWar";

    /// <summary>The gang-war rules keep the robber on his feet, so nothing is ever caught or revived.</summary>
    protected override void OnRevived() { }

    protected override void OnNotRevived() { }

    /// <summary>The scene's crew manager, its arena's gate, counters and start point; then the fight is on.</summary>
    public void Init()
    {
        cm ??= cManager ?? GlobalRef.companionsManager;
        cManager ??= cm;
        mapTransform = Scenes.FindWithTag(Tags.Level)?.Transform;
        arrows = Scenes.Find("GangWarArrows");
        gateAnim = Scenes.Find("GangWarBossDoors")?.GetComponent<Animator>();
        enemiesKilledTextGround = Scenes.Find("enemiesKilledTextGrond")?.GetComponentInChildren<Text>(includeInactive: true);
        PlaceRobber();
        BuildNavigation();
        if (companionsNavmesh != navmesh)
            companionsNavmesh?.BuildNavMesh();
        cm?.Init();
        if (Scenes.FindWithTag(Tags.LevelEnemies)?.Transform is { ChildCount: > 0 } enemies)
            enemies.GetChild(0).Object.SetActive(true);
        playerShooting = player?.Object.GetComponent<PlayerShooting>();
        numOfEnemies = Scenes.FindComponents<EnemyHealth>().Count;
        totalEnemies = numOfEnemies - 1;
        ShowKills("0/" + Whole(totalEnemies));
        totalHelepers = aliveCompanions = LiveHelpers;
        ShowHelpers();
        PriceLoot(mapTransform, LootFactor);
        if (GlobalRef.gameController is { } game)
            game.levelLoaded = true;
        fader?.SetActive(false);
        if (loadingScreen.Exists())
            loadingScreen.GetComponent<DisableObjectEvent>()?.PlayAnimation();
        if (player?.Object.GetComponent<Rigidbody>() is { } body)
            body.useGravity = true;
        ReportStarted(ProgressionType.Gangwar, GameModeType.Main);
        ValuablesController.Instance?.FindAllValuables();
    }

    private void PlaceRobber()
    {
        player ??= Scenes.FindWithTag(Tags.Player)?.Transform;
        if (Scenes.Find("Player Position")?.Transform is not { } start || !player.Exists())
            return;
        player.Position = start.Position;
    }

    /// <summary>
    /// The crew's damage per second, with every shooter of the crew set to the gang war's one rate and damage; a
    /// robber left alone fights in rage.
    /// </summary>
    public float CalculateDPS(bool isFirst)
    {
        fireRate = GangFireRate;
        damage = GangDamage;
        var crew = cm?.allCompanions ?? cManager?.allCompanions ?? GlobalRef.companionsManager?.allCompanions ?? [];
        foreach (var member in crew)
        {
            if (member.Exists() && member.GetComponent<CompanionShooting>() is { } gun)
            {
                gun.fireRate = GangFireRate;
                gun.damage = GangDamage;
                gun.fireFactor = GangFireRate;
            }
        }
        var robberGun = playerShooting ?? GlobalRef.playerController?.shooting;
        if (robberGun.Exists())
        {
            robberGun.damage = GangDamage;
            robberGun.fireRate = GangFireRate;
            if (crew.Count == 1)
                robberGun.SetRageMode();
        }
        return damage * (1f / fireRate) * crew.Count / 3f;
    }

    /// <summary>Enemy health asks in its own terms; the argument carries nothing.</summary>
    public float CalculateDPS(int _) => CalculateDPS(false);

    private static string Whole(int v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void ShowKills(string text)
    {
        if (enemiesKilledText.Exists())
            enemiesKilledText.text = text;
        if (enemiesKilledTextGround.Exists())
            enemiesKilledTextGround.text = text;
    }

    private void ShowHelpers()
    {
        if (companionsCounterText.Exists())
            companionsCounterText.text = Whole(LiveHelpers) + "/" + Whole(totalHelepers);
    }

    public void onHelperKilled(Transform helper)
    {
        aliveCompanions--;
        ShowHelpers();
    }
}
