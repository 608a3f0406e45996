using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The versus heist: picks the building, shows both names and avatars and a look at the rival, keeps both scores
/// and ends the match once, when the rival or the robber falls or when nothing is left to take.
/// </summary>
public partial class PvPManager : Component
{
    /// <summary>Points for one valuable carried off.</summary>
    public const int StealPoints = 5;

    /// <summary>Points for one enemy killed.</summary>
    public const int KillPoints = 2;

    /// <summary>How far behind the rival the intro camera hangs.</summary>
    public const float TopCamBehind = 15f;

    public LevelManager? levelManager;
    public CompanionsManager? cManager;
    public PvpEndScreen? endScreenScript;
    public SceneObject[] maps = [];
    public PlayerController? pController;
    public SceneObject? topCam;
    public Transform? opponentPositions;
    public Transform? opponent;
    public Transform? opponentStealSign;
    public Image? progressBar;
    public Text? playerScore;
    public Text? opponentScore;
    public Text?[] opponentNameTexts = [];
    public string opponentName = "";
    public int opponentExtraScore;
    public int playerExtraScore;
    public SceneObject? helperCountGO;
    public SceneObject? scoreboardGO;
    public SceneObject? endScreen;
    public SceneObject? winScreen;
    public SceneObject? loseScreen;
    public SceneObject? playerDeadScreen;
    public SceneObject? opponentDeadScreen;
    public SceneObject? drawScreen;
    public IParticleEffect? confetti;
    public Sprite?[] avatars = [];
    public Image?[] uiOpponentAvatars = [];
    public Image?[] uiPlayerAvatars = [];
    public bool ended;
    public int playerElo;
    public int currentLeaderboardPosition;
    public int allEnemies;
    public int enemiesKilled;

    /// <summary>The map switched on for this match.</summary>
    public int mapIndex;

    /// <summary>Whether the intro is over and both sides may move.</summary>
    public bool started;

    /// <summary>How the match ended, once it has: 0 by score, 1 the rival fell, 2 the robber fell.</summary>
    public int outcome = -1;

    public int PlayerPoints => playerExtraScore + StealPoints * (levelManager?.playerStole ?? 0);

    public int OpponentPoints => opponentExtraScore + StealPoints * (levelManager?.opponentStole ?? 0);

    protected override void OnCreate()
    {
        mapIndex = ChooseMap(maps.Length, PvpKeys.FirstTimePvp.Get() == 0);
        if (PvpKeys.FirstTimePvp.Get() == 0)
        {
            PvpKeys.FirstTimePvp.Set(1);
            ReviveSavedCrew();
        }
        for (int i = 0; i < maps.Length; i++)
        {
            maps[i].SetActive(i == mapIndex);
            // A building that is never played would still answer the level's look-ups, its enemies among them.
            if (i != mapIndex)
                maps[i].Destroy();
        }
        if (mapIndex < maps.Length && maps[mapIndex].Transform is { ChildCount: > 0 } chosen)
            PlaceRivalMarkers(chosen.GetChild(chosen.ChildCount - 1));
    }

    /// <summary>The first match plays the first map; later ones any other.</summary>
    public static int ChooseMap(int count, bool firstMatch) => firstMatch || count < 2 ? 0 : Rng.Global.Range(1, count);

    /// <summary>Every helper that died in a heist stands ready again for the first match.</summary>
    private static void ReviveSavedCrew()
    {
        string saved = CombatKeys.HelperAvailable.Get();
        if (saved.Length == 0)
            return;
        CombatKeys.HelperAvailable.Set(CardSlots.Join(CardSlots.Split(saved).Select(e => e == "-1" ? "1" : e)));
    }

    private void PlaceRivalMarkers(Transform positions)
    {
        opponentPositions = positions;
        if (positions.ChildCount < 3)
            return;
        if (cManager.Exists())
            cManager.opponentExportPos = positions.GetChild(0);
        if (opponentStealSign.Exists())
            opponentStealSign.Position = Flat(positions.GetChild(1).Position, opponentStealSign.Position.Y);
        if (opponent.Exists())
            opponent.Position = Flat(positions.GetChild(2).Position, opponent.Position.Y);
    }

    private static Vector3 Flat(Vector3 at, float height) => at with { Y = height };

    protected override void OnStart()
    {
        GlobalEvents.OnEndPvp.AddListener(PvpEnd, this);
        GlobalEvents.playerDead.AddListener(PlayerDied, this);
        GlobalEvents.opponentFokenDead.AddListener(OpponentDied, this);
    }

    /// <summary>Called by the level as it starts, before either crew is hired.</summary>
    public void Init()
    {
        playerElo = PvpKeys.PvpElo.Get();
        opponentName = PvpKeys.OpponentName.Get();
        foreach (var t in opponentNameTexts)
            if (t.Exists())
                t.text = opponentName;
        ShowAvatar(uiOpponentAvatars, PvpKeys.AvatarIndex.Get());
        ShowAvatar(uiPlayerAvatars, SavedKeys.Equipped_skin.Get());
        allEnemies = Scenes.FindComponents<EnemyHealthManager>().Count;
        if (opponentPositions is { ChildCount: > 2 } positions && opponent.Exists())
            opponent.Position = Flat(positions.GetChild(2).Position, opponent.Position.Y);
        if (topCam.Exists() && opponent.Exists())
            topCam.Transform.Position = new Vector3(opponent.Position.X, topCam.Transform.Position.Y, opponent.Position.Z - TopCamBehind);
        if (pController.Exists())
            pController.canMove = false;
        currentLeaderboardPosition = PvpKeys.CurrentLeaderboardPos.Get();
        StartRoutine(Intro());
    }

    private void ShowAvatar(Image?[] places, int index)
    {
        var picture = avatars.Length == 0 ? null : avatars[Math.Clamp(index, 0, avatars.Length - 1)];
        foreach (var place in places)
            if (place.Exists())
                place.sprite = picture;
    }

    private IEnumerator Intro()
    {
        yield return new WaitSeconds(1f);
        topCam?.SetActive(true);
        yield return new WaitSeconds(4f);
        topCam?.SetActive(false);
        yield return new WaitSeconds(3f);
        if (ended)
            yield break;
        if (pController.Exists())
            pController.canMove = true;
        started = true;
        GlobalEvents.OnStartPvp.Invoke();
        helperCountGO?.SetActive(true);
        scoreboardGO?.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (playerScore.Exists())
            playerScore.text = Whole(PlayerPoints);
        if (opponentScore.Exists())
            opponentScore.text = Whole(OpponentPoints);
        if (levelManager.Exists() && progressBar.Exists())
            progressBar.fillAmount = IntervalShift.Shift(levelManager.imagesStolen, 0, levelManager.paintingCount, 1, 0);
        if (started && !ended && NothingLeftToWin())
            EndByScore();
    }

    /// <summary>
    /// Whether neither side can score by stealing any more: every valuable is carried off or destroyed, or both
    /// crews are gone. A dropped painting never counts as stolen, so the count alone would never end the match.
    /// </summary>
    public bool NothingLeftToWin()
    {
        if (!levelManager.Exists())
            return false;
        if (levelManager.paintingCount > 0 && levelManager.imagesStolen + levelManager.destroyedPaintings >= levelManager.paintingCount)
            return true;
        return cManager.Exists() && OwnHelpers(cManager) == 0 && cManager.opponentAllCompanions.Count == 0;
    }

    private static int OwnHelpers(CompanionsManager crew) => crew.allCompanions.Count(c => c != crew.player);

    private static string Whole(int v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void AddPlayerScore()
    {
        playerExtraScore += KillPoints;
        enemiesKilled++;
    }

    public void AddOpponentScore()
    {
        opponentExtraScore += KillPoints;
        enemiesKilled++;
    }

    /// <summary>Everything was carried off: the scores decide.</summary>
    public void PvpEnd() => EndByScore();

    private void EndByScore()
    {
        if (End(0))
            confetti?.Play();
    }

    public void PlayerDied() => End(2);

    public void OpponentDied()
    {
        if (End(1))
            confetti?.Play();
    }

    /// <summary>Ends the match for the first cause only; the result follows two seconds later.</summary>
    private bool End(int code)
    {
        if (ended)
            return false;
        ended = true;
        outcome = code;
        if (pController.Exists())
            pController.canMove = false;
        StartRoutine(ShowResult(code));
        return true;
    }

    private IEnumerator ShowResult(int code)
    {
        yield return new WaitSeconds(2f);
        endScreen?.SetActive(true);
        int mine = PlayerPoints;
        int theirs = OpponentPoints;
        foreach (var screen in new[] { winScreen, loseScreen, playerDeadScreen, opponentDeadScreen, drawScreen })
            screen?.SetActive(false);
        switch (code)
        {
            case 1:
                IncreasePlayerElo(mine, theirs);
                opponentDeadScreen?.SetActive(true);
                break;
            case 2:
                DecreasePlayerElo(mine, theirs);
                playerDeadScreen?.SetActive(true);
                break;
            default:
                if (mine > theirs)
                {
                    IncreasePlayerElo(mine, theirs);
                    winScreen?.SetActive(true);
                }
                else if (mine < theirs)
                {
                    DecreasePlayerElo(mine, theirs);
                    loseScreen?.SetActive(true);
                }
                else
                {
                    RandomPlayerElo();
                    drawScreen?.SetActive(true);
                }
                break;
        }
    }
}
