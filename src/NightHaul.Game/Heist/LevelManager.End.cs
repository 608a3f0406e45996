/*
 * Carries a heist from its last moment to the next scene. Escape and FailLevel are the two ways
 * in, and both set escaped so that one shuts out the other until a revive clears it. Each saves
 * progress and money, reports the result and opens the result screen from a routine, EscapeIE or
 * Fail. Defeat first waits for the revive answer in watchedReviveAd: 0 is undecided, 1 revives and
 * 2 accepts the defeat. GoBackToHideout then leaves the result screen, with an advertisement first
 * where the settings ask for one.
 */
using System.Collections;

namespace NightHaul.Game;

public partial class LevelManager
{
    /// <summary>The building actually played: map 0 is replayed as building 8 after the first heist.</summary>
    public int playedMap;

    /// <summary>
    /// Set by the first press in GoBackToHideout, so that a second one cannot start another
    /// advertisement or scene load.
    /// </summary>
    private bool leaving;

    private double MoneyExported => cManager?.moneyExported ?? 0d;

    /// <summary>
    /// Also true when the building has no paintings, since 0 &gt;= 0.
    /// </summary>
    private bool FullyStolen => imagesStolen >= paintingCount;

    /// <summary>
    /// Clamps the map number into the icon array, so a number past the end shows the last icon; an
    /// empty array gives null.
    /// </summary>
    private Sprite? MapIcon(int map) => mapIcons.Length == 0 ? null : mapIcons[Math.Clamp(map, 0, mapIcons.Length - 1)];

    /// <summary>Ends the heist once: banks the money, saves the progress and opens the result screen.</summary>
    public void Escape()
    {
        if (escaped)
            return;
        escaped = true;
        if (Normal && IterationThree.config.easierProgression)
            exportScript?.DisableEscapeSign();
        if (InTutorial)
        {
            // The tutorial sets the balance to exactly 500 instead of adding the loot, and skips
            // the progress saving below.
            SavedKeys.Money.Set(500d);
            SavedKeys.Attempt.Set(0);
            ZorvikBrix.OnGameFinished(
                new()
                {
                    level = "Tutorial",
                    levelDefinitionID = "Tutorial",
                    status = true,
                    score = imagesStolen,
                    gameEndReason = GameEndReasonType.LevelCleared,
                    objectivesLeft = 0,
                }
            );
            StartRoutine(EscapeIE(false));
            return;
        }
        // A pvp level stays marked as escaped but banks and reports nothing here.
        if (pvpLevel)
            return;
        bool full = FullyStolen;
        if (full)
            CompleteZone();
        // Banked before ReportFinish, so the balance passed there already includes this heist's
        // money.
        SavedKeys.Money.Set(SavedKeys.Money.Get() + MoneyExported);
        ZorvikBrix.OnRewardedVideoButtonShown("DoubleMoneyWinScreen");
        UnlockAlarmStation();
        int helpers = LivingHelpers;
        if (full)
            SavedKeys.StartingMoney.Set(MoneyExported);
        else
            SavePartialEscape(helpers);
        if (HeistKeys.GunUpgrade.Get() == 0)
            HeistKeys.GunUpgrade.Set(1);
        ReportFinish(full, full ? GameEndReasonType.LevelCleared : GameEndReasonType.Alarm, helpers, SavedKeys.Money.Get());
        StartRoutine(EscapeIE(full));
    }

    /// <summary>
    /// Moves the saved progress to the next building. The fields fakeMap and playedMap keep their
    /// values, so the report and the result screen still describe the building just played.
    /// </summary>
    private void CompleteZone()
    {
        canExport = false;
        if (MapIcon(playedMap) is { } icon && mapIconImage.Exists())
            mapIconImage.sprite = icon;
        if (levelNameText.Exists() && playedMap >= 0 && playedMap < levelNames.Length)
            levelNameText.text = (
                Localization.GetTranslation(levelNames[playedMap].nameKEY)
                + " "
                + Localization.GetTranslation("map_level_type_heist")
                + "<color=green>\n"
                + Localization.GetTranslation("end_screen_Completed")
                + "</color>"
            ).ToUpperInvariant();
        HeistKeys.CurrentStolen.Set(paintingCount);
        int next = HeistKeys.Map.Get() + 1;
        // Past the last icon the maps start over, at 0 for the two listed test versions and at 1
        // otherwise. With 9 icons, finishing map 8 gives 9, which becomes 0 or 1.
        if (next >= mapIcons.Length)
            next = abTest.Exists() && abTest.version is ABTestVersion.withMapsAndGameModes or ABTestVersion.mapWithoutSide ? 0 : 1;
        mapIndex = next;
        SoftReset();
        SaveFile.DeleteKey(HeistKeys.ValuablesStolen.Name);
        HeistKeys.Map.Set(mapIndex);
        SavedKeys.Map_Fake.Set(fakeMap + 1);
        SavedKeys.Attempt.Set(0);
        HeistKeys.StartZoneData.Set("");
        CalculateDPS();
        if (playerController.Exists())
            playerController.canMove = false;
        Fight.Play(SoundController.SoundType.Bye, false);
        levelCompleted = true;
        ZorvikBrix.TrackCustomEvent(
            "ZoneComplete_" + fakeMap.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Dictionary<string, object?> { ["Attempts"] = attempt }
        );
    }

    /// <summary>
    /// Adjusts the difficulty by helpers lost: none raises levelIndex, one leaves it, two or more
    /// lower it and the lose factor. Starting with 4 and leaving with 2 turns step 3 into 2 and a
    /// factor of 100 into 90, or 80 with noAlarm. The factor does not fall below 10 here.
    /// </summary>
    private void SavePartialEscape(int helpers)
    {
        int lost = startHelperAmount - helpers;
        if (lost == 0)
            levelIndex++;
        else if (lost >= 2)
        {
            if (levelIndex - 1 >= 0)
                levelIndex--;
            int drop = IterationThree.config.noAlarm ? 20 : 10;
            CombatKeys.LoseFactor.Set(Math.Max(CombatKeys.LoseFactor.Get() - drop, 10));
        }
        HeistKeys.ValuablesMax.Set(paintingCount);
        HeistKeys.HelpersFake.Set(Math.Max(helpers, 1));
        SavedKeys.Helpers.Set(Math.Max(helpers, 1));
        // Running past the last step falls back to one slightly before the end, so the hardest
        // waves vary. With 10 steps, index 10 becomes 8 or 7.
        if (levelIndex >= levels.Length)
            levelIndex = levels.Length - 1 - Rng.Global.Range(1, 3);
        CombatKeys.Level.Set(levelIndex);
        a_alarmLevel = HeistKeys.Alarm.Get();
    }

    private void ReportFinish(bool status, GameEndReasonType reason, int helpers, double balance)
    {
        var context = new Dictionary<string, object?>
        {
            ["moneyEarned"] = MoneyExported,
            ["moneySpent"] = GlobalRef.a_moneySpent,
            ["currentBalance"] = balance,
            ["weaponLevel"] = HeistKeys.NewGunFake.Get(),
            ["numberOfHelpers"] = helpers,
            ["alarmLevel"] = a_alarmLevel,
            ["healthLevel"] = CombatKeys.Health.Get(),
            ["helpersUpgrade"] = CombatKeys.HelpersPower.Get(),
            ["attempts"] = attempt,
        };
        // Cleared once the context holds the amount, so the next report counts new spending from
        // zero.
        GlobalRef.a_moneySpent = 0;
        SavedKeys.MoneySpent.Set(0d);
        ZorvikBrix.OnGameFinished(
            new()
            {
                level = LevelName(fakeMap),
                levelDefinitionID = LevelName(fakeMap),
                status = status,
                score = imagesStolen,
                gameEndReason = reason,
                objectivesLeft = Math.Max(0, paintingCount - imagesStolen),
                eventContextProperties = context,
            }
        );
    }

    /// <summary>The reset that follows a completed building.</summary>
    public void SoftReset()
    {
        // Kept before the alarm goes back to 1, because ReportFinish runs later and must send the
        // level that was played with.
        a_alarmLevel = HeistKeys.Alarm.Get();
        HeistKeys.Paintings.Set("");
        HeistKeys.AlarmFake.Set(1);
        HeistKeys.Alarm.Set(1);
        HeistKeys.ValuablesTaken.Set(0);
        HeistKeys.ValuablesMax.Set(0);
        CombatKeys.LoseFactor.Set(100);
        // At least one helper is saved, even when none survived.
        int helpers = Math.Max(LivingHelpers, 1);
        HeistKeys.HelpersFake.Set(helpers);
        SavedKeys.Helpers.Set(helpers);
        CombatKeys.Level.Set(0);
        HeistKeys.Xp.Set(HeistKeys.Xp.Get() + 400);
        HeistKeys.LevelJustCompleted.Set(1);
    }

    public IEnumerator EscapeIE(bool newZoneShow)
    {
        GlobalEvents.onGameEnd.Invoke();
        if (newZoneShow)
        {
            cManager?.MakeThemLeave();
            confetti?.Play();
            yield return new WaitSeconds(1f);
        }
        waitUntilCallback = false;
        // A completed building shows its advertisement in GoBackToHideout instead, and so does
        // every heist with moreAds. On fakeMap 0 the flag is set at once, or the wait below would
        // never end.
        if (!newZoneShow && !IterationThree.config.moreAds)
        {
            adCompletionName = "LevelWin";
            if (fakeMap > 0)
                ZorvikBrix.ShowInterstitial(_ => waitUntilCallback = true, false, "LevelWin");
            else
                waitUntilCallback = true;
            yield return new WaitUntil(() => waitUntilCallback);
        }
        fade?.Play("FadeOut");
        yield return new WaitSeconds(0.5f);
        if (InTutorial)
        {
            Scenes.Load(0);
            yield break;
        }
        // The map number the result belongs to: a completed building has already moved "Map" on by one.
        mapIndex = HeistKeys.Map.Get() - (newZoneShow ? 1 : 0);
        // After a wrap to map 0 the subtraction gives -1, which stands for the last building.
        if (mapIndex < 0)
            mapIndex = mapIcons.Length - 1;
        // GainsSafe reads Map_Fake after CompleteZone has raised it. With the older helpers,
        // completing fakeMap 0 leaves 1 there, so no safe is shown.
        ShowResult(newZoneShow ? CompletionStatus.completed : CompletionStatus.normalEscape, GainsSafe(newZoneShow));
    }

    /// <summary>
    /// Only a completed building earns a safe, and with the older helpers the first zones earn none: the hideout
    /// opens no safe there, so the result must not show one.
    /// </summary>
    private static bool GainsSafe(bool completed) => completed && (!IterationThree.config.oldHelpers || SavedKeys.Map_Fake.Get() > 1);

    private void ShowResult(CompletionStatus status, bool gainedSafe)
    {
        if (!newZone.Exists())
            return;
        newZone.SetActive(true);
        newZone
            .GetComponent<GameOverManager>()
            ?.ShowScreen(
                status,
                MoneyExported,
                MapIcon(playedMap),
                imagesStolen,
                paintingCount,
                false,
                false,
                0,
                gainedSafe,
                LivingHelpers,
                startHelperAmount
            );
    }

    /// <summary>The robber died: opens the revive window once per heist, else the defeat follows.</summary>
    public void FailLevel()
    {
        failCount++;
        if (escaped || pvpLevel)
            return;
        // Blocks Escape while the revive question is open; Revive clears it again.
        escaped = true;
        // Health that ran out has already told everyone; only a death that came another way is announced here.
        if ((playerController ?? GlobalRef.playerController)?.GetComponent<PlayerHealth>() is not { health: <= 0f })
            GlobalEvents.playerDead.Invoke();
        startCountdown = false;
        reviveAdActive = true;
        reviveAdTimer = 4f;
        watchedReviveAd = 0;
        // Answering 2 at once lets Fail go straight to the defeat without showing the window.
        if (CrewEntries <= 1 || alreadyRevived || IterationThree.config.easierProgression)
            watchedReviveAd = 2;
        else
            reviveAdWindow?.SetActive(true);
        StartRoutine(Fail());
    }

    private void TickReviveWindow()
    {
        if (!reviveAdActive)
            return;
        // The countdown stops once a video has started, so running out of time cannot turn down a
        // revive the player is watching for.
        if (reviveAdTimer > 0f && !adReviveStarted)
        {
            reviveAdTimer -= Time.Delta;
            if (reviveAdTimer <= 0f)
            {
                reviveAdTimer = 0f;
                // An answer already given, such as a ticket spent just before zero, must not be
                // overwritten.
                if (watchedReviveAd == 0)
                    watchedReviveAd = 2;
                reviveAdWindow?.SetActive(false);
            }
        }
        // The window starts at 4 seconds, so a quarter of the timer fills the bar from 1 down to
        // 0.
        if (reviveAdFill.Exists())
            reviveAdFill.fillAmount = reviveAdTimer * 0.25f;
    }

    public void PlayReviveAd()
    {
        // Pressing again after a revive is granted would otherwise spend another ticket.
        if (watchedReviveAd == 1)
            return;
        int tickets = HeistKeys.SkipIts.Get();
        if (tickets > 0)
        {
            watchedReviveAd = 1;
            HeistKeys.SkipIts.Set(Math.Max(tickets - 1, 0));
            return;
        }
        if (!ZorvikBrix.IsRewardedVideoAvailable(true))
            return;
        adReviveStarted = true;
        ZorvikBrix.ShowRewardedVideo(OnPlayReviveCallback, "Revive");
    }

    /// <summary>
    /// The answer is all that is set here; the waiting Fail routine sees it and either revives or
    /// carries on with the defeat.
    /// </summary>
    public void OnPlayReviveCallback(bool completed) => watchedReviveAd = completed ? 1 : 2;

    public void SkipReviveAd()
    {
        adReviveStarted = false;
        watchedReviveAd = 2;
        reviveAdWindow?.SetActive(false);
    }

    /// <summary>
    /// Waits for the revive answer, then settles the defeat. The tutorial offers no revive and
    /// skips the progress changes, but still banks its money below.
    /// </summary>
    public IEnumerator Fail()
    {
        if (!InTutorial)
        {
            yield return new WaitUntil(() => watchedReviveAd != 0);
            reviveAdActive = false;
            if (watchedReviveAd == 1)
            {
                Revive();
                yield break;
            }
        }
        reviveAdActive = false;
        GlobalEvents.onGameEnd.Invoke();
        startCountdown = false;
        int helpers = LivingHelpers;
        if (InTutorial)
            ZorvikBrix.OnGameFinished(
                new()
                {
                    level = "Tutorial",
                    levelDefinitionID = "Tutorial",
                    status = false,
                    score = imagesStolen,
                    gameEndReason = GameEndReasonType.Death,
                    objectivesLeft = Math.Max(0, paintingCount - imagesStolen),
                }
            );
        else
        {
            ZorvikBrix.OnRewardedVideoButtonShown("DoubleMoneyDefeatScreen");
            int drop = IterationThree.config.noAlarm ? 30 : 15;
            CombatKeys.LoseFactor.Set(Math.Max(CombatKeys.LoseFactor.Get() - drop, 10));
            // The money is banked further down, so it is added here to report the same balance
            // that Escape would.
            ReportFinish(false, GameEndReasonType.Death, helpers, SavedKeys.Money.Get() + MoneyExported);
            if (SavedKeys.HealthUpgrade.Get() == 0 && !Fight.Cards)
                SavedKeys.HealthUpgrade.Set(1);
            HeistKeys.HelpersFake.Set(Math.Max(helpers, 1));
            SavedKeys.Helpers.Set(Math.Max(helpers, 1));
            // A defeat lowers the saved difficulty by one step; at step 0 there is nothing to
            // lower.
            if (levelIndex > 0)
                CombatKeys.Level.Set(levelIndex - 1);
        }
        SavedKeys.Money.Set(SavedKeys.Money.Get() + MoneyExported);
        yield return new WaitSeconds(0.5f);
        if (!IterationThree.config.moreAds)
        {
            waitUntilCallback = false;
            adCompletionName = "LevelFailed";
            if (fakeMap > 0)
                ZorvikBrix.ShowInterstitial(_ => waitUntilCallback = true, false, "LevelFailed");
            else
                waitUntilCallback = true;
            yield return new WaitUntil(() => waitUntilCallback);
        }
        fade?.Play("FadeOut");
        // A defeat does not move the saved map on, so nothing is subtracted as it is after a
        // completed building.
        mapIndex = HeistKeys.Map.Get();
        // No doubling is offered when the money was already doubled or is below 10.
        if (cManager is { twoTimesMoney: true } || MoneyExported < 10d)
            deathScreenAdButton?.SetActive(false);
        else
            StartRoutine(WaitForAdDeathScreenCor());
        ShowResult(CompletionStatus.failed, false);
    }

    private void Revive()
    {
        // Must come before the Escape call below, which returns at once while escaped is set.
        escaped = false;
        startCountdown = true;
        reviveAdWindow?.SetActive(false);
        GlobalEvents.playerRevive.Invoke();
        adReviveStarted = false;
        // Makes the next death go straight to the defeat, as a heist allows one revive.
        alreadyRevived = true;
        timer += 10f;
        GlobalRef.soundController?.PlayMusic(0);
        if (escapeAfterRevive)
        {
            escapeAfterRevive = false;
            Escape();
        }
    }

    public IEnumerator WaitForAdDeathScreenCor()
    {
        adButtonLoadingDeathScreen?.SetActive(true);
        adButtonLoadedDeathScreen?.SetActive(false);
        ZorvikBrix.OnRewardedVideoButtonShown("Revive");
        // With a ticket in hand the button shows as loaded at once; otherwise it waits until a
        // video is ready.
        if (HeistKeys.SkipIts.Get() <= 0)
            yield return new WaitUntil(() => ZorvikBrix.IsRewardedVideoAvailable(true));
        adButtonLoadingDeathScreen?.SetActive(false);
        adButtonLoadedDeathScreen?.SetActive(true);
    }

    public void DoubleMoneyGameOver()
    {
        if (!ZorvikBrix.IsRewardedVideoAvailable(true))
            return;
        ZorvikBrix.ShowRewardedVideo(RewardedVideoCallback, "DoubleMoneyDefeatScreen");
        deathScreenAdButton?.SetActive(false);
    }

    public void RewardedVideoCallback(bool complete)
    {
        if (complete)
        {
            StartRoutine(OnDoubleMoneyDeathScreenSuccess());
            return;
        }
        // The button was hidden when the video started, so an unfinished one brings it back and
        // starts the wait again.
        deathScreenAdButton?.SetActive(true);
        StartRoutine(WaitForAdDeathScreenCor());
    }

    public IEnumerator OnDoubleMoneyDeathScreenSuccess()
    {
        if (deathScreenMoney.Exists())
            deathScreenMoney.text = CalcUtils.FormatNumber(MoneyExported * 2);
        // Fail has already banked the money once, so adding it again doubles it. With 120
        // exported, 120 was banked before, 120 is added here and the text shows 240.
        SavedKeys.Money.Set(SavedKeys.Money.Get() + MoneyExported);
        yield return new WaitSeconds(1f);
        GoBackToHideout();
    }

    /// <summary>Banks the heist's money a second time; the result screen shows the doubled figure.</summary>
    public void MultiplyLoot() => SavedKeys.Money.Set(SavedKeys.Money.Get() + MoneyExported);

    /// <summary>Leaves for the hideout (or the extra rewards); a second press while leaving does nothing.</summary>
    public void GoBackToHideout()
    {
        if (leaving)
            return;
        leaving = true;
        if (IterationTwo.config.ingameRV)
            CombatKeys.BetterWeaponTimer.Set("");
        bool moreAds = IterationThree.config.moreAds;
        if (moreAds && levelCompleted)
            adCompletionName = "LevelComplete";
        // With more advertisements every later heist ends on one; an unfinished building's carries no type name.
        bool interstitial = fakeMap > 0 && (moreAds || levelCompleted);
        string placement = moreAds ? (levelCompleted ? adCompletionName : "") : "LevelComplete";
        if (interstitial)
            ZorvikBrix.ShowInterstitial(_ => LoadNext(), false, placement);
        else
            LoadNext();
    }

    private void LoadNext()
    {
        // Ends routines still waiting, such as the one for the death screen's video, before the
        // scene changes.
        StopAllRoutines();
        Scenes.Load(levelCompleted && IterationThree.config.extraRewards ? 7 : 0);
    }
}
