/*
 * Checks the hideout's town map: experience and map level, gang war and side mission buttons, map
 * titles, the new town banner and the departure to a mission. Town and MissionButton build the
 * object tree that the map code and the assertions walk by child index, and Map puts it under a
 * HideoutManager in a running world. A test then sets saved keys or manager fields, calls MapInfo,
 * OpenMap or a similar method, and reads the result from the tree or the keys. The keys must be
 * written before that call, since it is the refresh that turns them into what is shown.
 */
namespace NightHaul.Game.Tests.Hideout;

public class TownMapTests : HideoutTest
{
    /// <summary>
    /// Child order matters here: 0 is Current, 1 is States and 2 is Number. Within States, child 3
    /// carries Look and child 5 carries a Best text. Adding or moving a child shifts the index
    /// paths used by the tests.
    /// </summary>
    private static SceneObject MissionButton(string name, Transform parent)
    {
        var button = new SceneObject(name, parent);
        button.Add(new Button());
        new SceneObject("Current", button.Transform);
        var states = new SceneObject("States", button.Transform);
        for (int i = 0; i < 6; i++)
            new SceneObject($"State {i}", states.Transform);
        new SceneObject("Look", states.Transform.GetChild(3));
        new SceneObject("Best", states.Transform.GetChild(5)).Add(new Text());
        var number = new SceneObject("Number", button.Transform);
        new SceneObject("Label", number.Transform).Add(new Text());
        return button;
    }

    /// <summary>
    /// The holder's children are three decorations at 0 to 2, then Pips at 3, Zones at 4 and Sides
    /// at 5. Sides holds Assassination, Lasers and GangWar in that order. The path 4, z, 1, 2
    /// therefore leads to zone z, its States, and State 2.
    /// </summary>
    private static Transform Town()
    {
        var holder = new SceneObject("Town");
        for (int i = 0; i < 3; i++)
            new SceneObject($"Deco {i}", holder.Transform);
        var pips = new SceneObject("Pips", holder.Transform);
        for (int i = 0; i < 5; i++)
            new SceneObject($"Pip {i}", pips.Transform);
        var zones = new SceneObject("Zones", holder.Transform);
        for (int i = 0; i < 5; i++)
            MissionButton($"Zone {i}", zones.Transform);
        var sides = new SceneObject("Sides", holder.Transform);
        MissionButton("Assassination", sides.Transform);
        MissionButton("Lasers", sides.Transform);
        var gang = MissionButton("GangWar", sides.Transform);
        // Child 2 of the button is Number, so the lock ends up at Number, Required, Lock, with
        // Required following the Label already there.
        new SceneObject("Lock", new SceneObject("Required", gang.Transform.GetChild(2)).Transform);
        return holder.Transform;
    }

    private static (HideoutWorld h, HideoutManager hideout, Transform town) Map(int mapIndex, int mapFake, int attempt = 1)
    {
        HideoutManager? hideout = null;
        Transform? town = null;
        var h = HideoutWorld.Create(
            () =>
            {
                // A returning player whose start-up agrees with the map under test.
                HideoutKeys.Tutorial.Set(1);
                HideoutKeys.Rated.Set(1);
                HideoutKeys.Map.Set(mapIndex);
                SavedKeys.Map_Fake.Set(mapFake);
                SavedKeys.Attempt.Set(attempt);
                var o = new SceneObject(HideoutManager.ObjectName);
                town = Town();
                town.SetParent(o.Transform);
                hideout = o.Add(
                    new HideoutManager
                    {
                        towns = [new() { townName = "Harbour", uiHolder = town }, new() { townName = "Mint" }],
                        levels = [.. Enumerable.Range(0, 10).Select(i => new HideoutManager.LevelInfo { nameKEY = $"map {i}" })],
                        xpText = new SceneObject("xp", o.Transform).Add(new Text()),
                        lvlText = new SceneObject("lvl", o.Transform).Add(new Text()),
                        mapNameForMap = new SceneObject("name", o.Transform).Add(new Text()),
                        mapScreen = new SceneObject("map", o.Transform),
                        newTownShow = new SceneObject("banner", o.Transform),
                    }
                );
                return [o];
            },
            publisherReady: false
        );
        // The fields are written again once the world is up, so a test starts from exactly these
        // values whatever start-up did with the saved ones.
        hideout!.mapIndex = mapIndex;
        hideout.mapFake = mapFake;
        hideout.attempt = attempt;
        return (h, hideout, town!);
    }

    /// <summary>
    /// Follows the child indices down from t and reads only the last object's own flag. A hidden
    /// ancestor does not make the answer false, and an empty path tests t itself.
    /// </summary>
    private static bool Active(Transform t, params int[] path)
    {
        foreach (int i in path)
            t = t.GetChild(i);
        return t.Object.ActiveSelf;
    }

    [Fact]
    public void Experience_past_the_target_levels_the_map_up_and_is_saved()
    {
        var (_, hideout, _) = Map(1, 1);
        // A target of 2000 is taken from 2100, leaving 100 at level 2. Labels and saved keys are
        // both compared, so a change that only reaches the screen would fail.
        HideoutKeys.xp.Set(2100);
        hideout.MapInfo();
        Assert.Equal(("100 / 2000xp", "2"), (hideout.xpText!.text, hideout.lvlText!.text));
        Assert.Equal((100, 2), (HideoutKeys.xp.Get(), HideoutKeys.MapLvl.Get()));
    }

    [Fact]
    public void The_gang_war_opens_only_at_the_first_zone_of_a_town_once_the_level_is_reached()
    {
        // With five zones to a town, map 7 is the third zone of its town and map 10 the first of a
        // later one. The level is already 2 in both halves, so the button's state turns on the
        // zone.
        var (_, hideout, town) = Map(7, 7);
        HideoutKeys.GangWarIndex.Set(1);
        HideoutKeys.MapLvl.Set(2);
        hideout.MapInfo();
        Assert.False(town.GetChild(5).GetChild(2).Object.GetComponent<Button>()!.interactable);

        hideout.mapIndex = 10;
        HideoutKeys.GangWarIndex.Set(2);
        HideoutKeys.xp.Set(300);
        hideout.MapInfo();
        Assert.True(town.GetChild(5).GetChild(2).Object.GetComponent<Button>()!.interactable);
        // The 300 experience is used up by the refresh that opens the war.
        Assert.Equal(0, HideoutKeys.xp.Get());
    }

    [Fact]
    public void A_pending_gang_war_shows_every_zone_done_and_locks_the_alarm()
    {
        var (_, hideout, town) = Map(5, 5);
        int locks = 0;
        // The listener has to be in place before MapInfo, because the lock event is raised during
        // that call.
        GlobalEvents.lockUpgrade.AddListener(() => locks++);
        hideout.MapInfo();
        // Map 5 with no gang war recorded still belongs to the finished town: the zone index is 5,
        // one past the last zone at 4, so all five pips and zones read as done.
        Assert.Equal((5, 1), (hideout.ZoneIndex, locks));
        Assert.All(Enumerable.Range(0, 5), p => Assert.True(Active(town, 3, p)));
        Assert.All(Enumerable.Range(0, 5), z => Assert.True(Active(town, 4, z, 1, 2)));
    }

    [Fact]
    public void Side_missions_follow_the_zone_and_their_completion()
    {
        var (_, hideout, town) = Map(0, 0, attempt: 0);
        hideout.MapInfo();
        Assert.False(Active(town, 5, 0) || Active(town, 5, 1) || Active(town, 3, 0));

        // Lasers, at path 5, 1, appears at map 3. With its completion stored, State 1 and State 2
        // are both on.
        hideout.mapIndex = 3;
        HideoutKeys.SideMissionCompletion.Set(1);
        hideout.MapInfo();
        Assert.True(Active(town, 5, 1));
        Assert.True(Active(town, 5, 1, 1, 1));
        Assert.True(Active(town, 5, 1, 1, 2));
    }

    [Fact]
    public void The_looped_first_map_shows_as_map_eight_and_side_missions_are_told_apart_by_name()
    {
        // An index of 0 with a fake map of 10 is the looped case, and the title has to differ from
        // that of a first visit.
        var (_, hideout, town) = Map(0, 10);
        hideout.OpenMapInfo(0);
        Assert.Equal("MAP 8", hideout.mapNameForMap!.text);
        hideout.OpenMapInfoSideMission(town.GetChild(5).GetChild(1));
        Assert.Equal(2, hideout.gameType);
    }

    [Fact]
    public void A_new_town_is_announced_once_for_three_and_a_half_seconds()
    {
        var (h, hideout, _) = Map(5, 7);
        // One recorded gang war is what makes map 5 the start of a new town; without it the same
        // map counts as a pending war.
        HideoutKeys.GangWarIndex.Set(1);
        hideout.MapInfo();
        hideout.OpenMap();
        Assert.True(hideout.newTownShow!.ActiveSelf);
        Assert.Equal(2, HideoutKeys.NewTownShow.Get());
        // At 60 frames a second, 220 frames are about 3.67 seconds, just past the 3.5 the banner
        // stays up. The next OpenMap finds the announcement already stored and keeps the banner
        // hidden.
        h.World.StepFrames(220);
        Assert.False(hideout.newTownShow.ActiveSelf);
        hideout.OpenMap();
        Assert.False(hideout.newTownShow.ActiveSelf);
    }

    [Fact]
    public void The_truck_leaves_once_for_the_scene_of_the_mission_kind()
    {
        var (h, hideout, _) = Map(1, 1);
        hideout.gameType = 2;
        hideout.PlayFromMap();
        // The second departure asks for another game type, so the scene that loads tells which
        // call won. Scene 6 belongs to the first request, type 2.
        hideout.gameType = 3;
        hideout.PlayFromMap();
        Assert.True(h.Until(() => Scenes.ActiveIndex != 0, 3f));
        Assert.Equal(6, Scenes.ActiveIndex);
    }
}
