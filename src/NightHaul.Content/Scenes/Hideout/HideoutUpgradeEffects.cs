using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>
/// Shows the vendors' upgrades on the people they are for, where they are bought: the robber's ring of glints when
/// his gun is upgraded, and a puff round every helper of the crew when the helpers' power goes up.
/// </summary>
public sealed class HideoutUpgradeEffects : Component
{
    public required ParticleSystem gunUpgrade;
    public required HideoutCrew crew;

    protected override void OnCreate()
    {
        GlobalEvents.upgradeWeapon.AddListener(gunUpgrade.Play, this);
        GlobalEvents.upgradeHelper.AddListener(PuffCrew, this);
    }

    private void PuffCrew()
    {
        foreach (var helper in crew.Followers)
            if (helper.ActiveInHierarchy)
                Effects.PlayOnce("Poof", helper.Transform.Position + new System.Numerics.Vector3(0f, 1f, 0f));
    }
}
