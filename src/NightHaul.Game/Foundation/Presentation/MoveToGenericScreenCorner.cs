/*
 * Turns a screen corner into a world point on each after-frame step, and once startMove has set
 * the flag, moves the object toward that point while easing its yaw. Arrival within 2 units calls
 * stopMove, which destroys the object.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>Flies an object to the top-right corner of the screen and removes it there.</summary>
public sealed class MoveToGenericScreenCorner : Component
{
    public Camera? cam;
    public float screenXOffset = 10f;
    public float screenYOffset = 10f;
    public float screenZOffset = 10f;
    public float damp = 0.1f;
    public bool move;
    public Vector3 refV0;
    /// <summary>
    /// Only Y is used: the yaw velocity that SmoothDamp carries from one frame to the next.
    /// </summary>
    public Vector3 refV1;
    public Vector3 target;
    public Quaternion targetQ = Quaternion.Identity;
    public bool debug;
    public SceneObject? testCube;
    public float moveSpeed = 16f;

    protected override void OnStart() => cam ??= Scenes.Find(Tags.MainCamera)?.GetComponent<Camera>();

    public void startMove() => move = true;

    public void stopMove()
    {
        move = false;
        Object.Destroy();
    }

    protected override void OnAfterFrame()
    {
        if (!cam.Exists())
            return;
        // Recomputed each time, so the flight keeps aiming at the corner while the camera moves or
        // the screen size changes.
        target = CornerPoint(cam);
        if (debug && testCube.Exists())
            testCube.Transform.Position = VectorX.SmoothDamp(testCube.Transform.Position, target, ref refV0, 0.05f, Time.Delta);
        if (!move)
            return;
        targetQ = QuaternionX.LookRotation(cam.Transform.Right, Vector3.UnitY);
        if (Vector3.Distance(Transform.Position, target) <= 2f)
        {
            stopMove();
            return;
        }
        Transform.Position = VectorX.MoveTowards(Transform.Position, target, moveSpeed * Time.Delta);
        var angles = Transform.EulerAngles;
        // DeltaAngle gives the shortest signed turn, so the goal may pass 360: from yaw 350 to 10
        // it is 370, a turn of 20 degrees instead of 340 back.
        float goal = angles.Y + MathX.DeltaAngle(angles.Y, targetQ.ToEuler().Y);
        float yaw = MathX.SmoothDamp(angles.Y, goal, ref refV1.Y, damp * 0.5f, Time.Delta);
        Transform.EulerAngles = angles with { Y = yaw };
    }

    private Vector3 CornerPoint(Camera camera)
    {
        var screen = World.Current.Input.ScreenSize;
        // With the default offsets a screen 1920 wide gives the point (1910, 10).
        var ray = camera.ScreenPointToRay(new Vector2(screen.X - screenXOffset, screenYOffset));
        return ray.GetPoint(screenZOffset);
    }
}
