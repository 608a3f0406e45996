using System.Numerics;

namespace NightHaul.Engine;

public enum LightKind
{
    /// <summary>Like the sun or the moon: parallel rays along the transform's forward.</summary>
    Directional,

    /// <summary>Spreads from a point and fades out at its range.</summary>
    Point,
}

/// <summary>A light. The first directional light with shadows casts the shadow map.</summary>
public sealed class Light : Component
{
    public LightKind kind = LightKind.Point;
    public Color color = Color.White;
    public float intensity = 1f;
    public float range = 10f;
    public bool shadows;

    public Vector3 Direction => Transform.Forward;

    protected override void OnEnable() => Object.World?.Graphics.Add(this);

    protected override void OnDisable() => Object.World?.Graphics.Remove(this);
}
