using NightHaul.Content.Characters;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>An idle-to-run animator for a dressed person, made from the rig's key poses and driven by "Speed" (0 to 1).</summary>
public static class Locomotion
{
    public static Animator For(CharacterRig rig)
    {
        var controller = new AnimatorController().AddFloat("Speed");
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState(
            "Move",
            new BlendTree("Speed").Add(Motions.Idle(Hold.Bare), 0f).Add(Motions.Run(Hold.Bare), 1f)
        );
        return rig.Object.Add(new Animator { controller = controller });
    }
}
