/*
 * Checks that effects held in component fields exist, sit where they should and play when game
 * events fire them. Crew templates are tried alone in an empty scene, while the raft,
 * assassination, vault and hideout effects are tried in their own scenes. Most tests follow one
 * path: build the scene, fire the rule directly, step the host so particles can appear, then ask
 * Shows about the system. Where it matters, a check before the rule fires proves the effect was
 * not already running. Errors logged on the way are checked at the end of several tests, since a
 * failing call-back may otherwise go unseen.
 */
using System.Numerics;
using NightHaul.Content.Scenes;
using NightHaul.Content.Scenes.Assassination;
using NightHaul.Content.Scenes.Hideout;
using NightHaul.Content.Screens.Hideout;
using NightHaul.Content.Tests.Foundation;
using NightHaul.Content.Tests.GangWar;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Effects;

/// <summary>The effects the rules keep in fields: each is there in its scene or template and plays when its rule fires.</summary>
public sealed class BoundEffectTests
{
    /// <summary>
    /// The only object in the scene is a camera, so whatever else appears was spawned by the test.
    /// </summary>
    private static HeadlessHost Stage() =>
        new(new GameSetup("Effects", new SceneCatalog().Add(0, "Empty", () => [new SceneObject("Camera")]), 0));

    /// <summary>The hideout of a player past the tutorial, with something more of the profile set.</summary>
    private static Room Hideout(Action profile) =>
        new(profile: () =>
        {
            // The caller's step runs after these two keys, so it may override them.
            HeistKeys.CompanionsUpgrade.Set(1);
            SavedKeys.Money.Set(HideoutManager.FirstRunMoney);
            profile();
        });

    /// <summary>
    /// A system that has stopped still counts as showing while particles are left. A missing one
    /// counts as not showing, so a false answer alone does not prove that the effect exists.
    /// </summary>
    private static bool Shows(ParticleSystem? system) => system.Exists() && (system.IsPlaying || system.ParticleCount > 0);

    [Fact]
    public void The_crews_templates_play_their_upgrade_effects_when_upgraded()
    {
        using var host = Stage();
        // The config is static and the first case replaces it, so it is kept here and put back
        // after the loop for the tests that follow.
        var config = IterationThree.config;
        (string who, Func<SceneObject> build, Func<SceneObject, ParticleSystem?> fire)[] cases =
        [
            (
                "robber's gun",
                () => RobberActor.Build(Vector3.Zero),
                robber =>
                {
                    // Only the older gun line hands guns over with an effect; card guns are shown without one.
                    IterationThree.config = new() { archeTypes = false };
                    // The robber has more than one Weapon to search, and the one wanted is the one
                    // that carries an upgrade effect.
                    var rack = robber.GetComponentsInChildren<Weapon>().First(w => w.upgradeParticle is not null);
                    Assert.NotNull(rack.SetWeapon(2, effect: true));
                    return rack.upgradeParticle;
                }
            ),
            (
                "helper",
                () => HelperActor.Basic().Build(),
                helper =>
                {
                    var brain = helper.GetComponent<CompanionMovement>()!;
                    // Two body looks by helper power, the first one worn: the upgrade moves to the second.
                    brain.helperMaterials = [new Material("Power 1"), new Material("Power 2")];
                    // The index counts from one: 1 is the first material in the list, and the
                    // upgrade must take it to 2, the last of the two.
                    brain.matIndex = 1;
                    brain.UpgradeHelper();
                    Assert.Equal(2, brain.matIndex);
                    return brain.smokeParticles;
                }
            ),
        ];
        foreach (var (who, build, fire) in cases)
        {
            var obj = Engine.Scenes.Spawn(build());
            // The object gets one step in the world before its upgrade is fired, and another
            // afterwards so that the effect can start.
            host.Step();
            var system = fire(obj);
            Assert.True(system.Exists(), $"the {who} has no effect");
            // Being a child of the actor is what makes the effect follow him as he moves.
            Assert.True(system.Transform.IsChildOf(obj.Transform), $"the {who}'s effect does not go with it");
            host.Step();
            Assert.True(Shows(system), $"the {who}'s effect did not play");
        }
        IterationThree.config = config;
        Assert.False(host.Failed, string.Join('\n', host.Errors));
    }

    [Fact]
    public void Raft_tiles_splinter_on_each_door_hit_and_raise_dust_where_the_door_gives()
    {
        using var host = new HeadlessHost(GameContent.Setup() with { FirstScene = RaftScene.BuildIndex });
        host.RunFor(0.5);
        var tile = Engine.Scenes.FindComponents<RaftFloorData>().First(t => t.unlocked);
        // The door's side decides where the effects go: for the right side they are expected at
        // local X 0.5.
        tile.door = DoorPosition.right;
        // Health for two hits: the first only splinters the door, and the second breaches it and
        // raises the dust.
        tile.health = 2f;

        tile.TakeDamage();
        host.Step();
        Assert.True(Shows(tile.doorParticle));
        // Dust belongs to the breach alone, so it must be absent while the door still holds.
        Assert.False(Shows(tile.dust));
        Assert.Equal(0.5f, tile.doorParticle!.Transform.LocalPosition.X, 3);

        tile.TakeDamage();
        host.Step();
        Assert.True(tile.breached);
        Assert.True(Shows(tile.dust));
        Assert.Equal(0.5f, tile.dust!.Transform.LocalPosition.X, 3);

        // The piranhas' splashes and splinters come from the scene's particle service.
        var service = ParticlesController.instance!;
        // Only the presence of these kinds in the service's list is checked here; nothing is
        // emitted.
        Assert.All(
            new[] { TypeOfParticleToEmit.WoodChunks, TypeOfParticleToEmit.WaterSplashPiranha, TypeOfParticleToEmit.PiranhaDeathSplash },
            kind => Assert.Contains(service._particleItems, i => i.type == kind)
        );
        Assert.False(host.Failed, string.Join('\n', host.Errors));
    }

    [Fact]
    public void The_raft_robbers_ripples_keep_to_him_on_the_water_and_his_splash_plays_where_asked()
    {
        using var host = new HeadlessHost(GameContent.Setup() with { FirstScene = RaftScene.BuildIndex });
        host.RunFor(0.5);
        var water = Engine.Scenes.FindComponent<PlayerParticles>()!;
        var robber = Engine.Scenes.FindWithTag(Tags.Player)!;
        // The resting height of the water. The swell moves the surface about it, which is why the
        // ripples' height gets a tolerance of 0.05 while X and Z must match to three decimals.
        float surface = Engine.Scenes.FindComponent<WaterSwell>()!.baseHeight;

        water.PlayWaterRipples();
        host.RunFor(0.5);
        var ripples = water.waterRipples!.Transform.Position;
        Assert.Equal(robber.Transform.Position.X, ripples.X, 3);
        Assert.Equal(robber.Transform.Position.Z, ripples.Z, 3);
        Assert.Equal(surface, ripples.Y, 0.05f);
        Assert.True(water.waterRipples.ParticleCount > 0);

        // A spot chosen by hand, so the splash has to go where it is told and not simply to the
        // robber.
        var spot = new Vector3(4f, surface, 9f);
        water.WaterSplash(spot);
        host.Step();
        // On the water, so it rides the swell with it.
        Assert.True(Vector3.Distance(spot, water.waterSplash!.Transform.Position) < 0.1f);
        Assert.True(Shows(water.waterSplash));
        Assert.False(host.Failed, string.Join('\n', host.Errors));
    }

    [Fact]
    public void The_assassins_full_charge_bursts_at_his_muzzle_and_the_won_floor_throws_confetti()
    {
        using var run = new MissionHost(
            AssassinationScene.BuildIndex,
            () =>
            {
                AssassinationKeys.AssassinationFirstTime.Set(1);
                CombatKeys.Tutorial.Set(1);
            }
        );
        var host = run.Host;
        host.RunFor(0.5);
        var shooting = PlayerShooting.instance!;
        var guard = Engine.Scenes.FindComponents<GuardMovement>().First();
        var mission = Engine.Scenes.FindComponent<AssassinationManager>()!;
        // Nothing may burst before the charge, or the check after the shot would prove nothing.
        Assert.False(Shows(shooting.explosion));

        // Target and charge are set by hand, so one step is enough to fire; no aiming or waiting
        // is involved.
        shooting.currShootableCollisionTarget = guard.Transform;
        shooting.firingTime = 1.2f;
        host.Step();
        Assert.True(guard.dead);
        Assert.True(Shows(shooting.explosion));
        // The burst hangs under the shooter, so it goes where he goes.
        Assert.True(shooting.explosion!.Transform.IsChildOf(shooting.Transform));

        // Killing a guard must not set off the confetti; it has to wait for the last safe.
        Assert.False(Shows(mission.particles));
        foreach (var safe in Engine.Scenes.FindComponents<Safe>())
            safe.OpenSafe();
        host.RunFor(0.5);
        Assert.True(mission.ended);
        Assert.True(Shows(mission.particles));
    }

    [Theory]
    [InlineData(SceneIndex.BonusVault)]
    [InlineData(SceneIndex.Lasers)]
    public void Each_vault_has_its_win_confetti_over_the_robber(int scene)
    {
        using var host = new HeadlessHost(GameContent.Setup() with { FirstScene = scene });
        host.Step();
        var manager = Engine.Scenes.FindComponent<BonusManager>()!;
        // The confetti is parented to the player, so it is over him wherever he stands when he
        // wins.
        Assert.True(manager.particles!.Transform.IsChildOf(Engine.Scenes.FindWithTag(Tags.Player)!.Transform));
        // It has to be there from the start but stay quiet until the win.
        Assert.False(Shows(manager.particles));
    }

    [Fact]
    public void The_opened_safe_sounds_as_it_falls_raises_dust_as_it_lands_and_bursts_with_smoke_as_its_door_gives()
    {
        // The completed-level flag is set for this profile, and the first opening then runs
        // without the test starting it.
        using var room = Hideout(() => HideoutKeys.LevelJustCompleted.Set(1));
        var drop = room.Find<SafeDrop>();
        var events = drop.events!;
        var world = room.Host.World;
        ParticleSystem[] systems = [events._psSmokeOnDrop!, events._psExplosion!, events._psSmokeOnOpen!];
        // StepUntil gives true when the condition comes about within the time given, so each wait
        // is also a check that the moment arrives.
        Assert.True(world.StepUntil(() => Shows(events._psExplosion), 5f));
        // The safe is opened again from the start, with nothing left of the first opening.
        Assert.True(world.StepUntil(() => systems.All(s => !Shows(s)), 8f));
        // Switching the object off and on restarts the drop. From here the order is checked: the
        // spawn sound first, then dust on landing, then the burst with the opening sound and
        // smoke.
        drop.Object.SetActive(false);
        drop.Object.SetActive(true);
        world.Step(1f / 60f);
        Assert.True(events._LootBoxSpawn!.IsPlaying);
        Assert.False(Shows(events._psSmokeOnDrop));

        Assert.True(world.StepUntil(() => Shows(events._psSmokeOnDrop), SafeDrop.Seconds));
        // The dust is up but the door has not given yet, so neither the burst nor the opening
        // sound may have begun.
        Assert.False(Shows(events._psExplosion));
        Assert.False(events._LootBoxOpen!.IsPlaying);

        Assert.True(world.StepUntil(() => Shows(events._psExplosion), SafeDrop.Seconds));
        Assert.True(Shows(events._psSmokeOnOpen));
        Assert.True(events._LootBoxOpen.IsPlaying);
        // The three systems share the safe as their parent, so they stay with it as it moves.
        Assert.All(
            new[] { events._psSmokeOnDrop, events._psExplosion, events._psSmokeOnOpen },
            ps => Assert.Equal("Warehouse safe", ps!.Transform.Parent!.Object.Name)
        );
        room.AssertNoError();
    }

    [Fact]
    public void The_hideouts_vendors_upgrades_show_on_the_robber_and_on_every_helper()
    {
        // Helpers are needed from the start, because the effects are counted per follower and an
        // empty crew would make that count meaningless.
        using var room = Hideout(() => HideoutKeys.HelpersAtStart.Set(2));
        var effects = room.Find<HideoutUpgradeEffects>();
        Assert.NotEmpty(effects.crew.Followers);
        Assert.False(Shows(effects.gunUpgrade));

        GlobalEvents.upgradeWeapon.Invoke();
        // Counted after the gun upgrade and before the helper upgrade, so a rig made by the first
        // is not taken for a helper's.
        int before = Engine.Scenes.FindComponents<EffectRig>().Count();
        GlobalEvents.upgradeHelper.Invoke();
        room.Host.Step();

        Assert.True(Shows(effects.gunUpgrade));
        // One new rig for each follower: with two followers the count must rise by exactly two.
        Assert.Equal(before + effects.crew.Followers.Count, Engine.Scenes.FindComponents<EffectRig>().Count());
        room.AssertNoError();
    }
}
