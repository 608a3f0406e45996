using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

/// <summary>
/// The window over a game that the connection gate has frozen. The gate only switches it on and off; this makes it
/// spring open like every window, and lets the player ask for a check at once.
/// </summary>
public sealed class NoConnectionPanel : Component
{
    public required KitWindow window;
    public required KitButton retry;
    public NoInternetController? gate;

    protected override void OnCreate() => retry.onClick.AddListener(() => gate?.RestartChecker(), this);

    protected override void OnEnable() => window.Show();
}
