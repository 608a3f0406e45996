using System.Collections;

namespace NightHaul.Game;

public abstract partial class SideModeManager
{
    public SceneObject? reviveAdWindow;
    public Image? reviveAdFill;
    public SceneObject? videoIcon;
    public SceneObject? skipItIcon;

    /// <summary>Seconds the revive window stays open.</summary>
    public const float ReviveSeconds = 4f;

    public const string RevivePlacement = "ReviveBonus";

    public float reviveUITime = ReviveSeconds;
    public bool reviveADClicked;

    /// <summary>A catch (or a death) is being handled; the run waits on the revive window.</summary>
    public bool isInPauseMode;

    /// <summary>The one revive offer of the run has been made.</summary>
    public bool reviveOptionShown;

    private Routine? reviveWindow;

    /// <summary>Whether the window opens only when a rewarded video is ready; a mode that offers tickets first says no.</summary>
    protected virtual bool ReviveNeedsVideo => true;

    /// <summary>The revive has been granted: the mode lets the robber and the level go on.</summary>
    protected abstract void OnRevived();

    /// <summary>The catch was not revived: the run is lost.</summary>
    protected abstract void OnNotRevived();

    /// <summary>The revive button shows a ticket when there is one, else the video.</summary>
    protected void ShowReviveIcon()
    {
        bool ticket = SideModeKeys.SkipIts.Get() > 0;
        videoIcon?.SetActive(!ticket);
        skipItIcon?.SetActive(ticket);
    }

    /// <summary>
    /// A catch: opens the one revive window of the run, or, when it has been offered already (or no video is ready
    /// where one is needed), loses the run. Ignored while a catch is being handled or after the run has ended.
    /// </summary>
    public void Catch()
    {
        if (isInPauseMode || ended)
            return;
        isInPauseMode = true;
        if (reviveOptionShown || (ReviveNeedsVideo && !ZorvikBrix.IsRewardedVideoAvailable(true)))
        {
            OnNotRevived();
            return;
        }
        reviveUITime = ReviveSeconds;
        reviveADClicked = false;
        reviveOptionShown = true;
        reviveWindow = StartRoutine(ReviveWindow());
    }

    private IEnumerator ReviveWindow()
    {
        reviveAdWindow?.SetActive(true);
        while (reviveUITime > 0f && !reviveADClicked)
        {
            reviveUITime -= Time.Delta;
            if (reviveAdFill.Exists())
                reviveAdFill.fillAmount = reviveUITime * 0.25f;
            yield return null;
        }
        ZorvikBrix.OnRewardedVideoButtonShown(RevivePlacement);
        reviveWindow = null;
        bool video = ZorvikBrix.IsRewardedVideoAvailable(true);
        int tickets = SideModeKeys.SkipIts.Get();
        if (!reviveADClicked || (ReviveNeedsVideo && !video))
            OnNotRevived();
        else if (tickets > 0)
        {
            SideModeKeys.SkipIts.Set(Math.Max(0, tickets - 1));
            Revive();
        }
        else if (video)
            ZorvikBrix.ShowRewardedVideo(OnReviveAdCompleted, RevivePlacement);
        else
            OnNotRevived();
        yield return null;
        reviveAdWindow?.SetActive(false);
    }

    /// <summary>The revive video's answer; one that comes after the run has ended changes nothing.</summary>
    public void OnReviveAdCompleted(bool completed)
    {
        if (ended)
            return;
        if (completed)
            Revive();
        else
            OnNotRevived();
    }

    private void Revive()
    {
        if (ended)
            return;
        isInPauseMode = false;
        OnRevived();
    }

    /// <summary>The revive window's revive button.</summary>
    public void ReviveWithAdClicked() => reviveADClicked = true;

    /// <summary>The revive window's no-thanks button: the run is lost at once.</summary>
    public void SkipReviveClicked()
    {
        if (ended)
            return;
        CloseReviveWindow();
        OnNotRevived();
    }

    /// <summary>Stops an open revive window and hides it.</summary>
    protected void CloseReviveWindow()
    {
        StopRoutine(reviveWindow);
        reviveWindow = null;
        reviveAdWindow?.SetActive(false);
    }

    /// <summary>Whether a revive window is counting down now.</summary>
    public bool ReviveWindowOpen => reviveWindow is not null;
}
