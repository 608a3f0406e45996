using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Props;

/// <summary>
/// Builds furniture, decor and street pieces as vertex-coloured meshes that stand on y = 0 and face −z (toward
/// the camera's side of a room). Each mesh is built on first use and shared by every copy.
/// </summary>
public static partial class PropKit
{
    public static Mesh Mesh(Prop prop) => ArtCache.Get(prop, () => Build(prop));

    /// <summary>A static object showing the prop, drawn with the shared world material.</summary>
    public static SceneObject Place(Prop prop, Transform? parent = null, Vector3 position = default, float yaw = 0f)
    {
        var obj = new SceneObject(prop.ToString(), parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalRotation = QuaternionX.Yaw(yaw);
        obj.Add(
            new MeshRenderer
            {
                mesh = Mesh(prop),
                material = Materials.World,
                isStatic = true,
            }
        );
        return obj;
    }

    private static Mesh Build(Prop prop)
    {
        var b = new MeshBuilder();
        Action<MeshBuilder> shape =
            Furniture(prop)
            ?? Decor(prop)
            ?? Street(prop)
            ?? throw new ArgumentOutOfRangeException(nameof(prop), prop, "No shape for this prop");
        shape(b);
        b.ShadeTowardFloor(0.8f, 0.18f);
        return b.ToMesh(prop.ToString());
    }

    /// <summary>Four legs under a top, inset from its corners.</summary>
    internal static void Legs(MeshBuilder b, Vector2 size, float height, float thickness, Color color, float inset = 0.1f)
    {
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        foreach (float z in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(
                new Vector3(x * (size.X / 2 - inset), height / 2, z * (size.Y / 2 - inset)),
                new Vector3(thickness, height, thickness),
                color
            );
    }
}
