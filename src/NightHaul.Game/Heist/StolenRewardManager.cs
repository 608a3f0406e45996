/*
 * Settles the run's stolen items in OnStart, then plays the result as an animation. The new total,
 * target and gems are stored before any routine runs, so leaving the screen early loses nothing.
 * Count shows the total rising while PopUp reveals the item objects beside it; after a reward,
 * Count waits until OnFrame sees a press and sets pressedNext, and then it shows the next button.
 */
using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// The extra-rewards screen: adds the last run's stolen items to a lifetime total, counts it up, and gives 150 gems
/// whenever the total passes a target that then grows by 500.
/// </summary>
public partial class StolenRewardManager : Component
{
    public const int RewardGems = 150;
    public const int TargetStep = 500;

    public Text? allStolenTxt;
    public Text? targetStolenTxt;
    public Text? currentStolenTxt;
    public SceneObject? nextButton;
    public int currentStolen = 30;
    public int allStolen;
    public int targetStolen;
    public SceneObject?[] valuables = [];
    /// <summary>
    /// Starts true so that a run without a reward passes straight through Count; OnStart clears it
    /// when a reward is due.
    /// </summary>
    public bool pressedNext = true;
    public Animator? rewardAnim;
    public bool canPress;

    private static string Whole(int v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        allStolen = HeistKeys.AllStolen.Get();
        SetText(allStolenTxt, Whole(allStolen));
        targetStolen = HeistKeys.TargetStolen.Get();
        SetText(targetStolenTxt, "/ " + Whole(targetStolen));
        currentStolen = HeistKeys.CurrentStolen.Get();
        // The old total is kept because Count steps the label up from it after allStolen has been
        // raised.
        int before = allStolen;
        allStolen += currentStolen;
        // Reaching the target exactly is enough. With 480 stored, 30 new and a target of 500, the
        // total becomes 510, the target 1000, and 150 gems are added. One visit gives one reward
        // at most.
        if (allStolen >= targetStolen)
        {
            targetStolen += TargetStep;
            HeistKeys.TargetStolen.Set(targetStolen);
            HeistKeys.Gems.Set(HeistKeys.Gems.Get() + RewardGems);
            pressedNext = false;
        }
        HeistKeys.AllStolen.Set(allStolen);
        SetText(currentStolenTxt, "+" + Whole(currentStolen));
        StartRoutine(Count(before));
    }

    private static void SetText(Text? label, string text)
    {
        if (label.Exists())
            label.text = text;
    }

    private IEnumerator Count(int before)
    {
        yield return new WaitSeconds(4f);
        int n = currentStolen;
        StartRoutine(PopUp(n));
        for (int i = 1; i <= n; i++)
        {
            SetText(allStolenTxt, Whole(before + i));
            // Splits about two seconds evenly: 30 items wait roughly 0.067 seconds each. With no
            // items the loop is skipped, so nothing is divided by zero.
            yield return new WaitSeconds(2f / n);
        }
        if (!pressedNext)
        {
            rewardAnim?.SetBool("Show", true);
            yield return new WaitSeconds(2f);
            // Presses count from here on, so a tap made while the reward is still appearing does
            // not dismiss it.
            canPress = true;
            yield return new WaitUntil(() => pressedNext);
        }
        if (rewardAnim.Exists() && rewardAnim.GetBool("Show"))
            rewardAnim.SetBool("Show", false);
        nextButton?.SetActive(true);
    }

    private IEnumerator PopUp(int n)
    {
        // No more objects are shown than exist: 30 items with 10 objects reveal 10, one every 0.2
        // seconds.
        int shown = Math.Min(n, valuables.Length);
        for (int i = 0; i < shown; i++)
        {
            valuables[i]?.SetActive(true);
            yield return new WaitSeconds(2f / valuables.Length);
        }
    }

    protected override void OnFrame()
    {
        // A tap presses and lifts within one frame, so a finger that went down counts as much as one held.
        var input = World.Current.Input;
        if (canPress && (input.PointerHeld || input.PointerWentDown))
            pressedNext = true;
    }

    public void ToHideout() => Scenes.Load(0);
}
