namespace NightHaul.Game;

/// <summary>
/// The game's only way to its publisher's services: initialisation, analytics, advertisements, the privacy screen
/// and remote configuration. The services run in-process (<see cref="LocalPublisherServices"/>); nothing leaves
/// the machine.
/// </summary>
public static class ZorvikBrix
{
    public const string Tag = "ZorvikBrix";

    private static IPublisherServices? services;

    static ZorvikBrix() => ProcessState.OnReset(() => services = null);

    /// <summary>The services in use; tests put their own here.</summary>
    public static IPublisherServices Services
    {
        get => services ??= new LocalPublisherServices();
        set => services = value;
    }

    public static void SubscribeOnInitFinishedEvent(Action<ZorvikBrixInitCallbackResult> onInitFinished) =>
        Services.SubscribeOnInitFinished(onInitFinished);

    /// <summary>Reports a run's start; a report made before initialisation is logged as early and still sent.</summary>
    public static void OnGameStarted(GameStartedParameters parameters)
    {
        if (!Services.IsInitialised)
            Services.LogToServices(
                "error",
                Tag,
                "OnGameStarted is called too early. Please subscribe to ZorvikBrix.SubscribeOnInitFinishedEvent and wait until the Zorvik Brix is initialized."
            );
        Services.Breadcrumb("level start", parameters.level);
        Services.Track("game_started", AnalyticsProperties.Of(parameters));
    }

    public static void OnGameFinished(GameFinishedParameters parameters)
    {
        Services.Breadcrumb("level end", parameters.level);
        Services.Track("game_finished", AnalyticsProperties.Of(parameters));
        Services.CountGamePlayed();
    }

    public static void OnItemTransaction(ItemTransactionParameters parameters) =>
        Services.Track("item_transaction", AnalyticsProperties.Of(parameters));

    public static void TrackCustomEvent(
        string eventName,
        Dictionary<string, object?>? eventProperties,
        string? type = null,
        IReadOnlyList<string>? analyticsProviders = null,
        Dictionary<string, object?>? eventContextProperties = null
    ) =>
        Services.Track(
            "custom",
            new Dictionary<string, object?>
            {
                ["name"] = eventName,
                ["type"] = type,
                ["providers"] = analyticsProviders,
                ["properties"] = eventProperties,
                ["context"] = eventContextProperties,
            }
        );

    /// <summary>Calls back exactly once, whether or not an interstitial was shown.</summary>
    public static void ShowInterstitial(Action<bool> onComplete, bool ignoreConditions, string interstitialType) =>
        Services.ShowInterstitial(onComplete, ignoreConditions, interstitialType);

    public static bool IsRewardedVideoAvailable(bool showLogs) => Services.IsRewardedVideoAvailable;

    /// <summary>Calls back exactly once: true only when the video was watched to the end.</summary>
    public static void ShowRewardedVideo(Action<bool> onComplete, string rewardedType) =>
        Services.ShowRewardedVideo(onComplete, rewardedType);

    public static void OnRewardedVideoButtonShown(string rewardedType) =>
        Services.Track("rewarded_button_shown", new Dictionary<string, object?> { ["placement"] = rewardedType });

    public static void ShowGDPRSettings(Action? onSettingsClosed) => Services.ShowPrivacySettings(onSettingsClosed);

    public static void OnGameInteractable() => Services.Track("game_interactable", new Dictionary<string, object?>());

    /// <summary>Never null: a fresh record with its defaults when the configuration lacks it.</summary>
    public static T GetItemOrDefault<T>()
        where T : class, new() => Services.GetItemOrDefault<T>();
}
