using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.SideModes;

/// <summary>
/// Keeps the game camera over the robber as he moves through a level: it holds its angle and distance and eases
/// after him, a little ahead to the north where the fight lies, and never further east or west than the level.
/// </summary>
public sealed class ChaseCamera : Component
{
    /// <summary>Where the camera looks, relative to the robber's feet.</summary>
    public Vector3 lead = new(0f, 0f, 5f);

    /// <summary>How far the view may drift east or west of the level's middle line.</summary>
    public float sideRoom = 3f;

    public float smoothSeconds = 0.35f;

    private Vector3 offset;
    private Vector3 lookAt;
    private Vector3 velocity;
    private Transform? robber;

    protected override void OnCreate()
    {
        // The camera was placed looking at the origin's ground point; the offset from there is kept for good.
        offset = Transform.Position - LookPointOf(Transform);
    }

    protected override void OnAfterFrame()
    {
        robber ??= Engine.Scenes.FindWithTag(Tags.Player)?.Transform;
        if (!robber.Exists())
            return;
        var target = robber.Position with { Y = 0f } + lead;
        target.X = Math.Clamp(target.X, -sideRoom, sideRoom);
        lookAt = lookAt == Vector3.Zero ? target : VectorX.SmoothDamp(lookAt, target, ref velocity, smoothSeconds, Time.Delta);
        Transform.Position = lookAt + offset;
    }

    /// <summary>The point on the ground the camera's forward line meets.</summary>
    private static Vector3 LookPointOf(Transform camera)
    {
        var forward = camera.Forward;
        float t = forward.Y < -1e-4f ? -camera.Position.Y / forward.Y : 0f;
        return camera.Position + forward * t;
    }
}
