using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A camera position that the real camera's <see cref="CameraBrain"/> can take: it follows a target at an offset with
/// damping, or stays where it is placed, and looks along its own rotation or at a target. The live one with the
/// highest priority has the view; among equals the one activated last, so a fly-by camera takes over by being
/// activated and hands back by being deactivated.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>What to keep in view; without it the camera stays where its transform is.</summary>
    public Transform? follow;

    /// <summary>World offset from the followed point to the camera.</summary>
    public Vector3 followOffset = OffsetFor(55f, 20f, 40f, 9f / 16f);

    /// <summary>Seconds to make up most of a change along each world axis; 0 follows rigidly.</summary>
    public Vector3 damping = new(0.5f, 0.5f, 0.5f);

    /// <summary>What to look at; without it the camera looks along its own rotation.</summary>
    public Transform? lookAt;

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 40f;

    public int priority = 10;

    /// <summary>How hard the camera shakes; 0 is still. The game's camera shake sets it and clears it.</summary>
    public float noiseAmplitude;

    /// <summary>How fast the shake moves, 1 being a lively handheld wobble.</summary>
    public float noiseFrequency = 1f;

    private bool placed;

    /// <summary>When the camera last went live, to break ties of priority in favour of the newest.</summary>
    internal long LiveSince { get; private set; }

    /// <summary>The pose the camera has this frame, before any shake.</summary>
    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;

    /// <summary>
    /// The offset that shows about widthAcross units across the followed point, looking down at pitch degrees along +z,
    /// for a vertical field of view and a width-over-height aspect.
    /// </summary>
    public static Vector3 OffsetFor(float pitch, float widthAcross, float verticalFieldOfView, float aspect)
    {
        float halfHorizontal = MathF.Atan(MathF.Tan(verticalFieldOfView * 0.5f * MathX.Deg2Rad) * aspect);
        float distance = widthAcross * 0.5f / MathF.Tan(halfHorizontal);
        float p = pitch * MathX.Deg2Rad;
        return new Vector3(0f, distance * MathF.Sin(p), -distance * MathF.Cos(p));
    }

    protected override void OnEnable()
    {
        placed = false;
        if (Object.World is { } world)
            LiveSince = CameraRigs.Of(world).Add(this);
    }

    protected override void OnDisable()
    {
        if (Object.World is { } world)
            CameraRigs.Of(world).Remove(this);
    }

    /// <summary>Jumps to the followed point at once, skipping the damping (after a teleport, say).</summary>
    public void Snap() => placed = false;

    internal void UpdatePose(float delta)
    {
        if (follow is { IsDestroyed: false } target)
        {
            Vector3 goal = target.Position + followOffset;
            if (!placed || delta <= 0f)
                Transform.Position = placed ? Transform.Position : goal;
            else
            {
                Vector3 now = Transform.Position;
                Transform.Position = new Vector3(
                    Damp(now.X, goal.X, damping.X, delta),
                    Damp(now.Y, goal.Y, damping.Y, delta),
                    Damp(now.Z, goal.Z, damping.Z, delta)
                );
            }
        }
        placed = true;
        if (lookAt is { IsDestroyed: false } look)
        {
            Vector3 direction = look.Position - Transform.Position;
            if (direction.LengthSquared() > 1e-10f)
                Transform.Rotation = QuaternionX.LookRotation(direction);
        }
    }

    /// <summary>Closes the gap by a share that depends only on the time passed, so any frame rate gives the same path.</summary>
    private static float Damp(float now, float goal, float seconds, float delta) =>
        seconds <= 0f ? goal : goal + (now - goal) * MathF.Exp(-delta / seconds);
}
