#if DEBUG
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

/// <summary>
/// A developer's aid of debug builds: F8 cuts the connection and brings it back, so the no-connection panel can be
/// looked at on a desktop, which is always connected. A player's build does not contain it.
/// </summary>
public sealed class ConnectionDrill : Component
{
    public const Key DrillKey = Key.F8;

    public required NoInternetController gate;

    public bool Offline { get; private set; }

    protected override void OnFrame()
    {
        if (World.Current.Input.WentDown(DrillKey))
            Toggle();
    }

    public void Toggle()
    {
        Offline = !Offline;
        bool offline = Offline;
        Connectivity.IsReachable = () => !offline;
        gate.RestartChecker();
    }
}
#endif
