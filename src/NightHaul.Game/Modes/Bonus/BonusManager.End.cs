using System.Collections;

namespace NightHaul.Game;

public partial class BonusManager
{
    public Animator? moneyTakenAnim;

    /// <summary>The bonus vault's gems on the result window.</summary>
    public const int BonusGems = 10;

    /// <summary>The win: every loot item taken in the bonus vault, the safe opened in the laser vault.</summary>
    public void OnLevelCompleted()
    {
        if (!TryEnd())
            return;
        FreezePlayer();
        GlobalRef.soundController?.StopMusic();
        particles?.Play();
        Fight.Play(SoundController.SoundType.BonusVictory, false);
        if (isLasersLevel)
        {
            if (levelLoader is not null)
                SideModeKeys.LaserLevel.Set(levelLoader.Next(SideModeKeys.LaserLevel.Get()));
            CompleteSideMission();
            if (IterationThree.config.skipIts)
                SideModeKeys.SkipIts.Set(SideModeKeys.SkipIts.Get() + 1);
            ReportFinished(true, 0, GameEndReasonType.LevelCleared, 0, moneyExported, SideModeKeys.Helpers.Get());
            SideModeKeys.LaserLevel_FAKE.Set(SideModeKeys.LaserLevel_FAKE.Get() + 1);
        }
        StartRoutine(ShowEscape(true));
    }

    /// <summary>The loss: a catch that was not revived. The take so far is already banked.</summary>
    public void ShowEndUI(bool success)
    {
        if (!TryEnd())
            return;
        FreezePlayer();
        SetBool(lightAnim, "Alarm", true);
        SetBool(progressBarAnim, "Show", false);
        Fight.Play(SoundController.SoundType.Alarm, false);
        if (isLasersLevel)
            ReportFinished(false, 0, GameEndReasonType.Death, 0, moneyExported, SideModeKeys.Helpers.Get());
        StartRoutine(ShowEscape(success));
    }

    /// <summary>The result: the bonus vault counts its take up first on a win; a loss shows at once.</summary>
    public IEnumerator ShowEscape(bool success)
    {
        if (success)
            SideModeKeys.LevelJustCompleted.Set(1);
        startCount = false;
        ShowStolen();
        var status = success ? CompletionStatus.completed : CompletionStatus.failed;
        // Both vaults' take-home offers double this run's take; without it the bonus vault's would pay nothing.
        doubleMoneyAtEnd?.Init(moneyExported);
        if (isLasersLevel)
        {
            ShowResult(status, success ? 1 : 0, 1, 0, true);
            yield break;
        }
        if (success)
        {
            yield return new WaitSeconds(1f);
            SetBool(moneyTakenAnim, "Show", true);
            yield return new WaitSeconds(1f);
        }
        ShowResult(status, moneyCount, allMoney, BonusGems, success);
    }
}
