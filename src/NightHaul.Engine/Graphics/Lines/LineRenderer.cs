using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A ribbon through a list of points that always faces the camera: tracers, laser beams, the path to a valuable.
/// Width and colour run from the first point to the last.
/// </summary>
public sealed class LineRenderer : Component
{
    /// <summary>The points, in world space or, without <see cref="useWorldSpace"/>, in the object's own space.</summary>
    public Vector3[] positions = [];

    public bool useWorldSpace = true;

    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    public SpriteBlend blend = SpriteBlend.Additive;

    /// <summary>Sets both widths.</summary>
    public float Width
    {
        set => startWidth = endWidth = value;
    }

    /// <summary>Sets both colours.</summary>
    public Color Color
    {
        set => startColor = endColor = value;
    }

    /// <summary>How many points there are; growing adds points at the origin, shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => positions.Length;
        set => Array.Resize(ref positions, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPositions(ReadOnlySpan<Vector3> points) => positions = points.ToArray();

    /// <summary>Appends the points in world space, as the renderer draws them.</summary>
    public void CollectWorldPoints(List<Vector3> into)
    {
        if (useWorldSpace)
        {
            into.AddRange(positions);
            return;
        }
        Matrix4x4 toWorld = Transform.LocalToWorld;
        foreach (var p in positions)
            into.Add(Vector3.Transform(p, toWorld));
    }

    /// <summary>Width at a fraction of the way from the first point to the last.</summary>
    public float WidthAt(float t) => startWidth + (endWidth - startWidth) * MathX.Clamp01(t);

    public Color ColorAt(float t) => Color.Lerp(startColor, endColor, t);

    protected override void OnEnable() => Object.World?.Graphics.Add(this);

    protected override void OnDisable() => Object.World?.Graphics.Remove(this);
}
