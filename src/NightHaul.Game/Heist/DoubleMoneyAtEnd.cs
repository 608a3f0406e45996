/*
 * Offers a rewarded video that pays the run's money a second time. OnStart waits for a video and
 * then swaps the loading sign for the loaded one, while Init supplies the amount. A finished video
 * leads through OnVideo to Banked, which pays and loads scene 0; an unfinished one restores the
 * button and waits again.
 */
using System.Collections;

namespace NightHaul.Game;

/// <summary>The side modes' double-money offer: a watched video banks the run's money once more.</summary>
public partial class DoubleMoneyAtEnd : Component
{
    public Text? endMoneyText;
    public SceneObject? endScreenWindow;
    public Text? doubleMoneyEndText;
    public SceneObject? doubleMoneyEndButton;
    public SceneObject? doubleMoneyEnd_Loading;
    public SceneObject? doubleMoneyEnd_Loaded;
    public double moneyExported;

    protected override void OnStart() => StartRoutine(WaitForDoubleMoneyRVToBeAvailable());

    public void Init(double _moneyExported)
    {
        moneyExported = _moneyExported;
        if (moneyExported == 0d)
            doubleMoneyEndButton?.SetActive(false);
    }

    public IEnumerator WaitForDoubleMoneyRVToBeAvailable()
    {
        doubleMoneyEnd_Loading?.SetActive(true);
        doubleMoneyEnd_Loaded?.SetActive(false);
        yield return new WaitUntil(() => ZorvikBrix.IsRewardedVideoAvailable(true));
        if (doubleMoneyEndText.Exists())
            doubleMoneyEndText.text = CalcUtils.FormatNumber(moneyExported * 2);
        doubleMoneyEnd_Loading?.SetActive(false);
        doubleMoneyEnd_Loaded?.SetActive(true);
    }

    public void DoubleMoneyGameOver()
    {
        if (!ZorvikBrix.IsRewardedVideoAvailable(true))
            return;
        ZorvikBrix.ShowRewardedVideo(OnVideo, "DoubleMoneyDefeatScreen");
        // Hidden while the video plays, so one offer cannot be pressed twice; OnVideo shows it
        // again if the video was not completed.
        doubleMoneyEndButton?.SetActive(false);
    }

    private void OnVideo(bool complete)
    {
        if (complete)
        {
            StartRoutine(Banked());
            return;
        }
        doubleMoneyEndButton?.SetActive(true);
        StartRoutine(WaitForDoubleMoneyRVToBeAvailable());
    }

    private IEnumerator Banked()
    {
        MultiplyMoney();
        yield return new WaitSeconds(0.5f);
        Scenes.Load(0);
    }

    public void MultiplyMoney()
    {
        // The text shows the doubled total but the save grows by a single share: for 500 exported
        // it reads 1000 and adds 500.
        if (endMoneyText.Exists())
            endMoneyText.text = CalcUtils.FormatNumber(moneyExported * 2);
        SavedKeys.Money.Set(SavedKeys.Money.Get() + moneyExported);
    }
}
