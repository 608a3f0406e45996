/*
 * Tests the ragdoll helpers on small skeletons built from named bones. RagdollMassAdjuster
 * rescales the masses under a parent, and RagdollSetter copies bodies, colliders and joints from
 * one skeleton to another by bone name. Both do their work once the world is created around them,
 * so each test prepares its skeletons and components first and calls GameWorld.Create last.
 * RecursiveFindChild is tested directly and also serves the helpers here for finding bones.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Ragdoll;

public sealed class RagdollTests
{
    /// <summary>
    /// Builds a hierarchy from (bone, parent) pairs. A parent must be listed before its children,
    /// because it is looked up among the bones already made; the root's own name stands for the
    /// root.
    /// </summary>
    private static SceneObject Skeleton(string name, params (string bone, string parent)[] bones)
    {
        var root = new SceneObject(name);
        foreach (var (bone, parent) in bones)
        {
            var under = parent == name ? root.Transform : RagdollSetter.RecursiveFindChild(root.Transform, parent)!;
            new SceneObject(bone, under);
        }
        return root;
    }

    private static Rigidbody Body(SceneObject root, string bone, float mass) =>
        RagdollSetter.RecursiveFindChild(root.Transform, bone)!.Object.Add(new Rigidbody { mass = mass });

    [Fact]
    public void Masses_are_rescaled_to_a_hundred_in_proportion_and_get_drag()
    {
        var ragdoll = Skeleton("Ragdoll", ("Hips", "Ragdoll"), ("Spine", "Hips"), ("Head", "Spine"));
        // The masses add up to 10, so reaching a total of 100 multiplies each by 10: 1, 3 and 6
        // become 10, 30 and 60.
        var bodies = new[] { Body(ragdoll, "Hips", 1), Body(ragdoll, "Spine", 3), Body(ragdoll, "Head", 6) };
        var holder = new SceneObject("Adjuster");
        var adjuster = holder.Add(new RagdollMassAdjuster { ragdollParent = ragdoll });
        GameWorld.Create(() => [ragdoll, holder]);

        // Rounding to four decimals absorbs float error from the scaling.
        Assert.Equal([10f, 30f, 60f], bodies.Select(b => MathF.Round(b.mass, 4)));
        Assert.All(bodies, b => Assert.Equal(7f, b.drag));
        Assert.Equal((10f, false, false), (adjuster.newMass, adjuster.noRigidbodies, adjuster.currentMassTooSmall));
    }

    [Theory]
    [ExpectsLoggedErrors]
    [InlineData(false, "No rigidbodies found on selected object.")]
    [InlineData(true, "Current mass too small: 0")]
    public void A_ragdoll_without_mass_is_reported_and_left_alone(bool withBody, string error)
    {
        var ragdoll = Skeleton("Ragdoll", ("Hips", "Ragdoll"));
        if (withBody)
            Body(ragdoll, "Hips", 0);
        var holder = new SceneObject("Adjuster");
        // The watch must be open before the world is created, since the error is logged during
        // that call.
        using var watch = new LogWatch();
        var adjuster = holder.Add(new RagdollMassAdjuster { ragdollParent = ragdoll });
        GameWorld.Create(() => [ragdoll, holder]);

        Assert.Equal(error, watch.FirstError);
        // Exactly one of the two flags is set in each case.
        Assert.Equal(!withBody, adjuster.noRigidbodies);
        Assert.Equal(withBody, adjuster.currentMassTooSmall);
    }

    [Fact]
    public void The_copy_gets_still_bodies_disabled_colliders_and_joints_between_its_own_bones()
    {
        var source = Skeleton("Source", ("Hips", "Source"), ("Spine", "Hips"));
        var hips = Body(source, "Hips", 4);
        var spine = Body(source, "Spine", 2);
        // A moving source shows that velocity is not copied: the receiver's body must come out at
        // rest and kinematic.
        spine.velocity = Vector3.One;
        spine.Object.Add(
            new CapsuleCollider
            {
                radius = 0.2f,
                height = 0.9f,
                center = new(0, 0.4f, 0),
            }
        );
        hips.Object.Add(new BoxCollider { size = new(0.5f, 0.3f, 0.4f) });
        // Each setting differs from the others, so a value copied into the wrong field would be
        // noticed. Bounciness, contact distance and damper are set here as well because the copy
        // is expected to leave them out.
        spine.Object.Add(
            new CharacterJoint
            {
                connectedBody = hips,
                connectedAnchor = new(0, 0.5f, 0),
                axis = Vector3.UnitZ,
                swingAxis = Vector3.UnitX,
                lowTwistLimit = new() { limit = -20, bounciness = 0.6f },
                highTwistLimit = new() { limit = 40, contactDistance = 2 },
                swing1Limit = new() { limit = 30 },
                swing2Limit = new() { limit = 15 },
                twistLimitSpring = new() { spring = 5, damper = 3 },
            }
        );
        // The receiver's bones sit at another depth: only their names tie them to the source.
        var receiver = Skeleton("Model", ("Armature", "Model"), ("Hips", "Armature"), ("Spine", "Hips"));
        var setter = new SceneObject("Setter");
        // The source supplies the physics and the receiver only gets it. The receiver's extra
        // Armature bone is absent from the source.
        setter.Add(new RagdollSetter { ragdollParent = source, objectReceiving = receiver });
        GameWorld.Create(() => [source, receiver, setter]);
        World.Current.Step(1f / 60f);

        var copyHips = RagdollSetter.RecursiveFindChild(receiver.Transform, "Hips")!.Object;
        var copySpine = RagdollSetter.RecursiveFindChild(receiver.Transform, "Spine")!.Object;
        var body = copySpine.GetComponent<Rigidbody>()!;
        Assert.Equal((2f, Vector3.Zero, true), (body.mass, body.velocity, body.isKinematic));
        var capsule = copySpine.GetComponent<CapsuleCollider>()!;
        // The collider keeps its shape but arrives disabled, so it takes no part in collisions
        // until something enables it.
        Assert.Equal((0.2f, 0.9f, new Vector3(0, 0.4f, 0), false), (capsule.radius, capsule.height, capsule.center, capsule.Enabled));
        Assert.Equal(new Vector3(0.5f, 0.3f, 0.4f), copyHips.GetComponent<BoxCollider>()!.size);

        var joint = copySpine.GetComponent<CharacterJoint>()!;
        // The joint must point to the receiver's own hips. Keeping the source's body would tie the
        // two skeletons together.
        Assert.Same(copyHips.GetComponent<Rigidbody>(), joint.connectedBody);
        Assert.Equal(
            (new Vector3(0, 0.5f, 0), Vector3.UnitZ, Vector3.UnitX, false),
            (joint.connectedAnchor, joint.axis, joint.swingAxis, joint.enablePreprocessing)
        );
        // The four angle limits and the twist spring are carried over.
        Assert.Equal(
            (-20f, 40f, 30f, 15f, 5f),
            (
                joint.lowTwistLimit.limit,
                joint.highTwistLimit.limit,
                joint.swing1Limit.limit,
                joint.swing2Limit.limit,
                joint.twistLimitSpring.spring
            )
        );
        // A new joint supplies the defaults to compare with. The source had 0.6, 2 and 3 in these
        // fields, and the copy must hold the defaults instead.
        var fresh = new CharacterJoint();
        Assert.Equal(
            (fresh.lowTwistLimit.bounciness, fresh.highTwistLimit.contactDistance, fresh.twistLimitSpring.damper),
            (joint.lowTwistLimit.bounciness, joint.highTwistLimit.contactDistance, joint.twistLimitSpring.damper)
        );
        // The source hips had no joint, so none may appear on the copy.
        Assert.Null(copyHips.GetComponent<CharacterJoint>());
    }

    [Fact]
    public void The_search_descends_into_a_branch_before_trying_later_siblings()
    {
        var root = Skeleton("Root", ("A", "Root"), ("Arm", "A"), ("Hand", "Arm"), ("B", "Root"));
        // Looked up while only one Hand exists, so the reference is certain to be the one under
        // Arm.
        var deep = RagdollSetter.RecursiveFindChild(root.Transform, "Hand")!;
        // This second Hand is closer to the root, at depth two against three. A search going level
        // by level would return it, while a depth-first one finishes branch A first and still
        // finds the deeper bone.
        new SceneObject("Hand", root.Transform.Find("B"));
        Assert.Same(deep, RagdollSetter.RecursiveFindChild(root.Transform, "Hand"));
        Assert.Null(RagdollSetter.RecursiveFindChild(root.Transform, "Tail"));
    }
}
