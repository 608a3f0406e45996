using System.Collections;
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>
/// Shows one object while no advertisement is ready and another once one is. Nothing in the game sets
/// <see cref="adAvaiable"/>: a scene binds it to whatever tells it.
/// </summary>
public sealed class UlvoAdChecker : Component
{
    public bool adAvaiable;
    public SceneObject? toEnableIfAdAvaiable;
    public SceneObject? toEnableIfAdUnavaiable;
    public bool checkingAd;
    public GameEvent successEvent = new("ad success");
    public Routine? checkRoutine;

    public void CheckAd()
    {
        if (checkingAd)
            return;
        checkingAd = true;
        toEnableIfAdUnavaiable?.SetActive(true);
        toEnableIfAdAvaiable?.SetActive(false);
        StopRoutine(checkRoutine);
        checkRoutine = StartRoutine(WaitForAd());
    }

    private IEnumerator WaitForAd()
    {
        yield return new WaitUntil(() => adAvaiable);
        toEnableIfAdAvaiable?.SetActive(true);
        toEnableIfAdUnavaiable?.SetActive(false);
    }

    public void StopChecking()
    {
        checkingAd = false;
        StopRoutine(checkRoutine);
        checkRoutine = null;
    }

    public void PlayAd() { }

    public void AdSuccessful() => successEvent.Invoke();

    public void AdUnsuccessful() { }
}
