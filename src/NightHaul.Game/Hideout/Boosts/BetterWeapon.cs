namespace NightHaul.Game;

/// <summary>The better-gun offer: a video gives the better gun for 300 s.</summary>
public sealed class BetterWeapon : RewardedOffer
{
    public SceneObject? ak;
    public SceneObject? m249;
    public bool isInGameRV;

    public BetterWeapon() => canShow = true;

    protected override PrefDateKey Key => HideoutKeys.BetterWeaponTimer;

    protected override string Placement => "HideoutSpecialWeapon";

    protected override bool PlayPopUpParticles => !isInGameRV;

    /// <summary>Never on a first try or below map counter 4, except as the in-level offer.</summary>
    protected override bool DecideShown() => isInGameRV || (map_fake >= 4 && attempts > 0);

    public override void WatchRewardedVideo()
    {
        if (!RewardedVideo.Available)
            return;
        GlobalEvents.onAdWatchStartStop.Invoke(true);
        ZorvikBrix.ShowRewardedVideo(RewardedVideoCallback, Placement);
    }

    public override void RewardedVideoCallback(bool complete)
    {
        GlobalEvents.onAdWatchStartStop.Invoke(false);
        base.RewardedVideoCallback(complete);
    }

    public override void Activate()
    {
        base.Activate();
        GlobalEvents.changeWeapon.Invoke();
    }

    protected override void OnExpired()
    {
        ak?.SetActive(true);
        m249?.SetActive(false);
    }
}
