using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>
/// Steers the robber through the hideout with the joystick: his body slides along walls and furniture, his model
/// turns to face where he goes. He stands still while the hideout holds him (a window open, the map up).
/// </summary>
public sealed class HideoutWalker : Component
{
    public required FloatingJoystick joystick;
    public required Rigidbody body;
    public required Transform model;
    public Animator? animator;
    public float speed = 6f;

    private Quaternion facing = Quaternion.Identity;

    protected override void OnFrame()
    {
        Vector2 stick = HideoutLinks.PlayerCanMove ? joystick.Direction : Vector2.Zero;
        body.velocity = new Vector3(stick.X * speed, 0f, stick.Y * speed);
        if (stick.LengthSquared() > 1e-4f)
            facing = QuaternionX.LookRotation(new Vector3(stick.X, 0, stick.Y));
        model.Rotation = QuaternionX.RotateTowards(model.Rotation, facing, 720f * Time.Delta);
        animator?.SetFloat("Speed", stick.Length());
    }
}
