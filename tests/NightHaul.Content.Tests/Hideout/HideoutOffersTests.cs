/*
 * Runs the real hideout scene in a Room and checks its rating question, its two video offers, the
 * bounds of the town map and the fly-by over a new station. Each test shapes the saved profile
 * first, since the scene reads it while starting, and then finds the live components and acts by
 * tapping buttons or moving the robber. Most go through HideoutArrival.Arrive, which answers the
 * opening popups until the manager is ready. The rating test and the fly-by test step the start
 * themselves, because what they look at happens before control is handed over.
 */
using System.Numerics;
using NightHaul.Content.Scenes.Hideout;
using NightHaul.Content.Screens.Hideout;
using NightHaul.Content.Tests.Foundation;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Hideout;

/// <summary>
/// The hideout's rating question, its offers paid by a video, its fly-by over newly opened stations and what the town
/// map draws, in the real scene.
/// </summary>
public sealed class HideoutOffersTests
{
    /// <summary>
    /// Runs once for each answer: the start must go on after either, but the Rated key becomes 1
    /// only after a yes and stays 0 after a refusal.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rating_question_holds_the_start_until_answered_and_only_a_yes_is_remembered(bool rate)
    {
        using var room = new Room(profile: () => SavedKeys.Map_Fake.Set(1));
        var manager = room.Find<HideoutManager>();
        Assert.True(
            room.Host.World.StepUntil(
                () =>
                {
                    // Only the new-items popup is answered here. HideoutArrival would also decline
                    // the rating, which is the very question under test.
                    if (Engine.Scenes.Find("Button GREAT") is { ActiveInHierarchy: true } great)
                        room.Tap(great.GetComponentInChildren<Button>()!);
                    return manager.rateScreen!.ActiveInHierarchy;
                },
                20f
            )
        );
        // Gives the start time to run on by mistake, so that the check below shows it is really
        // held by the open question.
        room.Wait(0.6f);
        Assert.False(manager.Ready);

        room.Tap(Engine.Scenes.Find(rate ? HideoutScreens.RateName : HideoutScreens.RateLaterName)!.GetComponentInChildren<Button>()!);
        Assert.True(room.Host.World.StepUntil(() => manager.Ready, 10f));
        Assert.False(manager.rateScreen!.ActiveSelf);
        Assert.Equal(rate ? 1 : 0, HideoutKeys.Rated.Get());
        room.AssertNoError();
    }

    /// <summary>A video watched at the walking helper brings him into the crew; he and his panel leave the floor.</summary>
    [Fact]
    public void The_special_helper_joins_the_crew_for_a_watched_video()
    {
        using var room = new Room(profile: () => SavedKeys.Map_Fake.Set(2));
        HideoutArrival.Arrive(room);
        var helper = room.Find<SpecialHelper>();
        var crew = room.Find<HideoutCrew>();
        int before = crew.Count;
        var robber = Engine.Scenes.FindWithTag(Tags.Player)!.Transform;
        robber.Position = helper.Transform.Position + new Vector3(0, 0, -1.5f);
        // The button is inactive until the robber is near, so it is fetched with inactive objects
        // included and its state is then polled.
        var watch = Engine.Scenes.Find("Button WATCH helper", includeInactive: true)!;
        Assert.True(room.Host.World.StepUntil(() => watch.ActiveInHierarchy, 5f));
        // The panel is two levels above the button. It is captured before the tap, because the
        // video's reward destroys it and it could not be looked up afterwards.
        var panel = watch.Transform.Parent!.Parent!.Object;

        room.Tap(watch.GetComponentInChildren<Button>()!);
        // Long enough for the video to play out and the reward to be given.
        room.Wait(3.6f);
        Assert.Equal(before + 1, crew.Count);
        Assert.True(helper.Object.IsDestroyed);
        Assert.True(panel.IsDestroyed);
        Assert.True(HideoutKeys.SpecialHelperTime.TryGet(out _));
        // Reached through the destroyed helper's field: the effect has to outlive him.
        Assert.True(helper.particles!.IsPlaying);
        room.AssertNoError();
    }

    /// <summary>The piggy bank shows itself near the robber, and a watched video starts the double-money badge.</summary>
    [Fact]
    public void The_piggy_bank_pops_up_near_the_robber_and_a_watched_video_starts_its_boost()
    {
        using var room = new Room(profile: () =>
        {
            SavedKeys.Map_Fake.Set(4);
            SavedKeys.Attempt.Set(4);
        });
        HideoutArrival.Arrive(room);
        var offer = room.Find<TwoTimesMoney>();
        Assert.True(offer.canShow);
        var robber = Engine.Scenes.FindWithTag(Tags.Player)!.Transform;
        // Puts the robber about 2.2 units away (the root of 4 + 1), near enough for both the model
        // and the button to come out.
        robber.Position = offer.Transform.Position + new Vector3(-2f, 0, 1f);
        var watch = Engine.Scenes.Find("Button WATCH money", includeInactive: true)!;
        Assert.True(room.Host.World.StepUntil(() => watch.ActiveInHierarchy, 5f));
        Assert.True(offer.piggy!.ActiveInHierarchy);

        room.Tap(watch.GetComponentInChildren<Button>()!);
        room.Wait(3.6f);
        // The watched video swaps the offer for the boost: the badge comes on, the model goes, and
        // the end time is saved under its key.
        Assert.True(offer.active);
        Assert.True(offer.twoTimesMoneyUI!.ActiveInHierarchy);
        Assert.False(offer.piggy.ActiveSelf);
        Assert.True(HideoutKeys.TwoTimesEarningsTimer.TryGet(out _));
        room.AssertNoError();
    }

    /// <summary>The gang war's level badge once stood past the map's right edge.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Nothing_drawn_on_the_town_map_reaches_past_its_edge(int map)
    {
        using var room = new Room(profile: () =>
        {
            // Both map keys get the same value, so the profile agrees with itself about which map
            // is reached.
            HideoutKeys.Map.Set(map);
            SavedKeys.Map_Fake.Set(map);
            SavedKeys.Attempt.Set(1);
        });
        var manager = HideoutArrival.Arrive(room);
        manager.OpenMap();
        room.Wait(0.5f);
        var ui = room.Host.World.Ui;
        var town = manager.towns[manager.townMapIndex].uiHolder!;
        var edge = ui.ScreenRectOf(town.Object.GetComponent<UiRect>()!);
        // The ring round the current building may stand a little over the road, never over the edge.
        var drawn = town
            .Object.SelfAndDescendants()
            .Where(o => o.ActiveInHierarchy && o.GetComponent<Image>() is not null && o.Name != "Current")
            .ToList();
        // An empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(drawn);
        foreach (var o in drawn)
        {
            var r = ui.ScreenRectOf(o.GetComponent<UiRect>()!);
            // Each corner is pulled in by one unit, which forgives rounding. With a right edge at
            // 1000, a picture ending at 1000.8 is tested at 999.8 and passes, while one ending at
            // 1002 is tested at 1001 and fails.
            Assert.True(
                edge.Contains(r.Min + Vector2.One) && edge.Contains(r.Max - Vector2.One),
                $"{o.Name} under {o.Transform.Parent?.Name}"
            );
        }
        room.AssertNoError();
    }

    [Fact]
    public void A_newly_opened_station_is_flown_over_and_the_locked_ones_stand_dark()
    {
        using var room = new Room(profile: () => HeistKeys.CompanionsUpgrade.Set(1));
        var manager = room.Find<HideoutManager>();
        var camera = room.Host.World.Graphics.MainCamera!.Transform;
        // Read before any time is stepped, while the rig is still at rest, so that it can serve as
        // the point the camera must return to.
        var home = manager.cameraRig!.Transform.Position;
        var crew = manager.upgrades.First(u => u.generalUpgradeType == UpgradeData.GeneralUpgradeType.companionsUpgrade);
        Assert.True(room.Host.World.StepUntil(() => manager.unlockCams[0]!.ActiveSelf, 10f));
        room.Wait(2f);
        // The camera must have come more than three units nearer the station than its resting
        // place is: from a home 15 units away, it has to be within 12.
        Assert.True(Vector3.Distance(camera.Position, crew.Transform.Position) < Vector3.Distance(home, crew.Transform.Position) - 3f);

        // Control comes back only after the fly-by, and the extra wait lets the camera settle at
        // home.
        HideoutArrival.Arrive(room);
        room.Wait(1.5f);
        Assert.True(Vector3.Distance(camera.Position, home) < 0.1f);
        var armory = manager.upgrades.First(u => u.generalUpgradeType == UpgradeData.GeneralUpgradeType.gunUpgrade);
        // Compares by reference: each prop of the locked station must use the manager's own dark
        // material, not merely one that looks alike.
        Assert.All(armory.allProps, p => Assert.Same(manager.darkMaterial, p.GetComponent<MeshRenderer>()!.material));
        Assert.NotSame(manager.darkMaterial, crew.allProps[0].GetComponent<MeshRenderer>()!.material);
        room.AssertNoError();
    }
}
