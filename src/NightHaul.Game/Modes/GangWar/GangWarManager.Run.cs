using System.Collections;

namespace NightHaul.Game;

public partial class GangWarManager
{
    /// <summary>Seconds between the boss's death and the result window, for the confetti and the farewell.</summary>
    public const float ResultDelay = 3f;

    /// <summary>Each gang kill: the counters move on; the boss's gate opens for the last one, and his death wins.</summary>
    public void EnemyKilled()
    {
        if (ended)
            return;
        numOfEnemies--;
        // The boss is not one of the counted gang: his death leaves the count full, not one past it.
        ShowKills(Whole(Math.Min(totalEnemies, totalEnemies - numOfEnemies + 1)) + "/" + Whole(totalEnemies));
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
        if (!TryEnd())
            return;
        int helpers = LiveHelpers;
        if (Scenes.FindWithTag(Tags.MapManager)?.GetComponent<MapManager>() is { } map)
            MoveToNextTown(map, helpers);
        gangWarLevel = numOfLevels > 0 ? (gangWarLevel + 1) % numOfLevels : 0;
        GangWarKeys.GangWarLevel.Set(gangWarLevel);
        confetti?.Play();
        // The crew banks what the gang dropped; the result window and its doubling count that take.
        moneyExported = Take;
        SavedKeys.Money.Set(SavedKeys.Money.Get() + moneyExported);
        // The gems are the war's pay, credited with the money, so that quitting on the result window keeps them.
        HideoutKeys.Gems.Set(HideoutKeys.Gems.Get() + WinGems);
        GlobalEvents.onGemsChanged.Invoke();
        ReportFinished(true, 0, GameEndReasonType.LevelCleared, 0, moneyExported, helpers);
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
            moneyExported,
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
    public void EndGame() => EndLevel();

    /// <summary>The result window's doubling: the take and the gems once more, and only once.</summary>
    public void MultiplyLootAndGems()
    {
        if (doubled || !ended)
            return;
        MultiplyLoot();
        HideoutKeys.Gems.Set(HideoutKeys.Gems.Get() + WinGems);
        GlobalEvents.onGemsChanged.Invoke();
    }
}
