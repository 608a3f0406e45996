using System.Collections;
using System.Globalization;

namespace NightHaul.Game;

public abstract partial class SideModeManager
{
    /// <summary>Holds the result window's <see cref="GameOverManager"/>.</summary>
    public SceneObject? endScreen;

    public Sprite? mapIcon;
    public DoubleMoneyAtEnd? doubleMoneyAtEnd;
    public Text? stolenMoneyText;
    public Text? moneyLose;

    /// <summary>The run has been won or lost; whichever came first stands.</summary>
    public bool ended;

    /// <summary>Leaving for the hideout has begun.</summary>
    public bool endedLevel;

    /// <summary>The result's double-money offer has paid.</summary>
    public bool doubled;

    /// <summary>Seconds of fade between the interstitial and the hideout.</summary>
    public const float LeaveSeconds = 0.5f;

    /// <summary>
    /// Ends the run if nothing has ended it yet, and closes any revive window that was counting down. A mode's win
    /// and loss both start here, so that a beam after the last safe, loot taken after a catch or an alarm after a
    /// death cannot report or bank a run twice.
    /// </summary>
    protected bool TryEnd()
    {
        if (ended)
            return false;
        ended = true;
        startCount = false;
        isInPauseMode = false;
        CloseReviveWindow();
        return true;
    }

    /// <summary>"+ take" on the banked-money labels.</summary>
    protected void ShowStolen()
    {
        string shown = "+ " + CalcUtils.FormatNumber(moneyExported);
        if (stolenMoneyText.Exists())
            stolenMoneyText.text = shown;
        if (moneyLose.Exists())
            moneyLose.text = shown;
    }

    /// <summary>Opens the shared result window on the run's money.</summary>
    protected void ShowResult(CompletionStatus status, int progress, int target, int gemsAmount, bool gainedSafe)
    {
        if (endScreen is null || !endScreen.Exists())
            return;
        endScreen.SetActive(true);
        Result?.ShowScreen(status, moneyExported, mapIcon, progress, target, false, false, gemsAmount, gainedSafe, 0, 0);
    }

    /// <summary>A win from the town map moves the map on and pays xp (and, without cards, a helper).</summary>
    protected static void CompleteSideMission()
    {
        if (Scenes.FindWithTag(Tags.MapManager)?.GetComponent<MapManager>() is not { } map)
            return;
        int done = SideModeKeys.SideMissionCompletion.Get();
        SideModeKeys.SideMissionCompletion.Set(done == -1 ? map.activeMissionIndex : 2);
        SideModeKeys.Xp.Set(SideModeKeys.Xp.Get() + 150);
        if (!Fight.Cards)
        {
            int helpers = SideModeKeys.Helpers.Get() + 1;
            SideModeKeys.HelpersFake.Set(helpers);
            SideModeKeys.Helpers.Set(helpers);
        }
    }

    /// <summary>
    /// The result's take-home offer: a video banks the take once more and goes home. It stands only while its button
    /// shows (not after the result's own doubling, nor while its video runs or once it has paid), and choosing it
    /// withdraws the result's own doubling, so that the take is never banked a third time.
    /// </summary>
    public void DoubleMoneyGameOver()
    {
        if (doubled || doubleMoneyAtEnd is not { } offer || offer.doubleMoneyEndButton is { ActiveSelf: false })
            return;
        if (!ZorvikBrix.IsRewardedVideoAvailable(true))
            return;
        if (Result is { } result)
        {
            result.doubleActivated = true;
            result.multiply?.SetActive(false);
            result.multiplyBG?.SetActive(false);
        }
        offer.DoubleMoneyGameOver();
    }

    /// <summary>The result window's doubling (bound to its multiply call): the take is banked once more, once.</summary>
    public void MultiplyLoot()
    {
        if (doubled)
            return;
        doubled = true;
        doubleMoneyAtEnd?.doubleMoneyEndButton?.SetActive(false);
        if (moneyText.Exists())
            moneyText.text = CalcUtils.FormatNumber(moneyExported * 2d);
        SavedKeys.Money.Set(SavedKeys.Money.Get() + moneyExported);
    }

    private GameOverManager? Result => endScreen?.GetComponentInChildren<GameOverManager>(includeInactive: true);

    /// <summary>Leaves the result window for the hideout behind a fade and an interstitial; a second press does nothing.</summary>
    public void EndLevel()
    {
        if (endedLevel)
            return;
        endedLevel = true;
        ShowFade(true);
        Play(fade, "FadeOut");
        bool answered = false;
        ZorvikBrix.ShowInterstitial(
            _ =>
            {
                if (answered)
                    return;
                answered = true;
                StartRoutine(Leave());
            },
            LeaveIgnoresConditions,
            LeavePlacement
        );
    }

    private static IEnumerator Leave()
    {
        yield return new WaitSeconds(LeaveSeconds);
        Scenes.Load(HideoutScene);
    }

    /// <summary>The level's name in reports: the prefix and the shown number, at least three digits.</summary>
    public string LevelId => ReportPrefix + ShownLevel.ToString("000", CultureInfo.InvariantCulture);

    /// <summary>The side modes' game-started report.</summary>
    protected void ReportStarted(ProgressionType progression, GameModeType mode)
    {
        string id = LevelId;
        var report = new GameStartedParameters
        {
            level = id,
            levelDefinitionID = id,
            ordinal = 0,
            loop = 0,
            progression = progression,
            gameMode = mode,
            eventContextProperties = new()
            {
                ["moneySpent"] = GlobalRef.a_moneySpent,
                ["currentBalance"] = SavedKeys.Money.Get(),
                ["weaponLevel"] = HeistKeys.NewGunFake.Get(),
                ["numberOfHelpers"] = SideModeKeys.Helpers.Get(),
                ["healthLevel"] = CombatKeys.Health.Get(),
                ["helpersUpgrade"] = CombatKeys.HelpersPower.Get(),
                ["attempts"] = 1,
            },
        };
        // The publisher's services may still be starting when a level opens; the report waits for them.
        ZorvikBrix.SubscribeOnInitFinishedEvent(_ => ZorvikBrix.OnGameStarted(report));
    }

    /// <summary>
    /// The side modes' game-finished report. The take is banked as it comes in, so the balance reported is the
    /// saved one; the money spent since the last mission end starts again from 0.
    /// </summary>
    protected void ReportFinished(bool status, int score, GameEndReasonType reason, int objectivesLeft, double earned, int helpers)
    {
        var context = new Dictionary<string, object?>
        {
            ["moneyEarned"] = earned,
            ["moneySpent"] = GlobalRef.a_moneySpent,
            ["currentBalance"] = SavedKeys.Money.Get(),
            ["weaponLevel"] = HeistKeys.NewGunFake.Get(),
            ["numberOfHelpers"] = helpers,
            ["alarmLevel"] = 1,
            ["healthLevel"] = CombatKeys.Health.Get(),
            ["helpersUpgrade"] = CombatKeys.HelpersPower.Get(),
            ["attempts"] = 1,
        };
        GlobalRef.a_moneySpent = 0;
        SavedKeys.MoneySpent.Set(0d);
        string id = LevelId;
        ZorvikBrix.OnGameFinished(
            new()
            {
                level = id,
                levelDefinitionID = id,
                status = status,
                score = score,
                gameEndReason = reason,
                objectivesLeft = objectivesLeft,
                eventContextProperties = context,
            }
        );
    }
}
