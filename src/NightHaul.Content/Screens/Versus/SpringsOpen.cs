using NightHaul.Engine;

namespace NightHaul.Content.Screens.Versus;

/// <summary>A window that the rules switch on springs open as the kit's windows do.</summary>
public sealed class SpringsOpen : Component
{
    public required KitWindow window;

    protected override void OnEnable() => window.Show();
}
