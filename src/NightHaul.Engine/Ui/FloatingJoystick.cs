using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A stick that appears where a finger goes down inside its rectangle and follows the finger, its handle held
/// within <see cref="radius"/>. <see cref="Direction"/> is the handle's offset over the radius, so never longer than
/// 1. With no finger on it, W A S D or the arrow keys give the direction. Pointers that press it are not counted
/// as over the interface, since the stick is how the player moves in the world.
/// </summary>
public sealed class FloatingJoystick : UiElement, IPointerHandler, IDragHandler
{
    /// <summary>The ring; anchored at the centre of the joystick's rectangle.</summary>
    public required UiRect background;

    /// <summary>The knob; a child of the ring, anchored at its centre.</summary>
    public required UiRect handle;

    /// <summary>How far the handle may move from the ring's centre, in canvas units.</summary>
    public float radius = 130f;

    /// <summary>Hides the ring while no finger is on the stick.</summary>
    public bool hideWhenIdle = true;

    private int finger = -1;
    private Vector2 fingerDirection;

    public FloatingJoystick() => color = Color.Clear;

    /// <summary>The finger's direction when one is down, else the keys'. Length at most 1; +y is up on screen.</summary>
    public Vector2 Direction => finger >= 0 ? fingerDirection : KeyDirection();

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    public bool IsHeld => finger >= 0;

    public void OnPointerDown(UiPointer pointer)
    {
        if (finger >= 0 || !Local(pointer.Position, out var at))
            return;
        finger = pointer.Id;
        var own = GetComponent<UiRect>()!;
        background.anchorMin = background.anchorMax = new Vector2(0.5f, 0.5f);
        background.anchoredPosition = at - own.Rect.Center;
        handle.anchorMin = handle.anchorMax = new Vector2(0.5f, 0.5f);
        handle.anchoredPosition = Vector2.Zero;
        fingerDirection = Vector2.Zero;
        background.Object.SetActive(true);
    }

    public void OnDrag(UiPointer pointer)
    {
        if (pointer.Id != finger || !Local(pointer.Position, out var at))
            return;
        var own = GetComponent<UiRect>()!;
        Vector2 offset = at - own.Rect.Center - background.anchoredPosition;
        if (offset.Length() > radius)
            offset = offset.Normalized() * radius;
        handle.anchoredPosition = offset;
        fingerDirection = radius > 0 ? offset / radius : Vector2.Zero;
        if (fingerDirection.LengthSquared() > 1f)
            fingerDirection = fingerDirection.Normalized();
    }

    public void OnPointerUp(UiPointer pointer)
    {
        if (pointer.Id != finger)
            return;
        finger = -1;
        fingerDirection = Vector2.Zero;
        handle.anchoredPosition = Vector2.Zero;
    }

    protected override void OnDisable()
    {
        finger = -1;
        fingerDirection = Vector2.Zero;
    }

    internal override void Arrange(UiRect rect, float realDelta)
    {
        bool show = !hideWhenIdle || finger >= 0;
        if (background.Object.ActiveSelf != show)
            background.Object.SetActive(show);
    }

    internal override void Paint(UiPainter painter, UiRect rect) { }

    private bool Local(Vector2 pixel, out Vector2 local)
    {
        local = default;
        return GetComponent<UiRect>() is { } own && own.PixelToLocal(pixel, out local);
    }

    private Vector2 KeyDirection()
    {
        if (Object.World?.Input is not { } input)
            return Vector2.Zero;
        float x = Axis(input, Key.D, Key.Right) - Axis(input, Key.A, Key.Left);
        float y = Axis(input, Key.W, Key.Up) - Axis(input, Key.S, Key.Down);
        var v = new Vector2(x, y);
        return v.LengthSquared() > 1f ? v.Normalized() : v;
    }

    private static float Axis(InputState input, Key a, Key b) => input.IsHeld(a) || input.IsHeld(b) ? 1f : 0f;
}
