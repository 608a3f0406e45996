using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// A vault safe. A plain one opens when the robber walks into it; a rewarded one offers its contents for a video.
/// Opening pays every loot item inside once, and the laser vault's only safe wins the level a moment later.
/// </summary>
public sealed class Safe : Component
{
    public BonusManager? bonusManager;
    public bool isRVSafe;
    public bool isTheOnlySafe;
    public float rewardMoneyVal;

    /// <summary>Holds the safe's loot items, switched off until the safe opens.</summary>
    public SceneObject? moneyParent;

    public Animator? canvasAnimator;
    public SceneObject? effects;
    public Text? MoneyText;
    public SceneObject? adButtonLoading;
    public SceneObject? adButtonLoaded;

    /// <summary>The safe has opened; it never closes again.</summary>
    public bool rewardGranted;

    /// <summary>The animator that plays the opening once it is enabled.</summary>
    public Animator? anim;

    public const string Placement = "InGameAdditionalMoney";

    private Routine? waiting;

    protected override void OnStart()
    {
        bonusManager = GlobalRef.bonusManager;
        if (anim.Exists())
            anim.Enabled = false;
        if (isRVSafe)
            PriceContents();
    }

    /// <summary>Half the starting money, split evenly over the items inside and rounded to tens each.</summary>
    private void PriceContents()
    {
        var items = Object.GetComponentsInChildren<ValuablesPrice>(includeInactive: true);
        foreach (var vp in items)
            vp.CalcPrice();
        double a = SideModeManager.StartingMoney();
        if (a > 0 && items.Count > 0)
        {
            a *= 0.5;
            double each = Math.Floor(Math.Round(a / items.Count / 10d, MidpointRounding.ToEven)) * 10d;
            foreach (var vp in items)
                vp.worth = each;
        }
        // The label shows what the safe pays, also when there is no starting money to share and the items keep
        // their own prices.
        foreach (var vp in items)
        {
            SideModeManager.TakeWorth(vp);
            rewardMoneyVal += (float)vp.worth;
        }
        if (MoneyText.Exists())
            MoneyText.text = CalcUtils.FormatNumber(rewardMoneyVal);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || rewardGranted)
            return;
        if (!isRVSafe)
        {
            OpenSafe();
            return;
        }
        SetShow(true);
        StopRoutine(waiting);
        waiting = StartRoutine(WaitForVideo());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != Tags.Player || !isRVSafe)
            return;
        SetShow(false);
        StopRoutine(waiting);
        waiting = null;
    }

    private IEnumerator WaitForVideo() => RewardedLook.UntilReady(adButtonLoading, adButtonLoaded);

    /// <summary>The offer's button: the video, when one is ready.</summary>
    public void OpenSafeClicked()
    {
        if (rewardGranted || !ZorvikBrix.IsRewardedVideoAvailable(true))
            return;
        GlobalEvents.onAdWatchStartStop.Invoke(true);
        ZorvikBrix.ShowRewardedVideo(OnVideo, Placement);
    }

    private void OnVideo(bool watched)
    {
        if (watched)
        {
            OpenSafe();
            SetShow(false);
            effects?.SetActive(false);
        }
        GlobalEvents.onAdWatchStartStop.Invoke(false);
    }

    /// <summary>Opens the safe and pays what it holds, once.</summary>
    public void OpenSafe()
    {
        if (rewardGranted)
            return;
        rewardGranted = true;
        if (anim.Exists())
            anim.Enabled = true;
        GlobalEvents.safeOpened.Invoke();
        if (isTheOnlySafe)
            StartRoutine(WinSoon());
        if (moneyParent is not null)
        {
            moneyParent.SetActive(true);
            foreach (var loot in moneyParent.GetComponentsInChildren<BonusLoot>(includeInactive: true))
            {
                loot.PrepareLoot();
                loot.OnLootStolen();
            }
        }
    }

    private IEnumerator WinSoon()
    {
        yield return new WaitSeconds(BonusManager.SafeWinSeconds);
        (bonusManager ?? GlobalRef.bonusManager)?.OnLevelCompleted();
    }

    private void SetShow(bool shown)
    {
        if (canvasAnimator.Exists() && canvasAnimator.HasParameter("Show"))
            canvasAnimator.SetBool("Show", shown);
    }
}
