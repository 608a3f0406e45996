using System.Collections;

namespace NightHaul.Game;

public partial class GangWarManager
{
    /// <summary>Seconds between the boss's death and the result window, for the confetti and the farewell.</summary>
    public const float ResultDelay = 3f;

    /// <summary>Level id of the reports: the shown war number, three digits at least.</summary>
    public static string LevelName(int shown) => "Gangwar_" + shown.ToString("000", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Each gang kill: the counters move on; the boss's gate opens for the last one, and his death wins.</summary>
    public void EnemyKilled()
    {
        if (won)
            return;
        numOfEnemies--;
        ShowKills(Whole(totalEnemies - numOfEnemies + 1) + "/" + Whole(totalEnemies));
        if (numOfEnemies == 1)
            OpenGate();
        else if (numOfEnemies <= 0)
            Win();
    }

    private void OpenGate()
    {
        if (gateAnim.Exists())
        {
            gateAnim.Enabled = true;
            gateAnim.SetBool("Open", true);
            foreach (var c in gateAnim.Object.GetComponentsInChildren<Collider>(includeInactive: true))
                c.Enabled = false;
            if (gateAnim.Object.GetComponentInChildren<Canvas>(includeInactive: true) is { } sign)
                sign.Enabled = false;
        }
        if (enemiesKilledText.Exists() && enemiesKilledText.Transform.Parent is { } counter)
            counter.Object.SetActive(false);
        if (arrows.Exists() && arrows.Transform.ChildCount > 0)
            arrows.Transform.GetChild(0).Object.SetActive(true);
        findTheBossUI?.SetActive(true);
        companionsNavmesh?.BuildNavMesh();
    }

    private void Win()
    {
        won = true;
        int helpers = LiveHelpers;
        if (Scenes.FindWithTag(Tags.MapManager)?.GetComponent<MapManager>() is { } map)
            MoveToNextTown(map, helpers);
        gangWarLevel = numOfLevels > 0 ? (gangWarLevel + 1) % numOfLevels : 0;
        GangWarKeys.GangWarLevel.Set(gangWarLevel);
        confetti?.Play();
        SavedKeys.Money.Set(SavedKeys.Money.Get() + Take);
        // The gems are the war's pay, credited with the money, so that quitting on the result window keeps them.
        HideoutKeys.Gems.Set(HideoutKeys.Gems.Get() + WinGems);
        GlobalEvents.onGemsChanged.Invoke();
        ReportFinish(helpers);
        HideoutKeys.Gangwar_FAKE.Set(HideoutKeys.Gangwar_FAKE.Get() + 1);
        Fight.Play(SoundController.SoundType.Bye, false);
        StartRoutine(ShowResult(helpers));
    }

    private void MoveToNextTown(MapManager map, int helpers)
    {
        HideoutKeys.GangWarIndex.Set(map.gangWarIndex);
        HideoutKeys.TargetMapLvl.Set(HideoutKeys.TargetMapLvl.Get() + 1);
        int xp = HideoutKeys.xp.Get();
        bool bigger = Rng.Global.Range(0, 3) == 0 && !IterationThree.config.isReviving;
        HideoutKeys.TargetXP.Set(xp + (bigger ? 2150 : 2000));
        HideoutKeys.SideMissionCompletion.Set(-1);
        SavedKeys.Helpers.Set(Math.Max(1, helpers));
        HeistKeys.HelpersFake.Set(Math.Max(1, helpers));
        SavedKeys.Attempt.Set(0);
        HideoutKeys.TownMapIndex.Set(HideoutKeys.TownMapIndex.Get() + 1);
    }

    private IEnumerator ShowResult(int helpers)
    {
        yield return new WaitSeconds(ResultDelay);
        HideoutKeys.LevelJustCompleted.Set(1);
        gameOverWindow?.SetActive(true);
        gameOverManager?.ShowScreen(
            CompletionStatus.completed,
            Take,
            null,
            totalEnemies,
            totalEnemies,
            gainedMap: true,
            gainedGems: true,
            gemsAmount: WinGems,
            gainedSafe: true,
            helpersLeft: helpers,
            helpersMax: totalHelepers
        );
    }

    /// <summary>Leaves the result window for the hideout, behind the gang war's interstitial; once.</summary>
    public void EndGame()
    {
        if (endedLevel)
            return;
        endedLevel = true;
        ZorvikBrix.ShowInterstitial(_ => Scenes.Load(0), false, "GangWar");
    }

    /// <summary>The result window's doubling: the take and the gems once more, and only once.</summary>
    public void MultiplyLoot()
    {
        if (doubled || !won)
            return;
        doubled = true;
        SavedKeys.Money.Set(SavedKeys.Money.Get() + Take);
        HideoutKeys.Gems.Set(HideoutKeys.Gems.Get() + WinGems);
        GlobalEvents.onGemsChanged.Invoke();
    }

    private void BeginLoading() => StartRoutine(InitNextFrame());

    private IEnumerator InitNextFrame()
    {
        yield return null;
        Init();
    }

    private void PriceLoot()
    {
        var items = mapTransform?.Object.GetComponentsInChildren<ValuablesPrice>(includeInactive: true) ?? [];
        double sum = 0;
        foreach (var vp in items)
        {
            vp.CalcPrice();
            sum += vp.worth;
        }
        startingMoney = SavedKeys.StartingMoney.Get();
        if (Fight.Cards)
            startingMoney *= 1d + LevelManager.SkinBonus(StatUpgradeUI.StatType.MONEY) / 100d;
        if (startingMoney <= 0 || sum <= 0)
            return;
        double increment = startingMoney * LootFactor / sum;
        foreach (var vp in items)
        {
            vp.SetPrice(increment);
            vp.GetComponent<Loot>()?.SetWorth(vp);
        }
    }

    private Dictionary<string, object?> StartContext() =>
        new()
        {
            ["moneySpent"] = GlobalRef.a_moneySpent,
            ["currentBalance"] = SavedKeys.Money.Get(),
            ["weaponLevel"] = HeistKeys.NewGunFake.Get(),
            ["numberOfHelpers"] = HeistKeys.HelpersOne.Get(),
            ["healthLevel"] = CombatKeys.Health.Get(),
            ["helpersUpgrade"] = CombatKeys.HelpersPower.Get(),
            ["attempts"] = 1,
        };

    private void ReportStart()
    {
        string level = LevelName(HideoutKeys.Gangwar_FAKE.Get());
        var report = new GameStartedParameters
        {
            level = level,
            levelDefinitionID = level,
            ordinal = 0,
            loop = 0,
            progression = ProgressionType.Gangwar,
            gameMode = GameModeType.Main,
            eventContextProperties = StartContext(),
        };
        if (GameData.zorvikInitilized)
            ZorvikBrix.OnGameStarted(report);
        else
            ZorvikBrix.SubscribeOnInitFinishedEvent(_ =>
            {
                GameData.zorvikInitilized = true;
                ZorvikBrix.OnGameStarted(report);
            });
    }

    private void ReportFinish(int helpers)
    {
        string level = LevelName(HideoutKeys.Gangwar_FAKE.Get());
        var context = new Dictionary<string, object?>
        {
            ["moneyEarned"] = Take,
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
        ZorvikBrix.OnGameFinished(
            new()
            {
                level = level,
                levelDefinitionID = level,
                status = true,
                score = 0,
                gameEndReason = GameEndReasonType.LevelCleared,
                objectivesLeft = 0,
                eventContextProperties = context,
            }
        );
    }
}
