namespace NightHaul.Game;

/// <summary>
/// The publisher's services behind <see cref="ZorvikBrix"/>: the one seam that tests replace. Every callback is
/// called exactly once, on the main thread.
/// </summary>
public interface IPublisherServices
{
    bool IsInitialised { get; }

    /// <summary>Calls back at once when already initialised, else when initialisation finishes.</summary>
    void SubscribeOnInitFinished(Action<ZorvikBrixInitCallbackResult> onInitFinished);

    /// <summary>Records one analytics event with its properties.</summary>
    void Track(string eventName, IReadOnlyDictionary<string, object?> properties);

    /// <summary>Leaves a trail mark for a later crash report: what happened, and in which level of the game.</summary>
    void Breadcrumb(string what, string level);

    /// <summary>A message for the services' own log, kept apart from the game's.</summary>
    void LogToServices(string severity, string tag, string message);

    /// <summary>One more game played, which paces the interstitials.</summary>
    void CountGamePlayed();

    bool IsRewardedVideoAvailable { get; }

    /// <summary>Answers true only when the video was watched to the end.</summary>
    void ShowRewardedVideo(Action<bool> onComplete, string placement);

    /// <summary>Answers whether an interstitial was shown.</summary>
    void ShowInterstitial(Action<bool> onComplete, bool ignoreConditions, string interstitialType);

    void ShowPrivacySettings(Action? onSettingsClosed);

    /// <summary>The record of type T as the remote configuration gives it, defaults where it gives nothing.</summary>
    T GetItemOrDefault<T>()
        where T : class, new();
}
