/*
 * Fills the result window and runs its doubling offer. ShowScreen sets every section from its
 * arguments, starts the progress animation where there is a target, and waits for a video if the
 * money is worth doubling. PlayDoubleLootRV then takes either a skip ticket or a video, and both
 * end in OnMultiplyCallback. That method updates the figures once and raises multiplyCall, whose
 * listeners do the paying. moneyValue and gemsValue keep the single amounts throughout.
 */
using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// The result window every level kind ends on: outcome, loot, money, gems, a safe won, the helpers left, and a
/// once-only offer to double the money. It never banks money itself: <see cref="multiplyCall"/> does.
/// </summary>
public partial class GameOverManager : Component
{
    public LevelVariant variant;
    public SceneObject? helpers;
    public SceneObject? loot;
    public SceneObject? money;
    public SceneObject? gems;
    public SceneObject? safe;
    public SceneObject? newMap;
    public SceneObject? money2x;
    public SceneObject? gems2x;
    public SceneObject? multiply;
    public SceneObject? multiplyBG;
    public SceneObject? progressGameObj;
    public SceneObject? completedMapGameObj;
    public SceneObject? completedGameObj;
    public SceneObject? escapedGameObj;
    public SceneObject? failedGameObj;
    public UiRect? safeReward;
    public SceneObject? doubleLoading;
    public Text? lootTakenText;
    public Text? helpersLeftText;
    public Text? moneyGainedText;
    public Text? gemsGainedText;
    public Slider? progressSlider;
    public Image? mapImage;
    public Image? backgroundImage;
    public Sprite? completedBackground;
    public Sprite? escapedBackground;
    public Sprite? failBackground;
    public GameEvent multiplyCall = new(nameof(multiplyCall));
    public double moneyValue;
    public int gemsValue;
    public bool showProgress;
    public int maxProgress;
    public int progress;
    public SceneObject? videoIcon;
    public SceneObject? skipItIcon;
    public bool doubleActivated;
    public SceneObject? mapAndSafe;

    private static string Whole(int v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void ShowScreen(
        CompletionStatus status,
        double moneyTaken,
        Sprite? mapSprite,
        int currentProgress,
        int targetProgress,
        bool gainedMap = false,
        bool gainedGems = false,
        int gemsAmount = 10,
        bool gainedSafe = false,
        int helpersLeft = 0,
        int helpersMax = 0
    )
    {
        // All three outcome objects go off first, so a window shown before does not leave its old
        // result beside the new one.
        completedGameObj?.SetActive(false);
        escapedGameObj?.SetActive(false);
        failedGameObj?.SetActive(false);
        // Holding a ticket changes the icon from video to skip, matching the choice
        // PlayDoubleLootRV makes when pressed.
        bool ticket = HeistKeys.SkipIts.Get() >= 1;
        videoIcon?.SetActive(!ticket);
        skipItIcon?.SetActive(ticket);
        switch (status)
        {
            case CompletionStatus.normalEscape:
                Background(escapedBackground);
                escapedGameObj?.SetActive(true);
                completedMapGameObj?.SetActive(false);
                Progress(currentProgress, targetProgress);
                break;
            // Completion starts no progress animation; the map object is shown instead.
            case CompletionStatus.completed:
                Background(completedBackground);
                completedGameObj?.SetActive(true);
                completedMapGameObj?.SetActive(true);
                break;
            // Any status other than the two above is shown as a failure.
            default:
                Background(failBackground);
                mapAndSafe?.SetActive(false);
                completedMapGameObj?.SetActive(false);
                failedGameObj?.SetActive(true);
                Progress(currentProgress, targetProgress);
                break;
        }
        if (lootTakenText.Exists())
            lootTakenText.text = Whole(currentProgress) + "/" + Whole(targetProgress);
        if (moneyGainedText.Exists())
            moneyGainedText.text = CalcUtils.FormatNumber(moneyTaken);
        moneyValue = moneyTaken;
        if (mapSprite is not null && mapImage.Exists())
            mapImage.sprite = mapSprite;
        gems?.SetActive(gainedGems);
        if (gemsGainedText.Exists())
            gemsGainedText.text = Whole(gemsAmount);
        gemsValue = gemsAmount;
        // Needs both a safe won and the archetype setting; the tier shown is read from the save,
        // so it must be stored before this call.
        if (gainedSafe && IterationThree.config.archeTypes)
        {
            safe?.SetActive(true);
            ShowSafe(HeistKeys.RandomlyChosenSafe.Get());
        }
        else
            safe?.SetActive(false);
        // A maximum of 0 marks a level without helpers and hides the section; 0 left out of 3 is
        // still shown, as 0/3.
        if (helpersMax != 0)
        {
            helpers?.SetActive(true);
            if (helpersLeftText.Exists())
                helpersLeftText.text = Whole(helpersLeft) + "/" + Whole(helpersMax);
        }
        else
            helpers?.SetActive(false);
        newMap?.SetActive(gainedMap);
        // Below 10 the offer is hidden and no wait for a video is started.
        if (moneyTaken < 10d)
        {
            multiply?.SetActive(false);
            multiplyBG?.SetActive(false);
        }
        else
            StartRoutine(CheckRewardedVideo());
    }

    private void Background(Sprite? sprite)
    {
        if (backgroundImage.Exists() && sprite is not null)
            backgroundImage.sprite = sprite;
    }

    private void Progress(int current, int target)
    {
        // With nothing to collect there is no scale for the bar, so it is hidden and no animation
        // runs.
        if (target == 0)
        {
            progressGameObj?.SetActive(false);
            return;
        }
        progressGameObj?.SetActive(true);
        // Stored before the routine starts, because Lerp reads the field and not an argument.
        progress = current;
        maxProgress = target;
        if (progressSlider.Exists())
            progressSlider.maxValue = target;
        showProgress = true;
        StartRoutine(Lerp());
    }

    private void ShowSafe(int tier)
    {
        if (safeReward is not { } holderParent || holderParent.Transform.ChildCount == 0)
            return;
        var holder = holderParent.Transform.GetChild(0);
        var listed = holder.Object.GetComponentsInChildren<UiRect>(includeInactive: true);
        // Entry 0 is left alone and tier n uses entry n + 1. With 4 entries, tier 2 lights entry
        // 3, while tier 3 lights nothing. Inactive entries are listed too, or hidden ones would
        // drop out and shift the numbering.
        for (int i = 1; i < listed.Count; i++)
            listed[i].Object.SetActive(false);
        if (tier + 1 < listed.Count)
            listed[tier + 1].Object.SetActive(true);
    }

    /// <summary>
    /// Fills the bar evenly over 2 seconds of game time: for a progress of 6 it stands at 1.5 after
    /// half a second. The last assignment lands on the exact value, whatever the frame lengths
    /// were.
    /// </summary>
    public IEnumerator Lerp()
    {
        float t = 0f;
        while (t < 2f)
        {
            if (progressSlider.Exists())
                progressSlider.value = progress * Math.Min(1f, t / 2f);
            t += Time.Delta;
            yield return null;
        }
        if (progressSlider.Exists())
            progressSlider.value = progress;
    }

    public IEnumerator CheckRewardedVideo()
    {
        doubleLoading?.SetActive(true);
        // Only the loading sign depends on this wait; PlayDoubleLootRV asks for availability
        // itself, and a ticket needs no video.
        yield return new WaitUntil(() => ZorvikBrix.IsRewardedVideoAvailable(true));
        doubleLoading?.SetActive(false);
    }

    public void PlayDoubleLootRV()
    {
        // Stops a second press from spending another ticket or playing another video after the
        // doubling.
        if (doubleActivated)
            return;
        if (HeistKeys.SkipIts.Get() > 0)
        {
            // A ticket counts as a completed video, so it takes the same path, and one is then
            // deducted, never going below 0.
            OnMultiplyCallback(true);
            HeistKeys.SkipIts.Set(Math.Max(0, HeistKeys.SkipIts.Get() - 1));
            return;
        }
        if (ZorvikBrix.IsRewardedVideoAvailable(true))
            ZorvikBrix.ShowRewardedVideo(OnMultiplyCallback, GetRVName());
    }

    /// <summary>
    /// Names the offer for the video call by level kind; a variant not listed gets the general
    /// name.
    /// </summary>
    public string GetRVName() =>
        variant switch
        {
            LevelVariant.heist => "HeistDoubleMoney",
            LevelVariant.gangWar => "GangWarDoubleMoney",
            LevelVariant.laser => "LaserDoubleMoney",
            LevelVariant.assassination => "AssassinationDoubleMoney",
            LevelVariant.bonus => "BonusDoubleMoney",
            _ => "DoubleMoney",
        };

    public void OnMultiplyCallback(bool completed)
    {
        // An abandoned video changes nothing, so the offer stays open for another try.
        if (!completed || doubleActivated)
            return;
        money2x?.SetActive(true);
        gems2x?.SetActive(true);
        // Only the text doubles: a moneyValue of 6000 reads 12K and the field stays 6000, so a
        // listener that reads it gets the single amount.
        if (moneyGainedText.Exists())
            moneyGainedText.text = CalcUtils.FormatNumber(moneyValue * 2);
        if (gemsGainedText.Exists())
            gemsGainedText.text = Whole(gemsValue * 2);
        multiply?.SetActive(false);
        multiplyBG?.SetActive(false);
        // Set before the event, so a listener that leads back here finds the doubling already
        // done.
        doubleActivated = true;
        multiplyCall.Invoke();
    }
}
