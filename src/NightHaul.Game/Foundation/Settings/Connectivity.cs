namespace NightHaul.Game;

/// <summary>Whether the device can reach the network. The services run in-process, so a desktop always can.</summary>
public static class Connectivity
{
    public static Func<bool> IsReachable = () => true;

    static Connectivity() => ProcessState.OnReset(() => IsReachable = () => true);
}
