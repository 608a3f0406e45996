using System.Collections;
using System.Globalization;

namespace NightHaul.Game;

public partial class BonusManager
{
    public Text? timerText;
    public Text? bigTimerText;
    public Slider? progressBar;
    public Text? progressBarText;
    public Animator? progressBarAnim;
    public SceneObject? firstTimer;
    public SceneObject? secondTimer;

    /// <summary>Seconds left in the bonus vault.</summary>
    public float timer = 60f;

    /// <summary>The countdown has run out and raised its catch.</summary>
    public bool alarm;

    /// <summary>The progress bar is never quite empty, so that it reads as a bar from the start.</summary>
    public const float ProgressFloor = 0.166f;

    protected override void OnFrame()
    {
        if (isLasersLevel || isInPauseMode || !startCount || timer <= 0f)
            return;
        timer -= Time.Delta;
        if (timer <= 0f)
        {
            timer = 0f;
            if (!alarm)
            {
                alarm = true;
                GlobalEvents.touchedPlayer.Invoke();
            }
        }
        ShowTimer();
    }

    /// <summary>
    /// MM:SS and a red "s". The whole seconds are rounded once, before they are split, so that 59.6 s reads 01:00
    /// rather than 00:60.
    /// </summary>
    public static string TimerText(float seconds)
    {
        int whole = (int)Math.Round(Math.Max(0f, seconds), MidpointRounding.ToEven);
        return Two(whole / 60) + ":" + Two(whole % 60) + "<color=#F64A5F>s</color>";
    }

    private static string Two(int v) => v.ToString("00", CultureInfo.InvariantCulture);

    private void ShowTimer()
    {
        string shown = TimerText(timer);
        if (timerText.Exists())
            timerText.text = shown;
        if (bigTimerText.Exists())
            bigTimerText.text = shown;
    }

    private void ShowProgress()
    {
        if (progressBar.Exists())
            progressBar.value = allMoney > 0 ? IntervalShift.Shift(moneyCount, 0, allMoney, ProgressFloor, 1f) : ProgressFloor;
        if (progressBarText.Exists())
            progressBarText.text =
                moneyCount.ToString(CultureInfo.InvariantCulture) + " / " + allMoney.ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator Intro()
    {
        if (!isLasersLevel)
            firstTimer?.SetActive(true);
        yield return new WaitSeconds(IntroSeconds);
        yield return Explain(isLasersLevel ? SideModeKeys.FirstTimeLasers : SideModeKeys.FirstTimeBonus);
        if (!isLasersLevel)
        {
            firstTimer?.SetActive(false);
            secondTimer?.SetActive(true);
        }
        yield return new WaitSeconds(StartSeconds);
        if (!ended)
            startCount = true;
    }
}
