/*
 * Turns a watched video into a timed boost and shows the offer only while no boost runs. OnStart
 * resumes a boost still stored under Key, or leaves the offer waiting; OnFrame then either counts
 * down in Tick or measures the robber's distance for Approach. A completed video passes through
 * RewardedVideoCallback to Activate, which stores the start moment that Tick and a later OnStart
 * measure from. Subclasses supply the key, the placement and the decision to show.
 */
using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// A rewarded offer standing in the hideout: it pops up near the robber, shows its panel within 4 units, and grants
/// its boost only for a video watched to the end.
/// </summary>
public abstract class RewardedOffer : Component
{
    public const float PopUpDistance = 7f;
    public const float PanelDistance = 4f;

    public Transform? player;
    public ParticleSystem? particles;
    public bool triggeredParticles;
    public SceneObject? piggy;
    public Animator? anim;
    public SceneObject? twoTimesMoneyUI;
    public Image? twoTimesMoneyImageFill;
    public DateTimeOffset twoTimesEarningsTime;
    public bool active;
    public int attempts;
    public int map_fake;
    public bool canShow;
    public bool isShowing;
    public SceneObject? adButtonLoading;
    public SceneObject? adButtonLoaded;

    protected abstract PrefDateKey Key { get; }

    protected abstract string Placement { get; }

    protected virtual bool PlayPopUpParticles => true;

    protected override void OnStart()
    {
        // Both counters must be loaded before DecideShown runs, since overrides decide from these
        // fields.
        attempts = SavedKeys.Attempt.Get();
        map_fake = SavedKeys.Map_Fake.Get();
        canShow = DecideShown();
        player ??= Scenes.FindWithTag(Tags.Player)?.Transform;
        // An expired start is cleared by this call and counts as no boost, so the offer goes on to
        // its waiting state.
        if (BoostTimer.TryGetRunning(Key, out var since))
        {
            twoTimesEarningsTime = since;
            twoTimesMoneyUI?.SetActive(true);
            active = true;
            return;
        }
        twoTimesMoneyUI?.SetActive(false);
    }

    protected abstract bool DecideShown();

    protected override void OnFrame()
    {
        if (active)
        {
            Tick();
            return;
        }
        if (canShow && player is not null)
            Approach(Vector3.Distance(Transform.Position, player.Position));
    }

    /// <summary>The offer's reaction to the robber at a distance.</summary>
    public void Approach(float distance)
    {
        // The flag lets the pop-up happen once until a boost expires. A robber who first appears
        // at 3 units gets the pop-up and the panel in the same call.
        if (distance <= PopUpDistance && !triggeredParticles)
        {
            triggeredParticles = true;
            if (PlayPopUpParticles)
                particles?.Play();
            piggy?.SetActive(true);
            GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.SpecialPopIn);
        }
        if (distance <= PanelDistance && !isShowing)
        {
            anim?.SetBool("Show", true);
            GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.AdPanel);
            isShowing = true;
            StartRoutine(WaitForAdCor());
        }
        else if (distance > PanelDistance && isShowing)
        {
            // Walking away also cancels the wait for a video, so the next approach starts it
            // afresh from the loading look.
            anim?.SetBool("Show", false);
            isShowing = false;
            StopAllRoutines();
        }
    }

    private void Tick()
    {
        int s = BoostTimer.Elapsed(twoTimesEarningsTime);
        // The boost still counts at exactly 300 s and ends at 301, the same limit that BoostTimer
        // applies on a restart.
        if (s > BoostTimer.Seconds)
        {
            Key.Clear();
            active = false;
            twoTimesMoneyUI?.SetActive(false);
            triggeredParticles = false;
            OnExpired();
            return;
        }
        if (twoTimesMoneyImageFill is not null)
            twoTimesMoneyImageFill.fillAmount = IntervalShift.Shift(s, 0, BoostTimer.Seconds, 1, 0);
    }

    /// <summary>
    /// Runs after the key is cleared and active is false. A boost that ran out before OnStart does
    /// not reach it.
    /// </summary>
    protected virtual void OnExpired() { }

    public IEnumerator WaitForAdCor()
    {
        adButtonLoading?.SetActive(true);
        adButtonLoaded?.SetActive(false);
        yield return new WaitUntil(() => RewardedVideo.Available);
        adButtonLoading?.SetActive(false);
        adButtonLoaded?.SetActive(true);
    }

    public virtual void WatchRewardedVideo()
    {
        if (!RewardedVideo.Available)
            return;
        ZorvikBrix.ShowRewardedVideo(RewardedVideoCallback, Placement);
    }

    public virtual void RewardedVideoCallback(bool complete)
    {
        if (complete)
            Activate();
    }

    public virtual void Activate()
    {
        twoTimesMoneyUI?.SetActive(true);
        active = true;
        // One moment goes to both the field and the key, so the countdown in this session and
        // after a restart agree.
        twoTimesEarningsTime = BoostTimer.Now;
        Key.Set(twoTimesEarningsTime);
        piggy?.SetActive(false);
        anim?.SetBool("Show", false);
    }
}
