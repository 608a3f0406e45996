using NightHaul.Content.Screens.Heist;
using NightHaul.Engine;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>
/// Shows the panel of one offer at a time, where they all stand: of those whose rule asks for its panel, the first
/// in the list (the nearer offers before the walking helper, who asks from farther off).
/// </summary>
public sealed class OfferPanels : Component
{
    public readonly List<(Animator anim, SceneObject panel)> offers = [];

    protected override void OnAfterFrame()
    {
        bool taken = false;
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
