using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Steers the room's figure with the joystick: its body slides along walls, its model turns to face where it goes.</summary>
public sealed class RoomWalker : Component
{
    public required FloatingJoystick joystick;
    public required Rigidbody body;
    public required Transform model;
    public Animator? animator;
    public float speed = 5f;

    private Quaternion facing = Quaternion.Identity;

    protected override void OnFrame()
    {
        Vector2 stick = joystick.Direction;
        body.velocity = new Vector3(stick.X * speed, body.velocity.Y, stick.Y * speed);
        if (stick.LengthSquared() > 1e-4f)
            facing = QuaternionX.LookRotation(new Vector3(stick.X, 0, stick.Y));
        model.Rotation = QuaternionX.RotateTowards(model.Rotation, facing, 720f * Time.Delta);
        animator?.SetFloat("Speed", stick.Length());
    }
}
