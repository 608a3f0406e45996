using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Two colliders in contact: a trigger overlap or a solid touch, kept from step to step. Pairs are reused once every
/// report that names them has gone out, so contacts that come and go cost no allocation.
/// </summary>
internal sealed class ContactPair
{
    public Collider A = null!;
    public Collider B = null!;
    public bool Trigger;

    public ContactPair Reset(Collider a, Collider b, bool trigger)
    {
        A = a;
        B = b;
        Trigger = trigger;
        Stamp = 0;
        Alive = true;
        Entered = false;
        Point = Normal = Vector3.Zero;
        return this;
    }

    /// <summary>Lets go of the colliders, so a spare pair keeps no destroyed scene alive.</summary>
    public ContactPair Release()
    {
        A = B = null!;
        return this;
    }

    /// <summary>The step in which the pair was last found touching.</summary>
    public int Stamp;

    /// <summary>Still touching and both colliders still taking part.</summary>
    public bool Alive = true;

    /// <summary>Its enter has been delivered, so its exit must be too.</summary>
    public bool Entered;

    /// <summary>Where they touch, and the direction from B toward A; solid contacts only.</summary>
    public Vector3 Point,
        Normal;

    public static long KeyOf(Collider a, Collider b) => a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    public Collider Other(Collider self) => self == A ? B : A;
}
