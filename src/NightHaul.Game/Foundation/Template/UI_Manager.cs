/*
 * Holds the balance in memory from OnStart on, changes it through addMoney events and RemoveMoney,
 * and writes it back when a match ends or the application's pause or focus changes. StartMatch
 * raises startBattle, and endBattleSuccess brings control back to EndedMatch. A win shows its
 * banner and the play button again; a loss shows its banner, fades out and loads scene 0.
 */
using System.Globalization;

namespace NightHaul.Game;

/// <summary>
/// The raft's screen: its money, the play button that starts a match, and the banners of a match's start and
/// end. A lost match fades back to the hideout.
/// </summary>
public sealed class UI_Manager : Component
{
    public const string UiTag = "UI";

    public bool matchStarted;
    public Animator? playButtonAnim;
    public SceneObject? levelManager;
    public Text? moneyText;
    public SceneObject? roundStart;
    public SceneObject? roundCompleted;
    public SceneObject? roundFailed;
    public Animator? fade;
    public double money;

    protected override void OnStart()
    {
        money = SavedKeys.Money.Get();
        ShowMoney();
        GlobalEvents.endBattleSuccess.AddListener(EndedMatch, this);
        GlobalEvents.addMoney.AddListener(AddMoney, this);
        StartRoutine(FadeIn());
    }

    public void StartMatch()
    {
        if (matchStarted)
            return;
        // Set before startBattle is raised, so a listener that calls StartMatch again returns at
        // once.
        matchStarted = true;
        playButtonAnim?.SetBool("Show", false);
        GlobalEvents.startBattle.Invoke();
        StartRoutine(Banner(roundStart));
    }

    public void EndedMatch(bool success)
    {
        matchStarted = false;
        // Saved before the routines start, because a loss ends by loading another scene, and this
        // object's balance must be stored by then.
        SaveMoney();
        if (success)
        {
            StartRoutine(Banner(roundCompleted));
            playButtonAnim?.SetBool("Show", true);
        }
        else
            StartRoutine(Failed());
    }

    public void AddMoney(int amount)
    {
        money += amount;
        ShowMoney();
    }

    public void RemoveMoney(int m)
    {
        money -= m;
        ShowMoney();
    }

    public void ResetPrefs() => Prefs.DeleteAll();

    protected override void OnApplicationPause(bool paused) => SaveMoney();

    protected override void OnApplicationFocus(bool focused) => SaveMoney();

    /// <summary>
    /// Overwrites the stored balance with this copy, so money must already include every change
    /// made while the screen is up.
    /// </summary>
    internal void SaveMoney() => SavedKeys.Money.Set(money);

    private void ShowMoney()
    {
        if (moneyText.Exists())
            moneyText.text = money.ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator<object?> FadeIn()
    {
        if (!fade.Exists())
            yield break;
        fade.Object.SetActive(true);
        fade.Play("FadeIn");
        yield return new WaitSeconds(0.5f);
        // The fade object is switched off after half a second, once the screen is meant to be
        // visible.
        fade.Object.SetActive(false);
    }

    private IEnumerator<object?> FadeOut()
    {
        if (fade.Exists())
        {
            fade.Object.SetActive(true);
            fade.Play("FadeOut");
        }
        // The wait and the scene load happen even without a fade animator, so a lost match still
        // leaves the scene.
        yield return new WaitSeconds(1f);
        Scenes.Load(0);
    }

    private static IEnumerator<object?> Banner(SceneObject? banner)
    {
        banner?.SetActive(true);
        yield return new WaitSeconds(1.5f);
        banner?.SetActive(false);
    }

    private IEnumerator<object?> Failed()
    {
        // The banner runs to its end before the fade starts: 1.5 seconds plus 1 second, so scene 0
        // loads about 2.5 seconds after the loss.
        yield return Banner(roundFailed);
        yield return FadeOut();
    }
}
