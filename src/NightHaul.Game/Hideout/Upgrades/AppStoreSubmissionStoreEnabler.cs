namespace NightHaul.Game;

/// <summary>Opens every station at once when the remote configuration asks for the whole store.</summary>
public sealed class AppStoreSubmissionStoreEnabler : Component
{
    protected override void OnStart()
    {
        if (!IterationThree.config.isAllStoreAvailableForAppStore)
            return;
        foreach (var station in Enum.GetValues<UpgradeData.GeneralUpgradeType>())
            HideoutKeys.Station(station).Set(2);
    }
}
