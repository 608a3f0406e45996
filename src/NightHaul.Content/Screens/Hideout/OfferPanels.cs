using NightHaul.Content.Screens.Heist;
using NightHaul.Engine;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>
/// Shows the panel of one offer at a time, where they all stand: of those whose rule asks for its panel, the first
/// in the list (the nearer offers before the walking helper, who asks from farther off). None shows while a window
/// of the hideout or its town map is open over it, nor before the hideout has handed control to the player.
/// </summary>
public sealed class OfferPanels : Component
{
    public readonly List<(Animator anim, SceneObject panel)> offers = [];

    /// <summary>The screen the windows open on; the map is one of them.</summary>
    public SceneObject? screen;
    public SceneObject? map;
    public Game.HideoutManager? manager;

    private List<KitWindow> windows = [];

    protected override void OnStart() => windows = screen?.GetComponentsInChildren<KitWindow>(includeInactive: true) ?? [];

    protected override void OnAfterFrame()
    {
        bool taken = manager is { Ready: false } || map is { ActiveSelf: true } || windows.Exists(w => w.IsShown);
        foreach (var (anim, panel) in offers)
        {
            if (panel.IsDestroyed)
                continue;
            bool shown = !taken && anim.GetBool(HeistAnimators.Show);
            taken |= shown;
            if (panel.ActiveSelf != shown)
                panel.SetActive(shown);
        }
    }
}
