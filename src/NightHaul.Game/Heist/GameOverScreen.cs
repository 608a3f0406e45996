/*
 * Runs the win panel as a count, a reveal and an exit. OnEnable takes the totals from
 * levelManager, and after a short delay OnFrame counts the items up while easing the bar and its
 * line. The step that reaches the goal sets finished and starts ShowLowerPart, which fills in the
 * reward, grants gang war gems and offers the video. A completed video pays the take once more and
 * leaves through GoBackToHideout, which stops the other routines before FadeOut loads scene 0.
 */
using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// The older win panel: counts the stolen items up one by one, then fades in the money taken with its own
/// double-money offer, and returns to the hideout. It starts when its object is first enabled.
/// </summary>
public partial class GameOverScreen : Component
{
    public Image? icon;
    public UiRect? fillRect;
    public Text? collectedItemsText;
    public int collectedItems;
    public int totalItems;
    public float startPosLineX;
    public float endPosLineX;
    public UiRect? line;
    public CanvasGroup? cg;
    public Text? rewardText;
    public Text? gemsGainedText;
    public float currentCollectedItems;
    public int goalCollectedItems;
    public float fillAmount;
    public float currentPercent;
    public float goalPercent;
    public float fillUpSpeed;
    public float posX;
    public LevelManager? levelManager;
    public CompanionsManager? companionsManager;
    public float currTime;
    /// <summary>
    /// Measured in currTime units, which grow by 0.3 a second, so 0.4 puts about 1.3 seconds
    /// between counted items.
    /// </summary>
    public float timeToAddCollected = 0.4f;
    public float addToGoal;
    public bool finished;
    public bool shouldUpdate;
    public SceneObject? gemGO;
    public SceneObject? ad;
    public Text? doubleMoneyText;
    public SceneObject? adButtonLoading;
    public SceneObject? adButtonLoaded;
    public Text? infoTextAboutObjective;
    private bool started;

    /// <summary>
    /// Read afresh at each use; without a companions manager the take counts as 0, which also hides
    /// the video offer.
    /// </summary>
    private double Money => companionsManager?.moneyExported ?? 0d;

    protected override void OnEnable()
    {
        if (started)
            return;
        started = true;
        currentPercent = goalPercent = 0f;
        int m = SavedKeys.Map_Fake.Get();
        if (levelManager.Exists())
        {
            var icons = levelManager.mapIcons;
            // The icon after the saved map is used, or index 2 past the end: with 5 icons, map 3
            // gives 4 and map 4 gives 2. The check below still guards arrays shorter than three.
            int k = m + 1 < icons.Length ? m + 1 : 2;
            if (icon.Exists() && k < icons.Length)
                icon.sprite = icons[k];
            totalItems = levelManager.paintingCount;
            collectedItems = levelManager.imagesStolen;
        }
        // Percent of the bar per item, so 8 paintings give 12.5; a level with none gives 0 instead
        // of dividing by zero.
        addToGoal = totalItems == 0 ? 0f : 100f / totalItems;
        goalCollectedItems = collectedItems;
        posX = startPosLineX;
        StartRoutine(StartDelay());
        if (infoTextAboutObjective.Exists() && IterationThree.config.levelDoesNotReset)
            infoTextAboutObjective.text = "STEAL EVERYTHING TO COMPLETE THE LEVEL";
    }

    public IEnumerator StartDelay()
    {
        yield return new WaitSeconds(0.2f);
        shouldUpdate = true;
    }

    protected override void OnFrame()
    {
        if (!shouldUpdate)
            return;
        if (!finished && currTime > timeToAddCollected)
        {
            currentCollectedItems = Math.Clamp(currentCollectedItems + 1f, 0f, goalCollectedItems);
            if (currentCollectedItems == goalCollectedItems)
            {
                finished = true;
                StartRoutine(ShowLowerPart());
            }
            goalPercent += addToGoal;
            currTime = 0f;
        }
        currTime += Time.Delta * 0.3f;
        // Each frame closes a share of the gap that grows with currTime; after the last item
        // currTime is no longer reset, so the share reaches 1 and the bar lands on goalPercent.
        currentPercent += (goalPercent - currentPercent) * Math.Clamp(currTime / timeToAddCollected, 0f, 1f);
        // The X scale runs from -1 at 0 percent to 0 at 100; 25 percent gives -0.75.
        if (fillRect.Exists())
            fillRect.Transform.LocalScale = new System.Numerics.Vector3(currentPercent / 100f - 1f, 1f, 1f);
        if (line.Exists())
            line.anchoredPosition = line.anchoredPosition with
            {
                X = startPosLineX + (endPosLineX - startPosLineX) * currentPercent / 100f,
            };
        if (Math.Abs(currentCollectedItems - goalCollectedItems) < 0.1f)
            currentCollectedItems = goalCollectedItems;
        if (collectedItemsText.Exists())
            collectedItemsText.text = string.Create(
                System.Globalization.CultureInfo.InvariantCulture,
                $"{(int)currentCollectedItems}/{totalItems}"
            );
    }

    public IEnumerator ShowLowerPart()
    {
        if (rewardText.Exists())
            rewardText.text = CalcUtils.FormatNumber(Money);
        if (IterationThree.config.archeTypes && GlobalRef.gameController is { isGangWar: true })
        {
            gemGO?.SetActive(true);
            if (gemsGainedText.Exists())
                gemsGainedText.text = "10";
            // The gems are saved before the fade, so leaving early doesn't lose them; the amount
            // must match the text above.
            HeistKeys.Gems.Set(HeistKeys.Gems.Get() + 10);
        }
        if (doubleMoneyText.Exists())
            doubleMoneyText.text = CalcUtils.FormatNumber(Money * 2);
        yield return new WaitSeconds(0.5f);
        // A running two-times-money boost has already doubled the take, and a tiny take is not worth a video.
        if (companionsManager is { twoTimesMoney: true } || Money < 10d)
            ad?.SetActive(false);
        else
            StartRoutine(WaitForAdCor());
        if (!cg.Exists())
            yield break;
        while (cg.alpha < 1f)
        {
            cg.alpha += Time.Delta * 0.7f;
            yield return null;
        }
        cg.alpha = 1f;
    }

    public IEnumerator WaitForAdCor() => RewardedLook.UntilReady(adButtonLoading, adButtonLoaded);

    public void WatchRewardedVideo()
    {
        if (!ZorvikBrix.IsRewardedVideoAvailable(true))
            return;
        ZorvikBrix.ShowRewardedVideo(RewardedVideoCallback, "DoubleMoneyWinScreen");
        ad?.SetActive(false);
    }

    /// <summary>
    /// An unfinished video pays nothing and brings the offer back, waiting again until another is
    /// ready.
    /// </summary>
    public void RewardedVideoCallback(bool complete)
    {
        if (complete)
        {
            StartRoutine(OnAddSuccess());
            return;
        }
        ad?.SetActive(true);
        StartRoutine(WaitForAdCor());
    }

    public IEnumerator OnAddSuccess()
    {
        // Adds the take once, while the label shows it doubled: for 500, the save gains 500 and
        // the label is given 1000.
        SavedKeys.Money.Set(SavedKeys.Money.Get() + Money);
        if (rewardText.Exists())
            rewardText.text = CalcUtils.FormatNumber(Money * 2);
        yield return new WaitSeconds(1f);
        GoBackToHideout();
    }

    public void GoBackToHideout()
    {
        // Stopping first matters: the other way round, FadeOut would be stopped too.
        StopAllRoutines();
        StartRoutine(FadeOut());
    }

    public IEnumerator FadeOut()
    {
        if (GlobalRef.gameController is { isGangWar: true })
        {
            bool called = false;
            ZorvikBrix.ShowInterstitial(_ => called = true, false, "GangWar");
            // Any result of the ad releases this wait, but the scene doesn't load until the
            // callback has run.
            yield return new WaitUntil(() => called);
        }
        yield return new WaitSeconds(0.5f);
        Scenes.Load(0);
    }
}
