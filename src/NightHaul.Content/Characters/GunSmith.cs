using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>The pieces guns are made of, measured from the grip (the middle of the right hand).</summary>
internal sealed class GunSmith(string name)
{
    /// <summary>Where the middle of the left hand goes on a long gun: under the handguard, which every long gun has here.</summary>
    public static readonly Vector3 LongSupport = new(0f, -0.02f, 0.22f);

    /// <summary>A pistol is cupped by the left hand beside and under the right.</summary>
    public static readonly Vector3 PistolSupport = new(-0.2f, -0.04f, -0.02f);

    private const float Bore = 0.17f;

    public MeshBuilder B { get; } = new();

    /// <summary>The handle the right hand closes around, slanting back.</summary>
    public GunSmith Handle(Color c, float tilt = 0.3f)
    {
        using (B.Placed(Matrix4x4.CreateRotationX(tilt) * Matrix4x4.CreateTranslation(0f, 0.02f, -0.02f)))
            B.Box(Vector3.Zero, new Vector3(0.08f, 0.26f, 0.11f), c);
        return this;
    }

    /// <summary>The main block from one depth to another, its underside just above the hand.</summary>
    public GunSmith Receiver(float from, float to, float height, float width, Color c, float radius = 0f)
    {
        B.Box(new Vector3(0f, 0.1f + height / 2f, (from + to) / 2f), new Vector3(width, height, to - from), c, radius);
        return this;
    }

    public GunSmith Barrel(float from, float to, float radius, Color c, float y = Bore)
    {
        B.Cylinder(new Vector3(0f, y, from), new Vector3(0f, y, to), radius, radius, c, 6);
        return this;
    }

    /// <summary>A magazine hanging from the receiver, tilted forward by the angle.</summary>
    public GunSmith Magazine(float z, float length, float depth, Color c, float tilt = 0f)
    {
        using (
            B.Placed(
                Matrix4x4.CreateTranslation(0f, -length / 2f, 0f)
                    * Matrix4x4.CreateRotationX(-tilt)
                    * Matrix4x4.CreateTranslation(0f, 0.12f, z)
            )
        )
            B.Box(Vector3.Zero, new Vector3(0.07f, length, depth), c);
        return this;
    }

    public GunSmith Drum(float z, float radius, Color c)
    {
        B.Cylinder(new Vector3(-0.06f, 0.02f, z), new Vector3(0.06f, 0.02f, z), radius, radius, c, 8);
        return this;
    }

    public GunSmith Stock(float from, float to, float height, Color c, float drop = 0f)
    {
        B.Box(new Vector3(0f, 0.14f - drop, (from + to) / 2f), new Vector3(0.08f, height, to - from), c);
        return this;
    }

    /// <summary>A handguard around the support point, so the left hand has something to hold.</summary>
    public GunSmith Handguard(float length, Color c, float radius = 0.07f)
    {
        float z = LongSupport.Z;
        B.Box(new Vector3(0f, 0.1f + radius, z), new Vector3(0.11f, radius * 2f, length), c);
        return this;
    }

    public GunSmith Scope(float from, float to, Color c, float radius = 0.05f)
    {
        B.Cylinder(new Vector3(0f, 0.32f, from), new Vector3(0f, 0.32f, to), radius, radius * 1.2f, c, 6);
        B.Box(new Vector3(0f, 0.26f, (from + to) / 2f), new Vector3(0.04f, 0.06f, 0.08f), c);
        return this;
    }

    public GunSmith Piece(Vector3 center, Vector3 size, Color c)
    {
        B.Box(center, size, c);
        return this;
    }

    public GunModel Long(float muzzle) => new(name, B.ToMesh($"Gun {name}"), new Vector3(0f, Bore, muzzle), LongSupport, true);

    public GunModel Short(float muzzle, float bore = Bore) =>
        new(name, B.ToMesh($"Gun {name}"), new Vector3(0f, bore, muzzle), PistolSupport, false);
}
