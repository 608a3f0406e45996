using NightHaul.Content.Art;
using NightHaul.Content.Scenes.SideModes;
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

    /// <summary>How far a guard sees unless his floor says otherwise.</summary>
    public const float SightRange = 5.5f;

    private static readonly SideGuard.Kind Fielded = new(Tags.Enemy, GameLayers.Enemy, Separation: true, Assassination: true);

    public static SceneObject Build(Transform round, int look = 1, float sight = SightRange) =>
        SideGuard.Build("Guard", look, Fielded, round, body => Sight(body, sight));

    private static SceneObject Sight(SideGuard.Body guard, float range)
    {
        var vision = guard.Root.AddChild("Vision");
        var eyes = SideGuard.Eyes(vision.AddChild("Turn"));
        ConeFan.Build(eyes, SightHalfAngle, range, Paint.Gold.WithAlpha(0.5f), GameLayers.PeopleHeight - 0.04f);
        eyes.Add(new TriggerPlayer());
        guard.Root.Add(new GuardShooting { layer = GameLayers.WallsOnly, muzzleFlash = ActorParts.MuzzleFlash(guard.Rig.Muzzle) });
        // The cone turns with the model, not with the root the agent carries.
        vision.Add(new FollowHeading { model = guard.Holder });
        return vision;
    }
}
