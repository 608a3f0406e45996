/*
 * Exercises the robber's crew: taking damage, being hired, fetching paintings, keeping formation
 * and the limited life of special helpers. Tests place helpers in an Arena, step a few frames, and
 * then either call the component directly or let the world run until something happens. The
 * squad's companions list matters throughout, because a helper sent for a painting leaves it and
 * returns after delivery. Saved keys and configuration are set after the arena is built, since its
 * constructor replaces the configuration.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Combat;

public class CrewTests
{
    [Fact]
    public void Melee_hits_wait_a_second_and_two_of_them_kill()
    {
        var arena = new Arena();
        var helper = arena.Helper(new Vector3(3, 0, 0)).GetComponent<CompanionHealth>()!;
        arena.World.StepFrames(2);
        helper.TakeDamage();
        // The second hit comes in the same frame, inside the waiting time, and is ignored: 2
        // health drops to 1, not 0.
        helper.TakeDamage();
        Assert.Equal(1f, helper.health);
        // Just over the one second wait, so the next hit counts and takes the last point.
        arena.Seconds(1.1f);
        int removed = 0;
        GlobalEvents.removeCompanion.AddListener(_ => removed++);
        helper.TakeDamage();
        Assert.True(helper.dead);
        Assert.Equal(1, removed);
        arena.NoErrors();
    }

    /// <summary>
    /// The expected figures are the whole cost, the ordinary point included, so the surcharge
    /// itself is 15 for a crew of 20, 2 for 4 and 3 for 5.
    /// </summary>
    [Theory]
    [InlineData(20, 16f)]
    [InlineData(4, 3f)]
    [InlineData(5, 4f)]
    public void A_gang_war_shot_costs_more_the_bigger_the_crew(int members, float cost) =>
        Assert.Equal(cost, CompanionHealth.GangWarSurcharge(members) + 1f);

    [Fact]
    public void After_the_heist_ends_nothing_hurts_a_helper()
    {
        var arena = new Arena();
        var helper = arena.Helper(new Vector3(3, 0, 0)).GetComponent<CompanionHealth>()!;
        arena.World.StepFrames(2);
        GlobalEvents.onGameEnd.Invoke();
        // More than twice the helper's 2 health, so it would kill if the end of the game did not
        // block it. The melee hit checks the other way of taking damage.
        helper.TakeDamageBullet(5f);
        helper.TakeDamage();
        Assert.Equal(2f, helper.health);
        Assert.False(helper.dead);
    }

    [Fact]
    public void With_the_old_helpers_a_death_does_not_recount_the_crew_from_the_card_lists()
    {
        var arena = new Arena();
        IterationThree.config.oldHelpers = true;
        var cards = arena.World.Spawn(new SceneObject("helpers"));
        var holder = cards.Add(new ArcheTypesHolder { familyKey = "helper" });
        cards.Add(new HelperArcheTypesRef { at = holder });
        // A saved count of 3 that matches neither the single helper in the world nor the empty
        // card lists, so a recount from either would show up as a changed number.
        SavedKeys.Helpers.Set(3);
        var helper = arena.Helper(new Vector3(3, 0, 0)).GetComponent<CompanionHealth>()!;
        arena.World.StepFrames(2);
        // Collects the indices sent out on death; followers need the index of the gap to close the
        // ring.
        var closed = new List<int>();
        GlobalEvents.dovelHelperDead.AddListener(closed.Add);
        helper.TakeDamageBullet(5f);
        Assert.True(helper.dead);
        Assert.Equal(3, SavedKeys.Helpers.Get());
        // The ring still closes over the gap.
        Assert.Equal([helper.GetComponent<CompanionMovement>()!.helperIndex], closed);
    }

    [Fact]
    public void A_painting_goes_to_the_cheapest_living_free_helper()
    {
        var arena = new Arena();
        var painting = arena.World.Spawn(new SceneObject("Painting"));
        painting.Transform.Position = new Vector3(0, 0, 10);
        painting.Add(new Painting { companionsPos = new Vector3(0, 0, -1.5f) });
        var behind = arena.Helper(new Vector3(0, 0, 15));
        var second = arena.Helper(new Vector3(0, 0, 4));
        var third = arena.Helper(new Vector3(0, 0, 3));
        // The costs are plain distance, plus 3 for standing behind the painting: 8 for the one
        // behind, 6 for the second and 7 for the third.
        arena.World.StepFrames(2);

        // The nearest stands behind the wall painting (5 + 3); of the others the one at 6 wins.
        arena.Squad.FindClosest(painting.Transform);
        Assert.True(second.pickPainting);
        Assert.False(behind.pickPainting);
        Assert.DoesNotContain(second.Object, arena.Squad.companions);

        // A dead helper would never deliver: the order goes past it.
        arena.Squad.companions.Add(second.Object);
        second.pickPainting = false;
        second.dead = true;
        arena.Squad.FindClosest(painting.Transform);
        Assert.False(second.pickPainting);
        Assert.True(third.pickPainting);
        Assert.False(behind.pickPainting);
        arena.NoErrors();
    }

    [Fact]
    public void A_helper_fetches_a_painting_delivers_it_and_its_bar_shows_again()
    {
        var arena = new Arena();
        var export = arena.World.Spawn(new SceneObject("Export"));
        export.Transform.Position = new Vector3(-6, 0, -6);
        arena.Squad.exportPos = export.Transform;
        IterationThree.config.helperExporting = true;
        var painting = arena.World.Spawn(new SceneObject("Painting"));
        painting.Transform.Position = new Vector3(6, 0.5f, 6);
        painting.Add(new Painting { companionsPos = new Vector3(0, 0, -1.5f), allDirections = true });
        painting.Add(new ValuablesPrice { worth = 100 });
        var brain = arena.Helper(new Vector3(0, 0, 0));
        var bar = brain.Object.Add(new BarManager());
        brain.GetComponent<CompanionHealth>()!._barManager = bar;
        arena.World.StepFrames(2);
        // A light hit that leaves the helper alive and brings its bar up; without it there would
        // be nothing for the errand to hide.
        brain.GetComponent<CompanionHealth>()!.TakeDamageBullet(0.5f);
        arena.World.StepFrames(2);

        var graphic = bar.GetBarPoolable()!;
        Assert.True(graphic.Object.ActiveSelf);
        arena.Squad.FindClosest(painting.Transform);
        Assert.False(graphic.Object.ActiveSelf);
        // The errand is watched in two stages, picking up and then putting down, because the
        // second condition is already true before the helper has lifted anything.
        Assert.True(arena.World.StepUntil(() => brain.carryingPainting, 10f));
        Assert.True(arena.World.StepUntil(() => !brain.carryingPainting, 10f));
        // Back in the crew, the bar hidden for the errand shows again.
        Assert.True(graphic.Object.ActiveSelf);
        // The painting's whole worth is credited on delivery, and the object is switched off.
        Assert.Equal(100d, arena.Squad.moneyExported);
        Assert.Contains(brain.Object, arena.Squad.companions);
        Assert.False(painting.ActiveSelf);
        arena.NoErrors();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_crew_is_hired_from_the_card_lists_or_from_the_saved_count(bool oldHelpers)
    {
        var arena = new Arena();
        IterationThree.config.oldHelpers = oldHelpers;
        var cards = arena.World.Spawn(new SceneObject("helpers"));
        var holder = cards.Add(new ArcheTypesHolder { familyKey = "helper" });
        var template = new Template(
            "hired",
            () =>
            {
                var o = new SceneObject("hired") { Tag = Tags.Companion };
                o.Add(new CompanionMovement());
                o.Add(new CompanionHealth());
                o.Add(new WeaponShootingData());
                return o;
            }
        );
        // Four cards against saved lists of 24 entries, so the hiring has to cope with lists
        // longer than the cards on hand.
        holder.archetypes = [.. Enumerable.Range(0, 4).Select(_ => new ArcheType { modelTemplate = template })];
        cards.Add(new HelperArcheTypesRef { at = holder });
        arena.Squad.companion = template;
        // Empties the list, robber included, so that the count checked below is entirely the work
        // of Init.
        arena.Squad.allCompanions.Clear();
        // Read together with the levels by position. Slot 0 is available at level 2 and slot 3 at
        // level 1, so those two are hired; slot 1 has level 0 and slot 2 is marked -1.
        CombatKeys.HelperAvailable.Set("1,1,-1,1," + string.Join(",", Enumerable.Repeat("0", 20)));
        CombatKeys.HelperLevels.Set("2,0,3,1," + string.Join(",", Enumerable.Repeat("0", 20)));
        SavedKeys.Helpers.Set(3);
        arena.Squad.Init();
        // Slots 1 (not owned) and 2 (dead) stay home; with the old helpers the zeroed lists are not read.
        int expected = oldHelpers ? 3 : 2;
        Assert.Equal(expected, arena.Squad.companions.Count);
        Assert.Equal(expected + 1, arena.Squad.allCompanions.Count);
        // The saved count follows the crew actually hired: with the card lists the 3 stored above
        // is rewritten to 2.
        Assert.Equal(expected, SavedKeys.Helpers.Get());
        if (!oldHelpers)
            Assert.Equal([0, 3], arena.Squad.companions.Select(c => c.GetComponent<CompanionHealth>()!.archeTypeSlot));
        arena.World.StepFrames(3);
        arena.NoErrors();
    }

    [Fact]
    public void The_ring_spaces_helpers_evenly_and_closes_up_without_dividing_by_zero()
    {
        var arena = new Arena();
        var crew = Enumerable.Range(0, 4).Select(i => arena.Helper(new Vector3(i, 0, 2))).ToList();
        arena.World.StepFrames(3);
        foreach (var h in crew)
            h.RingOffset();
        // Atan2 gives angles from -180 to 180, so adding 360 and taking the remainder turns -90
        // into 270. Rounding hides small float errors.
        var angles = crew.Select(h => MathF.Round((MathF.Atan2(h.zOffset, h.xOffset) * MathX.Rad2Deg + 360f) % 360f)).ToList();
        // Four helpers stand 90 degrees apart, the first at 90 and the last at 360, which reads as
        // 0. The robber is in allCompanions too, but does not take a place; five places would give
        // 72 degrees.
        Assert.Equal([90f, 180f, 270f, 0f], angles);
        Assert.All(crew, h => Assert.Equal(3f, new Vector2(h.xOffset, h.zOffset).Length(), 3));

        // With no members left to space out the ring is not computed and the offsets stay finite.
        arena.Squad.allCompanions.Clear();
        crew[0].RingOffset();
        Assert.True(float.IsFinite(crew[0].xOffset) && float.IsFinite(crew[0].zOffset));
        arena.NoErrors();
    }

    [Fact]
    public void The_crew_follows_the_robber_through_a_doorway()
    {
        var arena = new Arena();
        // A wall across the arena with a doorway 3 wide.
        foreach (var (x0, x1) in new[] { (-30f, -1.5f), (1.5f, 30f) })
        {
            var wall = new SceneObject("Wall");
            // The pieces are centred at -15.75 and 15.75 and each 28.5 wide, which leaves the gap
            // from -1.5 to 1.5.
            wall.Transform.Position = new Vector3((x0 + x1) / 2, 1.5f, 0);
            wall.Add(new BoxCollider { size = new Vector3(x1 - x0, 3, 0.5f) });
            arena.World.Spawn(wall);
        }
        // The arena's own surface was baked before the walls existed, so without this bake the
        // paths would ignore them.
        arena.World.Spawn(new SceneObject("Surface 2")).Add(new NavSurface { floorsOnly = true }).BuildNavMesh();
        var crew = Enumerable.Range(0, 3).Select(i => arena.Helper(new Vector3(i - 1, 0, -6))).ToList();
        arena.Robber.Transform.Position = new Vector3(0, 0, 10);
        arena.Seconds(8);
        // The wall stands at 0 and is half a unit thick, so passing 3 means the helper is well
        // through the doorway and not pressed against it.
        Assert.All(crew, h => Assert.True(h.Transform.Position.Z > 3f, $"helper stuck at {h.Transform.Position}"));
        arena.NoErrors();
    }

    [Fact]
    public void A_helper_whose_way_runs_through_the_standing_robber_steps_round_him()
    {
        var arena = new Arena();
        var helper = arena.Helper(new Vector3(0, 0, -3));
        CompanionsManager.GiveWay(arena.Robber.Object);
        Vector3 robberAt = arena.Robber.Transform.Position;
        // Ninety frames are 1.5 seconds, about 7.5 units at the helper's speed of 5. The straight
        // way is 6, which leaves little time to be stuck.
        for (int frame = 0; frame < 90; frame++)
        {
            // His place in the formation lies straight across the robber.
            helper.xOffset = 0f;
            // Written again before each frame, so that a place worked out during the step cannot
            // replace it and lead the helper away from the robber.
            helper.zOffset = 3f;
            arena.World.StepFrames(1);
        }
        // Both halves are needed: the helper must get past, and the robber must not have been
        // pushed aside to let it through.
        Assert.True(helper.Transform.Position.Z > robberAt.Z + 1.5f, $"helper held at {helper.Transform.Position}");
        Assert.True(
            (arena.Robber.Transform.Position - robberAt).Flat().Length() < 0.5f,
            $"the helper shoved the robber to {arena.Robber.Transform.Position}"
        );
        arena.NoErrors();
    }

    [Fact]
    public void A_special_helper_on_its_way_to_a_painting_outlives_its_time()
    {
        var arena = new Arena();
        // Stored 400 seconds in the past, beyond the limit, and before SpecialHelper is called.
        // The round-trip format and invariant culture keep the text independent of the machine's
        // settings.
        CombatKeys.SpecialHelperTime.Set(
            arena.World.Clock.GetUtcNow().AddSeconds(-400).ToString("O", System.Globalization.CultureInfo.InvariantCulture)
        );
        var brain = arena.Helper(new Vector3(0, 0, 0));
        arena.World.StepFrames(1);
        brain.SpecialHelper();
        brain.pickPainting = true;
        brain.painting = arena.World.Spawn(new SceneObject("far painting")).Transform;
        // More than 28 units away, so five frames cannot bring the helper there and end the errand
        // early.
        brain.painting.Position = new Vector3(20, 0, 20);
        arena.World.StepFrames(5);
        Assert.False(brain.dead);
        // With the errand gone, the expired time takes effect within two frames.
        brain.pickPainting = false;
        brain.painting = null;
        arena.World.StepFrames(2);
        Assert.True(brain.dead);
        arena.NoErrors();
    }

    [Fact]
    public void A_special_helper_counts_its_time_in_whole_seconds()
    {
        var arena = new Arena();
        var brain = arena.Helper(new Vector3(0, 0, 0));
        arena.World.StepFrames(1);
        brain.SpecialHelper();
        // Half a second over 300 still counts as 300 whole seconds, and the two frames stepped
        // next do not bring it to 301. The helper lives at 300 and dies at 301.
        brain.specialHelperTime = arena.World.Clock.GetUtcNow().AddSeconds(-300.5);
        arena.World.StepFrames(2);
        Assert.False(brain.dead);
        brain.specialHelperTime = arena.World.Clock.GetUtcNow().AddSeconds(-301);
        arena.World.StepFrames(2);
        Assert.True(brain.dead);
        arena.NoErrors();
    }
}
