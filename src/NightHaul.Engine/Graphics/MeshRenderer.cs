namespace NightHaul.Engine;

/// <summary>Draws a mesh at its object's transform. Disabled or on an inactive object, it is not drawn.</summary>
public class MeshRenderer : Component
{
    public required Mesh mesh;

    public required Material material;

    /// <summary>Part of the world's unmoving geometry: merged per material with its neighbours.</summary>
    public bool isStatic;

    public bool castShadows = true;

    protected override void OnEnable() => Object.World?.Graphics.Add(this);

    protected override void OnDisable() => Object.World?.Graphics.Remove(this);

    /// <summary>The mesh's box in world space.</summary>
    public Bounds WorldBounds => mesh.Bounds.Transformed(Transform.LocalToWorld);
}
