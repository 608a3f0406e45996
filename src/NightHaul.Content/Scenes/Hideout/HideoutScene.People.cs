/*
 * Builds the robber as a physics body steered by the joystick, and the crew that takes his
 * transform as its leader, so the robber has to exist first.
 */
using System.Numerics;
using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

public static partial class HideoutScene
{
    /// <summary>The robber in his equipped skin with his equipped gun, steered by the joystick.</summary>
    private static (SceneObject robber, HideoutWalker walker) Robber(FloatingJoystick joystick)
    {
        var (robber, holder, rig) = ActorParts.Person("Robber", Tags.Player, GameLayers.Crew, Cast.Skins[0]);
        robber.Transform.Position = RobberStart + new Vector3(0, GameLayers.PeopleHeight, 0);
        // With gravity off and Y frozen, physics leaves him at the height set above; frozen
        // rotation keeps collisions from tipping or spinning the body.
        var body = robber.Add(
            new Rigidbody { useGravity = false, constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY }
        );
        robber.Add(ActorParts.BodyCapsule());
        var animator = Locomotion.For(rig);
        var walker = robber.Add(
            new HideoutWalker
            {
                joystick = joystick,
                body = body,
                model = holder,
                animator = animator,
            }
        );
        robber.Add(
            new HideoutRobberLook
            {
                holder = holder,
                walker = walker,
                rig = rig,
            }
        );
        return (robber, walker);
    }

    private static HideoutCrew Crew(Transform leader)
    {
        var crew = new SceneObject("Crew");
        // The arrival point works out at (-4, 0, 11.5): into the room from the vendor at (-6, 0,
        // 13), clear of his solid counter, whose front is at x = -5.4.
        return crew.Add(new HideoutCrew { leader = leader, arrival = CrewVendor + new Vector3(2f, 0, -1.5f) });
    }
}
