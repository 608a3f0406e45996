using NightHaul.Content.Scenes;
using NightHaul.Content.Tests.Foundation;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Tests.SideModes;

public sealed class SideMissionEntryTests
{
    /// <summary>
    /// The town map's side missions, each tapped on the map once the zones reached show it, leave the hideout for
    /// their own scene: the two missions from the fourth zone on, the gang war at the end of a town.
    /// </summary>
    [Theory]
    [InlineData("Assassination", SceneIndex.Assassination, 3)]
    [InlineData("Lasers", SceneIndex.Lasers, 3)]
    [InlineData("Gang war", SceneIndex.GangWar, 5)]
    public void A_side_mission_on_the_town_map_leaves_for_its_scene(string mission, int scene, int map)
    {
        using var room = new Room(profile: () =>
        {
            HideoutKeys.Map.Set(map);
            SavedKeys.Map_Fake.Set(map);
            HideoutKeys.MapLvl.Set(HideoutKeys.TargetMapLvl.Get());
        });
        // The new-items popup of the level just reached and the rating question are answered first.
        var manager = Hideout.HideoutArrival.Arrive(room);
        room.Find<PlayPosition>().Enter();
        room.Wait(0.3f);
        var button = manager.towns[0].uiHolder!.Find("Side/" + mission)!;
        room.Tap(button.Object.GetComponent<Button>()!);
        room.Wait(0.3f);
        Assert.True(manager.mapInfo!.ActiveSelf);
        room.Tap(Engine.Scenes.Find("Button PLAY")!.GetComponentInChildren<Button>()!);
        room.Wait(2.5f);

        Assert.Equal(scene, room.Host.World.ActiveScene.BuildIndex);
        room.AssertNoError();
    }
}
