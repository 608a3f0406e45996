using NightHaul.Engine;

namespace NightHaul.Content.Screens.Heist;

/// <summary>A window that the rules switch on by activating it still springs open, as every window does.</summary>
public sealed class SpringsOpen : Component
{
    public required KitWindow window;

    protected override void OnEnable()
    {
        if (!window.IsShown || window.group.alpha <= 0f)
            window.Show();
    }
}
