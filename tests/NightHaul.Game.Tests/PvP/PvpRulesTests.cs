/*
 * Pins down the rules of a versus match and what follows it: rating, map choice, carry limit,
 * result panel, hideout levels and the leaderboard. The plain calculations are called as static
 * methods, while the rest run on components placed in a game world. GameWorld.With or Create comes
 * first, and WithOnCurrentProfile then adds further components that share the same saved keys.
 * Those keys hold the money, gems, experience and ranks that the tests read back.
 */
using NightHaul.Game.FakeLeaderboard;

namespace NightHaul.Game.Tests.PvP;

public class PvpRulesTests
{
    /// <summary>
    /// The change is mine / theirs x scale, so 20 against 10 at 400 gives 800. When the rival
    /// scored nothing the scale is used alone, even if the player scored nothing either, which
    /// avoids a division by zero.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 400f, 800)]
    [InlineData(20, 10, 230f, 460)]
    // (1 / 3) x 400 = 133.33.
    [InlineData(1, 3, 400f, 133)]
    // Half to even: 1/8 x 4 = 0.5 rounds to 0, 3/8 x 4 = 1.5 to 2.
    [InlineData(1, 8, 4f, 0)]
    [InlineData(3, 8, 4f, 2)]
    // No ratio to take: the plain figure counts.
    [InlineData(7, 0, 400f, 400)]
    [InlineData(0, 0, 230f, 230)]
    public void The_rating_moves_by_the_score_ratio_and_by_the_plain_figure_against_nothing(
        int mine,
        int theirs,
        float scale,
        int change
    ) => Assert.Equal(change, PvPManager.RatingChange(mine, theirs, scale));

    [Fact]
    public void The_first_match_plays_the_first_map_and_later_ones_never_do()
    {
        GameWorld.Create();
        Assert.Equal(0, PvPManager.ChooseMap(3, firstMatch: true));
        // Two hundred draws make it all but certain that both remaining maps turn up, and a single
        // 0 among them would fail the check.
        var later = Enumerable.Range(0, 200).Select(_ => PvPManager.ChooseMap(3, firstMatch: false)).ToHashSet();
        Assert.Equal([1, 2], later.Order());
    }

    /// <summary>
    /// Up to a crew of three the result is 0, which means no limit. From four on it is 0.7 x crew,
    /// rounded: 4 gives 2.8 and so 3, 7 gives 4.9 and so 5, 12 gives 8.4 and so 8.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 3)]
    // 5.6 rounds to 6: a rival of eight lets six carry.
    [InlineData(8, 6)]
    [InlineData(12, 8)]
    [InlineData(7, 5)]
    public void A_big_rival_crew_lets_seven_in_ten_carry_and_a_small_one_any(int crew, int limit) =>
        Assert.Equal(limit, OpponentMovement.CarryLimit(crew));

    [Fact]
    public void A_win_from_high_up_stops_at_first_place_and_pays_gems_and_experience()
    {
        var match = GameWorld.With(new PvPManager());
        // The old position is put in both the saved key and the manager's field, so the two agree
        // before the win is worked out.
        PvpKeys.CurrentLeaderboardPos.Set(120);
        match.currentLeaderboardPosition = 120;
        match.playerElo = 5000;
        match.IncreasePlayerElo(20, 10);
        // 20 / 10 x 400 adds 800 to the 5000. A rise that large would carry position 120 past the
        // top, so it stops at 1, and the old 120 is kept as the previous position.
        Assert.Equal(5800, PvpKeys.PvpElo.Get());
        Assert.Equal(1, PvpKeys.CurrentLeaderboardPos.Get());
        Assert.Equal(120, PvpKeys.PreviousLeaderboardPos.Get());
        Assert.Equal(1000, PvpKeys.PvpXP.Get());
    }

    [Fact]
    public void The_result_panel_banks_the_take_and_a_skip_ticket_doubles_it_once_with_the_gems()
    {
        // The result panel takes its money from the squad's moneyExported, so no other source of
        // loot is needed here.
        var squad = GameWorld.With(new CompanionsManager { moneyExported = 300 });
        var end = GameWorld.WithOnCurrentProfile(
            new PvpEndScreen
            {
                cManager = squad,
                moneyText = new Text(),
                leaderboardPositionText = new Text(),
                gems = new SceneObject("Gems"),
            }
        );
        // A single ticket pays for a single doubling.
        HeistKeys.SkipIts.Set(1);
        end.SetInfo(200, didWin: true, shouldGiveGems: true);
        Assert.Equal(300d, SavedKeys.Money.Get());
        Assert.Equal(5, HeistKeys.Gems.Get());
        Assert.Equal("+200", end.leaderboardPositionText!.text);
        end.PlayDoubleLootRV();
        // The second press must do nothing: the first already took money from 300 to 600, gems
        // from 5 to 10 and tickets from 1 to 0.
        end.PlayDoubleLootRV();
        Assert.Equal(600d, SavedKeys.Money.Get());
        Assert.Equal(10, HeistKeys.Gems.Get());
        Assert.Equal(0, HeistKeys.SkipIts.Get());
        Assert.Equal(CalcUtils.FormatNumber(600), end.moneyText!.text);
    }

    /// <summary>
    /// Ten is the smallest take that still gets the offer. The two cases also differ in outcome, so
    /// both signs and both colours of the position text are covered.
    /// </summary>
    [Theory]
    [InlineData(9d, false, false)]
    [InlineData(10d, true, true)]
    public void A_take_under_ten_hides_the_double_offer_and_a_loss_shows_its_change_in_red(double take, bool didWin, bool offered)
    {
        var squad = GameWorld.With(new CompanionsManager { moneyExported = take });
        var button = new SceneObject("Double");
        var end = GameWorld.WithOnCurrentProfile(
            new PvpEndScreen
            {
                cManager = squad,
                multiply = button,
                leaderboardPositionText = new Text(),
                gems = new SceneObject("Gems"),
            }
        );
        // The change is passed as a positive 40 in both cases; didWin alone decides its sign and
        // colour.
        end.SetInfo(40, didWin, shouldGiveGems: false);
        Assert.Equal(offered, button.ActiveSelf);
        Assert.Equal(didWin ? "+40" : "-40", end.leaderboardPositionText!.text);
        Assert.Equal(didWin ? end.greenGems : end.redGems, end.leaderboardPositionText.color);
        Assert.False(end.gems!.ActiveSelf);
        Assert.Equal(0, HeistKeys.Gems.Get());
    }

    [Fact]
    public void One_opening_grants_one_level_and_ten_gems_and_the_rest_of_the_experience_waits()
    {
        var panel = GameWorld.With(new PvPHideoutManager { xpText = new Text(), levelText = new Text() });
        // The first level costs 500, so 1200 leaves 700 towards the next target of 1000.
        PvpKeys.PvpXP.Set(1200);
        panel.OpenPanel();
        Assert.Equal(2, PvpKeys.PvpLevel.Get());
        Assert.Equal(700, PvpKeys.PvpXP.Get());
        Assert.Equal(1000, PvpKeys.PvpTargetXP.Get());
        Assert.Equal(10, HideoutKeys.Gems.Get());
        Assert.Equal("700xp<color=white> / </color>1000xp", panel.xpText!.text);
        panel.ClosePanel();
        // Opening again grants nothing, because the 700 left over is below the new target of 1000.
        panel.OpenPanel();
        Assert.Equal(2, PvpKeys.PvpLevel.Get());
        Assert.Equal(10, HideoutKeys.Gems.Get());
    }

    [Fact]
    public void Closing_the_panel_frees_the_robber_that_its_first_show_froze()
    {
        // The robber starts out frozen, as the panel's first show would leave it. Opening must not
        // free it; only closing does.
        var robber = GameWorld.With(new PlayerController { canMove = false });
        var panel = GameWorld.WithOnCurrentProfile(new PvPHideoutManager { player = robber, pvpScreen = new SceneObject("Panel") });
        panel.OpenPanel();
        Assert.False(robber.canMove);
        panel.ClosePanel();
        Assert.True(robber.canMove);
        Assert.False(panel.pvpScreen!.ActiveSelf);
    }

    [Fact]
    public void The_panel_shows_the_leaderboard_at_each_opening_until_it_has_stayed_open_three_seconds()
    {
        var world = GameWorld.Create();
        var hint = new SceneObject("Play to unlock");
        var popup = Popup();
        var board = GameWorld.WithOnCurrentProfile(new Leaderboard { popup = popup });
        var panel = GameWorld.WithOnCurrentProfile(new PvPHideoutManager { playToUnlock = hint, leaderboard = board });
        // One frame lets the spawned components start before the panel is used.
        world.StepFrames(1);

        // Before any match: the hint, and no leaderboard.
        panel.OpenPanel();
        Assert.True(hint.ActiveSelf);
        world.StepFrames(2);
        Assert.False(popup.showing);

        // A tutorial status of 1 stands for a match already played, and the two different ranks
        // give the leaderboard a climb to show.
        panel.tutorialStatus = 1;
        panel.previousLeaderboardPosition = 900;
        panel.currentLeaderboardPosition = 700;
        panel.shown = false;
        panel.OpenPanel();
        world.StepFrames((int)(1f * 60));
        Assert.True(popup.showing);
        // Closed after one second, short of the three it needs, so the leaderboard is not yet
        // marked as shown and must come back at the next opening.
        panel.ClosePanel();
        world.StepFrames((int)(0.5f * 60));
        Assert.False(popup.Object.ActiveSelf);
        panel.OpenPanel();
        // The wait goes just past three seconds, which sets shown and leaves the current rank of
        // 700 saved as the player's rank.
        world.StepFrames((int)(3.2f * 60));
        Assert.True(popup.showing);
        Assert.True(panel.shown);
        Assert.Equal(700, PvpKeys.PlayerRank.Get());
    }

    [Fact]
    public void The_leaderboard_counts_the_player_to_the_new_rank_among_neighbours_and_lands_in_the_row()
    {
        var world = GameWorld.Create();
        var popup = Popup();
        // The names come as text with one name a line. Two names for four neighbouring rows are
        // enough, since a name may appear more than once.
        var board = GameWorld.WithOnCurrentProfile(
            new Leaderboard
            {
                popup = popup,
                data = new() { usernamesText = "Ann\nBo\n" },
            }
        );
        bool done = false;
        board.Show(250, 1, () => done = true);
        world.StepFrames((int)(3f * 60));
        Assert.True(done);
        // Rank 1 has nobody above it, so the five rows start at 1 and the player sits in the first
        // one, not in the middle.
        Assert.Equal(["1", "2", "3", "4", "5"], popup.allLeaders.Select(r => r.placeCounter!.label!.text));
        Assert.Equal(LeaderBoardData.PlayerName, popup.allLeaders[0].username!.text);
        Assert.Contains(popup.allLeaders[1].username!.text, new[] { "Ann", "Bo" });
        Assert.Equal("1", popup.playerRankCounter!.label!.text);
        // Once the count is over, the floating row is hidden and the content of the row it landed
        // on is visible in its place.
        Assert.False(popup.playerItem!.Object.ActiveSelf);
        Assert.True(popup.allLeaders[0].content!.ActiveSelf);
    }

    /// <summary>A popup of five rows and a floating row, each a counter with a label.</summary>
    private static Popup Popup()
    {
        // Content is a child object of its own, so a row's name can be hidden while the row stays
        // active and keeps its place.
        Item Row(string name)
        {
            var o = new SceneObject(name);
            var content = new SceneObject("Content", o.Transform);
            return o.Add(
                new Item
                {
                    content = content,
                    username = content.Add(new Text()),
                    placeCounter = o.Add(new Counter { label = new SceneObject("Place", o.Transform).Add(new Text()) }),
                }
            );
        }
        var root = new SceneObject("Popup");
        var rows = Enumerable.Range(0, 5).Select(i => Row($"Row {i}")).ToList();
        foreach (var r in rows)
            r.Transform.SetParent(root.Transform);
        var player = Row("Player");
        player.Transform.SetParent(root.Transform);
        var counter = root.Add(new Counter { label = new SceneObject("Rank", root.Transform).Add(new Text()) });
        var popup = root.Add(
            new Popup
            {
                allLeaders = rows,
                playerItem = player,
                playerRankCounter = counter,
            }
        );
        // The popup is spawned last, when its rows and counters are all attached, so nothing
        // starts on a half-built one. A game world must already exist.
        Scenes.Spawn(root);
        return popup;
    }
}
