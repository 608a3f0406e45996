/*
 * Checks the hideout's offers, namely the timed earnings boost, its chance of appearing and the
 * weapon offer behind a video, and also the walking helper's route. Time is moved by hand through
 * the world's clock, so nothing waits for real seconds.
 */
namespace NightHaul.Game.Tests.Hideout;

public class BoostTests : HideoutTest
{
    [Fact]
    public void A_boost_runs_for_three_hundred_seconds_of_wall_clock_and_survives_a_restart()
    {
        var folder = GameWorld.ProfileFolder();
        var h = HideoutWorld.Create(profile: folder);
        var offer = GameWorld.WithOnCurrentProfile(new TwoTimesMoney());
        offer.Activate();
        // The limit is inclusive: the boost still runs at exactly 300 seconds and is over at 301,
        // where a frame is stepped before the offer is checked.
        h.Clock.Advance(TimeSpan.FromSeconds(300));
        Assert.True(BoostTimer.IsRunning(HideoutKeys.TwoTimesEarningsTimer));
        h.Clock.Advance(TimeSpan.FromSeconds(1));
        h.Frames(1);
        Assert.False(offer.active);
        Assert.False(BoostTimer.IsRunning(HideoutKeys.TwoTimesEarningsTimer));

        // The first run has expired, so a second one is started to have a timer to find after the
        // restart.
        offer.Activate();
        GameWorld.Restart(folder);
        Assert.True(HideoutKeys.TwoTimesEarningsTimer.TryGet(out _));
    }

    [Theory]
    [InlineData(4, 4, 1.0f)]
    [InlineData(4, 0, 0.4f)]
    [InlineData(3, 4, 0f)]
    public void The_piggy_is_offered_by_map_and_attempts(int map, int attempt, float chance) =>
        Assert.Equal(chance, TwoTimesMoney.ShowChance(map, attempt), 4);

    [Fact]
    public void The_offer_grants_only_a_video_watched_to_the_end_and_its_panel_follows_the_distance()
    {
        var h = HideoutWorld.Create();
        var offer = GameWorld.WithOnCurrentProfile(new BetterWeapon { canShow = true });
        int changes = 0;
        GlobalEvents.changeWeapon.AddListener(() => changes++);
        offer.Approach(3f);
        Assert.True(offer.isShowing);
        offer.Approach(5f);
        Assert.False(offer.isShowing);

        // False reports a video that was not finished, which must grant nothing.
        offer.RewardedVideoCallback(false);
        Assert.False(offer.active);
        offer.WatchRewardedVideo();
        Assert.True(h.Until(() => offer.active, 5f));
        Assert.Equal(1, changes);
    }

    [Fact]
    public void The_walking_helper_goes_back_and_forth()
    {
        GameWorld.Create();
        var helper = new SpecialHelper
        {
            movePoints = [new SceneObject("A").Transform, new SceneObject("B").Transform, new SceneObject("C").Transform],
        };
        var visited = new List<int> { helper.moveIndex };
        for (int i = 0; i < 5; i++)
        {
            helper.NextPoint();
            visited.Add(helper.moveIndex);
        }
        // The index turns at both ends, 2 and 0, without repeating either.
        Assert.Equal([0, 1, 2, 1, 0, 1], visited);
    }
}
