using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>
/// Copies the physics of one ragdoll skeleton onto another model whose bones have the same names: bodies (asleep
/// and kinematic), colliders (disabled) and character joints, so the copy lies still until it is let go.
/// </summary>
public sealed class RagdollSetter : Component
{
    public SceneObject? ragdollParent;
    public SceneObject? objectReceiving;

    protected override void OnStart()
    {
        if (objectReceiving is not null)
            setRagDoll(objectReceiving);
    }

    public void generateRagdollClone()
    {
        if (objectReceiving is not null)
            setRagDoll(objectReceiving);
    }

    public void setRagDoll(SceneObject receiver)
    {
        if (ragdollParent is null)
            return;
        var sources = ragdollParent.GetComponentsInChildren<Rigidbody>();
        foreach (var source in sources)
        {
            if (RecursiveFindChild(receiver.Transform, source.Name) is not { } bone)
            {
                Log.Error($"The model {receiver.Name} has no bone named {source.Name}.");
                continue;
            }
            bone.Object.Add(
                new Rigidbody
                {
                    mass = source.mass,
                    velocity = default,
                    angularVelocity = default,
                    isKinematic = true,
                }
            );
            CopyColliders(source.Object, bone.Object);
        }
        // Joints come after every body exists, since a joint names the body of another bone.
        foreach (var source in sources)
            if (source.GetComponent<CharacterJoint>() is { } joint && RecursiveFindChild(receiver.Transform, source.Name) is { } bone)
                bone.Object.Add(CopyJoint(joint, receiver.Transform));
    }

    private static void CopyColliders(SceneObject source, SceneObject bone)
    {
        if (source.GetComponent<BoxCollider>() is { } box)
            bone.Add(new BoxCollider { size = box.size, center = box.center }).Enabled = false;
        if (source.GetComponent<CapsuleCollider>() is { } capsule)
            bone.Add(
                new CapsuleCollider
                {
                    radius = capsule.radius,
                    height = capsule.height,
                    center = capsule.center,
                }
            ).Enabled = false;
        if (source.GetComponent<SphereCollider>() is { } sphere)
            bone.Add(new SphereCollider { radius = sphere.radius, center = sphere.center }).Enabled = false;
    }

    /// <summary>Only the limit values and the twist spring's strength travel; the rest keep the new joint's defaults.</summary>
    private static CharacterJoint CopyJoint(CharacterJoint source, Transform receiver)
    {
        var copy = new CharacterJoint
        {
            connectedAnchor = source.connectedAnchor,
            axis = source.axis,
            swingAxis = source.swingAxis,
            enablePreprocessing = false,
        };
        if (source.connectedBody is { } connected)
            copy.connectedBody = RecursiveFindChild(receiver, connected.Name)?.GetComponent<Rigidbody>();
        copy.highTwistLimit.limit = source.highTwistLimit.limit;
        copy.lowTwistLimit.limit = source.lowTwistLimit.limit;
        copy.swing1Limit.limit = source.swing1Limit.limit;
        copy.swing2Limit.limit = source.swing2Limit.limit;
        copy.twistLimitSpring.spring = source.twistLimitSpring.spring;
        return copy;
    }

    /// <summary>The first descendant with that name, searching each child's own branch before its later siblings.</summary>
    public static Transform? RecursiveFindChild(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
                return child;
            if (RecursiveFindChild(child, name) is { } found)
                return found;
        }
        return null;
    }
}
