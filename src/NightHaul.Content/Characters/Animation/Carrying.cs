using System.Numerics;
using NightHaul.Content.Props;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>Puts loot in people's hands for pictures of a heist: a painting held before one carrier, a statue lifted by several.</summary>
public static class Carrying
{
    /// <summary>
    /// A painting held up before the chest, facing away from its carrier, both hands on its frame through the
    /// carrier's hand solver.
    /// </summary>
    public static SceneObject Painting(CharacterRig rig, int artwork, PaintingSize size)
    {
        var painting = Valuables.Painting(artwork, size, rig.Transform);
        painting.Transform.LocalPosition = new Vector3(0f, 0.55f, 0.75f);
        painting.Transform.LocalRotation = QuaternionX.Euler(-10f, 180f, 0f);
        var places = Valuables.PaintingHandPlacements(artwork, size);
        // Turned to face out, the painting's left edge is on the carrier's right.
        HandsOn(rig, painting.Transform, places[1], places[0]);
        return painting;
    }

    /// <summary>
    /// A statue lifted off the floor with one carrier to a slot round its plinth, each facing in with both hands on
    /// the plinth's edge. The carriers are moved to their slots.
    /// </summary>
    public static SceneObject Statue(int statue, Transform parent, Vector3 at, IReadOnlyList<CharacterRig> carriers)
    {
        var lifted = Valuables.Statue(statue, parent);
        lifted.Transform.LocalPosition = at + new Vector3(0f, 0.3f, 0f);
        var places = Valuables.HandPlacements(carriers.Count);
        for (int slot = 0; slot < carriers.Count; slot++)
        {
            float a = MathF.Tau * slot / carriers.Count;
            Vector3 outward = new(-MathF.Sin(a), 0f, -MathF.Cos(a));
            var rig = carriers[slot];
            rig.Transform.LocalPosition = at + outward * 1.05f + new Vector3(0f, Rig.OriginHeight, 0f);
            rig.Transform.LocalRotation = QuaternionX.Yaw(MathF.Atan2(-outward.X, -outward.Z) * MathX.Rad2Deg);
            HandsOn(rig, lifted.Transform, places[slot * 2 + 1], places[slot * 2]);
        }
        return lifted;
    }

    private static void HandsOn(CharacterRig rig, Transform load, Vector3 left, Vector3 right)
    {
        var ik = rig.Object.GetComponent<HandIK>() ?? Hands.Add(rig, null);
        var l = new SceneObject("Hand place L", load).Transform;
        var r = new SceneObject("Hand place R", load).Transform;
        l.LocalPosition = left;
        r.LocalPosition = right;
        ik.left!.target = l;
        ik.right!.target = r;
        ik.left.weight = ik.right.weight = 0.8f;
    }
}
