using NightHaul.Content.Characters;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

/// <summary>Rules for looking at a building: its placed enemies dressed as their kinds and standing ready.</summary>
internal sealed class SampleRules : ILevelRules
{
    public SceneObject Enemy(EnemySite site, Transform group)
    {
        var rig = Outfitter.Agent(site.KindNumber, group);
        rig.Transform.LocalPosition = site.Position;
        rig.Transform.LocalRotation = QuaternionX.Yaw(site.Yaw + 180f);
        Animators.Agent(rig, site.KindNumber, Outfitter.AgentWeapon(site.KindNumber));
        return rig.Object;
    }
}
