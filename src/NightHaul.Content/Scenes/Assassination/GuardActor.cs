using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Assassination;

/// <summary>
/// A guard of an assassination floor: he walks his round with a cone of sight lit on the floor before him; the
/// robber caught in it is hunted and shot at. The cone hangs three levels under him, where his catch looks for him.
/// </summary>
public static class GuardActor
{
    public const float SightHalfAngle = 32f;
    public const float SightRange = 5.5f;

    public static SceneObject Build(Transform round, int look = 1)
    {
        var (root, holder, rig) = ActorParts.Person("Guard", Tags.Enemy, GameLayers.Enemy, Cast.Guards[look % Cast.Guards.Count]);
        var anim = Animators.Guard(rig, Armory.Pistol);
        var agent = root.Add(new NavAgent { speed = GuardMovement.Speed, radius = 0.45f });
        var body = root.Add(ActorParts.BodyCapsule());
        var vision = root.AddChild("Vision");
        var turn = vision.AddChild("Turn");
        var eyes = turn.AddChild("Eyes");
        eyes.Layer = GameLayers.Zones;
        eyes.Add(new Rigidbody { isKinematic = true, useGravity = false });
        ConeFan.Build(eyes, SightHalfAngle, SightRange, Paint.Gold.WithAlpha(0.5f), GameLayers.PeopleHeight - 0.04f);
        eyes.Add(new TriggerPlayer());
        root.Add(new GuardShooting { layer = GameLayers.WallsOnly, muzzleFlash = ActorParts.MuzzleFlash(rig.Muzzle) });
        root.Add(
            new GuardMovement
            {
                agent = agent,
                modelHolder = holder,
                anim = anim,
                movePositionsHolder = round,
                viewCone = vision,
                col = body,
                weaponHolder = rig.gun,
                ik = rig.Object.GetComponent<HandIK>(),
                assassinationEnemy = true,
            }
        );
        // The cone turns with the model, not with the root the agent carries.
        vision.Add(new FollowHeading { model = holder });
        return root;
    }
}
