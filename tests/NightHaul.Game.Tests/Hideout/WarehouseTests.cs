/*
 * Tests what happens on entering the warehouse: the draw of a safe tier, the handing over of a
 * completed zone's safe, and the popup that announces newly unlocked items. Entry builds a world
 * with the entry object and its popup, and tests start their Init routines by hand and step the
 * world until a flag such as Done or isClosed is set. Progress lives in saved keys, so a test can
 * reopen the same profile folder to see what survives a restart.
 */
namespace NightHaul.Game.Tests.Hideout;

public class WarehouseTests : HideoutTest
{
    /// <summary>
    /// Below level 20 even a roll of 1 gives tier 0. At 20 a roll of 0.8 still gives tier 0 and
    /// 0.81 gives tier 1, so the bound belongs to the lower tier. From 90 on, rolls of 0.9 and 0.96
    /// give tiers 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(19, 1f, 0)]
    [InlineData(20, 0.8f, 0)]
    [InlineData(20, 0.81f, 1)]
    [InlineData(40, 0.95f, 2)]
    [InlineData(75, 0.96f, 3)]
    [InlineData(89, 0.5f, 1)]
    [InlineData(90, 0.96f, 3)]
    [InlineData(200, 0.9f, 2)]
    public void The_safe_tier_follows_the_best_card_level_and_keeps_every_tier_from_ninety(int best, float r, int tier) =>
        Assert.Equal(tier, OnEnterWarehouse.PickTier(best, r));

    private static (HideoutWorld h, OnEnterWarehouse entry, ItemsRecievedPopUp popup) Entry(string? profile = null)
    {
        OnEnterWarehouse? entry = null;
        ItemsRecievedPopUp? popup = null;
        var h = HideoutWorld.Create(
            () =>
            {
                var o = new SceneObject("Warehouse");
                popup = new SceneObject("Popup", o.Transform).Add(new ItemsRecievedPopUp());
                // The popup starts inactive, so a test that runs it directly activates it before
                // starting its routine.
                popup.Object.SetActive(false);
                entry = o.Add(new OnEnterWarehouse { itemsRecievedPopUp = popup });
                return [o];
            },
            profile: profile
        );
        return (h, entry!, popup!);
    }

    [Fact]
    public void A_first_entry_draws_the_next_safe_and_unlocks_level_zero_without_new_marks()
    {
        var (h, entry, popup) = Entry();
        // Checked beforehand so that the key's presence afterwards proves this entry drew the
        // safe.
        Assert.False(HideoutKeys.RandomlyChosenSafe.Exists);
        entry.StartRoutine(entry.Init(true, null));
        Assert.True(h.Until(() => entry.Done));
        Assert.True(HideoutKeys.RandomlyChosenSafe.Exists);
        Assert.Equal(-1, HideoutKeys.prevMapIndex.Get());
        Assert.Equal(0, popup.ShownCount);
        // Helper 0 and gun 0 and skin 0 have unlock level 0 and are handed back as new without a mark.
        Assert.Equal(3, popup.newUnlockedItems.Count);
        Assert.DoesNotContain("1", SavedKeys.NewUnlocked("gun").Get());
        Assert.False(entry.showArmoryNewMark);
    }

    [Fact]
    public void A_completed_zone_gives_its_safe_and_strikes_it_off_only_with_the_cards()
    {
        // Both worlds below share this folder, which is what carries the owed safe across the
        // restart.
        var folder = GameWorld.ProfileFolder();
        var (h, entry, _) = Entry(folder);
        HideoutKeys.LevelJustCompleted.Set(1);
        HideoutKeys.RandomlyChosenSafe.Set(0);
        entry.StartRoutine(entry.Init(false, null));
        Assert.True(h.Until(() => h.View.NextEnabled));
        // The safe is already on screen, yet the key still holds 1: it is cleared by closing the
        // panel, not by showing the safe.
        Assert.Equal(1, HideoutKeys.LevelJustCompleted.Get());

        // Quitting with the safe on screen: the zone's safe is still owed on the next start.
        GameWorld.Restart(folder);
        Assert.Equal(1, HideoutKeys.LevelJustCompleted.Get());

        var (again, entry2, _) = Entry(folder);
        entry2.StartRoutine(entry2.Init(false, null));
        Assert.True(again.Until(() => again.View.NextEnabled));
        again.Panel.OnClose();
        Assert.Equal(0, HideoutKeys.LevelJustCompleted.Get());
        Assert.True(again.Until(() => entry2.Done));
    }

    [Fact]
    public void The_popup_shows_a_level_once_waits_for_a_pending_gang_war_and_repairs_passed_unlocks()
    {
        var (h, entry, popup) = Entry();
        // Map 5 with no gang war recorded is a pending war, so the stored level ends at 0 and not
        // at 5.
        SavedKeys.Map_Fake.Set(5);
        popup.Object.SetActive(true);
        popup.StartRoutine(popup.Init(false));
        Assert.True(h.Until(() => popup.isClosed));
        // Gun 1 unlocks at 3: passed, so marked unlocked without being shown.
        Assert.StartsWith("1,1,0", SavedKeys.Available("gun").Get());
        Assert.Equal(0, HideoutKeys.prevMapIndex.Get());

        SavedKeys.Map_Fake.Set(8);
        HideoutKeys.prevMapIndex.Set(5);
        popup.Object.SetActive(true);
        // The flag is still true from the first run. Left alone, it would satisfy the wait after
        // Close at once.
        popup.isClosed = false;
        popup.StartRoutine(popup.Init(false));
        h.Frames(30);
        // The names are sorted because the order in which the items are collected is not part of
        // the rule.
        Assert.Equal(["GUN 9", "HELPER 9"], popup.newUnlockedItems.Select(a => a.name).Order());
        Assert.Equal(2, popup.ShownCount);
        Assert.Equal(8, HideoutKeys.prevMapIndex.Get());
        popup.Close();
        Assert.True(h.Until(() => !popup.Object.ActiveSelf || popup.isClosed));

        // The stored level now equals the current one, so this run finds nothing new and the popup
        // hides itself without a call to Close.
        popup.Object.SetActive(true);
        popup.isClosed = false;
        popup.StartRoutine(popup.Init(false));
        Assert.True(h.Until(() => !popup.Object.ActiveSelf));
        Assert.Empty(popup.newUnlockedItems);
    }
}
