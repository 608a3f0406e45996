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

    /// <summary>Where a joint is now in the model's own space (origin 0.5 above the floor).</summary>
    public Vector3 LocalPoint(Joint joint) => Transform.InverseTransformPoint(Bone(joint).Position);
}
