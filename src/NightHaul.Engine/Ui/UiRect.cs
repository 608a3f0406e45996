using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A rectangle anchored in its parent's. The anchors are fractions of the parent rectangle; where they differ the
/// rectangle stretches with the parent. <see cref="sizeDelta"/> is the size beyond the span of the anchors, and
/// <see cref="anchoredPosition"/> moves the <see cref="pivot"/> from the point of the anchors that the pivot picks.
/// Canvas units run right and up. Scale and rotation come from the object's transform; the interface writes the
/// position it lays out back into the transform's local position, and a move of the transform by other code
/// moves the anchored position with it.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>
    /// Covers the whole window rather than the canvas: for the world view, fades and dimmers. A picture of the
    /// world shown this way should not be a raycast target, or every tap would land on the interface.
    /// </summary>
    public bool fillWindow;

    private Vector2? written;
    private Transform? writtenUnder;
    private Matrix4x4 toPixel = Matrix4x4.Identity;
    private Matrix4x4 toWorld = Matrix4x4.Identity;

    /// <summary>A rectangle that fills its parent.</summary>
    public static UiRect Stretch() =>
        new()
        {
            anchorMin = Vector2.Zero,
            anchorMax = Vector2.One,
            sizeDelta = Vector2.Zero,
        };

    /// <summary>A band across the top of its parent, as tall as given: the usual content of a scrolling list.</summary>
    public static UiRect TopBand(float height) =>
        new()
        {
            anchorMin = new Vector2(0, 1),
            anchorMax = new Vector2(1, 1),
            pivot = new Vector2(0.5f, 1),
            sizeDelta = new Vector2(0, height),
        };

    /// <summary>A rectangle of a fixed size, anchored at a point of its parent (fractions) and pivoted there too.</summary>
    public static UiRect At(Vector2 anchor, Vector2 size, Vector2 position = default) =>
        new()
        {
            anchorMin = anchor,
            anchorMax = anchor,
            pivot = anchor,
            sizeDelta = size,
            anchoredPosition = position,
        };

    /// <summary>The rectangle in its own space, around the pivot at the origin, as of the last layout.</summary>
    public RectF Rect { get; private set; }

    /// <summary>The lower-left corner relative to the lower-left of the anchors.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - pivot * sizeDelta;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner relative to the upper-right of the anchors.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + pivot * sizeDelta;
    }

    /// <summary>Where the pivot sits in the parent's space, as of the last layout.</summary>
    public Vector2 LocalPivot { get; private set; }

    /// <summary>The pivot in world space (canvas space for a screen canvas), as of the last layout.</summary>
    public Vector3 WorldPosition
    {
        get => toWorld.Translation;
        set
        {
            Vector3 local = Transform.Parent?.Object.GetComponent<UiRect>() is { } parent
                ? Vector3.Transform(value, Inverse(parent.toWorld))
                : value;
            anchoredPosition += new Vector2(local.X, local.Y) - LocalPivot;
            LocalPivot = new Vector2(local.X, local.Y);
        }
    }

    /// <summary>
    /// The four corners in world space (canvas space for a screen canvas), clockwise from the lower left, as of the
    /// last layout.
    /// </summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        RectF r = Rect;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), toWorld);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.Y + r.Height, 0), toWorld);
        corners[2] = Vector3.Transform(new Vector3(r.X + r.Width, r.Y + r.Height, 0), toWorld);
        corners[3] = Vector3.Transform(new Vector3(r.X + r.Width, r.Y, 0), toWorld);
    }

    /// <summary>Drawn last frame and visible on screen.</summary>
    public bool IsShown => ShownFrame == Time.FrameCount && Live;

    // ---- results of the layout walk ----

    internal long ShownFrame { get; set; }

    internal RectI? Clip { get; set; }

    internal bool InteractableInTree { get; set; } = true;

    internal Canvas? Canvas { get; set; }

    /// <summary>Extra drawing offset in own units, as a pressed button sinks; layout does not see it.</summary>
    internal Vector2 VisualOffset { get; set; }

    internal Matrix4x4 ToPixel => toPixel;

    internal Matrix4x4 ToWorld => toWorld;

    /// <summary>Places the rectangle in its parent's rectangle; the parent space has the parent's pivot at the origin.</summary>
    internal void Place(RectF parent)
    {
        Vector3 position = Transform.LocalPosition;
        Vector2 lo = parent.PointAt(anchorMin);
        Vector2 hi = parent.PointAt(anchorMax);
        if (written is { } last)
        {
            // Moved by other code since the last layout, or moved to another parent: the transform's local
            // position is what counts, as after any move of a transform.
            if (Transform.Parent != writtenUnder)
                anchoredPosition = new Vector2(position.X, position.Y) - (lo + (hi - lo) * pivot);
            else if (position.X != last.X || position.Y != last.Y)
                anchoredPosition += new Vector2(position.X, position.Y) - last;
        }
        Vector2 size = hi - lo + sizeDelta;
        LocalPivot = lo + (hi - lo) * pivot + anchoredPosition;
        Rect = new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        if (position.X != LocalPivot.X || position.Y != LocalPivot.Y)
            Transform.LocalPosition = new Vector3(LocalPivot, position.Z);
        written = LocalPivot;
        writtenUnder = Transform.Parent;
    }

    /// <summary>Sets the matrices from the parent's: own space to world and to window pixels.</summary>
    internal void Compose(in Matrix4x4 parentWorld, in Matrix4x4 parentPixel)
    {
        Transform t = Transform;
        Vector3 z = t.LocalPosition;
        Matrix4x4 local =
            Matrix4x4.CreateTranslation(VisualOffset.X, VisualOffset.Y, 0)
            * Matrix4x4.CreateScale(t.LocalScale)
            * Matrix4x4.CreateFromQuaternion(t.LocalRotation)
            * Matrix4x4.CreateTranslation(LocalPivot.X, LocalPivot.Y, z.Z);
        toWorld = local * parentWorld;
        toPixel = local * parentPixel;
    }

    internal void SetRoot(RectF rect, in Matrix4x4 world, in Matrix4x4 pixel)
    {
        Rect = rect;
        LocalPivot = Vector2.Zero;
        toWorld = world;
        toPixel = pixel;
    }

    /// <summary>A point of the own space in window pixels.</summary>
    public Vector2 LocalToPixel(Vector2 local) => Project(toPixel, local);

    /// <summary>A window pixel in the own space (on the rectangle's plane); false where the plane is not in view.</summary>
    public bool PixelToLocal(Vector2 pixel, out Vector2 local)
    {
        // Pixels are a projective image of the plane z = 0, so the inverse is that of a 3 × 3 homography.
        Matrix4x4 m = toPixel;
        var h = new Matrix4x4(m.M11, m.M12, 0, m.M14, m.M21, m.M22, 0, m.M24, 0, 0, 1, 0, m.M41, m.M42, 0, m.M44);
        if (!Matrix4x4.Invert(h, out var inverse))
        {
            local = default;
            return false;
        }
        Vector4 p = Vector4.Transform(new Vector4(pixel, 0, 1), inverse);
        if (MathF.Abs(p.W) < 1e-9f)
        {
            local = default;
            return false;
        }
        local = new Vector2(p.X / p.W, p.Y / p.W);
        return true;
    }

    /// <summary>Whether a window pixel falls inside the rectangle and its clip.</summary>
    public bool ContainsPixel(Vector2 pixel)
    {
        if (Clip is { } c && (pixel.X < c.X || pixel.Y < c.Y || pixel.X >= c.X + c.Width || pixel.Y >= c.Y + c.Height))
            return false;
        return PixelToLocal(pixel, out var local) && Rect.Contains(local);
    }

    internal static Vector2 Project(in Matrix4x4 m, Vector2 local)
    {
        Vector4 p = Vector4.Transform(new Vector4(local, 0, 1), m);
        float w = MathF.Abs(p.W) < 1e-9f ? 1e-9f : p.W;
        return new Vector2(p.X / w, p.Y / w);
    }

    internal static float ProjectedW(in Matrix4x4 m, Vector2 local) => Vector4.Transform(new Vector4(local, 0, 1), m).W;

    private static Matrix4x4 Inverse(Matrix4x4 m) => Matrix4x4.Invert(m, out var inverse) ? inverse : Matrix4x4.Identity;
}
