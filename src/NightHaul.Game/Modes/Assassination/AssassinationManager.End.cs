using System.Collections;

namespace NightHaul.Game;

public partial class AssassinationManager
{
    /// <summary>Each safe opened; the last one wins.</summary>
    public void SafeCleared()
    {
        if (ended)
            return;
        safesCleared++;
        ShowProgress();
        if (safesCleared < numOfSafes || !TryEnd())
            return;
        FreezePlayer();
        particles?.Play();
        GlobalRef.soundController?.StopMusic();
        Fight.Play(SoundController.SoundType.BonusVictory, false);
        StartRoutine(ShowEscape(true));
    }

    /// <summary>The alarm: the run is lost at once, with no revive.</summary>
    public void Lock()
    {
        if (!TryEnd())
            return;
        SetBool(lightAnim, "Alarm", true);
        Fight.Play(SoundController.SoundType.Alarm, false);
        completeLevelUI?.SetActive(true);
        StartRoutine(ShowEscape(false));
    }

    /// <summary>The robber died: the one revive window, or the loss when it has been used.</summary>
    public void GameOver()
    {
        if (ended)
            return;
        if (alreadyRevived)
        {
            ShowEndUI();
            return;
        }
        Catch();
    }

    /// <summary>The run is lost as it stands.</summary>
    public void ShowEndUI()
    {
        if (TryEnd())
            StartRoutine(ShowEscape(false));
    }

    protected override void OnRevived()
    {
        GlobalEvents.playerRevive.Invoke();
        Time.Scale = 1f;
        alreadyRevived = true;
    }

    protected override void OnNotRevived() => ShowEndUI();

    /// <summary>
    /// The result: a win moves the level on, then both outcomes report and open the result window. The take has
    /// been banked as it came in.
    /// </summary>
    public IEnumerator ShowEscape(bool success)
    {
        gameOver = true;
        if (success)
        {
            yield return new WaitSeconds(WinSeconds);
            SideModeKeys.LevelJustCompleted.Set(1);
            GlobalEvents.allHelpersDie.Invoke();
            mapIndex = levelLoader?.Next(mapIndex) ?? 0;
            AssassinationKeys.AssassinationMap.Set(mapIndex);
            CompleteSideMission();
        }
        ShowStolen();
        ReportFinished(
            success,
            safesCleared,
            success ? GameEndReasonType.LevelCleared : GameEndReasonType.Death,
            success ? 0 : numOfSafes - safesCleared,
            moneyExported,
            SideModeKeys.Helpers.Get()
        );
        // The report names the level just played; the next visit shows the next number.
        if (success)
            AssassinationKeys.AssassinationMap_FAKE.Set(AssassinationKeys.AssassinationMap_FAKE.Get() + 1);
        doubleMoneyAtEnd?.Init(moneyExported);
        ShowResult(success ? CompletionStatus.completed : CompletionStatus.failed, safesCleared, numOfSafes, 0, true);
        startCount = false;
    }

    /// <summary>The result window's doubling, under the name its scene binds.</summary>
    public void MultiplyMoney() => MultiplyLoot();
}
