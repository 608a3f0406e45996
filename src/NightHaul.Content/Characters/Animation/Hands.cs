using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// The two-bone hands of a person. The right hand holds the grip, which is its own child, so it needs no target of
/// its own and starts with none; the left hand reaches for the held gun's support point. The rules move the targets
/// onto a load and back, and set the master weight to 0 when the hands should follow the animation alone.
/// </summary>
public static class Hands
{
    public const string SupportName = "Left hand on gun";

    /// <summary>Adds the hands' solver, the left hand on the gun's support point when a gun is given.</summary>
    public static HandIK Add(CharacterRig rig, GunModel? gun)
    {
        var left = rig.Object.Add(Limb(rig, Joint.UpperArmL, Joint.LowerArmL, Joint.HandL));
        var right = rig.Object.Add(Limb(rig, Joint.UpperArmR, Joint.LowerArmR, Joint.HandR));
        var ik = rig.Object.Add(new HandIK { left = left, right = right });
        if (gun is not null)
            OnGun(rig, ik, gun);
        return ik;
    }

    /// <summary>Puts the left hand's target on a newly held gun's support point.</summary>
    public static void OnGun(CharacterRig rig, HandIK ik, GunModel gun)
    {
        var support = rig.Grip.Find(SupportName) ?? new SceneObject(SupportName, rig.Grip).Transform;
        // The target is where the wrist goes: the support point less the palm's reach from the wrist, taken in the
        // fitted aiming pose, where the palm already rests on the gun.
        support.LocalPosition = gun.Support + WristFromPalm(gun.LongGun ? Poses.Aim : Poses.AimPistol);
        if (ik.left is { } left)
            left.target = support;
    }

    private static TwoBoneIK Limb(CharacterRig rig, Joint root, Joint mid, Joint tip) =>
        new()
        {
            root = rig.Bone(root),
            mid = rig.Bone(mid),
            tip = rig.Bone(tip),
        };

    /// <summary>The wrist's offset from the palm in the grip's frame, with the left arm in the pose.</summary>
    private static Vector3 WristFromPalm(Pose pose)
    {
        Matrix4x4 Frame(Joint joint)
        {
            Matrix4x4 local =
                Matrix4x4.CreateFromQuaternion(Rig.LocalRestRotation(joint) * QuaternionX.Euler(pose.Turn(joint)))
                * Matrix4x4.CreateTranslation(Rig.LocalRest(joint) + (joint == Joint.Hips ? pose.HipsShift : Vector3.Zero));
            return Rig.Parent(joint) is { } parent ? local * Frame(parent) : local;
        }
        Matrix4x4 hand = Frame(Joint.HandL);
        Vector3 wrist = hand.Translation,
            palm = Vector3.Transform(Rig.Palm, hand);
        Matrix4x4.Invert(Frame(Joint.Grip), out var toGrip);
        return Vector3.TransformNormal(wrist - palm, toGrip);
    }
}
