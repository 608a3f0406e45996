/*
 * Registers itself in HideoutLinks.crew, through which other code can reach it as an IHideoutCrew.
 * Init rebuilds the crew from the saved keys and the two companion methods add one helper each;
 * all of them end in Spawn, which takes the ring place from the follower count, so spawn order
 * decides who stands where.
 */
using System.Numerics;
using NightHaul.Content.Characters;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>
/// The crew as the hideout shows it: one follower for every hired helper that is alive, dressed as its card, and
/// one more for the timed special helper. A helper hired at the vendor steps in at once.
/// </summary>
public sealed class HideoutCrew : Component, IHideoutCrew
{
    public required Transform leader;

    /// <summary>Where newly hired helpers appear: by the crew's vendor.</summary>
    public Vector3 arrival;

    private readonly List<SceneObject> followers = [];

    protected override void OnCreate() => HideoutLinks.crew = this;

    /// <summary>
    /// The check keeps a newer crew's registration when this one is destroyed after it.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (HideoutLinks.crew == this)
            HideoutLinks.crew = null;
    }

    public int Count => followers.Count;

    /// <summary>
    /// This is the live list, so spawning or calling Init while looping over it breaks the loop.
    /// </summary>
    public IReadOnlyList<SceneObject> Followers => followers;

    /// <summary>
    /// Can be called again: clearing the list restarts the ring at place 0. A slot needs
    /// availability "1" and a level other than "0", so availabilities 1, 1, 0 with levels 2, 0, 3
    /// spawn slot 0 alone.
    /// </summary>
    public void Init()
    {
        foreach (var f in followers)
            f.Destroy();
        followers.Clear();
        if (IterationThree.config.archeTypes && !IterationThree.config.oldHelpers)
        {
            var available = CardSlots.Split(SavedKeys.Available("helper").Get());
            var levels = CardSlots.Split(SavedKeys.Levels("helper").Get());
            for (int slot = 0; slot < available.Length && slot < levels.Length; slot++)
                if (available[slot] == "1" && levels[slot] != "0")
                    Spawn(Cast.Helpers[slot % Cast.Helpers.Count], leader.Position);
        }
        else
            for (int i = 0; i < HideoutKeys.HelpersAtStart.Get(); i++)
                Spawn(Cast.BasicHelper, leader.Position);
    }

    /// <summary>
    /// Hidden followers stay in the list, so they still count and keep their ring places.
    /// </summary>
    public void HideAll()
    {
        foreach (var f in followers)
            f.SetActive(false);
    }

    public void SpawnCompanion(bool special) => Spawn(special ? Cast.SpecialHelper : Cast.BasicHelper, arrival);

    /// <summary>
    /// A negative slot becomes 0, as its remainder would be an invalid index.
    /// </summary>
    public void SpawnArcheTypeCompanionFromShop(int slot, bool fromShop) =>
        Spawn(Cast.Helpers[Math.Max(0, slot) % Cast.Helpers.Count], fromShop ? arrival : leader.Position);

    private void Spawn(Look look, Vector3 at)
    {
        int i = followers.Count;
        // Pi points along negative Z and places alternate around it: 0.3 radians to either side
        // for i = 0 and 1, then 0.9 for 2 and 3. Integer division makes the pairs, and moves i = 6
        // out from 2.2 to 3.4.
        float angle = MathF.PI + (i % 2 == 0 ? 1 : -1) * (0.5f + i / 2) * 0.6f;
        float ring = 2.2f + (i / 6) * 1.2f;
        var follower = new SceneObject($"Helper {i + 1}");
        follower.Transform.Position = new Vector3(at.X, GameLayers.PeopleHeight, at.Z);
        var rig = Dresser.Dress(look, follower.Transform);
        var agent = follower.Add(
            new NavAgent
            {
                speed = 6.5f,
                acceleration = 24f,
                radius = 0.45f,
            }
        );
        follower.Add(
            new HideoutFollower
            {
                agent = agent,
                leader = leader,
                animator = Locomotion.For(rig),
                offset = new Vector3(MathF.Sin(angle) * ring, 0, MathF.Cos(angle) * ring),
            }
        );
        Engine.Scenes.Spawn(follower);
        followers.Add(follower);
    }
}
