using System.Collections;

namespace NightHaul.Game;

/// <summary>The look of every rewarded offer's button: a loading look until a video is ready, then the button.</summary>
public static class RewardedLook
{
    public static IEnumerator UntilReady(SceneObject? loading, SceneObject? loaded)
    {
        loading?.SetActive(true);
        loaded?.SetActive(false);
        yield return new WaitUntil(() => ZorvikBrix.IsRewardedVideoAvailable(true));
        loading?.SetActive(false);
        loaded?.SetActive(true);
    }
}
