/*
 * Drives the opening lesson as a chain of steps kept in tutorialIndex: moving leads to 1, picking
 * the first painting to 2, delivering it to 3, killing enough enemies to 4 and the last delivery
 * to 5. The game calls one method per event; those for moving, picking, stealing and killing check
 * the current step or lastSteal before acting. A method that changes the step then calls
 * TutorialPanels, which reads only the index. CountSecondTutorial keeps its own counter for the
 * guidance in the first building, and TutorialEnemyWave is a coroutine that spawns a wave.
 */
using System.Collections;

namespace NightHaul.Game;

public partial class LevelManager
{
    /// <summary>Shows the panel of the current lesson step.</summary>
    public void TutorialPanels()
    {
        // At step 0 the enemies are put to sleep; StolePaintingTutorial wakes them on the move to
        // step 3.
        if (tutorialIndex == 0)
            foreach (var e in tutorialEnemies)
                e?.SetActive(false);
        bool helperExporting = IterationThree.config.helperExporting;
        for (int i = 0; i < tutorialPanels.Length; i++)
        {
            // With helperExporting, step 2 is explained by panel 6 in place of panel 2. Panel 2 is
            // skipped, not hidden, and stays as the call for step 1 left it: off.
            if (helperExporting && tutorialIndex == 2 && i == 2)
                continue;
            bool show = i == tutorialIndex || helperExporting && tutorialIndex == 2 && i == 6;
            tutorialPanels[i]?.SetActive(show);
        }
    }

    /// <summary>
    /// An index outside the array or an empty slot is ignored, so a scene may author fewer hands
    /// than the steps name.
    /// </summary>
    private void Hand(int i, bool show)
    {
        if (i >= 0 && i < hands.Length)
            hands[i]?.SetBool("Show", show);
    }

    private void HideHands(int count)
    {
        for (int i = 0; i < count; i++)
            Hand(i, false);
    }

    public void CompleteMovementTutorial()
    {
        if (tutorialIndex != 0)
            return;
        tutorialIndex = 1;
        Hand(0, true);
        TutorialPanels();
    }

    /// <summary>
    /// Step 1 is the first painting and moves the lesson on. Once DeadEnemy has set lastSteal, a
    /// pick-up only swaps the hands and leaves the step at 4 until the delivery.
    /// </summary>
    public void PickedPaintingTutorial()
    {
        if (tutorialIndex == 1)
        {
            HideHands(3);
            if (!IterationThree.config.helperExporting)
                Hand(2, true);
            tutorialIndex = 2;
            TutorialPanels();
        }
        else if (lastSteal)
        {
            HideHands(4);
            if (!IterationThree.config.helperExporting)
                Hand(2, true);
        }
    }

    public void StolePaintingTutorial()
    {
        if (tutorialIndex == 2)
        {
            // The first delivery opens the barrier and wakes the enemies before step 3 begins,
            // because step 3 can only be left through their deaths.
            tutorialBarrier?.SetActive(false);
            foreach (var e in tutorialEnemies)
                e?.SetActive(true);
            Hand(2, false);
            Hand(3, true);
            tutorialIndex = 3;
            TutorialPanels();
        }
        else if (lastSteal)
        {
            HideHands(4);
            tutorialIndex = 5;
            // Locking the paintings and setting success wait 0.8 seconds in the coroutine, while
            // the alarm light, the saved progress and canEscapeTutorial change at once.
            StartRoutine(LateTutorialEscape());
            AlarmLight();
            FinishTutorial();
            if (IterationThree.config.easierProgression)
                Hand(2, true);
            exportScript?.ShowTutorialEscape();
            TutorialPanels();
        }
    }

    /// <summary>
    /// Saves the lesson as done for the next load. The field named tutorial is not touched, so
    /// InTutorial stays true for the rest of this heist.
    /// </summary>
    private void FinishTutorial()
    {
        CombatKeys.Tutorial.Set(1);
        HeistKeys.CompanionsUpgrade.Set(1);
        canEscapeTutorial = true;
    }

    /// <summary>
    /// Listens to removeEnemy during the lesson. Kills are counted at every step, but only one that
    /// arrives in step 3 can advance it: with a target of 4, the fourth kill moves the lesson to
    /// step 4.
    /// </summary>
    public void DeadEnemy(Transform nothing)
    {
        tutorialEnemyDead++;
        if (tutorialIndex != 3 || tutorialEnemyDead < tutorialTargetEnemyDead)
            return;
        Hand(3, false);
        // A hand is shown only for a painting that is still active in the scene.
        if (tutorialPaintings.Length > 0 && tutorialPaintings[0] is { ActiveInHierarchy: true })
            Hand(0, true);
        if (tutorialPaintings.Length > 1 && tutorialPaintings[1] is { ActiveInHierarchy: true })
            Hand(1, true);
        lastSteal = true;
        tutorialIndex = 4;
        TutorialPanels();
    }

    public IEnumerator LateTutorialEscape()
    {
        yield return new WaitSeconds(0.8f);
        GlobalEvents.lockPaintings.Invoke();
        success = canExport = true;
    }

    /// <summary>All three paintings counted: the lesson ends as after the last delivery, and the way out opens.</summary>
    private void EndTutorialByCount()
    {
        tutorialIndex = 5;
        GlobalEvents.lockPaintings.Invoke();
        success = canExport = true;
        AlarmLight();
        FinishTutorial();
        TutorialPanels();
    }

    /// <summary>
    /// Moves on by one step from wherever the lesson stands and stores only the tutorial key,
    /// without the companions upgrade or canEscapeTutorial that FinishTutorial sets.
    /// </summary>
    private void EndTutorialByWave()
    {
        GlobalEvents.lockPaintings.Invoke();
        success = canExport = true;
        AlarmLight();
        tutorialIndex++;
        CombatKeys.Tutorial.Set(1);
        TutorialPanels();
        ZorvikBrix.OnGameInteractable();
    }

    /// <summary>
    /// The first call swaps arrow 0 for arrows 1 and 2 and opens barrier 0; the second hides the
    /// three arrows and opens barrier 1; later calls only raise the counter. SetUpGuidance fills
    /// both lists, and a missing entry is skipped.
    /// </summary>
    public void CountSecondTutorial()
    {
        Animator? Arrow(int i) => i < secondTutorialArrows.Count ? secondTutorialArrows[i] : null;
        SceneObject? Barrier(int i) => i < secondTutorialBarrier.Count ? secondTutorialBarrier[i] : null;
        if (secondTutorialIndex == 0)
        {
            Arrow(0)?.SetBool("Show", false);
            Arrow(1)?.SetBool("Show", true);
            Arrow(2)?.SetBool("Show", true);
            Barrier(0)?.SetActive(false);
        }
        else if (secondTutorialIndex == 1)
        {
            for (int i = 0; i < 3; i++)
                Arrow(i)?.SetBool("Show", false);
            Barrier(1)?.SetActive(false);
        }
        secondTutorialIndex++;
    }

    /// <summary>Spawns the current wave's groups without a countdown.</summary>
    public IEnumerator TutorialEnemyWave()
    {
        if (!enemySpawner.Exists() || levelIndex < 0 || levelIndex >= levels.Length || waveIndex >= levels[levelIndex].wave.Length)
            yield break;
        var groups = levels[levelIndex].wave[waveIndex].waveData;
        for (int gi = 0; gi < groups.Length; gi++)
        {
            var g = groups[gi];
            for (int k = 0; k < g.enemies.regularEnemies; k++)
            {
                enemySpawner.SpawnRegularEnemy();
                yield return new WaitSeconds(0.3f);
            }
            for (int k = 0; k < g.enemies.bigEnemies; k++)
            {
                enemySpawner.SpawnBigEnemy();
                yield return new WaitSeconds(0.3f);
            }
            // The group's own wait applies only between groups. A first group of 3 regular and 1
            // big enemy takes 4 × 0.3 = 1.2 seconds, then its waitTime, before the second group
            // starts.
            if (gi < groups.Length - 1)
                yield return new WaitSeconds(g.waitTime);
        }
    }

    public void KilledEnemy() { }

    public void ShowHowManyDead() { }
}
