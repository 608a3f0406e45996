/*
 * Plays versus matches through a `Match` harness and checks how they end and what they leave in
 * the saved profile. Most tests take a quiet match from `Ready`, set up a cause for the end
 * (deliveries through `Deliver`, a fall, a lost painting), then run the game with `Until`, which
 * gives up after a time limit. `AssertResult` then reads the result screens, the saved keys and
 * the layout of the panel. The saved keys and `Engine.Scenes` are reached statically, so starting
 * values go in through the `before` callback of `Match` and are read back from the same keys.
 */
using NightHaul.Game;

namespace NightHaul.Content.Tests.Versus;

public class VersusSceneTests
{
    /// <summary>What a finished match left in the profile and on its result panel.</summary>
    private static void AssertResult(Match match, SceneObject? screen, int rating, int xp, int gems, int positionFrom, int positionTo)
    {
        // The panel opens some time after the match is decided, so the profile and the screens are
        // read only once it is up.
        Assert.True(match.Until(() => match.Manager.endScreen!.ActiveSelf, 4), "the result panel never opened");
        SceneObject?[] all =
        [
            match.Manager.winScreen,
            match.Manager.loseScreen,
            match.Manager.drawScreen,
            match.Manager.playerDeadScreen,
            match.Manager.opponentDeadScreen,
        ];
        // Comparing the active screens with a list of one proves both that the expected screen
        // shows and that the other four stay hidden.
        Assert.Equal([screen], all.Where(s => s!.ActiveSelf));
        Assert.Equal(rating, PvpKeys.PvpElo.Get());
        Assert.Equal(xp, PvpKeys.PvpXP.Get());
        Assert.Equal(gems, HeistKeys.Gems.Get());
        // `Ready` starts the player at place 1000. That place must survive as the previous one
        // while the current one moves into the expected range.
        Assert.Equal(1000, PvpKeys.PreviousLeaderboardPos.Get());
        Assert.InRange(PvpKeys.CurrentLeaderboardPos.Get(), positionFrom, positionTo);
        // The 100 set in `Ready` plus the 300 the crew exported. Win, loss and draw alike pay the
        // exported money.
        Assert.Equal(400d, SavedKeys.Money.Get());
        // The gems row shows only when gems were paid, so a win has three rows and a loss has two.
        AssertRowsStacked(match, gems > 0 ? 3 : 2);
    }

    /// <summary>The panel's figures, top down, with one spacing between each shown row and the next.</summary>
    private static void AssertRowsStacked(Match match, int shown)
    {
        // The condition is never true, so this simply lets a tenth of a second pass for the layout
        // to place its rows before they are measured.
        match.Until(() => false, 0.1);
        var figures = match.Manager.endScreen!.GetComponentsInChildren<VerticalLayout>(true).Single(l => l.Object.Name == "Figures");
        // Hidden rows are left out because the layout must close up over them. A row's edges are
        // its local height plus the top and bottom of its own rectangle, which makes them
        // comparable between rows whatever their pivots.
        var rows = figures
            .Transform.Children.Where(c => c.Object.ActiveSelf)
            .Select(c =>
                (
                    top: c.LocalPosition.Y + c.Object.GetComponent<UiRect>()!.Rect.Max.Y,
                    bottom: c.LocalPosition.Y + c.Object.GetComponent<UiRect>()!.Rect.Y
                )
            )
            .OrderByDescending(r => r.top)
            .ToList();
        Assert.Equal(shown, rows.Count);
        // The gap runs from the bottom of the upper row to the top of the lower one, and is
        // compared with the layout's spacing to one decimal.
        for (int i = 1; i < rows.Count; i++)
            Assert.Equal(figures.spacing, rows[i - 1].bottom - rows[i].top, 1);
    }

    /// <summary>
    /// A match past its intro with the guards sent off, so that the loot or a fall alone decides it and no kill
    /// adds to the scores the rating is measured by.
    /// </summary>
    private static Match Ready(int helpers = 3)
    {
        var match = new Match(
            helpers: helpers,
            before: () =>
            {
                // These run inside `before`, so the match finds the values in the profile when it
                // reads it. The results are measured from them: place 1000 and money 100.
                PvpKeys.CurrentLeaderboardPos.Set(1000);
                SavedKeys.Money.Set(100);
            }
        );
        // The list is taken first, so that switching guards off cannot disturb the search that
        // finds them.
        foreach (var guard in Engine.Scenes.FindComponents<EnemyDelux>().ToList())
            guard.Object.SetActive(false);
        // Cleared after the guards are gone, since kills made before that point may already have
        // counted.
        match.Manager.playerExtraScore = match.Manager.opponentExtraScore = 0;
        return match;
    }

    /// <summary>Deliveries as the helpers report them, and the take the player's crew banked on the way.</summary>
    private static void Deliver(Match match, int mine, int theirs)
    {
        // Set directly, because `StoleImage` is used here for the count of paintings and the money
        // is checked as a fixed sum.
        match.Squad.moneyExported = 300;
        for (int i = 0; i < mine; i++)
            match.Level.StoleImage(i, 1, false);
        // The rival's indices start where the player's end, so no painting is delivered twice.
        // With 4 and 3 the player takes 0 to 3 and the rival 4 to 6.
        for (int i = 0; i < theirs; i++)
            match.Level.StoleImage(mine + i, 1, true);
    }

    [Fact]
    public void A_win_by_the_loot_raises_rating_and_place_and_pays_experience_money_and_gems()
    {
        using var match = Ready();
        // Seven paintings delivered four to three leave nothing to steal, which ends the match. 20
        // to 15 is five points a painting, and the ratio scales the 400 of a plain win, so 5000
        // becomes 5533.
        match.Level.paintingCount = 7;
        Deliver(match, 4, 3);
        // 20 to 15: 4/3 x 400 = 533.3.
        AssertResult(match, match.Manager.winScreen, 5533, 1000, 5, 1000 - 349, 1000 - 150);
    }

    [Fact]
    public void A_loss_by_the_loot_lowers_rating_and_place_and_pays_less_experience_and_no_gems()
    {
        using var match = Ready();
        // The ratio is again the winner's score over the loser's, so it is above one and raises
        // the plain loss of 230. 5000 less 306.7 rounds to 4693, and the place number grows by 20
        // to 99.
        match.Level.paintingCount = 7;
        Deliver(match, 3, 4);
        // 15 to 20: 4/3 x 230 = 306.7.
        AssertResult(match, match.Manager.loseScreen, 5000 - 307, 400, 0, 1000 + 20, 1000 + 99);
    }

    [Fact]
    public void A_dropped_painting_ends_the_match_by_the_scores_and_level_scores_are_a_draw()
    {
        using var match = Ready();
        match.Level.paintingCount = 7;
        Deliver(match, 3, 3);
        // One extra score for each side keeps them level. With six of seven paintings delivered
        // the match must still be running.
        match.Manager.AddPlayerScore();
        match.Manager.AddOpponentScore();
        Assert.False(match.Manager.ended);
        // The last one fell with its carrier: nothing is left to steal, and without the count the match ran on.
        match.Level.destroyedPaintings++;
        Assert.True(match.Until(() => match.Manager.ended, 1));
        // An outcome of 0 means the scores decide, not that the match is drawn: the rival's win on
        // points further down also has 0.
        Assert.Equal(0, match.Manager.outcome);
        int before = 5000;
        Assert.True(match.Until(() => match.Manager.endScreen!.ActiveSelf, 4));
        // A draw still raises the rating, by an amount checked only as a range, and improves the
        // place by 100 to 199.
        Assert.InRange(PvpKeys.PvpElo.Get(), before + 100, before + 299);
        Assert.True(match.Manager.drawScreen!.ActiveSelf);
        Assert.Equal(600, PvpKeys.PvpXP.Get());
        Assert.Equal(0, HeistKeys.Gems.Get());
        Assert.Equal(400d, SavedKeys.Money.Get());
        Assert.InRange(PvpKeys.CurrentLeaderboardPos.Get(), 1000 - 199, 1000 - 100);
        Assert.StartsWith("+", match.Manager.endScreenScript!.leaderboardPositionText!.text);
    }

    [Fact]
    public void The_robber_falling_loses_the_match_once_whatever_happens_after()
    {
        using var match = Ready();
        match.Squad.moneyExported = 300;
        // The robber is found by tag and hit for far more than he can take, so a single shot
        // decides the match.
        var robber = Engine.Scenes.FindWithTag(Tags.Player)!.GetComponent<PlayerController>()!;
        robber.TakeDamageBullet(1000f);
        Assert.True(match.Until(() => match.Manager.ended, 1));
        Assert.False(robber.canMove);
        // A later cause is ignored: the rival falling does not turn it into a win.
        match.Rival.GetComponent<CompanionHealth>()!.TakeDamageBullet(1000f);
        // No score on either side: the plain 230.
        AssertResult(match, match.Manager.playerDeadScreen, 5000 - 230, 400, 0, 1000 + 20, 1000 + 99);
    }

    [Fact]
    public void The_rival_falling_wins_the_match_with_the_plain_rating_when_it_had_scored_nothing()
    {
        using var match = Ready();
        match.Squad.moneyExported = 300;
        // The player has a score and the rival none, so there is no ratio to scale by. The rating
        // must rise by the plain 400.
        match.Manager.AddPlayerScore();
        match.Rival.GetComponent<CompanionHealth>()!.TakeDamageBullet(1000f);
        Assert.True(match.Until(() => match.Manager.ended, 1));
        Assert.Equal(1, match.Manager.outcome);
        AssertResult(match, match.Manager.opponentDeadScreen, 5400, 1000, 5, 1000 - 349, 1000 - 150);
    }

    [Fact]
    public void With_neither_crew_left_the_match_ends_by_the_scores()
    {
        using var match = Ready();
        // The player is left out, as his own fall would decide the match instead. The list is
        // copied before the damage, since a fall may change the crews being walked.
        foreach (
            var helper in match.Squad.allCompanions.Where(c => c != match.Squad.player).Concat(match.Squad.opponentAllCompanions).ToList()
        )
            helper.GetComponent<CompanionHealth>()!.TakeDamageBullet(1000f);
        Assert.True(match.Until(() => match.Manager.ended, 5));
        Assert.Equal(0, match.Manager.outcome);
    }

    [Fact]
    public void The_robber_unloading_at_his_truck_releases_his_own_carriers_and_never_the_rivals()
    {
        using var match = Ready();
        var mine = match.Squad.allCompanions.First(c => c != match.Squad.player).GetComponent<CompanionMovement>()!;
        var theirs = match.Squad.opponentAllCompanions[0].GetComponent<CompanionMovement>()!;
        // Both carriers are in the same state, so only the side they belong to can explain why one
        // is released and the other is not.
        mine.carryingPainting = theirs.carryingPainting = true;
        var robber = Engine.Scenes.FindWithTag(Tags.Player)!;
        // He keeps his own height and only moves across the ground. The rigidbody is moved as
        // well, so that physics and transform agree on where he stands.
        robber.Transform.Position = match.Level.steal!.Position with { Y = robber.Transform.Position.Y };
        robber.GetComponent<Rigidbody>()!.Position = robber.Transform.Position;
        Assert.True(match.Until(() => mine.export, 4));
        Assert.False(theirs.export);
    }

    [Fact]
    public void A_match_leaves_the_heist_in_progress_as_it_was()
    {
        var saved = new List<bool> { true, false, false };
        using var match = new Match(before: () => HeistKeys.ValuablesStolen.Set(saved));
        // Paintings 0 and 1 cover an entry saved as stolen and one saved as not stolen.
        Deliver(match, 1, 1);
        Assert.Equal(saved, HeistKeys.ValuablesStolen.Get());
    }

    [Fact]
    public void The_first_match_plays_the_first_map_with_every_fallen_helper_of_the_crew_back_on_his_feet()
    {
        // The first three slots are saved as fallen (-1) and the rest as 0. After the start the
        // three must read 1, while the zeros stay out of the crew.
        using var match = new Match(
            firstMatch: true,
            settle: false,
            before: () =>
                CombatKeys.HelperAvailable.Set(CardSlots.Join(Enumerable.Range(0, CardSlots.Count).Select(i => i < 3 ? "-1" : "0")))
        );
        Assert.Equal(0, match.Manager.mapIndex);
        Assert.Equal(1, PvpKeys.FirstTimePvp.Get());
        Assert.Equal(["1", "1", "1"], CardSlots.Split(CombatKeys.HelperAvailable.Get()).Take(4).Where(e => e != "0"));
        // The condition here holds while the crew is incomplete: three helpers and the player make
        // four.
        match.Host.Run(_ => match.Squad.allCompanions.Count < 4, 2);
        Assert.Equal(3, match.Squad.allCompanions.Count(c => c != match.Squad.player));
    }

    [Fact]
    public void A_rival_whose_enemy_has_just_fallen_drops_it_and_stands_that_frame_before_going_on()
    {
        using var match = Ready();
        var brain = match.Rival.GetComponent<CompanionMovement>()!;
        var agent = match.Rival.GetComponent<NavAgent>()!;
        // `Ready` has switched the guards off, so the search must include inactive objects. An
        // inactive guard is what the rival has to treat as fallen.
        var fallen = Engine.Scenes.FindComponents<EnemyDelux>(includeInactive: true).First().Transform;
        match.Host.Step();
        var before = agent.Destination;
        // Somewhere else to go, so that a frame that steers at all shows in the agent's destination.
        match.Rival.pos = match.Level.steal!.Position;
        brain.enemyTarget = fallen;
        // This frame must only drop the target. The unchanged destination shows that no steering
        // ran, and the next frame shows it resuming.
        match.Host.Step();
        Assert.Null(brain.enemyTarget);
        Assert.Equal(before, agent.Destination);
        match.Host.Step();
        Assert.NotEqual(before, agent.Destination);
    }

    [Theory]
    [InlineData(0, 5000, 3)]
    [InlineData(1, 5000, 3)]
    [InlineData(2, 5000, 3)]
    [InlineData(0, 9000, 12)]
    [InlineData(1, 9000, 12)]
    [InlineData(2, 9000, 12)]
    public void Left_alone_the_rival_steals_fights_delivers_and_wins_on_every_map_with_a_small_and_a_full_crew(
        int map,
        int rating,
        int crew
    )
    {
        // Built without `Ready`, so the guards stay active and the rival has to fight them. The
        // rating sets the size of its crew: three at 5000, twelve at 9000.
        using var match = Match.On(map, rating, out int rivals);
        Assert.Equal(crew, rivals);
        Assert.True(match.Until(() => match.Manager.ended, 240), $"stole {match.Level.opponentStole}");
        Assert.Equal(0, match.Manager.outcome);
        // The guards wake to the rival's crew in the hall of paintings and fall to its guns: guards measured by
        // a side without figures would have had no health, and a bar at nothing takes no damage.
        Assert.True(match.Manager.opponentExtraScore > 0, "the rival never brought a guard down");
        // More than half of the paintings, so of seven it would need at least four.
        Assert.True(match.Level.opponentStole > match.Level.paintingCount / 2, $"the rival carried off {match.Level.opponentStole}");
        Assert.True(match.Manager.OpponentPoints > match.Manager.PlayerPoints);
        Assert.True(match.Until(() => match.Manager.loseScreen!.ActiveSelf, 4));
    }
}
