/*
 * Wraps the local publisher services and passes calls through unchanged, except for rewarded
 * videos, which are reported as unavailable and fail when asked for. Vault.Create installs it when
 * a test wants a vault without videos.
 */
namespace NightHaul.Game.Tests.Modes;

/// <summary>The in-process services with no rewarded video ever ready, as on a device without a fill.</summary>
internal sealed class NoVideos(LocalPublisherServices inner) : IPublisherServices
{
    public bool IsInitialised => inner.IsInitialised;

    public void SubscribeOnInitFinished(Action<ZorvikBrixInitCallbackResult> onInitFinished) =>
        inner.SubscribeOnInitFinished(onInitFinished);

    public void Track(string eventName, IReadOnlyDictionary<string, object?> properties) => inner.Track(eventName, properties);

    public void Breadcrumb(string what, string level) => inner.Breadcrumb(what, level);

    public void LogToServices(string severity, string tag, string message) => inner.LogToServices(severity, tag, message);

    public void CountGamePlayed() => inner.CountGamePlayed();

    public bool IsRewardedVideoAvailable => false;

    /// <summary>
    /// The callback gets false before this method returns, and the inner services are not asked. A
    /// caller must therefore cope with an answer that arrives within its own call.
    /// </summary>
    public void ShowRewardedVideo(Action<bool> onComplete, string placement) => onComplete(false);

    public void ShowInterstitial(Action<bool> onComplete, bool ignoreConditions, string interstitialType) =>
        inner.ShowInterstitial(onComplete, ignoreConditions, interstitialType);

    public void ShowPrivacySettings(Action? onSettingsClosed) => inner.ShowPrivacySettings(onSettingsClosed);

    public T GetItemOrDefault<T>()
        where T : class, new() => inner.GetItemOrDefault<T>();
}
