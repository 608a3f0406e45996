namespace NightHaul.Engine;

/// <summary>A shape that takes part in contacts and queries.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps and blocks nothing.</summary>
    public bool isTrigger;
}
