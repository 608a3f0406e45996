/*
 * Opens the town map in a full hideout room and asks the interface's hit test what lies under the
 * centre of each open button. The saved keys must be set through the profile callback, before the
 * manager reads them, and the map may be opened once the manager is ready.
 */
using NightHaul.Content.Tests.Foundation;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Hideout;

public sealed class TownMapTouchTests
{
    /// <summary>The gang war's button once lay over the fifth building, which then could never be chosen.</summary>
    [Fact]
    public void Every_building_and_mission_on_the_town_map_that_is_open_takes_a_touch_at_its_centre()
    {
        // Four buildings behind the player: the fifth is the one to choose.
        using var room = new Room(profile: () =>
        {
            SavedKeys.Map_Fake.Set(4);
            HideoutKeys.Map.Set(4);
            HideoutKeys.prevMapIndex.Set(4);
        });
        var manager = room.Find<HideoutManager>();
        Assert.True(room.Host.World.StepUntil(() => manager.Ready, 10f));
        manager.OpenMap();
        room.Wait(0.5f);
        var town = manager.towns[0].uiHolder!;
        var buttons = town.GetChild(4)
            .Children.Concat(town.GetChild(5).Children)
            .Where(b => b.Object.ActiveInHierarchy && b.Object.GetComponent<Button>() is { interactable: true })
            .ToList();
        // Keeps the loop from passing without the fifth building, child index 4.
        Assert.Contains(town.GetChild(4).GetChild(4), buttons);
        foreach (var button in buttons)
        {
            var centre = room.Host.World.Ui.ScreenRectOf(button.Object.GetComponent<UiRect>()!).Center;
            // A hit on a button's own child, such as its label, still counts as the button.
            var hit = room.Host.World.Ui.HitTest(centre);
            Assert.True(
                hit is not null && (hit.Transform == button || hit.Transform.IsChildOf(button)),
                $"{button.Name} is under {hit?.Object.Name}"
            );
        }
        room.AssertNoError();
    }
}
