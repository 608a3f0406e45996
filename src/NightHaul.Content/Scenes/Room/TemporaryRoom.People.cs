/*
 * Creates the people of the room and the ground they navigate. The robber is a physics body
 * steered by the joystick, while each follower is a navigation agent given the robber's transform
 * as leader, so the robber must be built first. Followers also need the navigation surface, which
 * is a separate object in the same scene.
 */
using System.Numerics;
using NightHaul.Content.Characters;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

public static partial class TemporaryRoom
{
    private const int Followers = 12;

    /// <summary>The robber stands inside; the crew waits on the pavement and follows him in through the doorway.</summary>
    private static readonly Vector3 RobberStart = new(0, 1f, 6f);

    private static SceneObject Robber(FloatingJoystick joystick)
    {
        var robber = new SceneObject("Robber") { Tag = "Player" };
        robber.Transform.Position = RobberStart;
        // Frozen rotation keeps collisions from tipping the capsule; the visible model hangs on a
        // separate holder, which the walker receives as its own transform.
        var body = robber.Add(new Rigidbody { constraints = RigidbodyConstraints.FreezeRotation, drag = 0f });
        robber.Add(new CapsuleCollider { radius = 0.55f, height = 2f });
        var holder = robber.AddChild("Model holder");
        holder.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        var rig = Dresser.Dress(Cast.Skins[0], holder.Transform);
        rig.Hold(Armory.Pistol);
        var animator = Locomotion.For(rig);
        robber.Add(
            new RoomWalker
            {
                joystick = joystick,
                body = body,
                model = holder.Transform,
                animator = animator,
            }
        );
        return robber;
    }

    /// <summary>A dozen helpers in a ring behind the robber, starting out in the street.</summary>
    private static IEnumerable<SceneObject> Crew(Transform leader)
    {
        // This is an iterator, so no follower exists until the result is enumerated, and
        // enumerating it again would create another dozen.
        for (int i = 0; i < Followers; i++)
        {
            float angle = MathF.Tau * i / Followers;
            // Even followers take the inner ring and odd ones the outer, 30 degrees apart.
            // Follower index 3 is at 90 degrees on the 3.4 ring, giving an offset of (3.4, 0,
            // -0.5).
            float ring = i % 2 == 0 ? 2.2f : 3.4f;
            var look = Cast.Helpers[i % Cast.Helpers.Count];
            var follower = new SceneObject($"Follower {i + 1}");
            // Two rows of six start south of the pavement, x running from -7 to 7. Index 7 lands
            // at x = -4.2, z = -5.9; a thirteenth follower would open a third row.
            follower.Transform.Position = new Vector3(-7f + (i % 6) * 2.8f, 0.5f, -3.5f - (i / 6) * 2.4f);
            var rig = Dresser.Dress(look, follower.Transform);
            var agent = follower.Add(
                new NavAgent
                {
                    speed = 5.5f,
                    acceleration = 20f,
                    radius = 0.45f,
                }
            );
            follower.Add(
                new RoomFollower
                {
                    agent = agent,
                    leader = leader,
                    animator = Locomotion.For(rig),
                    offset = new Vector3(MathF.Sin(angle) * ring, 0, MathF.Cos(angle) * ring - 0.5f),
                }
            );
            yield return follower;
        }
    }

    /// <summary>Walkable ground over the room and the street, built once the scene is live.</summary>
    private static SceneObject Ground()
    {
        var ground = new SceneObject("Navigation");
        // The surface radius is slightly above the followers' 0.45, so check both when changing
        // either.
        ground.Add(new NavSurface { agentRadius = 0.5f, floorsOnly = true });
        ground.Add(new SurfaceBuilder());
        return ground;
    }
}
