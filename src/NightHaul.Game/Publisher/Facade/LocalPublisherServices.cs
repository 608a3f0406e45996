namespace NightHaul.Game;

/// <summary>
/// The publisher's services run in-process. They finish initialising a moment after start-up, read the remote
/// configuration then, keep analytics in a capped file beside the profile, show a rewarded video as a sponsor
/// break that pauses the game, and complete interstitials at once.
/// </summary>
public sealed class LocalPublisherServices : IPublisherServices
{
    /// <summary>Real seconds from the first request to the end of initialisation.</summary>
    public const float InitialiseSeconds = 0.2f;

    private readonly List<Action<ZorvikBrixInitCallbackResult>> waiting = [];
    private readonly ZorvikBrixInitCallbackResult result = new(true, true, false, false, "");
    private RemoteConfig remote = RemoteConfig.Empty;
    private AnalyticsLog? analytics;
    private PublisherRunner? runner;
    private SponsorBreak? current;

    public bool IsInitialised { get; private set; }

    public int GamesPlayed { get; private set; }

    /// <summary>The sponsor break on screen, if any.</summary>
    public SponsorBreak? CurrentBreak => current;

    public bool IsRewardedVideoAvailable
    {
        get
        {
            EnsureRunning();
            return IsInitialised && current is null;
        }
    }

    private AnalyticsLog Analytics => analytics ??= new AnalyticsLog(Path.Combine(Profile.DataDirectory, AnalyticsLog.FileName));

    public void SubscribeOnInitFinished(Action<ZorvikBrixInitCallbackResult> onInitFinished)
    {
        if (IsInitialised)
        {
            onInitFinished(result);
            return;
        }
        waiting.Add(onInitFinished);
        EnsureRunning();
    }

    public void Track(string eventName, IReadOnlyDictionary<string, object?> properties)
    {
        EnsureRunning();
        Analytics.Append(World.Current.Clock.GetUtcNow(), eventName, properties);
    }

    public void Breadcrumb(string what, string level) =>
        Track("breadcrumb", new Dictionary<string, object?> { ["what"] = what, ["level"] = level });

    public void LogToServices(string severity, string tag, string message)
    {
        Track(
            "log",
            new Dictionary<string, object?>
            {
                ["severity"] = severity,
                ["tag"] = tag,
                ["message"] = message,
            }
        );
        // The services' own errors are not the game's: the engine log hears of them as warnings only.
        Log.Warning($"{tag}: {message}");
    }

    public void CountGamePlayed() => GamesPlayed++;

    public void ShowRewardedVideo(Action<bool> onComplete, string placement)
    {
        if (current is not null)
        {
            onComplete(false);
            return;
        }
        Track("rewarded_shown", new Dictionary<string, object?> { ["placement"] = placement });
        current = new SponsorBreak(placement, SponsorBreak.DefaultSeconds, watched => EndBreak(watched, onComplete));
        TimeFreeze.Hold(current);
        AudioListener.Paused = true;
        PublisherScreens.SponsorBreak.Show(current);
        EnsureRunning();
    }

    public void ShowInterstitial(Action<bool> onComplete, bool ignoreConditions, string interstitialType)
    {
        Track("interstitial", new Dictionary<string, object?> { ["type"] = interstitialType, ["ignoreConditions"] = ignoreConditions });
        onComplete(false);
    }

    public void ShowPrivacySettings(Action? onSettingsClosed) =>
        PublisherScreens.Privacy.Show(PrivacyNotice.Text, () => onSettingsClosed?.Invoke());

    public T GetItemOrDefault<T>()
        where T : class, new() => remote.GetItemOrDefault<T>();

    /// <summary>Called once a frame by the services' own object, in real time.</summary>
    internal void Tick(float realSeconds, double realAge)
    {
        if (!IsInitialised && realAge >= InitialiseSeconds)
            FinishInitialising();
        current?.Advance(realSeconds);
    }

    /// <summary>Initialisation finishing now: the remote configuration is read and every waiting callback runs.</summary>
    public void FinishInitialising()
    {
        if (IsInitialised)
            return;
        remote = RemoteConfig.Load(Path.Combine(Profile.DataDirectory, RemoteConfig.FileName));
        IsInitialised = true;
        var callbacks = waiting.ToArray();
        waiting.Clear();
        foreach (var callback in callbacks)
            callback(result);
    }

    private void EndBreak(bool watched, Action<bool> onComplete)
    {
        var ended = current!;
        current = null;
        PublisherScreens.SponsorBreak.Hide(ended);
        // Only the pause this break made is lifted: a game that something else stopped stays stopped.
        TimeFreeze.Release(ended);
        AudioListener.Paused = false;
        Track("rewarded_closed", new Dictionary<string, object?> { ["placement"] = ended.Placement, ["watched"] = watched });
        onComplete(watched);
    }

    private void EnsureRunning()
    {
        // Before a world has a scene there is nowhere to run; the next request tries again.
        if (runner.Exists() || World.Current?.ActiveScene is null)
            return;
        var holder = new SceneObject("Publisher Services");
        runner = holder.Add(new PublisherRunner { services = this });
        Scenes.Spawn(holder);
        holder.KeepAcrossScenes();
    }
}
