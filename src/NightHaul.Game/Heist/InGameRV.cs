/*
 * Runs two independent offers. At start, a routine waits for the offer parent to appear in the
 * scene and may switch on one of its children. Later, the escape button event opens the
 * extend-time window if Offered allows it, and a completed video extends the alarm through the
 * level manager. The flags timeExtended and finalBattleStarted close that second offer for the
 * rest of the level.
 */
using System.Collections;

namespace NightHaul.Game;

/// <summary>The in-level offers: a video that extends the alarm time, and a random offer at level start.</summary>
public partial class InGameRV : Component
{
    public SceneObject? adButtonLoading;
    public SceneObject? adButtonLoaded;
    public SceneObject? alarmExtendUI;
    public LevelManager? levelManager;
    public bool timeExtended;
    public SceneObject? inGameRVParent;
    public int level;
    public bool finalBattleStarted;
    private Routine? waiting;

    protected override void OnStart()
    {
        levelManager ??= Scenes.FindComponent<LevelManager>();
        GlobalEvents.onEscapeButtonShown.AddListener(ShowExtendTime, this);
        GlobalEvents.onFinalBattleStart.AddListener(OnFinalBattle, this);
        if (IterationTwo.config.ingameRV)
            StartRoutine(FindOffers());
        level = SavedKeys.Map_Fake.Get();
    }

    /// <summary>
    /// Looks once per frame, for up to 100 frames, because the parent may not be there yet when
    /// this component starts; after that it gives up quietly.
    /// </summary>
    private IEnumerator FindOffers()
    {
        for (int frame = 0; frame < 100; frame++)
        {
            inGameRVParent = Scenes.Find("InGameRVParent", includeInactive: true);
            if (inGameRVParent.Exists())
            {
                PickOffer();
                yield break;
            }
            yield return null;
        }
    }

    private void PickOffer()
    {
        var rng = Rng.Global;
        int r = rng.Range(1, 100);
        // No offer appears on a roll of 30 or less, on the early maps, or when the parent has no
        // children to choose from.
        if (r <= 30 || SavedKeys.Map_Fake.Get() <= 2 || inGameRVParent is not { } parent || parent.Transform.ChildCount == 0)
            return;
        int k = rng.Range(0, parent.Transform.ChildCount);
        // The better-weapon offer makes no sense while a better weapon is already lent.
        if (k == 1 && CombatKeys.BetterWeaponTimer.Get() != "")
            k = 0;
        parent.Transform.GetChild(k).Object.SetActive(true);
    }

    /// <summary>Whether the extend-time offer may open now.</summary>
    public bool Offered()
    {
        if (!IterationTwo.config.ingameRV || finalBattleStarted || timeExtended)
            return false;
        if (levelManager is { } lm && !lm.CheckIfAllPickable())
            return false;
        // A missing level manager or companion manager counts as zero companions, so the offer
        // stays closed even though the check above lets a missing manager through.
        if ((levelManager?.cManager?.allCompanions.Count ?? 0) < 2)
            return false;
        int map = SavedKeys.Map_Fake.Get();
        // Keeps the offer away from map 0 and from the first attempt at map 1.
        return map != 0 && !(map == 1 && SavedKeys.Attempt.Get() == 1);
    }

    public void ShowExtendTime()
    {
        // The event may come again while the window is open or its wait is still running; a second
        // routine would then drive the same two buttons.
        if (!Offered() || waiting is { IsDone: false } || alarmExtendUI is { ActiveSelf: true })
            return;
        alarmExtendUI?.SetActive(true);
        waiting = StartRoutine(WaitForVideo());
    }

    private IEnumerator WaitForVideo() => RewardedLook.UntilReady(adButtonLoading, adButtonLoaded);

    public void ExtendTimeClicked()
    {
        if (ZorvikBrix.IsRewardedVideoAvailable(true))
            ZorvikBrix.ShowRewardedVideo(ExtendTimeRV, "ExtendTime");
    }

    public void ExtendTimeRV(bool complete)
    {
        // An unfinished video changes nothing, so timeExtended stays false and the player can try
        // again.
        if (!complete)
            return;
        timeExtended = true;
        alarmExtendUI?.SetActive(false);
        levelManager?.ExtendTime();
        StopRoutine(waiting);
    }

    public void OnFinalBattle()
    {
        alarmExtendUI?.SetActive(false);
        finalBattleStarted = true;
    }
}
