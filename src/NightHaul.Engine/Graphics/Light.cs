using System.Numerics;

namespace NightHaul.Engine;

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
