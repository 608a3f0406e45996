using System.Numerics;
using NightHaul.Content.Characters;
using Joint = NightHaul.Content.Characters.Joint;

namespace NightHaul.Content.Tests.Art;

/// <summary>Where a dressed person's vertices are now, the way a renderer would place them.</summary>
internal static class Skinning
{
    public static Vector3[] Pose(CharacterRig rig)
    {
        Mesh mesh = rig.body.mesh;
        var palette = rig.body.Palette().ToArray();
        var result = new Vector3[mesh.VertexCount];
        for (int i = 0; i < result.Length; i++)
        {
            Vector4 w = mesh.BoneWeights[i];
            uint packed = mesh.BoneIndices[i];
            Vector3 p = Vector3.Zero;
            for (int k = 0; k < 4; k++)
                p += Vector3.Transform(mesh.Positions[i], palette[(int)(packed >> (8 * k) & 0xff)]) * w[k];
            result[i] = p;
        }
        return result;
    }

    /// <summary>Heights above the floor of a person whose origin is at the world's origin.</summary>
    public static float Floor(Vector3 p) => p.Y + Rig.OriginHeight;

    /// <summary>The middle of a hand now.</summary>
    public static Vector3 HandCenter(CharacterRig rig, Joint hand) => rig.Bone(hand).TransformPoint(Rig.Palm);
}
