using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// The bones of one dressed person, in palette order, and the points where a gun and a shield are held. The
/// animator moves the bones; this component only finds them and can put the body in a pose.
/// </summary>
public sealed class CharacterRig : Component
{
    public required Look look;

    public required Transform[] bones;

    public required SkinnedMeshRenderer body;

    /// <summary>The gun now in the hand, if any.</summary>
    public SceneObject? gun;

    public Transform Bone(Joint joint) => bones[(int)joint];

    public Transform Grip => Bone(Joint.Grip);

    public Transform Muzzle => Bone(Joint.Muzzle);

    /// <summary>Sets every bone to its rest place turned as the pose says.</summary>
    public void ApplyPose(Pose pose)
    {
        foreach (Joint joint in Enum.GetValues<Joint>())
        {
            if (joint is Joint.Grip or Joint.Muzzle)
                continue;
            Transform bone = Bone(joint);
            bone.LocalRotation = QuaternionX.Euler(pose.Turn(joint));
            if (joint == Joint.Hips)
                bone.LocalPosition = Rig.LocalRest(Joint.Hips) + pose.HipsShift;
        }
    }

    /// <summary>Puts a gun in the right hand, in place of whatever it held, and moves the muzzle point to its muzzle.</summary>
    public SceneObject Hold(GunModel model)
    {
        SceneObject held = HoldItem(model.Name, model.Mesh);
        Muzzle.LocalPosition = model.Muzzle;
        return held;
    }

    /// <summary>Puts any hand-held mesh (a baton, a grenade) in the right hand, its +z along the fingers.</summary>
    public SceneObject HoldItem(string name, Mesh mesh)
    {
        gun?.Destroy();
        gun = new SceneObject(name, Grip);
        gun.Add(new MeshRenderer { mesh = mesh, material = body.material });
        return gun;
    }

    /// <summary>
    /// Straps the riot shield to the left forearm, upright and facing forward while the arm is in
    /// <see cref="Poses.Guard"/>. The returned object is the one to hide when the shield breaks.
    /// </summary>
    public SceneObject TakeShield()
    {
        var shield = new SceneObject("Shield", Bone(Joint.LowerArmL));
        shield.Transform.LocalPosition = new Vector3(0.06f, -0.34f, 0.02f);
        shield.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        shield.Add(new MeshRenderer { mesh = Armory.RiotShield, material = body.material });
        return shield;
    }
}
