using System.Collections;

namespace NightHaul.Game;

public partial class LevelManager
{
    protected override void OnFrame()
    {
#if DEBUG
        if (World.Current.Input.IsHeld(Key.F))
        {
            timer = 0f;
            imagesStolen = paintingCount;
            if (cManager.Exists())
                cManager.moneyExported = allMoneyInGame;
            StartAlarm(fromFrame: true, upgrade: !IterationThree.config.noAlarm);
            return;
        }
#endif
        if (alreadyRevived)
            revivedTime += Time.Delta;
        if (InTutorial)
            return;
        SetHelperCountText();
        if (pvpLevel)
            return;
        TickReviveWindow();
        if (timer <= 0f || watchingAd)
            return;
        if (startCountdown && !reviveAdActive && !IterationThree.config.noAlarm)
            timer -= Time.Delta;
        if (timer <= 0f || !CheckIfAllPickable() || CrewEntries <= 1)
        {
            timer = 0f;
            StartAlarm(fromFrame: true, upgrade: true);
        }
        if (timerText.Exists())
            timerText.text = Countdown.Format(timer);
    }

    public void SetHelperCountText()
    {
        if (helperCountText.Exists())
            helperCountText.text = string.Create(
                System.Globalization.CultureInfo.InvariantCulture,
                $"{cManager?.companions.Count ?? 0}/{LivingHelpers}"
            );
    }

    /// <summary>
    /// True while one valuable can still be carried off. A fallen painting and a statue whose holders all died are
    /// gone for good, so they are skipped like the taken ones.
    /// </summary>
    public bool CheckIfAllPickable()
    {
        if (valuables.Count == 0)
            return false;
        int helpers = LivingHelpers;
        for (int i = 0; i < valuables.Count; i++)
        {
            if (valuables[i] is not { } v || !v.Exists() || v.exported || Lost(v))
                continue;
            if (v.valuableType == ValuableType.MultipleHelpers && v.helperNeeded > helpers)
                continue;
            return true;
        }
        return false;
    }

    private static bool Lost(Valuable v) => v.GetComponent<Painting>() is { dead: true } || v.GetComponent<Statue>() is { dead: true };

    private void StartAlarm(bool fromFrame, bool upgrade)
    {
        if (upgrade)
            UnlockAlarmStation();
        HideWaveBanners();
        AlarmLock();
        AlarmFlags();
        if (fromFrame)
            secondTutorial = false;
        PlayAlarmSound();
    }

    private static void UnlockAlarmStation()
    {
        if (!IterationThree.config.noAlarm && HeistKeys.AlarmUpgrade.Get() == 0)
            HeistKeys.AlarmUpgrade.Set(1);
    }

    private void HideWaveBanners()
    {
        waveIncoming?.SetBool("Show", false);
        waveCompleted?.SetBool("Show", false);
    }

    private void AlarmLock()
    {
        if (IterationThree.config.easierProgression)
        {
            alarmTriggeredAnim?.SetBool("Show", true);
            enemySpawner?.SpawnSwatTeam();
        }
        else
        {
            locked?.SetBool("Show", true);
            GlobalEvents.lockPaintings.Invoke();
        }
    }

    private void AlarmFlags()
    {
        success = canExport = gameOver = true;
        AlarmLight();
    }

    private void AlarmLight()
    {
        if (!lightAnim.Exists())
            return;
        lightAnim.Enabled = true;
        if (lightAnim.HasState(0, "Alarm"))
            lightAnim.Play("Alarm");
    }

    private void PlayAlarmSound()
    {
        if (alarmPlaying)
            return;
        soundInd = GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Alarm) ?? -1;
        alarmPlaying = true;
    }

    /// <summary>The pre-wave countdown and the enemy waves, until the alarm, the escape or the final battle.</summary>
    public IEnumerator StartGame()
    {
        if (InTutorial)
            yield break;
        if (levelIndex < 0 || levelIndex >= levels.Length)
            levelIndex = 0;
        var waves = levels.Length > 0 ? levels[levelIndex].wave : [];
        if (waveIndex < 0 || waveIndex >= waves.Length)
            waveIndex = 0;
        if (waveIndex == 0)
        {
            if (IterationThree.config.noAlarm && !pvpLevel)
            {
                firstTimer?.SetActive(false);
                secondTimer?.SetActive(false);
                // Without an alarm clock the helper counter takes the clock's place.
                if (helperCountHolder?.Transform.Parent?.GetComponent<UiRect>() is { } place)
                    place.anchoredPosition = new System.Numerics.Vector2(-35f, 0f);
            }
            else if (!pvpLevel)
            {
                firstTimer?.SetActive(true);
                yield return new WaitSeconds(2f);
                firstTimer?.SetActive(false);
                secondTimer?.SetActive(true);
            }
            yield return new WaitSeconds(0.5f);
            helperCountHolder?.SetActive(true);
        }
        startCountdown = true;
        if (finalBattle || success)
            yield break;
        if (waveIndex != 0)
        {
            waveCompleted?.SetBool("Show", true);
            yield return new WaitSeconds(3f);
            waveCompleted?.SetBool("Show", false);
            yield return new WaitSeconds(0.5f);
        }
        float total = fakeMap != 0 ? 10f : 13f;
        if (waveTimeSlider.Exists())
            waveTimeSlider.maxValue = waveTimeSlider.value = total;
        if (success)
            yield break;
        waveIncoming?.SetBool("Show", true);
        for (int s = (int)total; s >= 1; s--)
        {
            for (int tick = 0; tick < 10; tick++)
            {
                if (waveTimeSlider.Exists())
                    waveTimeSlider.value = s - 0.1f * tick;
                if (Stopped)
                {
                    waveIncoming?.SetBool("Show", false);
                    yield break;
                }
                yield return new WaitSeconds(0.1f);
            }
            if (Stopped)
            {
                waveIncoming?.SetBool("Show", false);
                yield break;
            }
            if (waveTimeSlider.Exists())
                waveTimeSlider.value = s;
        }
        waveIncoming?.SetBool("Show", false);
        if (waves.Length == 0 || !enemySpawner.Exists())
            yield break;
        var groups = waves[waveIndex].waveData;
        int sum = 0;
        foreach (var g in groups)
        {
            if (Stopped)
                break;
            sum += g.enemies.regularEnemies + g.enemies.bigEnemies;
        }
        enemySpawner.enemies = sum;
        enemySpawner.enemiesKilled = 0;
        for (int gi = 0; gi < groups.Length; gi++)
        {
            if (Stopped)
                yield break;
            var g = groups[gi];
            for (int k = 0; k < g.enemies.regularEnemies + g.enemies.bigEnemies; k++)
            {
                if (Stopped)
                    yield break;
                if (k < g.enemies.regularEnemies)
                    enemySpawner.SpawnRegularEnemy();
                else
                    enemySpawner.SpawnBigEnemy();
                yield return new WaitSeconds(0.3f);
            }
            if (gi < groups.Length - 1)
            {
                if (Stopped)
                    yield break;
                yield return new WaitSeconds(g.waitTime);
            }
        }
    }

    private bool Stopped => escaped || timer <= 0f;

    /// <summary>The clock once everything is taken or lost: bare, without the red seconds mark.</summary>
    private const string StoppedClock = "00:00";

    public void EndWave()
    {
        if (success)
            return;
        if (InTutorial)
        {
            EndTutorialByWave();
            return;
        }
        var waves = levels.Length > 0 && levelIndex >= 0 && levelIndex < levels.Length ? levels[levelIndex].wave : [];
        // Wave 0 is played once; the later waves cycle.
        waveIndex = waveIndex + 1 >= waves.Length ? 1 : waveIndex + 1;
        StartRoutine(StartGame());
    }

    /// <summary>Counts one delivered valuable by its place in the building's valuables group.</summary>
    public void StoleImage(int ind, bool addImage, bool opponentStoleImage)
    {
        if (opponentStoleImage)
            opponentStole++;
        else
            playerStole++;
        if (!pvpLevel && HeistKeys.ValuablesStolen.Exists)
        {
            var list = HeistKeys.ValuablesStolen.Get();
            if (ind >= 0 && ind < list.Count)
            {
                list[ind] = true;
                HeistKeys.ValuablesStolen.Set(list);
            }
        }
        if (addImage)
            imagesStolen++;
        if (!pvpLevel)
        {
            HeistKeys.ValuablesTaken.Set(imagesStolen);
            if (destroyedPaintings > 0 && destroyedPaintings + imagesStolen >= paintingCount && imagesStolen < paintingCount)
            {
                timer = 0f;
                UnlockAlarmStation();
                HideWaveBanners();
                progressBarAnim?.SetBool("Show", false);
                AlarmLock();
                AlarmFlags();
                PlayAlarmSound();
                if (timerText.Exists())
                    timerText.text = StoppedClock;
            }
        }
        if (imagesStolen >= paintingCount)
        {
            if (InTutorial)
                EndTutorialByCount();
            else if (pvpLevel)
                GlobalEvents.OnEndPvp.Invoke();
            else
                AllStolen();
            stolenAll = true;
            imagesStolen = paintingCount;
        }
        if (Normal)
        {
            if (progressBar.Exists())
                progressBar.value = IntervalShift.Shift(imagesStolen, 0, paintingCount, 0.166f, 1f);
            if (progressBarText.Exists())
                progressBarText.text = StolenLabel();
            if (imagesStolenText.Exists())
                imagesStolenText.text = StolenLabel();
        }
    }

    /// <summary>The helpers pass how many valuables a delivery counts; any count above zero counts it.</summary>
    public void StoleImage(int paintingIndex, int amount, bool opponent) => StoleImage(paintingIndex, amount > 0, opponent);

    private void AllStolen()
    {
        timer = 0f;
        if (timerText.Exists())
            timerText.text = StoppedClock;
        UnlockAlarmStation();
        HideWaveBanners();
        locked?.SetBool("Show", false);
        bool easier = IterationThree.config.easierProgression;
        if (easier)
        {
            success = canExport = gameOver = true;
            alarmTriggeredAnim?.SetBool("Show", false);
        }
        else
            finalEnemiesBarAnim?.SetBool("Show", true);
        AlarmLight();
        PlayAlarmSound();
        progressBarAnim?.SetBool("Show", false);
        if (easier)
        {
            GlobalEvents.lockPaintings.Invoke();
            alarmTriggeredAnim?.SetBool("Show", false);
            finalEnemiesBarAnim?.SetBool("Show", false);
            Escape();
            return;
        }
        finalBattle = true;
        GlobalEvents.onFinalBattleStart.Invoke();
        if (levelEnemiesParent.Exists())
            foreach (var group in levelEnemiesParent.Object.GetComponentsInChildren<EnemiesHolder>())
                group.ActivateEnemies();
        foreach (var helper in cManager?.allCompanions ?? [])
            helper.GetComponent<CompanionMovement>()?.GetThemTight();
        enemySpawner?.SpawnFinalEnemies();
    }

    /// <summary>Waits a second, then counts an already emptied building so the final battle follows.</summary>
    public IEnumerator StealWithDelay()
    {
        yield return new WaitSeconds(1f);
        StoleImage(0, false, false);
    }

    public void RemovePaintingFromList(int index)
    {
        if (pvpLevel && index >= 0 && index < valuablesObject.Count)
            valuablesObject[index] = null;
    }

    public void FinalEnemyKilled()
    {
        finalEnemyKilled++;
        if (finalEnemiesBar.Exists())
            finalEnemiesBar.value = finalEnemyKilled;
        if (finalEnemyKilled < finalEnemyCount)
            return;
        finalEnemiesBarAnim?.SetBool("Show", false);
        if (!pvpLevel)
            progressBarAnim?.SetBool("Show", true);
        // The robber may lie dead when the last one falls: the escape then waits for the revive.
        if (reviveAdActive)
            escapeAfterRevive = true;
        else
            Escape();
    }

    /// <summary>The final battle was won while the robber lay dead; a revive leads straight to the escape.</summary>
    public bool escapeAfterRevive;

    public void ExtendTime()
    {
        success = canExport = gameOver = false;
        timer = 15f;
        GlobalEvents.unlockPaintings.Invoke();
        locked?.SetBool("Show", false);
        if (!pvpLevel)
            progressBarAnim?.SetBool("Show", true);
        if (lightAnim.Exists())
        {
            lightAnim.Enabled = false;
            if (lightAnim.GetComponent<Light>() is { } light)
                light.color = originalLightCol;
        }
        if (soundInd >= 0)
            GlobalRef.soundController?.StopPlaying(soundInd);
        alarmPlaying = false;
    }
}
