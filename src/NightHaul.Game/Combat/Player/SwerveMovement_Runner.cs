/*
 * Moves its object in physics steps: sideways towards a target taken from the joystick, forwards
 * at a steady speed. Each press stores the current X as the anchor from which the drag is
 * measured. Sideways and forward motion can be switched off separately.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>A runner-style mover: always forward, swerving sideways by the drag stick within the map's width.</summary>
public sealed class SwerveMovement_Runner : Component
{
    public float swerveDampTime = 0.1f;
    public float forwardSpeed = 5f;
    public float mapXsize = 6f;
    public bool isMovingForward;
    public bool isSwerving;
    public float XLimitRight;
    /// <summary>
    /// With a width of 6 the limits are -3 and 3: pressed at X 1 with the stick at 0.5, the aim is
    /// 1 + 3 = 4, held to 3.
    /// </summary>
    public float XLimitLeft;
    public float playerXPosAtClick;
    public float vel;
    public float playerXPos;
    public float playerZPos;
    public SwipeJoystick? joystick;
    public Rigidbody? rb;

    protected override void OnStart()
    {
        rb = GetComponent<Rigidbody>();
        GlobalEvents.onInputDown.AddListener(updateXPosAtClick, this);
        joystick ??= GlobalRef.swipeJoystick;
        isMovingForward = isSwerving = true;
        XLimitRight = mapXsize / 2f;
        XLimitLeft = -mapXsize / 2f;
    }

    /// <summary>Where the swerve aims for a stick reading: never beyond half the map's width either side.</summary>
    public float TargetX(float stickX) => MathX.Clamp(playerXPosAtClick + mapXsize * MathX.Clamp(stickX, -1f, 1f), XLimitLeft, XLimitRight);

    protected override void OnPhysicsStep()
    {
        var p = Transform.Position;
        playerXPos = p.X;
        playerZPos = p.Z;
        // vel carries the smoothing speed from step to step, so it must not be reset between them.
        // SwipeJoystick keeps its last direction after release, so the swerve still heads for the
        // last aim.
        if (isSwerving)
            playerXPos = MathX.SmoothDamp(p.X, TargetX(joystick?.direction.X ?? 0f), ref vel, swerveDampTime, Time.Delta);
        // Only the Z part of the facing counts, so a turned object advances more slowly.
        if (isMovingForward)
            playerZPos = p.Z + Transform.Forward.Z * Time.Delta * forwardSpeed;
        var next = new Vector3(playerXPos, p.Y, playerZPos);
        if (rb.Exists())
            rb.MovePosition(next);
        else
            Transform.Position = next;
    }

    public void updateXPosAtClick() => playerXPosAtClick = Transform.Position.X;

    public void SetIsSwereve(bool state) => isSwerving = state;

    public void SetAllMovement(bool state) => isMovingForward = isSwerving = state;
}
