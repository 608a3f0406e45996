using System.Numerics;

namespace NightHaul.Engine;

/// <summary>A shape that takes part in contacts and queries, on its object's layer.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps and blocks nothing.</summary>
    public bool isTrigger;

    /// <summary>Offset of the shape's centre from the object's origin, in local space.</summary>
    public Vector3 center;
}
