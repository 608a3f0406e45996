using System.Collections;
using System.Globalization;

namespace NightHaul.Game;

/// <summary>
/// The hideout's door to the bonus vault. After each visit it stays shut for a cooldown; meanwhile the vault can
/// still be entered for a skip ticket or a rewarded video.
/// </summary>
public sealed class BonusData : Component
{
    public Animator? anim;
    public Text? timeText;
    public Text? timeTextPanel;
    public Button? playButton;
    public DateTimeOffset startDate;
    public bool started;
    public PlayerController? playerScript;
    public Animator? fade;
    public bool unlocked = true;
    public bool isAvailable;
    public SceneObject? adButtonObject;
    public SceneObject? adButtonLoading;
    public SceneObject? skipitObj;
    public SceneObject? wrviconObj;
    public bool watchAd;

    /// <summary>The bonus vault's scene.</summary>
    public const int BonusScene = 3;

    public static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(20);

    public const string Placement = "BonusPlay";

    private static DateTimeOffset Now => World.Current.Clock.GetUtcNow();

    protected override void OnStart()
    {
        // A first-time player finds the door ready.
        if (!SideModeKeys.BonusTime.TryGet(out _))
            SideModeKeys.BonusTime.Set(Now.AddMonths(-1));
        SideModeKeys.BonusTime.TryGet(out startDate);
    }

    protected override void OnFrame()
    {
        if (!unlocked)
        {
            SetText(timeText, "<size=35>???");
            Fight.Show(playButton?.Object, false);
            return;
        }
        Fight.Show(playButton?.Object, true);
        var elapsed = Now - startDate;
        if (elapsed < Cooldown)
        {
            string left = TimeLeft(Cooldown - elapsed);
            SetText(timeText, Localization.GetTranslation("I_Bonus") + "\n<size=25>" + left);
            SetText(timeTextPanel, left);
            isAvailable = false;
            return;
        }
        SetText(timeText, Localization.GetTranslation("world.BonusReady").ToUpperInvariant());
        SetText(timeTextPanel, Localization.GetTranslation("world.Bonus_available").ToUpperInvariant());
        isAvailable = true;
        watchAd = false;
        adButtonObject?.SetActive(false);
        adButtonLoading?.SetActive(false);
    }

    /// <summary>"00:MM:SS" of the time left.</summary>
    public static string TimeLeft(TimeSpan left)
    {
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        int minutes = (int)left.TotalMinutes;
        return "00:"
            + minutes.ToString("00", CultureInfo.InvariantCulture)
            + ":"
            + left.Seconds.ToString("00", CultureInfo.InvariantCulture);
    }

    private static void SetText(Text? text, string value)
    {
        if (text.Exists())
            text.text = value;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || !unlocked)
            return;
        SetShow(true);
        Fight.Play(SoundController.SoundType.OpenMap, false);
        if (isAvailable)
        {
            watchAd = false;
            adButtonObject?.SetActive(false);
            return;
        }
        StartRoutine(OfferPaidEntry());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != Tags.Player || !unlocked)
            return;
        StopAllRoutines();
        SetShow(false);
    }

    private IEnumerator OfferPaidEntry()
    {
        watchAd = true;
        adButtonObject?.SetActive(true);
        wrviconObj?.SetActive(true);
        skipitObj?.SetActive(false);
        adButtonLoading?.SetActive(true);
        if (SideModeKeys.SkipIts.Get() > 0)
        {
            adButtonLoading?.SetActive(false);
            wrviconObj?.SetActive(false);
            skipitObj?.SetActive(true);
            yield break;
        }
        yield return new WaitUntil(() => ZorvikBrix.IsRewardedVideoAvailable(true));
        adButtonLoading?.SetActive(false);
    }

    /// <summary>The panel's play button: free after the cooldown, a ticket or a watched video before it.</summary>
    public void StartBonus()
    {
        if (started)
            return;
        if (!watchAd)
        {
            Enter();
            return;
        }
        int tickets = SideModeKeys.SkipIts.Get();
        if (tickets > 0)
        {
            SideModeKeys.SkipIts.Set(tickets - 1);
            Enter();
            return;
        }
        if (ZorvikBrix.IsRewardedVideoAvailable(true))
            ZorvikBrix.ShowRewardedVideo(
                watched =>
                {
                    if (watched && !started)
                        Enter();
                },
                Placement
            );
    }

    private void Enter()
    {
        started = true;
        playerScript ??= Scenes.FindWithTag(Tags.Player)?.GetComponent<PlayerController>();
        if (playerScript.Exists())
            playerScript.canMove = false;
        // The cooldown runs from a minute before entry, so the door reopens 19 minutes later.
        SideModeKeys.BonusTime.Set(Now.AddMinutes(-1));
        StartRoutine(FadeAndLoad());
    }

    private IEnumerator FadeAndLoad()
    {
        if (fade.Exists() && fade.HasState(0, "FadeOut"))
            fade.Play("FadeOut");
        yield return new WaitSeconds(0.5f);
        Scenes.Load(BonusScene);
    }

    private void SetShow(bool shown)
    {
        if (anim.Exists() && anim.HasParameter("Show"))
            anim.SetBool("Show", shown);
    }
}
