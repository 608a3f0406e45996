using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// An upright cylinder that agents under way are pushed out of, softly, as they are by a standing agent. It does
/// not change the ground, so switching it on or off or moving it costs nothing.
/// </summary>
public sealed class NavObstacle : Component
{
    /// <summary>Offset of the cylinder's axis from the object's origin, in local space.</summary>
    public Vector3 center;
    public float radius = 0.5f;

    /// <summary>Layers of the agents it pushes; others pass as if it were not there.</summary>
    public int agentMask = ~0;

    internal Vector2 Ground => Transform.TransformPoint(center).XZ();

    internal float Reach
    {
        get
        {
            Vector3 scale = Vector3.Abs(Transform.LossyScale);
            return radius * MathF.Max(scale.X, scale.Z);
        }
    }

    protected override void OnEnable() => Object.World?.Navigation.Add(this);

    protected override void OnDisable() => Object.World?.Navigation.Remove(this);
}
