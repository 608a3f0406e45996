/*
 * Builds the truck and a doorway as object trees whose moving parts are separate children. Each
 * leaf's mesh is drawn with its hinge at the mesh origin and its child is placed where the hinge
 * belongs, so turning the child's transform swings the leaf; mesh offset and child position have
 * to change together. Meshes come through ArtCache, with the side or width in the key where the
 * shape depends on it.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Props;

/// <summary>The getaway truck and the doors of buildings.</summary>
public static class Vehicles
{
    private static readonly Color TruckOrange = Color.Hex("#ff8a2e");

    /// <summary>Length of the truck along +z from its back doors (at z = 0) to its bumper.</summary>
    public const float TruckLength = 7f;

    /// <summary>
    /// The body, wheels, door hinges and door panels take their x positions from this, so they move
    /// together. Depths in TruckBody are written out and do not follow TruckLength.
    /// </summary>
    public const float TruckWidth = 3.2f;

    /// <summary>
    /// The truck standing with its open back toward −z and its centre line on x = 0; its two back doors are
    /// children hinged at the outer edges and swung wide.
    /// </summary>
    public static SceneObject Truck(Transform? parent = null)
    {
        var root = new SceneObject("Truck", parent);
        root.Add(new MeshRenderer { mesh = ArtCache.Get("truck", TruckBody), material = Materials.World });
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var door = root.AddChild(side < 0 ? "DoorLeft" : "DoorRight");
            door.Transform.LocalPosition = new Vector3(side * TruckWidth / 2, 0.7f, 0f);
            // At yaw 0 the two doors would close the back, each reaching 1.55 from its hinge and
            // leaving a 0.1 gap in the middle. The sign mirrors the turn for the other side.
            door.Transform.LocalRotation = QuaternionX.Yaw(side * 100f);
            door.Add(new MeshRenderer { mesh = ArtCache.Get(("truck door", side), () => TruckDoor(side)), material = Materials.World });
        }
        return root;
    }

    private static Mesh TruckBody()
    {
        var b = new MeshBuilder();
        float w = TruckWidth;
        b.Box(new(0f, 2.3f, 2.4f), new(w, 3.2f, 4.8f), Paint.White, 0.15f);
        b.Box(new(0f, 2.3f, 0.08f), new(w - 0.3f, 2.9f, 0.1f), Paint.Night.Shade(0.1f));
        b.Box(new(0f, 0.7f, 2.4f), new(w, 0.3f, 4.8f), Paint.Gunmetal);
        b.Box(new(0f, 1.7f, 5.7f), new(w, 2.4f, 1.8f), TruckOrange, 0.25f);
        b.Box(new(0f, 2.3f, 6.61f), new(w - 0.4f, 0.9f, 0.05f), Paint.Glass.Shade(-0.3f));
        b.Box(new(0f, 0.7f, 6.7f), new(w + 0.1f, 0.35f, 0.2f), Paint.Steel);
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Box(new(x * (w / 2 + 0.01f), 2.4f, 2.4f), new(0.03f, 1.2f, 3.2f), TruckOrange);
            b.Box(new(x * 1.1f, 1.0f, 6.72f), new(0.5f, 0.3f, 0.05f), Color.Hex("#fff3c2"));
            // Axle height equals the wheel radius, so the tyres touch y = 0; each wheel runs from
            // 1.35 to 1.65 and sticks out 0.05 past the side.
            foreach (float z in (ReadOnlySpan<float>)[1.2f, 5.6f])
                b.Cylinder(new(x * (w / 2 - 0.25f), 0.55f, z), new(x * (w / 2 + 0.05f), 0.55f, z), 0.55f, 0.55f, Paint.Black, 10);
        }
        return b.ToMesh("Truck");
    }

    private static Mesh TruckDoor(float side)
    {
        var b = new MeshBuilder();
        float half = TruckWidth / 2 - 0.05f;
        // The minus makes the door reach from its hinge toward the truck's middle: for side = 1
        // the panel spans x = −1.55 to 0.
        b.Box(new(-side * half / 2, 1.6f, 0f), new(half, 3.1f, 0.1f), Paint.White.Shade(-0.05f));
        b.Box(new(-side * (half - 0.2f), 1.6f, -0.08f), new(0.08f, 0.5f, 0.06f), Paint.Gunmetal);
        return b.ToMesh("Truck door");
    }

    /// <summary>
    /// A doorway of the given width: posts and a lintel, with the leaf a child hinged at the left post so it
    /// can swing.
    /// </summary>
    public static SceneObject Door(float width, Transform? parent = null)
    {
        var root = new SceneObject("Door", parent);
        // The frame is marked static but the leaf below is not, because it has to turn.
        root.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get(("door frame", width), () => DoorFrame(width)),
                material = Materials.World,
                isStatic = true,
            }
        );
        var leaf = root.AddChild("Leaf");
        leaf.Transform.LocalPosition = new Vector3(-width / 2, 0f, 0f);
        leaf.Add(new MeshRenderer { mesh = ArtCache.Get(("door leaf", width), () => DoorLeaf(width)), material = Materials.World });
        return root;
    }

    private static Mesh DoorFrame(float width)
    {
        var b = new MeshBuilder();
        // The posts stand outside the given width, so the opening keeps it: at 1.2 they are
        // centred on ±0.7, and a lintel 1.6 long covers both.
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(new(x * (width / 2 + 0.1f), 1.5f, 0f), new(0.2f, 3f, 0.5f), Paint.DarkWood);
        b.Box(new(0f, 3.05f, 0f), new(width + 0.4f, 0.2f, 0.5f), Paint.DarkWood);
        return b.ToMesh("Door frame");
    }

    private static Mesh DoorLeaf(float width)
    {
        var b = new MeshBuilder();
        // Spans 0.02 to width − 0.02, clear of both posts, and ends at 2.9, which is 0.05 under
        // the lintel.
        b.Box(new(width / 2, 1.45f, 0f), new(width - 0.04f, 2.9f, 0.12f), Paint.Wood);
        b.Box(new(width / 2, 2.2f, -0.07f), new(width * 0.7f, 0.9f, 0.03f), Paint.Wood.Shade(-0.12f));
        b.Box(new(width / 2, 0.8f, -0.07f), new(width * 0.7f, 0.9f, 0.03f), Paint.Wood.Shade(-0.12f));
        b.Sphere(new(width - 0.3f, 1.4f, -0.12f), 0.08f, Paint.Brass, 5, 3);
        return b.ToMesh("Door leaf");
    }
}
