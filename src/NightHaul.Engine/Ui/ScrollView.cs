using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Moves its <see cref="content"/> inside the <see cref="viewport"/> by dragging (with inertia after release) and
/// by the mouse wheel, keeping the content inside: content smaller than the viewport rests at its top-left. The
/// content should be a child of the viewport, usually with a layout group and a size fitter; give the viewport a
/// <see cref="Mask"/> to clip it.
/// </summary>
public sealed class ScrollView : UiBehaviour, IDragHandler, IScrollHandler
{
    public required UiRect content;

    /// <summary>The visible window onto the content; the scroll view's own rectangle when not set.</summary>
    public UiRect? viewport;
    public bool horizontal;
    public bool vertical = true;
    public bool inertia = true;

    /// <summary>The share of speed kept after one second of gliding.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Canvas units moved by one step of the wheel.</summary>
    public float wheelStep = 120f;

    public GameEvent<Vector2> onValueChanged = new("scrolled");

    private Vector2 velocity;
    private bool dragging;
    private Vector2 lastPosition;

    public Vector2 Velocity => velocity;

    /// <summary>How far the content has been scrolled: 0 at its start (top or left), 1 at its end; per axis.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Vector2 range = Range();
            Vector2 offset = Offset();
            return new Vector2(range.X > 0 ? -offset.X / range.X : 0, range.Y > 0 ? -offset.Y / range.Y : 0);
        }
        set
        {
            Vector2 range = Range();
            Vector2 offset = Offset();
            Vector2 wanted = new(
                horizontal ? -MathX.Clamp01(value.X) * range.X : offset.X,
                vertical ? -MathX.Clamp01(value.Y) * range.Y : offset.Y
            );
            content.anchoredPosition += new Vector2(wanted.X - offset.X, offset.Y - wanted.Y);
            velocity = Vector2.Zero;
        }
    }

    /// <summary>Shows the start of the content (its top, or its left) and stops any glide.</summary>
    public void ScrollToStart() => NormalizedPosition = Vector2.Zero;

    private UiRect View => viewport ?? GetComponent<UiRect>()!;

    public void OnBeginDrag(UiPointer pointer)
    {
        dragging = true;
        velocity = Vector2.Zero;
    }

    public void OnDrag(UiPointer pointer)
    {
        if (!View.PixelToLocal(pointer.Position, out var now) || !View.PixelToLocal(pointer.Position - pointer.Delta, out var before))
            return;
        Vector2 move = Axes(now - before);
        content.anchoredPosition += move;
        float dt = Math.Max(Time.UnscaledDelta, 1e-3f);
        velocity = Vector2.Lerp(velocity, move / dt, 0.5f);
    }

    public void OnEndDrag(UiPointer pointer) => dragging = false;

    public void OnScroll(float wheel)
    {
        content.anchoredPosition += Axes(new Vector2(0, -wheel * wheelStep));
        velocity = Vector2.Zero;
    }

    internal override void Finish(UiRect rect, float realDelta)
    {
        if (!dragging && inertia && velocity != Vector2.Zero)
        {
            content.anchoredPosition += velocity * realDelta;
            velocity *= MathF.Pow(decelerationRate, realDelta);
            if (velocity.LengthSquared() < 1f)
                velocity = Vector2.Zero;
        }
        else if (!inertia && !dragging)
            velocity = Vector2.Zero;
        Vector2 before = content.anchoredPosition;
        Clamp();
        if (content.Transform.Parent?.GetComponent<UiRect>() is { } parent)
            content.Place(parent.Rect);
        if (before != content.anchoredPosition)
            velocity = Vector2.Zero;
        if (content.anchoredPosition != lastPosition)
        {
            lastPosition = content.anchoredPosition;
            onValueChanged.Invoke(NormalizedPosition);
        }
    }

    private Vector2 Axes(Vector2 v) => new(horizontal ? v.X : 0, vertical ? v.Y : 0);

    /// <summary>How far the content's top-left is from the viewport's, in viewport units (right and down positive).</summary>
    private Vector2 Offset()
    {
        var (view, box) = Boxes();
        return new Vector2(box.X - view.X, view.Y + view.Height - (box.Y + box.Height));
    }

    /// <summary>How far the content can move on each axis.</summary>
    private Vector2 Range()
    {
        var (view, box) = Boxes();
        return Vector2.Max(Vector2.Zero, box.Size - view.Size);
    }

    private (RectF view, RectF box) Boxes()
    {
        RectF view = View.Rect;
        var parent = content.Transform.Parent?.GetComponent<UiRect>();
        if (parent is not null)
            content.Place(parent.Rect);
        RectF own = content.Rect;
        Vector2 at = content.LocalPivot;
        if (parent is not null && parent != View)
            at += parent.LocalPivot;
        return (view, new RectF(own.X + at.X, own.Y + at.Y, own.Width, own.Height));
    }

    private void Clamp()
    {
        Vector2 offset = Offset();
        Vector2 range = Range();
        // Offset.X runs right (content left of the view is negative), Offset.Y down (content above the view is negative).
        float x = Math.Clamp(offset.X, -range.X, 0);
        float y = Math.Clamp(offset.Y, -range.Y, 0);
        content.anchoredPosition += new Vector2(x - offset.X, offset.Y - y);
    }
}
