using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>
/// The guard of the side modes: a building guard, pistol in hand, who walks a round of points until he catches the
/// robber or drops. Each mode gives him its own eyes; <see cref="Eyes"/> is the trigger they all look through.
/// </summary>
internal static class SideGuard
{
    /// <summary>What a mode's eyes hang on: the guard's root, his model holder and his rig.</summary>
    public readonly record struct Body(SceneObject Root, Transform Holder, CharacterRig Rig);

    /// <summary>How a mode fields its guards: their tag and layer, whether they step round each other, whose rules they keep.</summary>
    public readonly record struct Kind(string Tag, int Layer, bool Separation, bool Assassination);

    /// <summary>
    /// A guard of the given look walking the points under <paramref name="round"/>; <paramref name="sight"/> builds
    /// his eyes on the body and returns the object that goes out when he drops.
    /// </summary>
    public static SceneObject Build(string name, int look, Kind kind, Transform round, Func<Body, SceneObject> sight)
    {
        var (root, holder, rig) = ActorParts.Person(name, kind.Tag, kind.Layer, Cast.Guards[look % Cast.Guards.Count]);
        rig.Hold(Armory.Pistol);
        var anim = Animators.Guard(rig, Armory.Pistol);
        var agent = root.Add(
            new NavAgent
            {
                speed = GuardMovement.Speed,
                radius = 0.45f,
                separation = kind.Separation,
            }
        );
        var body = root.Add(ActorParts.BodyCapsule());
        var cone = sight(new Body(root, holder, rig));
        root.Add(
            new GuardMovement
            {
                agent = agent,
                modelHolder = holder,
                anim = anim,
                movePositionsHolder = round,
                viewCone = cone,
                col = body,
                weaponHolder = rig.gun,
                ik = rig.Object.GetComponent<HandIK>(),
                assassinationEnemy = kind.Assassination,
            }
        );
        return root;
    }

    /// <summary>The trigger a guard sees through: a still body on the zone layer, under the given cone.</summary>
    public static SceneObject Eyes(SceneObject cone) => ActorParts.Zone(cone.AddChild("Eyes"));
}
