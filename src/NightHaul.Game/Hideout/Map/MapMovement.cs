/*
 * Eases the map rectangle towards a target that dragging sets. On a press OnFrame stores the
 * offset between the last target and the pointer, and while the pointer is held it adds that
 * offset back and clamps the result. The smoothing runs in every frame that gets past the first
 * check, so the map goes on gliding after release.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>Pans the town map by dragging, within its bounds.</summary>
public sealed class MapMovement : Component
{
    public UiRect? rectTransform;
    public float maxX = 400;
    public float minX = -400;
    public float maxY = 600;
    public float minY = -600;
    public Canvas? myCanvas;
    public Vector2 previousPos;
    public Vector2 firstTouchPos;
    public Vector2 diff;
    public Vector2 targetPos;
    public Vector3 vel;
    public bool canMove = true;

    protected override void OnStart()
    {
        rectTransform ??= GetComponent<UiRect>();
        firstTouchPos = diff = Vector2.Zero;
        previousPos = World.Current.Input.ScreenSize / 2;
        targetPos = rectTransform?.anchoredPosition ?? Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (!canMove || rectTransform is null)
            return;
        var input = World.Current.Input;
        var pointer = input.PointerPosition;
        if (input.PointerWentDown)
        {
            firstTouchPos = pointer;
            // With previousPos.X at 100 and a press at 300 the offset is -200, so dragging to 350
            // asks for 150.
            diff = previousPos - pointer;
        }
        if (input.PointerHeld)
        {
            var wanted = pointer + diff;
            targetPos = new Vector2(Math.Clamp(wanted.X, minX, maxX), Math.Clamp(wanted.Y, minY, maxY));
            // Storing the clamped value makes the next drag start from the edge, not from the
            // overshoot.
            previousPos = targetPos;
        }
        var now = rectTransform.anchoredPosition;
        float vx = vel.X;
        float vy = vel.Y;
        rectTransform.anchoredPosition = new Vector2(
            MathX.SmoothDamp(now.X, targetPos.X, ref vx, 0.1f, Time.Delta),
            MathX.SmoothDamp(now.Y, targetPos.Y, ref vy, 0.1f, Time.Delta)
        );
        vel = new Vector3(vx, vy, 0f);
    }
}
