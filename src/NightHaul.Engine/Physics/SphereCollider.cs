namespace NightHaul.Engine;

/// <summary>A ball around its centre.</summary>
public sealed class SphereCollider : Collider
{
    public float radius = 0.5f;
}
