using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// Turns a look into a person: one skinned mesh (built once per look and shared), a renderer, and the bones as
/// child objects. The person's origin stands <see cref="Rig.OriginHeight"/> above its feet, the height that
/// helpers, enemies and the robber's model holder share.
/// </summary>
public static class Dresser
{
    public static CharacterMesh MeshOf(Look look) => ArtCache.Get(look, () => Tailor.Sew(look));

    public static Material MaterialOf(Side side) =>
        side switch
        {
            Side.Enemy => Materials.Enemy,
            Side.Neutral => Materials.Neutral,
            _ => Materials.Crew,
        };

    /// <summary>Builds the person as a detached tree, or under a parent when one is given.</summary>
    public static CharacterRig Dress(Look look, Transform? parent = null)
    {
        CharacterMesh made = MeshOf(look);
        var root = new SceneObject(look.Name, parent);
        var body = root.AddChild("Body");
        body.Transform.LocalPosition = new Vector3(0f, -Rig.OriginHeight, 0f);
        body.Transform.LocalScale = new Vector3(look.Scale);
        var bones = new Transform[Rig.Count];
        foreach (Joint joint in Enum.GetValues<Joint>())
        {
            Transform parentBone = Rig.Parent(joint) is { } p ? bones[(int)p] : body.Transform;
            var bone = new SceneObject(joint.ToString(), parentBone).Transform;
            bone.LocalPosition = Rig.LocalRest(joint);
            bone.LocalRotation = Rig.LocalRestRotation(joint);
            bones[(int)joint] = bone;
        }
        var renderer = body.Add(
            new SkinnedMeshRenderer
            {
                mesh = made.Mesh,
                material = MaterialOf(look.Side),
                bones = bones,
            }
        );
        if (Cast.Skins.Contains(look))
            Mark(root);
        return root.Add(
            new CharacterRig
            {
                look = look,
                bones = bones,
                body = renderer,
            }
        );
    }

    /// <summary>
    /// The robber wears the crew's look, so a gold ring round his feet tells him from his helpers in a crowd, the
    /// way the game's own camera shows him.
    /// </summary>
    private static void Mark(SceneObject root)
    {
        var mark = root.AddChild("Robber mark");
        mark.Transform.LocalPosition = new Vector3(0f, 0.03f - Rig.OriginHeight, 0f);
        mark.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get("robber mark", RingMesh),
                material = Materials.Glow,
                castShadows = false,
            }
        );
    }

    private static Mesh RingMesh()
    {
        var b = new MeshBuilder();
        const int segments = 24;
        const float radius = 0.62f;
        for (int i = 0; i < segments; i++)
        {
            float a = MathF.Tau * i / segments;
            using (b.Placed(Matrix4x4.CreateRotationY(a) * Matrix4x4.CreateTranslation(MathF.Sin(a) * radius, 0f, MathF.Cos(a) * radius)))
                b.Box(Vector3.Zero, new Vector3(0.17f, 0.02f, 0.09f), Paint.Gold);
        }
        return b.ToMesh("Robber mark");
    }
}
