using NightHaul.Engine;

namespace NightHaul.Content.Screens;

/// <summary>A window that the rules switch on by activating it still springs open, as every window does.</summary>
public sealed class SpringsOpen : Component
{
    public required KitWindow window;

    protected override void OnEnable() => window.Show();
}
