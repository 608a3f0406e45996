/*
 * Builds safes in four tiers that differ in size, colour and the number of gold studs on the door.
 * Safe assembles a root with the body mesh and a separate Door child, placed so that turning the
 * child swings it on its hinge. Body and door derive their measures from SafeSize, which keeps
 * them fitting at each tier, and both meshes are cached by part and tier.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Props;

public static partial class Valuables
{
    /// <summary>
    /// Raising this also needs a new arm in SafeColor, or the added tier takes the colour of tier
    /// 3.
    /// </summary>
    public const int SafeTiers = 4;

    /// <summary>Each tier's body colour, from the plainest to the richest.</summary>
    public static Color SafeColor(int tier) =>
        tier switch
        {
            0 => C("#b87333"),
            1 => C("#b9c0cc"),
            2 => Paint.Gold,
            _ => C("#7fdcff"),
        };

    /// <summary>
    /// Gives 1.3, 1.52, 1.74 and 1.96 for tiers 0 to 3.
    /// </summary>
    private static float SafeSize(int tier) => 1.3f + tier * 0.22f;

    /// <summary>A safe of a tier (0 to 3), its door a child hinged on the left so it can swing open toward −z.</summary>
    public static SceneObject Safe(int tier, Transform? parent = null)
    {
        // Checked before anything is built, because SafeColor and SafeSize accept any number.
        if (tier is < 0 or >= SafeTiers)
            throw new ArgumentOutOfRangeException(nameof(tier), tier, "Safes come in four tiers");
        float s = SafeSize(tier);
        var root = new SceneObject($"Safe {tier + 1}", parent);
        root.Add(new MeshRenderer { mesh = ArtCache.Get(("safe", tier), () => SafeBody(tier)), material = Materials.World });
        var door = root.AddChild("Door");
        // The hinge is at the left edge of the front, at the body's mid-height; for tier 0 that is
        // (−0.52, 0.75, −0.65).
        door.Transform.LocalPosition = new Vector3(-s * 0.4f, s * 0.5f + 0.1f, -s * 0.5f);
        door.Add(new MeshRenderer { mesh = ArtCache.Get(("safe door", tier), () => SafeDoor(tier)), material = Materials.World });
        return root;
    }

    private static Mesh SafeBody(int tier)
    {
        float s = SafeSize(tier);
        var b = new MeshBuilder();
        Color c = SafeColor(tier);
        b.Box(new(0f, s / 2 + 0.1f, 0f), new(s, s, s), c, 0.1f);
        b.Box(new(0f, s / 2 + 0.1f, -s / 2 + 0.02f), new(s * 0.8f, s * 0.8f, 0.05f), c.Shade(-0.45f));
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        foreach (float z in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(new(x * s * 0.4f, 0.05f, z * s * 0.4f), new(0.16f, 0.1f, 0.16f), Paint.Black);
        return b.ToMesh($"Safe {tier + 1}");
    }

    /// <summary>The door in its hinge's space: it spans +x from the hinge, its face toward −z.</summary>
    private static Mesh SafeDoor(int tier)
    {
        float s = SafeSize(tier);
        var b = new MeshBuilder();
        Color c = SafeColor(tier).Shade(0.1f);
        b.Box(new(s * 0.4f, 0f, -0.04f), new(s * 0.78f, s * 0.78f, 0.1f), c, 0.03f);
        b.Cylinder(new(s * 0.4f, 0f, -0.08f), new(s * 0.4f, 0f, -0.16f), s * 0.18f, s * 0.16f, Paint.Gunmetal, 10);
        // Three bars turned 0, 60 and 120 degrees make a six-armed handle. The rotation comes
        // first in the product, so each bar turns about its own centre before moving to the hub.
        for (int i = 0; i < 3; i++)
            using (b.Placed(Matrix4x4.CreateRotationZ(i * MathF.PI / 3f) * Matrix4x4.CreateTranslation(s * 0.4f, 0f, -0.18f)))
                b.Box(Vector3.Zero, new(s * 0.42f, 0.05f, 0.05f), Paint.Steel);
        for (int i = 0; i < tier + 1; i++)
            b.Box(new(s * 0.15f + i * 0.14f, s * 0.3f, -0.1f), new(0.1f, 0.1f, 0.04f), Paint.Gold);
        return b.ToMesh($"Safe door {tier + 1}");
    }
}
