using System.Numerics;

namespace NightHaul.Game;

/// <summary>A drag stick: the direction from where the finger went down, reaching length 1 at half the screen's width.</summary>
public partial class SwipeJoystick : Component
{
    public Vector3 pointA;
    public Vector3 pointB;
    public Vector3 direction;
    public bool isTouchingScreen;
    public int halfScreen;

    protected override void OnStart()
    {
        halfScreen = (int)(World.Current.Input.ScreenSize.X / 2f);
        GlobalEvents.onInputDown.AddListener(onTouchDown, this);
    }

    private static Vector3 Pointer()
    {
        var p = World.Current.Input.PointerPosition;
        return new Vector3(p.X, p.Y, 0f);
    }

    protected override void OnFrame()
    {
        var input = World.Current.Input;
        if (input.PointerWentDown)
            pointA = Pointer();
        isTouchingScreen = input.PointerHeld;
        if (isTouchingScreen)
            pointB = Pointer();
    }

    protected override void OnPhysicsStep()
    {
        if (isTouchingScreen)
            direction = Drag(pointA, pointB, halfScreen);
    }

    /// <summary>The drag from a to b as a fraction of the half screen, never longer than 1.</summary>
    public static Vector3 Drag(Vector3 a, Vector3 b, float halfScreen) =>
        halfScreen <= 0 ? Vector3.Zero : VectorX.ClampMagnitude(b - a, halfScreen) / halfScreen;

    public Vector3 GetDirection() => direction;

    public void onTouchDown() => pointA = Pointer();
}
