/*
 * Plays heists through awkward moments: a replayed map, the last enemy falling while the robber is
 * dead, a button pressed twice, valuables lost before they are taken. The tests mostly drive the
 * level directly instead of walking the robber. StoleImage counts a valuable by its index, and
 * counting the last one opens the final battle, which onFinalEnemyKilled then ends. The other way
 * to the result screen is to let a shortened timer run out and call Escape.
 */
namespace NightHaul.Game.Tests.Heist;

public class MendedFaultTests
{
    [Fact]
    public void A_replay_of_map_zero_shows_the_building_that_was_played()
    {
        var site = new Site(before: () =>
        {
            HeistKeys.Map.Set(0);
            SavedKeys.Map_Fake.Set(5);
        });
        // With Map at 0 and Map_Fake at 5 the level picks index 17 and loads Building 8. The
        // result picture has to follow that choice, not the saved 0.
        Assert.Equal(17, site.Level.mapIndex);
        Assert.NotNull(Scenes.Find("Building 8"));
        site.Level.timer = 0.1f;
        Assert.True(site.Until(() => site.Level.gameOver, 5f));
        site.Level.Escape();
        Assert.True(site.Until(() => site.Result.Object.ActiveSelf, 3f));
        Assert.Equal("map 8", site.Result.mapImage!.sprite!.Texture.Name);
        site.NoErrors();
    }

    [Fact]
    public void The_last_final_enemy_falling_while_the_robber_lies_dead_leads_to_the_escape_after_the_revive()
    {
        var site = new Site(before: () => HeistKeys.SkipIts.Set(1));
        site.Level.StoleImage(0, true, false);
        Assert.True(site.Level.finalBattle);
        site.Level.FailLevel();
        // The event comes between the death and the revive, so completion is held back; once the
        // robber is up again, the escape must follow without a second event.
        GlobalEvents.onFinalEnemyKilled.Invoke();
        Assert.False(site.Level.levelCompleted);
        site.Level.PlayReviveAd();
        site.Seconds(0.2f);
        Assert.True(site.Level.escaped);
        Assert.True(site.Level.levelCompleted);
        Assert.True(site.Until(() => site.Result.Object.ActiveSelf, 3f));
        site.NoErrors();
    }

    [Fact]
    public void A_second_press_of_continue_does_nothing()
    {
        var site = new Site(before: () => SavedKeys.Map_Fake.Set(3));
        site.Level.StoleImage(0, true, false);
        GlobalEvents.onFinalEnemyKilled.Invoke();
        Assert.True(site.Until(() => site.Result.Object.ActiveSelf, 3f));
        site.Level.GoBackToHideout();
        site.Level.GoBackToHideout();
        // Each continue that takes effect here would send an interstitial, so one report proves
        // that the second press was ignored.
        Assert.Single(Site.Reports("interstitial"));
        site.Seconds(0.1f);
        Assert.NotNull(Scenes.Find("Hideout"));
        site.NoErrors();
    }

    [Fact]
    public void Counting_all_three_tutorial_paintings_opens_the_way_out()
    {
        var site = new Site(new Site.Plan(Tutorial: true));
        Assert.Equal(3, site.Level.paintingCount);
        Assert.False(site.Level.canEscapeTutorial);
        // Counting the paintings directly skips the lesson's own steps, yet the index must still
        // arrive at 5 with the exit open.
        for (int i = 0; i < 3; i++)
            site.Level.StoleImage(i, true, false);
        Assert.True(site.Level.canEscapeTutorial);
        Assert.Equal(5, site.Level.tutorialIndex);
        Assert.Equal(1, CombatKeys.Tutorial.Get());
        Assert.Equal(1, HeistKeys.CompanionsUpgrade.Get());
        site.NoErrors();
    }

    [Fact]
    public void A_fallen_painting_and_empty_statue_slots_are_skipped()
    {
        var site = new Site(new Site.Plan(Helpers: 2, Valuables: [1, 2]));
        var statue = site.Level.valuablesObject[1]!.GetComponent<Statue>()!;
        var holder = site.Squad.allCompanions[0].GetComponent<CompanionMovement>()!;
        // Only slot 1 is filled while the amount says two, so ExportStatue has to pass over the
        // empty slot and still send off the holder it finds.
        statue.companions[1] = holder;
        statue.companionAmount = 2;
        site.Seconds(0.2f);
        statue.ExportStatue();
        Assert.True(holder.export);
        Assert.True(statue.exported);

        site.Level.valuablesObject[0]!.GetComponent<Painting>()!.PopUp();
        site.Level.valuablesObject[0]!.GetComponent<Painting>()!.PopUp();
        Assert.Equal(1, site.Level.destroyedPaintings);
        // The painting is destroyed and the statue dead, so nothing is left to pick up; the alarm
        // follows within a few frames though the timer has not run out.
        statue.dead = true;
        Assert.False(site.Level.CheckIfAllPickable());
        site.Seconds(0.1f);
        Assert.True(site.Level.gameOver);
        site.NoErrors();
    }

    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, 3, true)]
    [InlineData(false, 3, false)]
    public void With_the_older_helpers_the_result_shows_a_safe_only_where_the_hideout_opens_one(bool complete, int mapFake, bool shown)
    {
        var site = new Site(
            new Site.Plan(Valuables: [1, 1]),
            () =>
            {
                IterationThree.config.archeTypes = true;
                IterationThree.config.oldHelpers = true;
                SavedKeys.Map_Fake.Set(mapFake);
                SavedKeys.Attempt.Set(1);
            }
        );
        site.Result.safe = site.Result.Object.AddChild("Safe");
        site.Level.StoleImage(0, true, false);
        if (complete)
        {
            // The second of two valuables completes the set and leads through the final battle.
            // The other branch leaves it behind, so the building stays unfinished and the safe
            // must remain hidden even with Map_Fake at 3.
            site.Level.StoleImage(1, true, false);
            GlobalEvents.onFinalEnemyKilled.Invoke();
        }
        else
        {
            site.Level.timer = 0.1f;
            Assert.True(site.Until(() => site.Level.gameOver, 5f));
            site.Level.Escape();
        }
        Assert.True(site.Until(() => site.Result.Object.ActiveSelf, 3f));
        Assert.Equal(shown, site.Result.safe.ActiveSelf);
        site.NoErrors();
    }
}
