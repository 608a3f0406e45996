namespace NightHaul.Game;

/// <summary>
/// The one way the hideout pays by a rewarded video: the video is asked for only when it is available, and the
/// grant runs only on a callback of true.
/// </summary>
public static class RewardedVideo
{
    public static bool Available => ZorvikBrix.IsRewardedVideoAvailable(true);

    /// <summary>Shows a video and grants on a full watch; false when no video was available.</summary>
    public static bool Show(string placement, Action grant, Action? refused = null)
    {
        if (!Available)
            return false;
        ZorvikBrix.ShowRewardedVideo(
            watched =>
            {
                if (watched)
                    grant();
                else
                    refused?.Invoke();
            },
            placement
        );
        return true;
    }
}
