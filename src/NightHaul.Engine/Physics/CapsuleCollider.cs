namespace NightHaul.Engine;

/// <summary>An upright capsule (along local y) of total height and radius around its centre.</summary>
public sealed class CapsuleCollider : Collider
{
    public float radius = 0.5f;
    public float height = 2f;
}
