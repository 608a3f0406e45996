/*
 * Plays whole heists headless through RealHeist and checks the offers that stand in the level:
 * which ones the heist puts out by itself, and how the gun and money offers answer to distance and
 * to a watched video. The first test leaves the choice to the heist's own draw under fixed seeds.
 * The other two override it with PutOut, then move the robber, let time run, and read the model,
 * the panel and the saved timer keys. Each heist is checked with AssertNoError before it is
 * disposed.
 */
using System.Numerics;
using NightHaul.Content.Scenes.Heist;
using NightHaul.Content.Scenes.Shared;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Heist;

/// <summary>The offers a heist may put out as it starts, met as a player meets them on the pavement by the truck.</summary>
public class InLevelOfferTests
{
    /// <summary>
    /// The profile action runs after RealHeist has written its own defaults, so the attempt given
    /// here replaces the 1 set there.
    /// </summary>
    private static RealHeist Heist(int attempt = 1) =>
        new(
            map: 4,
            profile: () =>
            {
                IterationTwo.config.ingameRV = true;
                SavedKeys.Attempt.Set(attempt);
            }
        );

    /// <summary>Puts out the one offer, as the heist's draw does.</summary>
    private static RewardedOffer PutOut(int child)
    {
        var holder = Engine.Scenes.Find(HeistScene.OffersHolderName, includeInactive: true)!.Transform;
        // Overrides whatever the draw chose: with child 1, child 0 goes off, child 1 comes on and
        // the rest go off.
        for (int i = 0; i < holder.ChildCount; i++)
            holder.GetChild(i).Object.SetActive(i == child);
        return holder.GetChild(child).GetComponent<RewardedOffer>()!;
    }

    /// <summary>
    /// Reads the panel's own active flag, so it tells what the offer decided about its panel and
    /// not whether a parent hides it.
    /// </summary>
    private static bool PanelOpen(string offer) => Engine.Scenes.Find($"Offer {offer}")!.Transform.Find("Panel")!.Object.ActiveSelf;

    /// <summary>Stands the robber this far to the left of the offer.</summary>
    private static void StandBy(RealHeist heist, RewardedOffer offer, float distance) =>
        heist.Stand(offer.Transform.Position - new Vector3(distance, 0f, 0f));

    [Fact]
    public void The_heist_puts_out_at_most_one_offer_and_never_the_gun_while_one_is_lent()
    {
        int putOut = 0;
        for (int seed = 1; seed <= 5; seed++)
        {
            // Seeding has to come before the heist is built, because the constructor already plays
            // the first three seconds, draw included.
            Engine.Rng.SeedGlobal(seed);
            using var heist = new RealHeist(
                map: 4,
                profile: () =>
                {
                    IterationTwo.config.ingameRV = true;
                    CombatKeys.BetterWeaponTimer.Set(
                        Engine.World.Current.Clock.GetUtcNow().ToString(System.Globalization.CultureInfo.InvariantCulture)
                    );
                }
            );
            var holder = Engine.Scenes.Find(HeistScene.OffersHolderName, includeInactive: true)!.Transform;
            Assert.True(holder.IsChildOf(heist.Level.steal!));
            var shown = Enumerable.Range(0, holder.ChildCount).Where(i => holder.GetChild(i).Object.ActiveSelf).ToList();
            // Child 1 is the gun, which must stay in while the timer key set above marks one as
            // lent.
            Assert.True(shown.Count <= 1 && !shown.Contains(1), $"seed {seed}: offers {string.Join(",", shown)} out");
            putOut += shown.Count;
            heist.AssertNoError();
        }
        // Keeps the loop from passing on nothing: if no seed put an offer out, the checks above
        // would hold without testing anything.
        Assert.True(putOut > 0);
    }

    [Fact]
    public void The_lent_gun_shows_near_the_robber_opens_its_panel_close_by_and_a_watched_video_lends_it_until_the_heist_ends()
    {
        using var heist = Heist();
        var offer = PutOut(1);
        string watch = OfferStands.WatchButtonName("gun");

        // Twelve units off is too far even for the model; the short run that follows lets the
        // offer react to the new position.
        StandBy(heist, offer, 12f);
        heist.Seconds(0.3);
        Assert.False(offer.piggy!.ActiveSelf);
        // At the truck the model comes out, but its panel stays shut anywhere in the zone, where the escape button shows.
        heist.Stand(heist.Level.steal!.Position + new Vector3(HeistScene.DropOffHalf, 0f, HeistScene.DropOffHalf));
        heist.Seconds(0.3);
        Assert.True(offer.piggy.ActiveSelf);
        Assert.False(PanelOpen("gun"));

        // Close by, the panel opens and waits for a video; walking off shuts it, coming back reopens it.
        StandBy(heist, offer, 1.5f);
        Assert.True(heist.Until(() => heist.Shown(watch), 5));
        // Six units is far enough to shut the panel and 1.5 near enough to open it, so the limit
        // lies between the two.
        StandBy(heist, offer, 6f);
        heist.Seconds(0.3);
        Assert.False(PanelOpen("gun"));
        StandBy(heist, offer, 1.5f);
        // The tap is retried each step until the button is drawn and uncovered; Until stops asking
        // after the first success, so only one tap lands.
        Assert.True(heist.Until(() => heist.Tap(watch), 5));

        Assert.True(heist.Until(() => CombatKeys.BetterWeaponTimer.Get() != "", 10));
        Assert.True(heist.Robber.GetComponent<PlayerShooting>()!.betterWeapon);
        Assert.True(heist.Shown("Boost Gun"));
        Assert.False(offer.piggy.ActiveSelf);
        Assert.False(PanelOpen("gun"));

        // Leaves the level's timer almost nothing to run, so the escape can be tapped within
        // seconds; the gun's key is read only after the result screen is left as well.
        heist.Level.timer = 0.05f;
        heist.StandInZone();
        Assert.True(heist.Until(() => heist.Tap(HeistScene.EscapeButtonName), 5));
        Assert.True(heist.Until(() => heist.Tap(HeistScene.ContinueButtonName), 5));
        Assert.Equal("", CombatKeys.BetterWeaponTimer.Get());
        heist.AssertNoError();
    }

    [Fact]
    public void The_piggy_bank_on_a_later_try_doubles_the_takings_of_the_next_heists_for_five_minutes()
    {
        using var heist = Heist(attempt: 4);
        var offer = PutOut(0);
        StandBy(heist, offer, 1.5f);
        Assert.True(heist.Until(() => heist.Tap(OfferStands.WatchButtonName("money")), 5));
        Assert.True(heist.Until(() => CombatKeys.TwoTimesEarningsTimer.Get() != "", 10));
        Assert.True(heist.Shown("Boost Money"));
        Assert.False(offer.piggy!.ActiveSelf);
        // The boost's timer is already running, yet the squad of the heist in progress keeps its
        // single takings.
        Assert.False(heist.Squad.twoTimesMoney);
        heist.AssertNoError();
    }
}
